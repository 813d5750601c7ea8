/*
 * Plays runs to their ending and watches the adverts offered there, then leaves other runs by the
 * pause menu to see whether an interstitial comes up. The expected money is built from the balance
 * read just after the run, so a run's pay needs no fixed figure here. The advert counter and
 * spacing are written to the store before the race starts.
 */
namespace TwinRuts.Tests.Game.Race;

public sealed class RaceAdvertTests : RaceTest
{
    /// <summary>What the ad wrapper itself pays for a video.</summary>
    private const int VideoPay = 1000;

    [Theory]
    [InlineData(GameMode.Battle, MissionGoal.None)]
    [InlineData(GameMode.Mission, MissionGoal.DistanceOnOneTank)]
    [InlineData(GameMode.Mission, MissionGoal.FinishFirst)]
    public void TheDoubleRewardPaysTheRunOnceMoreAndTheGiftSomeHundreds(GameMode mode, MissionGoal goal)
    {
        Driver.StartRace(new RaceChoice(mode) { Goal = goal, Target = 900 });
        Race.puan = 120;
        Suffer(Mishap.Crash);
        Driver.PlayUntil(() => Driver.CanPress("Double"), withinSeconds: 15);
        // The sum below takes the whole balance as this run's pay, so it holds only when the run
        // began with no money.
        var pay = Money;

        Watch("Double");
        Assert.Equal(2 * pay + VideoPay, Money);
        Assert.False(Driver.CanPress("Double"));

        Watch("Gift");
        // The gift varies from 300 to 700, so the exact sum uses the number on show.
        Assert.InRange(Race.hediye_puan.Number, 300, 700);
        Assert.Equal(2 * pay + 2 * VideoPay + Race.hediye_puan.Number, Money);
    }

    /// <summary>
    /// A counter of 2 at spacing 2 shows an advert and ends at 2; 3 at spacing 2 shows none and
    /// moves to 4; spacing 0 shows none and leaves the counter alone.
    /// </summary>
    [Theory]
    [InlineData(2, 2, true, 2)]
    [InlineData(3, 2, false, 4)]
    [InlineData(2, 0, false, 2)]
    public void LeavingShowsAnInterstitialWhenTheCounterCallsForOne(
        int counter,
        int spacing,
        bool shown,
        int next
    )
    {
        Store.SetInt(Keys.AdvertCounter, counter);
        Store.SetInt(Keys.AdvertSpacing, spacing);
        Driver.StartRace(new RaceChoice()).Press("Pause");
        Driver.Press("Menu");

        Assert.Equal(shown, Driver.Game.Overlay is not null);
        Assert.Equal(next, Store.GetInt(Keys.AdvertCounter));
        if (shown)
            Driver.Press("CloseAdvert");
        Driver.PlayUntil(() => Driver.Scene.BuildIndex == SceneIndex.Menu, withinSeconds: 1);
    }

    private void Watch(string button)
    {
        Driver.Press(button);
        Driver.Play(3.2f);
        Driver.Press("CloseAdvert");
        Driver.Play(0.5f);
        Driver.Press("Collect");
    }
}
