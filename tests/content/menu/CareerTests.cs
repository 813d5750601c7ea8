/*
 * Plays part of a career with a simulated player and fixed seeds, and checks that the missions can
 * be won and paid for with the expected outfit.
 */
namespace TwinRuts.Tests.Content.Menu;

/// <summary>A sample of what <c>playtest missions</c> plays in full.</summary>
public sealed class CareerTests
{
    [Fact]
    public void TheFirstMissionsPayForTheSecondTruck()
    {
        using var player = new CareerPlayer(seed: 1);

        var reports = player.PlayUpTo(lastMission: 4).ToList();

        Assert.Equal([true, true, true, true], reports.Select(report => report.Won));
        // Trucks count from 0, so 1 is the second.
        Assert.Equal(1, reports[^1].Outfit.Truck);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(4, true)]
    public void TheLastRaceNeedsTheEngineUpgraded(int engine, bool won) =>
        Assert.Equal(won, CareerPlayer.Trial(17, new Outfit(Truck: 6, engine), seed: 1).Won);
}
