using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TwinRuts.Engine.Physics;

/// <summary>The general convex tests. Triangles and results are measured from the middle of the first shape.</summary>
internal static class ShapeTests
{
    private static readonly JVector Origin = default;

    public static bool Overlap(Convex a, Convex b) =>
        NarrowPhase.Overlap(
            a,
            b,
            a.Pose.Rotation,
            b.Pose.Rotation,
            Origin,
            b.Pose.Position - a.Pose.Position
        );

    public static bool Overlap(Convex a, Triangle face) =>
        NarrowPhase.Overlap(a, face, a.Pose.Rotation, JQuaternion.Identity, Origin, Origin);

    /// <summary>The deepest points of two shapes in each other; the normal pushes the first one out.</summary>
    public static bool Penetrate<T>(
        Convex a,
        T b,
        Pose poseOfB,
        out Vector3 onA,
        out Vector3 onB,
        out Vector3 normal
    )
        where T : ISupportMappable
    {
        var hit = NarrowPhase.MprEpa(
            a,
            b,
            a.Pose.Rotation,
            poseOfB.Rotation,
            Origin,
            poseOfB.Position,
            out var pointA,
            out var pointB,
            out var towardB,
            out _
        );
        (onA, onB, normal) = (pointA, pointB, -(Vector3)towardB);
        return hit && normal.LengthSquared() > 0.5f;
    }

    /// <summary>How far a shape travels along a unit direction before it meets another that it does not start in.</summary>
    public static bool Sweep<T>(
        Convex a,
        Vector3 direction,
        T b,
        Pose poseOfB,
        out float distance,
        out Vector3 normal
    )
        where T : ISupportMappable
    {
        var hit = NarrowPhase.Sweep(
            a,
            b,
            a.Pose.Rotation,
            poseOfB.Rotation,
            Origin,
            poseOfB.Position,
            direction,
            Origin,
            out _,
            out _,
            out var found,
            out distance
        );
        normal = Vector3.Dot(found, direction) > 0 ? -(Vector3)found : found;
        return hit && distance > 0;
    }
}
