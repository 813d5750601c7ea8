namespace TwinRuts.Engine.Graphics;

/// <summary>How a surface mixes with what lies behind it.</summary>
public enum Blend
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>How a surface is drawn: the colours of its vertices, times this colour, times the texture.</summary>
public sealed class Material
{
    public Color Color { get; set; } = Color.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }

    /// <summary>The share of the texture that an offset of 1 moves by: one cell, for a sheet of pictures.</summary>
    public Vector2 TextureStride { get; set; } = Vector2.One;

    public Blend Blend { get; init; }
    public bool Lit { get; init; } = true;
    public bool Fogged { get; init; } = true;
    public bool DoubleSided { get; init; }

    /// <summary>A material to change without changing the other objects that use this one.</summary>
    internal Material Copy() => (Material)MemberwiseClone();
}
