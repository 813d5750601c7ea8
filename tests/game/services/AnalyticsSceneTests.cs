using TwinRuts.Game.Services;

namespace TwinRuts.Tests.Game.Services;

public sealed class AnalyticsSceneTests : IDisposable
{
    private readonly GameDriver driver = new();

    public AnalyticsSceneTests() => driver.Start("analytics").Frames(2);

    public void Dispose() => driver.Dispose();

    [Fact]
    public void AButtonLogsItsEventOnceAndEscapeQuits()
    {
        driver.Press("Log Score");
        driver.Frames(3);
        Assert.Contains("score", Assert.Single(driver.Log.Lines));

        driver.Find<analiz_giris>().DisableUI();
        driver.Frames();
        Assert.False(driver.CanPress("Log Score"));
        driver.Tap(Key.Escape);
        Assert.True(driver.Game.QuitRequested);
    }

    [Fact]
    public void AFullLogDropsItsOldestWholeLines()
    {
        var screen = driver.Find<analiz_giris>();
        var line = new string('x', analiz_giris.kMaxLogSize - 10);
        screen.DebugLog(line);
        screen.DebugLog("last");
        driver.Frames();
        Assert.Equal($"{line}\nlast\n", driver.Read("Label"));

        screen.DebugLog(line + line);
        driver.Frames();
        Assert.False(driver.Shows("x"));
    }
}
