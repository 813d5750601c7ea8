namespace TwinRuts.Engine.Audio;

/// <summary>While enabled, gives an echo to the sources on its object and on those below it.</summary>
public sealed class ReverbFilter : Component
{
    internal static bool Covers(SceneObject? node) =>
        node is not null && (node.TryGet<ReverbFilter>() is { Enabled: true } || Covers(node.Parent));
}
