namespace TwinRuts.Desktop.Rendering;

/// <summary>Keeps on the graphics card what the running scene uses, and has the rest of it built ahead of need.</summary>
internal sealed class GpuResources(GL gl)
{
    private const int FramesPerSweep = 20;

    /// <summary>Lamps and panels come and go; what they use outlasts about five seconds without them.</summary>
    private const int Patience = 15;

    private readonly HashSet<Mesh> building = [];
    private Scene? scene;
    private int framesToSweep;

    public GpuCache<Mesh, GpuMesh> Meshes { get; } = new(mesh => new GpuMesh(gl, mesh.Data));
    public GpuCache<Texture, GpuTexture> Textures { get; } = new(texture => new GpuTexture(gl, texture));
    public GpuCache<UiSheet, GpuSheet> Sheets { get; } = new(sheet => new GpuSheet(gl, sheet));

    /// <summary>Called before each frame is drawn.</summary>
    public void Follow(Scene current)
    {
        var isNew = current != scene;
        if (!isNew && --framesToSweep > 0)
            return;
        (scene, framesToSweep) = (current, FramesPerSweep);
        if (isNew)
            Sweep(Patience);
        foreach (var renderer in current.Live<MeshRenderer>())
            Prepare(renderer);
        Sweep(isNew ? 0 : Patience);
        if (isNew)
            BuildHiddenMeshes(current);
    }

    private void Prepare(MeshRenderer renderer)
    {
        BuildAhead(renderer.Mesh);
        Meshes.Keep(renderer.Mesh);
        if (renderer.Material.Texture is { } texture)
            _ = Textures[texture];
    }

    private void BuildHiddenMeshes(Scene current)
    {
        foreach (var node in current.Roots.SelectMany(root => root.Tree()))
        {
            if (node.TryGet<MeshRenderer>() is { } renderer)
                BuildAhead(renderer.Mesh);
        }
    }

    private void BuildAhead(Mesh mesh)
    {
        if (!mesh.IsBuilt && building.Add(mesh))
            StartBuilding(mesh);
    }

    // A method of its own, or the closure would be allocated for every mesh that is looked at.
    private static void StartBuilding(Mesh mesh) => Workers.Warm(() => mesh.Data);

    private void Sweep(int patience)
    {
        building.RemoveWhere(static mesh => mesh.IsBuilt);
        Meshes.Sweep(patience);
        Textures.Sweep(patience);
        Sheets.Sweep(Patience);
    }
}
