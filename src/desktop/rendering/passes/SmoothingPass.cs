namespace TwinRuts.Desktop.Rendering;

/// <summary>Gives the scene somewhere to be drawn, and brings it to the output with its edges smoothed.</summary>
internal sealed class SmoothingPass(GL gl)
{
    private readonly ShaderProgram program = new(gl, "screen.vert", "smooth.frag");
    private readonly uint noVertices = gl.GenVertexArray();
    private readonly int mostSamples = gl.GetInteger(GLEnum.MaxSamples);
    private (Smoothing, int, PixelSize) providedFor;
    private RenderTarget? plain;
    private RenderTarget? multisampled;

    /// <summary>Binds the framebuffer that the scene is to be drawn into.</summary>
    public void Begin(QualityProfile quality, PixelSize size, uint output)
    {
        var smoothing = quality.Smoothing;
        var samples = smoothing == Smoothing.Multisampling ? SamplesOffered(quality.Samples, mostSamples) : 0;
        if (providedFor != (smoothing, samples, size))
            Provide(smoothing, samples, size);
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

    /// <summary>The samples asked for where the driver offers them, or else the most that it does.</summary>
    public static int SamplesOffered(int asked, int most) => Math.Min(asked, most);

    private void Provide(Smoothing smoothing, int samples, PixelSize size)
    {
        providedFor = (smoothing, samples, size);
        plain?.Dispose();
        multisampled?.Dispose();
        multisampled = samples > 0 ? new RenderTarget(gl, size, samples) : null;
        plain =
            smoothing == Smoothing.None ? null : new RenderTarget(gl, size, hasDepth: multisampled is null);
    }
}
