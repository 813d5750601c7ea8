using System.Runtime.InteropServices;

namespace TwinRuts.Engine.Graphics;

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;

    internal static Bounds Around(ReadOnlySpan<Vertex> vertices)
    {
        var min = vertices.Length > 0 ? vertices[0].Position : default;
        var max = min;
        foreach (ref readonly var vertex in vertices)
            (min, max) = (Vector3.MinNative(min, vertex.Position), Vector3.MaxNative(max, vertex.Position));
        return new Bounds(min, max);
    }
}

/// <summary>Triangles, three indices each. A triangle a, b, c faces the way of (b - a) × (c - a).</summary>
public sealed class MeshData(Vertex[] vertices, int[] indices)
{
    public Vertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public Bounds Bounds { get; } = Bounds.Around(vertices);
}

/// <summary>The triangles of a mesh while it is being drawn. One draft can serve for mesh after mesh.</summary>
public sealed class MeshDraft
{
    public List<Vertex> Vertices { get; } = [];
    public List<int> Indices { get; } = [];

    public static MeshData Finish(Action<MeshDraft> draw)
    {
        var draft = new MeshDraft();
        draw(draft);
        return new MeshData([.. draft.Vertices], [.. draft.Indices]);
    }
}

/// <summary>
/// A shape that never changes. Its recipe runs when the shape is first needed and on any thread,
/// so it must touch nothing of the running game.
/// </summary>
public sealed class Mesh(Func<MeshData> recipe)
{
    private readonly Lazy<MeshData> data = new(recipe);
    private readonly Action<MeshDraft>? draw;
    private Bounds? reach;

    /// <summary>Scenery that the camera passes: it is drawn anew each time it comes into view, and not kept.</summary>
    /// <param name="reach">A box known to hold the shape.</param>
    public Mesh(Action<MeshDraft> draw, Bounds reach)
        : this(() => MeshDraft.Finish(draw)) => (this.draw, this.reach) = (draw, reach);

    public MeshData Data => data.Value;
    public bool IsBuilt => data.IsValueCreated;
    public bool IsPassing => draw is not null;

    /// <summary>The box to cull by.</summary>
    public Bounds Bounds => reach ?? Data.Bounds;

    /// <summary>Draws passing scenery, in place of what a draft held.</summary>
    public void DrawInto(MeshDraft draft)
    {
        draft.Vertices.Clear();
        draft.Indices.Clear();
        draw!(draft);
        reach = Bounds.Around(CollectionsMarshal.AsSpan(draft.Vertices));
    }
}
