/*
 * Measures the game in trials played through a TrialRunner, and returns 0 only when each figure
 * meets its bar. RunTable picks the map, builds the trials and prints their figures. A call that
 * carries the hidden trial option takes the other path: RunTrial reads one trial from JSON, runs
 * it and writes its figures back as JSON.
 */
using System.CommandLine;
using System.Text.Json;
using TwinRuts.Playtest.Bench;
using static TwinRuts.Playtest.Options;

namespace TwinRuts.Playtest;

/// <summary>Measures the game's speed and memory against their bars. It wants a machine that does nothing else.</summary>
internal sealed class BenchCommand : Command
{
    private readonly Argument<string[]> rows = new("ROW")
    {
        Description = "Only these measurements",
        Arity = ArgumentArity.ZeroOrMore,
    };
    private readonly Option<int?> map = new("--map")
    {
        Description = "The map's build index; without it, each map is tried and the slowest is taken",
    };
    private readonly Option<SettingLevel[]> levels = new("--level")
    {
        Description = "The quality levels of the battle",
        AllowMultipleArgumentsPerToken = true,
        DefaultValueFactory = _ => Enum.GetValues<SettingLevel>(),
    };
    private readonly Option<int> runs = Number("--runs", "Each figure is the best of so many runs", 3);
    private readonly Option<string> trial = new(TrialRunner.TrialOption) { Hidden = true };

    public BenchCommand()
        : base("bench", "Measures frame rates, loading times and memory under software OpenGL.")
    {
        Add(rows.AcceptOnlyFromAmong([.. Trial.Rows.Keys]));
        foreach (var option in new Option[] { map, levels, runs, trial })
            Add(option);
        SetAction(line => line.GetValue(trial) is { } one ? RunTrial(one) : RunTable(line));
    }

    private static int RunTrial(string trial)
    {
        var figures = JsonSerializer.Deserialize<Trial>(trial)!.Run();
        Console.WriteLine(JsonSerializer.Serialize(figures));
        return 0;
    }

    /// <summary>
    /// The lowest battle rate from a single run marks the heaviest map; on a tie the earlier one in
    /// AllMaps is kept.
    /// </summary>
    private static int HeaviestMap(TrialRunner runner) =>
        AllMaps.MinBy(map =>
        {
            var rate = runner.BestOf(1, new Trial("battle", map))[0];
            Console.WriteLine($"{rate.What}: {rate.Value:0.0} {rate.Bar.Unit}");
            return rate.Value;
        });

    private int RunTable(ParseResult line)
    {
        using var runner = new TrialRunner();
        // The search runs only when no map was given, as the right side of ?? is not evaluated
        // otherwise.
        var heaviest = line.GetValue(map) ?? HeaviestMap(runner);
        // Naming no rows means all of them. Only battle is multiplied by the levels, so battle at
        // two levels and one other row make three trials.
        var trials =
            from row in line.GetValue(rows) is { Length: > 0 } chosen ? chosen : Trial.Rows.Keys
            from level in row == "battle" ? line.GetRequiredValue(levels) : [SettingLevel.Medium]
            select new Trial(row, heaviest, level);
        List<Figure> figures = [];
        // The query is lazy: a trial starts when the loop asks for it, so figures appear as the
        // work goes on.
        foreach (var figure in trials.SelectMany(trial => runner.BestOf(line.GetValue(runs), trial)))
        {
            Console.WriteLine(figure);
            figures.Add(figure);
        }
        var met = figures.Count(figure => figure.MeetsBar);
        Console.WriteLine($"{met} of {figures.Count} figures meet their bars");
        return met == figures.Count ? 0 : 1;
    }
}
