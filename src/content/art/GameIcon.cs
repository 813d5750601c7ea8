/*
 * Paints the icon in code and returns its pixels as RGBA bytes. Paint clips to a rounded tile,
 * fills the sky, then tilts the canvas, so the ground and truck are written as if level. Shapes go
 * from back to front, each covering the last.
 */
using SkiaSharp;

namespace TwinRuts.Content.Art;

/// <summary>The window's icon: a red truck climbing a dirt slope under a blue sky.</summary>
public static class GameIcon
{
    private const int Size = 128;
    /// <summary>
    /// Degrees; negative turns counter-clockwise, which lifts the right-hand side.
    /// </summary>
    private const float Climb = -14;
    private const uint Ink = 0xFF14203A;
    private const string Body = "M14 70V55H47L52 31H76L89 50L112 54L115 70Z";
    private const string SideWindow = "M59 38H73L81 51H56Z";
    private const string Stripe = "M17 59H110V63H17Z";
    /// <summary>
    /// Runs well past the tile's 0 to 128, because the tilt swings the tile's corners out to about
    /// -14 and 142 in these coordinates.
    /// </summary>
    private const string Ground = "M-30 102H160V170H-30Z";

    /// <summary>Window systems take an icon with straight alpha.</summary>
    public static Pixels Paint()
    {
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        using var tile = new SKRoundRect(new SKRect(0, 0, Size, Size), radius: 26);
        canvas.Clear();
        // Cuts off all later drawing, so the corners outside the tile stay transparent.
        canvas.ClipRoundRect(tile, antialias: true);
        canvas.DrawColor(new SKColor(0xFF5BAAF2), SKBlendMode.SrcOver);
        canvas.RotateDegrees(Climb, Size / 2, Size / 2);
        DrawShape(canvas, Ground, 0xFFD8A465);
        DrawShape(canvas, Body, 0xFFEE3524);
        DrawShape(canvas, SideWindow, 0xFFBFE4FA, outlined: false);
        DrawShape(canvas, Stripe, 0xFFFFFFFF, outlined: false);
        DrawWheel(canvas, new SKPoint(35, 85));
        DrawWheel(canvas, new SKPoint(91, 85));
        return new Pixels(Size, Size, bitmap.Bytes);
    }

    private static void DrawShape(SKCanvas canvas, string outline, uint color, bool outlined = true)
    {
        using var path = SKPath.ParseSvgPathData(outline);
        using var ink = new SKPaint
        {
            Color = Ink,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = 7,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var fill = new SKPaint { Color = color, IsAntialias = true };
        // The ink goes under the fill, which hides the inner half of the stroke and leaves 3.5 of
        // its 7 units showing.
        if (outlined)
            canvas.DrawPath(path, ink);
        canvas.DrawPath(path, fill);
    }

    private static void DrawWheel(SKCanvas canvas, SKPoint centre)
    {
        // Largest disc first, or it would cover the smaller ones.
        foreach (var (radius, color) in new[] { (20, Ink), (10, 0xFFFFC21A), (4, Ink) })
        {
            using var fill = new SKPaint { Color = color, IsAntialias = true };
            canvas.DrawCircle(centre, radius, fill);
        }
    }
}
