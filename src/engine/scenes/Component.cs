namespace TwinRuts.Engine.Scenes;

/// <summary>
/// A piece of behaviour or data on a <see cref="SceneObject"/>. Set-up runs once, when the object is first
/// active; then enable; then start, before the first frame. A callback that throws is logged and the frame goes on.
/// </summary>
public abstract partial class Component
{
    private readonly Callback overridden;
    private bool setUp;

    protected Component() => overridden = Callbacks.OverriddenBy(GetType());

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component is left out of the passes; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Owner is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an active object of the running scene.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    public Scene Scene => Owner.Scene;
    public RunningGame Game => Owner.Scene.Game;

    protected GameClock Time => Game.Time;
    protected InputState Input => Game.Input;
    protected Preferences Store => Game.Store;
    protected RandomSource Random => Game.Random;
    protected SceneLoader Scenes => Game.Scenes;
    protected ILogger Log => Game.Log;

    internal bool Started { get; private set; }

    /// <summary>On an active object of the running scene, whether enabled or not.</summary>
    internal bool IsAwake => !IsDestroyed && Owner.ActiveWithParents && Scene.IsRunning;

    protected virtual void OnSetUp() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Before each physics step.</summary>
    protected virtual void OnStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every component's <see cref="OnFrame"/> and after the routines.</summary>
    protected virtual void OnLateFrame() { }

    /// <summary>The window has been minimised.</summary>
    protected virtual void OnBackground() { }

    protected virtual void OnDisable() { }

    /// <summary>The object is destroyed or its scene ends. Only for a component that was set up.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The pose of this live component's object, or of one above it, has been written.</summary>
    internal virtual void OnMoved() { }

    /// <summary>Runs a routine at once, up to its first wait.</summary>
    protected Routine Run(IEnumerable<Wait> routine) => Game.Routines.Start(this, routine);

    /// <summary>Calls a method after some scaled time.</summary>
    protected Routine After(float seconds, Action call) => Run(CallLater(seconds, call));

    /// <summary>Calls a method after <paramref name="first"/> seconds of scaled time, and then once a period.</summary>
    protected Routine Every(float period, Action call, float first) =>
        Run(CallRepeatedly(period, call, first));

    internal bool Handles(Callback callback) => (overridden & callback) != 0;

    /// <summary>Brings the component in line with its own switch and its object's.</summary>
    internal void Refresh()
    {
        if (IsAwake && !setUp)
        {
            setUp = true;
            Invoke(Callback.OnSetUp);
        }
        var live = IsAwake && Enabled;
        if (live == IsLive)
            return;
        IsLive = live;
        Scene.Changed(this);
        Invoke(live ? Callback.OnEnable : Callback.OnDisable);
    }

    internal void Start()
    {
        Started = true;
        Invoke(Callback.OnStart);
    }

    internal void End()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        if (setUp)
            Invoke(Callback.OnDestroy);
    }

    internal void Invoke(Callback callback)
    {
        try
        {
            Dispatch(callback);
        }
        catch (Exception error)
        {
            Report(error, callback.ToString());
        }
    }

    internal void Report(Exception error, string where) =>
        Log.LogError(error, "{Component} on {Path} failed in {Where}", GetType().Name, Owner.Path, where);

    private void Dispatch(Callback callback)
    {
        // csharpier-ignore
        switch (callback)
        {
            case Callback.OnSetUp: OnSetUp(); break;
            case Callback.OnEnable: OnEnable(); break;
            case Callback.OnStart: OnStart(); break;
            case Callback.OnStep: OnStep(); break;
            case Callback.OnFrame: OnFrame(); break;
            case Callback.OnLateFrame: OnLateFrame(); break;
            case Callback.OnBackground: OnBackground(); break;
            case Callback.OnDisable: OnDisable(); break;
            case Callback.OnDestroy: OnDestroy(); break;
        }
    }

    private static IEnumerable<Wait> CallLater(float seconds, Action call)
    {
        yield return Wait.Seconds(seconds);
        call();
    }

    private static IEnumerable<Wait> CallRepeatedly(float period, Action call, float first)
    {
        for (var wait = first; ; wait = period)
        {
            yield return Wait.Seconds(wait);
            call();
        }
    }
}
