namespace TwinRuts.Engine.Graphics;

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
