using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace TwinRuts.Engine.Physics;

/// <summary>A piece of scenery's entry in the search tree.</summary>
internal sealed class SceneryProxy(Collider collider) : IDynamicTreeProxy
{
    public Collider Collider => collider;
    public int SetIndex { get; set; } = -1;
    public int NodePtr { get; set; }
    public JVector Velocity => default;
    public JBoundingBox WorldBoundingBox { get; set; }
}

/// <summary>A scene's live colliders: scenery in a search tree, and the few that bodies carry in a list.</summary>
internal sealed class ColliderIndex
{
    private static readonly Comparison<Collider> ById = (a, b) => a.Id - b.Id;

    private readonly DynamicTree scenery = new(static (_, _) => false);
    private readonly List<Collider> pending = [];
    private int lastId;

    public List<Collider> Carried { get; } = [];

    /// <summary>Notes that a collider came on or moved. The work waits until something asks.</summary>
    public void Refresh(Collider collider)
    {
        if (collider.IsPending)
            return;
        collider.IsPending = true;
        pending.Add(collider);
    }

    public void Remove(Collider collider)
    {
        if (collider.Proxy is { SetIndex: >= 0 } proxy)
        {
            scenery.RemoveProxy(proxy);
            proxy.SetIndex = -1;
        }
        else if (Carried.Remove(collider))
            collider.Body!.ShapeChanged();
    }

    public void CatchUp()
    {
        foreach (var collider in pending)
        {
            collider.IsPending = false;
            if (collider.IsLive)
                Enter(collider);
        }
        pending.Clear();
    }

    /// <summary>Adds the scenery that may reach into a box.</summary>
    public void FindScenery(Bounds box, List<Collider> found)
    {
        var sink = new Sink(found);
        scenery.Query(ref sink, new JBoundingBox(box.Min, box.Max));
        found.Sort(ById);
    }

    /// <summary>Adds the scenery that a ray may hit.</summary>
    public void FindScenery(Vector3 origin, Vector3 direction, List<Collider> found)
    {
        var sink = new Sink(found);
        scenery.Query(ref sink, (JVector)origin, (JVector)direction);
        found.Sort(ById);
    }

    private void Enter(Collider collider)
    {
        if (collider.Id == 0)
            collider.Id = ++lastId;
        collider.FindBody();
        if (collider.Body is { } body)
        {
            Remove(collider);
            Carried.Add(collider);
            collider.PlaceOnBody();
            body.ShapeChanged();
            return;
        }

        collider.PlaceAsScenery();
        var proxy = collider.Proxy ??= new SceneryProxy(collider);
        var bounds = collider.Shape.Bounds;
        proxy.WorldBoundingBox = new JBoundingBox(bounds.Min, bounds.Max);
        if (proxy.SetIndex < 0)
            scenery.AddProxy(proxy, active: false);
        else
            scenery.Update(proxy);
    }

    private readonly struct Sink(List<Collider> found) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => found.Add(((SceneryProxy)item).Collider);
    }
}
