/*
 * Holds a texture for each bound sheet of one series and pastes in the sheet's queued pictures on
 * every bind; a sheet of another series first frees them all.
 */
namespace TwinRuts.Desktop.Rendering;

/// <summary>The interface's sheets on the graphics card, each brought up to date whenever it is bound.</summary>
internal sealed class GpuSheets(GL gl)
{
    private readonly Dictionary<UiSheet, uint> textures = [];
    private object? series;

    public void Bind(UiSheet sheet)
    {
        if (sheet.Series != series)
            Begin(sheet.Series);
        if (!textures.TryGetValue(sheet, out var texture))
        {
            textures[sheet] = texture = gl.NewTexture();
            // The empty span passes a null pointer, which sets the size but leaves the pixels
            // undefined until pictures are pasted.
            gl.FillTexture(sheet.Width, sheet.Height, []);
        }
        gl.BindTexture(TextureTarget.Texture2D, texture);
        // Dequeuing means each picture is pasted once, into whichever texture is bound, so the
        // bind above must come first.
        while (sheet.NewPictures.TryDequeue(out var picture))
            Paste(picture);
    }

    /// <summary>Frees every sheet; the next one bound starts a series afresh.</summary>
    public void Clear() => Begin(next: null);

    private void Begin(object? next)
    {
        foreach (var texture in textures.Values)
            gl.DeleteTexture(texture);
        textures.Clear();
        series = next;
    }

    private void Paste(SheetPicture picture)
    {
        // Disposes of the picture's bitmap once its pixels have been handed over.
        using var bitmap = picture.Bitmap;
        ReadOnlySpan<byte> rgba = bitmap.GetPixelSpan();
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            picture.Left,
            picture.Top,
            (uint)bitmap.Width,
            (uint)bitmap.Height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            rgba
        );
    }
}
