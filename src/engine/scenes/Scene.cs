using System.Runtime.InteropServices;

namespace TwinRuts.Engine.Scenes;

/// <summary>A tree of objects under one sky. It is built whole before any of its callbacks runs.</summary>
public sealed class Scene
{
    private readonly List<LiveList> lists = [];
    private readonly Dictionary<Type, LiveList> byType = [];
    private readonly Dictionary<Callback, LiveList<Component>> byPass = [];
    private readonly LiveList<Component> unstarted;
    private readonly List<(SceneObject Target, double Due)> doomed = [];

    internal Scene(RunningGame game, string name, int buildIndex)
    {
        Game = game;
        Name = name;
        BuildIndex = buildIndex;
        Physics = new PhysicsWorld(this);
        unstarted = Track(new LiveList<Component>(this, static component => !component.Started));
    }

    public RunningGame Game { get; }
    public string Name { get; }

    /// <summary>The scene's place in the scene list, or -1 for one that is opened by name only.</summary>
    public int BuildIndex { get; }

    public PhysicsWorld Physics { get; }
    public Atmosphere Atmosphere { get; set; } = new();
    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>Scales the number of particles that each of the scene's emitters throws.</summary>
    public float ParticleDensity { get; set; } = 1;

    /// <summary>What the scene's components load by name, such as animator controllers.</summary>
    public Dictionary<string, object> Resources { get; } = [];

    /// <summary>False while the scene is being built, and after it has ended.</summary>
    internal bool IsRunning { get; private set; }

    internal List<SceneObject> RootList { get; } = [];

    internal ReadOnlySpan<SceneObject> RootSpan => CollectionsMarshal.AsSpan(RootList);

    public SceneObject AddRoot(string name, Vector3 position = default) =>
        new(this, null, name) { LocalPosition = position };

    /// <summary>The first active object of a name.</summary>
    public SceneObject? Find(string name) => First(RootSpan, name, static (node, name) => node.Name == name);

    /// <summary>The first active object with a tag.</summary>
    public SceneObject? FindTagged(string tag) => First(RootSpan, tag, static (node, tag) => node.Tag == tag);

    /// <summary>A new list of the components of a type on all active objects, enabled or not.</summary>
    public List<T> FindAll<T>()
        where T : class => [.. RootList.Where(root => root.Active).SelectMany(root => root.GetAllBelow<T>())];

    /// <summary>The live components of a type in hierarchy order. Cheap enough for every frame; do not keep it.</summary>
    public ReadOnlySpan<T> Live<T>()
        where T : class
    {
        if (!byType.TryGetValue(typeof(T), out var list))
            byType[typeof(T)] = list = Track(new LiveList<T>(this));
        return ((LiveList<T>)list).Items;
    }

    /// <summary>Takes in the objects kept from the last scene, sets everything up and then starts it.</summary>
    internal void Begin(List<SceneObject> kept)
    {
        foreach (var root in kept)
            root.MoveTo(this);
        RootList.AddRange(kept);
        IsRunning = true;
        Rearranged();
        foreach (var root in RootList.ToArray())
            root.RefreshComponents();
        StartNewcomers();
    }

    /// <summary>Destroys everything but the kept objects, which it returns.</summary>
    internal List<SceneObject> End()
    {
        RemoveDueBy(double.PositiveInfinity);
        var kept = RootList.FindAll(root => root.KeptAcrossScenes);
        foreach (var root in RootList.Except(kept).ToArray())
            root.End();
        RootList.Clear();
        Physics.Close();
        Rearranged();
        IsRunning = false;
        return kept;
    }

    /// <summary>One pass: a callback on every live component that has it, in hierarchy order.</summary>
    internal void Run(Callback pass)
    {
        StartNewcomers();
        foreach (var component in Taking(pass).Items)
        {
            if (component is { IsLive: true, Started: true })
                component.Invoke(pass);
        }
    }

    internal void Changed(Component component)
    {
        foreach (var list in lists)
            list.IsStale = list.IsStale || list.Wants(component);
    }

    internal void Rearranged()
    {
        foreach (var list in lists)
            list.IsStale = true;
    }

    internal void DestroyLater(SceneObject target, float delay) =>
        doomed.Add((target, Game.Time.Now + delay));

    internal void RemoveDestroyed() => RemoveDueBy(Game.Time.Now);

    private void RemoveDueBy(double time)
    {
        for (var i = 0; i < doomed.Count; i++)
        {
            var (target, due) = doomed[i];
            if (due > time)
                continue;
            doomed.RemoveAt(i--);
            target.End();
            target.Detach();
        }
    }

    /// <summary>A start may switch on more components, which start in the next round.</summary>
    private void StartNewcomers()
    {
        while (unstarted.IsStale)
        {
            foreach (var component in unstarted.Items)
            {
                if (component is { IsLive: true, Started: false })
                    component.Start();
            }
        }
    }

    private LiveList<Component> Taking(Callback pass) => byPass.GetValueOrDefault(pass) ?? TrackPass(pass);

    private LiveList<Component> TrackPass(Callback pass) =>
        byPass[pass] = Track(new LiveList<Component>(this, component => component.Handles(pass)));

    private TList Track<TList>(TList list)
        where TList : LiveList
    {
        lists.Add(list);
        return list;
    }

    private static SceneObject? First(
        ReadOnlySpan<SceneObject> nodes,
        string key,
        Func<SceneObject, string, bool> test
    )
    {
        foreach (var node in nodes)
        {
            if (
                node.ActiveWithParents
                && (test(node, key) ? node : First(node.ChildSpan, key, test)) is { } found
            )
                return found;
        }
        return null;
    }
}
