namespace TwinRuts.Game.Shared;

/// <summary>
/// What a scene that can be opened without the menu needs in the store, written when the scene opens. It sits on
/// the scene's first object, so that it is set up before anything else in the scene reads the store.
/// </summary>
public sealed class HandOver : Component
{
    /// <summary>The keys, and the values that they are given.</summary>
    public (string Key, int Value)[] Values = [];

    /// <summary>The hand-over of a scene, which is on its first object if it has one.</summary>
    public static HandOver? Of(Scene scene) =>
        scene.Roots.Count > 0 ? scene.Roots[0].TryGet<HandOver>() : null;

    /// <summary>The value that a key is given, or null when the hand-over leaves it alone.</summary>
    public int? ValueOf(string key)
    {
        foreach (var (handed, value) in Values)
        {
            if (handed == key)
                return value;
        }
        return null;
    }

    protected override void OnSetUp()
    {
        foreach (var (key, value) in Values)
            Store.SetInt(key, value);
    }
}
