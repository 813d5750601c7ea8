using System.Runtime.InteropServices;

namespace TwinRuts.Desktop.Rendering;

/// <summary>Keeps on the graphics card what the running scene uses; of passing scenery, only what has lately been in view.</summary>
internal sealed class GpuResources
{
    private const int FramesPerSweep = 20;

    /// <summary>Lamps come and go; what they use outlasts about five seconds without them.</summary>
    private const int Patience = 15;

    private readonly GL gl;
    private readonly MeshDraft draft = new();
    private Scene? scene;
    private int framesToSweep;

    public GpuResources(GL gl)
    {
        this.gl = gl;
        Meshes = new(Upload);
        Textures = new(texture => new GpuTexture(gl, texture));
    }

    public GpuCache<Mesh, GpuMesh> Meshes { get; }
    public GpuCache<Texture, GpuTexture> Textures { get; }

    /// <summary>Called before each frame is drawn.</summary>
    public void Follow(Scene current)
    {
        var isNew = current != scene;
        if (!isNew && --framesToSweep > 0)
            return;
        (scene, framesToSweep) = (current, FramesPerSweep);
        if (isNew)
        {
            Sweep(Patience);
            BuildAhead(current);
        }
        foreach (var renderer in current.Live<MeshRenderer>())
            Keep(renderer);
        Sweep(isNew ? 0 : Patience);
    }

    /// <summary>Shares out the models that a scene's first picture has to wait for.</summary>
    private static void BuildAhead(Scene current)
    {
        var meshes = current.Live<MeshRenderer>().ToArray().Select(renderer => renderer.Mesh);
        foreach (var mesh in meshes.Where(mesh => !mesh.IsBuilt && !mesh.IsPassing).Distinct().Reverse())
            Workers.Warm(() => mesh.Data);
    }

    private void Keep(MeshRenderer renderer)
    {
        if (!renderer.Mesh.IsPassing)
            Meshes.Keep(renderer.Mesh);
        if (renderer.Material.Texture is { } texture)
            _ = Textures[texture];
    }

    private GpuMesh Upload(Mesh mesh)
    {
        if (!mesh.IsPassing)
            return new GpuMesh(gl, mesh.Data.Vertices, mesh.Data.Indices);
        mesh.DrawInto(draft);
        return new GpuMesh(
            gl,
            CollectionsMarshal.AsSpan(draft.Vertices),
            CollectionsMarshal.AsSpan(draft.Indices)
        );
    }

    private void Sweep(int patience)
    {
        Meshes.Sweep(patience);
        Textures.Sweep(patience);
    }
}
