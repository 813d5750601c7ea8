namespace TwinRuts.Game.Frontend;

/// <summary>The "yes" of a panel that only needs to be acknowledged.</summary>
public sealed class evet : Component
{
    /// <summary>The panel.</summary>
    public SceneObject PayPanel = null!;

    /// <summary>Closes the panel.</summary>
    public void Evet() => PayPanel.Active = false;
}
