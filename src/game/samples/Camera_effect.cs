namespace TwinRuts.Game.Samples;

/// <summary>The main camera's hook for the effect level: reads it whenever it is enabled, and applies nothing.</summary>
public sealed class Camera_effect : Component
{
    /// <summary>The level that was read last.</summary>
    public int Level { get; private set; }

    protected override void OnEnable() => Level = Store.GetInt(Keys.Effect);
}
