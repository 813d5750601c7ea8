/*
 * Draws the career map as a landscape sprite and gives the place of each stop on it. OnSheet is
 * the one source of those places: the painted road and Stop both go through it, so whatever is put
 * at a Stop stays on the road when the spacing changes. Painting runs from back to front: sky and
 * peaks, the countries, then the road over them. There is room for 36 stops, nine in each of the
 * four rows.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu.Pictures;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Legacy;

/// <summary>The career map's picture: one road that winds up from the meadows through a canyon to the snow.</summary>
internal static class CareerTrail
{
    public static readonly Vector2 Size = new(1740, 720);

    private const int StopsInRow = 9;
    private const float StopSpacing = 178;
    private const float RowSpacing = 166;
    private const float LowestRow = 640;
    private const float LeftmostStop = 158;

    /// <summary>One stretch of country for each row of the road, from the bottom up.</summary>
    private static readonly (Tone Land, Action<Sketch, int, Vector2> Plant)[] Countries =
    [
        (new(0x8CCB3E, 0x4A9E32), TrailPictures.Meadows),
        (new(0xC3D85A, 0x8CC848), TrailPictures.Meadows),
        (new(0xE58A52, 0xC9643A), TrailPictures.Canyon),
        (new(0xFFFFFF, 0xB4D3F5), TrailPictures.Snowfields),
    ];

    /// <summary>
    /// Size has to stay declared above this property, because static initialisers run from top to
    /// bottom and the sprite takes its size here.
    /// </summary>
    public static Sprite Picture { get; } =
        Illustration.Landscape(
            Size,
            s =>
            {
                Horizon(s);
                // The top row is painted first. A country reaches 110 below its road but the next
                // one down starts about 66 below it, so the lower row must come later to cover the
                // overlap.
                for (var row = Countries.Length - 1; row >= 0; row--)
                    Country(s, row);
                s.Road(RoadLine(), 46, Flat(0xE9BC80), Flat(0xC08A50), Flat(0x8A5630));
            }
        );

    /// <summary>A place on the road, counted from 0, as an offset from the picture's middle with y up.</summary>
    public static Vector2 Stop(int index) => (OnSheet(index) - Size / 2) * new Vector2(1, -1);

    /// <summary>
    /// Odd rows run from right to left, so the road doubles back. Index 10 is row 1, along 1, hence
    /// column 7: x is 158 + 7 * 178 = 1404 and y about 475. Index 36 would fall above the sheet, at
    /// a y near -24, and nothing here stops it.
    /// </summary>
    private static Vector2 OnSheet(int index)
    {
        var (row, along) = Math.DivRem(index, StopsInRow);
        var column = row % 2 == 0 ? along : StopsInRow - 1 - along;
        return new(
            LeftmostStop + column * StopSpacing,
            LowestRow - row * RowSpacing + 10 * MathF.Sin(index * 1.9f)
        );
    }

    private static void Horizon(Sketch s)
    {
        s.Fill(new(0x3F86DE, 0xE4F3FF), down: 110, across: Size.X);
        for (var peak = 0; peak < 11; peak++)
            s.Mountain(40 + peak * 168, 100, 0.55f + 0.1f * (peak * 2 % 3), new(0x5F7FBC, 0x9FBCE6));
    }

    private static void Country(Sketch s, int row)
    {
        var (land, plant) = Countries[row];
        var road = LowestRow - row * RowSpacing;
        // The top row begins at 142 - 62 = 80, which leaves more of the peaks in view than 100
        // would and still overlaps the sky, painted down to 110.
        var top = road - (row == Countries.Length - 1 ? 62 : 100);
        // Six waves of 290 add up to the sheet's width of 1740, so a new width needs a new path.
        s.Flat($"M0 {top}q145-26 290 0t290 0t290 0t290 0t290 0t290 0V{road + 110}H0Z", land);
        for (var gap = 0; gap < StopsInRow - 1; gap++)
        {
            var place = new Vector2(LeftmostStop + (gap + 0.5f) * StopSpacing, road - 36);
            s.Placed(place.X, place.Y, 1.1f, ground => plant(ground, gap + row, Vector2.Zero));
        }
    }

    private static string RoadLine()
    {
        var line = $"M-40 {LowestRow}L{OnSheet(0).X} {OnSheet(0).Y}";
        for (var index = 1; index < Countries.Length * StopsInRow; index++)
        {
            var (from, to) = (OnSheet(index - 1), OnSheet(index));
            var onward = (index - 1) / StopsInRow % 2 == 0 ? 1 : -1;
            // Where a row ends, as from stop 8 to stop 9, both stops share a column. Both handles
            // then point 140 outwards and the road makes a U-bend; elsewhere they point 70 towards
            // each other, level with the stops, so that the curves join smoothly.
            var (leaving, arriving) = index % StopsInRow == 0 ? (140, 140) : (70, -70);
            line += $"C{from.X + onward * leaving} {from.Y} {to.X + onward * arriving} {to.Y} {to.X} {to.Y}";
        }
        return line;
    }
}
