namespace TwinRuts.Desktop.Rendering;

/// <summary>An interface sheet's copy on the graphics card, brought up to date whenever it is bound.</summary>
internal sealed class GpuSheet(GL gl, UiSheet sheet) : IDisposable
{
    private readonly uint handle = gl.NewTexture();
    private int? version;

    public void Bind()
    {
        gl.BindTexture(TextureTarget.Texture2D, handle);
        if (version != sheet.Version)
            gl.FillTexture(sheet.Width, sheet.Height, sheet.Rgba);
        version = sheet.Version;
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
