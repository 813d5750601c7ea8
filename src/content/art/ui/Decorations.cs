using SkiaSharp;

namespace TwinRuts.Content.Art.Ui;

/// <summary>White patterns that an image's colour tints.</summary>
public static class Decorations
{
    /// <summary>A strip of tread marks, as long as its rectangle.</summary>
    public static readonly Sprite TyreTrack = new(
        (canvas, size) =>
        {
            var sketch = new Sketch(canvas);
            canvas.Scale(size.Y / 100);
            for (var x = 0f; x < size.X / size.Y * 100; x += 52)
                sketch.Flat($"M{x} 0h28l20 46h-28ZM{x + 26} 100h28l20-46h-28Z", Tone.Flat(0xFFFFFF));
        }
    );

    /// <summary>Rays that fade toward the rim, to put behind a prize.</summary>
    public static readonly Sprite Rays = new(
        (canvas, size) =>
        {
            const int Count = 12;
            var centre = new SKPoint(size.X / 2, size.Y / 2);
            using var fade = SKShader.CreateRadialGradient(
                centre,
                size.X / 2,
                [SKColors.White, SKColors.White.WithAlpha(0)],
                SKShaderTileMode.Clamp
            );
            using var paint = new SKPaint { IsAntialias = true, Shader = fade };
            for (var ray = 0; ray < Count; ray++)
                canvas.DrawArc(
                    SKRect.Create(size.X, size.Y),
                    ray * 360f / Count,
                    180f / Count,
                    useCenter: true,
                    paint
                );
        }
    );
}
