namespace TwinRuts.Engine.Physics;

// Keeping the object's pose and the simulation's in agreement.
public sealed partial class RigidBody
{
    /// <summary>A smaller move is rounding noise, not worth the contacts that a move throws away.</summary>
    private const float LeastMove = 0.001f;

    private const float RoundingPerMetre = 2.4e-7f;
    private const float LeastTurnDegrees = 0.01f;

    /// <summary>A longer move within a step is drawn as a jump, not as part of the motion.</summary>
    private const float LongestGlide = 1;

    private Pose previous;
    private Pose current;
    private Pose shown;
    private bool written;

    internal Pose PoseAt(float blend) => blend >= 1 ? current : Pose.Between(previous, current, blend);

    internal override void OnMoved() => written = true;

    internal override void Show(float blend)
    {
        if (Kinematic)
            return;
        shown = PoseAt(blend);
        Owner.PlaceQuietly(shown.Position, shown.Rotation);
    }

    /// <summary>Takes over a pose that was written to the object or to one above it.</summary>
    internal void AdoptWrittenPose(bool withinStep)
    {
        if (!written && !Kinematic)
            return;
        written = false;
        var pose = Pose.Of(Owner);
        if (!Kinematic && !Differ(pose, shown))
            return;
        if (!withinStep || Vector3.Distance(pose.Position, current.Position) > LongestGlide)
            previous = pose;
        current = shown = pose;
    }

    /// <summary>A step begins: motion is drawn onward from here.</summary>
    internal void RememberPose() => previous = current;

    private static bool Differ(Pose a, Pose b)
    {
        var tolerance = new Vector3(LeastMove) + Vector3.Abs(a.Position) * RoundingPerMetre;
        return Vector3.GreaterThanAny(Vector3.Abs(a.Position - b.Position), tolerance)
            || Rotations.DegreesBetween(a.Rotation, b.Rotation) > LeastTurnDegrees;
    }
}
