/*
 * Draws the man-made things of the snowy map, each as a static prop whose callback adds parts to a
 * MeshBuilder. Fence and Netting cover one FenceSpan from their origin towards +x, so a row is
 * made by repeating them at that step. Brights also colours the fairy lights in Cabins, and an
 * index into it is wrapped by its length. Shapes drawn before a Glow scope opens stay outside it,
 * so the order of the calls matters.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>What people have built in the snow, or left standing in it.</summary>
internal static class Resort
{
    public const float FenceSpan = 2.4f;

    public static readonly Color[] Brights =
    [
        Palette.Red,
        Palette.Yellow,
        Palette.Blue,
        Palette.Orange,
        Palette.Green,
        Palette.Pink,
    ];

    private static readonly Color Rail = Color.Hex(0x8C5630);

    public static Prop Fence { get; } =
        new(kit =>
        {
            kit.Tube(new(0, -0.3f, 0), new(0, 0.9f, 0), 0.1f, Paint.Grounded(Rail), sides: 4);
            Frost.Cap(kit, new(0, 0.9f, 0), 0.14f, 0.14f, sides: 4);

            // A thinner post, hidden in the next span's, holds up the rails where the fence ends.
            kit.Tube(new(FenceSpan, -0.3f, 0), new(FenceSpan, 0.86f, 0), 0.085f, Rail, sides: 4);
            kit.Tube(new(0, 0.32f, 0), new(FenceSpan, 0.32f, 0), 0.065f, Rail, sides: 4);
            kit.Tube(new(0, 0.66f, 0), new(FenceSpan, 0.66f, 0), 0.075f, Rail, sides: 4);
            // The snow's underside at 0.67 sinks into the rail, whose top is at 0.735, so no gap
            // shows between them.
            kit.Tube(new(0, 0.74f, 0), new(FenceSpan, 0.74f, 0), 0.07f, Frost.Blanket, sides: 4);
            Frost.Icicles(kit, new(0.5f, 0.62f, -0.06f), new(1.3f, 0.62f, -0.06f), 6, 0.22f);
        });

    /// <summary>The orange netting along a piste.</summary>
    public static Prop Netting { get; } =
        new(kit =>
        {
            // Only the near end has a post, and the next span brings the one for the far end.
            kit.Tube(new(0, -0.3f, 0), new(0, 1.05f, 0), 0.045f, Palette.Navy, sides: 4);
            using var glow = kit.Glow(0.6f);
            // The bands start at 0.2, 0.4, 0.6 and 0.8 and are 0.12 high, which leaves holes of
            // 0.08.
            for (var y = 0.2f; y < 0.9f; y += 0.2f)
                kit.Flat(Outlines.Rectangle(0, y, FenceSpan, y + 0.12f), 0, Palette.Orange);
            // The limit of 2.3 gives five straps, from 0.4 to 2, and keeps out one at 2.4 that
            // would stick out past the span.
            for (var x = 0.4f; x < FenceSpan - 0.1f; x += 0.4f)
                kit.Flat(Outlines.Rectangle(x - 0.04f, 0.2f, x + 0.04f, 0.9f), 0, Palette.Orange);
        });

    /// <summary>The banded pole that shows where the road runs under the snow.</summary>
    public static Prop MarkerPole { get; } =
        new(kit =>
        {
            using var glow = kit.Glow(0.4f);
            // Six points make five bands, so the pole is red at both ends. The lowest band runs
            // from -0.3 to 0.06 and is nearly all buried.
            kit.Lathe(
                [.. Enumerable.Range(0, 6).Select(band => new Vector2(0.055f, band * 0.36f - 0.3f))],
                4,
                (band, _) => band % 2 == 0 ? Palette.Red : Palette.White
            );
        });

    public static Prop Flag { get; } =
        new(
            (kit, dice) =>
            {
                var cloth = dice.Chance(0.5f) ? Palette.Red : Palette.Blue;
                kit.Tube(new(0, -0.3f, 0), new(0, 1.6f, 0), 0.035f, Palette.Navy, sides: 3);
                using (kit.Glow(0.6f))
                    kit.Sheet(cloth, new(0, 1.6f, 0), new(-0.75f, 1.32f, 0.1f), new(0, 1.05f, 0));
            },
            variants: 6
        );

    public static Prop Snowman { get; } = new(DrawSnowman, variants: 6);

    public static Prop Parcel { get; } =
        new(kit =>
        {
            using var glow = kit.Glow(0.35f);
            kit.Box(new(0, 0.19f, 0), new(0.42f, 0.38f, 0.42f), Paint.Grounded(Palette.Green, 0.85f));
            // A strip runs from the middle of the box to one side, and four quarter turns complete
            // the cross. It stands 0.01 proud, at 0.22 against 0.21 and 0.39 against 0.38, so the
            // ribbon shows on the sides and the lid.
            kit.Around(4, () => kit.Box(new(0.11f, 0.195f, 0), new(0.22f, 0.39f, 0.09f), Palette.Red));
            kit.BothEnds(() => kit.Tube(new(0, 0.38f, 0), new(0.15f, 0.5f, 0), 0.02f, Palette.Red, 4, 0.08f));
        });

    public static Prop Sledge { get; } =
        new(kit =>
        {
            kit.Box(new(0.05f, 0.26f, 0), new(0.9f, 0.06f, 0.42f), Palette.Red);
            // The nested mirrors make two runners of one and four struts of one. The runner is
            // outside the inner mirror, so it curls up only at the -x end.
            kit.BothSides(() =>
            {
                kit.Pipe(
                    [
                        new(0.55f, 0.04f, 0.2f),
                        new(-0.45f, 0.04f, 0.2f),
                        new(-0.66f, 0.2f, 0.2f),
                        new(-0.52f, 0.38f, 0.2f),
                    ],
                    0.035f,
                    Rail,
                    sides: 3
                );
                kit.BothEnds(() =>
                    kit.Tube(new(0.28f, 0.04f, 0.2f), new(0.28f, 0.25f, 0.18f), 0.03f, Rail, sides: 3)
                );
            });
        });

    public static Prop Igloo { get; } =
        new(kit =>
        {
            // The first point carries the wall below the ground. Neighbouring blocks differ in
            // colour, and the number of sides must stay even for the pattern to close at the seam.
            kit.Lathe(
                [new(1.6f, -0.5f), .. Outlines.Arc(Vector2.Zero, 1.6f, 0, 90, 5)],
                12,
                (band, side) => (band + side) % 2 == 0 ? Frost.Fresh : Color.Hex(0xC9E6FB)
            );
            // The porch is a solid arch whose back, at -1, ends inside the dome. The lit panel at
            // -2.12 lies just before its face and stands in for the opening.
            kit.Extrude(Arch(0.8f), -2.1f, -1, Frost.Blanket);
            using (kit.Glow())
                kit.Flat(Arch(0.55f), -2.12f, Cabins.Lamplight);

            static Vector2[] Arch(float radius) =>
                [new(radius, -0.4f), .. Outlines.Arc(new(0, 0.2f), radius, 0, 180, 6), new(-radius, -0.4f)];
        });

    /// <summary>The tree in the square, hung with lights.</summary>
    public static Prop FestiveFir { get; } =
        new(
            (kit, dice) =>
            {
                Woods.DrawFir(kit, dice, tiers: 4, points: 7);
                using var glow = kit.Glow();
                // Seven bulbs go to each of the four tiers asked of DrawFir, so the counts must
                // change together. Seven steps of 53 degrees make 371, which turns each tier 11
                // degrees on from the one below. Bulb 10 is on tier 1, at 170 degrees, 1.1 out and
                // 1.6 up.
                for (var bulb = 0; bulb < 28; bulb++)
                {
                    var tier = bulb / 7;
                    var round = Outlines.Direction(bulb * 53) * (1.38f - tier * 0.28f);
                    kit.Ball(
                        new(round.X, 0.75f + tier * 0.85f, round.Y),
                        0.12f,
                        Brights[bulb % Brights.Length],
                        detail: 0
                    );
                }
                // The star and the flare in Enliven share the height of 4.75 and have to be moved
                // together.
                using (kit.At(0, 4.75f, 0))
                    kit.Extrude(Outlines.Star(0.4f, 0.18f), -0.04f, 0.04f, Cabins.Lamplight);
            },
            variants: 1
        )
        {
            Enliven = stand =>
                stand
                    .AddChild("Halo", new(0, 4.75f, -0.3f))
                    .Add(new LensFlare { Color = Palette.Yellow, Size = 1.8f }),
        };

    public static Prop Snowplough { get; } =
        new(kit =>
        {
            var paint = Paint.Grounded(Palette.Orange, 0.85f);
            kit.BothSides(() =>
                kit.Box(new(0, 0.25f, 0.62f), new(2.7f, 0.66f, 0.5f), Palette.Charcoal, bevel: 0.2f)
            );
            // Gives four wheels, from -0.9 to 0.9. The track's face is at -0.87, so the discs at
            // -0.88 lie just outside it, on the -z side only.
            for (var x = -0.9f; x < 1; x += 0.6f)
            {
                using (kit.At(x, 0.27f, 0))
                    kit.Flat(Outlines.Circle(0.2f, 8), -0.88f, Palette.Steel);
            }
            kit.Box(new(0, 0.85f, 0), new(2.5f, 0.6f, 1.4f), paint, bevel: 0.1f);
            kit.Box(new(-0.4f, 1.45f, 0), new(1.2f, 0.66f, 1.25f), Palette.Glass);
            kit.Box(new(-0.4f, 1.82f, 0), new(1.4f, 0.12f, 1.4f), paint);
            kit.Box(new(0.75f, 1.22f, 0), new(0.9f, 0.18f, 1.2f), Frost.Blanket, bevel: 0.07f);
            // The arc bulges towards +x as far as -1.6 and its ends lie at about -1.9, so the
            // hollow of the blade faces -x, away from the body.
            kit.Extrude(
                Outlines.Stroke(Outlines.Arc(new(-2.3f, 0.5f), 0.7f, -55, 55, 4), 0.12f),
                -1.1f,
                1.1f,
                Palette.Yellow
            );
            using (kit.Glow())
                kit.Ball(new(-0.4f, 2, 0), 0.14f, Palette.Amber, detail: 0);
        })
        {
            Enliven = stand =>
                stand
                    .AddChild("Beacon", new(-0.4f, 2, -0.3f))
                    .Add(new LensFlare { Color = Palette.Amber, Size = 1.2f }),
        };

    private static void DrawSnowman(MeshBuilder kit, RandomSource dice)
    {
        // The colour is drawn once and used again for the pointed cap, so that cap and scarf
        // match.
        var (scarf, snow) = (dice.Pick(Brights), new Paint(Frost.Hollow, Color.White));
        kit.Blob(new(0, 0.36f, 0), new(0.58f, 0.52f, 0.58f), snow, jitter: 0.03f);
        kit.Ball(new(0, 1.02f, 0), 0.42f, snow);
        kit.Ball(new(0, 1.58f, 0), 0.3f, Frost.Blanket);
        // The band from 1.28 to 1.43 covers the join, where the body's top at 1.44 meets the
        // head's underside at 1.28.
        kit.Lathe(Outlines.Of((0.33f, 1.28f), (0.3f, 1.43f)), 8, scarf, capped: false);
        kit.Box(new(0.2f, 1.12f, -0.37f), new(0.15f, 0.46f, 0.06f), scarf);
        kit.Tube(
            new(0, 1.58f, -0.26f),
            new(-0.1f, 1.54f, -0.66f),
            0.065f,
            Palette.Orange,
            sides: 4,
            endRadius: 0
        );
        // The height of the hand is drawn inside the callback, so each run takes a new value and
        // the arms need not match.
        kit.BothEnds(() =>
        {
            Coal(0.11f, 1.67f, -0.28f);
            kit.Tube(new(0.35f, 1.1f, 0), new(0.95f, dice.Range(1.1f, 1.7f), 0), 0.04f, Rail, sides: 3);
        });
        Coal(0, 1.08f, -0.43f);
        Coal(0, 0.88f, -0.44f);
        // In the tall hat the second and third points share the height 1.83, which makes the flat
        // brim from 0.36 in to 0.21.
        if (dice.Chance(0.5f))
            kit.Lathe(
                Outlines.Of((0.36f, 1.78f), (0.36f, 1.83f), (0.21f, 1.83f), (0.23f, 2.2f)),
                8,
                Palette.Charcoal
            );
        else
            kit.Lathe(Outlines.Of((0.28f, 1.74f), (0.22f, 1.95f), (0, 2.25f)), 7, scarf);

        // The disc is flat and faces -z, so callers pass a z just outside the ball: by the eyes
        // the head's surface is at about -0.264, and the coal is at -0.28.
        void Coal(float x, float y, float z)
        {
            using (kit.At(x, y, z))
                kit.Flat(Outlines.Circle(0.048f, 6), 0, Palette.Charcoal);
        }
    }
}
