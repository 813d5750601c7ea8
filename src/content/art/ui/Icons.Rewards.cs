/*
 * Defines static sprites for rewards and objectives, each from a callback that paints simple
 * shapes on an icon's sheet, the furthest back first. Many rely on that overlap: rings are smaller
 * discs laid on larger ones, and loose line ends are tucked under a body drawn later. Five-pointed
 * stars that stand alone are centred a little below the middle, since such a star reaches further
 * above its centre than below it.
 */
using static TwinRuts.Content.Art.Ui.Shapes;
using static TwinRuts.Content.Art.Ui.Sketch;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Art.Ui;

/// <summary>The coloured pictures of money, prizes and goals.</summary>
public static partial class Icons
{
    /// <summary>
    /// T mirrors the previous control point, so each long edge is one full wave. The lower edge is
    /// the upper one moved down by 42, which keeps the cloth's height even.
    /// </summary>
    private const string Banner = "M22 16Q38 6 55 16T88 16V58Q72 68 55 58T22 58Z";

    public static readonly Sprite Coin = Icon(s =>
        s.Solid(Circle(50, 50, 42), Gold)
            .Flat(Circle(50, 50, 31), Orange.Sunken)
            .Flat(Spiked(50, 52, 25, 11.5f), new Tone(0xFFFBD0, 0xFFDD55))
    );

    /// <summary>
    /// The arcs at either end turn inward with a radius of 10, from y 40 to 60, and so cut the
    /// notches.
    /// </summary>
    public static readonly Sprite Ticket = Icon(sheet =>
        sheet.Turned(
            -18,
            s =>
                s.Solid("M8 26H92V40A10 10 0 0 0 92 60V74H8V60A10 10 0 0 0 8 40Z", Pink)
                    .Mark("M70 32v4M70 43v4M70 54v4M70 65v3", 3.5f, White)
                    .Flat(Spiked(43, 51, 18, 8), White)
        )
    );

    /// <summary>
    /// The two shines overlap on the upper middle facet, which therefore comes out brightest.
    /// </summary>
    public static readonly Sprite Gem = Icon(s =>
        s.Solid("M27 16H73L93 41L50 90L7 41Z", Magenta)
            .Shine("M27 16H73L93 41H7Z")
            .Shine("M50 16L68 41L50 90L32 41Z")
            .Flat("M68 41H93L50 90Z", Purple, 0.55f)
    );

    /// <summary>
    /// The shine's corners are the star's own: its centre, its top tip at 50-45, its left tip near
    /// (7,40) and the notch between them near (37,36). Work them out again if the star's radii
    /// change.
    /// </summary>
    public static readonly Sprite Star = Icon(s =>
        s.Solid(Spiked(50, 54, 45, 22), Gold).Shine("M50 9L50 54L7 40L37 36Z")
    );

    /// <summary>
    /// Has the same centre and radii as Star, so one can replace the other without a shift.
    /// </summary>
    public static readonly Sprite EmptyStar = Icon(s => s.Solid(Spiked(50, 54, 45, 22), Slate));

    public static readonly Sprite Trophy = Icon(s =>
        s.Line("M28 22H11Q11 46 34 50M72 22H89Q89 46 66 50", 6, Orange)
            .Solid("M25 10H75V34Q75 56 56 62V76H44V62Q25 56 25 34Z", Gold)
            .Solid(Rounded(27, 77, 46, 14, 4), Bronze)
            .Flat(Spiked(50, 34, 15, 7), White)
    );

    /// <summary>
    /// The band's upper corners lie on the crown's slanting sides at y 69, so they follow from the
    /// outline's corners.
    /// </summary>
    public static readonly Sprite Crown = Icon(s =>
        s.Solid("M16 80L8 28L32 48L50 16L68 48L92 28L84 80Z", Gold)
            .Flat("M14.5 69H85.5L84 80H16Z", Orange)
            .Flat(Circle(50, 54, 7), Red)
    );

    public static readonly Sprite Medal = Icon(s =>
        s.Solid("M20 8H42L60 44H38Z", Blue)
            .Solid("M80 8H58L40 44H62Z", Red)
            .Solid(Circle(50, 64, 27), Gold)
            .Flat(Spiked(50, 65, 18, 8), White)
    );

    /// <summary>
    /// The lid spans 32 to 50 and the box starts at 48, so the lid is drawn later to cover the
    /// join. The ribbon's gap from 50 to 55.5 leaves a red strip that sets the lid apart.
    /// </summary>
    public static readonly Sprite Gift = Icon(s =>
        s.Line("M50 30C36 2 14 22 36 30ZM50 30C64 2 86 22 64 30Z", 6, Gold)
            .Solid(Rounded(17, 48, 66, 42, 5), Red)
            .Solid(Rounded(10, 32, 80, 18, 5), Red)
            .Flat("M42 32H58V50H42ZM42 55.5H58V90H42Z", Gold)
    );

    /// <summary>
    /// The shackle's ends stop at 46, below the body's top at 44, so the body hides them.
    /// </summary>
    public static readonly Sprite Lock = Icon(s =>
        s.Line("M31 46V32A19 19 0 0 1 69 32V46", 10, Steel)
            .Solid(Rounded(17, 44, 66, 46, 9), Gold)
            .Flat(Circle(50, 62, 8) + Rounded(46, 62, 8, 18, 3), Ink)
    );

    /// <summary>
    /// The checks are plain rectangles that overshoot the cloth above and below, and the clip gives
    /// them its wavy edge. The same Banner must serve as fill and clip.
    /// </summary>
    public static readonly Sprite Flag = Icon(s =>
        s.Solid(Banner, White)
            .Inside(
                Banner,
                cloth =>
                    cloth.Flat(
                        "M22 0h16v26h-16ZM55 0h16v35h-16ZM38 26h17v18h-17ZM71 35h18v14h-18ZM22 42h16v30h-16ZM55 49h16v30h-16Z",
                        Ink
                    )
            )
            .Line("M17 12V90", 7, Steel)
    );

    /// <summary>
    /// Both hands are one stroke, from twelve through the centre at 50, 57.
    /// </summary>
    public static readonly Sprite Clock = Icon(s =>
        s.Line("M41 10H59M50 10V22M76 27L81 22", 7, Steel)
            .Solid(Circle(50, 57, 35), Red)
            .Flat(Circle(50, 57, 26), White)
            .Mark("M50 40V57L62 65", 6, Ink)
    );

    /// <summary>
    /// The discs shrink by 11 each time, giving even bands, and must stay in this order or a larger
    /// one would hide the rest.
    /// </summary>
    public static readonly Sprite Target = Icon(s =>
        s.Solid(Circle(50, 50, 42), Red)
            .Flat(Circle(50, 50, 31), White)
            .Flat(Circle(50, 50, 20), Red)
            .Flat(Circle(50, 50, 9), White)
    );

    /// <summary>
    /// The dashes lengthen from 8 to 12 to 14 toward the wide end, as perspective asks.
    /// </summary>
    public static readonly Sprite Road = Icon(s =>
        s.Solid("M34 12H66L92 88H8Z", Slate).Mark("M50 19v8M50 41v12M50 67v14", 7, Gold)
    );

    public static readonly Sprite Bolt = Icon(s => s.Solid("M60 7L18 57H45L38 93L82 40H54Z", Gold));

    public static readonly Sprite Burst = Icon(s =>
        s.Solid(Spiked(50, 50, 45, 29, 11), Red).Flat(Spiked(50, 50, 30, 18, 11), Gold)
    );

    /// <summary>
    /// Stroking the triangle before filling the same path enlarges it by 5 units all round. The
    /// 0.1-long stroke at y 74 is the dot of the exclamation mark, which owes its size to the
    /// line's width and caps.
    /// </summary>
    public static readonly Sprite Warning = Icon(s =>
        s.Line("M50 16L87 82H13Z", 10, Gold)
            .Flat("M50 16L87 82H13Z", Gold)
            .Mark("M50 38V58M50 74v0.1", 10, Ink)
    );

    /// <summary>
    /// The meridian's oval shares the globe's half height of 41. At 14 above and below the centre
    /// the disc is about 38.5 wide each way, so parallels from 13 to 87 end just inside it.
    /// </summary>
    public static readonly Sprite Globe = Icon(s =>
        s.Solid(Circle(50, 50, 41), Sky).Mark(Oval(50, 50, 18, 41) + "M13 36H87M13 64H87", 5, Ink)
    );
}
