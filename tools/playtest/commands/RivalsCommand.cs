/*
 * Races each rival on each route of the chosen maps, every race in a GameDriver of its own, and
 * prints a line of times per route. Race reports null seconds for a truck that did not arrive,
 * with the distance it reached. Run gathers the times of all routes and bases the exit code on the
 * share that finished, so a few stuck trucks are tolerated.
 */
using System.CommandLine;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Trucks;
using static TwinRuts.Playtest.Options;

namespace TwinRuts.Playtest;

/// <summary>Sends every computer truck down every route while the player waits at the start, and prints their times.</summary>
internal sealed class RivalsCommand : Command
{
    private const float LeastFinished = 0.95f;
    private const float LongestRace = 120;

    private readonly Option<int[]> maps = Numbers("--map", "Maps to race on, 1 to 5", AllMaps);

    public RivalsCommand()
        : base("rivals", "Checks that the computer trucks finish the routes.")
    {
        Add(maps);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        List<float?> all = [];
        Console.WriteLine("Seconds to the finish, by rival");
        foreach (var map in line.GetRequiredValue(maps).Select(MapCatalogue.ForScene))
        {
            foreach (var (number, route) in map.Routes.Index())
            {
                // Each race gets a copy of the map that holds this route alone, so the result
                // belongs to it.
                var runs = Enumerable
                    .Range(0, RivalCatalogue.All.Count)
                    .SideBySide(rival => Race(map with { Routes = [route] }, rival));
                var times = runs.Select(run =>
                    run.Seconds is { } time ? $"{time, 5:0.0}" : $"(stuck at {run.Metres:0} m)"
                );
                Console.WriteLine($"{map.Name, -10} {number}  {string.Join(' ', times)}");
                all.AddRange(runs.Select(run => run.Seconds));
            }
        }
        var finished = all.Count(seconds => seconds is not null);
        Console.WriteLine($"{finished} of {all.Count} runs finished");
        // Of 40 runs, 38 must finish, as 0.95 * 40 = 38.
        return finished >= LeastFinished * all.Count ? 0 : 1;
    }

    private static (float? Seconds, float Metres) Race(MapDescription map, int rival)
    {
        // The mission gets 240 s, twice the wait below, so the wait is the shorter of the two.
        var choice = RaceChoice.Mission(MissionGoal.FinishFirst, rival, seconds: (int)LongestRace * 2);
        using var driver = new GameDriver().StartRace(choice, map);
        var chassis = TruckRig.ChassisOf(driver.Race.yapay_arac_vs!);
        var finishLine = driver.Find<Game.Race.finish>().Owner.Position.X;
        var seconds = 0f;
        // Adds up the game's own frame times, beginning only after StartRace has returned.
        driver.FrameEnded += () => seconds += driver.Game.Time.FrameTime;
        var finished = driver.TryPlayUntil(() => chassis.Position.X >= finishLine, LongestRace);
        return (finished ? seconds : null, chassis.Position.X);
    }
}
