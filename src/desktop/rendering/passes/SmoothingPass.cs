namespace TwinRuts.Desktop.Rendering;

/// <summary>Gives the scene somewhere to be drawn, and brings it to the output with its edges smoothed.</summary>
internal sealed class SmoothingPass(GL gl)
{
    private const int Samples = 4;

    private readonly ShaderProgram program = new(gl, "screen.vert", "smooth.frag");
    private readonly uint noVertices = gl.GenVertexArray();
    private (Smoothing, PixelSize) providedFor;
    private RenderTarget? plain;
    private RenderTarget? multisampled;

    /// <summary>Binds the framebuffer that the scene is to be drawn into.</summary>
    public void Begin(Smoothing smoothing, PixelSize size, uint output)
    {
        if (providedFor != (smoothing, size))
            Provide(smoothing, size);
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, (multisampled ?? plain)?.Framebuffer ?? output);
    }

    /// <summary>Brings the scene to the output, which is left bound.</summary>
    public void End(uint output)
    {
        if (plain is null)
            return;
        if (multisampled is null)
        {
            FilterEdges(plain, output);
            return;
        }
        // A window's own format may differ from the samples', so they are resolved on the way.
        multisampled.CopyTo(plain.Framebuffer);
        plain.CopyTo(output);
    }

    private void FilterEdges(RenderTarget scene, uint output)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        program.Use();
        gl.BindTexture(TextureTarget.Texture2D, scene.Picture);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }

    private void Provide(Smoothing smoothing, PixelSize size)
    {
        providedFor = (smoothing, size);
        plain?.Dispose();
        multisampled?.Dispose();
        multisampled = smoothing == Smoothing.Multisampling ? new RenderTarget(gl, size, Samples) : null;
        plain =
            smoothing == Smoothing.None ? null : new RenderTarget(gl, size, hasDepth: multisampled is null);
    }
}
