using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TwinRuts.Engine.Physics;

/// <summary>The shapes that the collision tests know.</summary>
internal enum ConvexKind
{
    Box,
    Capsule,
    Cylinder,
}

/// <summary>A convex shape at a pose. Round shapes stand along their y axis; a sphere is the shortest capsule.</summary>
/// <param name="Half">Half the size of the box around the shape.</param>
internal readonly record struct Convex(ConvexKind Kind, Vector3 Half, Pose Pose) : ISupportMappable
{
    public const int MostLowPoints = 8;

    /// <summary>The cosine of the tilt within which a cylinder is taken to lie on its cap.</summary>
    private const float OnCap = 0.9f;

    public Bounds Bounds => BoundsMath.Around(Pose, Half);

    private float Radius => Half.X;

    /// <summary>From the middle of a capsule to the middle of one end's ball.</summary>
    private Vector3 Spine => new(0, Half.Y - Radius, 0);

    public static Convex Sphere(Vector3 centre, float radius) =>
        new(ConvexKind.Capsule, new Vector3(radius), new Pose(centre, Quaternion.Identity));

    public Convex Within(Pose frame) => this with { Pose = frame.ToWorld(Pose) };

    public bool Contains(Vector3 worldPoint)
    {
        var point = Vector3.Abs(Pose.ToLocal(worldPoint));
        return Kind switch
        {
            ConvexKind.Box => Vector3.LessThanOrEqualAll(point, Half),
            ConvexKind.Cylinder => point.Y <= Half.Y && float.Hypot(point.X, point.Z) <= Radius,
            _ => (point with { Y = MathF.Max(point.Y - Spine.Y, 0) }).Length() <= Radius,
        };
    }

    /// <summary>The points, from the middle and in world axes, on which the shape could rest on a plane.</summary>
    public int LowPoints(Vector3 planeNormal, Span<Vector3> points)
    {
        var down = Pose.DirectionToLocal(-planeNormal);
        var count = Kind switch
        {
            ConvexKind.Box => Corners(points),
            ConvexKind.Cylinder => RimPoints(down, points),
            _ => BallPoints(down, points),
        };
        foreach (ref var point in points[..count])
            point = Vector3.Transform(point, Pose.Rotation);
        return count;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        Vector3 way = direction;
        result = Kind switch
        {
            ConvexKind.Box => Vector3.CopySign(Half, way),
            ConvexKind.Cylinder => Unit(way with { Y = 0 }) * Radius
                + Vector3.UnitY * MathF.CopySign(Half.Y, way.Y),
            _ => Unit(way) * Radius + Spine * MathF.CopySign(1, way.Y),
        };
    }

    public void GetCenter(out JVector point) => point = default;

    private static Vector3 Unit(Vector3 way) =>
        way.LengthSquared() > 1e-20f ? Vector3.Normalize(way) : Vector3.UnitX;

    private int Corners(Span<Vector3> points)
    {
        for (var corner = 0; corner < 8; corner++)
            points[corner] = Half * new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
        return 8;
    }

    private int RimPoints(Vector3 down, Span<Vector3> points)
    {
        var outward = Unit(down with { Y = 0 }) * Radius;
        var cap = Vector3.UnitY * MathF.CopySign(Half.Y, down.Y);
        (points[0], points[1]) = (outward + cap, outward - cap);
        if (MathF.Abs(down.Y) < OnCap)
            return 2;
        var across = Vector3.Cross(Vector3.UnitY, outward);
        (points[1], points[2], points[3]) = (cap - outward, cap + across, cap - across);
        return 4;
    }

    private int BallPoints(Vector3 down, Span<Vector3> points)
    {
        (points[0], points[1]) = (down * Radius + Spine, down * Radius - Spine);
        return Spine.Y > 0 ? 2 : 1;
    }
}
