namespace TwinRuts.Engine.Ui;

/// <summary>A rectangle of the immediate-mode GUI, in pixels from the top left of the screen or of a scroll view.</summary>
public readonly record struct GuiArea(float X, float Y, float Width, float Height);

/// <summary>The look of the immediate-mode GUI. Without sprites its faces are plain colour.</summary>
public sealed record GuiSkin(Sprite? Box = null, Sprite? Button = null)
{
    /// <summary>In pixels.</summary>
    public float FontSize { get; init; } = 14;
}
