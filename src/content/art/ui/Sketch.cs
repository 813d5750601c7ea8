using SkiaSharp;

namespace TwinRuts.Content.Art.Ui;

/// <summary>Draws outlined, shaded shapes from SVG path data. x runs right and y down.</summary>
public sealed class Sketch(SKCanvas canvas, float outline = Sketch.IconOutline)
{
    private const float IconSide = 100;
    private const float IconOutline = 5.5f;

    /// <summary>A sprite drawn on a 100 x 100 sheet, which keeps its proportions in any rectangle.</summary>
    public static Sprite Icon(Action<Sketch> draw) =>
        new(
            (canvas, size) =>
            {
                canvas.Translate(size.X / 2, size.Y / 2);
                canvas.Scale(MathF.Min(size.X, size.Y) / IconSide);
                canvas.Translate(-IconSide / 2, -IconSide / 2);
                draw(new Sketch(canvas));
            }
        )
        {
            Bleed = 6,
        };

    /// <summary>A filled shape with an ink outline around it.</summary>
    public Sketch Solid(string shape, Tone tone) => Mark(shape, 2 * outline, Tone.Ink).Flat(shape, tone);

    /// <summary>A thick line with an ink outline around it.</summary>
    public Sketch Line(string line, float width, Tone tone) =>
        Mark(line, width + 2 * outline, Tone.Ink).Mark(line, width, tone);

    /// <summary>A filled shape without an outline.</summary>
    public Sketch Flat(string shape, Tone tone, float opacity = 1)
    {
        using var path = SKPath.ParseSvgPathData(shape);
        using var paint = tone.Paint(path.TightBounds);
        paint.ColorF = SKColors.White.WithAlpha((byte)(255 * opacity));
        canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>A line without an outline.</summary>
    public Sketch Mark(string line, float width, Tone tone)
    {
        using var path = SKPath.ParseSvgPathData(line);
        using var paint = tone.Paint(SKRect.Inflate(path.TightBounds, 0, width / 2));
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeCap = SKStrokeCap.Round;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.DrawPath(path, paint);
        return this;
    }

    /// <summary>A half-transparent white highlight.</summary>
    public Sketch Shine(string shape) => Flat(shape, Tone.Flat(0xFFFFFF), 0.45f);

    /// <summary>Outlined white lettering, centred on a point.</summary>
    public Sketch Word(string text, float x, float y, float size)
    {
        Lettering.PaintCentred(canvas, text, new Vector2(x, y), size, Tone.Ink.Upper);
        return this;
    }

    /// <summary>Draws turned clockwise about the middle of an icon's sheet.</summary>
    public Sketch Turned(float degrees, Action<Sketch> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.RotateDegrees(degrees, IconSide / 2, IconSide / 2);
        draw(this);
        return this;
    }

    /// <summary>Draws with the origin moved to a point, scaled, and turned clockwise about it.</summary>
    public Sketch Placed(float x, float y, float scale, Action<Sketch> draw, float degrees = 0)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        draw(this);
        return this;
    }

    /// <summary>Draws only inside a shape.</summary>
    public Sketch Inside(string shape, Action<Sketch> draw)
    {
        using var restore = new SKAutoCanvasRestore(canvas);
        using var path = SKPath.ParseSvgPathData(shape);
        canvas.ClipPath(path, antialias: true);
        draw(this);
        return this;
    }

    /// <summary>The same sheet, drawn on with another width of outline.</summary>
    public Sketch WithOutline(float width) => new(canvas, width);
}
