using System.Runtime.InteropServices;

namespace TwinRuts.Desktop.Rendering;

/// <summary>A mesh to draw in this frame.</summary>
/// <param name="Model">Its pose, relative to the camera.</param>
/// <param name="Shadowed">Whether a shadow may fall on it.</param>
/// <param name="Order">Lower is drawn first.</param>
internal readonly record struct DrawItem(
    GpuMesh Mesh,
    Material Material,
    Matrix4x4 Model,
    bool Shadowed,
    float Order
)
{
    public bool IsMirrored => Model.GetDeterminant() < 0;
}

/// <summary>Sorts the meshes that the camera or the sun can see into the passes that draw them.</summary>
internal sealed class DrawLists(GpuResources resources)
{
    private readonly List<DrawItem> casters = [];
    private readonly List<DrawItem> opaque = [];
    private readonly List<DrawItem> blended = [];
    private readonly List<DrawItem> faded = [];

    public ReadOnlySpan<DrawItem> Casters => CollectionsMarshal.AsSpan(casters);

    /// <summary>Nearest first, so that hidden pixels are never coloured.</summary>
    public ReadOnlySpan<DrawItem> Opaque => CollectionsMarshal.AsSpan(opaque);

    /// <summary>Furthest first.</summary>
    public ReadOnlySpan<DrawItem> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>Solids made see-through by their material's colour. Only their outer surface is to show.</summary>
    public ReadOnlySpan<DrawItem> Faded => CollectionsMarshal.AsSpan(faded);

    public void Gather(Scene scene, in FrameView view, in ShadowArea? shadows)
    {
        casters.Clear();
        opaque.Clear();
        blended.Clear();
        faded.Clear();
        var (seen, sunlit) = (view.Frustum, shadows?.Frustum ?? default);
        foreach (var renderer in scene.Live<MeshRenderer>())
        {
            var model = renderer.Owner.WorldMatrix;
            model.Translation -= view.Eye;
            var (centre, extent) = Enclose(renderer.Mesh.Bounds, model);
            if (Vector3.Max(Vector3.Abs(centre) - extent, Vector3.Zero).Length() > renderer.Range)
                continue;
            var underMap = shadows.HasValue && sunlit.Touches(centre, extent);
            var material = renderer.Material;
            if (underMap && renderer.CastsShadow && material.Blend == Blend.Opaque)
                casters.Add(new DrawItem(resources.Meshes[renderer.Mesh], material, model, false, 0));
            if (!seen.Touches(centre, extent))
                continue;
            var shadowed = underMap && renderer.ReceivesShadow && material.Lit;
            var order = material.Blend == Blend.Opaque ? centre.Length() + extent.Length() : -centre.Length();
            ListFor(material)
                .Add(new DrawItem(resources.Meshes[renderer.Mesh], material, model, shadowed, order));
        }
        opaque.Sort(static (a, b) => a.Order.CompareTo(b.Order));
        blended.Sort(static (a, b) => a.Order.CompareTo(b.Order));
    }

    private static (Vector3 Centre, Vector3 Extent) Enclose(Bounds bounds, in Matrix4x4 model)
    {
        var half = bounds.Size / 2;
        var extent =
            Vector4.Abs(model.X) * half.X + Vector4.Abs(model.Y) * half.Y + Vector4.Abs(model.Z) * half.Z;
        return (Vector3.Transform(bounds.Centre, model), extent.AsVector3());
    }

    private List<DrawItem> ListFor(Material material) =>
        material switch
        {
            { Blend: Blend.Opaque } => opaque,
            { Blend: Blend.Alpha, Color.A: < 1, Lit: true, DoubleSided: false, Texture: null } => faded,
            _ => blended,
        };
}
