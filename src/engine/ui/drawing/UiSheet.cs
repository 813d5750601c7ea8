using SkiaSharp;

namespace TwinRuts.Engine.Ui;

/// <summary>A picture that belongs on a sheet, so many pixels from its top left corner. Whoever takes it disposes of it.</summary>
public readonly record struct SheetPicture(int Left, int Top, SKBitmap Bitmap);

/// <summary>
/// A surface that the interface is drawn from. More is painted on it as it is needed, and the renderer,
/// which takes the pictures as they come, holds the only copy.
/// </summary>
public sealed class UiSheet(int width, int height, object series)
{
    public int Width => width;
    public int Height => height;

    /// <summary>The same for all the sheets of a frame. Once another series is drawn, this one is done with.</summary>
    public object Series => series;

    public Queue<SheetPicture> NewPictures { get; } = [];
}
