namespace TwinRuts.Tests;

/// <summary>Gives each test a game of its own, not started yet.</summary>
public abstract class GameTest(SceneList? scenes = null) : IDisposable
{
    protected GameDriver Driver { get; } = new(scenes: scenes);

    protected Preferences Store => Driver.Store;

    protected int Money => this[Keys.Money];

    /// <summary>An integer of the store.</summary>
    protected int this[string key]
    {
        get => Store.GetInt(key);
        set => Store.SetInt(key, value);
    }

    public virtual void Dispose() => Driver.Dispose();
}
