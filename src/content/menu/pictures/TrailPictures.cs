/*
 * Draws the three mission map pages and tells where their missions stand. Page paints sky, peaks,
 * land and road, then calls the page's own planting method for each clearing. The road is computed
 * from Stops, the same points that Stop hands out, so road and missions move together. Size, Stops
 * and Clearings have to stay above Pages, because static members are set from top to bottom.
 */
using TwinRuts.Content.Art.Ui;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Menu.Pictures;

/// <summary>The three pages of the mission map: one winding road, through meadows, a canyon and snow.</summary>
internal static class TrailPictures
{
    /// <summary>
    /// Width and height of a page, with y down on the sheet. Stop takes off half of it and flips y:
    /// the first mission at (190, 520) becomes (-640, -160).
    /// </summary>
    public static readonly Vector2 Size = new(1660, 720);

    /// <summary>
    /// Mean height of the land's far edge, which waves some 17 above and below it.
    /// </summary>
    private const float Horizon = 130;

    /// <summary>The places of a page's missions, from its top left corner.</summary>
    private static readonly Vector2[] Stops =
    [
        new(190, 520),
        new(440, 290),
        new(700, 530),
        new(960, 290),
        new(1220, 530),
        new(1470, 300),
    ];

    /// <summary>Room beside the road for a tree or a house, from the back forward.</summary>
    private static readonly Vector2[] Clearings =
    [
        new(600, 190),
        new(1120, 186),
        new(1310, 196),
        new(60, 230),
        new(810, 200),
        new(190, 290),
        new(700, 290),
        new(1220, 290),
        new(1620, 520),
        new(450, 620),
        new(960, 610),
        new(1490, 640),
        new(380, 710),
        new(1040, 712),
        new(1590, 716),
        new(30, 715),
        new(870, 716),
    ];

    public static IReadOnlyList<Sprite> Pages { get; } =
    [
        Page(
            new(0x3A92EB, 0xDEF0FA),
            new(0x9BD957, 0x4FA63C),
            new(0x7F98CC, 0x9DB9E2),
            Flat(0xE4B476),
            Flat(0xB47943),
            Meadows
        ),
        Page(
            new(0x5B8FD8, 0xFFD08A),
            new(0xE58A52, 0xB5502C),
            new(0xC9603C, 0xE59A78),
            Flat(0xF7C78C),
            Flat(0xD08A50),
            Canyon
        ),
        Page(
            new(0x3F86DE, 0xE4F3FF),
            new(0xFFFFFF, 0xB4D3F5),
            new(0x5F7FBC, 0x9FBCE6),
            Flat(0xC4E6FC),
            Flat(0x86BDEA),
            Snowfields
        ),
    ];

    /// <summary>The place of one of a page's missions, from the page's middle, with y up.</summary>
    public static Vector2 Stop(int index) => (Stops[index] - Size / 2) * new Vector2(1, -1);

    /// <summary>
    /// The five tones have the same type, so swapping two of them compiles and only shows in the
    /// picture.
    /// </summary>
    private static Sprite Page(
        Tone sky,
        Tone land,
        Tone rock,
        Tone road,
        Tone rut,
        Action<Sketch, int, Vector2> plant
    ) =>
        Illustration.Landscape(
            Size,
            s =>
            {
                // The sky reaches 30 below the horizon, so no gap opens where the land's edge
                // dips.
                s.Fill(sky, down: Horizon + 30, across: Size.X)
                    .Cloud(300, 60, 1.1f)
                    .Cloud(860, 50, 0.9f)
                    .Cloud(1400, 66, 1.2f);
                // Seven peaks from x 90 to 1590. Their feet lie 24 below the horizon, where the
                // land painted next covers them.
                foreach (var (peak, scale) in ((float[])[1.1f, 0.8f, 1.2f, 0.7f, 1.15f, 0.9f, 1.05f]).Index())
                    s.Mountain(90 + peak * 250, Horizon + 24, scale, rock);
                // Four waves of 420 make 1680, just past the page's width of 1660.
                s.Flat($"M0 {Horizon}q200-34 420 0t420 0t420 0t420 0V{Size.Y}H0Z", land);
                s.Flat($"M0 380q300-90 600-10t560-10t560 0V{Size.Y}H0Z", land, 0.45f);
                s.Road(RoadLine(), 76, road, rut, Flat(0x8A5630));
                // Planted after the road and in list order, so later clearings overlap earlier
                // ones. ScaleAt gives about 0.83 at y 186 and 1.5 at 716.
                foreach (var (index, clearing) in Clearings.Index())
                    plant(s, index, clearing);
            }
        );

    private static string RoadLine()
    {
        // Starts and ends 70 outside the page, so the road's ends are not seen.
        Vector2[] points = [new(-70, 400), .. Stops, new(Size.X + 70, 420)];
        // Each curve's handles lie 150 to the side at the height of its end points, so the road
        // passes level through every stop without a kink. The first piece, from (-70, 400) to
        // (190, 520), becomes "C80 400 40 520 190 520".
        return $"M{points[0].X} {points[0].Y}"
            + string.Concat(
                points.Zip(
                    points.Skip(1),
                    (from, to) => $"C{from.X + 150} {from.Y} {to.X - 150} {to.Y} {to.X} {to.Y}"
                )
            );
    }

    /// <summary>Things are drawn larger toward the front.</summary>
    private static float ScaleAt(Vector2 place) => 0.6f + place.Y / 800;

    /// <summary>
    /// Picks by the clearing's index in turns of four. Houses fall on 1, 5, 9 and 13, with red
    /// roofs on 1 and 9 and blue on the others. The discard is needed because a switch expression
    /// cannot stand as a statement.
    /// </summary>
    public static void Meadows(Sketch s, int index, Vector2 at) =>
        _ = (index % 4) switch
        {
            0 => s.Tree(at.X, at.Y, ScaleAt(at)),
            1 => s.House(
                at.X,
                at.Y,
                ScaleAt(at) * 1.1f,
                new(0xFFF3DC, 0xF0D9B4),
                index % 8 == 1 ? Red : Blue
            ),
            2 => s.Pine(at.X, at.Y, ScaleAt(at)),
            _ => s.Tree(at.X, at.Y, ScaleAt(at), Doodles.Autumn),
        };

    /// <summary>
    /// Even clearings get a pine and odd ones a butte, which is drawn upward from its foot at the
    /// origin, so it stands on the clearing's point.
    /// </summary>
    public static void Canyon(Sketch s, int index, Vector2 at) =>
        _ =
            index % 2 == 0
                ? s.Pine(at.X, at.Y, ScaleAt(at))
                : s.Placed(
                    at.X,
                    at.Y,
                    ScaleAt(at),
                    butte =>
                        butte
                            .Flat("M-48 0L-32-34L-26-74H14L20-44L34-40L48 0Z", new(0xF59A5A, 0x9C4226))
                            .Shade("M0-74H14L20-44L34-40L48 0H8ZM-29-54H18v8H-30Z")
                );

    /// <summary>
    /// Every fourth clearing, starting from 1, gets a house and the rest snowy pines.
    /// </summary>
    public static void Snowfields(Sketch s, int index, Vector2 at) =>
        _ =
            index % 4 == 1
                ? s.House(at.X, at.Y, ScaleAt(at) * 1.1f, Bronze, Doodles.Snow)
                : s.Pine(at.X, at.Y, ScaleAt(at) * 1.1f, snowy: true);
}
