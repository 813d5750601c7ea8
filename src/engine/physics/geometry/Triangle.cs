using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TwinRuts.Engine.Physics;

/// <summary>A triangle of a surface; with two equal corners, one of its edges.</summary>
/// <param name="Creases">Bit n is set where the surface bends sharply at the edge that starts at corner n.</param>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, int Creases = 0) : ISupportMappable
{
    /// <summary>Keeps a ray from slipping between two triangles by rounding.</summary>
    private const float RayMargin = 0.002f;

    public Vector3 Normal => Vector3.Normalize(Vector3.Cross(B - A, C - A));
    public Vector3 Middle => (A + B + C) / 3;
    public Bounds Bounds => new(Vector3.Min(A, Vector3.Min(B, C)), Vector3.Max(A, Vector3.Max(B, C)));

    public Vector3 this[int corner] =>
        (corner % 3) switch
        {
            0 => A,
            1 => B,
            _ => C,
        };

    public Triangle Edge(int corner) => new(this[corner], this[corner + 1], this[corner + 1]);

    /// <summary>How far a point lies beyond the nearest edge, seen along the normal; negative inside.</summary>
    public float Outside(Vector3 point, Vector3 normal) =>
        MathF.Max(
            Beyond(A, B, point, normal),
            MathF.Max(Beyond(B, C, point, normal), Beyond(C, A, point, normal))
        );

    /// <summary>Where a ray from the origin meets either side, with the normal that faces the ray.</summary>
    public bool MeetsRay(Vector3 direction, out float distance, out Vector3 facing)
    {
        var normal = Normal;
        var slope = Vector3.Dot(direction, normal);
        distance = Vector3.Dot(A, normal) / slope;
        facing = slope > 0 ? -normal : normal;
        return distance >= 0
            && float.IsFinite(distance)
            && Outside(direction * distance, normal) <= RayMargin;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        var (a, b, c) = (Vector3.Dot(A, direction), Vector3.Dot(B, direction), Vector3.Dot(C, direction));
        result =
            a >= b && a >= c ? A
            : b >= c ? B
            : C;
    }

    public void GetCenter(out JVector point) => point = Middle;

    private static float Beyond(Vector3 from, Vector3 to, Vector3 point, Vector3 normal) =>
        Vector3.Dot(point - from, Vector3.Normalize(Vector3.Cross(to - from, normal)));
}
