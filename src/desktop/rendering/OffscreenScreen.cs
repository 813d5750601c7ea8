using TwinRuts.Desktop.Window;

namespace TwinRuts.Desktop.Rendering;

/// <summary>A screen that needs no display: it draws a game as the window would, for pictures and measurements.</summary>
public sealed class OffscreenScreen : IDisposable
{
    private readonly GlWindow window = GlWindow.Offscreen();
    private readonly Renderer renderer;
    private readonly RenderTarget target;

    public OffscreenScreen(PixelSize size)
    {
        renderer = new Renderer(window.Gl);
        target = new RenderTarget(window.Gl, size);
    }

    public PixelSize Size => target.Size;

    /// <summary>What the last picture held.</summary>
    public FrameLoad Load => renderer.Load;

    /// <summary>Draws the game as it stands, and waits until the picture is complete.</summary>
    public void Draw(RunningGame game)
    {
        game.ScreenSize = Size.ToVector();
        renderer.Draw(game, target.Framebuffer);
        window.Gl.Finish();
        if (window.Gl.GetError() is not GLEnum.NoError and var error)
            throw new InvalidOperationException($"OpenGL reported {error}.");
    }

    /// <summary>The picture last drawn.</summary>
    public Pixels Read()
    {
        var (width, height) = Size;
        var rowLength = width * 4;
        var rgba = new byte[rowLength * height];
        for (var row = 0; row < height; row++)
        {
            var pixels = rgba.AsSpan(row * rowLength, rowLength);
            window.Gl.ReadPixels(
                0,
                height - 1 - row,
                (uint)width,
                1,
                GLEnum.Rgba,
                GLEnum.UnsignedByte,
                pixels
            );
        }
        return new Pixels(width, height, rgba);
    }

    public void Dispose() => window.Dispose();
}
