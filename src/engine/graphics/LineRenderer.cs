namespace TwinRuts.Engine.Graphics;

/// <summary>A ribbon between two points of the world, always facing the camera.</summary>
public sealed class LineRenderer : Component
{
    public Vector3 From { get; set; }
    public Vector3 To { get; set; }

    /// <summary>In metres; 0 shows nothing.</summary>
    public float Width { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of a second strand that winds about the first, as in a rope.</summary>
    public Color? Twist { get; set; }
}
