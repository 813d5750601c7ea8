/*
 * Builds toy meshes in code: static properties hold drawing callbacks, wrapped in a Prop or in the
 * grandstand's audience, and a callback adds coloured shapes to the MeshBuilder it is handed.
 * Callbacks that also take dice vary in colour or shape, while the others draw one fixed toy.
 * Teddies and spectators share one list of furs, so an edit there shows in both. Static
 * initialisers run from top to bottom, so the colours must stay above the properties that read
 * them.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>The soft toys, the cat's toys, and the toys that have come to watch.</summary>
internal static class Animals
{
    private static readonly Color Honey = Color.Hex(0xCE8A48);
    /// <summary>
    /// The first three furs become the teddies while spectators pick from the whole list, so
    /// reordering it changes which teddies exist.
    /// </summary>
    private static readonly Color[] Furs =
    [
        Honey,
        Color.Hex(0x9A6238),
        Color.Hex(0xFFB8D0),
        Color.Hex(0xF6F0E6),
        Color.Hex(0x9CCBF5),
    ];

    public static Grandstand.Audience Spectators { get; } = new(DrawSpectator);

    /// <summary>
    /// The index also sets the ribbon, giving hues 0, 5 and 10 for the three bears.
    /// </summary>
    public static Prop[] Teddies { get; } =
    [
        .. Furs.Take(3)
            .Select(
                (fur, number) =>
                    new Prop(kit => DrawTeddy(kit, fur, Hue(5 * number))) { Enliven = FloorShade.Of(2.7f) }
            ),
    ];

    public static Prop Yarn { get; } =
        new(
            (kit, dice) =>
            {
                var wool = dice.Pick(Rainbow);
                // The half circle spun round its axis makes a ball of radius 1.1. Its centre at
                // 1.05 sinks it 0.05 into the floor, and the tilt turns the stripes without
                // changing that.
                using (kit.At(new Vector3(0, 1.05f, 0), new Vector3(dice.Range(20f, 60), 0, 35)))
                    kit.Lathe(
                        Outlines.Arc(Vector2.Zero, 1.1f, -90, 90, 12),
                        10,
                        (band, _) => wool.Shaded(band % 2 == 0 ? 1 : 0.78f)
                    );
                // Drawn after the tilt has ended, so the loose thread stays level: a centre line
                // at 0.1 less a radius of 0.07 keeps it 0.03 above the floor.
                kit.Pipe(
                    [
                        new(0, 0.1f, -0.6f),
                        new(-1.3f, 0.1f, -1.1f),
                        new(-2.2f, 0.1f, -0.4f),
                        new(-3.1f, 0.1f, -0.9f),
                    ],
                    0.07f,
                    wool,
                    sides: 4
                );
            }
        );

    public static Prop ClockworkMouse { get; } =
        new(kit =>
        {
            kit.Plump(new(0, 0.24f, 0), new(0.42f, 0.25f, 0.26f), Palette.Chrome);
            kit.Tube(new(0.25f, 0.26f, 0), new(0.66f, 0.2f, 0), 0.18f, Palette.Chrome, endRadius: 0.03f);
            kit.Ball(new(0.67f, 0.2f, 0), 0.055f, Palette.Pink, detail: 0);
            kit.Pipe(
                [new(-0.38f, 0.2f, 0), new(-0.65f, 0.2f, 0), new(-0.8f, 0.42f, 0)],
                0.025f,
                Palette.Pink,
                sides: 3
            );
            // The shaft rises 0.28 from y = 0.4 to 0.68, which falls inside the waist of the key
            // (0.66 to 0.72), so the two join.
            kit.Peg(new(-0.12f, 0.4f, 0), 0.03f, 0.28f, Palette.Gold, sides: 4);
            kit.Extrude(
                Outlines.Of(
                    (-0.34f, 0.58f),
                    (-0.34f, 0.8f),
                    (-0.12f, 0.72f),
                    (0.1f, 0.8f),
                    (0.1f, 0.58f),
                    (-0.12f, 0.66f)
                ),
                -0.02f,
                0.02f,
                Palette.Gold
            );
            // The mouse lies along x, so its paired parts are offset in z; the toys that face -z
            // pair theirs in x through BothEnds.
            kit.BothSides(() =>
            {
                kit.Plump(new(0.25f, 0.5f, 0.16f), new(0.13f, 0.14f, 0.04f), Palette.Pink, detail: 0);
                kit.Ball(new(0.44f, 0.31f, 0.1f), 0.035f, Palette.Navy, detail: 0);
            });
        });

    private static void DrawTeddy(MeshBuilder kit, Color fur, Color ribbon)
    {
        var pads = fur.Paled(0.6f);
        kit.Plump(new(0, 1.4f, 0), new(1.35f, 1.55f, 1.15f), fur);
        kit.Plump(new(0, 1.35f, -0.6f), new(0.85f, 1, 0.65f), pads);
        kit.Plump(new(0, 3.6f, -0.1f), new(1.2f, 1.05f, 1.05f), fur);
        kit.Plump(new(0, 3.35f, -1), new(0.52f, 0.42f, 0.4f), pads);
        kit.Ball(new(0, 3.5f, -1.38f), 0.16f, Palette.Charcoal, detail: 0);
        kit.BothEnds(() =>
        {
            kit.Plump(new(0.92f, 4.45f, 0), new(0.5f, 0.5f, 0.25f), fur, detail: 0);
            kit.Disc(new(0.95f, 4.5f, -0.26f), 0.22f, pads, sides: 8);
            kit.Ball(new(0.44f, 3.88f, -1.02f), 0.13f, Palette.Charcoal, detail: 0);
            kit.Plump(new(1.4f, 1.8f, -0.5f), new(0.48f, 0.85f, 0.6f), fur);
            kit.Plump(new(1, 0.55f, -1.3f), new(0.6f, 0.6f, 1), fur);
            // The foot is centred at z = -1.3 with a half depth of 1, so it ends at -2.3 and the
            // sole sits 0.01 in front of it. Move or resize the foot and this must follow.
            kit.Disc(new(1, 0.6f, -2.31f), 0.3f, pads, sides: 8);
            kit.Extrude(Outlines.Of((0, 2.6f), (0.7f, 2.9f), (0.7f, 2.25f)), -1.15f, -0.8f, ribbon);
        });
    }

    /// <summary>
    /// Both colours are drawn before the shape is chosen, so a spectator uses up these two picks
    /// even when it turns out a soldier, which needs neither.
    /// </summary>
    private static void DrawSpectator(MeshBuilder kit, RandomSource dice)
    {
        var (fur, paint) = (dice.Pick(Furs), dice.Pick(Rainbow));
        switch (dice.Range(0, 4))
        {
            case 0:
                DrawLittleRobot(kit, paint);
                break;
            case 1:
                DrawSoldier(kit);
                break;
            // Takes every roll but 0 and 1, which makes animals the commonest. A further coin toss
            // chooses between short and long ears.
            default:
                DrawLittleAnimal(kit, fur, paint, ears: dice.Chance(0.5f) ? 0.1f : 0.26f);
                break;
        }
    }

    private static void DrawLittleRobot(MeshBuilder kit, Color paint)
    {
        kit.Box(new(0, 0.3f, 0), new(0.42f, 0.6f, 0.3f), Paint.Grounded(paint));
        kit.Box(new(0, 0.8f, 0), new(0.46f, 0.36f, 0.34f), Palette.Chrome);
        kit.Tube(new(0, 0.98f, 0), new(0, 1.2f, 0), 0.05f, Palette.Red, sides: 3, endRadius: 0);
        kit.BothEnds(() =>
        {
            // The head is 0.34 deep, so its front is at -0.17 and the eyes lie 0.01 before it.
            kit.Panel(0.05f, 0.77f, 0.16f, 0.88f, -0.18f, Palette.Navy);
            kit.Tube(new(0.2f, 0.5f, 0), new(0.38f, 0.9f, -0.05f), 0.06f, Palette.Steel, sides: 3);
        });
    }

    private static void DrawSoldier(MeshBuilder kit)
    {
        // One colour for each band between neighbouring outline points: five points make four
        // bands. A point added below without a colour here would index past the end.
        Color[] bands = [Palette.Blue, Palette.Red, Beech, Palette.Navy];
        kit.Lathe(
            Outlines.Of((0.16f, 0), (0.17f, 0.28f), (0.2f, 0.62f), (0.17f, 0.88f), (0.17f, 1.22f)),
            6,
            (band, _) => bands[band]
        );
        kit.BothEnds(() => kit.Panel(0.04f, 0.74f, 0.09f, 0.8f, -0.19f, Palette.Navy));
    }

    /// <summary>
    /// The ears value is added to 0.96 for the height of their tips: 0.1 gives 1.06 and 0.26 gives
    /// 1.22.
    /// </summary>
    private static void DrawLittleAnimal(MeshBuilder kit, Color fur, Color jumper, float ears)
    {
        kit.Tube(Vector3.Zero, new(0, 0.6f, 0), 0.27f, jumper, sides: 5, endRadius: 0.14f);
        kit.Ball(new(0, 0.74f, 0), 0.29f, fur, detail: 0);
        kit.Disc(new(0, 0.68f, -0.28f), 0.05f, Palette.Navy, sides: 4);
        kit.BothEnds(() =>
        {
            kit.Flat(
                Outlines.Of((0.06f, 0.9f), (0.08f, 0.96f + ears), (0.24f, 0.96f + ears), (0.27f, 0.85f)),
                -0.05f,
                fur
            );
            kit.Disc(new(0.1f, 0.8f, -0.26f), 0.04f, Palette.Navy, sides: 4);
            kit.Tube(new(0.15f, 0.42f, 0), new(0.4f, 0.7f, -0.08f), 0.08f, fur, sides: 3);
        });
    }
}
