namespace TwinRuts.Engine.Physics;

/// <summary>
/// A shape that bodies bump into and rays hit. It belongs to the nearest <see cref="RigidBody"/> on or above
/// its object; without one it is scenery, which moves only when its object is moved.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Stops nothing, and reports the solid colliders that enter it.</summary>
    public bool IsTrigger { get; set; }

    public PhysicsMaterial? Material { get; set; }

    /// <summary>The middle of the shape in the object's own axes.</summary>
    public Vector3 Centre { get; init; }

    /// <summary>The body that carries this collider; null for scenery.</summary>
    internal RigidBody? Body { get; private set; }

    /// <summary>Counts up in the order of first use, and so orders contacts the same way in every run.</summary>
    internal int Id { get; set; }

    /// <summary>The shape in the world, where collision detection last put it.</summary>
    internal Convex Shape;

    /// <summary>The shape in the axes of <see cref="Body"/>.</summary>
    internal Convex OnBody;

    internal SceneryProxy? Proxy { get; set; }
    internal bool IsPending { get; set; }

    /// <summary>The triangles of a piece of scenery that has any.</summary>
    internal PlacedSurface? Surface { get; private set; }

    internal Convex ShapeAtObject() => ShapeAt(Pose.Of(Owner));

    internal void FindBody()
    {
        Body = null;
        for (var node = Owner; node is not null && Body is null; node = node.Parent)
            Body = node.TryGet<RigidBody>() is { IsLive: true } body ? body : null;
    }

    internal void PlaceAsScenery()
    {
        Shape = ShapeAtObject();
        Surface = SurfaceAtObject();
    }

    /// <summary>Built from local poses, which stay exact far down the track.</summary>
    internal void PlaceOnBody()
    {
        var pose = Pose.Identity;
        for (var node = Owner; node != Body!.Owner && node.Parent is { } parent; node = parent)
            pose = new Pose(node.LocalPosition * parent.WorldScale, node.LocalRotation).ToWorld(pose);
        OnBody = ShapeAt(pose);
        Surface = null;
    }

    internal override void OnMoved()
    {
        if (Body is null)
            Physics.SceneryMoved(this);
    }

    protected override void OnEnable() => Physics.Colliders.Refresh(this);

    protected override void OnDisable() => Physics.Withdraw(this);

    /// <summary>The shape around the origin, at a scale.</summary>
    private protected abstract Convex Scaled(Vector3 scale);

    private protected virtual PlacedSurface? SurfaceAtObject() => null;

    private Convex ShapeAt(Pose pose)
    {
        var scale = Owner.WorldScale;
        return Scaled(Vector3.Abs(scale)).Within(pose with { Position = pose.ToWorld(Centre * scale) });
    }
}
