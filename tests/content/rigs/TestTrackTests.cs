/*
 * Holds W for five seconds on the test track and checks that both trucks are at least 50 m along
 * and the fuel gauge is slightly below full.
 */
using TwinRuts.Content.Rigs;

namespace TwinRuts.Tests.Content.Rigs;

public sealed class TestTrackTests
{
    [Fact]
    public void OnTheTestTrackBothTrucksSetOffAtOnceAndTheGaugeFalls()
    {
        using var driver = new GameDriver().Start(TestTrack.Name);

        driver.Hold(Key.W, 5);

        Assert.InRange(driver.Scene.FindTagged(Tags.Player)!.Position.X, 55, 85);
        Assert.InRange(driver.Scene.FindTagged(Tags.ComputerTruck)!.Position.X, 50, 85);
        Assert.InRange(driver.Scene.FindTagged(Tags.FuelGauge)!.Get<Image>().Fill, 0.85f, 0.95f);
    }
}
