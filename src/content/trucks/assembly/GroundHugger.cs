namespace TwinRuts.Content.Trucks;

/// <summary>Keeps its object flat on the track below another: the place of a truck's blob shadow.</summary>
internal sealed class GroundHugger(SceneObject above) : Component
{
    private const float Clearance = 0.04f;
    private const float Reach = 100;
    private const int Surfaces = PhysicsLayer.TrackMask | 1 << PhysicsLayer.Loose;

    protected override void OnLateFrame()
    {
        if (!Physics.CastRay(above.Position, -Vector3.UnitY, out var hit, Reach, Surfaces))
            return;
        var slope = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Atan2(-hit.Normal.X, hit.Normal.Y));
        Owner.SetPose(hit.Point + hit.Normal * Clearance, slope);
    }
}
