using System.Runtime.InteropServices;
using SkiaSharp;

namespace TwinRuts.Engine.Ui;

/// <summary>A painted picture: the sheet that holds it and its corners there.</summary>
internal readonly record struct Patch(UiSheet Sheet, Vector2 UvBottomLeft, Vector2 UvTopRight)
{
    public static Patch Whole(UiSheet sheet) => new(sheet, Vector2.UnitY, Vector2.UnitX);

    /// <summary>The coordinate at the given shares of the picture's width and height.</summary>
    public Vector2 At(Vector2 share) => UvBottomLeft + (UvTopRight - UvBottomLeft) * share;
}

/// <summary>Packs small pictures in rows on shared sheets, so that a screen takes few draw calls.</summary>
internal sealed class Atlas
{
    private const int PageSide = 1024;
    private const int TallestShared = 320;
    private const int RowStep = 16;

    /// <summary>Pixels painted around each picture, so that filtering never reads a neighbour.</summary>
    private const int Gutter = 1;

    private readonly Dictionary<int, Row> openRows = [];
    private UiSheet? page;
    private int pageFilled;

    /// <summary>Pixels of all the sheets made so far.</summary>
    public long Pixels { get; private set; }

    /// <summary>Paints a picture; the painter works in pixels from its top left corner.</summary>
    public Patch Add(int width, int height, Action<SKCanvas> paint)
    {
        var (outerWidth, outerHeight) = (width + 2 * Gutter, height + 2 * Gutter);
        var bitmap = NewBitmap(outerWidth, outerHeight);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Gutter, Gutter);
            paint(canvas);
        }

        var (sheet, left, top) = Reserve(outerWidth, outerHeight);
        sheet.NewPictures.Enqueue(new(left, top, bitmap));
        var size = new Vector2(sheet.Width, sheet.Height);
        var corner = new Vector2(left + Gutter, top + Gutter);
        return new Patch(
            sheet,
            (corner + new Vector2(0, height)) / size,
            (corner + new Vector2(width, 0)) / size
        );
    }

    /// <summary>Gives ready pixels a sheet of their own.</summary>
    public Patch Add(Pixels picture)
    {
        var sheet = NewSheet(picture.Width, picture.Height);
        var bitmap = NewBitmap(picture.Width, picture.Height);
        picture.Rgba.CopyTo(bitmap.GetPixelSpan());
        sheet.NewPictures.Enqueue(new(0, 0, bitmap));
        return Patch.Whole(sheet);
    }

    private static SKBitmap NewBitmap(int width, int height) =>
        new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    private Row Reserve(int width, int height)
    {
        if (width > PageSide || height > TallestShared)
            return new Row(NewSheet(width, height), 0, 0);

        var rowHeight = (height + RowStep - 1) / RowStep * RowStep;
        ref var row = ref CollectionsMarshal.GetValueRefOrAddDefault(openRows, rowHeight, out var isOpen);
        if (!isOpen || row.Left + width > PageSide)
            row = NewRow(rowHeight);
        var place = row;
        row = row with { Left = row.Left + width };
        return place;
    }

    private Row NewRow(int height)
    {
        if (page is null || pageFilled + height > PageSide)
            (page, pageFilled) = (NewSheet(PageSide, PageSide), 0);
        pageFilled += height;
        return new Row(page, 0, pageFilled - height);
    }

    private UiSheet NewSheet(int width, int height)
    {
        Pixels += width * height;
        return new UiSheet(width, height, series: this);
    }

    /// <summary>The next free place in a row of pictures.</summary>
    private readonly record struct Row(UiSheet Sheet, int Left, int Top);
}
