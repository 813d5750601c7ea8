namespace TwinRuts.Desktop;

/// <summary>Keeps the frames to a steady rate. Times are counted from any fixed moment.</summary>
internal sealed class FramePacer
{
    /// <summary>Several rules of the game count frames, so it never runs faster than a phone's display.</summary>
    private const int HighestRate = 60;

    private TimeSpan due;

    /// <summary>How long to wait before the next frame. Lost time is not made up with a burst of frames.</summary>
    public TimeSpan WaitAfterFrame(TimeSpan now, int wantedRate)
    {
        var rate = wantedRate is > 0 and < HighestRate ? wantedRate : HighestRate;
        due += TimeSpan.FromSeconds(1) / rate;
        if (due < now)
            due = now;
        return due - now;
    }
}
