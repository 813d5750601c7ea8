/*
 * Works in two stages that share the pair list. FindPairs does the broad search over a whole step,
 * then Collide goes through those pairs with the shapes at their bodies' solved poses. Solid pairs
 * go on to the contact maker, while a pair with a trigger is only tested for overlap and noted as
 * a touch. FindPairs must come first, as Collide looks at no pair outside the list.
 */
namespace TwinRuts.Engine.Physics;

/// <summary>Finds the pairs of colliders that may meet in a step, and what they do in each solver step of it.</summary>
internal sealed class CollisionFinder(PhysicsWorld world, TouchTracker touches)
{
    /// <summary>Room for the turning, and the change of speed, that one step can bring.</summary>
    private const float StepMargin = 0.25f;

    private readonly ContactMaker contacts = new(world.Solver, touches);
    private readonly List<(Collider Mover, Collider Other)> pairs = [];
    private readonly List<Collider> nearby = [];
    private readonly List<Bounds> reaches = [];
    private readonly List<int> faces = [];

    public void FindPairs(float stepLength)
    {
        pairs.Clear();
        reaches.Clear();
        var carried = world.Colliders.Carried;
        foreach (var mover in carried)
        {
            mover.PlaceOnBody();
            var body = mover.Body!;
            // The box covers the whole step's travel, because Collide does not search again: at
            // speed 20 and a step of 0.02 it stretches by 0.4, then grows by the margin.
            var reach = mover
                .OnBody.Within(body.SolvedPose)
                .Bounds.Swept(body.Velocity * stepLength)
                .Grown(StepMargin);

            nearby.Clear();
            world.Colliders.FindScenery(reach, nearby);
            // Looking back only at earlier movers lists two carried colliders once, not twice.
            // Entry n of reaches belongs to carried[n], so both must keep the same order.
            for (var earlier = 0; earlier < reaches.Count; earlier++)
            {
                if (reaches[earlier].Meets(reach))
                    nearby.Add(carried[earlier]);
            }
            reaches.Add(reach);
            foreach (var other in nearby)
            {
                if (MayMeet(mover, other))
                    pairs.Add((mover, other));
            }
        }
    }

    public void Collide(float seconds)
    {
        // Every shape is placed before any pair is tested, since the other collider may be a
        // carried one too.
        foreach (var mover in world.Colliders.Carried)
            mover.Shape = mover.OnBody.Within(mover.Body!.SolvedPose);
        foreach (var (mover, other) in pairs)
        {
            if (!mover.IsTrigger && !other.IsTrigger)
                contacts.Make(mover, other, seconds);
            else if (Overlap(mover, other))
                touches.Note(mover, other);
        }
    }

    private bool MayMeet(Collider mover, Collider other)
    {
        if (mover.Body == other.Body)
            return false;
        // Exactly one of the two must be a trigger. Layers, joints and kinematic bodies play no
        // part here.
        if (mover.IsTrigger || other.IsTrigger)
            return mover.IsTrigger != other.IsTrigger;
        // One side must be free to move, so a kinematic body skips scenery, whose body is null,
        // and other kinematic bodies.
        return (!mover.Body!.Kinematic || other.Body is { Kinematic: false })
            && world.Collide(mover.Owner.Layer, other.Owner.Layer)
            && !Holds(mover.Body, other.Body)
            && !Holds(other.Body, mover.Body);
    }

    /// <summary>
    /// Without the null check, a body with no joint would match scenery's null body and fall
    /// through it.
    /// </summary>
    private static bool Holds(RigidBody? body, RigidBody? other) =>
        other is not null && body?.Owner.TryGet<ConfigurableJoint>()?.ConnectedBody == other;

    private bool Overlap(Collider mover, Collider other)
    {
        var shape = mover.Shape;
        var bounds = shape.Bounds;
        if (!bounds.Meets(other.Shape.Bounds))
            return false;
        if (other.Surface is not { } surface)
            return ShapeTests.Overlap(shape, other.Shape);
        // A shape wholly inside a closed surface may cross none of its faces, so the middles are
        // tested first.
        if (
            surface.IsClosed
            && (other.Shape.Contains(shape.Pose.Position) || shape.Contains(other.Shape.Pose.Position))
        )
            return true;
        surface.Find(bounds, faces);
        foreach (var face in faces)
        {
            if (ShapeTests.Overlap(shape, surface.SeenFrom(shape.Pose.Position, face)))
                return true;
        }
        return false;
    }
}
