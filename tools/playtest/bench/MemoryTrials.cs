using System.Diagnostics;
using TwinRuts.Game.Race;

namespace TwinRuts.Playtest.Bench;

/// <summary>
/// The resident memory of the whole process over a long session. Under software OpenGL that takes in the
/// renderer's textures and meshes, and the libraries too.
/// </summary>
internal static class MemoryTrials
{
    private const double Megabyte = 1 << 20;
    private const int Metres = 10_000;

    /// <summary>Only one frame in so many of the long drive is drawn, or it would take eight minutes.</summary>
    private const int FramesPerPicture = 12;

    private const int Loads = 50;

    /// <summary>Each map once, with the menu between: growth is judged from the second round to the last.</summary>
    private const int LoadsPerRound = 10;

    public static Figure Peak(string run)
    {
        using var process = Process.GetCurrentProcess();
        return Peak(run, process);
    }

    public static Figure Peak(string run, Process process) =>
        new($"peak memory, {run}", process.PeakWorkingSet64 / Megabyte, Bar.PeakMemory);

    public static IEnumerable<Figure> Distance(Trial trial)
    {
        using var game = new WindowedGame(trial.Level);
        using var pilot = game.StartRace("Endless", trial.Map);
        var (driver, shown, frame) = (game.Driver, game.Driver.RunFrame, 0);
        Action<float> unseen = driver.Game.Advance;
        driver.RunFrame = seconds => (frame++ % FramesPerPicture == 0 ? shown : unseen)(seconds);
        var fifths = new double[5];
        while (driver.Race.Distance < Metres)
        {
            if (driver.Race.Ending != RunEnding.None)
                throw new PlaytestFailure(
                    $"The drive ended at {driver.Race.Distance} m: {driver.Race.Ending}."
                );
            Note(ref fifths[Math.Max(0, driver.Race.Distance) * fifths.Length / Metres]);
            driver.Play(0.5f);
        }
        return Judge($"10 km of {WindowedGame.NameOf(trial.Map)}", fifths);
    }

    public static IEnumerable<Figure> Reloads(Trial trial)
    {
        using var game = new WindowedGame(trial.Level);
        var driver = game.Driver;
        var rounds = new double[Loads / LoadsPerRound];
        driver.Store.SetInt(Keys.GameMode, (int)GameMode.Battle);
        for (var load = 0; load < Loads; load++)
        {
            var place = load % LoadsPerRound;
            driver.Game.Scenes.Load(place % 2 == 0 ? SceneIndex.Village + place / 2 : SceneIndex.Menu);
            driver.Play(1);
            Note(ref rounds[load / LoadsPerRound]);
        }
        return Judge($"{Loads} scene loads", rounds);
    }

    private static void Note(ref double most) => most = Math.Max(most, Environment.WorkingSet / Megabyte);

    /// <summary>The first stage is left out of the growth, since it is then that everything is met for the first time.</summary>
    private static Figure[] Judge(string run, double[] stages) =>
        [
            Peak(run),
            new(
                $"growth, {run}",
                100 * (stages[^1] / stages[1] - 1),
                Bar.Growth,
                $"{string.Join(", ", stages.Select(stage => (int)stage))} MB"
            ),
        ];
}
