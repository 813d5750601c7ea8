/*
 * Measures the wait between pressing a map's card and its race, and the pace of battles and free
 * runs with and without a window. In the racing trials an autopilot drives while FrameRecord times
 * the frames. Each trial is an iterator, so its game lives until the caller has taken the last
 * figure.
 */
using System.Diagnostics;

namespace TwinRuts.Playtest.Bench;

/// <summary>How soon a race begins, and how fast and how evenly it runs.</summary>
internal static class RaceTrials
{
    /// <summary>About as long as the shortest route takes.</summary>
    private const float BattleSeconds = 30;

    /// <summary>Long enough for three pieces to be laid.</summary>
    private const float EndlessSeconds = 40;

    public static IEnumerable<Figure> Load(Trial trial)
    {
        using var game = new WindowedGame(trial.Level);
        game.OpenMaps("Battle");
        // The clock starts after the maps are open, so the way through the menus is not counted.
        var clock = Stopwatch.StartNew();
        game.Choose(trial.Map);
        yield return new($"menu to race, {MapOf(trial)}", clock.Elapsed.TotalSeconds, Bar.MenuToRace);
    }

    public static IEnumerable<Figure> Battle(Trial trial)
    {
        using var game = new WindowedGame(trial.Level);
        using var pilot = game.StartRace("Battle", trial.Map);
        // The constructor itself runs the race; the figures below are all drawn from this one
        // finished record.
        var record = new FrameRecord(game.Driver, BattleSeconds);
        var run = $"{MapOf(trial)} battle, {trial.Level}";
        yield return new(run, record.FramesPerSecond, Bar.FrameRate(trial.Level), record.Cost);
        yield return record.SlowFrames(run);
        yield return record.Allocation(run);
        // The peak is that of the whole process since it began, so it is read after the race.
        yield return MemoryTrials.Peak(run);
    }

    public static IEnumerable<Figure> Endless(Trial trial)
    {
        using var game = new WindowedGame(trial.Level);
        using var pilot = game.StartRace("Endless", trial.Map);
        var record = new FrameRecord(game.Driver, EndlessSeconds);
        var run = $"{MapOf(trial)} free run";
        yield return record.SlowFrames(run);
        yield return record.PieceChanges(run);
        yield return record.Allocation(run);
    }

    public static IEnumerable<Figure> Headless(Trial trial)
    {
        using var driver = new GameDriver().StartRace(new RaceChoice(GameMode.Battle) { Map = trial.Map });
        // FrameRecord stops when the run ends and rejects one with under half its frames, so the
        // tank must not run dry.
        driver.KeepTankFull();
        using var pilot = new Autopilot(driver);
        var record = new FrameRecord(driver, BattleSeconds);
        // At 60 frames to a game second, 600 frames in a real second give 10, which just meets the
        // bar.
        var speed = record.FramesPerSecond / driver.FramesPerSecond;
        yield return new($"{MapOf(trial)} battle without a window", speed, Bar.Headless, record.Cost);

        using var free = new GameDriver().StartRace(new RaceChoice { Map = trial.Map });
        free.KeepTankFull();
        using var freePilot = new Autopilot(free);
        yield return new FrameRecord(free, EndlessSeconds).PieceChanges(
            $"{MapOf(trial)} free run without a window"
        );
    }

    private static string MapOf(Trial trial) => WindowedGame.NameOf(trial.Map);
}
