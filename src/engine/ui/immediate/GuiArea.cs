namespace TwinRuts.Engine.Ui;

/// <summary>A rectangle of the immediate-mode GUI, in its pixels from the top left of the screen or of a scroll view.</summary>
public readonly record struct GuiArea(float X, float Y, float Width, float Height)
{
    internal GuiArea Grown(float by) => new(X - by, Y - by, Width + 2 * by, Height + 2 * by);
}
