/*
 * Draws the legacy menu's icons, flags and dials from path strings, mostly on a sheet of 100 by
 * 100 units with y pointing down. Calls on a sketch paint in order and later shapes cover earlier
 * ones, so swapping two calls can change a picture. Rain and Fog share the outline in Cloud, and
 * the flags share Cloth. The sprites are static fields, while Dial builds one from its arguments
 * when called.
 */
using TwinRuts.Content.Art.Ui;
using static TwinRuts.Content.Art.Ui.Shapes;
using static TwinRuts.Content.Art.Ui.Sketch;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Legacy;

/// <summary>The icons that only the legacy menu has.</summary>
internal static class LegacyIcons
{
    private const string Cloud = "M26 60a15 15 0 0 1 0-30a23 23 0 0 1 43-4a17 17 0 0 1 5 34Z";
    private const string Cloth = "M6 20H94V80H6Z";

    /// <summary>
    /// The first path is the whole silhouette. The top and front faces are laid over it, and the
    /// strip left bare on the left is the ingot's end, in plain gold.
    /// </summary>
    public static readonly Sprite Ingot = Icon(s =>
        s.Solid("M6 72L15 46L60 22L85 30L94 54L40 86Z", Gold)
            .Flat("M15 46L60 22L85 30L39 57Z", Flat(0xFFF6B0))
            .Flat("M39 57L85 30L94 54L40 86Z", Orange)
    );

    public static readonly Sprite Map = Icon(s =>
        s.Solid("M8 24L36 14L64 24L92 14V76L64 86L36 76L8 86Z", Green)
            .Shine("M36 14L64 24V86L36 76Z")
            .Mark("M20 68Q34 40 48 56T76 38", 6, Bronze)
            .Solid(Circle(76, 36, 6), Red)
    );

    /// <summary>
    /// The hook is drawn first so that the drum covers the top of its cable, and the red cheeks
    /// come last to cover the ends of the drum.
    /// </summary>
    public static readonly Sprite Winch = Icon(s =>
        s.Line("M50 48V66a11 11 0 1 1-14 12", 7, Gold)
            .Solid(Rounded(22, 18, 56, 30, 3), Steel)
            .Mark("M36 20v26M45 20v26M54 20v26M63 20v26", 3, Slate)
            .Solid(Rounded(9, 11, 17, 44, 5) + Rounded(74, 11, 17, 44, 5), Red)
    );

    public static readonly Sprite Sun = Icon(s =>
        s.Solid(Spiked(50, 50, 45, 32, 10), Orange).Flat(Circle(50, 50, 26), Gold)
    );

    /// <summary>
    /// The hill is clipped to the same rounded rectangle as the sky, since its path runs on to the
    /// square corners of the sheet.
    /// </summary>
    public static readonly Sprite Sunrise = Icon(s =>
        s.Solid(Rounded(8, 12, 84, 76, 14), Sky.Sunken)
            .Flat(Circle(60, 40, 17), Gold)
            .Inside(Rounded(8, 12, 84, 76, 14), land => land.Flat("M0 70Q30 48 56 66T100 62V100H0Z", Green))
    );

    public static readonly Sprite Moon = Icon(s =>
        s.Solid("M48 10A40 40 0 1 0 88 62A32 32 0 0 1 48 10Z", White).Flat(Spiked(74, 28, 15, 6, 4), Gold)
    );

    public static readonly Sprite Rain = Icon(s =>
        s.Line("M31 72l-5 15M53 72l-5 15M75 72l-5 15", 6, Cyan).Solid(Cloud, Steel)
    );

    public static readonly Sprite Snowflake = Icon(s =>
        s.Line("M50 12V88M17 31L83 69M17 69L83 31M39 16L50 28L61 16M39 84L50 72L61 84", 7, Sky)
    );

    public static readonly Sprite Fog = Icon(s => s.Solid(Cloud, White).Line("M14 72H66M34 88H86", 6, Steel));

    public static readonly Sprite AutomaticGears = Icon(s =>
        s.Solid(Toothed(50, 50, 44, 35, 10), Orange).Word("A", 50, 50, 46)
    );

    /// <summary>
    /// The knob goes on last because it hides the top of the middle slot, which starts at 26,
    /// inside the knob's reach.
    /// </summary>
    public static readonly Sprite ManualGears = Icon(s =>
        s.Line("M20 26V80M50 26V80M80 26V53H20", 9, Steel).Solid(Circle(50, 22, 14), Red)
    );

    /// <summary>
    /// Each stroke is just 0.1 long, so at a width of 11 it reads as a dot of the speech bubble.
    /// </summary>
    public static readonly Sprite Chat = Icon(s =>
        s.Solid("M22 16H78q12 0 12 12V58q0 12-12 12H46L26 88V70H22q-12 0-12-12V28q0-12 12-12Z", White)
            .Mark("M32 43v0.1M50 43v0.1M68 43v0.1", 11, Ink)
    );

    /// <summary>The button of the next career level: a golden disc that flies a flag.</summary>
    public static readonly Sprite NextLevel = Icon(s =>
        s.WithOutline(3.5f)
            .Line("M50 8V-17", 4, Steel)
            .Solid("M53-19L82-10L53-1Z", Red)
            .Solid(Circle(50, 50, 45), Gold)
            .Flat(Circle(50, 50, 35), Orange.Sunken)
    );

    /// <summary>
    /// Unlike the icons, this one is drawn to the size of its widget, so the line and corners keep
    /// their thickness on a wide one. The inset of 4 is half the line's width of 8, which brings
    /// the line to the very edge; the outline falls outside and needs the bleed.
    /// </summary>
    public static readonly Sprite Rim = new(
        (canvas, size) =>
        {
            var line = Rounded(4, 4, size.X - 8, size.Y - 8, 34);
            new Sketch(canvas, outline: 3).Line(line, 8, Gold);
        }
    )
    {
        Bleed = 6,
    };

    public static readonly Sprite Ring = Icon(s => s.WithOutline(2.5f).Line(Circle(50, 50, 44), 8, White));

    /// <summary>
    /// Stripes with a border are painted twice, wide and then narrow: 11 under 4 leaves 3.5 of
    /// white on either side. In the last flag the red field itself is the middle band, from 40 to
    /// 60.
    /// </summary>
    public static readonly Sprite[] Flags =
    [
        Flag(
            Blue,
            s =>
                s.Mark("M6 20L94 80M94 20L6 80", 11, White)
                    .Mark("M6 20L94 80M94 20L6 80", 4, Red)
                    .Mark("M50 20V80M6 50H94", 19, White)
                    .Mark("M50 20V80M6 50H94", 11, Red)
        ),
        Flag(
            Red,
            s =>
                s.Flat("M54 38A18 18 0 1 0 54 62A14.5 14.5 0 1 1 54 38Z", White)
                    .Flat(Spiked(64, 50, 10, 4), White)
        ),
        Flag(Red, s => s.Flat("M6 20H94V40H6Z", Rubber).Flat("M6 60H94V80H6Z", Gold)),
    ];

    /// <summary>A dial whose needle stands at one of three marks.</summary>
    public static Sprite Dial(int mark, Tone tone) =>
        Icon(sheet =>
            sheet
                .Solid(Circle(50, 50, 42), tone)
                .Flat(Circle(50, 50, 31), White)
                .Turned(70 * (mark - 1), s => s.Flat("M44 54L50 20L56 54Z", Ink))
                .Flat(Circle(50, 50, 9), Ink)
        );

    /// <summary>
    /// The pattern is clipped to the cloth, so that thick diagonals which overrun the corners are
    /// cut off at its edge.
    /// </summary>
    private static Sprite Flag(Tone field, Action<Sketch> pattern) =>
        Icon(s => s.WithOutline(3.5f).Solid(Cloth, field).Inside(Cloth, pattern));
}
