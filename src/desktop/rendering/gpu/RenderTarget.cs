/*
 * Wraps a framebuffer and its attachments so that a scene can be drawn off screen, then copied or
 * sampled. The constructor creates and attaches the storage and leaves the new framebuffer bound.
 * With samples the colour lives in a renderbuffer and Picture stays 0, so the result is fetched
 * through CopyTo; without them it lives in the texture Picture. The size is fixed for the target's
 * life.
 */
namespace TwinRuts.Desktop.Rendering;

/// <summary>A colour and a depth buffer to draw into. Without multisampling the colour is a texture.</summary>
internal sealed class RenderTarget : IDisposable
{
    private readonly GL gl;
    private readonly uint depth;
    private readonly uint sampledColor;

    public RenderTarget(GL gl, PixelSize size, int samples = 0, bool hasDepth = true)
    {
        (this.gl, Size, Samples) = (gl, size, samples);
        Framebuffer = gl.GenFramebuffer();
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        if (hasDepth)
            depth = AttachBuffer(GLEnum.DepthAttachment, GLEnum.DepthComponent24);
        if (samples > 0)
        {
            sampledColor = AttachBuffer(GLEnum.ColorAttachment0, GLEnum.Rgba8);
            return;
        }
        Picture = gl.NewTexture();
        gl.FillTexture(size.Width, size.Height, []);
        gl.FramebufferTexture2D(GLEnum.Framebuffer, GLEnum.ColorAttachment0, GLEnum.Texture2D, Picture, 0);
    }

    public PixelSize Size { get; }
    public int Samples { get; }
    public uint Framebuffer { get; }
    public uint Picture { get; }

    /// <summary>Copies the colours to another framebuffer of the same size, which is left bound.</summary>
    public void CopyTo(uint framebuffer)
    {
        var (width, height) = Size;
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        // When the source is multisampled this blit also resolves it, which OpenGL allows only
        // between rectangles of equal size.
        gl.BlitFramebuffer(
            0,
            0,
            width,
            height,
            0,
            0,
            width,
            height,
            ClearBufferMask.ColorBufferBit,
            GLEnum.Nearest
        );
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
    }

    public void Dispose()
    {
        // OpenGL ignores the name 0 in these calls, so attachments that the constructor did not
        // create need no checks.
        gl.DeleteFramebuffer(Framebuffer);
        gl.DeleteRenderbuffer(depth);
        gl.DeleteRenderbuffer(sampledColor);
        gl.DeleteTexture(Picture);
    }

    private uint AttachBuffer(GLEnum attachment, GLEnum format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
        // Zero samples gives ordinary single-sample storage, which matches the texture; a
        // framebuffer is complete only if its attachments agree on the sample count.
        gl.RenderbufferStorageMultisample(
            GLEnum.Renderbuffer,
            (uint)Samples,
            format,
            (uint)Size.Width,
            (uint)Size.Height
        );
        gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        return buffer;
    }
}
