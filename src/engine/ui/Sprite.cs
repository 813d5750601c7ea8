using SkiaSharp;

namespace TwinRuts.Engine.Ui;

/// <summary>Paints a picture of the given size, in canvas units from its top left corner.</summary>
public delegate void SpritePainter(SKCanvas canvas, Vector2 size);

/// <summary>A picture for an <see cref="Image"/>. It is painted when first seen, at the size and density it is seen at.</summary>
public sealed class Sprite
{
    public Sprite(SpritePainter painter) => Painter = painter;

    /// <summary>A sprite of ready pixels, stretched over the image.</summary>
    public Sprite(Texture picture) => Picture = picture;

    /// <summary>
    /// Width of the sides and height of the top and bottom that keep their size while the middle is stretched.
    /// Along an axis where it is 0 the sprite is painted whole.
    /// </summary>
    public Vector2 Border { get; init; }

    /// <summary>How far the painter may draw outside the rectangle, for a shadow or a glow.</summary>
    public float Bleed { get; init; }

    /// <summary>An even white, which the image's colour tints.</summary>
    internal static Sprite Blank { get; } =
        new((canvas, _) => canvas.DrawColor(SKColors.White)) { Border = new Vector2(2) };

    internal SpritePainter? Painter { get; }

    internal Texture? Picture { get; }
}
