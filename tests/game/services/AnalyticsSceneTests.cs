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
        var line = new string('x', analiz_giris.kMaxLogSize - 10);
        screen.DebugLog(line);
        screen.DebugLog("last");
        Driver.Frames();
        Assert.Equal($"{line}\nlast\n", Driver.Read("Label"));

        screen.DebugLog(line + line);
        Driver.Frames();
        Assert.False(Driver.Shows("x"));
    }
}
