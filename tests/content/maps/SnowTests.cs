/*
 * Races one truck over chosen three-piece routes of the snow map, with an autopilot at the
 * controls, and compares how the run ends. The same route can be driven with and without skill, so
 * the difference lies in the driving.
 */
using TwinRuts.Content.Maps;
using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Content.Maps;

public sealed class SnowTests
{
    private const int FastestTruck = 6;

    private static MapDescription Snow => MapCatalogue.ForScene(SceneIndex.Snow);

    /// <summary>Whatever comes before it, the ski jump throws a fast truck whose gas is held in the air.</summary>
    [Theory]
    [InlineData("Ski Jump,Summit,Glacier", false, RunEnding.Crash)]
    [InlineData("Ski Jump,Summit,Glacier", true, RunEnding.Goal)]
    [InlineData("Snowdrifts,Ski Jump,Glacier", false, RunEnding.Crash)]
    [InlineData("Hot Springs,Ski Jump,Glacier", false, RunEnding.Crash)]
    [InlineData("Snowdrifts,Ski Jump,Glacier", true, RunEnding.Goal)]
    public void AFastTruckTakesTheBigJumpsOnlyWithSkill(string pieces, bool skilled, RunEnding ending)
    {
        // Turns the piece names into the indices that a route holds. A name that is not on the map
        // becomes -1, which is no valid piece.
        int[] route =
        [
            .. pieces.Split(',').Select(name => Array.FindIndex(Snow.Pieces, piece => piece.Name == name)),
        ];
        var choice = RaceChoice.Mission(MissionGoal.FinishFirst, 0) with { Truck = FastestTruck };
        using var driver = new GameDriver().StartRace(choice, Snow with { Routes = [route] });

        // Declared after the driver and so disposed before it, while the game it steers still
        // exists.
        using var pilot = new Autopilot(driver) { Skilled = skilled };
        driver.PlayUntil(() => driver.Race.Ending != RunEnding.None, withinSeconds: 60);

        Assert.Equal(ending, driver.Race.Ending);
    }
}
