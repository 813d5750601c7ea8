/*
 * Times the game's executable from its start to the report of its first picture, then starts it
 * again on a map and reads its peak memory. Launch prepares a temporary folder that both processes
 * use as their data folder, and Watch starts each process, takes the figure and kills it. The
 * figures are produced lazily, so the folder is deleted only when the caller's enumeration ends.
 */
using System.Diagnostics;
using TwinRuts.Desktop;

namespace TwinRuts.Playtest.Bench;

/// <summary>Measures the executable itself, from outside.</summary>
internal static class LaunchTrials
{
    /// <summary>Long enough for all that is built in the background.</summary>
    private static readonly TimeSpan Stay = TimeSpan.FromSeconds(8);

    public static IEnumerable<Figure> Launch(Trial trial)
    {
        var folder = Directory.CreateTempSubdirectory("twinruts-bench-");
        try
        {
            var store = new Preferences(folder.FullName, new RecordingLog());
            // The block disposes of the driver before the executable is started on the same
            // folder.
            using (var driver = new GameDriver(store: store).StartAtMainScreen())
                new RaceChoice(GameMode.Battle).WriteTo(driver.Store);
            // The clock is read inside the callback, after the first picture, so creating the
            // process counts and killing it does not.
            var clock = Stopwatch.StartNew();
            yield return Watch(
                folder,
                "menu",
                _ => new("launch to the menu", clock.Elapsed.TotalSeconds, Bar.Launch)
            );

            var map = WindowedGame.NameOf(trial.Map);
            yield return Watch(
                folder,
                map.ToLowerInvariant(),
                game =>
                {
                    Thread.Sleep(Stay);
                    return MemoryTrials.Peak($"the executable on {map}", game);
                }
            );
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Launches the game, and takes a figure once its first picture is on the screen.</summary>
    private static Figure Watch(DirectoryInfo folder, string scene, Func<Process, Figure> measure)
    {
        using var game = Process.Start(
            new ProcessStartInfo(
                Path.Combine(AppContext.BaseDirectory, "twinruts"),
                ["--data-dir", folder.FullName, "--scene", scene, "--seed", "1", "--verbose"]
            )
            {
                RedirectStandardOutput = true,
            }
        )!;
        try
        {
            string line;
            // Other output may come first and is skipped; a null line means that the output closed
            // before any picture was reported.
            do line = game.StandardOutput.ReadLine() ?? throw new PlaytestFailure("The game did not start.");
            while (!line.Contains(StatusReport.FirstPicture, StringComparison.Ordinal));
            // A full pipe would hold the game up.
            _ = game.StandardOutput.BaseStream.CopyToAsync(Stream.Null);
            return measure(game);
        }
        finally
        {
            game.Kill();
            // The process must be gone before Launch deletes the folder it was using.
            game.WaitForExit();
        }
    }
}
