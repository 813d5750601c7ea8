using System.Runtime.InteropServices;

namespace TwinRuts.Engine.Scenes;

/// <summary>Some of a scene's live components in hierarchy order, gathered anew only after one of them changed.</summary>
internal abstract class LiveList
{
    public bool IsStale { get; set; } = true;

    public abstract bool Wants(Component component);
}

/// <summary>The live components of one type, or those of them that pass a filter.</summary>
internal sealed class LiveList<T>(Scene scene, Func<T, bool>? filter = null) : LiveList
    where T : class
{
    private readonly List<T> items = [];

    public ReadOnlySpan<T> Items
    {
        get
        {
            if (IsStale)
            {
                IsStale = false;
                items.Clear();
                Gather(scene.RootSpan);
            }
            return CollectionsMarshal.AsSpan(items);
        }
    }

    public override bool Wants(Component component) => component is T item && (filter?.Invoke(item) ?? true);

    private void Gather(ReadOnlySpan<SceneObject> objects)
    {
        foreach (var node in objects)
        {
            if (!node.ActiveWithParents)
                continue;
            foreach (var component in node.ComponentSpan)
            {
                if (component.IsLive && Wants(component))
                    items.Add((T)(object)component);
            }
            Gather(node.ChildSpan);
        }
    }
}
