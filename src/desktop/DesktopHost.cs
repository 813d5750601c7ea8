using System.Runtime.InteropServices;
using TwinRuts.Desktop.Rendering;
using TwinRuts.Desktop.Window;

namespace TwinRuts.Desktop;

/// <summary>Plays a game in a window, with the machine's input and sound.</summary>
public sealed class DesktopHost : IDisposable
{
    private readonly GameWindow window;
    private readonly Renderer renderer;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(WindowSettings settings)
    {
        window = new GameWindow(settings);
        renderer = new Renderer(window.Gl);
    }

    /// <summary>The graphics card's memory in megabytes, as its driver tells it; null where it tells nothing.</summary>
    public int? GraphicsMemoryMegabytes => window.GraphicsMemoryMegabytes;

    /// <summary>Starts a game on a scene, and plays until it quits, the window closes or the process is told to end.</summary>
    public void Play(RunningGame game, SceneDefinition first)
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM, game);
        using var interrupt = QuitOn(PosixSignal.SIGINT, game);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, game);
        using var loop = Attach(game);
        game.Start(first);
        loop.Run();
    }

    /// <summary>Connects a game that has not started yet to the window and the sound device.</summary>
    public FrameLoop Attach(RunningGame game) => new(game, window, renderer);

    public void Dispose() => window.Dispose();

    private static PosixSignalRegistration QuitOn(PosixSignal signal, RunningGame game) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // A second signal ends a game that did not answer the first.
                context.Cancel = !game.QuitRequested;
                game.Quit();
            }
        );
}
