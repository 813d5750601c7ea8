namespace TwinRuts.Desktop.Rendering;

/// <summary>A texture's copy on the graphics card, uploaded when first bound. A worker paints it, if one gets to it in time.</summary>
internal sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private Lazy<Pixels>? painting = StartPainting(texture);
    private uint handle;

    public void Bind()
    {
        if (painting is null)
        {
            gl.BindTexture(TextureTarget.Texture2D, handle);
            return;
        }
        var pixels = painting.Value;
        painting = null;
        handle = gl.NewTexture();
        gl.FillTexture(pixels.Width, pixels.Height, pixels.Rgba);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private static Lazy<Pixels> StartPainting(Texture texture)
    {
        var pixels = new Lazy<Pixels>(texture.Paint);
        Workers.Warm(() => pixels.Value);
        return pixels;
    }
}
