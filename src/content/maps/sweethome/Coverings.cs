/*
 * Defines the coverings as shared Covering values, each made of a near edge, a row count, a cell
 * size and a function that gives the colour at a point. Covering calls that function with the
 * centre of each triangle, counted in cells rather than world units, so z runs from 0 to the row
 * count. The functions keep no state; they repeat their motifs by integer division, remainders and
 * the distance to the nearest multiple of a period.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>What lies on the floors and the tables of the house.</summary>
internal static class Coverings
{
    private static readonly Color Teal = Color.Hex(0x1E9C9A);
    private static readonly Color Coral = Color.Hex(0xF2705A);
    private static readonly Color Indigo = Color.Hex(0x3C4E9E);
    /// <summary>
    /// Patches reads this while it is being built, and static initialisers run from top to bottom,
    /// so it has to stay above that array.
    /// </summary>
    private static readonly Color Cornflower = Color.Hex(0x5B9BE8);

    private static readonly Color[] Foams =
    [
        Color.Hex(0x7FD65A),
        Color.Hex(0xFFD84D),
        Color.Hex(0xFF9AB0),
        Color.Hex(0x7FE0E6),
    ];
    private static readonly Color[] Patches =
    [
        Color.Hex(0xFF8FB4),
        Cornflower,
        Color.Hex(0x66D6B8),
        Color.Hex(0xFFC978),
        Color.Hex(0x4C68C8),
    ];

    public static Covering Rug { get; } = new(-6.2f, 24, 1, Kilim);
    public static Covering Quilt { get; } = new(-9.4f, 30, 1, Patchwork);
    public static Covering FoamMat { get; } = new(-7, 24, 1, Jigsaw);

    public static Covering Tiles { get; } =
        new(
            -9.5f,
            12,
            2.5f,
            (x, z) => ((int)x + (int)z) % 2 == 0 ? Color.Hex(0xF4F7F2) : Color.Hex(0x58BFB4)
        );

    public static Covering Gingham { get; } =
        new(-2.3f, 15, 1, (x, z) => Color.Lerp(Paper, Color.Hex(0x3F86E0), ((int)x % 2 + (int)z % 2) / 2f));

    public static Covering Carpet { get; } =
        new(-7, 16, 1.5f, (x, z) => Diamond(x, z, 2) < 1 ? Color.Hex(0x63BE58) : Color.Hex(0x4CAA4C));

    public static Covering Runner { get; } =
        new(
            -5.6f,
            22,
            1,
            (_, z) =>
                (int)z switch
                {
                    2 or 13 or 19 => Palette.Cream,
                    1 or 14 or 18 => Coral,
                    var row => Indigo.Shaded(1 + row % 2 * 0.14f),
                }
        );

    /// <summary>The distance from the nearest multiple of a period.</summary>
    private static float Swing(float along, float period) =>
        MathF.Abs(along - period * MathF.Round(along / period));

    /// <summary>
    /// Distances along the two axes are added, so equal values form diamonds. With period 8, the
    /// halves of the cell at column 1, row 0 have centres (4/3, 1/3) and (5/3, 2/3) and give 5/3
    /// and 7/3, so a limit of 2 falls on the cell's diagonal.
    /// </summary>
    private static float Diamond(float x, float z, float period) => Swing(x, period) + Swing(z, period);

    /// <summary>The middle band, under the lanes, is kept quiet.</summary>
    private static Color Kilim(float x, float z) =>
        (int)z switch
        {
            0 or 1 or 22 or 23 => Coral,
            2 or 13 => Palette.Cream,
            3 or 12 => Swing(x, 2) < Swing(z, 2) ? Coral : Palette.Cream,
            > 3 and < 12 => Diamond(x, z, 8) % 4 < 2 ? Teal : Teal.Shaded(0.88f),
            _ => Diamond(x, z - 2, 8) switch
            {
                < 2 => Palette.Yellow,
                < 4 => Coral,
                < 6 => Palette.Cream,
                _ => Teal,
            },
        };

    private static Color Patchwork(float x, float z)
    {
        // One patch across adds 1 and one patch deeper adds 2, so with five colours no touching
        // patches match, even at the corners. The point (5, 9) gives 1 + 2 * 2 = 5, which wraps to
        // colour 0. A negative x could give a negative index.
        var patch = Patches[((int)(x / 4) + 2 * (int)(z / 4)) % Patches.Length];
        return Diamond(x + 2, z + 2, 4) < 2 ? patch.Paled(0.55f) : patch;
    }

    /// <summary>Each tile pushes a tooth into two of its neighbours.</summary>
    private static Color Jigsaw(float x, float z)
    {
        const int side = 5;
        var (column, row) = ((int)x, (int)z + 1);
        var tile = column / side + 2 * (row / side);
        // A tooth is the middle cell of a tile's edge, painted as the next tile. At (4, 1) the
        // column is 4 and the row 2, so tile 0 becomes 1; at (2, 3) the row is 4, so tile 0
        // becomes 2.
        if (column % side == side - 1 && row % side == 2)
            tile += 1;
        else if (row % side == side - 1 && column % side == 2)
            tile += 2;
        return Foams[tile % Foams.Length];
    }
}
