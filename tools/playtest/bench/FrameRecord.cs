using System.Diagnostics;
using TwinRuts.Game.Race;

namespace TwinRuts.Playtest.Bench;

/// <summary>How long each frame of a stretch of racing took, and what all threads allocated meanwhile.</summary>
internal sealed class FrameRecord
{
    private readonly List<double> milliseconds;
    private readonly long allocated;
    private readonly TimeSpan processorTime;

    /// <summary>Races for some seconds, or to the end of the run if that comes first.</summary>
    public FrameRecord(GameDriver driver, float seconds)
    {
        var frames = (int)(seconds * driver.FramesPerSecond);
        milliseconds = new List<double>(frames);
        var (bytesBefore, timeBefore) = (GC.GetTotalAllocatedBytes(true), Environment.CpuUsage.TotalTime);
        while (milliseconds.Count < frames && driver.Race.Ending == RunEnding.None)
        {
            var start = Stopwatch.GetTimestamp();
            driver.Frames();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        allocated = GC.GetTotalAllocatedBytes(true) - bytesBefore;
        processorTime = Environment.CpuUsage.TotalTime - timeBefore;
        if (milliseconds.Count < frames / 2)
            throw new PlaytestFailure($"The run ended too soon to be measured: {driver.Race.Ending}.");
        milliseconds.Sort();
    }

    public double FramesPerSecond => 1000 / milliseconds.Average();

    public string Cost =>
        $"{milliseconds.Count} frames, {processorTime.TotalMilliseconds / milliseconds.Count:0.0} ms of processor time each";

    public Figure SlowFrames(string run) =>
        new(
            $"99th-percentile frame, {run}",
            Percentile(99) / Percentile(50),
            Bar.SlowFrames,
            $"median {Percentile(50):0.0}, 99th {Percentile(99):0.0}, worst {milliseconds[^1]:0.0} ms"
        );

    public Figure Allocation(string run) =>
        new($"allocation, {run}", allocated / milliseconds.Count, Bar.Allocation);

    private double Percentile(int percent) => milliseconds[milliseconds.Count * percent / 100];
}
