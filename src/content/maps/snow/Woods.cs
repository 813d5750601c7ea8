/*
 * Builds the scenery props of a snow map: trees, stones, shrubs, ice, a log pile and two animals.
 * Each prop wraps a drawing function that adds shapes to a MeshBuilder; those that also take a
 * RandomSource vary from one drawing to the next. DrawFir is public and sets its own tier and
 * point counts from its arguments, while the Fir prop calls it with fixed ones. Most shapes start
 * a little below y = 0, so that uneven ground shows no gap, and snow caps are separate shapes laid
 * over the body they cover.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>What grows, lives and lies about under the snow.</summary>
internal static class Woods
{
    private static readonly Paint Needles = new(Color.Hex(0x0F5A52), Color.Hex(0x2A9470));

    private static readonly Color Bark = Color.Hex(0x6A4028);
    private static readonly Color Hide = Color.Hex(0xB0683A);

    public static Prop Fir { get; } = new((kit, dice) => DrawFir(kit, dice, tiers: 4, points: 6));

    /// <summary>The same tree in 30 triangles, for the distance.</summary>
    public static Prop FarFir { get; } =
        new(
            (kit, dice) =>
            {
                // Three open cones and no trunk. Their feet are at -0.2, 0.95 and 2.1 and the top
                // one ends at 4.2, near the 4.6 of Fir, so a change in the size of one tree should
                // be carried over to the other.
                for (var tier = 0; tier < 3; tier++)
                {
                    var foot = tier * 1.15f - 0.2f;
                    using (kit.Turned(0, dice.Range(0f, 90), 0))
                        kit.Lathe(
                            Outlines.Of((1.35f - tier * 0.32f, foot), (0, foot + 2.1f)),
                            5,
                            new Paint(
                                Needles.Bottom,
                                Color.Lerp(Needles.Top, Color.White, 0.55f + 0.2f * tier)
                            ),
                            capped: false
                        );
                }
            }
        );

    /// <summary>A bare birch, furred with hoar frost.</summary>
    public static Prop Birch { get; } =
        new(
            (kit, dice) =>
            {
                var top = new Vector3(dice.Range(-0.3f, 0.3f), 3.8f, 0);
                var bark = new Paint(Color.Hex(0x6B5560), Color.Hex(0xE9DDE8));
                kit.Tube(-Vector3.UnitY / 2, top, 0.15f, bark, sides: 4, endRadius: 0.02f);
                for (var bough = 0; bough < 8; bough++)
                {
                    // Forks climb from 0.3 to 0.79 of the way to the top. Scaling the top vector
                    // keeps them on the trunk even when it slants, to within the trunk's
                    // thickness.
                    var fork = top * (0.3f + bough * 0.07f);
                    // Steps of 150 degrees send neighbouring boughs to nearly opposite sides, and
                    // the eight base angles all differ: 0, 150, 300, 90, 240, 30, 180, 330. Higher
                    // boughs are shorter, from 1.1 down to 0.54.
                    var round = Outlines.Direction(bough * 150 + dice.Range(0f, 40)) * (1.1f - bough * 0.08f);
                    var tip = fork + new Vector3(round.X, 1, round.Y);
                    kit.Tube(fork, tip, 0.055f, bark, sides: 3, endRadius: 0);
                }
            }
        );

    public static Prop Boulder { get; } =
        new(
            (kit, dice) =>
            {
                // Stone and snow take the same seed. The cap tops out at 0.55 against 0.52 for the
                // stone but is narrower, so it covers the crown and leaves the flanks bare.
                var seed = dice.Range(0, 99);
                kit.Blob(new(0, 0.1f, 0), new(0.58f, 0.42f, 0.48f), Frost.Granite, seed, 0.2f, detail: 0);
                kit.Blob(new(0, 0.33f, 0.02f), new(0.5f, 0.22f, 0.42f), Frost.Blanket, seed, detail: 0);
            }
        );

    public static Prop Mound { get; } =
        new(
            (kit, dice) =>
            {
                // Stretches only x, so one outline gives mounds of different length. The outline
                // begins at -0.25, which puts its uncapped underside below the ground.
                using var stretched = kit.Scaled(dice.Range(1.1f, 1.6f), 1, 1);
                kit.Lathe(
                    Outlines.Of((0.52f, -0.25f), (0.46f, 0.1f), (0.27f, 0.27f), (0, 0.33f)),
                    7,
                    new Paint(Color.Hex(0x9DB9F0), Color.White),
                    capped: false
                );
            }
        );

    /// <summary>An evergreen shrub with red berries.</summary>
    public static Prop Holly { get; } =
        new(
            (kit, dice) =>
            {
                kit.Blob(new(0, 0.14f, 0), new(0.42f, 0.34f, 0.36f), Needles, dice.Range(0, 99), detail: 0);
                kit.Blob(new(0.02f, 0.36f, 0.04f), new(0.33f, 0.16f, 0.29f), Frost.Blanket, detail: 0);
                // Opened after the leaves and the snow, so that only the berries glow.
                using var glow = kit.Glow(0.6f);
                for (var berry = -2; berry <= 2; berry++)
                {
                    // The berries sit on the -z side. Their depth follows the curve of the bush:
                    // -0.37 in the middle, -0.34 beside it and -0.31 at the ends.
                    using (kit.At(berry * 0.12f, dice.Range(0.1f, 0.26f), MathF.Abs(berry) * 0.03f - 0.37f))
                        kit.Flat(Outlines.Circle(0.045f, 6), 0, Palette.Red);
                }
            }
        );

    public static Prop Shards { get; } =
        new(
            (kit, dice) =>
            {
                using var glow = kit.Glow(0.5f);
                for (var shard = -1; shard <= 1; shard++)
                {
                    // Used as a scale on an outline of height 1, so a shorter shard is thinner
                    // too. The side shards come out between about 0.49 and 0.65.
                    var height = dice.Range(0.75f, 1) * (shard == 0 ? 1 : 0.65f);
                    // The minus sign tips the shard at +x toward +x and the one at -x toward -x,
                    // so they spread outward; the middle one gets no sideways lean.
                    var lean = new Vector3(dice.Range(-12f, 12), 0, -shard * dice.Range(20f, 35));
                    using (kit.At(new Vector3(shard * 0.12f, -0.05f, 0), lean, height))
                        kit.Lathe(
                            Outlines.Of((0.13f, 0), (0.19f, 0.7f), (0, 1)),
                            4,
                            (_, side) => side % 2 == 0 ? Frost.Crystal : new Paint(Frost.Ice, Color.White),
                            capped: false
                        );
                }
            }
        );

    public static Prop Straw { get; } =
        Plants.Tuft(new Paint(Color.Hex(0xA9805A), Color.Hex(0xEBCB96)), 0.22f);
    public static Prop Clod { get; } = Landforms.Stone(Color.White, 0.07f);

    public static Prop LogPile { get; } =
        new(kit =>
        {
            for (var course = 0; course < 3; course++)
            {
                // Starting at the course number drops one log per layer: four, three, two.
                for (var log = course; log < 4; log++)
                {
                    // Half a step is taken off per course, so a log rests over the gap between two
                    // below. The bottom row lies at x -0.66 to 0.66 and the next at -0.44, 0 and
                    // 0.44. The 2f matters: whole-number division would lose the half step.
                    using var place = kit.At((log - 1.5f - course / 2f) * 0.44f, 0.14f + course * 0.36f, 0);
                    kit.Extrude(Outlines.Circle(0.23f, 6), -0.7f, 0.7f, Bark);
                    // The pale cut face lies 0.01 in front of the log's end, so that the two
                    // surfaces do not coincide. Only the -z end gets one.
                    kit.Flat(Outlines.Circle(0.18f, 6), -0.71f, Palette.Canvas);
                }
            }
            kit.Box(new(0, 1.1f, 0), new(1, 0.22f, 1.5f), Frost.Blanket, bevel: 0.09f);
        });

    public static Prop Stag { get; } =
        new(kit =>
        {
            kit.Box(new(0, 0.95f, 0), new(1.15f, 0.48f, 0.4f), Paint.Grounded(Hide), bevel: 0.12f);
            kit.Tube(new(-0.42f, 1, 0), new(-0.66f, 1.55f, 0), 0.18f, Palette.Cream, 5, endRadius: 0.11f);
            kit.Tube(new(-0.55f, 1.6f, 0), new(-1, 1.52f, 0), 0.15f, Hide, sides: 5, endRadius: 0.06f);
            kit.Tube(new(0.5f, 1.1f, 0), new(0.72f, 1.25f, 0), 0.08f, Color.White, sides: 3, endRadius: 0);
            kit.BothSides(() =>
            {
                // One leg becomes four: mirrored in x here and in z by the enclosing call. The
                // antlers below stay outside this inner call, or a second pair would grow over the
                // tail.
                kit.BothEnds(() =>
                    kit.Tube(new(0.42f, 0.85f, 0.12f), new(0.46f, -0.2f, 0.12f), 0.09f, Hide, 3, 0.04f)
                );
                // Shared by the main beam and the side tine, so that the tine stays joined if the
                // fork moves.
                var fork = new Vector3(-0.52f, 1.98f, 0.2f);
                kit.Pipe([new(-0.62f, 1.68f, 0.05f), fork, new(-0.25f, 2.25f, 0.3f)], 0.04f, Bark, sides: 3);
                kit.Tube(fork, new(-0.75f, 2.25f, 0.25f), 0.04f, Bark, sides: 3, endRadius: 0.01f);
            });
        });

    /// <summary>Still in its brown coat, which shows on the snow.</summary>
    public static Prop Hare { get; } =
        new(kit =>
        {
            // Stays open for the whole hare. Like the stag it faces -x: nose at -0.36, tail at
            // 0.31.
            using var glow = kit.Glow(0.25f);
            kit.Blob(new(0.04f, 0.2f, 0), new(0.26f, 0.2f, 0.18f), Hide, jitter: 0.03f);
            kit.Blob(new(-0.2f, 0.42f, 0), new(0.16f, 0.13f, 0.12f), Hide, jitter: 0.03f);
            kit.Ball(new(0.31f, 0.24f, 0), 0.09f, Color.White, detail: 0);
            kit.Ball(new(-0.36f, 0.42f, 0), 0.035f, Palette.Pink, detail: 0);
            kit.BothSides(() =>
            {
                kit.Pipe(
                    [new(-0.16f, 0.5f, 0.05f), new(-0.09f, 0.68f, 0.09f), new(0.02f, 0.82f, 0.12f)],
                    0.06f,
                    Hide,
                    4,
                    0.03f
                );
                kit.Ball(new(-0.25f, 0.46f, 0.1f), 0.027f, Palette.Navy, detail: 0);
                kit.Box(new(-0.06f, 0.04f, 0.13f), new(0.3f, 0.08f, 0.09f), Palette.Cream);
            });
        });

    /// <summary>A tree about 4.6 high whose boughs each carry a ragged load of snow.</summary>
    public static void DrawFir(MeshBuilder kit, RandomSource dice, int tiers, int points)
    {
        kit.Tube(new(0, -0.7f, 0), new(0, 0.9f, 0), 0.18f, Bark, sides: 4);
        // Rolled once per tree, so that all tiers taper from the same width.
        var spread = dice.Range(1.25f, 1.5f);
        for (var tier = 0; tier < tiers; tier++)
        {
            // With four tiers the radii are 1, 0.8, 0.6 and 0.4 of the spread. The rise per tier
            // is fixed at 0.85, so the tier count sets the height: the fourth starts at 3.1 and
            // its tip, 1.5 higher, is at 4.6.
            var radius = spread * (1 - 0.8f * tier / tiers);
            using var bough = kit.At(
                new Vector3(0, 0.55f + tier * 0.85f, 0),
                new Vector3(0, dice.Range(0f, 90), 0)
            );
            // The three rings have the same number of corners, so the loft can join them one to
            // one; the last has radius 0 and forms the tip. Band 0, between the first two rings,
            // is the green fringe, and the rest is snow.
            kit.Loft(
                [Ring(radius, 0.84f, 0, 0.12f), Ring(radius * 0.8f, 0.72f, 0.36f, 0.3f), Ring(0, 1, 1.5f, 0)],
                (band, _) => band == 0 ? new Paint(Needles.Bottom, Color.Hex(0x58D8A0)) : Frost.Blanket,
                capped: false
            );
        }

        // Lifts the odd corners of the star by the given amount, which makes the edge zigzag in
        // height as well as in outline. The lift of 0.3 on the second ring gives the snow its
        // ragged lower edge.
        Vector3[] Ring(float radius, float notch, float height, float lift) =>
            [
                .. Outlines
                    .Star(radius, radius * notch, points)
                    .Select((corner, i) => new Vector3(corner.X, height + i % 2 * lift, corner.Y)),
            ];
    }
}
