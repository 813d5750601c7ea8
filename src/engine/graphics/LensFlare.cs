namespace TwinRuts.Engine.Graphics;

/// <summary>A glow around a lamp, always facing the camera.</summary>
public sealed class LensFlare : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>0 shows nothing.</summary>
    public float Brightness { get; set; } = 1;

    /// <summary>The width of the glow in metres.</summary>
    public float Size { get; set; } = 0.6f;
}
