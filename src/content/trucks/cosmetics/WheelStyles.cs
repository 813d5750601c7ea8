/*
 * Builds four wheels from lathed, extruded and lofted pieces around one axle. Style wraps each
 * drawing method in a Cosmetic that turns the kit before it calls the method with the livery. Each
 * method lays down Tyre first, then adds its own tread and hub, sinking the pieces slightly into
 * one another so that no gaps show. In these methods x is the distance from the axle and y the
 * height toward the face.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Cosmetics;

/// <summary>The four wheel styles. Each is drawn about the y axis with its face upward, then stood up.</summary>
public static class WheelStyles
{
    private const int Sides = 14;
    private const float Tread = TruckFrame.WheelRadius;
    private const float Carcass = Tread - 0.035f;
    private const float RimRadius = 0.2f;
    private const float Face = 0.15f;
    /// <summary>
    /// Index of the band in Tyre's profile that takes the caller's colour; it must change if points
    /// are added before it.
    /// </summary>
    private const int Sidewall = 3;

    private static readonly Color Lug = Palette.Rubber.Shaded(1.22f);

    /// <summary>Style 1 comes first.</summary>
    public static IReadOnlyList<Cosmetic> All { get; } =
    [
        Style("Trail", Trail),
        Style("Tractor", Tractor),
        Style("Whitewall", Whitewall),
        Style("Superstar", Superstar),
    ];

    private static Cosmetic Style(string name, Action<MeshBuilder, Livery> draw) =>
        new(
            name,
            (kit, _, livery) =>
            {
                // Turning -90 degrees about x sends +y, the face, to -z.
                using (kit.Turned(-90, 0, 0))
                    draw(kit, livery);
            }
        );

    private static void Trail(MeshBuilder kit, Livery livery)
    {
        Tyre(kit, Carcass, Palette.Rubber);
        // Starts 0.01 inside the carcass so that the block has no gap beneath it, and stays above
        // y = 0 because Staggered mirrors it for the inner half.
        var block = Outlines.Of(
            (Carcass - 0.01f, 0.01f),
            (Tread + 0.005f, 0.02f),
            (Tread, 0.17f),
            (0.27f, 0.175f)
        );
        Staggered(kit, 11, () => kit.Extrude(block, -0.045f, 0.045f, Lug));
        RimEdge(kit, livery.Accent);
        // The spokes drop 0.02 from the axle to radius 0.18, just past the inside of the rim
        // edge's crest at 0.178, so their ends are tucked beneath it.
        kit.Around(
            6,
            () =>
                kit.Facing(
                    Vector3.UnitY,
                    Palette.White,
                    new(0, Face, -0.028f),
                    new(0.18f, Face - 0.02f, -0.024f),
                    new(0.18f, Face - 0.02f, 0.024f),
                    new(0, Face, 0.028f)
                )
        );
        kit.Lathe(Outlines.Of((0.06f, Face - 0.02f), (0.045f, Face + 0.035f)), 6, livery.Accent);
    }

    private static void Tractor(MeshBuilder kit, Livery livery)
    {
        Tyre(kit, Carcass - 0.02f, Palette.Rubber);
        // Begins at y = -0.02, so the paddles of the two halves both reach across the middle of
        // the tread.
        var paddle = Outlines.Of(
            (Carcass - 0.04f, -0.02f),
            (Tread + 0.01f, -0.02f),
            (Tread + 0.005f, 0.18f),
            (0.24f, 0.18f)
        );
        Staggered(
            kit,
            9,
            () =>
            {
                // Tilts the paddle about its own radial line. The mirrored half leans the other
                // way, which gives the tread its V pattern.
                using (kit.Turned(20, 0, 0))
                    kit.Extrude(paddle, -0.028f, 0.028f, Lug);
            }
        );
        // The profile ends at radius 0 and closes the dish by itself, so it needs no cap.
        kit.Lathe(
            Outlines.Of(
                (0.23f, 0.05f),
                (0.21f, Face + 0.02f),
                (0.175f, Face + 0.02f),
                (0.15f, 0.11f),
                (0, 0.14f)
            ),
            Sides,
            livery.Accent,
            capped: false
        );
        // At radius 0.105 the dish is about 0.119 high, so studs that start at 0.115 are rooted in
        // it.
        kit.Around(
            5,
            () =>
                kit.Tube(
                    new(0.105f, 0.115f, 0),
                    new(0.105f, 0.16f, 0),
                    0.032f,
                    Palette.White,
                    sides: 4,
                    endRadius: 0
                )
        );
        kit.Tube(new(0, 0.13f, 0), new(0, 0.2f, 0), 0.045f, livery.Body);
    }

    private static void Whitewall(MeshBuilder kit, Livery livery)
    {
        // There are no lugs here, so the tyre itself reaches the full Tread radius.
        Tyre(kit, Tread, Palette.White);
        // One strip for each side of the lathed tyre, as wide as its flat tread from -0.11 to
        // 0.11.
        kit.Around(
            Sides,
            () =>
                kit.Facing(
                    Vector3.UnitX,
                    Palette.Charcoal,
                    new(Tread - 0.006f, -0.11f, 0.02f),
                    new(Tread - 0.006f, 0.11f, 0.02f),
                    new(Tread - 0.006f, 0.11f, -0.02f),
                    new(Tread - 0.006f, -0.11f, -0.02f)
                )
        );
        kit.Lathe(
            Outlines.Of((RimRadius + 0.005f, Face - 0.02f), (RimRadius, Face + 0.005f)),
            Sides,
            livery.Body
        );
        kit.Lathe(
            Outlines.Of((0.15f, Face), (0.11f, Face + 0.035f), (0, Face + 0.05f)),
            Sides,
            Palette.Chrome
        );
        // Each bar runs from the axle out to 0.14, and its top at Face + 0.055 clears the chrome
        // cap's peak at Face + 0.05.
        kit.Around(3, () => kit.Box(new(0.07f, Face + 0.045f, 0), new(0.14f, 0.02f, 0.035f), Palette.Gold));
    }

    private static void Superstar(MeshBuilder kit, Livery livery)
    {
        Tyre(kit, Carcass, Palette.Rubber);
        // Spikes start 0.03 inside the carcass and taper to a point 0.035 beyond the wheel's
        // radius.
        Staggered(
            kit,
            10,
            () =>
                kit.Tube(
                    new(Carcass - 0.03f, 0.08f, 0),
                    new(Tread + 0.035f, 0.11f, 0),
                    0.048f,
                    Palette.Chrome,
                    sides: 4,
                    endRadius: 0
                )
        );
        // The glow ends with this block, so the gold star is drawn without it.
        using (kit.Glow())
            kit.Lathe(
                Outlines.Of((0.26f, 0.09f), (0.25f, Face + 0.02f), (0.205f, Face + 0.015f)),
                Sides,
                Palette.Sky,
                capped: false
            );
        // Star outlines lie across z, so this turn carries -z to +y: the base at z = 0.02 - Face
        // lands at y = 0.13, and the star of zero size makes a peak at 0.21.
        using (kit.Turned(90, 0, 0))
            kit.Loft(
                [
                    Outlines.AtZ(Outlines.Star(0.205f, 0.095f), 0.02f - Face),
                    Outlines.AtZ(Outlines.Star(0, 0), -0.06f - Face),
                ],
                Palette.Gold
            );
    }

    private static void Tyre(MeshBuilder kit, float radius, Color sidewall)
    {
        // Runs from the back over the tread to the recess inside the rim. With bands counted from
        // 0, band 3 joins 0.28 to RimRadius, and the one after it is the charcoal recess.
        var profile = Outlines.Of(
            (0.27f, -0.16f),
            (radius, -0.11f),
            (radius, 0.11f),
            (0.28f, 0.165f),
            (RimRadius, Face),
            (0.17f, 0.09f)
        );
        kit.Lathe(
            profile,
            Sides,
            (band, _) =>
                band == Sidewall ? sidewall
                : band > Sidewall ? Palette.Charcoal
                : Palette.Rubber
        );
    }

    private static void RimEdge(MeshBuilder kit, Color color) =>
        kit.Lathe(
            Outlines.Of((0.22f, 0.09f), (0.21f, Face + 0.014f), (0.178f, Face + 0.014f), (0.165f, 0.1f)),
            Sides,
            color,
            capped: false
        );

    /// <summary>Repeats a piece of tread round the outer half of the tyre, and half a step on round the inner half.</summary>
    private static void Staggered(MeshBuilder kit, int count, Action draw)
    {
        kit.Around(count, draw);
        // Half of the 360 / count step: 11 blocks stand 32.7 degrees apart, and the mirrored ones
        // are shifted by 16.4.
        using (kit.Turned(0, 180f / count, 0))
        using (kit.Scaled(1, -1, 1))
            kit.Around(count, draw);
    }
}
