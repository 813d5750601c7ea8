/*
 * Draws the toys that serve as roadside scenery and small road fittings. Each prop wraps a
 * function that draws into a MeshBuilder, with the floor at y = 0 and the front toward negative z;
 * those that also take dice vary in colour, letters or pose between variants. Block and BlockPile
 * share DrawBlock, and the two brick props share Clutter.DrawBrick. In the lathed shapes, a band
 * is the stretch between two neighbouring outline points, counted from the first, so changing an
 * outline also shifts the band numbers in its colour function.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>Toys of wood and plastic.</summary>
internal static class Toys
{
    /// <summary>
    /// The edge of a block, and also the step between the rows of BlockPile, so resizing it keeps
    /// the rows resting on each other.
    /// </summary>
    public const float BlockSize = 1.4f;

    /// <summary>The rows of a pile, from the floor up.</summary>
    private static readonly string[][] Spellings =
    [
        ["ABC", "12", "3"],
        ["TOY", "GO"],
        ["FUN", "HI", "!"],
        ["ZOOM", "CAR"],
    ];

    public static Prop Block { get; } =
        new(
            (kit, dice) => DrawBlock(kit, dice.Pick("AEHLTXZ147".ToCharArray()), dice.Pick(Rainbow)),
            variants: 14
        );

    /// <summary>A pyramid of letter blocks.</summary>
    public static Prop BlockPile { get; } =
        new(
            (kit, dice) =>
            {
                // Picks one spelling for the whole pile; Index then gives each row its level, with
                // the floor at 0.
                foreach (var (level, word) in dice.Pick(Spellings).Index())
                {
                    foreach (var (place, letter) in word.Index())
                    {
                        // Subtracting half of the last index centres the row: ABC lands at -1.6, 0
                        // and 1.6, and 12 at -0.8 and 0.8. The 2f matters, since whole-number
                        // division would push even rows off centre. Each row in Spellings is one
                        // letter shorter than the row under it, so an upper block straddles two
                        // lower ones.
                        using (
                            kit.At(
                                new Vector3((place - (word.Length - 1) / 2f) * 1.6f, level * BlockSize, 0),
                                new Vector3(0, dice.Range(-10f, 14), 0)
                            )
                        )
                            DrawBlock(kit, letter, dice.Pick(Rainbow));
                    }
                }
            },
            variants: 6
        )
        {
            Enliven = FloorShade.Of(3),
        };

    /// <summary>A brick big enough to build a wall from.</summary>
    public static Prop BigBrick { get; } =
        new(
            (kit, dice) =>
            {
                // Stretched more in height than across, so it stands taller in proportion than the
                // loose bricks it is drawn from.
                using (kit.Scaled(2.05f, 3.5f, 2.05f))
                    Clutter.DrawBrick(kit, dice.Pick(Rainbow), 4);
            },
            variants: 8
        );

    public static Prop BrickTower { get; } =
        new(
            (kit, dice) =>
            {
                // The height is rolled once, in the initialiser; rolled in the condition it would
                // change on each pass.
                for (int level = 0, top = dice.Range(3, 6); level < top; level++)
                {
                    // Bricks below the top two get 3 and the top two get 2: in a tower of five,
                    // levels 0 to 2 are the larger ones. The step of 0.84 is tied to the scale of
                    // 3, so change both together.
                    using (kit.At(new Vector3(dice.Range(-1, 2) * 0.36f, level * 0.84f, 0), scale: 3))
                        Clutter.DrawBrick(kit, dice.Pick(Rainbow), level < top - 2 ? 3 : 2);
                }
            }
        )
        {
            Enliven = FloorShade.Of(1.8f),
        };

    public static Prop Castle { get; } = new(DrawCastle);

    public static Prop RingStacker { get; } =
        new(kit =>
        {
            kit.Peg(Vector3.Zero, 1.7f, 0.35f, Palette.White, sides: 14);
            // Going up, each ring is 0.18 smaller in radius, from 1.25 down to 0.35, while the
            // hues count down from 5 to 0. The first sits at 0.35, on top of the base.
            for (var ring = 0; ring < 6; ring++)
            {
                using (kit.At(0, 0.35f + ring * 0.66f, 0))
                    kit.Ring(1.25f - ring * 0.18f, 0.38f, Paint.Grounded(Hue(5 - ring), 0.85f));
            }
            kit.Ball(new(0, 4.65f, 0), 0.5f, Palette.Yellow);
        })
        {
            Enliven = FloorShade.Of(2.5f),
        };

    public static Prop BeachBall { get; } =
        new(
            (kit, dice) =>
            {
                // The centre is 0.05 lower than the radius, so the faceted ball settles slightly
                // into the floor instead of seeming to hover on one edge.
                using var tilted = kit.At(
                    new Vector3(0, 1.75f, 0),
                    new Vector3(dice.Range(-60f, -30), 0, dice.Range(-40f, 40))
                );
                // Bands 0 and 8 are the white caps. Between them the 18 sides form six panels of
                // three, white first. Whole-number division gives the coloured panels, at sides 3,
                // 9 and 15, the hues 0, 2 and 5; regrouping the expression would change them.
                kit.Lathe(
                    Outlines.Arc(Vector2.Zero, 1.8f, -90, 90, 9),
                    18,
                    (band, side) =>
                        band is 0 or 8 || side / 3 % 2 == 0 ? Palette.White : Hue(side / 6 * 5 / 2)
                );
            }
        )
        {
            Enliven = FloorShade.Of(2),
        };

    /// <summary>
    /// Bands 2 and 3 are the narrow part from 0.46 to 0.62, which gives the red neck.
    /// </summary>
    public static Prop Skittle { get; } =
        new(kit =>
            kit.Lathe(
                Outlines.Of(
                    (0.1f, 0),
                    (0.18f, 0.24f),
                    (0.12f, 0.46f),
                    (0.07f, 0.56f),
                    (0.07f, 0.62f),
                    (0.11f, 0.74f),
                    (0, 0.85f)
                ),
                8,
                (band, _) => band is 2 or 3 ? Palette.Red : Palette.White
            )
        );

    public static Prop Drum { get; } =
        new(
            (kit, dice) =>
            {
                const int cords = 8;
                var shell = dice.Pick(Rainbow);
                // Band 2 is the wall of the shell and band 6 the skin. The rest, both hoops and
                // the steps beside them, are gold.
                kit.Lathe(
                    Outlines.Of(
                        (2, 0),
                        (2, 0.35f),
                        (1.85f, 0.35f),
                        (1.85f, 2),
                        (2, 2),
                        (2, 2.35f),
                        (1.8f, 2.3f),
                        (0, 2.3f)
                    ),
                    2 * cords,
                    (band, _) =>
                        band switch
                        {
                            2 => shell,
                            6 => Paper,
                            _ => Palette.Gold,
                        }
                );
                // A cord turns through about 22.6 degrees on its way up, half of the 45-degree
                // step between repeats, so with its mirror image it laces a zigzag round the
                // shell. Both ends lie 1.95 from the axis, between the shell at 1.85 and the hoops
                // at 2. Another number of cords needs a new end point.
                kit.Around(
                    cords,
                    () =>
                        kit.BothEnds(() =>
                            kit.Tube(
                                new(0, 0.35f, -1.95f),
                                new(0.75f, 2, -1.8f),
                                0.05f,
                                Palette.White,
                                sides: 3
                            )
                        )
                );
                kit.BothEnds(() =>
                {
                    kit.Tube(new(-1.9f, 3.4f, 0.4f), new(0.5f, 2.5f, -0.6f), 0.09f, Beech);
                    kit.Ball(new(0.5f, 2.55f, -0.6f), 0.27f, Palette.Red, detail: 0);
                });
            }
        )
        {
            Enliven = FloorShade.Of(2.8f),
        };

    public static Prop Rocket { get; } =
        new(kit =>
        {
            // Band 0 is the nozzle and band 4 the nose. The hull begins at 0.6 because the rocket
            // stands on its fins.
            kit.Lathe(
                Outlines.Of(
                    (0.5f, 0.6f),
                    (0.85f, 1.1f),
                    (1.1f, 2.3f),
                    (1.05f, 3.5f),
                    (0.7f, 4.6f),
                    (0, 5.7f)
                ),
                12,
                (band, _) =>
                    band switch
                    {
                        0 => Palette.Steel,
                        4 => Palette.Red,
                        _ => Palette.White,
                    }
            );
            // Four fins a quarter turn apart. Their inner points lie within the hull, so no gap
            // shows, and their tips reach y = 0.
            kit.Around(
                4,
                () =>
                    kit.Extrude(
                        Outlines.Of((0.8f, 1.1f), (1.9f, 0), (1.8f, 1.4f), (1, 2.4f)),
                        -0.08f,
                        0.08f,
                        Palette.Red
                    )
            );
            // The hull's radius at this height is about 1.07, so the frame at 1.1 just clears it,
            // and the glass sits another 0.02 forward to show in front of the frame.
            kit.Disc(new(0, 3, -1.1f), 0.52f, Palette.Gold);
            kit.Disc(new(0, 3, -1.12f), 0.38f, Palette.Glass);
        })
        {
            Enliven = FloorShade.Of(2.2f),
        };

    public static Prop Duck { get; } =
        new(kit =>
        {
            kit.Plump(new(0.2f, 0.8f, 0), new(1.35f, 0.9f, 1), Palette.Yellow);
            kit.Tube(new(1, 1, 0), new(1.75f, 1.75f, 0), 0.5f, Palette.Yellow, endRadius: 0.05f);
            kit.Plump(new(-0.5f, 2, 0), new(0.72f), Palette.Yellow);
            kit.Plump(new(-1.25f, 1.85f, 0), new(0.45f, 0.15f, 0.38f), Palette.Orange, detail: 0);
            // Only one eye is drawn here; BothSides supplies the other across the body.
            kit.BothSides(() => kit.Ball(new(-0.85f, 2.2f, 0.54f), 0.11f, Palette.Navy, detail: 0));
        })
        {
            Enliven = FloorShade.Of(1.8f),
        };

    /// <summary>
    /// Draws one block resting on y = 0, so callers place it by the middle of its foot. Letters go
    /// on the front and on one adjoining side; the other faces stay plain.
    /// </summary>
    private static void DrawBlock(MeshBuilder kit, char letter, Color color)
    {
        const float half = BlockSize / 2,
            inner = half - 0.13f;
        kit.Box(new(0, half, 0), new(BlockSize), color);
        foreach (var turn in (ReadOnlySpan<float>)[0, 90])
        {
            // Turning before moving out carries the same face layout round the block. Both frames
            // close at the end of each pass, so the second face starts from the unturned block.
            using var side = kit.Turned(0, turn, 0);
            using var face = kit.At(0, half, -half - 0.015f);
            kit.Panel(-inner, -inner, inner, inner, 0.007f, Paper);
            kit.Text($"{letter}", 0.82f, color.Shaded(0.9f));
        }
    }

    private static void DrawCastle(MeshBuilder kit)
    {
        // The outline is one closed loop, with the doorway as a notch from the floor and not a
        // hole. The arc goes from (1, 1) over the top to (-1, 1), so the opening is 2 wide and 2
        // high, with 0.8 of wall above it.
        Vector2[] arch =
        [
            new(-1.8f, 0),
            new(-1.8f, 2.8f),
            new(1.8f, 2.8f),
            new(1.8f, 0),
            new(1, 0),
            .. Outlines.Arc(new(0, 1), 1, 0, 180, 6),
            new(-1, 0),
        ];
        kit.Extrude(arch, -0.7f, 0.7f, Paint.Grounded(Palette.Yellow, 0.85f));
        kit.Extrude(Outlines.Of((-1.8f, 2.8f), (0, 4.4f), (1.8f, 2.8f)), -0.7f, 0.7f, Palette.Red);
        // Draws one tower and its side wall, and BothEnds repeats them at the other end. The parts
        // stack by height: the base ends near 1.6, the peg fills 1.6 to 3.8, and the cone tapers
        // to a point at 5.4. The two small cubes stand on the side wall at 1.4.
        kit.BothEnds(() =>
        {
            kit.Box(new(2.6f, 0.8f, 0), new(1.55f), Palette.Blue, bevel: 0.06f);
            kit.Peg(new(2.6f, 1.6f, 0), 0.65f, 2.2f, Beech);
            kit.Tube(new(2.6f, 3.8f, 0), new(2.6f, 5.4f, 0), 0.95f, Palette.Green, sides: 10, endRadius: 0);
            kit.Box(new(4.6f, 0.7f, 0), new(2.4f, 1.4f, 1.1f), Palette.Orange, bevel: 0.06f);
            kit.Box(new(4.2f, 1.75f, 0), new(0.7f), Palette.Purple);
            kit.Box(new(5.4f, 1.75f, 0), new(0.7f), Palette.Mint);
        });
    }
}
