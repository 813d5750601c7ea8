using System.Runtime.InteropServices;

namespace TwinRuts.Engine.Ui;

/// <summary>Collects the quads of one frame, cutting sprites into their slices.</summary>
internal sealed class QuadBatch
{
    /// <summary>Pixels painted between the borders of a sliced sprite.</summary>
    private const int MiddlePixels = 4;

    private readonly List<UiQuad> quads = [];
    private Scene? paintedFor;

    public PaintCache Paint { get; private set; } = new(1);

    public ReadOnlySpan<UiQuad> Quads => CollectionsMarshal.AsSpan(quads);

    /// <summary>Starts a frame. A new scene shows little of what was painted for the last, so it starts afresh.</summary>
    public void Begin(float density, Scene scene)
    {
        quads.Clear();
        if (Paint.Density != density || Paint.IsOverBudget || scene != paintedFor)
            (Paint, paintedFor) = (new PaintCache(density), scene);
    }

    public void AddSprite(Sprite sprite, float fill, in Placement placement, in Shading shading)
    {
        var area = placement.Area;
        var filledTo = area.At(new Vector2(fill)).X;
        if (sprite.Picture is { } picture)
        {
            var filled = area with { Max = area.Max with { X = filledTo } };
            Add(
                Paint.Picture(picture),
                new Box(Vector2.Zero, new Vector2(fill, 1)),
                filled,
                placement,
                shading
            );
            return;
        }

        var bleed = (int)MathF.Ceiling(sprite.Bleed * Paint.Density);
        var across = new Slicing(area.Min.X, area.Max.X, sprite.Border.X, bleed, Paint.Density, fill);
        var up = new Slicing(area.Min.Y, area.Max.Y, sprite.Border.Y, bleed, Paint.Density, 1);
        var patch = Paint.Sprite(sprite, across.Painted, up.Painted, bleed);
        var snapped = Snapped(placement, area.Min);
        for (var row = 0; row < up.Count; row++)
        {
            for (var column = 0; column < across.Count; column++)
            {
                var (low, high) = (
                    (X: across.Edge(column), Y: up.Edge(row)),
                    (X: across.Edge(column + 1), Y: up.Edge(row + 1))
                );
                var part = new Box(
                    new Vector2(low.X.Share, low.Y.Share),
                    new Vector2(high.X.Share, high.Y.Share)
                );
                var slice = new Box(new Vector2(low.X.At, low.Y.At), new Vector2(high.X.At, high.Y.At));
                Add(patch, part, slice, snapped, shading);
            }
        }
    }

    /// <summary>Adds the <paramref name="part"/> of a picture, given in shares of it, over an area of an element.</summary>
    public void Add(in Patch patch, Box part, Box area, in Placement placement, in Shading shading)
    {
        if (area.IsEmpty)
            return;
        var (bottom, top) = (shading.At(area.Min.Y), shading.At(area.Max.Y));
        var (uv, toScreen) = (new Box(patch.At(part.Min), patch.At(part.Max)), placement.ToScreen);
        quads.Add(
            new UiQuad(
                patch.Sheet,
                Corner(Vector2.Zero, bottom),
                Corner(Vector2.UnitX, bottom),
                Corner(Vector2.One, top),
                Corner(Vector2.UnitY, top),
                placement.Clip
            )
        );

        UiVertex Corner(Vector2 share, Color colour) =>
            new(Vector2.Transform(area.At(share), toScreen), uv.At(share), colour);
    }

    /// <summary>Shifts an element that is neither turned nor scaled so that a point of it lies on a whole pixel.</summary>
    public Placement Snapped(in Placement placement, Vector2 point)
    {
        var toScreen = placement.ToScreen;
        if (toScreen.M11 != Paint.Density || toScreen.M22 != Paint.Density)
            return placement;
        var pixel = Vector2.Transform(point, toScreen);
        toScreen.Translation += Vector2.Round(pixel) - pixel;
        return placement with { ToScreen = toScreen };
    }

    /// <summary>How a sprite is cut along one axis: whole, or into two borders and a stretched middle.</summary>
    private readonly struct Slicing
    {
        private readonly float start;
        private readonly float density;
        private readonly int bleed;
        private readonly int border;
        private readonly float length;
        private readonly float shown;

        public Slicing(float min, float max, float borderUnits, int bleed, float density, float fill)
        {
            (start, this.density, this.bleed) = (min, density, bleed);
            var whole = Math.Max(1, (int)MathF.Round((max - min) * density));
            border = (int)MathF.Ceiling(borderUnits * density);
            var sliced = 2 * border + MiddlePixels;
            Count = border > 0 && whole > sliced ? 3 : 1;
            Painted = Count == 1 ? whole : sliced;
            length = MathF.Max(Painted, whole * fill);
            shown = whole * fill < length ? whole * fill : length + bleed;
        }

        public int Count { get; }

        /// <summary>The pixels to paint, without the bleed.</summary>
        public int Painted { get; }

        /// <summary>An edge between slices: where it lies in the element, and at which share of the picture.</summary>
        public (float At, float Share) Edge(int index)
        {
            var (at, source) =
                index == 0 ? (-bleed, -bleed)
                : index == Count ? (length + bleed, Painted + bleed)
                : index == 1 ? (border + 1f, border + 1f)
                : (length - border - 1, Painted - border - 1f);
            if (at > shown)
                (at, source) = (shown, shown);
            return (start + at / density, (source + bleed) / (Painted + 2 * bleed));
        }
    }
}
