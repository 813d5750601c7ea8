using System.Runtime.CompilerServices;
using TwinRuts.Content;

namespace TwinRuts.Playtest;

/// <summary>
/// Plays the real game without a window, on a clock of its own. Tests and the playtest commands share it.
/// Any error that the game logs fails the step that caused it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public GameDriver(int seed = 1, SceneList? scenes = null, Preferences? store = null)
    {
        Game = new RunningGame(
            scenes ?? SceneLists.Live,
            Platform.Services(),
            store ?? new Preferences(),
            Log,
            seed
        );
        RunFrame = Game.Advance;
    }

    public RunningGame Game { get; }
    public StandInPlatform Platform { get; } = new();
    public RecordingLog Log { get; } = new();
    public float FramesPerSecond { get; set; } = 60;
    public Scene Scene => Game.Scene;
    public Preferences Store => Game.Store;

    /// <summary>Runs a frame of so many seconds. A host's frame may take its place, to have the game seen and heard.</summary>
    public Action<float> RunFrame { get; set; }

    /// <summary>Raised after every frame: the place to watch a run, or to steer it.</summary>
    public event Action? FrameEnded;

    /// <summary>Starts the game on the first scene of its list, or on the scene of a name.</summary>
    public GameDriver Start(string? scene = null)
    {
        var list = Game.Scenes.List;
        return Start(
            scene is null
                ? list.Numbered[0]
                : list.Find(scene) ?? throw new PlaytestFailure($"No scene {scene}.")
        );
    }

    /// <summary>Starts the game on a scene built for the occasion.</summary>
    public GameDriver Start(Action<Scene> build) => Start(new SceneDefinition("fixture", build));

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            RunFrame(1 / FramesPerSecond);
            Platform.Clock.Advance(TimeSpan.FromSeconds(1 / FramesPerSecond));
            Log.ThrowOnError();
            FrameEnded?.Invoke();
        }
    }

    /// <summary>Lets some real time pass.</summary>
    public void Play(float seconds) => Frames((int)MathF.Round(seconds * FramesPerSecond));

    /// <summary>Plays for a time, and lists a value after every frame.</summary>
    public List<T> Record<T>(float seconds, Func<T> value)
    {
        List<T> values = [];
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            Frames();
            values.Add(value());
        }
        return values;
    }

    /// <summary>Plays until something is so, and tells whether it came about in time.</summary>
    public bool TryPlayUntil(Func<bool> condition, float withinSeconds)
    {
        for (var frames = 0; frames < withinSeconds * FramesPerSecond && !condition(); frames++)
            Frames();
        return condition();
    }

    /// <summary>Plays until something is so, and fails if it does not come about in time.</summary>
    public void PlayUntil(
        Func<bool> condition,
        float withinSeconds,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryPlayUntil(condition, withinSeconds))
            throw new PlaytestFailure($"Waited {withinSeconds} s in vain for {what}");
    }

    public void Tap(Key key) => Hold(key, 1 / FramesPerSecond);

    public void Hold(Key key, float seconds)
    {
        Game.Input.PressKey(key);
        Play(seconds);
        Game.Input.ReleaseKey(key);
        Frames();
    }

    /// <summary>The first component of a type on an active object.</summary>
    public T Find<T>()
        where T : class =>
        Scene.FindAll<T>().FirstOrDefault()
        ?? throw new PlaytestFailure($"No {typeof(T).Name} in {Scene.Name}.");

    public void Dispose()
    {
        Game.Dispose();
        Platform.Dispose();
    }

    private GameDriver Start(SceneDefinition scene)
    {
        Game.Start(scene);
        Log.ThrowOnError();
        return this;
    }
}
