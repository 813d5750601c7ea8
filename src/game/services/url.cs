namespace TwinRuts.Game.Services;

/// <summary>The link to the privacy policy.</summary>
public sealed class url : Component
{
    /// <summary>The click: opens the page.</summary>
    public void tikla() => Links.Privacy.Open(Game);
}
