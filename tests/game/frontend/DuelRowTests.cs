/*
 * Checks the season row and the arena choice of the duel menus against stored numbers, which the
 * tests read and write by key through this[...]. The keys are set first, because StartSeasonRow
 * and StartArenas build a small scene, run one frame and return the component, which by then has
 * already acted on them. The tests then call the component's methods or play on, and look at the
 * keys, the panels and which children are active.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Services;

namespace TwinRuts.Tests.Game.Frontend;

public sealed class DuelRowTests : MenuTest
{
    [Theory]
    [InlineData(3, 2, -600, -900, "0 0 0 1 2")]
    [InlineData(1, 4, -600, -300, "0 1 2 2 2")]
    [InlineData(-1, 0, 0, 0, "1 2 2 2 2")]
    public void ASeasonRowSlidesOneStageToItsProgress(
        int progress,
        int shown,
        float from,
        float to,
        string marks
    )
    {
        (this["Season1"], this["Temp_season1"]) = (progress, shown);
        var row = StartSeasonRow().Owner;
        var rect = row.Get<UiRect>();
        // The first frame has already moved the row a little, hence the wide tolerance. A stage is
        // 300 wide and the slide starts one stage away: with progress 1 and 4 shown it starts at
        // -600, not at -1200.
        Assert.Equal(from, rect.LocalPosition.X, tolerance: 6);

        Driver.Play(1);
        // A progress below zero counts as 0, both for the place of the row and for the stored
        // value.
        Assert.Equal((to, Math.Max(progress, 0)), (rect.LocalPosition.X, this["Temp_season1"]));
        // Gives the index of the one active mark in each stage: 0 before the progress, 1 at it and
        // 2 after it. Single also fails if a stage shows two marks or none.
        Assert.Equal(
            marks,
            string.Join(
                ' ',
                row.Children.Select(stage => stage.Children.Single(mark => mark.Active).SiblingIndex)
            )
        );
    }

    [Theory]
    [InlineData(999, false)]
    [InlineData(1000, true)]
    public void ADuelIsAskedForOnlyWithTheFeeInHand(int money, bool asked)
    {
        (this["Money"], this["Giris_bedeli"]) = (money, 1000);
        var row = StartSeasonRow();
        row.choose(0);
        // A fee of 1000 needs 1000 in hand: 999 opens the panel instead of asking for the lobby.
        // The money itself stays the same either way.
        Assert.Equal((asked, !asked), (Driver.Find<networkManager>().joinlobby, row.yetersiz_panel.Active));
        Assert.Equal(money, this["Money"]);
    }

    [Fact]
    public void TheArenasFollowTheSeasons()
    {
        (this["Arena0"], this["Arena1"], this["multi_donus"]) = (1, 1, 1);
        (this["Season0"], this["Season1"], this["Season2"]) = (4, 11, -2);
        var arenas = StartArenas();

        Assert.Equal((0, 2000), (this["multi_donus"], this["Giris_bedeli"]));
        Assert.Equal(
            [false, true, false, false, false, true],
            arenas.season.Children.Select(child => child.Active)
        );
        // Child 1 of each arena is looked at, and must be on for the first and third only.
        Assert.Equal([true, false, true, false, false], arenas.arena.Select(entry => entry.Child(1).Active));
        // A count below zero or never stored is shown as 0, while one above ten is not cut: -2
        // gives 0/10 and 11 gives 11/10.
        Assert.Equal(
            ["4/10", "11/10", "0/10", "0/10", "4/10"],
            arenas.tamamlanan.Take(5).Select(label => label.Text)
        );
    }

    [Fact]
    public void AnArenaOpensForGoldThatIsNotTaken()
    {
        (this["Season0"], this["Gold"]) = (4, 3);
        var arenas = StartArenas();
        arenas.Choose(1);
        // With 3 gold the arena stays shut and the question stays open. At 4 the same choice goes
        // through without a second Choose, and the gold is still 4 afterwards.
        arenas.Okey();
        Assert.Equal((0, true), (this["Arena1"], arenas.verify_panel.Active));

        this["Gold"] = 4;
        arenas.Okey();
        Assert.Equal((1, 4, false), (this["Arena1"], this["Gold"], arenas.arena[1].Child(3).Active));
    }

    /// <summary>
    /// Returns the parent so that calls can be nested. The children share one name and are told
    /// apart by index.
    /// </summary>
    private static SceneObject WithChildren(SceneObject parent, int count)
    {
        for (var i = 0; i < count; i++)
            parent.AddGroup("Child");
        return parent;
    }

    private season_choosse StartSeasonRow()
    {
        Driver
            .Start(scene =>
            {
                var seasons = WithChildren(scene.AddCanvas("Seasons"), 2);
                // The row hangs below child 1 of the seasons, and Season1 and Temp_season1 are the
                // keys its test sets.
                var row = WithChildren(seasons.Child(1).AddGroup("Window").AddGroup("Row"), 5);
                foreach (var stage in row.Children)
                    WithChildren(stage, 3).ShowOnlyChild(2);
                row.Add(
                    new season_choosse
                    {
                        newtork_manager = scene.AddRoot("Lobby").Add(new networkManager()).Owner,
                        loading_screen = scene.AddRoot("Loading").Hidden(),
                        yetersiz_panel = scene.AddRoot("Too poor").Hidden(),
                    }
                );
            })
            .Frames();
        return Driver.Find<season_choosse>();
    }

    private arena_choose StartArenas()
    {
        Driver
            .Start(scene =>
            {
                var canvas = scene.AddCanvas("Arenas");
                canvas.Add(
                    new arena_choose
                    {
                        arena =
                        [
                            .. Enumerable.Range(0, 5).Select(_ => WithChildren(canvas.AddGroup("Arena"), 4)),
                        ],
                        tamamlanan = [.. Enumerable.Range(0, 8).Select(_ => AddLabel())],
                        season = WithChildren(canvas.AddGroup("Season").Hidden(), 6),
                        verify_panel = canvas.AddGroup("Question").Hidden(),
                        price1 = AddLabel(),
                        price2 = AddLabel(),
                    }
                );

                Label AddLabel() => canvas.AddCaption("Label", "", At.Fill());
            })
            .Frames();
        return Driver.Find<arena_choose>();
    }
}
