/*
 * Plays one free run for each combination of map, truck and seed, and judges them together. Run
 * makes the plans, and Drive plays each with its own driver, autopilot and RunWatch, which gathers
 * the measurements. PrintArrivals then sums the results up by map and truck, while FaultsOf looks
 * for faults over all runs at once. The command returns 0 only if there are no faults and each map
 * and truck arrived often enough.
 */
using System.CommandLine;
using TwinRuts.Content.Maps;
using TwinRuts.Game.Race;
using static TwinRuts.Playtest.Options;

namespace TwinRuts.Playtest;

/// <summary>Lets the autopilot drive free runs, side by side, and prints how each went.</summary>
internal sealed class DriveCommand : Command
{
    /// <summary>The share of its runs on a map in which each truck must arrive.</summary>
    private const decimal LeastArrived = 0.8m;

    private const float LeastLaneChangesCompleted = 0.95f;
    /// <summary>
    /// Metres; a step of exactly this height still passes.
    /// </summary>
    private const float LargestSeam = 0.03f;

    /// <summary>0.7 s of road at the first truck's top speed.</summary>
    private const float ShortestView = 11.5f;

    /// <summary>A run that is slower than this, in metres a second, is given up.</summary>
    private const float SlowestPace = 3;

    private readonly Option<int[]> maps = Numbers("--map", "Maps to drive, 1 to 5", SceneIndex.Village);
    private readonly Option<int[]> trucks = Numbers("--truck", "Trucks to drive, from 0", 0);
    private readonly Option<int> metres = Number("--metres", "How far each run is to get", 2000);
    private readonly Option<int> fps = Number("--fps", "Frames a second", 60);
    private readonly Option<int> seed = Number("--seed", "The seed of the first run", 1);
    private readonly Option<int> runs = Number(
        "--runs",
        "Runs of each map and truck, each with the next seed",
        4
    );
    private readonly Option<int> upgrades = Number("--upgrades", "The level of every upgrade, 0 to 4", 0);
    private readonly Option<bool> plain = new("--plain") { Description = "Only hold the gas" };
    private readonly Option<LaneHabit> lanes = new("--lanes") { Description = "When to change lanes" };
    private readonly Option<bool> refuel = new("--refuel")
    {
        Description = "Keep the tank full, to try the track rather than the economy",
    };

    public DriveCommand()
        : base(
            "drive",
            "Drives free runs with the autopilot, and checks the track, the lanes and the camera."
        )
    {
        foreach (
            var option in (Option[])[maps, trucks, metres, fps, seed, runs, upgrades, plain, lanes, refuel]
        )
            Add(option);
        SetAction(Run);
    }

    private int Run(ParseResult line)
    {
        // Each map and truck is driven with the same seeds, counted up from the first: two maps,
        // two trucks and four runs make 16 plans.
        var plans =
            from map in line.GetRequiredValue(maps)
            from truck in line.GetRequiredValue(trucks)
            from runSeed in Enumerable.Range(line.GetValue(seed), line.GetValue(runs))
            select (
                Choice: new RaceChoice
                {
                    Map = map,
                    Truck = truck,
                    Upgrades = line.GetValue(upgrades),
                },
                Seed: runSeed
            );
        var results = plans.SideBySide(plan => Drive(plan.Choice, plan.Seed, line));

        Console.WriteLine("map truck seed  metres seconds top m/s points   lanes  view  ending");
        foreach (var result in results)
            Console.WriteLine(result);
        PrintArrivals(results);
        // Made into a list because the faults are both printed and counted for the exit code.
        var faults = FaultsOf(results.ConvertAll(result => result.Watch)).ToList();
        faults.ForEach(Console.WriteLine);
        var arrived = results.Count(result => result.Arrived);
        Console.WriteLine($"{arrived} of {results.Count} runs reached {line.GetValue(metres)} m");
        // Each plan makes its own RaceChoice, so this grouping relies on choices comparing by
        // value. The share is taken within each group, so a good truck cannot make up for a bad
        // one. Of four runs all must arrive, since three are below 3.2; of five, four are enough,
        // and decimal keeps that product at exactly 4.
        var reliable = results
            .GroupBy(result => result.Choice)
            .All(same => same.Count(result => result.Arrived) >= LeastArrived * same.Count());
        return reliable && faults.Count == 0 ? 0 : 1;
    }

    private static void PrintArrivals(List<Result> results)
    {
        Console.WriteLine("Runs that arrived, and their mean speed in m/s, truck by truck");
        foreach (var map in results.GroupBy(result => result.Choice.Map))
        {
            var cells = map.GroupBy(result => result.Choice.Truck).Select(Cell);
            Console.WriteLine($"{MapCatalogue.ForScene(map.Key).Name, -10} {string.Join("   ", cells)}");
        }

        // Total metres over total seconds, so longer runs weigh more, and runs that failed to
        // arrive count too: 2000 m in 100 s and 500 m in 50 s give 16.7, not the 15 that averaging
        // the two speeds would.
        static string Cell(IEnumerable<Result> runs) =>
            $"{runs.Count(run => run.Arrived)}/{runs.Count()} {runs.Sum(run => run.Metres) / runs.Sum(run => run.Watch.Seconds):0.0}";
    }

    private Result Drive(RaceChoice choice, int runSeed, ParseResult line)
    {
        using var driver = new GameDriver(runSeed) { FramesPerSecond = line.GetValue(fps) };
        var race = driver.StartRace(choice).Race;
        var watch = new RunWatch(driver);
        using var pilot = new Autopilot(driver)
        {
            Skilled = !line.GetValue(plain),
            Lanes = line.GetValue(lanes),
        };
        if (line.GetValue(refuel))
            driver.KeepTankFull();
        var goal = line.GetValue(metres);
        // The time limit grows with the distance, so that a stuck truck cannot hold up the
        // command: 2000 m allow about 667 s of play.
        driver.TryPlayUntil(() => race.Distance >= goal || race.Ending != RunEnding.None, goal / SlowestPace);
        // Distance alone decides, so a run that ends in the same frame as it reaches the goal has
        // still arrived.
        var arrived = race.Distance >= goal;
        // Without arrival, an ending of None can only mean that the time ran out.
        var ending = arrived
            ? "arrived"
            : $"{(race.Ending == RunEnding.None ? "Too slow" : race.Ending)} {watch.Place}";
        return new Result(choice, runSeed, race.Distance, race.puan, arrived, ending, watch);
    }

    /// <summary>
    /// Counts are summed over all runs, while the view and the seam come from the single worst run,
    /// so one bad run is enough for those faults.
    /// </summary>
    private static IEnumerable<string> FaultsOf(List<RunWatch> runs)
    {
        var (changes, failed) = (runs.Sum(run => run.LaneChanges), runs.Sum(run => run.FailedLaneChanges));
        // Of 40 changes, two may fail, as 38 are then completed; a third failure is a fault. With
        // no changes at all both sides are zero and nothing is reported.
        if (changes - failed < LeastLaneChangesCompleted * changes)
            yield return $"{failed} of {changes} lane changes failed";
        if (runs.Sum(run => run.FramesOffRoad) is > 0 and var offRoad)
            yield return $"The truck was off the road in {offRoad} frames";
        if (runs.Sum(run => run.FramesOutOfPicture) is > 0 and var unseen)
            yield return $"The truck was out of the picture in {unseen} frames";
        // The bare ShortestView is the limit set above; the one read from each run is what its
        // watch measured.
        if (runs.Min(run => run.ShortestView) is < ShortestView and var view)
            yield return $"At times only {view:0.0} m of road were in view ahead";
        if (runs.Sum(run => run.PiecesAppearedInView) is > 0 and var appeared)
            yield return $"{appeared} pieces appeared in view";
        if (runs.Sum(run => run.PiecesSeenUnfinished) is > 0 and var unfinished)
            yield return $"{unfinished} pieces came into view before they were whole";
        if (runs.Max(run => run.WorstSeam) is > LargestSeam and var seam)
            yield return $"The road has a step of {seam:0.00} m between two pieces";
    }

    private sealed record Result(
        RaceChoice Choice,
        int Seed,
        int Metres,
        int Points,
        bool Arrived,
        string Ending,
        RunWatch Watch
    )
    {
        public override string ToString()
        {
            // Completed changes over all changes: 12 with one failure print as 11/12.
            var lanes = $"{Watch.LaneChanges - Watch.FailedLaneChanges}/{Watch.LaneChanges}";
            return $"{Choice.Map, 3} {Choice.Truck, 5} {Seed, 4} {Metres, 7} {Watch.Seconds, 7:0.0} {Watch.TopSpeed, 7:0.0} {Points, 6} {lanes, 7} {Watch.ShortestView, 5:0.0}  {Ending}";
        }
    }
}
