using System.Reflection;

namespace TwinRuts.Engine.Scenes;

/// <summary>Calls by name, for a sender that is configured with the name of its receiver's method.</summary>
public static class Messages
{
    private const BindingFlags AnyInstanceMethod =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>Calls the method of that name, without arguments, on each component of an active object that has one.</summary>
    public static void Send(this SceneObject receiver, string methodName)
    {
        if (!receiver.ActiveWithParents)
            return;
        foreach (var component in receiver.ComponentSpan.ToArray())
            component
                .GetType()
                .GetMethod(methodName, AnyInstanceMethod, Type.EmptyTypes)
                ?.Invoke(component, null);
    }
}
