using System.Diagnostics;
using SDL;
using TwinRuts.Desktop.Audio;
using TwinRuts.Desktop.Rendering;
using TwinRuts.Desktop.Window;
using static SDL.SDL3;

namespace TwinRuts.Desktop;

/// <summary>One game's frames in the window: events in, picture and sound out.</summary>
public sealed class FrameLoop : IDisposable
{
    /// <summary>How often a minimised window looks for events, each second.</summary>
    private const int BackgroundRate = 10;

    /// <summary>Seconds that the window keeps a new size before what the old sizes used is handed back.</summary>
    private const float ResizeSettleTime = 0.5f;

    private readonly RunningGame game;
    private readonly GameWindow window;
    private readonly Renderer renderer;
    private readonly AudioOutput audio;
    private readonly InputTranslator input;
    private readonly StatusReport status;
    private Scene? shown;
    private Vector2 sizeShown;
    private float resizeSettling;

    internal FrameLoop(RunningGame game, GameWindow window, Renderer renderer)
    {
        (this.game, this.window, this.renderer) = (game, window, renderer);
        audio = new AudioOutput(game.Audio, game.Log);
        input = new InputTranslator(game.Input);
        status = new StatusReport(game);
        game.ScreenSize = sizeShown = window.SizeInPixels;
    }

    /// <summary>Runs frames at the pace that the game asks for, until it quits.</summary>
    public void Run()
    {
        var pacer = new FramePacer();
        var clock = Stopwatch.StartNew();
        var lastFrame = TimeSpan.Zero;
        while (!game.QuitRequested)
        {
            var now = clock.Elapsed;
            RunFrame((float)(now - lastFrame).TotalSeconds);
            lastFrame = now;
            var rate = game.InBackground ? BackgroundRate : game.Time.TargetFrameRate;
            SDL_DelayPrecise((ulong)pacer.WaitAfterFrame(clock.Elapsed, rate).TotalNanoseconds);
        }
    }

    /// <summary>Runs and shows one frame that stands for the given time.</summary>
    public void RunFrame(float seconds)
    {
        TakeEvents();
        game.Advance(seconds);
        if (!game.InBackground)
            Show(seconds);
        status.Count(seconds);
    }

    /// <summary>Lets frames follow one another without waiting for the display, to measure them.</summary>
    public void Uncap() => window.StopWaitingForDisplay();

    public void Dispose() => audio.Dispose();

    /// <summary>The last scene's objects, copies on the card and painted interface go before the next one's first picture.</summary>
    private void MakeRoomFor(Scene next)
    {
        shown = next;
        renderer.LetGoOfLastScene(next);
        MemoryReclaim.AfterSceneChange();
    }

    /// <summary>Hands back what the old sizes used once a new size has held for a moment.</summary>
    private void FollowSize(float seconds)
    {
        if (game.ScreenSize != sizeShown)
            (sizeShown, resizeSettling) = (game.ScreenSize, ResizeSettleTime);
        else if (resizeSettling > 0 && (resizeSettling -= seconds) <= 0)
            MemoryReclaim.AfterResize();
    }

    private static bool IsFullScreenKey(in SDL_KeyboardEvent press) =>
        press.scancode == SDL_Scancode.SDL_SCANCODE_F11
        || (press.scancode == SDL_Scancode.SDL_SCANCODE_RETURN && (press.mod & SDL_Keymod.SDL_KMOD_ALT) != 0);

    private unsafe void TakeEvents()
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

    private void Show(float seconds)
    {
        var isNewScene = game.Scene != shown;
        if (isNewScene)
            MakeRoomFor(game.Scene);
        renderer.Draw(game);
        window.Present();
        // What building the new scene and drawing its first picture left over.
        if (isNewScene)
            MemoryReclaim.AfterSceneChange();
        FollowSize(seconds);
        window.TakesText = game.Ui.IsTyping;
        window.ShowsHand = game.Ui.IsOverControl;
    }
}
