using SDL;
using static SDL.SDL3;

namespace TwinRuts.Desktop.Window;

/// <summary>What the game's window is like when it opens.</summary>
/// <param name="Size">In the desktop's own units; a dense display gives each of them several pixels.</param>
public sealed record WindowSettings(string Title, Pixels Icon, PixelSize Size, bool FullScreen);

/// <summary>The window that the player sees.</summary>
internal sealed unsafe class GameWindow : IDisposable
{
    private readonly GlWindow window;
    private readonly SDL_Cursor* hand;
    private bool shown;

    public GameWindow(WindowSettings settings)
    {
        SDL_SetAppMetadata(settings.Title, default(Utf8String), default(Utf8String));
        // Each finger is a pointer of its own, and must not be heard a second time as the mouse.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        window = GlWindow.OnDesktop(settings.Title, settings.Size);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(Handle, PixelSize.Smallest.Width, PixelSize.Smallest.Height);
        SetIcon(settings.Icon);
        FullScreen = settings.FullScreen;
        // This may be refused, which is why the frames are paced by the clock as well.
        SDL_GL_SetSwapInterval(1);
    }

    public GL Gl => window.Gl;

    /// <summary>The graphics card's memory in megabytes, as its driver tells it; null where it tells nothing.</summary>
    public int? GraphicsMemoryMegabytes => window.GraphicsMemoryMegabytes;

    public Vector2 SizeInPixels
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return Vector2.Max(new Vector2(width, height), Vector2.One);
        }
    }

    /// <summary>Pixels in each of the units that the mouse's position is given in.</summary>
    public float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    public bool IsMinimised => Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    public bool FullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set => SDL_SetWindowFullscreen(Handle, value);
    }

    /// <summary>Whether keys give text as well, and an on-screen keyboard is up where there is one.</summary>
    public bool TakesText
    {
        set
        {
            if (value != field)
                _ = (field = value) ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    public bool ShowsHand
    {
        set
        {
            if (value != field)
                SDL_SetCursor((field = value) ? hand : SDL_GetDefaultCursor());
        }
    }

    public bool KeepsScreenAwake
    {
        set
        {
            if (value != field)
                _ = (field = value) ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
        }
    }

    private SDL_Window* Handle => window.Handle;

    /// <summary>Shows the picture just drawn. The window itself appears with the first one.</summary>
    public void Present()
    {
        if (!shown)
            shown = SDL_ShowWindow(Handle);
        SDL_GL_SwapWindow(Handle);
    }

    public void StopWaitingForDisplay() => SDL_GL_SetSwapInterval(0);

    public void Dispose()
    {
        SDL_DestroyCursor(hand);
        window.Dispose();
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    private void SetIcon(Pixels icon)
    {
        fixed (byte* rgba = icon.Rgba)
        {
            var surface = SDL_CreateSurfaceFrom(
                icon.Width,
                icon.Height,
                SDL_PIXELFORMAT_RGBA32,
                (nint)rgba,
                icon.Width * 4
            );
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }
}
