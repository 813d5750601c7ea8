namespace TwinRuts.Content.Art;

/// <summary>A chunky alphabet of pen strokes for signs and decals: capitals, digits and a few marks.</summary>
public static class BlockLetters
{
    private const float PenWidth = 1.35f;
    private const float GridHeight = 6;
    private const float GridWidth = 4;
    private const float Advance = 6.1f;
    private const float FullHeight = GridHeight + PenWidth;

    /// <summary>Each stroke is a run of points, a digit of x (0 to 4) and one of y (0 to 6) to a point.</summary>
    private static readonly Dictionary<char, string> Strokes = new()
    {
        ['A'] = "00 05 16 36 45 40|02 42",
        ['B'] = "00 06 36 45 44 33 03|33 42 41 30 00",
        ['C'] = "46 16 05 01 10 40",
        ['D'] = "00 06 26 44 42 20 00",
        ['E'] = "46 06 00 40|03 33",
        ['F'] = "46 06 00|03 33",
        ['G'] = "46 16 05 01 10 40 43 23",
        ['H'] = "00 06|40 46|03 43",
        ['I'] = "20 26|10 30|16 36",
        ['J'] = "46 41 30 10 01",
        ['K'] = "00 06|46 45 23 03|23 41 40",
        ['L'] = "06 00 40",
        ['M'] = "00 06|40 46|16 23 36",
        ['N'] = "00 06|40 46|15 31",
        ['O'] = "20 10 01 05 16 36 45 41 30 20",
        ['P'] = "00 06 36 45 43 32 02",
        ['Q'] = "20 10 01 05 16 36 45 41 30 20|22 40",
        ['R'] = "00 06 36 45 44 33 03|23 41 40",
        ['S'] = "46 16 05 04 13 33 42 41 30 00",
        ['T'] = "06 46|20 26",
        ['U'] = "06 01 10 30 41 46",
        ['V'] = "06 03 20 43 46",
        ['W'] = "00 06|40 46|10 23 30",
        ['X'] = "06 05 41 40|00 01 45 46",
        ['Y'] = "06 05 23 45 46|20 23",
        ['Z'] = "06 46 45 01 00 40",
        ['0'] = "20 10 01 05 16 36 45 41 30 20",
        ['1'] = "15 26 20|10 30",
        ['2'] = "05 16 36 45 44 01 00 40",
        ['3'] = "06 36 45 44 33 23|33 42 41 30 00",
        ['4'] = "06 02 42|35 30",
        ['5'] = "46 06 03 33 42 41 30 00",
        ['6'] = "36 16 05 01 10 30 41 42 33 03",
        ['7'] = "06 46 45 22 20",
        ['8'] = "23 13 04 05 16 36 45 44 33 23|13 02 01 10 30 41 42 33",
        ['9'] = "10 30 41 45 36 16 05 04 13 43",
        ['!'] = "26 23|21 20",
        ['-'] = "13 33",
        ['+'] = "03 43|21 25",
        ['>'] = "15 33 11",
        ['<'] = "35 13 31",
    };

    /// <summary>How wide a text of this height comes out.</summary>
    public static float Width(string text, float height) =>
        ((text.Length - 1) * Advance + GridWidth + PenWidth) * height / FullHeight;

    /// <summary>
    /// Writes a text centred on the origin, to be read from -z (the camera's side). With a depth the letters
    /// are solid and stand out that far toward the reader. A character without a glyph leaves a gap.
    /// </summary>
    public static void Text(this MeshBuilder kit, string text, float height, Color color, float depth = 0)
    {
        var unit = height / FullHeight;
        for (var i = 0; i < text.Length; i++)
        {
            if (!Strokes.TryGetValue(char.ToUpperInvariant(text[i]), out var glyph))
                continue;
            var corner = new Vector2((i - (text.Length - 1) / 2f) * Advance - GridWidth / 2, -GridHeight / 2);
            foreach (var stroke in glyph.Split('|'))
                Draw(kit, Array.ConvertAll(Outline(stroke), point => (point + corner) * unit), color, depth);
        }
    }

    private static Vector2[] Outline(string stroke)
    {
        var line = Array.ConvertAll(stroke.Split(' '), point => new Vector2(point[0] - '0', point[1] - '0'));
        line[0] += Vector2.Normalize(line[0] - line[1]) * PenWidth / 2;
        line[^1] += Vector2.Normalize(line[^1] - line[^2]) * PenWidth / 2;
        return Outlines.Stroke(line, PenWidth);
    }

    /// <summary>Draws a stroke segment by segment, since its outline may cross itself.</summary>
    private static void Draw(MeshBuilder kit, Vector2[] outline, Color color, float depth)
    {
        for (var i = 0; i < outline.Length / 2 - 1; i++)
        {
            Vector2[] segment = [outline[i], outline[i + 1], outline[^(i + 2)], outline[^(i + 1)]];
            if (depth > 0)
                kit.Extrude(segment, -depth, 0, color);
            else
                kit.Flat(segment, 0, color);
        }
    }
}
