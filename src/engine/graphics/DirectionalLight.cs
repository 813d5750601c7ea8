namespace TwinRuts.Engine.Graphics;

/// <summary>The sun. It shines along its object's forward axis; of several, the first live one counts.</summary>
public sealed class DirectionalLight : Component
{
    /// <summary>Linear light on a surface that faces it.</summary>
    public Vector3 Light { get; set; } = new(0.86f, 0.77f, 0.55f);
}
