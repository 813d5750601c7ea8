/*
 * Compares fingerprints of replays with seed 7: three made in parallel within this process, then
 * one from here against one printed by a separate process.
 */
using System.Diagnostics;

namespace TwinRuts.Tests.Playtest;

/// <summary>One seed and one input give one run, whatever else the process is doing.</summary>
public sealed class ReplayTests
{
    [Fact]
    public void TheSameInputGivesTheSameRunEvenBesideAnotherGame()
    {
        var runs = new string[3];
        // Each run writes only its own slot, so the array needs no lock.
        Parallel.For(0, runs.Length, run => runs[run] = Replay.Fingerprint(seed: 7));

        Assert.Single(runs.Distinct());
    }

    [Fact]
    public void AnotherProcessRepeatsTheRun()
    {
        var playtest = typeof(GameDriver).Assembly.Location;
        using var process = Process.Start(
            new ProcessStartInfo("dotnet", [playtest, "replay", "--seed", "7"])
            {
                RedirectStandardOutput = true,
            }
        )!;

        Assert.Equal(Replay.Fingerprint(seed: 7), process.StandardOutput.ReadToEnd().Trim());
    }
}
