using TwinRuts.Content.Maps;
using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Content.Maps;

public sealed class SnowTests
{
    private const int FastestTruck = 6;

    [Theory]
    [InlineData(false, RunEnding.Crash)]
    [InlineData(true, RunEnding.Goal)]
    public void AFastTruckTakesTheBigJumpsOnlyWithSkill(bool skilled, RunEnding ending)
    {
        var snow = MapCatalogue.ForScene(SceneIndex.Snow);
        int[] jumps = [Place("Ski Jump"), Place("Summit"), Place("Glacier")];
        var choice = RaceChoice.Mission(MissionGoal.FinishFirst, 0) with { Truck = FastestTruck };
        using var driver = new GameDriver().StartRace(choice, snow with { Routes = [jumps] });

        using var pilot = new Autopilot(driver) { Skilled = skilled };
        driver.PlayUntil(() => driver.Race.Ending != RunEnding.None, withinSeconds: 60);

        Assert.Equal(ending, driver.Race.Ending);

        int Place(string name) => Array.FindIndex(snow.Pieces, piece => piece.Name == name);
    }
}
