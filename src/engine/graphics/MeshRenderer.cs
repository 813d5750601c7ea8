namespace TwinRuts.Engine.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    private Material? own;

    public Mesh Mesh { get; } = mesh;

    /// <summary>Usually shared with other objects: change <see cref="OwnMaterial"/> instead.</summary>
    public Material Material { get; set; } = material;

    /// <summary>The material, made private to this object first.</summary>
    public Material OwnMaterial => own == Material ? own : Material = own = Material.Copy();

    public bool CastsShadow { get; set; } = true;
    public bool ReceivesShadow { get; set; } = true;

    /// <summary>The mesh is left out when all of it is farther from the camera than this.</summary>
    public float Range { get; set; } = float.PositiveInfinity;
}
