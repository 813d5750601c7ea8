/*
 * Checks the figures that the HUD counts during a race: jump points and badges, the next distance
 * goal, the battle markers and the entry fee. Two tests watch a running scene and collect what
 * appears in each frame. The other two stop time and place trucks with MoveTo, so that a figure
 * depends on position alone.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Game.Race;

public sealed class CounterTests : GameTest
{
    [Theory]
    [InlineData(2, 0, "")]
    [InlineData(5.5f, 2, "x1")]
    [InlineData(9.5f, 4, "x1 x2 x3")]
    public void AJumpScoresEachChangeOfLevelAndItsBadgesGoAfterTheLanding(
        float speed,
        int points,
        string badges
    )
    {
        Driver.StartIntro(new RaceChoice()).Play(1);
        List<string> seen = [];
        // Each badge is noted once, in the order of its first appearance, so the joined text also
        // proves the order of the levels.
        Driver.FrameEnded += () => seen.AddRange(ShownBadges().Except(seen).ToList());

        Driver.Toss(speed);
        Driver.Play(5);

        Assert.Equal(points, Driver.Race.puan);
        Assert.Equal(badges, string.Join(' ', seen));
        Assert.Empty(ShownBadges());
    }

    [Fact]
    public void TheGoalIsTheNextRoundDistance()
    {
        Driver.StartIntro(new RaceChoice()).Game.Time.Scale = 0;
        var goal = Driver.Find<mesafe_uzun>().Owner.Get<Label>();

        // A goal changes only once a whole metre beyond it is reached: 500.9 still shows 500, and
        // 501.1 shows 1000. After 10000 the next goal is 20000.
        foreach (
            var (x, text) in ((float, string)[])
                [
                    (-3, "/500"),
                    (500.9f, "/500"),
                    (501.1f, "/1000"),
                    (10000.5f, "/10000"),
                    (10001.5f, "/20000"),
                ]
        )
        {
            MoveTo(Driver.Race.player!, x);
            Assert.Equal(text, goal.Text);
        }
    }

    [Fact]
    public void ABattleMarkerFollowsItsOwnTruckAndStaysOnceItHasReachedTheEnd()
    {
        Driver.StartIntro(new RaceChoice(GameMode.Battle)).Game.Time.Scale = 0;
        var bar = Driver.Find<bat_yaris_mesafeleri>();
        var finish = Driver.Scene.FindTagged(Tags.Finish)!.Child(0).Position.X;

        MoveTo(Driver.Race.player!, finish * 1.1f);
        // The player goes past the end and back to 0, yet its marker has to stay at 880. The
        // rivals, at one, two and three quarters of the way, give 200, 400 and 600.
        MoveTo(Driver.Race.player!, 0);
        foreach (var rival in (int[])[0, 1, 2])
            MoveTo(Driver.Race.yapay_battle[rival], finish * (rival + 1) / 4);

        Assert.Equal(
            [600, 400, 200, 880],
            bar.Owner.Children.Select(marker => MathF.Round(marker.Get<UiRect>().AnchoredPosition.X))
        );
    }

    [Fact]
    public void TheEntryFeeCountsDownInTensOnceTheIntroIsOn()
    {
        Store.SetInt(Keys.EntryFee, 25);
        var hud = Driver.StartIntro(new RaceChoice()).Race.Owner;
        Driver.Race.oyunbas = hud.AddChild("Intro").Hidden();
        var fee = hud.AddTitle("Fee", "", At.Fill());
        fee.Owner.Add(new giris_bedeli());
        List<int> shown = [];
        Driver.FrameEnded += () => shown.Add(fee.Number);

        Driver.Play(1.5f);
        // Nothing is counted while the intro is hidden. Once it is active, 25 goes to 15 and then
        // 5, and no negative figure may appear.
        Assert.Equal([25], shown.Distinct());
        Driver.Race.oyunbas.Active = true;
        Driver.Play(1.5f);
        Assert.Equal([25, 15, 5], shown.Distinct());
    }

    private IEnumerable<string> ShownBadges() =>
        Tags.AirBadges.Where(tag => Driver.Scene.FindTagged(tag) is not null);

    private void MoveTo(SceneObject truck, float x)
    {
        // Distance is taken at the chassis, which may sit away from the root, so the root moves by
        // what the chassis still lacks.
        truck.Position += Vector3.UnitX * (x - TruckRig.ChassisOf(truck).Position.X);
        Driver.Frames();
    }
}
