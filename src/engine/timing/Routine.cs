namespace TwinRuts.Engine.Timing;

/// <summary>A sequence that a component runs over several frames. It ends when its object is switched off.</summary>
public sealed class Routine
{
    /// <summary>Frame times are sums of rounded numbers; a wait this close to its end has ended.</summary>
    private const double Tolerance = 1e-5;

    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int activation;
    private bool ended;
    private double due;
    private long beganInFrame;

    internal Routine(Component owner, IEnumerable<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps.GetEnumerator();
        activation = owner.Owner.Activations;
    }

    public bool IsRunning => !ended && owner.IsAwake && owner.Owner.Activations == activation;

    internal WaitKind WaitsFor { get; private set; }

    public void Stop() => ended = true;

    internal bool IsDue(GameClock clock) =>
        clock.FrameCount > beganInFrame
        && (WaitsFor == WaitKind.Real ? clock.RealNow : clock.Now) + Tolerance >= due;

    /// <summary>Runs up to the next wait, and tells whether there is one.</summary>
    internal bool Resume(GameClock clock)
    {
        try
        {
            ended |= !IsRunning || !steps.MoveNext();
        }
        catch (Exception error)
        {
            ended = true;
            owner.Report(error, "a routine");
        }
        if (ended)
            return false;

        WaitsFor = steps.Current.Kind;
        due = (WaitsFor == WaitKind.Real ? clock.RealNow : clock.Now) + steps.Current.Length;
        beganInFrame = clock.FrameCount;
        return true;
    }
}
