using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace TwinRuts.Desktop.Window;

/// <summary>How much memory the graphics card has, as far as its driver tells.</summary>
internal static unsafe class GraphicsMemory
{
    /// <summary>Taken where the driver tells nothing: more than the least that a card running OpenGL 3.3 needs for the game.</summary>
    public const int Assumed = 256;

    private const GLEnum DedicatedKilobytesNvx = (GLEnum)0x9047;
    private const GLEnum FreeTextureKilobytesAti = (GLEnum)0x87FC;
    private const int VideoMegabytesMesa = 0x8187;

    /// <summary>The megabytes that the driver of the current context tells of, or null.</summary>
    public static int? Told(GlWindow window)
    {
        var gl = window.Gl;
        if (HasExtension(gl, "GL_NVX_gpu_memory_info"))
            return Megabytes(gl, DedicatedKilobytesNvx);
        if (HasExtension(gl, "GL_ATI_meminfo"))
            return Megabytes(gl, FreeTextureKilobytesAti);
        return ToldThroughGlx(window);
    }

    private static bool HasExtension(GL gl, string name)
    {
        gl.GetInteger(GLEnum.NumExtensions, out var count);
        for (var i = 0u; i < count; i++)
        {
            if (gl.GetStringS(GLEnum.Extensions, i) == name)
                return true;
        }
        return false;
    }

    private static int? Megabytes(GL gl, GLEnum kilobytes)
    {
        Span<int> values = stackalloc int[4];
        gl.GetInteger(kilobytes, values);
        return values[0] > 0 ? values[0] / 1024 : null;
    }

    /// <summary>Mesa's drivers answer through their X11 context, when the window has one.</summary>
    private static int? ToldThroughGlx(GlWindow window)
    {
        if (SDL_GetCurrentVideoDriver() != "x11" || SDL_EGL_GetCurrentDisplay() != 0)
            return null;
        var properties = SDL_GetWindowProperties(window.Handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        var extensionsOf = (delegate* unmanaged<nint, int, byte*>)SDL_GL_GetProcAddress(
            "glXQueryExtensionsString"
        );
        if (display == 0 || extensionsOf is null)
            return null;
        var extensions = Marshal.PtrToStringUTF8((nint)extensionsOf(display, screen)) ?? "";
        if (!extensions.Split(' ').Contains("GLX_MESA_query_renderer"))
            return null;
        var query = (delegate* unmanaged<int, uint*, int>)SDL_GL_GetProcAddress(
            "glXQueryCurrentRendererIntegerMESA"
        );
        uint megabytes;
        return query is not null && query(VideoMegabytesMesa, &megabytes) != 0 && megabytes > 0
            ? (int)megabytes
            : null;
    }
}
