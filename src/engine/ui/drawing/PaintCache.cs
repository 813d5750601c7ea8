using System.Text;
using SkiaSharp;

namespace TwinRuts.Engine.Ui;

/// <summary>A painted letter and where it lies, in pixels, around the pen.</summary>
internal readonly record struct Glyph(Patch Patch, Box Area);

/// <summary>Every sprite and letter painted so far for one pixel density.</summary>
internal sealed class PaintCache(float density)
{
    /// <summary>Pixels beyond which the cache is thrown away and what is still in use painted again.</summary>
    private const long Budget = 12 << 20;

    private readonly Atlas atlas = new();
    private readonly Dictionary<(Sprite, int, int), Patch> sprites = [];
    private readonly Dictionary<Texture, Patch> pictures = [];
    private readonly Dictionary<(Rune, int, bool, bool), Glyph> glyphs = [];

    /// <summary>Pixels to one canvas unit.</summary>
    public float Density => density;

    public bool IsOverBudget => atlas.Pixels > Budget * MathF.Max(1, density * density);

    /// <summary>A sprite painted to fill the given pixels, with <paramref name="bleed"/> more on every side.</summary>
    public Patch Sprite(Sprite sprite, int width, int height, int bleed)
    {
        if (!sprites.TryGetValue((sprite, width, height), out var patch))
            sprites[(sprite, width, height)] = patch = Paint(sprite, width, height, bleed);
        return patch;
    }

    public Patch Picture(Texture picture)
    {
        if (!pictures.TryGetValue(picture, out var patch))
            pictures[picture] = patch = atlas.Add(picture.Paint());
        return patch;
    }

    /// <summary>A white letter of the given height in pixels, or the white outline that goes behind it.</summary>
    public Glyph Glyph(Rune letter, int size, bool slanted, bool outline)
    {
        if (!glyphs.TryGetValue((letter, size, slanted, outline), out var glyph))
            glyphs[(letter, size, slanted, outline)] = glyph = Paint(letter, size, slanted, outline);
        return glyph;
    }

    private Patch Paint(Sprite sprite, int width, int height, int bleed) =>
        atlas.Add(
            width + 2 * bleed,
            height + 2 * bleed,
            canvas =>
            {
                canvas.Translate(bleed, bleed);
                canvas.Scale(density);
                sprite.Painter!(canvas, new Vector2(width, height) / density);
            }
        );

    private Glyph Paint(Rune letter, int size, bool slanted, bool outline)
    {
        using var path = Lettering.PathOf(letter.ToString(), size, slanted);
        var margin = 1 + (outline ? Lettering.OutlineReach : Lettering.FillReach) * size;
        var bounds = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, margin, margin), outwards: true);
        var patch = atlas.Add(
            bounds.Width,
            bounds.Height,
            canvas =>
            {
                canvas.Translate(-bounds.Left, -bounds.Top);
                if (outline)
                    Lettering.PaintOutline(canvas, path, size, SKColors.White);
                else
                    Lettering.PaintFill(canvas, path, size, slanted);
            }
        );
        return new Glyph(
            patch,
            new Box(new Vector2(bounds.Left, -bounds.Bottom), new Vector2(bounds.Right, -bounds.Top))
        );
    }
}
