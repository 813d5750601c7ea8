using System.Collections.Concurrent;

namespace TwinRuts.Engine;

/// <summary>
/// One running game: its clock, input, store and scenes. It opens no window or device; a host feeds
/// <see cref="Input"/>, calls <see cref="Advance"/> once a frame and draws <see cref="Scene"/>.
/// </summary>
public sealed class RunningGame : IDisposable
{
    private readonly Dictionary<Type, object> shared = [];
    private readonly ConcurrentQueue<Action> inbox = new();

    public RunningGame(SceneList scenes, PlatformServices platform, Preferences store, ILogger log, int seed)
    {
        Platform = platform;
        Store = store;
        Log = log;
        Random = new RandomSource(seed);
        Routines = new RoutineScheduler(Time);
        Scenes = new SceneLoader(this, scenes);
        Ui = new UiSystem(this);
        SocialNetwork = new LocalSocialNetwork(log);
    }

    public GameClock Time { get; } = new();
    public InputState Input { get; } = new();
    public AudioSystem Audio { get; } = new();
    public UiSystem Ui { get; }
    public QualitySettings Quality { get; } = new();
    public PlatformServices Platform { get; }
    public ISocialNetwork SocialNetwork { get; set; }
    public Preferences Store { get; }
    public ILogger Log { get; }
    public RandomSource Random { get; }
    public SceneLoader Scenes { get; }

    /// <summary>The scene now running; empty until <see cref="Start"/>.</summary>
    public Scene Scene => Scenes.Current;

    /// <summary>The screen that covers the game just now, if any.</summary>
    public Overlay? Overlay { get; internal set; }

    /// <summary>The size of the picture in pixels, kept up to date by the host.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>Asks the host to keep the screen saver off and the display on.</summary>
    public bool ScreenNeverSleeps { get; set; }

    /// <summary>Set by the host while the window is minimised. No frame runs meanwhile.</summary>
    public bool InBackground
    {
        get;
        set
        {
            var leaving = value && !field;
            field = value;
            if (!leaving)
                return;
            Scene.Run(Callback.OnBackground);
            Audio.Suspend();
            Store.Flush();
        }
    }

    public bool QuitRequested { get; private set; }

    internal RoutineScheduler Routines { get; }

    /// <summary>Loads the first scene.</summary>
    public void Start(SceneDefinition first) => Scenes.Open(first);

    /// <summary>Asks the host to close the game after this frame.</summary>
    public void Quit() => QuitRequested = true;

    /// <summary>This game's one instance of a class: the home of values that outlive a scene.</summary>
    public T Shared<T>()
        where T : class, new()
    {
        if (!shared.TryGetValue(typeof(T), out var value))
            shared[typeof(T)] = value = new T();
        return (T)value;
    }

    /// <summary>Queues an action, from any thread, to run before the next frame.</summary>
    public void Post(Action action) => inbox.Enqueue(action);

    /// <summary>Covers the game with an overlay, until that is closed.</summary>
    internal void Cover(string name, Action<Overlay> build)
    {
        Overlay = new Overlay(this, name);
        build(Overlay);
        Overlay.Scene.Begin(kept: []);
    }

    /// <summary>Runs one frame that stands for the given real time.</summary>
    public void Advance(float seconds)
    {
        // The key that closes an overlay must not reach the game as well.
        var wasCovered = Overlay is not null;
        // Also in the background, so that whatever was held when the window went away is let go.
        Ui.HandleInput();
        if (InBackground || wasCovered || Overlay is not null)
            StandStill(seconds);
        else
            RunFrame(seconds);
        Input.EndFrame();
        Store.SaveWhenDue(seconds);
    }

    public void Dispose()
    {
        Scenes.Close();
        Store.Dispose();
    }

    private void StandStill(float seconds)
    {
        Audio.Suspend();
        if (!InBackground)
            Overlay?.Advance(Math.Min(seconds, GameClock.DefaultLongestFrame));
    }

    private void RunFrame(float seconds)
    {
        DeliverPosts();
        Time.BeginFrame(seconds);
        while (Time.TakeStep())
            RunStep();
        Scene.Physics.Show(Time.StepBlend);
        Scene.Run(Callback.OnFrame);
        Routines.ResumeDue();
        Scene.Run(Callback.OnLateFrame);
        Routines.ResumeAtEndOfFrame();
        Scene.RemoveDestroyed();
        Scenes.EndFrame();
        Audio.EndFrame(Scene, Time.RealFrameTime);
    }

    private void RunStep()
    {
        Scene.Physics.BeginStep();
        Scene.Run(Callback.OnStep);
        Scene.Physics.Simulate(Time.StepLength);
    }

    private void DeliverPosts()
    {
        for (var waiting = inbox.Count; waiting > 0 && inbox.TryDequeue(out var action); waiting--)
        {
            try
            {
                action();
            }
            catch (Exception error)
            {
                Log.LogError(error, "An event between frames failed");
            }
        }
    }
}
