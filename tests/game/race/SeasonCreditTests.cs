/*
 * Credits a win that completes a season and checks the stored seasons, the money, the ticket, the
 * next arena and the texts on both panels. The store is filled before the intro starts, and the
 * panels are replaced by bare pages before the win is credited.
 */
namespace TwinRuts.Tests.Game.Race;

public sealed class SeasonCreditTests : RaceTest
{
    [Fact]
    public void TheTenthWinCompletesASeasonOnceAndOpensTheNext()
    {
        Store.SetInt(Keys.EntryFee, 1000);
        Store.SetInt(Keys.Season(0), 9);
        for (var season = 1; season < SeasonProgress.Seasons; season++)
            Store.SetInt(Keys.Season(season), SeasonProgress.Locked);
        Driver.StartIntro(new RaceChoice());
        (Race.season_finish_earn_panel, Race.season_finish_earn_panel2) = (Page(), Page());

        // The second call must change nothing, or the sums below would be too high.
        Race.multi_kazan();
        Race.multi_kazan();

        Assert.Equal([11, 0, -2], Enumerable.Range(0, 3).Select(season => Store.GetInt(Keys.Season(season))));
        // 22000 is twice the entry fee of 1000 plus the 20000 for the season.
        Assert.Equal((22000, 5, 1), (Money, Store.GetInt(Keys.Ticket), Store.GetInt(Keys.Arena(1))));
        Assert.Equal(["20.000", "5", "Season1", ""], Lines(Race.season_finish_earn_panel));
        Assert.Equal(["", "", "", "Season2"], Lines(Race.season_finish_earn_panel2));
    }

    private static IEnumerable<string> Lines(SceneObject page) =>
        page.GetAllBelow<Label>().Select(line => line.Text);

    private SceneObject Page()
    {
        var page = Driver.Scene.AddRoot("Page");
        var lines = page.AddChild("Lines");
        // Four empty labels, read back in this order; the first panel fills the first three and
        // the second only the last.
        for (var i = 0; i < 4; i++)
            lines.AddChild("Line").Add(new Label());
        return page;
    }
}
