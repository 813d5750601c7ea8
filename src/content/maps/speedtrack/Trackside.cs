/*
 * Defines the small props that line the track and the paint on its apron. Most are static Prop
 * values whose drawing code is a lambda; those that also take dice vary from one variant to the
 * next. Board, Painted, Drum and Feather turn a sponsor or colour into a prop, while DrawWall,
 * DrawTyres and OnFloor hold geometry that several props share. Props laid end to end start at x =
 * 0 and run toward +x for the length given by their constant.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>What lines the track: boards, tyres, cones, flags and paint.</summary>
internal static class Trackside
{
    public const float BoardLength = 4;
    public const float TyreWallLength = 2;
    public const float PaintLength = 4;

    private const float TyreRadius = 0.33f;
    private const float TyreHeight = 0.22f;

    /// <summary>Enough for straight paint to clear the top of a hill.</summary>
    private const float PaintLift = 0.045f;

    private static readonly Color ApronInk = Color.Hex(0x7DB4FF);
    private static readonly Vector2[] Chevron = Outlines.Of(
        (-0.25f, 0.26f),
        (0, 0.26f),
        (0.25f, 0),
        (0, -0.26f),
        (-0.25f, -0.26f),
        (0, 0)
    );

    /// <summary>
    /// Each named board is followed by a plain one, so seven sponsors make 14 entries with the
    /// names at even indices.
    /// </summary>
    public static Prop[] Boards { get; } =
    [.. Sponsor.All.SelectMany(sponsor => (Prop[])[Board(sponsor), PlainBoard()])];

    /// <summary>Names and arrows painted on the apron.</summary>
    public static Prop[] ApronPaint { get; } =
    [.. Sponsor.All.Take(4).SelectMany(sponsor => (Prop[])[Painted(sponsor), Arrows()])];

    /// <summary>A glowing rim with a lamp set in it.</summary>
    public static Prop LightStrip { get; } =
        new(kit =>
        {
            kit.Box(new(1, 0, 0), new(2, 0.12f, 0.2f), Palette.Navy);
            // The lamp rises 0.02 above the rim and stops 0.2 short of each end, which leaves a
            // dark gap of 0.4 between adjoining strips.
            using (kit.Glow())
                kit.Box(new(1, 0.04f, 0), new(1.6f, 0.08f, 0.08f), Lights.Cyan);
        });

    public static Prop Cone { get; } =
        new(kit =>
        {
            using var glow = kit.Glow(0.3f);
            kit.Box(new(0, 0.01f, 0), new(0.4f, 0.06f, 0.4f), Palette.Orange.Shaded(0.85f));
            // The lathe starts at 0.04, exactly the top of the base plate. Four outline points
            // make three bands, and the middle one, from 0.22 to 0.36, is white.
            kit.Lathe(
                Outlines.Of((0.16f, 0.04f), (0.115f, 0.22f), (0.08f, 0.36f), (0.035f, 0.54f)),
                7,
                (band, _) => band == 1 ? Palette.White : Palette.Orange
            );
        });

    public static Prop Tyres { get; } =
        new(
            (kit, dice) =>
                DrawTyres(kit, dice.Range(2, 4), dice.Pick([Palette.Yellow, Palette.White, Palette.Red])),
            6
        );

    public static Prop TyreWall { get; } =
        new(kit =>
        {
            for (var stack = 0; stack < 3; stack++)
            {
                // The three stacks are centred at 0.33, 1 and 1.67. At 0.66 across they almost
                // touch, and the same spacing carries on into the next length of wall.
                using (kit.At((stack + 0.5f) * TyreWallLength / 3, 0, 0))
                    DrawTyres(kit, 3, stack == 1 ? Palette.White : Palette.Red);
            }
        });

    /// <summary>A water-filled barrier, 2 long and 1 high.</summary>
    public static Prop Barrier { get; } =
        new(
            (kit, dice) =>
            {
                // The profile is drawn across x and extruded along z, so this turn is needed to
                // lay the barrier's length along the track.
                using var along = kit.Turned(0, 90, 0);
                kit.Extrude(
                    Outlines.Of(
                        (-0.45f, -0.1f),
                        (0.45f, -0.1f),
                        (0.45f, 0.25f),
                        (0.25f, 0.45f),
                        (0.22f, 1),
                        (-0.22f, 1),
                        (-0.25f, 0.45f),
                        (-0.45f, 0.25f)
                    ),
                    -0.97f,
                    0.97f,
                    dice.Chance(0.5f) ? Palette.Red : Palette.White,
                    bevel: 0.05f
                );
            }
        );

    public static Prop[] Drums { get; } = [Drum(Palette.Red), Drum(Palette.Blue), Drum(Palette.Orange)];

    /// <summary>Tall, narrow flags. None is yellow, which is kept for warning signs.</summary>
    public static Prop[] Feathers { get; } =
    [Feather(Palette.Red), Feather(Palette.Sky), Feather(Palette.Lime)];

    public static Prop Confetti { get; } =
        new(
            (kit, dice) =>
            {
                using var glow = kit.Glow(0.6f);
                // Tilted 80 degrees rather than 90, so a piece isn't quite flat. Its lower edge
                // dips about 0.004, well within the 0.035 lift.
                using (kit.At(new Vector3(0, 0.035f, 0), new Vector3(80, 0, 0)))
                    kit.Flat(
                        Outlines.Rectangle(-0.045f, -0.025f, 0.045f, 0.025f),
                        0,
                        dice.Pick(Grandstand.Shirts)
                    );
            },
            variants: 12
        );

    public static Prop Clod { get; } = Landforms.Stone(Color.Hex(0xB9693F), 0.06f);
    public static Prop Rubble { get; } = Landforms.Stone(Color.Hex(0xB4AEC4), 0.5f);

    /// <summary>The stadium's mascot: a traffic cone with eyes and feet.</summary>
    public static Prop Mascot { get; } =
        new(kit =>
        {
            using (kit.At(new Vector3(0, 0.12f, 0), default, 1.35f))
                kit.Append(Cone.Mesh.Data);
            kit.BothEnds(() =>
            {
                kit.Ball(new(0.09f, 0.58f, -0.11f), 0.09f, Color.White);
                kit.Ball(new(0.08f, 0.58f, -0.18f), 0.04f, Palette.Navy, detail: 0);
                kit.Blob(new(0.13f, 0.05f, -0.1f), new(0.1f, 0.07f, 0.18f), Palette.Blue, detail: 0);
            });
        });

    /// <summary>Draws on the ground, to be read from the camera's side.</summary>
    public static MeshBuilder.Scope OnFloor(this MeshBuilder kit, float x, float lift, float z) =>
        kit.At(new Vector3(x, lift, z), new Vector3(90, 0, 0));

    private static Prop Drum(Color paint) =>
        new(kit =>
            kit.Lathe(
                Outlines.Of((0.3f, -0.1f), (0.3f, 0.3f), (0.3f, 0.55f), (0.3f, 0.85f)),
                8,
                (band, _) => band == 1 ? Palette.White : paint
            )
        );

    private static Prop Feather(Color cloth) =>
        new(kit =>
        {
            kit.Tube(new(0, -0.2f, 0), new(0, 2.4f, 0), 0.025f, Palette.Chrome, sides: 3);
            using var glow = kit.Glow(0.7f);
            kit.Flat(
                Outlines.Of((0, 0.6f), (0.42f, 0.8f), (0.55f, 2.2f), (0.5f, 2.75f), (0.2f, 2.7f), (0, 2.4f)),
                0,
                Paint.Grounded(cloth, 0.8f)
            );
            // The stripe and star sit 0.02 in front of the cloth, which would otherwise share
            // their plane.
            kit.Flat(Outlines.Of((0, 1), (0.45f, 1.2f), (0.47f, 1.4f), (0, 1.2f)), -0.02f, Color.White);
            using (kit.At(0.27f, 2.05f, 0))
                kit.Flat(Outlines.Star(0.2f, 0.09f), -0.02f, Color.White);
        });

    private static void DrawWall(MeshBuilder kit) =>
        kit.Box(new(BoardLength / 2, 0.1f, 0.1f), new(BoardLength, 1.2f, 0.16f), Palette.Navy);

    private static Prop PlainBoard() =>
        new(kit =>
        {
            DrawWall(kit);
            using var glow = kit.Glow(0.8f);
            // Gives five chevrons, from 0.5 to 3.5, centred on the board. The spacing between the
            // last chevron of one board and the first of the next is 1.
            for (var x = 0.5f; x < BoardLength; x += 0.75f)
            {
                using (kit.At(x, 0.37f, 0))
                    kit.Flat(Chevron, 0, Palette.Blue);
            }
        });

    private static Prop Board(Sponsor sponsor) =>
        new(kit =>
        {
            DrawWall(kit);
            sponsor.DrawBoard(kit, new(BoardLength / 2, 0.37f, 0), BoardLength - 0.12f, 0.56f);
        });

    private static Prop Painted(Sponsor sponsor) =>
        new(kit =>
        {
            using (kit.OnFloor(PaintLength / 2, PaintLift, 0))
                sponsor.Write(kit, 0.42f, ApronInk);
        });

    private static Prop Arrows() =>
        new(kit =>
        {
            // Gives five arrows, at 1 to 3 in steps of 0.5, centred on the length.
            for (var x = 1f; x < PaintLength - 0.9f; x += 0.5f)
            {
                using (kit.OnFloor(x, PaintLift, 0))
                    kit.Flat(Chevron, 0, ApronInk);
            }
        });

    private static void DrawTyres(MeshBuilder kit, int count, Color paint)
    {
        const float shoulder = TyreRadius - 0.06f;
        var top = count * TyreHeight;
        // Each tyre adds two points, a narrow shoulder and a wide middle, which makes the side
        // bulge once per tyre. The last three points close the top shoulder and sink into the
        // hole. The first point is at -0.02, just under the ground.
        Vector2[] profile =
        [
            .. Enumerable
                .Range(0, count)
                .SelectMany(tyre =>
                    Outlines.Of(
                        (shoulder, tyre * TyreHeight - 0.02f),
                        (TyreRadius, (tyre + 0.5f) * TyreHeight)
                    )
                ),
            .. Outlines.Of((shoulder, top), (0.17f, top), (0, top - 0.2f)),
        ];
        kit.Lathe(
            profile,
            9,
            (band, _) =>
                band > count * 2 ? Palette.Charcoal
                : band / 2 == count - 2 ? paint
                : Palette.Rubber,
            capped: false
        );
    }
}
