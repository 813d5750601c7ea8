/*
 * Supplies the canyon's plants and dry remains as Props that the track's features strew or place.
 * Simple kinds come from the Plants factories with colours chosen here, and the others are drawn
 * by a method or lambda that builds a mesh around the origin, with the ground at y = 0. Drawing
 * code that takes dice rolls its sizes and angles, so variants of one prop differ. Stems and
 * trunks often begin below zero so that they stay rooted on sloping ground. The paints at the top
 * are shared between kinds, and a change to one recolours each plant that uses it.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Hills;

/// <summary>What grows in the canyon, and what is left of what did not.</summary>
internal static class Scrub
{
    private static readonly Paint Cactus = new(Color.Hex(0x2B7A4C), Color.Hex(0x62B85A));
    /// <summary>
    /// Must stay above Pine and FarPine, whose initialisers pass it on at once; static fields are
    /// set in the order they are written.
    /// </summary>
    private static readonly Paint Needles = new(Color.Hex(0x14584A), Color.Hex(0x3E9658));
    private static readonly Paint Blades = new(Color.Hex(0x2F7F70), Color.Hex(0x8FD0A8));
    private static readonly Color Driftwood = Color.Hex(0x7A5646);

    public static Prop Pine { get; } = Plants.Pine(Needles);
    public static Prop FarPine { get; } = Plants.Pine(Needles, sides: 5);
    public static Prop Sage { get; } = Plants.Bush(new Paint(Color.Hex(0x4F7A55), Color.Hex(0xA9C283)));
    public static Prop Grass { get; } =
        Plants.Tuft(new Paint(Color.Hex(0xB9803A), Color.Hex(0xFBE08E)), 0.2f);
    public static Prop Sedge { get; } =
        Plants.Tuft(new Paint(Color.Hex(0x5E8038), Color.Hex(0xBCD060)), 0.24f);
    public static Prop Saguaro { get; } = new(DrawSaguaro, variants: 6);
    public static Prop PricklyPear { get; } = new(DrawPricklyPear);
    public static Prop Agave { get; } = new(DrawAgave);
    public static Prop DeadTree { get; } = new(DrawDeadTree);
    public static Prop Tumbleweed { get; } = new(DrawTumbleweed, variants: 1);
    public static Prop Skull { get; } = new(DrawSkull);

    public static Prop[] Flowers { get; } =
    [
        Plants.Flower(Palette.Yellow, Palette.Leather, 0.2f),
        Plants.Flower(Palette.Cream, Palette.Orange, 0.17f),
    ];

    /// <summary>A pine about 6 high that carries its crown on a bare trunk.</summary>
    public static Prop TallPine { get; } =
        new(
            (kit, dice) =>
            {
                // The trunk starts 1 below ground and ends at 2.6, hidden inside the lowest tier,
                // which begins at 1.9.
                kit.Tube(
                    new(0, -1, 0),
                    new(0, 2.6f, 0),
                    0.22f,
                    Color.Hex(0x8A4A2C),
                    sides: 5,
                    endRadius: 0.14f
                );
                // Four cones start at 1.9, 2.75, 3.6 and 4.45. Each is 1.55 high but only 0.85
                // above the last, so they overlap by 0.7 and the top comes to 6. The radius
                // shrinks from 1.3 to 0.58.
                for (var tier = 0; tier < 4; tier++)
                {
                    using var place = kit.At(
                        new Vector3(0, 1.9f + tier * 0.85f, 0),
                        new(0, dice.Range(0f, 90), 0)
                    );
                    kit.Lathe(Outlines.Of((1.3f - tier * 0.24f, 0), (0, 1.55f)), 7, Needles);
                }
            }
        );

    public static Prop BarrelCactus { get; } =
        new(kit =>
        {
            // Alternate sides take different colours to suggest ribs. Keep the number of sides
            // even, or two alike will meet where the ring closes.
            kit.Lathe(
                Outlines.Of((0.11f, -0.05f), (0.17f, 0.1f), (0.13f, 0.23f), (0, 0.28f)),
                8,
                (_, side) => side % 2 == 0 ? Cactus : Cactus.Top,
                capped: false
            );
            // Runs downwards to a radius of 0, which makes a cone with its point in the plant and
            // its open end up, like a flower.
            kit.Tube(new(0, 0.33f, 0), new(0, 0.24f, 0), 0.06f, Palette.Pink, sides: 5, endRadius: 0);
        });

    private static void DrawSaguaro(MeshBuilder kit, RandomSource dice)
    {
        var height = dice.Range(2.3f, 3.1f);
        kit.Lathe(
            Outlines.Of((0.22f, -0.5f), (0.26f, height - 0.3f), (0.18f, height - 0.07f), (0, height)),
            8,
            Cactus,
            capped: false
        );
        kit.BothEnds(() =>
        {
            // The fork is a share of the trunk's height, so arms suit short and tall plants alike:
            // on a trunk of 2.4 they leave between 0.72 and 1.32.
            var (fork, reach) = (dice.Range(0.3f, 0.55f) * height, dice.Range(0.58f, 0.72f));
            var tip = new Vector3(reach, fork + dice.Range(0.7f, 1.05f), 0);
            // The two middle points cut the corner of the elbow. The tip is at least 0.7 above the
            // fork, so the last stretch, which starts 0.24 above it, always points up.
            kit.Pipe(
                [new(0, fork, 0), new(reach - 0.2f, fork, 0), new(reach, fork + 0.24f, 0), tip],
                0.16f,
                Cactus
            );
            // Narrows the end of the arm from 0.16 to 0.07 so that it looks rounded.
            kit.Tube(tip, tip + new Vector3(0, 0.11f, 0), 0.16f, Cactus.Top, endRadius: 0.07f);
        });
    }

    private static void DrawPricklyPear(MeshBuilder kit, RandomSource dice)
    {
        foreach (var lean in (ReadOnlySpan<float>)[-38, 4, 42])
        {
            using var stem = kit.Turned(0, dice.Range(-25f, 25), lean);
            Pad();
            // About a third of the stems stop at one pad. The others grow a second with a flower
            // on it.
            if (dice.Chance(0.35f))
                continue;
            // Nested in the stem's turn, so the shoot leans with it. It starts at 0.33, just under
            // the first pad's top at 0.38, so the two pads join.
            using var shoot = kit.At(new Vector3(0, 0.33f, 0), new(0, 0, dice.Range(-30f, 30)), 0.75f);
            Pad();
            kit.Tube(new(0, 0.45f, 0), new(0, 0.3f, 0), 0.06f, Palette.Pink, sides: 4, endRadius: 0);
        }

        void Pad() => kit.Blob(new(0, 0.17f, 0), new(0.15f, 0.21f, 0.06f), Cactus, jitter: 0, detail: 0);
    }

    private static void DrawAgave(MeshBuilder kit, RandomSource dice)
    {
        // Turning 137.5 degrees, the golden angle, from leaf to leaf keeps them from lining up.
        // Reach falls from 0.42 to 0.08 while the tips rise, so outer leaves lie low and inner
        // ones stand. Past 13 leaves the reach would go negative and point them the other way.
        for (var leaf = 0; leaf < 11; leaf++)
        {
            var round = Outlines.Direction(leaf * 137.5f) * (0.42f - leaf * 0.034f);
            var tip = new Vector3(round.X, 0.16f + leaf * 0.03f + dice.Range(0, 0.05f), round.Y);
            kit.Tube(new(0, -0.03f, 0), tip, 0.075f, Blades, sides: 3, endRadius: 0);
        }
    }

    private static void DrawDeadTree(MeshBuilder kit, RandomSource dice)
    {
        var fork = new Vector3(dice.Range(-0.2f, 0.2f), 1, 0);
        // Runs a tenth past the fork so that the joint with the boughs is covered.
        kit.Tube(new(0, -0.5f, 0), fork * 1.1f, 0.24f, Driftwood, sides: 5, endRadius: 0.13f);
        for (var bough = -1; bough <= 1; bough++)
        {
            var elbow = fork + new Vector3(bough * 0.65f, dice.Range(0.4f, 1), dice.Range(-0.3f, 0.3f));
            kit.Pipe(
                [fork, elbow, elbow + new Vector3(0.15f, 0.9f, 0)],
                0.12f,
                Driftwood,
                4,
                endRadius: 0.01f
            );
            // The -0.2 gives the middle bough a sideways twig too: for boughs -1, 0 and 1 the twig
            // goes -0.9, -0.2 and 0.5 along x.
            kit.Tube(elbow, elbow + new Vector3(bough * 0.7f - 0.2f, 0.35f, 0), 0.06f, Driftwood, 3, 0);
        }
    }

    private static void DrawTumbleweed(MeshBuilder kit, RandomSource dice)
    {
        var hoop = Outlines.AtZ(Outlines.Arc(Vector2.Zero, 0.33f, 0, 330, 7), 0);
        // Nine copies of one open hoop, turned at random about a shared centre, make the ball. The
        // centre's height of 0.34 nearly equals the hoop's radius of 0.33, so the ball rests on
        // the ground.
        for (var twig = 0; twig < 9; twig++)
        {
            using var turn = kit.At(
                new Vector3(0, 0.34f, 0),
                dice.Within(new Vector3(180)),
                dice.Range(0.65f, 1.05f)
            );
            kit.Pipe(hoop, 0.028f, Color.Hex(0x94622E).Shaded(dice.Range(0.75f, 1.15f)), sides: 3);
        }
    }

    private static void DrawSkull(MeshBuilder kit)
    {
        using var bleached = kit.Glow(0.3f);
        // The snout reaches 0.2 below the centre. Tilted by 45 degrees that is about 0.14 of
        // height, the same as the lift, so its tip comes down to the ground.
        using var tilt = kit.At(new Vector3(0, 0.14f, 0), new(45, 0, 0));
        kit.Extrude(
            Outlines.Of(
                (-0.05f, -0.2f),
                (0.05f, -0.2f),
                (0.12f, 0.05f),
                (0.09f, 0.14f),
                (-0.09f, 0.14f),
                (-0.12f, 0.05f)
            ),
            -0.04f,
            0.08f,
            Palette.Cream
        );
        kit.BothEnds(() =>
        {
            kit.Pipe(
                [new(0.08f, 0.1f, 0), new(0.26f, 0.13f, 0), new(0.33f, 0.28f, 0)],
                0.04f,
                Palette.Cream,
                4,
                0
            );
            using var socket = kit.At(0.055f, 0.02f, 0);
            // Lies 0.005 in front of the face at -0.04, so the dark socket isn't lost in the bone.
            kit.Flat(Outlines.Circle(0.032f, 5), -0.045f, Palette.Charcoal);
        });
    }
}
