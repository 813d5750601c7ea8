namespace TwinRuts.Content.Menu;

/// <summary>Keeps widgets in step with the game's state, where no component of the game does.</summary>
internal static class Bindings
{
    /// <summary>Runs an update late in every frame in which the object is on.</summary>
    public static void EachFrame(this SceneObject owner, Action update) => owner.Add(new Binding(update));

    /// <summary>Switches a widget on exactly while something is so.</summary>
    public static SceneObject ShownWhile(this SceneObject widget, Func<bool> condition)
    {
        widget.Parent!.EachFrame(() => widget.Active = condition());
        return widget;
    }

    /// <summary>Reacts whenever a value differs from what it was in the frame before, but not to its first value.</summary>
    public static void OnChange<T>(this SceneObject owner, Func<T> read, Action<T> react)
        where T : struct
    {
        T? last = null;
        owner.EachFrame(() =>
        {
            var value = read();
            if (last is { } earlier && !EqualityComparer<T>.Default.Equals(earlier, value))
                react(value);
            last = value;
        });
    }

    private sealed class Binding(Action update) : Component
    {
        protected override void OnLateFrame() => update();
    }
}
