using System.Collections.Concurrent;
using System.Reflection;

namespace TwinRuts.Engine.Scenes;

/// <summary>The callbacks of <see cref="Component"/>, each under the name of its method.</summary>
[Flags]
internal enum Callback
{
    OnSetUp = 1 << 0,
    OnEnable = 1 << 1,
    OnStart = 1 << 2,
    OnStep = 1 << 3,
    OnFrame = 1 << 4,
    OnLateFrame = 1 << 5,
    OnBackground = 1 << 6,
    OnDisable = 1 << 7,
    OnDestroy = 1 << 8,
}

/// <summary>Finds out, once for each class of component, which callbacks it has.</summary>
internal static class Callbacks
{
    private static readonly ConcurrentDictionary<Type, Callback> ByType = new();

    /// <summary>The callbacks that a class overrides; a pass visits only the components that take part in it.</summary>
    public static Callback OverriddenBy(Type type) => ByType.GetOrAdd(type, Inspect);

    private static Callback Inspect(Type type)
    {
        Callback overridden = 0;
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
        {
            if (
                method.DeclaringType != typeof(Component)
                && Enum.TryParse(method.Name, out Callback callback)
            )
                overridden |= callback;
        }
        return overridden;
    }
}
