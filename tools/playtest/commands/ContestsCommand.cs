/*
 * Plays seeded races and battles with the autopilot and prints, for each mode and truck, how its
 * leads over the best rival spread. Run builds the plans, Race plays each one with a driver of its
 * own so that they can go side by side, and Figures turns one group's leads into a table row. The
 * command returns 0 only if each group holds both a lead of zero or more and a negative one.
 */
using System.CommandLine;
using TwinRuts.Game.Race;
using static TwinRuts.Playtest.Options;

namespace TwinRuts.Playtest;

/// <summary>Enters the autopilot in races and battles against whoever is drawn, and prints how close they are.</summary>
internal sealed class ContestsCommand : Command
{
    /// <summary>
    /// Seconds; a run without an ending by then yields no lead and counts as out.
    /// </summary>
    private const float LongestRace = 120;

    /// <summary>Metres; two or three seconds of driving.</summary>
    private const float CloseFinish = 50;

    private static readonly Outfit[] Entrants = [new(Truck: 0), new(Truck: 3, Engine: 1), new(Truck: 6)];

    private readonly Option<int[]> maps = Numbers("--map", "Maps to race on, 1 to 5", AllMaps);
    private readonly Option<int> seed = Number("--seed", "The seed of the first run", 1);
    private readonly Option<int> runs = Number("--runs", "Runs of each map, mode and truck", 6);

    public ContestsCommand()
        : base("contests", "Checks that races and battles can be both won and lost.")
    {
        Add(maps);
        Add(seed);
        Add(runs);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        var courses = line.GetRequiredValue(maps)
            .SelectMany(map => Enumerable.Repeat(map, line.GetValue(runs)));
        // Index counts across the maps, so seeds keep rising from one map to the next: two maps
        // with three runs each, from seed 1, use 1 to 3 and then 4 to 6. Each mode and truck gets
        // the same pairs of map and seed.
        var plans =
            from mode in (GameMode[])[GameMode.Race, GameMode.Battle]
            from outfit in Entrants
            from course in courses.Index()
            select (Mode: mode, Outfit: outfit, Map: course.Item, Seed: line.GetValue(seed) + course.Index);
        // Results keep the order of the plans and groups that of their first run, so races print
        // before battles, with trucks as in Entrants.
        var rows = plans
            .SideBySide(plan =>
                (Entry: (plan.Mode, plan.Outfit), Lead: Race(plan.Mode, plan.Outfit, plan.Map, plan.Seed))
            )
            .GroupBy(run => run.Entry, run => run.Lead)
            .ToList();

        Console.WriteLine("Leads are in metres over the best rival, at the finish");
        Console.WriteLine(
            $"mode   truck, upgrades     runs  won  out  worst median   best  within {CloseFinish} m"
        );
        foreach (var row in rows)
            Console.WriteLine($"{row.Key.Mode, -6} {row.Key.Outfit, -18} {Figures([.. row])}");
        // A null lead fails both comparisons, so an unfinished run shows neither that the race can
        // be won nor that it can be lost.
        var open = rows.Count(row => row.Any(lead => lead >= 0) && row.Any(lead => lead < 0));
        Console.WriteLine($"{open} of {rows.Count} entries both won and were beaten");
        return open == rows.Count ? 0 : 1;
    }

    private static string Figures(List<float?> runs)
    {
        // OfType drops the nulls, and their number becomes the "out" column. An even count takes
        // the upper middle lead as its median: of -40, -5, 10 and 60 it is 10.
        var leads = runs.OfType<float>().Order().ToList();
        var counts = $"{runs.Count, 5} {leads.Count(lead => lead >= 0), 4} {runs.Count - leads.Count, 4}";
        var close = leads.Count(lead => MathF.Abs(lead) <= CloseFinish);
        return leads is []
            ? counts
            : $"{counts} {leads[0], 6:+0;-0} {leads[leads.Count / 2], 6:+0;-0} {leads[^1], 6:+0;-0} {close, 12}";
    }

    /// <summary>The lead at the finish, or null for a run that did not get there.</summary>
    private static float? Race(GameMode mode, Outfit outfit, int map, int seed)
    {
        using var driver = new GameDriver(seed);
        new RaceChoice(mode).WriteTo(driver.Store);
        outfit.WriteTo(driver.Store);
        var race = driver.Start(driver.Game.Scenes.List.Numbered[map].Name).WaitForGo().Race;
        using var pilot = new Autopilot(driver);
        driver.TryPlayUntil(() => race.Ending != RunEnding.None, LongestRace);
        return race.Ending == RunEnding.Goal ? driver.Lead : null;
    }
}
