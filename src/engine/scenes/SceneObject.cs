using System.Runtime.InteropServices;

namespace TwinRuts.Engine.Scenes;

/// <summary>A node of a scene's tree: a name, a pose, a switch, components and children.</summary>
public sealed partial class SceneObject
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];
    private Action<SceneObject>? blueprint;

    internal SceneObject(Scene scene, SceneObject? parent, string name)
    {
        Scene = scene;
        Parent = parent;
        Name = name;
        ActiveWithParents = parent?.ActiveWithParents ?? true;
        Siblings.Add(this);
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Scene Scene { get; private set; }
    public SceneObject? Parent { get; private set; }

    /// <summary>The topmost object above this one, or this one.</summary>
    public SceneObject Root => Parent?.Root ?? this;

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public IReadOnlyList<SceneObject> Children => children;
    public int ChildCount => children.Count;
    public int SiblingIndex => Siblings.IndexOf(this);
    public bool IsDestroyed { get; private set; }

    /// <summary>A root object with this flag moves on into the next scene.</summary>
    public bool KeptAcrossScenes { get; set; }

    /// <summary>The object's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>This object and everything above it are switched on.</summary>
    public bool ActiveWithParents { get; private set; }

    /// <summary>Counts the times the object came on, so that a routine can tell it was off in between.</summary>
    internal int Activations { get; private set; }

    internal ReadOnlySpan<SceneObject> ChildSpan => CollectionsMarshal.AsSpan(children);
    internal ReadOnlySpan<Component> ComponentSpan => CollectionsMarshal.AsSpan(components);

    private List<SceneObject> Siblings => Parent?.children ?? Scene.RootList;

    public SceneObject Child(int index) => children[index];

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(Scene, this, name) { LocalPosition = localPosition };

    /// <summary>Attaches a component. On an active object of a running scene it is set up at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.Owner = this;
        components.Add(component);
        component.Refresh();
        return component;
    }

    /// <summary>Ends a component and takes it off the object.</summary>
    public void Remove(Component component)
    {
        component.End();
        components.Remove(component);
    }

    /// <summary>The first component of a type, which must be there.</summary>
    public T Get<T>()
        where T : class =>
        TryGet<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? TryGet<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>The components of a type on this object and on the switched-on objects below it.</summary>
    public List<T> GetAllBelow<T>()
        where T : class
    {
        var found = new List<T>();
        AddAllBelow(found);
        return found;
    }

    /// <summary>A walk of the tree rather than a query over it, so that a big tree costs no garbage but the list.</summary>
    private void AddAllBelow<T>(List<T> found)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (child.Active)
                child.AddAllBelow(found);
        }
    }

    /// <summary>This object and those below it, in hierarchy order.</summary>
    public IEnumerable<SceneObject> Tree(bool activeOnly = false) =>
        children
            .Where(child => child.Active || !activeOnly)
            .SelectMany(child => child.Tree(activeOnly))
            .Prepend(this);

    /// <summary>Switches one child on and all the others off.</summary>
    public void ShowOnlyChild(int index)
    {
        for (var i = 0; i < children.Count; i++)
            children[i].Active = i == index;
    }

    /// <summary>Becomes the last child of another object, or a root object, keeping the world pose.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (parent == Parent)
            return;
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        localScale = scale / (parent?.WorldScale ?? Vector3.One);
        PlaceQuietly(position, rotation);
        Scene.Rearranged();
        RefreshActivity();
    }

    /// <summary>Builds this object from a blueprint and keeps it, so that <see cref="Copy"/> can build another.</summary>
    public SceneObject BuildAsTemplate(Action<SceneObject> build)
    {
        blueprint = build;
        build(this);
        return this;
    }

    /// <summary>A new root object built like this template, under another name.</summary>
    public SceneObject Copy(Vector3 position, Quaternion rotation)
    {
        if (blueprint is null)
            throw new InvalidOperationException($"{Path} is not a template.");
        var copy = Scene.AddRoot($"{Name} copy");
        copy.Active = false;
        (copy.Tag, copy.Layer) = (Tag, Layer);
        blueprint(copy);
        copy.SetPose(position, rotation);
        copy.Active = true;
        return copy;
    }

    /// <summary>Removes the object and everything below it at the end of the frame, or after some scaled time.</summary>
    public void Destroy(float delay = 0) => Scene.DestroyLater(this, delay);

    public override string ToString() => Path;

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        foreach (var component in components.ToArray())
            component.End();
        foreach (var child in children.ToArray())
            child.End();
        ActiveWithParents = false;
    }

    internal void Detach() => Siblings.Remove(this);

    internal void MoveTo(Scene scene)
    {
        foreach (var node in Tree())
            node.Scene = scene;
    }

    /// <summary>Indexed loops, since a callback may add objects or components.</summary>
    internal void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            component.Refresh();
            // One that removed itself has left its place to the next.
            if (i < components.Count && components[i] != component)
                i--;
        }
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            if (child.Active)
                child.RefreshComponents();
            // A callback may also have taken the child elsewhere, which moves the next one into its place.
            if (child.Parent != this)
                i--;
        }
    }

    /// <summary>The whole subtree's flags change before any callback runs, so that look-ups see all of it.</summary>
    private void RefreshActivity()
    {
        // No flag changes when a callback switches this object off while its parent is going off,
        // but its components may be live still, and the parent's walk will now pass it by.
        if ((UpdateActivityFlags() || !ActiveWithParents) && Scene.IsRunning)
            RefreshComponents();
    }

    private bool UpdateActivityFlags()
    {
        var active = Active && !IsDestroyed && (Parent?.ActiveWithParents ?? true);
        if (active == ActiveWithParents)
            return false;
        ActiveWithParents = active;
        if (active)
            Activations++;
        foreach (var child in children)
            child.UpdateActivityFlags();
        return true;
    }
}
