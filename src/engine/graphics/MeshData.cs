namespace TwinRuts.Engine.Graphics;

/// <summary>Triangles, three indices each. A triangle a, b, c faces the way of (b - a) × (c - a).</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Bounds.Around(vertices);
}
