using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>The scenery between two values of x, in batches that the camera can cull one by one.</summary>
internal sealed record Chunk(float From, float To)
{
    /// <summary>The road and its verges, on which shadows fall.</summary>
    public Batch NearGround { get; } = new();

    /// <summary>What stands on and by the road and casts shadows.</summary>
    public Batch Near { get; } = new();

    public Batch Far { get; } = new();

    public List<LivingProp> Living { get; } = [];

    public void Show(SceneObject holder, Material material)
    {
        Show(holder, "Near props", Near, material, casts: true, receives: true);
        Show(holder, "Near ground", NearGround, material, casts: false, receives: true);
        Show(holder, "Distance", Far, material, casts: false, receives: false);
        foreach (var prop in Living)
        {
            var stand = holder.AddChild("Living prop", prop.Position);
            stand.LocalEulerAngles = new Vector3(0, prop.Turn, 0);
            stand.LocalScale = new Vector3(prop.Scale);
            prop.Enliven(stand);
        }
    }

    private static void Show(
        SceneObject holder,
        string name,
        Batch batch,
        Material material,
        bool casts,
        bool receives
    )
    {
        if (!batch.IsEmpty)
            holder
                .AddChild(name)
                .Add(
                    new MeshRenderer(batch.Mesh, material) { CastsShadow = casts, ReceivesShadow = receives }
                );
    }
}

internal sealed record LivingProp(Action<SceneObject> Enliven, Vector3 Position, float Turn, float Scale);
