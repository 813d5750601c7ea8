/*
 * Draws the scenery and vehicles of larger pictures as extension methods that add shapes to a
 * Sketch and return one, so calls chain. Later shapes cover earlier ones, so the order of calls is
 * the order of depth. Shapes drawn through Placed use their own units, with the foot at y 0 and
 * height as negative y, while Sun and Coin take x, y as their centre. Road strokes one line four
 * times, ever narrower: a width of 100 gives 110, 100, 56 and 30, which leaves two ruts 13 wide.
 */
using static TwinRuts.Content.Art.Ui.Shapes;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Art.Ui;

/// <summary>The things that recur in the drawn pictures. Each stands with the middle of its foot at x, y.</summary>
internal static class Doodles
{
    public static readonly Tone Needles = new(0x3DB070, 0x1B7550);
    public static readonly Tone Leaves = new(0x9BD94A, 0x3F8A2E);
    public static readonly Tone Autumn = new(0xFFC14D, 0xE07B22);
    public static readonly Tone Snow = new(0xFFFFFF, 0xCFE3FA);
    public static readonly Tone Dirt = new(0xE4B476, 0xD09A5A);
    public static readonly Tone Rut = Flat(0xB47943);
    public static readonly Tone FarRock = new(0x7F98CC, 0x9DB9E2);
    public static readonly Tone Cream = new(0xFFF3DC, 0xF0D9B4);

    private static readonly Tone Bark = Flat(0x6B4226);

    /// <summary>
    /// The rectangle starts at the sheet's origin, so a smaller down gives a band along the top:
    /// 250 yields the path M0 0H400V250H0Z. Whatever was drawn there before is covered, so
    /// backgrounds come first.
    /// </summary>
    public static Sketch Fill(this Sketch sheet, Tone tone, float down = 400, float across = 400) =>
        sheet.Flat($"M0 0H{across}V{down}H0Z", tone);

    /// <summary>
    /// Lays faint ink over what is already there, so it must follow the shapes it darkens and
    /// should trace their edges.
    /// </summary>
    public static Sketch Shade(this Sketch sheet, string shape) => sheet.Flat(shape, Ink, 0.16f);

    /// <summary>
    /// The two faint haloes go down before the disc, widest first. They reach 1.9 times the radius,
    /// so a sun of radius 10 needs 19 units of room round its centre.
    /// </summary>
    public static Sketch Sun(this Sketch sheet, float x, float y, float radius, Tone tone) =>
        sheet
            .Flat(Circle(x, y, 1.9f * radius), tone, 0.16f)
            .Flat(Circle(x, y, 1.4f * radius), tone, 0.28f)
            .Flat(Circle(x, y, radius), tone);

    /// <summary>
    /// The four arcs are relative and end at (-36,-25), (5,-33), (32,-22) and (36,0), so closing
    /// the path gives a flat base from -40 to 36. The default tone is null because a static
    /// readonly field can't be a parameter's default value.
    /// </summary>
    public static Sketch Cloud(this Sketch sheet, float x, float y, float scale, Tone? tone = null) =>
        sheet.Placed(
            x,
            y,
            scale,
            s =>
                s.Flat(
                    "M-40 0a13 13 0 0 1 4-25a22 22 0 0 1 41-8a17 17 0 0 1 27 11a11 11 0 0 1 4 22Z",
                    tone ?? Snow
                )
        );

    /// <summary>
    /// At scale 1 it is 200 wide and 120 high. The snow's outer corners, (-27,-71) and (33,-73),
    /// sit on the rock's slopes, so reshaping the rock means moving them too. The shade comes last
    /// to darken the snow as well as the rock.
    /// </summary>
    public static Sketch Mountain(this Sketch sheet, float x, float y, float scale, Tone rock) =>
        sheet.Placed(
            x,
            y,
            scale,
            s =>
                s.Flat("M-100 0L-42-72L-30-66L0-120L38-66L50-72L100 0Z", rock)
                    .Flat("M-27-71L0-120L33-73L17-82L6-64L-8-82Z", Snow)
                    .Shade("M0-120L38-66L50-72L100 0H22L6-64Z")
        );

    public static Sketch Pine(
        this Sketch sheet,
        float x,
        float y,
        float scale,
        Tone? tone = null,
        bool snowy = false
    ) =>
        sheet.Placed(
            x,
            y,
            scale,
            s =>
            {
                s.Flat("M-4 0V-16H4V0Z", Bark);
                // Tiers run from the lowest and widest up, so each overlaps the tip of the one
                // below. A tip is 36 above its tier's foot: feet at -12, -32 and -52 give tips at
                // -48, -68 and -88, the last being the tree's height.
                foreach (var (foot, half) in ((int, int)[])[(-12, 28), (-32, 22), (-52, 16)])
                {
                    s.Flat($"M{-half} {foot}L0 {foot - 36}L{half} {foot}Z", tone ?? Needles);
                    // The snow starts 10 above the tier's foot, where the slope is 26/36, or 0.72,
                    // of the half width, so 0.7 keeps it just inside the needles. The three
                    // relative steps back and the closing line make a ragged hem: with a half
                    // width of 28 it goes from 19.6 by 11.2, 8.4 and 8.4 to -8.4, then closes to
                    // -19.6.
                    if (snowy)
                        s.Flat(
                            $"M{-half * 0.7f} {foot - 10}L0 {foot - 36}L{half * 0.7f} {foot - 10}l{-half * 0.4f} -4l{-half * 0.3f} 5l{-half * 0.3f} -5Z",
                            Snow
                        );
                    s.Shade($"M3 {foot}L0 {foot - 36}L{half} {foot}Z");
                }
            }
        );

    /// <summary>
    /// The trunk rises to -34 while the crown comes down to about -24, so the crown must be drawn
    /// second to hide the trunk's top.
    /// </summary>
    public static Sketch Tree(this Sketch sheet, float x, float y, float scale, Tone? tone = null) =>
        sheet.Placed(
            x,
            y,
            scale,
            s =>
                s.Flat("M-6 0L-3-34H3L6 0Z", Bark)
                    .Flat("M-18-24L-34-40L-30-62L-12-80L14-78L31-61L34-39L17-23Z", tone ?? Leaves)
                    .Shade("M17-23L34-39L31-61L14-46L-18-24Z")
                    .Flat("M-30-62L-12-80L14-78L-8-60Z", White, 0.2f)
        );

    /// <summary>
    /// The chimney spans -70 to -54 and the ridge is at -60, so drawing the roof after it hides the
    /// chimney's lower end. The shade covers the gabled front, from x 12 to 42.
    /// </summary>
    public static Sketch House(this Sketch sheet, float x, float y, float scale, Tone wall, Tone roof) =>
        sheet.Placed(
            x,
            y,
            scale,
            s =>
                s.Flat("M-40 0V-34H12L27-58L42-34V0Z", wall)
                    .Shade("M12 0V-34L27-58L42-34V0Z")
                    .Flat("M4-70h9v16h-9Z", Slate)
                    .Flat("M-46-31L-30-60H28L48-31H43L27-54L13-31Z", roof)
                    .Flat("M-19 0V-23h11V0Z", Bark)
                    .Flat("M-35-25h11v12h-11ZM-3-25h11v12h-11ZM22-28h10v12h-10Z", Gold)
        );

    public static Sketch Windmill(this Sketch sheet, float x, float y) =>
        sheet.Placed(
            x,
            y,
            1,
            mill =>
            {
                mill.Flat("M-16 0L-9-52H9L16 0Z", Cream)
                    .Shade("M4 0L3-52H9L16 0Z")
                    .Flat("M-12-50L0-66L12-50Z", Red);
                // Each sail is drawn pointing straight up from the hub, then turned, which gives
                // 25, 115, 205 and 295 degrees. The hub is at -52 in the mill's own frame, so the
                // sails move with the mill, and they come after the tower to pass in front of it.
                for (var sail = 0; sail < 4; sail++)
                    mill.Placed(
                        0,
                        -52,
                        1,
                        degrees: 25 + 90 * sail,
                        draw: arm => arm.Flat("M0-10H10V-42H0Z", White).Mark("M0 0V-43", 2.5f, Bronze)
                    );
            }
        );

    public static Sketch Coin(this Sketch sheet, float x, float y, float radius = 13) =>
        sheet
            .Solid(Circle(x, y, radius), Gold)
            .Flat(Circle(x, y, 0.72f * radius), Orange.Sunken)
            .Flat(Spiked(x, y, 0.6f * radius, 0.27f * radius), White);

    /// <summary>A monster truck facing right, with its nose raised by <paramref name="tilt"/> degrees.</summary>
    public static Sketch Truck(
        this Sketch sheet,
        float x,
        float y,
        float scale,
        Tone paint,
        float tilt = 0,
        Tone? dust = null,
        Tone? stripe = null,
        Tone? rims = null
    ) =>
        sheet.Placed(
            x,
            y,
            scale,
            degrees: -tilt,
            draw: s =>
            {
                // Runs from back to front: dust behind the tail, suspension, body, then the cab.
                // The window's path is given twice, once as glass and once as the clip that keeps
                // the driver inside it, so both must change together.
                s.Flat(
                        Circle(-66, -9, 13) + Circle(-84, -15, 10) + Circle(-99, -12, 6),
                        dust ?? Flat(0xFBEBCB),
                        0.8f
                    )
                    .Line("M-34-22L-18-42H18L34-22", 4, Steel)
                    .Line("M-48-64L-24-86H-16", 3, Steel)
                    .Solid("M-56-66H-18L-14-92H14L29-68L56-63L58-42H-56Z", paint)
                    .Flat("M-8-86H11L22-68H-11Z", Sky)
                    .Inside("M-8-86H11L22-68H-11Z", Driver)
                    .Flat("M-56-59H57V-53H-56Z", stripe ?? White)
                    .Flat("M51-63h6v9h-6Z", Gold)
                    .Shine("M-56-66H-18L-14-92H14L16-89H-12L-16-63H-56Z")
                    .Mark("M-8-45l2-5M-1-45l2-5M6-45l2-5", 2, Ink)
                    .Mark("M-53-42l7-7h24l7 7M15-42l7-7h24l7 7", 4, Rubber)
                    .Line("M56-43h6M-56-43h-4", 4, Steel)
                    .Solid(Rounded(-27, -96, 6, 7, 2), Gold);
                // The hubs are 23 above the foot and the tyres have a radius of 23, so they just
                // touch the ground at y 0. Change the two together. Wheels come last to cover the
                // ends of the suspension.
                foreach (var axle in (int[])[-34, 34])
                    s.Solid(Toothed(axle, -23, 23, 20, 12), Rubber)
                        .Flat(Circle(axle, -23, 13), rims ?? Gold)
                        .Flat(Circle(axle, -23, 9.5f), Ink)
                        .Flat(Spiked(axle, -23, 10, 4, 6), White);
            }
        );

    /// <summary>
    /// Uses the truck's own coordinates and relies on the caller to clip it: the shoulders reach
    /// down to -61, but the window's sill at -68 cuts them off.
    /// </summary>
    private static void Driver(Sketch s) =>
        s.Flat(Oval(0, -66, 7, 5), Orange)
            .Flat(Circle(1, -75.5f, 5.8f), Flat(0xFFD2AE))
            .Flat("M-5.4-77a6.4 6.4 0 0 1 12.4-1.5h4v2Z", Red)
            .Flat(Circle(3.8f, -75, 0.9f), Ink)
            .Mark("M2.6-72.2q1.6 .9 3-.2", 0.7f, Ink)
            .Shine("M14-86h4l-5 18h-4Z");

    /// <summary>A dirt road along a line, with its twin ruts.</summary>
    public static Sketch Road(
        this Sketch sheet,
        string line,
        float width,
        Tone surface,
        Tone rut,
        Tone edge
    ) =>
        sheet
            .Mark(line, width + 10, edge)
            .Mark(line, width, surface)
            .Mark(line, 0.56f * width, rut)
            .Mark(line, 0.3f * width, surface);
}
