/*
 * Opens the analytics scene and checks its event buttons, its quit key and the limit on its
 * on-screen log. Log text reaches the label only after a frame, so each reading follows
 * Driver.Frames.
 */
using TwinRuts.Game.Services;

namespace TwinRuts.Tests.Game.Services;

public sealed class AnalyticsSceneTests : GameTest
{
    public AnalyticsSceneTests() => Driver.Start("analytics").Frames(2);

    [Fact]
    public void AButtonLogsItsEventOnceAndEscapeQuits()
    {
        Driver.Press("Log Score");
        Driver.Frames(3);
        // Single fails unless there is exactly one line, and then hands it over for the check of
        // its text.
        Assert.Contains("score", Assert.Single(Driver.Log.Lines));

        Driver.Find<analiz_giris>().DisableUI();
        Driver.Frames();
        Assert.False(Driver.CanPress("Log Score"));
        Driver.Tap(Key.Escape);
        Assert.True(Driver.Game.QuitRequested);
    }

    [Fact]
    public void AFullLogDropsItsOldestWholeLines()
    {
        var screen = Driver.Find<analiz_giris>();
        // Ten short of the limit, which leaves room for two line ends and "last".
        var line = new string('x', analiz_giris.kMaxLogSize - 10);
        screen.DebugLog(line);
        screen.DebugLog("last");
        Driver.Frames();
        Assert.Equal($"{line}\nlast\n", Driver.Read("Label"));

        // Longer than the whole log, so neither this line nor the earlier ones may remain.
        screen.DebugLog(line + line);
        Driver.Frames();
        Assert.False(Driver.Shows("x"));

        // With line ends the three take 25,003 characters; dropping the first leaves 15,002, which
        // fits without cutting a line.
        var (first, between, second) = (
            new string('a', 10_000),
            new string('b', 5000),
            new string('c', 10_000)
        );
        foreach (var text in (string[])[first, between, second])
            screen.DebugLog(text);
        Driver.Frames();
        Assert.Equal($"{between}\n{second}\n", Driver.Read("Label"));
    }
}
