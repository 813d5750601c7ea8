using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>
/// A model that stands on its origin and faces -z, to be merged into the scenery. It is drawn once for each
/// variant, with dice that make the variants differ. Let it reach a little below 0: the ground may slope.
/// </summary>
public sealed class Prop(Action<MeshBuilder, RandomSource> draw, int variants = 4)
{
    private readonly Lazy<MeshData[]> models = new(() =>
        [
            .. Enumerable
                .Range(1, variants)
                .Select(variant => MeshBuilder.Data(kit => draw(kit, new RandomSource(variant * 7919)))),
        ]
    );

    public Prop(Action<MeshBuilder> draw)
        : this((kit, _) => draw(kit), variants: 1) { }

    /// <summary>Adds what moves, shines or sounds to an object that stands where the prop does.</summary>
    public Action<SceneObject>? Enliven { get; init; }

    /// <summary>The first variant as a mesh of its own.</summary>
    public Mesh Mesh => field ??= new Mesh(() => models.Value[0]);

    public MeshData Pick(RandomSource dice) => dice.Pick(models.Value);
}
