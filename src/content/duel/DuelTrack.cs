/*
 * Lays the duel's course and puts two items on it. Add creates the track object with the map's
 * first route and hangs the items from a shared lanes object; when the component starts, it passes
 * that route to the first live level_yapici_vs, which must therefore be in the scene by then. The
 * meshes are built from small drawing helpers, Shard and Arrow.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Maps;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;
using TwinRuts.Game.Services;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Duel;

/// <summary>The duel's course, which is the same for both players, and the items that dodge about on it.</summary>
internal sealed class DuelTrack(int[] route) : Component
{
    /// <summary>The items stand on the level stretch after the start.</summary>
    private const float FreezeAt = 24,
        SwapAt = 46;

    private static readonly Mesh IceCrystal = MeshBuilder.Lazy(kit =>
    {
        // The scope lasts to the end of the lambda, so the glow covers the upright shard and the
        // five leaning ones.
        using var glow = kit.Glow(0.45f);
        Shard(kit, lean: 0, height: 0.95f);
        kit.Around(5, () => Shard(kit, lean: 38, height: 0.62f));
    });

    private static readonly Mesh SwapToken = MeshBuilder.Lazy(kit =>
    {
        using var glow = kit.Glow(0.45f);
        using var raised = kit.At(0, 0.25f, 0);
        kit.Extrude(Outlines.Circle(0.45f, 16), -0.06f, 0.06f, Palette.Purple, bevel: 0.03f);
        Arrow(kit, Palette.Lime);
        // Arrow draws above the disc's centre and points right, with its tip at (0.3, 0.14). Half
        // a turn about the centre puts the second tip at (-0.3, -0.14), below and pointing left.
        using (kit.Turned(0, 0, 180))
            Arrow(kit, Palette.Yellow);
    });

    public static void Add(Scene scene, MapDescription map)
    {
        var track = scene.AddRoot("Duel track");
        track.Add(new DuelTrack(map.Routes[0]));
        // The items use DodgingItem's own lane positions, so the parent is shifted to make its
        // left lane fall exactly on Track.NearLane.
        var lanes = track.AddChild("Lanes", new Vector3(0, 0, Track.NearLane - DodgingItem.LeftLaneZ));
        AddItem(lanes, "Freeze", FreezeAt, IceCrystal, new donma_kodu { sol = true });
        AddItem(lanes, "Pedal swap", SwapAt, SwapToken, new gas_degis { sag = true });
    }

    /// <summary>The route builder lays nothing by itself in a duel.</summary>
    protected override void OnStart() => Scene.Live<level_yapici_vs>()[0].Lay(route);

    private static void AddItem(SceneObject lanes, string name, float x, Mesh model, DodgingItem rules)
    {
        var item = lanes.AddChild(
            name,
            new Vector3(x, rules.Clearance, rules.sag ? DodgingItem.RightLaneZ : DodgingItem.LeftLaneZ)
        );
        // A trigger reports contact without blocking, so a truck can drive through the item.
        item.Add(new BoxCollider { Size = new Vector3(0.9f, 1, 0.6f), IsTrigger = true });
        item.Add(rules);
        Spinners.Add(item, model, Vector3.Zero, degreesPerSecond: 110, RotationAxis.Yaxis);
    }

    private static void Shard(MeshBuilder kit, float lean, float height)
    {
        using var leaning = kit.At(new Vector3(0, -0.15f, 0), new Vector3(0, 0, lean));
        kit.Lathe(
            Outlines.Of((0.07f, 0), (0.15f, 0.7f * height), (0.01f, height)),
            5,
            new Paint(Palette.Sky, Palette.White)
        );
    }

    private static void Arrow(MeshBuilder kit, Color colour)
    {
        // The shaft ends at x = 0.1 and the head begins at 0.08, so they overlap and leave no gap.
        kit.Box(new(-0.08f, 0.14f, 0), new(0.36f, 0.1f, 0.16f), colour);
        kit.Extrude(Outlines.Of((0.08f, 0), (0.3f, 0.14f), (0.08f, 0.28f)), -0.08f, 0.08f, colour);
    }
}
