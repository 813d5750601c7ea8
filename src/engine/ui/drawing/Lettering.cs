/*
 * Turns text into Skia paths and paints them as a white fill over a coloured outline. PaintCentred
 * does a whole line at once, while PaintCache takes the path of a single letter, paints outline
 * and fill as separate pictures, and sizes their margins from the reach constants. Both share one
 * typeface, loaded from an embedded resource on first use.
 */
using System.Collections.Concurrent;
using System.Runtime.Loader;
using System.Text;
using SkiaSharp;

namespace TwinRuts.Engine.Ui;

/// <summary>The typeface, Inter Bold, and how its letters are painted. Lengths are shares of the font size.</summary>
public static class Lettering
{
    internal const float CapHeight = 0.727f;
    internal const float LineHeight = 1.24f;
    internal const float FillReach = Emboldening / 2;
    /// <summary>
    /// Half of a stroke falls outside the letter's edge, and the second pass lies lower by the
    /// drop: 0.23 / 2 + 0.05 = 0.165, or 16.5 pixels at size 100. A smaller value would let
    /// PaintCache crop the outline.
    /// </summary>
    internal const float OutlineReach = OutlineWidth / 2 + OutlineDrop;

    private const float Skew = -0.18f;
    private const float Emboldening = 0.03f;
    private const float OutlineWidth = 0.2f + Emboldening;
    private const float OutlineDrop = 0.05f;
    private const float MeasuringSize = 256;

    private static readonly Lazy<SKTypeface> Typeface = new(LoadTypeface);
    /// <summary>
    /// Advances scale with the font size, so one share per letter serves every size.
    /// </summary>
    private static readonly ConcurrentDictionary<Rune, float> Advances = new();

    /// <summary>Paints a line of white, slanted, outlined text into a sprite.</summary>
    public static void PaintCentred(SKCanvas canvas, string text, Vector2 centre, float size, SKColor outline)
    {
        using var path = PathOf(text, size, slanted: true);
        // The path's baseline is at y = 0 with y pointing down, so lowering it by half the cap
        // height centres the capitals: 36.35 pixels at size 100.
        path.Transform(
            SKMatrix.CreateTranslation(centre.X - path.TightBounds.MidX, centre.Y + CapHeight * size / 2)
        );
        // The stroke also covers the inside of the letters, so the fill must come after it.
        PaintOutline(canvas, path, size, outline);
        PaintFill(canvas, path, size, slanted: true);
    }

    /// <summary>How far a letter moves the pen.</summary>
    internal static float Advance(Rune letter) => Advances.GetOrAdd(letter, Measure);

    /// <summary>
    /// The caller owns the path and must dispose it.
    /// </summary>
    internal static SKPath PathOf(string text, float size, bool slanted)
    {
        using var font = Font(size, slanted);
        return font.GetTextPath(text);
    }

    internal static void PaintFill(SKCanvas canvas, SKPath letters, float size, bool slanted)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawPath(letters, paint);
        // Only slanted letters are thickened by a stroke.
        if (!slanted)
            return;
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = Emboldening * size;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(letters, paint);
    }

    /// <summary>The outline is painted a second time a little lower, which gives the letters their weight.</summary>
    internal static void PaintOutline(SKCanvas canvas, SKPath letters, float size, SKColor colour)
    {
        // Undoes the shift below, so that the fill painted next is not lowered too.
        using var restore = new SKAutoCanvasRestore(canvas);
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = colour,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = OutlineWidth * size,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(letters, paint);
        canvas.Translate(0, OutlineDrop * size);
        canvas.DrawPath(letters, paint);
    }

    private static SKFont Font(float size, bool slanted) =>
        new(Typeface.Value, size, 1, slanted ? Skew : 0)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };

    private static float Measure(Rune letter)
    {
        using var font = Font(MeasuringSize, slanted: false);
        return font.MeasureText(letter.ToString()) / MeasuringSize;
    }

    /// <summary>The font package keeps its files in one resource: an index of (path, offset, size), then the data.</summary>
    private static SKTypeface LoadTypeface()
    {
        using var package = typeof(Lettering).Assembly.GetManifestResourceStream("Typeface")!;
        var library = new AssemblyLoadContext("Typeface").LoadFromStream(package);
        using var reader = new BinaryReader(library.GetManifestResourceStream("!AvaloniaResources")!);
        // The first number counts the index bytes after itself: with 100, the data starts at 104,
        // and an entry at offset 20 lies at 124.
        var dataStart = reader.ReadInt32() + sizeof(int);
        _ = reader.ReadInt32();
        for (var entries = reader.ReadInt32(); entries > 0; entries--)
        {
            // All three fields must be read, even for a skipped entry, to reach the next one.
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith("Inter-Bold.ttf", StringComparison.Ordinal))
                continue;
            reader.BaseStream.Position = dataStart + offset;
            using var file = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(file);
        }
        throw new FileNotFoundException("The font package holds no Inter-Bold.ttf.");
    }
}
