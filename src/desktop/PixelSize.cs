using System.Globalization;

namespace TwinRuts.Desktop;

/// <summary>The size of a window or a picture.</summary>
public readonly record struct PixelSize(int Width, int Height)
{
    public static PixelSize Default => new(1280, 720);
    public static PixelSize Smallest => new(320, 180);
    public static PixelSize Largest => new(8192, 8192);

    /// <summary>Reads a size written as "1280x720"; null for anything else, or a size out of range.</summary>
    public static PixelSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && Side(across, Smallest.Width, Largest.Width) is { } width
        && Side(down, Smallest.Height, Largest.Height) is { } height
            ? new PixelSize(width, height)
            : null;

    public Vector2 ToVector() => new(Width, Height);

    public override string ToString() => $"{Width}x{Height}";

    private static int? Side(string text, int least, int most) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var side)
        && side >= least
        && side <= most
            ? side
            : null;
}
