namespace TwinRuts.Engine.Timing;

/// <summary>Scaled time, real time and the fixed physics step. All times are in seconds.</summary>
public sealed class GameClock
{
    private const float DefaultStepLength = 0.02f;
    internal const float DefaultLongestFrame = 0.1f;
    private const float FrameAfterLoad = 1f / 60;

    /// <summary>The weight of the newest frame in the running average.</summary>
    private const float SmoothingWeight = 0.2f;

    private double unstepped;
    private bool loadedSinceLastFrame;

    /// <summary>How fast scaled time runs: 1 in play, 0 while paused. A change acts from the next frame.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The length of a physics step, which the time scale does not change. A change ends with its scene.</summary>
    public float StepLength { get; set; } = DefaultStepLength;

    /// <summary>The most real time that one frame counts for. A change ends with its scene.</summary>
    public float LongestFrame { get; set; } = DefaultLongestFrame;

    /// <summary>The frame rate that the game asks of its host.</summary>
    public int TargetFrameRate { get; set; } = 60;

    /// <summary>The scaled length of this frame.</summary>
    public float FrameTime { get; private set; }

    /// <summary>A running average of the scaled lengths of the last few frames.</summary>
    public float SmoothFrameTime { get; private set; }

    public float RealFrameTime { get; private set; }

    /// <summary>Scaled time since the game began.</summary>
    public double Now { get; private set; }

    public double RealNow { get; private set; }

    public long FrameCount { get; private set; }

    /// <summary>How far this frame lies from the last physics step toward the next, 0 to 1.</summary>
    internal float StepBlend => Ease.ClampToUnit((float)(unstepped / StepLength));

    internal void BeginFrame(float seconds)
    {
        RealFrameTime = Math.Clamp(seconds, 0, loadedSinceLastFrame ? FrameAfterLoad : LongestFrame);
        loadedSinceLastFrame = false;
        FrameTime = RealFrameTime * Scale;
        SmoothFrameTime = Ease.Lerp(SmoothFrameTime, FrameTime, SmoothingWeight);
        RealNow += RealFrameTime;
        Now += FrameTime;
        unstepped += FrameTime;
        FrameCount++;
    }

    internal bool TakeStep()
    {
        if (unstepped < StepLength)
            return false;
        unstepped -= StepLength;
        return true;
    }

    internal void RestoreDefaultTiming()
    {
        (StepLength, LongestFrame) = (DefaultStepLength, DefaultLongestFrame);
        unstepped %= StepLength;
    }

    /// <summary>Keeps the time that a scene took to load out of the next frame.</summary>
    internal void DiscountLoad() => loadedSinceLastFrame = true;
}
