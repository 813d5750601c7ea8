/*
 * Supplies what is seen beyond the stadium: towers, a needle, clouds and stars as still meshes,
 * and a blimp and fireworks that move. The moving ones have an empty builder and do their work in
 * Enliven, which adds a model to the stand and then the component that drives it. The two tower
 * props share one recipe, Tower, which finishes its roof through DrawCrown. Shapes that stand on
 * the ground reach 2 below it, so that no gap opens under them.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>The city beyond the stands, and what is in the sky over it.</summary>
internal static class Skyline
{
    private const float Storey = 1.3f;

    private static readonly Color[] Windows = [Color.Hex(0xFFD77A), Color.Hex(0xFFB35C), Color.Hex(0x9FE6FF)];
    /// <summary>
    /// Additive and unlit, so that overlapping sparks brighten one another and the sun has no
    /// effect on them. Without fog they keep their colour far away, and being double-sided they
    /// show from behind too.
    /// </summary>
    private static readonly Material Sparks = new()
    {
        Blend = Blend.Additive,
        Lit = false,
        Fogged = false,
        DoubleSided = true,
    };
    private static readonly Mesh Burst = MeshBuilder.Lazy(DrawBurst);
    private static readonly Mesh Airship = MeshBuilder.Lazy(DrawAirship);

    public static Prop NearTower { get; } =
        Tower(new Paint(Color.Hex(0x5A3590), Color.Hex(0x2E2470)), lit: 0.42f);
    /// <summary>
    /// With lit at 0 no window is drawn, which leaves a plain silhouette behind the near towers.
    /// </summary>
    public static Prop FarTower { get; } = Tower(new Paint(Color.Hex(0xE8787E), Color.Hex(0x8A4C9C)), lit: 0);

    public static Prop Needle { get; } =
        new(kit =>
        {
            using var glow = kit.Glow();
            kit.Lathe(
                Outlines.Of((1.6f, -2), (0.55f, 17), (2.6f, 18.6f), (2.6f, 19.4f), (0.4f, 20.8f), (0, 28)),
                8,
                (band, _) => band == 2 ? Lights.Cyan : Color.Hex(0x38287A)
            );
        });

    public static Prop Blimp { get; } =
        new(_ => { })
        {
            Enliven = stand =>
            {
                var ship = stand.AddModel("Blimp", Airship);
                ship.Get<MeshRenderer>().CastsShadow = false;
                ship.Add(new Sway(new Vector3(5, 0.5f, 0), seconds: 24));
            },
        };

    public static Prop Rocket { get; } =
        new(_ => { })
        {
            Enliven = stand =>
            {
                var burst = stand.AddModel("Firework", Burst, Sparks);
                burst.Get<MeshRenderer>().CastsShadow = false;
                burst.Add(new Firework(Lights.Neon));
            },
        };

    public static Prop Star { get; } =
        new(kit =>
        {
            using (kit.Glow())
                kit.Flat(Outlines.Star(0.9f, 0.3f, 4), 0, Palette.LampLight);
        });

    /// <summary>Long, thin clouds lit from below by the sun that has just set.</summary>
    public static Prop Streak { get; } =
        new(
            (kit, dice) =>
            {
                using var glow = kit.Glow();
                for (var wisp = 0; wisp < 3; wisp++)
                    kit.Blob(
                        new(dice.Range(-14f, 14), wisp * 1.3f, wisp * 3),
                        new(dice.Range(14f, 26), dice.Range(1f, 1.6f), 2),
                        new Paint(Color.Hex(0xFFC48A), Color.Hex(0xD85C9E)),
                        dice.Range(0, 99)
                    );
            }
        );

    /// <summary>
    /// Makes a box with its front at z 0, a crown on the roof and windows lit by chance. Four
    /// columns and ten storeys give a width of 5 and a height of 13; the box then runs from -2 up
    /// to 13.
    /// </summary>
    private static Prop Tower(Paint walls, float lit) =>
        new(
            (kit, dice) =>
            {
                using var glow = kit.Glow(0.85f);
                var (columns, storeys) = (dice.Range(3, 6), dice.Range(8, 15));
                var (width, height) = (columns * 1.1f + 0.6f, storeys * Storey);
                kit.Box(new(0, height / 2 - 1, 2), new(width, height + 2, 4), walls);
                DrawCrown(kit, dice.Range(0, 4), width, height, walls.Top);
                // Windows are numbered row by row from the bottom, and starting at 3 * columns
                // leaves out the three lowest storeys.
                for (var window = 3 * columns; window < columns * storeys; window++)
                {
                    var (storey, column) = Math.DivRem(window, columns);
                    // With 4 columns, window 13 is storey 3, column 1, so x is (1 - 2) * 1.1 +
                    // 0.25 = -0.85 and y is 3.9. The 0.25 centres a 0.6 pane in its 1.1 column,
                    // and 2f keeps the half when the column count is odd.
                    var (x, y) = ((column - columns / 2f) * 1.1f + 0.25f, storey * Storey);
                    if (dice.Chance(lit))
                        kit.Flat(Outlines.Rectangle(x, y, x + 0.6f, y + 0.65f), -0.15f, dice.Pick(Windows));
                }
            },
            variants: 12
        );

    /// <summary>
    /// Style 0 is a slanting wedge over the whole roof, 1 a block with a spire, 2 the block alone,
    /// and from 3 on the roof stays flat. The spire starts at 1.4, the top of the block, so the two
    /// heights belong together.
    /// </summary>
    private static void DrawCrown(MeshBuilder kit, int style, float width, float height, Color color)
    {
        using var roof = kit.At(0, height, 2);
        if (style == 0)
            kit.Extrude(Outlines.Of((-width / 2, 0), (width / 2, 0), (width / 2, 2.2f)), -2, 2, color);
        else if (style < 3)
            kit.Box(new(0, 0.7f, 0), new(width * 0.55f, 1.4f, 2.4f), color);
        if (style == 1)
            kit.Tube(new(0, 1.4f, 0), new(0, 5, 0), 0.3f, color, sides: 3, endRadius: 0);
    }

    private static void DrawAirship(MeshBuilder kit)
    {
        using var glow = kit.Glow(0.6f);
        // A lathe turns about the y axis, so hull and fins are drawn upright and laid along x
        // here, with the tail at -x. The cabin and the board come after this block and use the
        // ship's final directions.
        using (kit.Turned(0, 0, -90))
        {
            kit.Lathe(
                Outlines.Of(
                    (0, -7),
                    (0.9f, -5.6f),
                    (1.6f, -3.9f),
                    (2, -2),
                    (2, 3),
                    (1.65f, 4.7f),
                    (1, 5.8f),
                    (0, 6.4f)
                ),
                10,
                (band, _) => band is 1 or 5 ? Palette.Red : Palette.White
            );
            kit.Around(
                4,
                () =>
                    kit.Extrude(
                        Outlines.Of((0.5f, -6.4f), (2.2f, -6.9f), (2.2f, -5.7f), (1.3f, -4.2f)),
                        -0.08f,
                        0.08f,
                        Palette.Blue
                    )
            );
        }
        kit.Box(new(0.8f, -2.2f, 0), new(2.6f, 0.8f, 1), Palette.Navy, bevel: 0.2f);
        kit.Flat(Outlines.Rectangle(-0.1f, -2.35f, 1.8f, -2.1f), -0.55f, Palette.LampLight);
        // The hull's greatest radius is 2, so z -2.1 holds the board just clear of its side.
        Sponsor.All[0].DrawBoard(kit, new(0.3f, 0, -2.1f), 7.4f, 1.4f);
    }

    /// <summary>Rings of sparks, each with its trail, out to a radius of 1.</summary>
    private static void DrawBurst(MeshBuilder kit)
    {
        foreach (var (sparks, reach) in (ReadOnlySpan<(int, float)>)[(22, 1), (14, 0.7f), (8, 0.38f)])
        {
            for (var spark = 0; spark < sparks; spark++)
            {
                // Reach also shifts the angle, by 0.7 of a gap in the middle ring and 0.38 in the
                // inner one, so that sparks of different rings don't line up at the start.
                using var ray = kit.Turned(0, 0, 360 * (spark + reach) / sparks);
                // The jitter is scaled by reach, so small rings stay as even as large ones.
                // Passing the ring's count as well gives rings different patterns.
                var tip = reach * (1 + 0.1f * Jitter.Of(spark, sparks));
                kit.Flat(
                    Outlines.Of((0, tip - 0.5f), (0.045f, tip - 0.06f), (0, tip), (-0.045f, tip - 0.06f)),
                    0,
                    new Paint(Color.White.WithAlpha(0.25f), Color.White)
                );
            }
        }
    }
}
