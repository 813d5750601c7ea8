/*
 * Draws small floor litter, from wood grain and crayons to dominoes and paint pots, as shared
 * static props. Dice given to a callback settle colours, sizes or pips, while props without dice
 * have a single look. Larger pieces reuse smaller ones: the cup of pencils appends the finished
 * pencil meshes, and dominoes and the die share one routine for pips. Flat details are raised a
 * few thousandths above the surface they lie on, because faces in the same plane would flicker.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>The small things that lie about on a floor where children live.</summary>
internal static class Clutter
{
    public static Prop Grain { get; } =
        new(
            (kit, dice) =>
            {
                // This is half the streak, since the outline runs from -length to length: 1.6 to
                // 4.8 overall.
                var length = dice.Range(0.8f, 2.4f);
                using (kit.Lying(0, 0.006f, 0))
                    kit.Flat(
                        Outlines.Of((-length, 0), (-0.3f, 0.07f), (length, 0.01f), (0.4f, -0.06f)),
                        0,
                        Color.Hex(0xCE8C4C)
                    );
            }
        );

    public static Prop Crayon { get; } =
        new(
            (kit, dice) =>
            {
                var wax = dice.Pick(Rainbow);
                // The crayon is turned upright along y and then laid along x, from 0.9 to -0.95.
                // Its widest radius is 0.12, so a height of 0.13 just clears the floor.
                using var lying = kit.At(new Vector3(0.9f, 0.13f, 0), new Vector3(0, 0, 90));
                // Bands count from the blunt end: 1 and 3 are the dark rings, 2 the paper wrapper
                // between them, and the rest bare wax.
                kit.Lathe(
                    Outlines.Of(
                        (0.11f, 0),
                        (0.11f, 0.15f),
                        (0.12f, 0.25f),
                        (0.12f, 1.25f),
                        (0.11f, 1.35f),
                        (0.11f, 1.5f),
                        (0.03f, 1.85f)
                    ),
                    6,
                    (band, _) =>
                        band switch
                        {
                            1 or 3 => Palette.Navy,
                            2 => wax.Paled(0.4f),
                            _ => wax,
                        }
                );
            },
            variants: 10
        );

    public static Prop[] Pencils { get; } =
    [.. Rainbow.Select(color => new Prop(kit => DrawPencil(kit, color)))];

    public static Prop Button { get; } =
        new(
            (kit, dice) =>
            {
                var color = dice.Pick(Rainbow).Paled(0.2f);
                kit.Lathe(
                    Outlines.Of((0.27f, 0), (0.27f, 0.1f), (0.21f, 0.1f), (0.19f, 0.06f), (0, 0.06f)),
                    10,
                    color,
                    capped: false
                );
                // The sunken face of the button is at 0.06, so the holes lie 0.005 above it.
                using var face = kit.Lying(0, 0.065f, 0);
                kit.BothEnds(() => kit.Disc(new(0.07f, 0, 0), 0.04f, Palette.Navy, sides: 5));
            },
            variants: 8
        );

    public static Prop Marble { get; } =
        new(
            (kit, dice) => kit.Ball(new(0, 0.2f, 0), 0.19f, new Paint(dice.Pick(Rainbow), Palette.Glint)),
            variants: 6
        );

    public static Prop Brick { get; } =
        new((kit, dice) => DrawBrick(kit, dice.Pick(Rainbow), dice.Range(2, 4)), variants: 10);

    public static Prop Domino { get; } =
        new(
            (kit, dice) =>
            {
                // A domino is drawn about its centre. At scale 0.7 its half depth is 0.07, so a
                // centre at 0.09 holds it just off the floor.
                using var lying = kit.Lying(0, 0.09f, 0, turn: 90);
                using var small = kit.At(Vector3.Zero, scale: 0.7f);
                DrawDomino(kit, dice);
            }
        );

    /// <summary>Two metres of dominoes on end, waiting for a nudge.</summary>
    public static Prop DominoRun { get; } =
        new(
            (kit, dice) =>
            {
                // Places dominoes at 0.5 and 1.5, half a step in from either end, so runs laid end
                // to end keep an even spacing. The height of 0.62 is half a domino.
                for (var x = 0.5f; x < 2; x++)
                {
                    using (kit.At(new Vector3(x, 0.62f, 0), new Vector3(0, 62, 0)))
                        DrawDomino(kit, dice);
                }
            },
            variants: 6
        );

    public static Prop Die { get; } =
        new(kit =>
        {
            const float side = 0.5f;
            kit.Box(new(0, side / 2, 0), new(side), Paper, bevel: 0.05f);
            // The four sides carry 2 to 5 pips and the top carries 1; the underside is left blank.
            for (var face = 0; face < 4; face++)
            {
                // The turn has to come before the offset, so that the offset is carried round to
                // each side in its turn.
                using var turn = kit.Turned(0, 90 * face, 0);
                using var front = kit.At(0, side / 2, -side / 2 - 0.005f);
                DrawPips(kit, face + 2, 0.12f, Palette.Navy);
            }
            using (kit.Lying(0, side + 0.005f, 0))
                DrawPips(kit, 1, 0.25f, Palette.Red);
        });

    public static Prop PaperClip { get; } =
        new(kit =>
        {
            // Each bend starts at the height where the last one ended, which keeps the straights
            // level: the first goes from 0.06 to -0.1, the second from -0.1 to 0.14, the third
            // from 0.14 to -0.18. Change one radius or centre and its neighbours must follow.
            Vector2[] wire =
            [
                new(0.15f, 0.06f),
                .. Outlines.Arc(new(-0.25f, -0.02f), 0.08f, 90, 270, 2),
                .. Outlines.Arc(new(0.33f, 0.02f), 0.12f, -90, 90, 3),
                .. Outlines.Arc(new(-0.32f, -0.02f), 0.16f, 90, 270, 3),
                new(0.1f, -0.18f),
            ];
            using (kit.Lying(0, 0.06f, 0))
                kit.Pipe(Outlines.AtZ(wire, 0), 0.022f, Palette.Chrome, sides: 3);
        });

    /// <summary>A child's drawing of a house in the sun.</summary>
    public static Prop Drawing { get; } =
        new(
            (kit, dice) =>
            {
                // The random lift, from 0.004 to 0.019, makes it unlikely that two overlapping
                // drawings share a height.
                using var sheet = kit.Lying(0, 0.004f + dice.Range(0, 0.015f), 0);
                kit.Panel(-2.6f, -1.9f, 2.6f, 1.9f, 0, Paper);
                kit.Disc(new(1.6f, 1, -0.004f), 0.5f, Palette.Yellow);
                Scribble(dice.Pick(Rainbow), (-1.6f, 0.2f), (-1.55f, -1.1f), (0.3f, -1.15f), (0.35f, 0.2f));
                Scribble(Palette.Red, (-1.9f, 0.15f), (-0.6f, 1.3f), (0.6f, 0.2f), (-1.5f, 0.2f));
                Scribble(
                    Palette.Green,
                    (-2.3f, -1.5f),
                    (-1.2f, -1.3f),
                    (-0.4f, -1.6f),
                    (0.8f, -1.3f),
                    (1.4f, -1.55f),
                    (2.3f, -1.3f)
                );

                void Scribble(Color color, params (float, float)[] line) =>
                    kit.Flat(Outlines.Stroke(Outlines.Of(line), 0.13f), -0.004f, color);
            }
        );

    public static Prop PaintPot { get; } =
        new(
            (kit, dice) =>
            {
                var paint = dice.Pick(Rainbow);
                // Band 1 is a painted stripe round the outside and band 5 the paint's surface, at
                // 1.45 inside a rim of 1.6.
                kit.Lathe(
                    Outlines.Of(
                        (0.85f, 0),
                        (0.88f, 0.4f),
                        (0.92f, 1.2f),
                        (0.95f, 1.6f),
                        (0.8f, 1.6f),
                        (0.8f, 1.45f),
                        (0, 1.45f)
                    ),
                    12,
                    (band, _) => band is 1 or 5 ? paint : Palette.White
                );
                // The handle starts at 1.3, below the paint's surface, so no gap shows where it
                // goes in.
                kit.Tube(new(0, 1.3f, 0), new(0.9f, 4, 0.2f), 0.12f, Beech, endRadius: 0.07f);
                using (kit.Lying(-0.9f, 0.045f, -0.9f))
                    kit.Flat(Outlines.Star(1.1f, 0.75f, 7), 0, paint);
            },
            variants: 8
        );

    public static Prop PencilCup { get; } =
        new(kit =>
        {
            kit.Peg(Vector3.Zero, 1.1f, 2.4f, Paint.Grounded(Palette.Sky), sides: 12);
            foreach (var (number, pencil) in Pencils.Index())
            {
                // Steps of 45 degrees give room for eight pencils before they come round to the
                // first.
                using var around = kit.Turned(0, 45 * number, 0);
                // At 0.6 scale a pencil reaches 2.16 back from its origin, so the first one's
                // blunt end is near y = 0.27, inside the cup. The remainder by 3 staggers the
                // heights by 0, 0.2 or 0.4.
                using (kit.At(new Vector3(0.7f, 2.4f + number % 3 * 0.2f, 0), new Vector3(0, 0, 80), 0.6f))
                    kit.Append(pencil.Mesh.Data);
            }
        });

    /// <summary>A building brick two studs wide.</summary>
    public static void DrawBrick(MeshBuilder kit, Color color, int studs)
    {
        const float pitch = 0.24f,
            height = 0.28f;
        kit.Box(new(0, height / 2, 0), new(studs * pitch, height, 2 * pitch), Paint.Grounded(color, 0.85f));
        // Studs are centred on the brick: two sit at -0.12 and 0.12, three at -0.24, 0 and 0.24.
        // The 2f keeps the half step that whole-number division would drop.
        for (var stud = 0; stud < studs; stud++)
            kit.BothSides(() =>
                kit.Peg(
                    new((stud - (studs - 1) / 2f) * pitch, height, pitch / 2),
                    0.075f,
                    0.06f,
                    color,
                    sides: 6
                )
            );
    }

    private static void DrawPencil(MeshBuilder kit, Color color)
    {
        const float radius = 0.14f;
        // Lays the 7.7 long pencil from x = -3.6 to its point at 4.1, with the radius as height so
        // that it rests on the floor.
        using var lying = kit.At(new Vector3(-3.6f, radius, 0), new Vector3(0, 0, -90));
        kit.Lathe(
            Outlines.Of((radius, 0), (radius, 6.9f), (0.06f, 7.4f), (0, 7.7f)),
            6,
            (band, _) => band == 1 ? Beech : color
        );
    }

    private static void DrawDomino(MeshBuilder kit, RandomSource dice)
    {
        kit.Box(Vector3.Zero, new(0.62f, 1.24f, 0.2f), Paper);
        kit.Panel(-0.24f, -0.015f, 0.24f, 0.015f, -0.105f, Palette.Navy);
        foreach (var y in (ReadOnlySpan<float>)[-0.31f, 0.31f])
        {
            // One roll sets both the count and the hue, so halves with equal pips match in colour.
            var pips = dice.Range(1, 6);
            using (kit.At(0, y, -0.105f))
                DrawPips(kit, pips, 0.16f, Hue(pips * 5));
        }
    }

    /// <summary>One to five pips, <paramref name="apart"/> from the middle.</summary>
    private static void DrawPips(MeshBuilder kit, int count, float apart, Color color)
    {
        // The order matters: the first two corners are diagonal, so a count of 2 or 3 runs corner
        // to corner.
        Vector3[] corners = [new(1, 1, 0), new(-1, -1, 0), new(1, -1, 0), new(-1, 1, 0)];
        // Takes the even part of the count from the corners and adds a middle pip when it is odd:
        // 3 is two corners and the middle, 5 is four and the middle. With only four corners, 5 is
        // the highest count it can show.
        foreach (var corner in corners.Take(count / 2 * 2).Concat(Enumerable.Repeat(Vector3.Zero, count % 2)))
            kit.Disc(corner * apart, apart * 0.42f, color, sides: 6);
    }
}
