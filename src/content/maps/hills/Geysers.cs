/*
 * Draws the canyon's water as props built from lathed outlines, coloured band by band, with glow
 * to set the water off from the rock. DrawPool and DrawSpout serve both as props of their own and
 * as parts: the waterfall lands in a pool, and the cone carries a spout. The pool, cone and
 * waterfall also get an emitter from Steam when they are enlivened, with heights that have to
 * follow the shapes drawn here.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Hills;

/// <summary>The canyon's water: the vents on the lanes, and the pools, cones and falls beside the road.</summary>
internal static class Geysers
{
    public static readonly Color Sinter = Color.Hex(0xF7E6C8);

    private static readonly Color Sulphur = Color.Hex(0xF7B62A);
    private static readonly Color Shallows = Color.Hex(0x5FE6D6);
    private static readonly Color Depths = Color.Hex(0x1493CF);
    private static readonly Paint Jet = new(Color.Hex(0x8FE0F2), Color.White);

    /// <summary>A dark crater around bright water, which stands out from the pale road.</summary>
    public static Prop Vent { get; } =
        new(kit =>
        {
            // One colour for each band between neighbouring outline points, from the outside in:
            // five points need four colours. A point added without a colour would make rings[band]
            // throw. The outline ends at radius 0, which closes the middle without a cap.
            Color[] rings = [Sandstone.Plum, Sulphur, Shallows, Depths];
            using var glow = kit.Glow(0.45f);
            kit.Lathe(
                Outlines.Of((0.82f, -0.03f), (0.6f, 0.13f), (0.47f, 0.13f), (0.28f, 0.08f), (0, 0.08f)),
                10,
                (band, _) => rings[band],
                capped: false
            );
        });

    public static Prop Spout { get; } = new(DrawSpout);

    /// <summary>A steaming pool in a raised rim, about 5 across.</summary>
    public static Prop Pool { get; } =
        new(DrawPool) { Enliven = stand => Steam(stand, height: 0.4f, speed: 0.8f, spread: 1) };

    /// <summary>A terraced cone that never stops playing.</summary>
    public static Prop Cone { get; } =
        new(DrawCone) { Enliven = stand => Steam(stand, height: 3.6f, speed: 1.6f, spread: 0.3f) };

    /// <summary>A stream that comes down a cliff into a pool.</summary>
    public static Prop Waterfall { get; } =
        new(DrawWaterfall) { Enliven = stand => Steam(stand, height: 0.4f, speed: 0.5f, spread: 0.7f) };

    private static void DrawWaterfall(MeshBuilder kit, RandomSource dice)
    {
        const float ribbon = 0.3f;
        // The stream's side view: X is the depth z and Y the height. It starts at y = 0, below the
        // pool's surface at 0.26, so that no gap shows where they meet.
        Vector2[] fall = [new(0.2f, 0), new(0.4f, 2.6f), new(0.8f, 4.6f), new(1.4f, 5.5f), new(3, 5.65f)];
        using (kit.At(new Vector3(0, 0, 3.4f), default, 0.86f))
            kit.Append(Sandstone.Cliff.Mesh.Data);
        DrawPool(kit);
        // Opened after the cliff and the pool so that only the falling water and its foam take
        // this stronger glow.
        using var glow = kit.Glow(0.8f);
        // Five ribbons, starting at -0.75, -0.45, -0.15, 0.15 and 0.45. The limit of 0.6 lies
        // midway between the last start and the next, so rounding in the sum can't add or drop
        // one.
        for (var x = -2.5f * ribbon; x < 2 * ribbon; x += ribbon)
        {
            // Pairs each point with the one above it, so five points give four quads to a ribbon.
            // The dice colour each quad anew, which breaks the sheet into streaks.
            foreach (var (foot, head) in fall.Zip(fall.Skip(1)))
                kit.Quad(
                    new(x, foot.Y, foot.X),
                    new(x, head.Y, head.X),
                    new(x + ribbon, head.Y, head.X),
                    new(x + ribbon, foot.Y, foot.X),
                    new Paint(
                        Color.Lerp(Shallows, Color.White, dice.Range(0.4f, 1)),
                        Color.Lerp(Depths, Jet.Bottom, dice.Range(0.5f, 1))
                    )
                );
            kit.Blob(new(x + ribbon / 2, 0.4f, 0.1f), new(dice.Range(0.25f, 0.42f)), Jet, detail: 0);
        }
    }

    private static void DrawSpout(MeshBuilder kit)
    {
        using var glow = kit.Glow(0.8f);
        // The jet is open at the top, where it flares to 0.4 at y = 2.3; the head and the ring of
        // drops below dress that edge.
        kit.Lathe(Outlines.Of((0.4f, 0), (0.19f, 0.35f), (0.24f, 1.4f), (0.4f, 2.3f)), 7, Jet, capped: false);
        kit.Blob(new(0, 2.6f, 0), new(0.5f, 0.48f, 0.5f), Jet);
        kit.Around(
            5,
            () =>
            {
                kit.Blob(new(0.45f, 2.25f, 0), new(0.3f), Jet, detail: 0);
                kit.Blob(new(0.4f, 0.15f, 0), new(0.2f), Jet, detail: 0);
            }
        );
    }

    private static void DrawPool(MeshBuilder kit)
    {
        Color[] rings = [Palette.Orange, Sinter, Sulphur, Shallows, Depths];
        using var glow = kit.Glow(0.55f);
        // Stretches the round outline along x only. At ground level its radius is about 2.03,
        // which makes the pool some 5.1 long and 4.1 deep.
        using var oval = kit.Scaled(1.25f, 1, 1);
        kit.Lathe(
            Outlines.Of(
                (2.3f, -0.3f),
                (1.85f, 0.2f),
                (1.7f, 0.32f),
                (1.45f, 0.26f),
                (0.85f, 0.26f),
                (0, 0.26f)
            ),
            11,
            (band, _) => rings[band],
            capped: false
        );
    }

    private static void DrawCone(MeshBuilder kit)
    {
        // Eight colours for the eight bands, from the foot to the crater. The two Shallows fall on
        // the level bands at 0.37 and 0.77, which makes them terraces of water.
        Color[] rings = [Palette.Orange, Sinter, Shallows, Sulphur, Sinter, Shallows, Sinter, Sandstone.Plum];
        using (kit.Glow(0.35f))
            kit.Lathe(
                Outlines.Of(
                    (1.9f, -0.4f),
                    (1.8f, 0.35f),
                    (1.65f, 0.37f),
                    (1.15f, 0.37f),
                    (1.15f, 0.75f),
                    (1, 0.77f),
                    (0.65f, 0.77f),
                    (0.35f, 1.4f),
                    (0, 1.3f)
                ),
                9,
                (band, _) => rings[band],
                capped: false
            );
        // Lifts the spout to the crater's middle at 1.3, so its jet flares at 3.6, the height at
        // which the cone's steam starts.
        using (kit.At(0, 1.3f, 0))
            DrawSpout(kit);
    }

    /// <summary>
    /// About 10 puffs are alive at a time, 5 a second for 2 seconds, and each is carried about 1
    /// towards -x.
    /// </summary>
    private static void Steam(SceneObject stand, float height, float speed, float spread) =>
        stand.Add(
            new ParticleEmitter
            {
                EmissionRate = 5,
                StartLifetime = 2,
                StartSpeed = speed,
                StartSize = 0.9f,
                Growth = 2.2f,
                Opacity = 0.5f,
                Offset = new Vector3(0, height, 0),
                Extent = new Vector3(spread, 0, spread),
                Acceleration = new Vector3(-0.5f, 0, 0),
            }
        );
}
