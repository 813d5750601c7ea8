/*
 * Mirrors a sheet in a texture: the first bind sends the whole sheet, and later ones send only the
 * rows changed since.
 */
namespace TwinRuts.Desktop.Rendering;

/// <summary>An interface sheet's copy on the graphics card, brought up to date whenever it is bound.</summary>
internal sealed class GpuSheet(GL gl, UiSheet sheet) : IDisposable
{
    private readonly uint handle = gl.NewTexture();
    private int? changesCopied;

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (changesCopied is null)
            gl.FillTexture(sheet.Width, sheet.Height, sheet.Rgba);
        // After a full upload this starts at the end and copies nothing; with 3 changes copied and
        // 5 listed, it copies entries 3 and 4.
        for (var i = changesCopied ?? sheet.Changes.Count; i < sheet.Changes.Count; i++)
            CopyRows(sheet.Changes[i]);
        changesCopied = sheet.Changes.Count;
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void CopyRows(Range rows)
    {
        var (top, height) = rows.GetOffsetAndLength(sheet.Height);
        // Length over height gives the bytes in a row, so the slice starts at the first changed
        // row.
        var pixels = sheet.Rgba[(top * (sheet.Rgba.Length / sheet.Height))..];
        gl.TexSubImage2D(
            GLEnum.Texture2D,
            0,
            0,
            top,
            (uint)sheet.Width,
            (uint)height,
            GLEnum.Rgba,
            GLEnum.UnsignedByte,
            pixels
        );
    }
}
