namespace TwinRuts.Desktop.Rendering;

/// <summary>Draws a running game with OpenGL 3.3. All that it makes on the card goes with the context.</summary>
internal sealed class Renderer
{
    private readonly GL gl;
    private readonly GpuResources resources;
    private readonly DrawLists lists;
    private readonly ShadowPass shadows;
    private readonly MeshPass meshes;
    private readonly SkyPass sky;
    private readonly EffectPass effects;
    private readonly SmoothingPass smoothing;
    private readonly UiPass ui;

    public Renderer(GL gl)
    {
        this.gl = gl;
        resources = new GpuResources(gl);
        lists = new DrawLists(resources);
        shadows = new ShadowPass(gl);
        meshes = new MeshPass(gl, resources);
        sky = new SkyPass(gl);
        effects = new EffectPass(gl);
        smoothing = new SmoothingPass(gl);
        ui = new UiPass(gl);
        gl.DepthFunc(DepthFunction.Lequal);
        // Every colour is premultiplied, and the picture itself stays opaque.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        gl.ClearColor(0, 0, 0, 1);
    }

    /// <summary>What the last picture of a scene held.</summary>
    public FrameLoad Load => FrameLoad.Of(lists);

    /// <summary>
    /// Frees what only the last scene used on the card, before the next one's first picture needs room. The next
    /// scene paints its interface afresh, on sheets of its own.
    /// </summary>
    public void LetGoOfLastScene(Scene next)
    {
        resources.Follow(next);
        ui.LetGoOfSheets();
    }

    /// <summary>Draws the scene and the interface into a framebuffer of the game's screen size; 0 is the window.</summary>
    public void Draw(RunningGame game, uint output = 0)
    {
        var size = new PixelSize((int)game.ScreenSize.X, (int)game.ScreenSize.Y);
        resources.Follow(game.Scene);
        var camera = Camera.Showing(game.Scene);
        if (camera is not null)
            DrawScene(
                game.Scene,
                new FrameView(game.Scene, camera),
                QualityProfile.Of(game.Quality),
                size,
                output
            );
        else
            DrawBlank(size, output);
        // Laid out here, while the scene's pixels are still being coloured.
        var quads = game.Ui.Draw();
        if (camera is not null)
            smoothing.End(output);
        ui.Draw(quads, size);
    }

    private static ShadowArea? AreaFor(in FrameView view, QualityProfile quality) =>
        quality.ShadowTaps > 0 && view.Sun is { } sun
            ? new ShadowArea(
                view.Eye,
                view.Forward,
                sun.Owner.Rotation,
                quality.ShadowRadius,
                quality.ShadowTexels
            )
            : null;

    private void DrawScene(
        Scene scene,
        in FrameView view,
        QualityProfile quality,
        PixelSize size,
        uint output
    )
    {
        var area = AreaFor(view, quality);
        lists.Gather(scene, view, area);
        meshes.Begin(view, area, quality.ShadowTaps);

        gl.Enable(EnableCap.DepthTest);
        if (area is { } covered)
            shadows.Draw(lists.Casters, covered);
        gl.Flush();
        effects.Gather(scene, view);
        smoothing.Begin(quality, size, output);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Clear(ClearBufferMask.DepthBufferBit);
        meshes.Draw(lists.Opaque);
        sky.Draw(view);
        DrawSeeThrough();
        gl.Flush();
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.CullFace);
    }

    private void DrawSeeThrough()
    {
        gl.Enable(EnableCap.Blend);
        gl.DepthMask(false);
        effects.DrawOnGround();
        meshes.Draw(lists.Blended);
        meshes.DrawOuterSurfaces(lists.Faded);
        effects.DrawInAir();
        gl.DepthMask(true);
        gl.Disable(EnableCap.Blend);
    }

    private void DrawBlank(PixelSize size, uint output)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, output);
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        gl.Clear(ClearBufferMask.ColorBufferBit);
    }
}
