namespace TwinRuts.Engine.Ui;

/// <summary>Shades the image or the letters on its object from one colour at the top to another at the bottom.</summary>
public sealed class GradientEffect : Component
{
    public Color StartColor { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White;
}
