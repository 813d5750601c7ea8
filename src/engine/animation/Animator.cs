namespace TwinRuts.Engine.Animation;

/// <summary>Poses its object in each frame's first pass by a state machine, which starts anew whenever it comes on.</summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, int> parameters = [];
    private float elapsed;

    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            Rewind();
        }
    }

    public AnimatorState? State { get; private set; }

    /// <summary>Keeps moving while the time scale is 0.</summary>
    public bool RealTime { get; set; }

    /// <summary>The integer parameter of a name, by which states choose what follows them.</summary>
    public int this[string parameter]
    {
        get => parameters.GetValueOrDefault(parameter);
        set => parameters[parameter] = value;
    }

    protected override void OnEnable() => Rewind();

    protected override void OnFrame()
    {
        if (State is null)
            return;
        elapsed += RealTime ? Time.RealFrameTime : Time.FrameTime;
        if (State.Next is { } next && elapsed >= State.Clip.Length)
        {
            elapsed -= State.Clip.Length;
            State = Controller!.Named(next(this));
        }
        State.Clip.Apply(Owner, elapsed);
    }

    private void Rewind() => (State, elapsed) = (Controller?.First, 0);
}
