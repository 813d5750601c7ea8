namespace TwinRuts.Engine.Graphics;

/// <summary>A puff or fleck in world space, as it is to be drawn now.</summary>
public struct Particle
{
    public Vector3 Position;
    public float Size;
    public Color Color;

    internal Vector3 Velocity;
    internal float Age;
    internal float Lifetime;
    internal float StartSize;
    internal float StartAlpha;
}
