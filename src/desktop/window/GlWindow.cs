/*
 * Starts SDL's video, opens a hidden window and makes an OpenGL context for it. The two factory
 * methods differ in the driver they accept and in the size and flags they pass on; both start
 * video before the private constructor runs. A failure at any of these stages becomes a
 * DisplayException. Dispose undoes the stages in reverse.
 */
using SDL;
using static SDL.SDL3;

namespace TwinRuts.Desktop.Window;

/// <summary>A hidden SDL window with a current OpenGL 3.3 context. There is one at a time, on one thread.</summary>
internal sealed unsafe class GlWindow : IDisposable
{
    private const string OffscreenDriver = "offscreen";

    private readonly SDL_GLContextState* context;

    private GlWindow(string title, PixelSize size, SDL_WindowFlags flags)
    {
        // SDL reads these attributes when it creates the window and the context, so they have to
        // be set before both.
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_FLAGS, SDL_GL_CONTEXT_FORWARD_COMPATIBLE_FLAG);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN;
        Handle = SDL_CreateWindow(title, size.Width, size.Height, flags);
        // A failed window leads to a null context as well, so one check covers both failures.
        context = Handle is null ? null : SDL_GL_CreateContext(Handle);
        if (context is null)
            throw new DisplayException($"OpenGL 3.3 is needed, and is not available: {SDL_GetError()}");
        // Creating the context also made it current, which looking up the functions relies on.
        Gl = GL.GetApi(name => SDL_GL_GetProcAddress(name));
        // Comes last because it reads Handle and Gl from this unfinished object.
        GraphicsMemoryMegabytes = GraphicsMemory.Told(this);
    }

    public SDL_Window* Handle { get; }
    public GL Gl { get; }

    /// <summary>The graphics card's memory in megabytes, as its driver tells it; null where it tells nothing.</summary>
    public int? GraphicsMemoryMegabytes { get; }

    /// <summary>
    /// The driver can be asked for only once video has started, hence the order of the two tests.
    /// </summary>
    public static GlWindow OnDesktop(string title, PixelSize size)
    {
        // Left to itself, SDL falls back on drawing for nobody.
        if (!StartVideo() || SDL_GetCurrentVideoDriver() is OffscreenDriver or "dummy")
            throw new DisplayException("A display is needed, and none was found.");
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        return new GlWindow(title, FitToDisplay(size), flags);
    }

    public static GlWindow Offscreen()
    {
        // Has to precede the start of video, which picks the driver. The override priority wins
        // over an environment variable that names another.
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, OffscreenDriver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        if (!StartVideo())
            throw new DisplayException($"Drawing without a display is not available: {SDL_GetError()}");
        return new GlWindow("", PixelSize.Smallest, default);
    }

    public void Dispose()
    {
        // The context goes before its window, and both before the video subsystem, whose count of
        // users this call lowers by the one that StartVideo added.
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private static bool StartVideo()
    {
        // Set before SDL starts, this keeps it from catching interrupt and terminate signals and
        // turning them into quit events.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    /// <summary>Grows a size with the desktop's own scaling, but never beyond the screen.</summary>
    private static PixelSize FitToDisplay(PixelSize size)
    {
        var display = SDL_GetPrimaryDisplay();
        // SDL gives 0 when it cannot tell the scale, which counts as 1 here.
        var scale = Math.Max(SDL_GetDisplayContentScale(display), 1);
        SDL_Rect room;
        // One scale serves both sides, so the proportions hold. For 1280 by 720 at scale 2 with
        // 1920 by 1040 usable, the limits are 1.5 and 1.444, which gives 1849 by 1040. A small
        // screen can bring the scale below 1; if the bounds are unknown, no limit applies.
        if (SDL_GetDisplayUsableBounds(display, &room))
            scale = Math.Min(scale, Math.Min((float)room.w / size.Width, (float)room.h / size.Height));
        return new PixelSize((int)MathF.Round(size.Width * scale), (int)MathF.Round(size.Height * scale));
    }
}
