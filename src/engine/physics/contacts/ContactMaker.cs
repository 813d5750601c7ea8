using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace TwinRuts.Engine.Physics;

/// <summary>
/// Gives the solver the contact points of two solid colliders. Against a surface, a shape rests on the faces with
/// its lowest points and bumps only into creases, so that a fast wheel never catches on an edge between triangles.
/// </summary>
internal sealed class ContactMaker(World solver, TouchTracker touches)
{
    /// <summary>The depth that the solver lets things sink to. Shapes are this much thicker, so they rest on top.</summary>
    private const float Skin = ContactData.Contact.AllowedPenetration;

    /// <summary>The solver still supports a shape that is this little above a surface, so it counts as touching.</summary>
    private const float Hover = 0.004f;

    /// <summary>Faces reach this far past their edges, which closes the gap over a gentle crest.</summary>
    private const float FaceOverlap = 0.04f;

    /// <summary>A point that is beside a face and deeper than this is passing it, not resting on it.</summary>
    private const float DeepestBesideFace = 0.1f;

    private const int FeaturesPerFace = 4;

    private readonly List<int> faces = [];
    private Collider mover = null!;
    private Collider other = null!;

    public void Make(Collider moving, Collider against, float seconds)
    {
        (mover, other) = (moving, against);
        if (
            other.Surface is { } surface
            && !(surface.IsClosed && other.Shape.Contains(mover.Shape.Pose.Position))
        )
            AgainstSurface(surface, seconds);
        else if (mover.Shape.Bounds.Meets(other.Shape.Bounds))
            AgainstConvex();
    }

    private void AgainstSurface(PlacedSurface surface, float seconds)
    {
        var middle = mover.Shape.Pose.Position;
        var move = mover.Body!.SolvedVelocityAt(middle) * seconds;
        surface.Find(mover.Shape.Bounds.Swept(move).Grown(Skin + FaceOverlap), faces);
        foreach (var index in faces)
        {
            var face = surface.SeenFrom(middle, index);
            var feature = (index + 1) * FeaturesPerFace;
            AgainstFace(face, feature, seconds);
            for (var corner = 0; corner < 3; corner++)
            {
                if ((face.Creases & 1 << corner) != 0)
                    AgainstCrease(face.Edge(corner), feature + 1 + corner);
            }
        }
    }

    /// <summary>A point that would reach the face within this solver step counts already, so nothing passes through.</summary>
    private void AgainstFace(Triangle face, int feature, float seconds)
    {
        var winding = face.Normal;
        var normal = Vector3.Dot(face.A, winding) > 0 ? -winding : winding;
        Span<Vector3> points = stackalloc Vector3[Convex.MostLowPoints];
        foreach (var point in points[..mover.Shape.LowPoints(normal, points)])
        {
            var gap = Vector3.Dot(point - face.A, normal);
            var approach = -Vector3.Dot(
                mover.Body!.SolvedVelocityAt(mover.Shape.Pose.Position + point),
                normal
            );
            var reach = Skin + MathF.Max(approach, 0) * seconds;
            if (
                gap > reach + Hover
                || face.Outside(point, winding) > (gap > -DeepestBesideFace ? FaceOverlap : 0)
            )
                continue;
            if (gap <= reach)
                Support(feature, point - normal * Skin, point - normal * gap, normal);
            if (gap <= Skin + Hover)
                NoteTouch(point - normal * gap, normal);
        }
    }

    private void AgainstCrease(Triangle edge, int feature)
    {
        // A rolling wheel grazes the edge of a level join; only a real overlap is a bump.
        if (
            ShapeTests.Penetrate(
                mover.Shape,
                edge,
                Pose.Identity,
                out var onMover,
                out var onEdge,
                out var normal
            )
            && Vector3.Dot(onEdge - onMover, normal) > Skin / 2
        )
        {
            Support(feature, onMover, onEdge, normal);
            NoteTouch(onEdge, normal);
        }
    }

    private void AgainstConvex()
    {
        var (a, b) = (mover.Shape, other.Shape);
        var poseOfB = b.Pose with { Position = b.Pose.Position - a.Pose.Position };
        if (!ShapeTests.Penetrate(a, b, poseOfB, out var onA, out var onB, out var normal))
            return;
        var manifold = new CollisionManifold();
        manifold.BuildManifold(
            a,
            b,
            a.Pose.Rotation,
            poseOfB.Rotation,
            JVector.Zero,
            poseOfB.Position,
            onA,
            onB,
            -normal
        );
        for (var i = 0; i < manifold.Count; i++)
            Support(0, manifold.ManifoldA[i], manifold.ManifoldB[i], normal);
        NoteTouch(onB, normal);
    }

    /// <summary>The points are measured from the middle of the moving shape, and the normal pushes that shape out.</summary>
    private void Support(int feature, Vector3 onMover, Vector3 onOther, Vector3 normal)
    {
        var middle = mover.Shape.Pose.Position;
        solver.GetOrCreateArbiter(
            (ulong)mover.Id,
            (ulong)other.Id << 32 | (uint)feature,
            mover.Body!.Solved,
            other.Body?.Solved ?? solver.NullBody,
            out var arbiter
        );
        solver.RegisterContact(arbiter, middle + onMover, middle + onOther, -normal);
        arbiter.Handle.Data.Friction = PhysicsMaterial.Between(mover.Material, other.Material);
    }

    private void NoteTouch(Vector3 onOther, Vector3 normal) =>
        touches.Note(mover, other, mover.Shape.Pose.Position + onOther, normal);
}
