/*
 * Checks the season, reward and ranking rules as plain functions, without starting a race. Each
 * expected figure follows from the arguments alone, so the tests share no state and can run in any
 * order.
 */
using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Game.Race;

public sealed class RaceRulesTests
{
    /// <summary>
    /// AtStart already books the loss: 5 goes down to 4, and from there a loss ends at 4 and a win
    /// at 6. A win from 9 gives 11, skipping 10, while -2 and 11 never move.
    /// </summary>
    [Theory]
    [InlineData(-2, -2, -2, -2)]
    [InlineData(0, 1, 0, -1)]
    [InlineData(5, 6, 4, 4)]
    [InlineData(9, 11, 8, 8)]
    [InlineData(11, 11, 11, 11)]
    public void ADuelMovesASeasonByOne(int before, int won, int lost, int left)
    {
        var atTheEnd = Seasons.AtEnd(Seasons.AtStart(before));

        Assert.Equal(
            (won, lost, left),
            (Seasons.AfterWin(atTheEnd), Seasons.AfterLoss(atTheEnd), Seasons.AtStart(before))
        );
    }

    [Fact]
    public void ADuelPaysTwiceTheFeeOrHalfOfIt()
    {
        // Whole hundreds of metres pay one each: 30 + 7 + 2 * 1000 = 2037 for a win, 30 + 7 + 1000
        // / 2 = 537 for a loss.
        Assert.Equal(2037, Reward.ForDuel(points: 30, metres: 799, entryFee: 1000, won: true).Amount);
        Assert.Equal(537, Reward.ForDuel(points: 30, metres: 799, entryFee: 1000, won: false).Amount);
    }

    [Fact]
    public void DistanceBehindTheStartCostsNothing()
    {
        Assert.Equal(
            (12, 12, 512, 12, 0),
            (
                Reward.ForEndlessRun(points: 12, metres: -35).Amount,
                Reward.ForRace(points: 12, metres: -250, won: false).Amount,
                Reward.ForRace(points: 12, metres: -250, won: true).Amount,
                Reward.ForDuel(points: 12, metres: -250, entryFee: 0, won: true).Amount,
                Reward.ForDistance(-35)
            )
        );
    }

    [Fact]
    public void ABattleIsRankedWithTheLeaderLastAndItsGapsHaveNoTrailingZeros()
    {
        // Sorting is ascending, so the leader, 112.5, is field[^1]; 112.5 - 99.166 = 13.334 is
        // shown as 13.33.
        float[] field = [100, 112.5f, 99.166f, 109.5f];
        BattleOrder.Sort(field, position => position);

        Assert.Equal(
            ["13.33", "12.5", "3", "0"],
            field.Select(position => BattleOrder.Gap(field[^1], position))
        );
    }
}
