/*
 * Splits a budget of game minutes into runs of five minutes on consecutive seeds, which SideBySide
 * plays with one Coverage shared between them. Play turns an exception into a failed result, so a
 * broken seed still leaves the others their place in the summary. Run prints the coverage and
 * totals, and exits with 0 only if no seed failed.
 */
using System.CommandLine;
using static TwinRuts.Playtest.Options;

namespace TwinRuts.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on one seed after another, and prints where they got to.</summary>
internal sealed class MonkeyCommand : Command
{
    private const int MinutesForEachSeed = 5;

    private readonly Option<int> minutes = Number(
        "--minutes",
        $"Game time in all, of which each seed plays {MinutesForEachSeed}",
        60
    );
    private readonly Option<int> firstSeed = Number("--seed", "The first seed", 1);

    public MonkeyCommand()
        : base("monkey", "Plays at random, and fails if that breaks anything.")
    {
        Add(minutes);
        Add(firstSeed);
        SetAction(line => Run(line.GetValue(firstSeed), line.GetValue(minutes)));
    }

    private static int Run(int firstSeed, int minutes)
    {
        var coverage = new Coverage();
        // Rounds up to whole seeds, and to at least one: 60 minutes give 12 seeds, 7 give 2 and 0
        // gives 1.
        var seeds = Math.Max((minutes + MinutesForEachSeed - 1) / MinutesForEachSeed, 1);
        var runs = Enumerable.Range(firstSeed, seeds).SideBySide(seed => Play(seed, coverage));

        var failures = runs.Count(run => run.Failed);
        Console.WriteLine(coverage);
        Console.WriteLine(
            $"{runs.Sum(run => run.Seconds) / 60:0} minutes on {seeds} seeds, {failures} failed"
        );
        return failures == 0 ? 0 : 1;
    }

    private static (double Seconds, bool Failed) Play(int seed, Coverage coverage)
    {
        // Made outside the try, because the catch block reads how far it got.
        var monkey = new Monkey(seed, coverage);
        try
        {
            monkey.Play(MinutesForEachSeed * 60);
            return (monkey.Seconds, false);
        }
        catch (Exception failure)
        {
            // A PlaytestFailure shows only its message, any other exception its stack trace too.
            Console.Error.WriteLine(
                $"""
                Seed {seed} failed after {monkey.Seconds:0} s: {(
                    failure is PlaytestFailure ? failure.Message : failure
                )}
                  Last steps: {string.Join("; ", monkey.LastSteps)}
                  To repeat it: monkey --seed {seed} --minutes {MinutesForEachSeed}
                """
            );
            return (monkey.Seconds, true);
        }
    }
}
