namespace TwinRuts.Engine.Ui;

/// <summary>Premultiplied pixels that the interface is drawn from. More is painted on a sheet as it is needed.</summary>
public sealed class UiSheet(Pixels pixels)
{
    internal const int BytesPerPixel = 4;

    private readonly List<Range> changes = [];

    public int Width => pixels.Width;
    public int Height => pixels.Height;

    /// <summary>Rows from the top down.</summary>
    public ReadOnlySpan<byte> Rgba => pixels.Rgba;

    /// <summary>The rows that have been painted on, in the order of painting: a copy need only catch up with these.</summary>
    public IReadOnlyList<Range> Changes => changes;

    internal void Write(int left, int top, int width, ReadOnlySpan<byte> rows)
    {
        var rowLength = width * BytesPerPixel;
        for (var row = 0; row < rows.Length / rowLength; row++)
        {
            rows.Slice(row * rowLength, rowLength)
                .CopyTo(pixels.Rgba.AsSpan(((top + row) * Width + left) * BytesPerPixel));
        }
        changes.Add(top..(top + rows.Length / rowLength));
    }
}
