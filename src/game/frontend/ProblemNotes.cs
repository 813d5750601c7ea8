namespace TwinRuts.Game.Frontend;

/// <summary>Keeps what a player writes in the problem report in the data folder, since there is nowhere to send it.</summary>
public static class ProblemNotes
{
    public const string FileName = "problem-reports.txt";

    /// <summary>Adds a report to the file, and tells whether that worked.</summary>
    public static bool TryKeep(RunningGame game, string report)
    {
        try
        {
            Directory.CreateDirectory(game.Platform.DataFolder);
            File.AppendAllLines(
                Path.Combine(game.Platform.DataFolder, FileName),
                [$"{game.Platform.Clock.GetUtcNow():u} {report}"]
            );
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            game.Log.LogWarning("The problem report could not be saved: {Reason}", error.Message);
            return false;
        }
    }
}
