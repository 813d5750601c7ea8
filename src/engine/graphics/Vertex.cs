namespace TwinRuts.Engine.Graphics;

/// <summary>A corner of a mesh, packed into 24 bytes. The renderer reads the fields in this order.</summary>
public readonly struct Vertex
{
    private const float Steps = sbyte.MaxValue;

    private readonly Vector3 position;
    private readonly sbyte normalX,
        normalY,
        normalZ,
        glow;
    private readonly uint color;
    private readonly Half u,
        v;

    /// <param name="color">A <see cref="Color.Packed"/> colour.</param>
    public Vertex(Vector3 position, Vector3 normal, uint color, Vector2 uv = default, float glow = 0)
    {
        (Position, Normal, Glow, this.color) = (position, normal, glow, color);
        (u, v) = ((Half)uv.X, (Half)uv.Y);
    }

    public Vector3 Position
    {
        get => position;
        init => position = value;
    }

    public Vector3 Normal
    {
        get => new Vector3(normalX, normalY, normalZ) / Steps;
        init
        {
            var steps = Vector3.Round(value * Steps);
            (normalX, normalY, normalZ) = ((sbyte)steps.X, (sbyte)steps.Y, (sbyte)steps.Z);
        }
    }

    /// <summary>0 for a surface that the sun lights, 1 for one that shows its colour as it is, like a lamp.</summary>
    public float Glow
    {
        get => glow / Steps;
        init => glow = (sbyte)(Ease.ClampToUnit(value) * Steps + 0.5f);
    }
}
