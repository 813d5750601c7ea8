namespace TwinRuts.Engine.Physics;

/// <summary>
/// Keeps its object where a body is, without dragging the bodies below it. Writing the object's pose still
/// moves them, so a group of bodies can be turned about the place where it now stands.
/// </summary>
public sealed class BodyPivot(RigidBody body) : SimulatedPose
{
    /// <summary>Takes the body's rotation as well as its position.</summary>
    public bool Turns { get; init; }

    internal override void Show(float blend)
    {
        if (!body.IsLive)
            return;
        var pose = body.PoseAt(blend);
        Owner.PlaceQuietly(pose.Position, Turns ? pose.Rotation : Owner.Rotation);
    }
}
