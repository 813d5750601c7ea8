/*
 * Checks the gifts that depend on time or on patience: the daily bonus, the lucky wheel and the
 * watched video. The tests move the platform clock for hours and days, and play frames for seconds
 * of animation.
 */
using TwinRuts.Content.Menu;

namespace TwinRuts.Tests.Game.Frontend;

public sealed class RewardTests : MenuTest
{
    [Fact]
    public void TheDailyBonusComesBackOnTheNextDayAndLapsesAfterTwo()
    {
        Driver.StartAtMainScreen();
        (int Minutes, string Days)[] visits =
        [
            (1440, ""),
            (1, "1 2"),
            (0, ""),
            (2879, "3"),
            (1500, "4"),
            (1500, "5"),
            (1500, "5"),
            (2880, ""),
            (1, ""),
            (1500, "1 2"),
        ];
        foreach (var (minutes, days) in visits)
        {
            Driver.Platform.Clock.Advance(TimeSpan.FromMinutes(minutes));
            Revisit();
            var offered = Driver
                .Controls.Where(control => control.Owner.Name == "Claim")
                .Select(claim => claim.Owner.Parent!.Parent!.SiblingIndex);
            Assert.Equal(days, string.Join(' ', offered.Order()));
        }

        // The last visit offered days 1 and 2; day 2 is entry 1 of the bonuses, and claiming it
        // withdraws the other.
        this["Money"] = 0;
        Driver.PressEach("Day 2/Offer/Claim");
        Assert.Equal(Career.DailyBonus[1], this["Money"]);
        Assert.False(Driver.CanPress("Claim"));
    }

    [Fact]
    public void TheLuckyWheelPaysOnceInHalfAnHourEvenWhenLeftEarly()
    {
        // Collect is pressed while the wheel still turns, and the prize must be paid all the same.
        Open(0, "Lucky", "Collect");
        var won = (this["Money"], this["Ticket"]);
        Assert.NotEqual((0, 0), won);

        Driver.Platform.Clock.Advance(TimeSpan.FromMinutes(12));
        Revisit();
        Driver.PressEach("Lucky");
        // 12 of the 30 minutes have passed, so 18 remain.
        Assert.True(Driver.Shows("PLEASE WAIT 18 MINUTES"));
        Assert.Equal(won, (this["Money"], this["Ticket"]));

        Driver.Platform.Clock.Advance(TimeSpan.FromMinutes(18));
        (this["Money"], this["Ticket"]) = (0, 0);
        Driver.PressEach("OK", "Lucky");
        Driver.Play(3.1f);
        var atTop = Driver
            .Labels.Where(label => label.Owner.Name == "Amount")
            .MaxBy(label => label.Owner.Get<UiRect>().ScreenPosition.Y)!;
        Driver.PressEach("Collect");
        // Both balances were set to 0 and the prize goes to one of them, so their sum is the
        // prize.
        Assert.Equal(atTop.Number, this["Money"] + this["Ticket"]);
    }

    [Fact]
    public void OnlyAVideoWatchedToTheEndBringsAGift()
    {
        Open(0, "Shop", "Watch", "CloseAdvert");
        Assert.Equal(0, this["Money"]);

        Driver.PressEach("Watch");
        Driver.Play(4);
        Driver.PressEach("CloseAdvert", "Thanks");
        var gift = Menu.hediye_puan.Number;
        Assert.Contains(gift, (int[])[300, 400, 500, 600, 700]);
        // The chosen gift comes on top of a fixed 1000.
        Assert.Equal(1000 + gift, this["Money"]);
    }
}
