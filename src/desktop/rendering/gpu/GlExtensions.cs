namespace TwinRuts.Desktop.Rendering;

/// <summary>Short forms of OpenGL calls that several passes make.</summary>
internal static unsafe class GlExtensions
{
    public static void Switch(this GL gl, EnableCap capability, bool on)
    {
        if (on)
            gl.Enable(capability);
        else
            gl.Disable(capability);
    }

    /// <summary>Makes and binds a texture that is filtered linearly and has no pixels yet.</summary>
    public static uint NewTexture(this GL gl)
    {
        var texture = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, texture);
        gl.SetTexture(TextureParameterName.TextureMinFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureMagFilter, GLEnum.Linear);
        gl.SetTexture(TextureParameterName.TextureWrapS, GLEnum.ClampToEdge);
        gl.SetTexture(TextureParameterName.TextureWrapT, GLEnum.ClampToEdge);
        return texture;
    }

    public static void SetTexture(this GL gl, TextureParameterName name, GLEnum value) =>
        gl.TexParameter(TextureTarget.Texture2D, name, (int)value);

    /// <summary>Gives the bound texture its size, and its pixels unless there are none.</summary>
    public static void FillTexture(this GL gl, int width, int height, ReadOnlySpan<byte> rgba)
    {
        fixed (byte* pixels = rgba)
        {
            gl.TexImage2D(
                TextureTarget.Texture2D,
                0,
                InternalFormat.Rgba8,
                (uint)width,
                (uint)height,
                0,
                PixelFormat.Rgba,
                PixelType.UnsignedByte,
                pixels
            );
        }
    }

    /// <summary>Feeds a shader input from some numbers of each vertex in the bound buffer; bytes count as shares of 1.</summary>
    public static void Input(this GL gl, uint location, int count, GLEnum type, int stride, int offset)
    {
        var isShare = type is GLEnum.Byte or GLEnum.UnsignedByte;
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, count, type, isShare, (uint)stride, (void*)offset);
    }

    public static void FloatInput(this GL gl, uint location, int floats, int stride, int offset) =>
        gl.Input(location, floats, GLEnum.Float, stride, offset);

    public static void ColorInput(this GL gl, uint location, int stride, int offset) =>
        gl.Input(location, 4, GLEnum.UnsignedByte, stride, offset);
}
