/*
 * Checks the way from the Play screen into a run: which scene and mode a card leads to, what its
 * locks cost, and which mission is on offer. The tests write progress into the store, press the
 * cards by name and read back the stored mode, mission and balances. The last test needs no menu
 * and writes mission rows straight to the store.
 */
using TwinRuts.Content.Menu;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Tests.Game.Frontend;

public sealed class ModeTests : MenuTest
{
    [Theory]
    [InlineData("Endless", "Village", 0, 1)]
    [InlineData("Race", "Hills", 1, 3)]
    [InlineData("Battle", "Sweethome", 2, 5)]
    public void AMapButtonLoadsItsMapInItsMode(string mode, string map, int storedMode, int scene)
    {
        // With the locks opened beforehand, each card in the cases can be pressed.
        foreach (var mapLock in MapLocks.All)
            this[mapLock.Key] = 1;
        // A leftover 1 makes the 0 expected below proof that choosing a map clears it.
        this["Multi"] = 1;
        Open(0, "Play", mode, map);
        // Once a map is chosen, no button may be left to press while the scene loads.
        Assert.Empty(Driver.Buttons);

        WaitForScene(scene);
        Assert.Equal((0, storedMode), (this["Multi"], this["Oyun_modu"]));
    }

    [Fact]
    public void EachLockCoversItsOwnCardUntilItsPriceIsPaid()
    {
        Open(0, "Play");
        // The order of the locks matters: a map's lock is reached through its mode, so a mode with
        // a lock of its own must come earlier.
        foreach (var mapLock in MapLocks.All)
        {
            var mode = mapLock.Mode == GameMode.FreeRun ? "Endless" : $"{mapLock.Mode}";
            // A lock without a map asks for the name of map 0 and relies on getting null, so that
            // the mode's own card is used.
            var card = MissionTexts.MapName(mapLock.Map ?? 0) ?? mode;
            var price = Career.LockPrices[mapLock.Id];
            if (mapLock.Map is not null)
                Driver.PressEach(mode);
            Assert.False(Driver.CanPress(card));

            // Locks name the balance they are paid from, so the price is set there and not simply
            // in Money.
            this[mapLock.Balance] = price - 1;
            Driver.PressEach($"Unlock {mapLock.Id}", "OK");
            Assert.Equal((0, price - 1), (this[mapLock.Key], this[mapLock.Balance]));

            this[mapLock.Balance] = price;
            Driver.PressEach($"Unlock {mapLock.Id}");
            Assert.Equal((1, 0), (this[mapLock.Key], this[mapLock.Balance]));
            Assert.True(Driver.CanPress(card));
            if (mapLock.Map is not null)
                Driver.PressEach("Back");
        }
    }

    [Theory]
    [InlineData(1, "Be the first to finish the Race !", "5000", "1 Ticket")]
    [InlineData(7, "Drive 1400 meters in 80 seconds !", "20000", "0 Ticket")]
    [InlineData(12, "Collect 1200 points in 120 seconds !", "30000", "0 Ticket")]
    [InlineData(15, "Collect 70 gems in 120seconds !", "38000", "0 Ticket")]
    [InlineData(18, "Drive 1250 meters with full tank fuel !", "50000", "2 Ticket")]
    public void OnlyTheNextMissionCanBeChosen(int number, string goal, string money, string tickets)
    {
        Driver.StartAtMainScreen();
        this["Completed_mission"] = number;
        Driver.PressEach("Play", "Missions");
        // Assert.Single returns the one match, so this both proves that a single mission is
        // offered and presses it.
        Driver.PressEach(Assert.Single(Driver.Buttons, name => name.StartsWith("Mission ")));
        Assert.Equal(
            (goal, money, tickets),
            (Driver.Read("Goal text"), Menu.money_kazan.Text, Menu.ticket_kazan.Text)
        );

        Driver.Press("Start");
        // Missions count from 1 and the array from 0, so mission 1 reads entry 0.
        WaitForScene(Career.MissionMaps[number - 1]);
        Assert.Equal((6, number), (this["Oyun_modu"], this["Mission"]));
    }

    [Theory]
    [InlineData(4, 4, 0, "Win a mission to open the next one.")]
    [InlineData(7, 5, 1063.249f, "You earn money from Endless Mod for new Maps.")]
    [InlineData(19, 11, 2346.597f, "Drive to Multiplayer Mod for earn more money.")]
    public void TheMissionMapOpensAtTheNextMissionWithItsHint(int next, int mission, float page, string hint)
    {
        Driver.StartAtMainScreen();
        (this["Completed_mission"], this["Mission"]) = (next, mission);
        Driver.PressEach("Play", "Missions");

        var markers = Driver.Buttons.Where(name => name.StartsWith("Mission ")).ToList();
        // Past the end of the table there is no next mission, so no marker is expected.
        Assert.Equal(next <= MissionTable.Count ? [$"Mission {next}"] : [], markers);
        Assert.Equal(page, Driver.Find<mission>().Owner.Parent!.Get<UiRect>().AnchoredPosition.Y);
        Assert.Equal(hint, Driver.Read("Hint"));
    }

    [Fact]
    public void AMissionLeavesTheValuesThatItDoesNotName()
    {
        // The rows go into the same store in turn, so a value that a later row leaves out survives
        // from an earlier one. The expected mix depends on this order.
        foreach (var number in (int[])[1, 2, 3])
            MissionTable.Row(number)!.WriteTo(Store);
        Assert.Equal(
            (3, 1, 200, 150, 30),
            (this["Tur"], this["Yapay_select"], this["yol_metre"], this["point"], this["particle"])
        );
    }
}
