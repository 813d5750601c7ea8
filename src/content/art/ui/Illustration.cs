/*
 * Makes sprites from drawings on a sheet of fixed size, scaled to cover the frame they get.
 * Poster, Round and Landscape go through Framed, which clips the drawing to a rounded frame and
 * then inks its edge, while Unframed only scales. Both ways use Covering to set up the canvas
 * before the caller's draw runs.
 */
using SkiaSharp;

namespace TwinRuts.Content.Art.Ui;

/// <summary>Pictures drawn on a sheet that fills their frame and is cropped to it about its middle.</summary>
internal static class Illustration
{
    /// <summary>The sheet of a poster. In the narrowest frame only x from 70 to 330 is seen.</summary>
    public static readonly Vector2 PosterSheet = new(400);

    private const float CornerRadius = 22;
    private const float FrameWidth = 4;

    public static Sprite Poster(Action<Sketch> draw) => Framed(PosterSheet, CornerRadius, draw);

    /// <summary>
    /// Framed cuts the huge radius to half the width, so a square frame becomes a circle.
    /// </summary>
    public static Sprite Round(Action<Sketch> draw) => Framed(PosterSheet, float.MaxValue, draw);

    public static Sprite Landscape(Vector2 sheet, Action<Sketch> draw) => Framed(sheet, CornerRadius, draw);

    public static Sprite Unframed(Vector2 sheet, Action<Sketch> draw) =>
        new((canvas, size) => draw(Covering(canvas, size, sheet)));

    /// <summary>
    /// The larger ratio wins, so no gap is left: a 200 x 300 frame on a 400 sheet scales by 0.75
    /// and shows x from about 67 to 333.
    /// </summary>
    private static Sketch Covering(SKCanvas canvas, Vector2 size, Vector2 sheet)
    {
        canvas.Translate(size.X / 2, size.Y / 2);
        canvas.Scale(MathF.Max(size.X / sheet.X, size.Y / sheet.Y));
        canvas.Translate(-sheet.X / 2, -sheet.Y / 2);
        return new Sketch(canvas, outline: 2.5f);
    }

    private static Sprite Framed(Vector2 sheet, float radius, Action<Sketch> draw) =>
        new(
            (canvas, size) =>
            {
                using var frame = new SKRoundRect(
                    SKRect.Create(size.X, size.Y),
                    MathF.Min(radius, size.X / 2)
                );
                // A stroke lies half on either side of its path, so moving in by 2 keeps the whole
                // edge inside the frame.
                frame.Deflate(FrameWidth / 2, FrameWidth / 2);
                // Clip and scaling must be undone before the edge is drawn: it is measured in
                // frame units, and the clip would cut off its outer half.
                using (new SKAutoCanvasRestore(canvas))
                {
                    canvas.ClipRoundRect(frame, antialias: true);
                    draw(Covering(canvas, size, sheet));
                }

                using var ink = Tone.Ink.Paint(frame.Rect);
                (ink.Style, ink.StrokeWidth) = (SKPaintStyle.Stroke, FrameWidth);
                canvas.DrawRoundRect(frame, ink);
            }
        );
}
