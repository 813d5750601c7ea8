using System.Diagnostics;
using TwinRuts.Game.Race;

namespace TwinRuts.Playtest.Bench;

/// <summary>How long each frame of a stretch of racing took, and what all threads allocated meanwhile.</summary>
internal sealed class FrameRecord
{
    /// <summary>How many frames, from the one in which a new piece is laid, count as its change.</summary>
    private const int ChangeFrames = 30;

    /// <summary>How many frames of the worst change its line lists.</summary>
    private const int WorstFramesShown = 12;

    private readonly List<double> milliseconds;
    private readonly double[] inOrder;
    private readonly List<int> changes = [];
    private readonly long allocated;
    private readonly TimeSpan processorTime;

    /// <summary>Races for some seconds, or to the end of the run if that comes first.</summary>
    public FrameRecord(GameDriver driver, float seconds)
    {
        var frames = (int)(seconds * driver.FramesPerSecond);
        milliseconds = new List<double>(frames);
        var container = driver.Scene.FindTagged(Tags.PieceContainer);
        var newest = NewestPiece(container);
        var (bytesBefore, timeBefore) = (GC.GetTotalAllocatedBytes(true), Environment.CpuUsage.TotalTime);
        while (milliseconds.Count < frames && driver.Race.Ending == RunEnding.None)
        {
            var start = Stopwatch.GetTimestamp();
            driver.Frames();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            if (NewestPiece(container) is var laid && laid != newest)
            {
                changes.Add(milliseconds.Count - 1);
                newest = laid;
            }
        }
        inOrder = [.. milliseconds];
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

    /// <summary>The slowest frame in the change of a piece of the endless track, and the frames of the worst change.</summary>
    public Figure PieceChanges(string run)
    {
        if (changes.Count == 0)
            throw new PlaytestFailure($"No piece was laid in the {run}.");
        var windows = changes.ConvertAll(change =>
            inOrder[change..Math.Min(change + ChangeFrames, inOrder.Length)]
        );
        var worst = windows.MaxBy(window => window.Max())!;
        return new(
            $"slowest frame of a piece change, {run}",
            worst.Max() / Percentile(50),
            Bar.SlowFrames,
            $"{changes.Count} changes; frames of the worst: {string.Join(' ', worst.Take(WorstFramesShown).Select(ms => $"{ms:0.0}"))} ms"
        );
    }

    public Figure Allocation(string run) =>
        new($"allocation, {run}", allocated / milliseconds.Count, Bar.Allocation);

    private double Percentile(int percent) => milliseconds[milliseconds.Count * percent / 100];

    /// <summary>The last-laid piece of the endless track, if the race has one.</summary>
    private static SceneObject? NewestPiece(SceneObject? container)
    {
        SceneObject? newest = null;
        for (var i = 0; i < (container?.ChildCount ?? 0); i++)
        {
            var piece = container!.Child(i);
            if (piece.Active && (newest is null || piece.Position.X > newest.Position.X))
                newest = piece;
        }
        return newest;
    }
}
