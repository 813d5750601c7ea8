namespace TwinRuts.Desktop.Rendering;

/// <summary>A texture's copy on the graphics card. It is painted on a worker and uploaded when first bound.</summary>
internal sealed class GpuTexture(GL gl, Texture texture) : IDisposable
{
    private Task<Pixels>? painting = Workers.Run(texture.Paint);
    private uint handle;

    public void Bind()
    {
        if (painting is null)
        {
            gl.BindTexture(TextureTarget.Texture2D, handle);
            return;
        }
        var pixels = painting.GetAwaiter().GetResult();
        painting = null;
        handle = gl.NewTexture(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge);
        gl.FillTexture(pixels.Width, pixels.Height, pixels.Rgba);
        gl.GenerateMipmap(TextureTarget.Texture2D);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.LinearMipmapNearest);
    }

    public void Dispose() => gl.DeleteTexture(handle);
}
