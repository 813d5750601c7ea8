/*
 * Checks that the career can be won as planned, or that chosen missions can be won alone. ChecksOf
 * turns each seed into deferred checks, which Run plays side by side and prints in the order they
 * were made once all have ended. Each check brings back its text and whether it passed, and the
 * exit code is 0 only if all did.
 */
using System.CommandLine;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Race;
using static TwinRuts.Playtest.Options;

namespace TwinRuts.Playtest;

/// <summary>Plays the whole career from a fresh store, or some of its missions alone, and prints how each went.</summary>
internal sealed class MissionsCommand : Command
{
    /// <summary>The race against the fastest rival, which neither a truck nor upgrades win alone.</summary>
    private const int DecidingMission = 17;

    private const int Top = Upgrades.TopLevel;

    private static readonly Outfit Stock = new(Truck: 0);
    private static readonly Outfit StockFullyUpgraded = new(Truck: 0, Top, Top, Top, Top);
    /// <summary>
    /// The last truck in the catalogue, with its upgrades left at level 0.
    /// </summary>
    private static readonly Outfit Dearest = new(TruckCatalogue.All.Count - 1);

    /// <summary>
    /// Wins is the result that the claim expects, so a trial with false passes when the mission is
    /// lost.
    /// </summary>
    private static readonly (string Claim, int Mission, Outfit Outfit, bool Skilled, bool Wins)[] Trials =
    [
        ("the stock truck wins with the gas held", Mission: 1, Stock, Skilled: false, Wins: true),
        ("upgrades alone are not enough", DecidingMission, StockFullyUpgraded, Skilled: true, Wins: false),
        ("the best truck alone is not enough", DecidingMission, Dearest, Skilled: true, Wins: false),
    ];

    private readonly Argument<int[]> missions = new("N")
    {
        Description = "Missions to play alone, in the trucks that the career has by then",
    };
    private readonly Option<int> seed = Number("--seed", "The seed of the first run", 1);
    private readonly Option<int> runs = Number("--runs", "Runs, each with the next seed", 1);

    public MissionsCommand()
        : base("missions", "Plays the career with the autopilot, buying only what its earnings pay for.")
    {
        Add(missions);
        Add(seed);
        Add(runs);
        // Limits the argument to the numbers from 1 to the mission count, which also keeps
        // ShoppingPlan.For from being asked about a mission before its first step.
        missions.AcceptOnlyFromAmong([.. Enumerable.Range(1, MissionTable.Count).Select(n => $"{n}")]);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var chosen = line.GetValue(missions) ?? [];
        var seeds = Enumerable.Range(line.GetValue(seed), line.GetValue(runs)).ToList();
        // The checks are delegates, so listing them plays nothing; the work is done on the cores.
        // With no missions chosen, each seed makes four: the career and three trials.
        var checks = seeds.SelectMany(runSeed => ChecksOf(chosen, runSeed)).SideBySide(check => check());

        Console.WriteLine("Upgrades: engine, suspension, brakes, tank. Money: after the mission.");
        Console.WriteLine(MissionReport.Heading);
        foreach (var check in checks)
            Console.WriteLine(check.Text);
        Console.WriteLine($"{checks.Count(check => check.Passed)} of {checks.Count} checks passed");
        return checks.TrueForAll(check => check.Passed) ? 0 : 1;
    }

    private static IEnumerable<Func<Check>> ChecksOf(int[] chosen, int seed)
    {
        foreach (var mission in chosen)
            yield return () => PlayAlone(mission, seed);
        // Chosen missions take the place of the career and the trials.
        if (chosen.Length > 0)
            yield break;

        yield return () => PlayCareer(seed);
        foreach (var (claim, mission, outfit, skilled, wins) in Trials)
        {
            yield return () =>
            {
                var report = CareerPlayer.Trial(mission, outfit, seed, skilled);
                return Verdict([report], report.Won == wins, $"seed {seed}: {claim}");
            };
        }
    }

    private static Check PlayAlone(int mission, int seed)
    {
        var report = CareerPlayer.Trial(mission, ShoppingPlan.For(mission), seed);
        return new Check($"{report}", report.Won);
    }

    private static Check PlayCareer(int seed)
    {
        using var player = new CareerPlayer(seed);
        // Declared outside the try so that a failure while the locks are being opened still prints
        // the missions played before it.
        List<MissionReport> reports = [];
        try
        {
            reports.AddRange(player.PlayUpTo(MissionTable.Count));
            // The last report decides: if it was lost, the locks are not tried.
            if (!reports[^1].Won)
                return Verdict(reports, passed: false, $"seed {seed}: the career ends here");
            var spins = player.OpenEveryLock();
            var outcome = $"all missions won, and all locks opened after {spins} turns of the lucky wheel";
            return Verdict(reports, passed: true, $"seed {seed}: {outcome}; {player.Money} left");
        }
        catch (PlaytestFailure failure)
        {
            // As a failed check this leaves the others to be played and printed; an exception that
            // left the check would stop Run before it printed any result.
            return Verdict(reports, passed: false, $"seed {seed}: {failure.Message}");
        }
    }

    /// <summary>
    /// One line for each report and then the claim. Both marks are six characters wide, so that the
    /// claims line up.
    /// </summary>
    private static Check Verdict(List<MissionReport> reports, bool passed, string claim) =>
        new(string.Join('\n', [.. reports, $"{(passed ? "ok    " : "FAILED")} {claim}"]), passed);

    private sealed record Check(string Text, bool Passed);
}
