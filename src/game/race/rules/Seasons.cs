namespace TwinRuts.Game.Race;

/// <summary>What completing a season pays.</summary>
public sealed record SeasonPrize(int Money, int Tickets, string MoneyText);

/// <summary>
/// The steps of a duel season's progress. A duel steps it down when it starts and up again when it ends,
/// so that leaving a duel counts as losing it.
/// </summary>
public static class Seasons
{
    private const int OneWinShort = 9;

    private static readonly SeasonPrize[] Prizes =
    [
        new(20000, 5, "20.000"),
        new(30000, 10, "30.000"),
        new(50000, 15, "50.000"),
        new(70000, 20, "70.000"),
    ];

    public static int AtStart(int wins) => wins is >= 0 and <= OneWinShort ? wins - 1 : wins;

    public static int AtEnd(int wins) =>
        wins is >= SeasonProgress.SteppedDown and < OneWinShort ? wins + 1 : wins;

    public static int AfterLoss(int wins) => wins is >= 1 and < SeasonProgress.Completed ? wins - 1 : wins;

    public static int AfterWin(int wins) =>
        wins switch
        {
            >= 0 and < OneWinShort => wins + 1,
            OneWinShort => SeasonProgress.Completed,
            _ => wins,
        };

    /// <summary>The last season has no prize.</summary>
    public static SeasonPrize? PrizeOf(int season) => Prizes.ElementAtOrDefault(season);
}
