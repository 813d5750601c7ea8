namespace TwinRuts.Content.Art;

/// <summary>Materials that many objects share. Never change one: use the renderer's own material.</summary>
public static class Materials
{
    /// <summary>Vertex colours under the sun: nearly everything.</summary>
    public static readonly Material Painted = new();

    /// <summary>Vertex colours as they are, whatever the light.</summary>
    public static readonly Material Unlit = new() { Lit = false };

    /// <summary>Lit, and as transparent as its vertices' alpha: water, glass.</summary>
    public static readonly Material Translucent = new() { Blend = Blend.Alpha };

    /// <summary>Light added to what lies behind: beams and flames.</summary>
    public static readonly Material Radiant = new()
    {
        Blend = Blend.Additive,
        Lit = false,
        DoubleSided = true,
    };

    /// <summary>A rival while the player drives through it.</summary>
    public static readonly Material SeeThrough = new()
    {
        Blend = Blend.Alpha,
        Color = Color.White.WithAlpha(0.35f),
    };

    /// <summary>Adds a child that shows a mesh, <see cref="Painted"/> unless another material is given.</summary>
    public static SceneObject AddModel(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Material? material = null
    )
    {
        var model = parent.AddChild(name);
        model.Add(new MeshRenderer(mesh, material ?? Painted));
        return model;
    }
}
