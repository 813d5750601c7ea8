/*
 * Defines pictures as static sprites, each wrapping a callback that draws on a sketch with
 * coordinates from about 0 to 100 and y pointing down. Within a callback, shapes are laid from
 * back to front, so moving a call changes what hides what. Joining path strings with + makes one
 * path, which lets a single call draw several pieces in the same tone. Pictures that lean are
 * drawn upright and rotated by Turned, which keeps their numbers symmetrical.
 */
using static TwinRuts.Content.Art.Ui.Shapes;
using static TwinRuts.Content.Art.Ui.Sketch;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Art.Ui;

/// <summary>The coloured pictures of trucks, their parts and the shops.</summary>
public static partial class Icons
{
    /// <summary>
    /// After the right slope reaches x 94, four arcs 22 wide step back through 72, 50 and 28 to 6,
    /// making the scalloped hem. As a const it is ready whatever order the partial class's static
    /// fields are set in.
    /// </summary>
    private const string Awning =
        "M16 12H84L94 40a11 11 0 0 1-22 0a11 11 0 0 1-22 0a11 11 0 0 1-22 0a11 11 0 0 1-22 0Z";

    public static readonly Sprite Fuel = Icon(s =>
        s.Line("M24 26L15 15", 10, Gold)
            .Solid("M18 34L40 12H76Q84 12 84 20V82Q84 90 76 90H26Q18 90 18 82Z", Red)
            .Flat(Rounded(46, 20, 29, 9, 4), Ink)
            .Flat("M51 38C56 49 66 57 66 66A15 15 0 0 1 36 66C36 57 46 49 51 38Z", White)
    );

    /// <summary>
    /// The hose goes first so the pump covers the end near it. Its small arc is a U-turn from x 74
    /// to 88, which makes the hose hang in a loop before it climbs to the nozzle.
    /// </summary>
    public static readonly Sprite Tank = Icon(s =>
        s.Line("M62 52Q74 52 74 64V72A7 7 0 0 0 88 72V36L77 24", 5, Steel)
            .Solid(Rounded(15, 10, 46, 72, 8), Red)
            .Solid(Rounded(9, 80, 58, 10, 3), Slate)
            .Flat(Rounded(23, 19, 30, 22, 4), Sky)
            .Flat("M38 48C41 55 47 59 47 64A9 9 0 0 1 29 64C29 59 35 55 38 48Z", White)
    );

    public static readonly Sprite Engine = Icon(s =>
        s.Line("M9 44V70M9 57H22M33 18H61M47 18V32", 7, Steel)
            .Solid("M20 38H29V30H66L73 42H80V35H92V78H80V70H73L64 83H38L28 73H20Z", Orange)
            .Flat("M55 37L37 60H48L45 77L64 52H52Z", White)
    );

    /// <summary>
    /// The coils are four separate slanted strokes, 15 apart, drawn last so that they cross in
    /// front of the rod.
    /// </summary>
    public static readonly Sprite Spring = Icon(sheet =>
        sheet.Turned(
            35,
            s =>
                s.Line("M50 12V88", 10, Steel)
                    .Solid(Circle(50, 7, 8) + Circle(50, 93, 8), Steel)
                    .Flat(Circle(50, 7, 3.5f) + Circle(50, 93, 3.5f), Ink)
                    .Line("M33 31L67 25M33 46L67 40M33 61L67 55M33 76L67 70", 8, Red)
        )
    );

    /// <summary>
    /// The red caliper is a slice of a ring reaching about 46 from the disc's centre, so it
    /// overhangs the disc's radius of 38 and must be drawn after it.
    /// </summary>
    public static readonly Sprite Brake = Icon(s =>
        s.Solid(Circle(47, 53, 38), Steel)
            .Mark(Circle(47, 53, 26), 2, Slate)
            .Flat(Circle(47, 53, 14), Slate)
            .Flat(Circle(47, 53, 6), Ink)
            .Solid("M52 8A46 46 0 0 1 93 50L70 52A24 24 0 0 0 49 30Z", Red)
    );

    /// <summary>
    /// Ink of radius 21 over gold of radius 27 leaves a rim 6 wide. Three strokes through the
    /// centre, 60 degrees apart, make six spokes, and the hub covers their crossing.
    /// </summary>
    public static readonly Sprite Wheel = Icon(s =>
        s.Solid(Toothed(50, 50, 44, 39, 14), Rubber)
            .Flat(Circle(50, 50, 27), Gold)
            .Flat(Circle(50, 50, 21), Ink)
            .Mark("M50 31V69M33.5 40.5L66.5 59.5M33.5 59.5L66.5 40.5", 6, White)
            .Flat(Circle(50, 50, 7), Gold)
    );

    public static readonly Sprite Wrench = Icon(sheet =>
        sheet.Turned(
            45,
            s =>
                s.Solid(
                        "M40 0V22L50 28L60 22V0A24 24 0 0 1 59 44V90A9 9 0 0 1 41 90V44A24 24 0 0 1 40 0Z",
                        Steel
                    )
                    .Flat(Circle(50, 88, 4), Ink)
        )
    );

    /// <summary>
    /// The outline is set between the shell and the visor so that it applies to the visor, which
    /// also covers part of the shell.
    /// </summary>
    public static readonly Sprite Helmet = Icon(s =>
        s.Solid("M9 54A40 40 0 0 1 87 40L92 74Q92 86 78 86L22 78Q9 72 9 54Z", Red)
            .Mark("M19 44Q26 24 50 22", 6, White)
            .WithOutline(3.5f)
            .Solid("M48 40H87L90 63L56 60Q42 57 48 40Z", Sky)
    );

    /// <summary>
    /// The disc lacks its lower right part: the arc goes the long way round and a straight line
    /// closes it. The white peel uses the same two end points, (91,50) and (50,91), so it meets
    /// that cut exactly; move them in both paths.
    /// </summary>
    public static readonly Sprite Sticker = Icon(s =>
        s.Solid("M91 50A41 41 0 1 0 50 91Z", Purple)
            .Flat(Spiked(45, 46, 26, 12), Gold)
            .WithOutline(3.5f)
            .Solid("M91 50Q52 52 50 91Z", White)
    );

    /// <summary>
    /// The white stripes run down to y 60, past the hem's lowest point at 51, and Inside trims them
    /// to the awning. They widen to 28-50 and 72-94 to match the second and fourth scallops.
    /// </summary>
    public static readonly Sprite Shop = Icon(s =>
        s.Solid(Rounded(16, 44, 68, 44, 4), White)
            .Flat(Rounded(25, 62, 18, 26, 2) + Rounded(51, 62, 25, 16, 2), Blue)
            .Solid(Awning, Red)
            .Inside(Awning, cloth => cloth.Flat("M33 12H50V60H28V40ZM67 12H84L94 40V60H72V40Z", White))
    );

    public static readonly Sprite Garage = Icon(s =>
        s.Solid("M50 10L92 36V88H8V36Z", Orange)
            .Flat(Rounded(22, 43, 56, 46, 3), Ink)
            .Mark("M30 52H70M30 63H70M30 74H70", 7, Steel)
    );

    /// <summary>
    /// The wheels' tops are at 56 and the body ends at 58, so they overlap it slightly and must
    /// follow it.
    /// </summary>
    public static readonly Sprite Truck = Icon(s =>
        s.Solid("M6 38H36L41 18H64L76 37L94 41V58H6Z", Red)
            .Flat("M46 24H61L69 37H43Z", Sky)
            .Mark("M8 47H92", 3.5f, White)
            .Solid(Circle(26, 70, 14) + Circle(74, 70, 14), Rubber)
            .Flat(Circle(26, 70, 7) + Circle(74, 70, 7), Gold)
    );
}
