/*
 * Paints rounded surfaces in four finishes, mostly as sprites that draw themselves at the size
 * they get. The factories go through Plate, which keeps its sprites in Made by finish, tone and
 * radius, so that equal requests share one. PaintGlossy and PaintInlay skip that store and paint
 * straight onto a canvas. Either way Paint does the work in layers: shadow, ink, face, then rim or
 * gloss, as the finish asks.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace TwinRuts.Content.Art.Ui;

/// <summary>The rounded surfaces that widgets are made of. Each fits any rectangle.</summary>
public static class Plates
{
    public const float Outline = 4.5f;

    private const float ShadowBlur = 4;
    private const float ShadowDrop = 5;
    private const float GlossShare = 0.4f;
    private const float TallestGloss = 64;

    /// <summary>
    /// GetOrAdd may build a plate twice when threads race, but it stores one and hands that one to
    /// both.
    /// </summary>
    private static readonly ConcurrentDictionary<(Finish Finish, Tone Tone, float Radius), Sprite> Made =
        new();

    private enum Finish
    {
        Glossy,
        Matt,
        Hollow,
        Inlay,
    }

    /// <summary>Outlined, with a gloss band and a soft shadow: buttons, pills and headings.</summary>
    public static Sprite Glossy(Tone tone, float radius) => Plate(Finish.Glossy, tone, radius);

    /// <summary>Outlined, with a bright rim and a soft shadow: large panels.</summary>
    public static Sprite Matt(Tone tone, float radius) => Plate(Finish.Matt, tone, radius);

    /// <summary>A hollow in a panel.</summary>
    public static Sprite Hollow(Tone tone, float radius) => Plate(Finish.Hollow, tone, radius);

    /// <summary>Glossy, without outline or shadow: the filling of a bar.</summary>
    public static Sprite Inlay(Tone tone, float radius) => Plate(Finish.Inlay, tone, radius);

    /// <summary>Paints a glossy plate as part of a larger sprite.</summary>
    public static void PaintGlossy(SKCanvas canvas, SKRect area, Tone tone, float radius) =>
        Paint(canvas, area, Finish.Glossy, tone, radius);

    public static void PaintInlay(SKCanvas canvas, SKRect area, Tone tone, float radius) =>
        Paint(canvas, area, Finish.Inlay, tone, radius);

    private static Sprite Plate(Finish finish, Tone tone, float radius) =>
        Made.GetOrAdd((finish, tone, radius), static key => NewPlate(key.Finish, key.Tone, key.Radius));

    private static Sprite NewPlate(Finish finish, Tone tone, float radius) =>
        new((canvas, size) => Paint(canvas, SKRect.Create(size.X, size.Y), finish, tone, radius))
        {
            // Raised plates add 8 to the Border, and their Bleed is 5 + 2.5 * 4 = 15, to take in
            // the shadow's drop and nearly all of its blur.
            Border = new Vector2(radius + (IsRaised(finish) ? 2 * ShadowBlur : 0), 0),
            Bleed = IsRaised(finish) ? ShadowDrop + 2.5f * ShadowBlur : 1,
        };

    /// <summary>
    /// Decides the shadow in Paint as well as the Border and Bleed in NewPlate, so a new finish
    /// with a shadow belongs here.
    /// </summary>
    private static bool IsRaised(Finish finish) => finish is Finish.Glossy or Finish.Matt;

    private static void Paint(SKCanvas canvas, SKRect area, Finish finish, Tone tone, float radius)
    {
        // A corner can take at most half the shorter side, so a large radius makes a pill: 30 on a
        // 200 x 40 area becomes 20.
        radius = MathF.Min(radius, MathF.Min(area.Width, area.Height) / 2);
        if (IsRaised(finish))
            PaintShadow(canvas, area, radius);
        // The outline is a full ink plate, mostly covered by the smaller face. With 4.5 of ink a
        // radius of 20 drops to 15.5, which keeps the two curves parallel. A hollow gets 2.7.
        if (finish != Finish.Inlay)
        {
            var outline = finish == Finish.Hollow ? Outline * 0.6f : Outline;
            using var ink = Tone.Ink.Paint(area);
            canvas.DrawRoundRect(area, radius, radius, ink);
            area.Inflate(-outline, -outline);
            radius -= outline;
        }

        using var face = tone.Paint(area);
        canvas.DrawRoundRect(area, radius, radius, face);
        if (finish == Finish.Matt)
            PaintRim(canvas, area, radius);
        else if (finish != Finish.Hollow)
            PaintGloss(canvas, area, radius);
    }

    private static void PaintShadow(SKCanvas canvas, SKRect area, float radius)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ShadowBlur);
        using var paint = new SKPaint { Color = Tone.Ink.Upper.WithAlpha(95), MaskFilter = blur };
        // SKRect is a struct, so this moves a local copy and the plate itself stays put.
        area.Offset(0, ShadowDrop);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }

    private static void PaintRim(SKCanvas canvas, SKRect area, float radius)
    {
        const float Width = 3;
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = SKColors.White.WithAlpha(44),
            Style = SKPaintStyle.Stroke,
            StrokeWidth = Width,
        };
        // Moves the stroke in by half its width, so that its outer edge meets the edge of the
        // face.
        area.Inflate(-Width / 2, -Width / 2);
        canvas.DrawRoundRect(area, radius - Width / 2, radius - Width / 2, paint);
    }

    private static void PaintGloss(SKCanvas canvas, SKRect area, float radius)
    {
        var inset = MathF.Min(4, area.Height / 10);
        var band = SKRect.Create(area.Width - 2 * inset, MathF.Min(area.Height * GlossShare, TallestGloss));
        band.Offset(area.Left + inset, area.Top + inset);
        using var restore = new SKAutoCanvasRestore(canvas);
        using var inside = new SKRoundRect(SKRect.Inflate(area, -inset, -inset), radius - inset);
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(52) };
        // The band's corners can be tighter than the plate's, and the clip cuts off what would
        // stick out. A face 51 high with radius 25.5 gets an inset of 4, a band 20.4 high with
        // corners of 10.2, and a clip with corners of 21.5.
        canvas.ClipRoundRect(inside, antialias: true);
        var corner = MathF.Min(radius - inset, band.Height / 2);
        canvas.DrawRoundRect(band, corner, corner, paint);
    }
}
