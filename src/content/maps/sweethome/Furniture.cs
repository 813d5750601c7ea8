/*
 * Supplies shared props for the floor and the pieces of the big table, along with the drawing
 * methods behind them. A prop holds a delegate that draws its mesh, with dice where its looks
 * vary, and may hold an Enliven step that adds a FloorShade sized to its footprint. DrawChair and
 * DrawLeg are also called by Furnishings, so a change to their proportions shows in the dining set
 * too. The table takes its depth from Coverings.Gingham, which keeps wood and cloth aligned.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>The furniture that stands out on the floor, where the road runs over it or past its legs.</summary>
internal static class Furniture
{
    private static readonly Color Pine = Color.Hex(0xE8AE68);

    /// <summary>Four metres of table, under the cloth and with the cloth's scalloped hem.</summary>
    public static Prop TableTop { get; } =
        new(kit =>
        {
            var (near, far) = (Coverings.Gingham.NearZ, Coverings.Gingham.FarZ);
            // The upper face is at -0.05, just under the cloth, which Covering lays at -0.02. The
            // slab is 0.1 shorter than the cloth in depth, so its ends stay behind the hem.
            kit.Box(new(2, -0.45f, (near + far) / 2), new(4, 0.8f, far - near - 0.1f), Walnut);
            for (var x = 0; x < 4; x++)
                kit.Flat(
                    [
                        new(x + 1, -0.02f),
                        new(x, -0.02f),
                        .. Outlines.Arc(new(x + 0.5f, -0.2f), 0.5f, 180, 360, 4),
                    ],
                    near,
                    x % 2 == 0 ? Paper : Palette.Sky
                );
        });

    public static Prop TableLegs { get; } =
        new(kit =>
        {
            foreach (
                var z in (ReadOnlySpan<float>)[Coverings.Gingham.NearZ + 1.3f, Coverings.Gingham.FarZ - 1.3f]
            )
            {
                // Height 0 is the table's surface here, so the feet start a full table height
                // below the floor level constant. The legs are shortened by 0.5 to end beneath the
                // surface.
                using (kit.At(0, FloorLevel - Obstacles.TableHeight, z))
                    DrawLeg(kit, Obstacles.TableHeight - 0.5f, Walnut);
            }
        });

    public static Prop Chair { get; } =
        new(
            (kit, dice) =>
                DrawChair(kit, dice.Pick<Color>([Pine, Paper, Palette.Mint, Walnut]), dice.Pick(Rainbow))
        )
        {
            Enliven = FloorShade.Of(5.6f),
        };

    public static Prop Slipper { get; } =
        new(kit =>
        {
            // Squashing a round disc of radius 2.8 in z makes an oval sole about 1.18 to each
            // side, just wide enough for the upper.
            using (kit.Scaled(1, 1, 0.42f))
                kit.Peg(Vector3.Zero, 2.8f, 0.4f, Paper, sides: 14);
            kit.Plump(new(-1.1f, 0.5f, 0), new(1.7f, 1.15f, 1.15f), Palette.Pink);
            kit.Blob(new(-1.3f, 1.8f, 0), new(0.55f), Paper, jitter: 0.2f);
        })
        {
            Enliven = FloorShade.Of(2.6f),
        };

    public static Prop Pillow { get; } =
        new(
            (kit, dice) =>
            {
                var color = dice.Pick(Rainbow).Paled(0.35f);
                using var leaning = kit.At(new Vector3(0, 1.5f, 0), new Vector3(40, 0, 0));
                kit.Loft(
                    [.. Enumerable.Range(-5, 11).Select(Slice)],
                    (band, _) => band % 2 == 0 ? Paper : color
                );

                // Plump in the middle, and drawn out to a point at each corner.
                static Vector3[] Slice(int step)
                {
                    // Runs from 0 in the middle to 1 at either end, as steps go from -5 to 5. Step
                    // 0 gives radii 2 and 1.25, step 3 about 2.05 and 1.01, and step 5 2.35 and
                    // 0.05. A step beyond 5 would put a negative number under the root.
                    var outward = step * step / 25f;
                    var radii = new Vector2(
                        2 + 0.35f * outward * outward,
                        0.05f + 1.2f * MathF.Sqrt(1 - outward)
                    );
                    return
                    [
                        .. Outlines
                            .Arc(Vector2.Zero, 1, 0, 324, 9)
                            .Select(point => new Vector3(step * 0.7f, point.X * radii.X, point.Y * radii.Y)),
                    ];
                }
            }
        );

    public static Prop PotPlant { get; } = new(DrawPotPlant) { Enliven = FloorShade.Of(2.6f) };

    public static void DrawPotPlant(MeshBuilder kit, RandomSource dice)
    {
        var clay = Color.Hex(0xE2724A);
        kit.Lathe(
            Outlines.Of((1.3f, 0), (1.8f, 2.6f), (2.05f, 2.6f), (2.05f, 3.3f), (1.7f, 3.3f), (0, 3)),
            12,
            (band, _) => band == 4 ? Tableware.Cocoa : Paint.Grounded(clay)
        );
        for (var leaf = 0; leaf < 11; leaf++)
        {
            // Turning 137 degrees per leaf keeps the leaves from lining up: leaf 8 stands at 1096,
            // still 16 degrees away from leaf 0. The dice set the tilt first and then the size.
            using var spread = kit.At(
                new Vector3(0, 3, 0),
                new Vector3(dice.Range(8f, 62), leaf * 137, 0),
                dice.Range(0.8f, 1.2f)
            );
            var green = new Paint(Palette.Green.Shaded(0.8f), Palette.Lime);
            kit.BothEnds(() => kit.Sheet(green, Vector3.Zero, new(0.9f, 3.4f, -0.3f), new(0, 5.8f, 0.6f)));
        }
    }

    public static void DrawChair(MeshBuilder kit, Color wood, Color cushion)
    {
        const float seat = 6,
            half = 2.9f;
        kit.Box(new(0, seat, 0), new(2 * half + 1.4f, 0.6f, 2 * half + 1.4f), wood, bevel: 0.15f);
        kit.Box(new(0, seat + 0.6f, -0.3f), new(2 * half + 0.6f, 0.8f, 2 * half), cushion, bevel: 0.3f);
        // One corner's leg and one side's rail are drawn, and the four quarter turns complete the
        // frame. The backrest comes after, since it belongs only to the side at positive z.
        kit.Around(
            4,
            () =>
            {
                kit.Tube(new(-half, 2.2f, half), new(half, 2.2f, half), 0.2f, wood);
                using (kit.At(half, 0, half))
                    DrawLeg(kit, seat, wood);
            }
        );
        for (var spindle = -2; spindle <= 2; spindle++)
            kit.Peg(new(spindle * half / 2, seat, half + 0.2f), 0.3f, 7, wood, sides: 6);
        kit.Box(new(0, seat + 7, half + 0.2f), new(2 * half + 1.4f, 1.5f, 0.7f), wood);
    }

    /// <summary>A turned leg.</summary>
    public static void DrawLeg(MeshBuilder kit, float height, Color wood)
    {
        // The outline is one unit tall, so scaling y alone sets the length and leaves the
        // thickness as written. The ends are left open, so the top should be sunk into whatever
        // the leg carries.
        using (kit.Scaled(1, height, 1))
            kit.Lathe(
                Outlines.Of(
                    (0.3f, 0),
                    (0.45f, 0.08f),
                    (0.32f, 0.14f),
                    (0.6f, 0.62f),
                    (0.36f, 0.72f),
                    (0.6f, 0.78f),
                    (0.6f, 1)
                ),
                8,
                Paint.Grounded(wood, 0.82f),
                capped: false
            );
    }
}
