/*
 * Finds the first solid collider that a ray or a moving sphere meets, a ray being a sphere of
 * radius zero. FindCandidates gathers what might be hit with a coarse test, and CastSphere then
 * drops triggers, masked-out layers and shapes around the start. A Cast tests the rest exactly in
 * Against, and Offer keeps the nearest hit and shortens the way for the tests that follow. That
 * only works on one mutable Cast, not on copies. The two lists are reused, so casts in one world
 * must not overlap.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace TwinRuts.Engine.Physics;

// Rays and sweeps. They ignore triggers and any collider that they start in.
public sealed partial class PhysicsWorld
{
    /// <summary>Stands for "any length" where a box has to be drawn around the way.</summary>
    private const float LongestSweep = 100_000;

    private readonly List<Collider> candidates = [];
    private readonly List<int> faces = [];

    /// <param name="layerMask">Bit n is set if layer n can be hit.</param>
    public bool CastRay(
        Vector3 origin,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers
    ) => CastSphere(origin, 0, direction, out hit, maxDistance, layerMask);

    /// <inheritdoc cref="CastRay"/>
    public bool CastSphere(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RayHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers
    )
    {
        hit = default;
        // Normalizing a zero vector would give NaN.
        if (direction == Vector3.Zero)
            return false;
        // The unit direction makes distances come out in world units. The cap keeps Bounds finite,
        // since zero times infinity is NaN, and it limits rays as well.
        var cast = new Cast(
            origin,
            radius,
            Vector3.Normalize(direction),
            MathF.Min(maxDistance, LongestSweep)
        );
        FindCandidates(cast);
        foreach (var collider in candidates)
        {
            // The shift binds first: layer 3 is tested against bit value 8.
            if (collider.IsTrigger || (layerMask & 1 << collider.Owner.Layer) == 0)
                continue;
            // A carried collider's Shape dates from the last collision detection, so it is placed
            // anew where its object stands now.
            var shape = collider.Body is null ? collider.Shape : collider.ShapeAtObject();
            // An open surface has no inside to start in, so it is still tested when its shape
            // surrounds the origin.
            if (collider.Surface is not { IsClosed: false } && cast.StartsIn(shape))
                continue;
            if (collider.Surface is { } surface)
                cast.Against(collider, surface, faces);
            else
                cast.Against(collider, shape);
        }
        hit = cast.Nearest;
        return hit.Collider is not null;
    }

    private void FindCandidates(in Cast cast)
    {
        // Colliders that came on or moved wait until this call, and would otherwise be missed or
        // found at their old place.
        Colliders.CatchUp();
        candidates.Clear();
        if (cast.Radius == 0)
            Colliders.FindScenery(cast.Origin, cast.Direction, candidates);
        else
            Colliders.FindScenery(cast.Bounds, candidates);
        foreach (var collider in Colliders.Carried)
        {
            // Built from lengths alone, so it holds however the body is turned.
            var reach = collider.OnBody.Pose.Position.Length() + collider.OnBody.Half.Length() + cast.Radius;
            var offset = collider.Body!.Owner.Position - cast.Origin;
            // With a unit direction the cross product's length is the distance from the line:
            // offset (3, 4, 0) along X gives 4, so a reach of 3.5 is too short. Colliders behind
            // the origin pass too, and are left to the exact test.
            if (Vector3.Cross(offset, cast.Direction).LengthSquared() <= reach * reach)
                candidates.Add(collider);
        }
    }

    /// <summary>One ray or sweep, which gets shorter with each hit.</summary>
    private struct Cast(Vector3 origin, float radius, Vector3 direction, float length)
    {
        public readonly Vector3 Origin = origin;
        public readonly float Radius = radius;
        public readonly Vector3 Direction = direction;
        public RayHit Nearest;

        public readonly Bounds Bounds => Ball.Bounds.Swept(Direction * length);

        private readonly Convex Ball => Convex.Sphere(Origin, Radius);

        public readonly bool StartsIn(Convex shape) =>
            shape.Contains(Origin) || (Radius > 0 && ShapeTests.Overlap(Ball, shape));

        public void Against(Collider collider, Convex shape)
        {
            // Taken relative to the origin, so that the ray can start at zero.
            var pose = shape.Pose with { Position = shape.Pose.Position - Origin };
            if (Radius > 0)
            {
                if (ShapeTests.Sweep(Ball, Direction, shape, pose, out var distance, out var normal))
                    Offer(collider, distance, normal);
            }
            else if (
                NarrowPhase.RayCast(
                    shape,
                    pose.Rotation,
                    pose.Position,
                    JVector.Zero,
                    Direction,
                    out var distance,
                    out var normal
                )
            )
                Offer(collider, distance, normal);
        }

        public void Against(Collider collider, PlacedSurface surface, List<int> faces)
        {
            if (Radius > 0)
                surface.Find(Bounds, faces);
            else
                surface.Find(Origin, Direction, length, faces);
            foreach (var index in faces)
            {
                // The face comes relative to the origin, hence the identity pose below.
                var face = surface.SeenFrom(Origin, index);
                if (
                    Radius > 0
                        ? ShapeTests.Sweep(
                            Ball,
                            Direction,
                            face,
                            Pose.Identity,
                            out var distance,
                            out var normal
                        )
                        : face.MeetsRay(Direction, out distance, out normal)
                )
                    Offer(collider, distance, normal);
            }
        }

        private void Offer(Collider collider, float distance, Vector3 normal)
        {
            // A hit at exactly the current length still counts, so of two equally near hits the
            // later one wins.
            if (distance > length)
                return;
            length = distance;
            // Steps back from the sphere's centre to its skin: radius 0.5 falling from height 5
            // onto a floor at 0 travels 4.5, and 0.5 - 0.5 puts the point at 0.
            Nearest = new RayHit(collider, Origin + Direction * distance - normal * Radius, normal, distance);
        }
    }
}
