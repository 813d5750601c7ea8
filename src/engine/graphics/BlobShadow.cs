namespace TwinRuts.Engine.Graphics;

/// <summary>A soft dark oval in its object's x-z plane, which ties a truck to the ground at any shadow quality.</summary>
public sealed class BlobShadow : Component
{
    /// <summary>Length along x and width along z, in metres.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>1 for the full shadow, 0 for none.</summary>
    public float Alpha { get; set; } = 1;
}
