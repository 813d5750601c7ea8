namespace TwinRuts.Engine.Graphics;

/// <summary>A corner of a mesh.</summary>
/// <param name="Color">A <see cref="Graphics.Color.Packed"/> colour.</param>
/// <param name="Glow">0 for a surface that the sun lights, 1 for one that shows its colour as it is, like a lamp.</param>
public readonly record struct Vertex(
    Vector3 Position,
    Vector3 Normal,
    uint Color,
    Vector2 Uv = default,
    float Glow = 0
);

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
}

/// <summary>Triangles, three indices each. A triangle a, b, c faces the way of (b - a) × (c - a).</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Measure(vertices);

    private static Bounds Measure(Vertex[] vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : default;
        var max = min;
        foreach (var vertex in vertices)
            (min, max) = (Vector3.Min(min, vertex.Position), Vector3.Max(max, vertex.Position));
        return new Bounds(min, max);
    }
}

/// <summary>
/// A shape that never changes. Its recipe runs once, when the shape is first needed and on any thread,
/// so it must touch nothing of the running game.
/// </summary>
/// <param name="reach">A box known to hold the shape, so that it need not be built until it comes into view.</param>
public sealed class Mesh(Func<MeshData> recipe, Bounds? reach = null)
{
    private readonly Lazy<MeshData> data = new(recipe);

    public MeshData Data => data.Value;
    public bool IsBuilt => data.IsValueCreated;

    /// <summary>The box to cull by.</summary>
    public Bounds Bounds => reach is { } known && !IsBuilt ? known : Data.Bounds;
}
