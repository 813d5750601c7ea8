namespace TwinRuts.Playtest;

/// <summary>The shape of the road, as far as a player can see it.</summary>
public readonly struct RoadReader(Scene scene)
{
    private const float Headroom = 12;
    private const float Wheelbase = 1.4f;

    /// <summary>The height of the ground under or just above a point; far below where there is none.</summary>
    public float HeightAt(Vector3 point) =>
        scene.Physics.CastRay(
            point + Headroom * Vector3.UnitY,
            -Vector3.UnitY,
            out var hit,
            float.PositiveInfinity,
            PhysicsLayer.TrackMask
        )
            ? hit.Point.Y
            : -1000;

    /// <summary>The degrees by which the road climbs over two truck lengths.</summary>
    public float SlopeAt(Vector3 point)
    {
        var reach = Wheelbase * Vector3.UnitX;
        return float.RadiansToDegrees(
            MathF.Atan2(HeightAt(point + reach) - HeightAt(point - reach), 2 * Wheelbase)
        );
    }
}
