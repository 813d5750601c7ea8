/*
 * Holds the button signs as ready-made sprites. Icon wraps a callback that draws on a 100 x 100
 * sheet, so the numbers in the path data are positions on that sheet, with y running down. Solid
 * and Line add an ink outline, Flat and Mark do not, and later calls paint over earlier ones. The
 * four arrows share one chevron, which Arrow turns.
 */
using static TwinRuts.Content.Art.Ui.Shapes;
using static TwinRuts.Content.Art.Ui.Sketch;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Art.Ui;

/// <summary>The drawn icons. This file has the white signs that go on buttons.</summary>
public static partial class Icons
{
    private const string Chevron = "M38 20L68 50L38 80";
    private const string Speaker = "M12 38H28L50 18V82L28 62H12Z";

    /// <summary>
    /// The line's round joins soften the corners. Its ink also runs inside the triangle, so the
    /// flat fill must come last to hide it.
    /// </summary>
    public static readonly Sprite Play = Icon(s =>
        s.Line("M30 20L80 50L30 80Z", 8, White).Flat("M30 20L80 50L30 80Z", White)
    );
    public static readonly Sprite Pause = Icon(s =>
        s.Solid(Rounded(22, 16, 20, 68, 5) + Rounded(58, 16, 20, 68, 5), White)
    );
    public static readonly Sprite Back = Icon(s => s.Line("M46 22L18 50L46 78M20 50H84", 16, White));
    public static readonly Sprite ArrowRight = Arrow(0);
    public static readonly Sprite ArrowDown = Arrow(90);
    public static readonly Sprite ArrowLeft = Arrow(180);
    public static readonly Sprite ArrowUp = Arrow(270);
    public static readonly Sprite Plus = Icon(s => s.Line("M50 20V80M20 50H80", 19, White));
    public static readonly Sprite Minus = Icon(s => s.Line("M20 50H80", 19, White));
    public static readonly Sprite Cross = Icon(s => s.Line("M25 25L75 75M75 25L25 75", 18, White));
    public static readonly Sprite Tick = Icon(s => s.Line("M18 54L40 76L82 26", 18, White));
    public static readonly Sprite GreenTick = Icon(s => s.Line("M18 54L40 76L82 26", 18, Green));

    public static readonly Sprite Home = Icon(s => s.Solid("M50 10L92 50H80V86H60V60H40V86H20V50H8Z", White));

    public static readonly Sprite Restart = Icon(s =>
        s.Solid("M80 16A44 44 0 1 0 91 62L74 57A26 26 0 1 1 67 30L56 41H92V5Z", White)
    );

    /// <summary>
    /// The hub is ink painted over the gear, not a hole, so the background does not show through
    /// it.
    /// </summary>
    public static readonly Sprite Gear = Icon(s =>
        s.Solid(Toothed(50, 50, 43, 32, 8), White).Flat(Circle(50, 50, 15), Ink)
    );

    public static readonly Sprite Video = Icon(s =>
        s.Solid(Rounded(7, 25, 62, 50, 11) + "M66 44L93 29V71L66 56Z", White).Flat("M29 36L53 50L29 64Z", Ink)
    );

    public static readonly Sprite Sound = Icon(s =>
        s.Solid(Speaker, White).Line("M64 38Q72 50 64 62M77 24Q97 50 77 76", 7, White)
    );

    /// <summary>
    /// Stem and notes are one path: Solid strokes it whole before filling it, so no ink is left
    /// where they overlap.
    /// </summary>
    public static readonly Sprite Music = Icon(s =>
        s.Solid("M33 20L85 9V68H75V30L43 37V78H33Z" + Oval(27, 77, 16, 13) + Oval(69, 67, 16, 13), White)
    );

    public static readonly Sprite Mail = Icon(s =>
        s.Solid(Rounded(9, 22, 82, 56, 8), White).Mark("M13 27L50 56L87 27", 6, Ink)
    );

    /// <summary>
    /// The stroke of length 0.1 is there for its round caps, which make it a dot 13 wide.
    /// </summary>
    public static readonly Sprite Info = Icon(s =>
        s.Solid(Circle(50, 50, 41), White).Mark("M50 48V72M50 29v0.1", 13, Ink)
    );

    public static readonly Sprite Person = Icon(s =>
        s.Solid("M14 88Q14 56 50 56T86 88Z", White).Solid(Circle(50, 31, 20), White)
    );

    public static readonly Sprite Power = Icon(s => s.Line("M30 26A33 33 0 1 0 70 26M50 13V48", 12, White));

    public static readonly Sprite Drop = Icon(s =>
        s.Flat("M50 8C60 30 79 46 79 64A29 29 0 0 1 21 64C21 46 40 30 50 8Z", White)
    );

    public static readonly Sprite Lanes = Icon(s =>
        s.Solid("M29 8L54 40H39V84H19V40H4Z", White).Solid("M71 92L46 60H61V16H81V60H96Z", Gold)
    );

    public static readonly Sprite Endless = Icon(s =>
        s.Line("M50 50C36 24 12 32 12 50S36 76 50 50S88 32 88 50S64 76 50 50Z", 11, White)
    );

    /// <summary>
    /// Turned rotates clockwise about 50, 50, so the chevron, which points right at 0, points down
    /// at 90.
    /// </summary>
    private static Sprite Arrow(float degrees) =>
        Icon(s => s.Turned(degrees, turned => turned.Line(Chevron, 18, White)));
}
