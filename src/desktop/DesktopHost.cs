using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using TwinRuts.Desktop.Audio;
using TwinRuts.Desktop.Rendering;
using TwinRuts.Desktop.Window;
using static SDL.SDL3;

namespace TwinRuts.Desktop;

/// <summary>The frame loop: it plays a game in a window, with the machine's input and sound.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>How often a minimised window looks for events, each second.</summary>
    private const int BackgroundRate = 10;

    private readonly GameWindow window;
    private readonly Renderer renderer;

    /// <exception cref="DisplayException">There is no display, or no OpenGL 3.3.</exception>
    public DesktopHost(WindowSettings settings)
    {
        window = new GameWindow(settings);
        renderer = new Renderer(window.Gl);
    }

    /// <summary>Starts a game on a scene, and plays until it quits, the window closes or the process is told to end.</summary>
    public void Play(RunningGame game, SceneDefinition first)
    {
        using var terminate = QuitOn(PosixSignal.SIGTERM, game);
        using var interrupt = QuitOn(PosixSignal.SIGINT, game);
        using var hangUp = QuitOn(PosixSignal.SIGHUP, game);
        using var audio = new AudioOutput(game.Audio, game.Log);
        game.ScreenSize = window.SizeInPixels;
        game.Start(first);
        RunFrames(game);
    }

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

    private static bool IsFullScreenKey(in SDL_KeyboardEvent press) =>
        press.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (press.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private void RunFrames(RunningGame game)
    {
        var input = new InputTranslator(game.Input);
        var status = new StatusReport(game);
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        while (!game.QuitRequested)
        {
            var now = clock.Elapsed;
            var seconds = (float)(now - lastFrame).TotalSeconds;
            lastFrame = now;
            TakeEvents(game, input);
            game.Advance(seconds);
            if (!game.InBackground)
                Show(game);
            status.Count(seconds);
            var rate = game.InBackground ? BackgroundRate : game.Time.TargetFrameRate;
            SDL_DelayPrecise((ulong)pacer.WaitAfterFrame(clock.Elapsed, rate).TotalNanoseconds);
        }
    }

    private unsafe void TakeEvents(RunningGame game, InputTranslator input)
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            if (happened.Type == SDL_EventType.SDL_EVENT_QUIT)
                game.Quit();
            else if (happened.Type != SDL_EventType.SDL_EVENT_KEY_DOWN || !IsFullScreenKey(happened.key))
                input.Translate(happened, window.SizeInPixels, window.PixelDensity);
            else if (!happened.key.repeat)
                window.FullScreen = !window.FullScreen;
        }
        game.InBackground = window.IsMinimised;
        window.KeepsScreenAwake = game.ScreenNeverSleeps && !game.InBackground;
        if (!game.InBackground)
            game.ScreenSize = window.SizeInPixels;
    }

    private void Show(RunningGame game)
    {
        renderer.Draw(game);
        window.Present();
        window.TakesText = game.Ui.IsTyping;
        window.ShowsHand = game.Ui.IsOverControl;
    }
}
