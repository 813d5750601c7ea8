namespace TwinRuts.Engine;

/// <summary>Smooth, repeatable noise.</summary>
public static class Noise
{
    /// <summary>Two-dimensional Perlin noise in about 0..1, with features about one unit wide.</summary>
    public static float Perlin(float x, float y)
    {
        var (column, row) = ((int)MathF.Floor(x), (int)MathF.Floor(y));
        var (u, v) = (x - column, y - row);
        var below = float.Lerp(Slope(column, row, u, v), Slope(column + 1, row, u - 1, v), Fade(u));
        var above = float.Lerp(
            Slope(column, row + 1, u, v - 1),
            Slope(column + 1, row + 1, u - 1, v - 1),
            Fade(u)
        );
        return 0.5f + float.Lerp(below, above, Fade(v)) * MathF.Sqrt(0.5f);
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    /// <summary>The height at an offset from a grid corner, on a slope that the corner's hash chooses.</summary>
    private static float Slope(int column, int row, float u, float v)
    {
        var hash = (uint)column * 0x9E3779B1 ^ (uint)row * 0x85EBCA77;
        hash = (hash ^ (hash >> 15)) * 0x2C1B3C6D;
        hash = (hash ^ (hash >> 12)) * 0x297A2D39;
        var (sin, cos) = MathF.SinCos((hash >> 16) * (MathF.Tau / 65536));
        return cos * u + sin * v;
    }
}
