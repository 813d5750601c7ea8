using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Game.Race;

public sealed class CounterTests : IDisposable
{
    private readonly GameDriver driver = new();

    public void Dispose() => driver.Dispose();

    [Theory]
    [InlineData(2, 0, "")]
    [InlineData(5.5f, 2, "x1")]
    [InlineData(9.5f, 4, "x1 x2 x3")]
    public void A_jump_scores_each_change_of_level_and_its_badges_go_after_the_landing(
        float speed,
        int points,
        string badges
    )
    {
        driver.StartIntro(new RaceChoice()).Play(1);
        List<string> seen = [];
        driver.FrameEnded += () => seen.AddRange(ShownBadges().Except(seen).ToList());

        driver.Toss(speed);
        driver.Play(5);

        Assert.Equal(points, driver.Race.puan);
        Assert.Equal(badges, string.Join(' ', seen));
        Assert.Empty(ShownBadges());
    }

    [Fact]
    public void The_goal_is_the_next_round_distance()
    {
        driver.StartIntro(new RaceChoice()).Game.Time.Scale = 0;
        var goal = driver.Find<mesafe_uzun>().Owner.Get<Label>();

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
            MoveTo(driver.Race.player!, x);
            Assert.Equal(text, goal.Text);
        }
    }

    [Fact]
    public void A_battle_marker_follows_its_own_truck_and_stays_once_it_has_reached_the_end()
    {
        driver.StartIntro(new RaceChoice(GameMode.Battle)).Game.Time.Scale = 0;
        var bar = driver.Find<bat_yaris_mesafeleri>();
        var finish = driver.Scene.FindTagged(Tags.Finish)!.Child(0).Position.X;

        MoveTo(driver.Race.player!, finish * 1.1f);
        MoveTo(driver.Race.player!, 0);
        foreach (var rival in (int[])[0, 1, 2])
            MoveTo(driver.Race.yapay_battle[rival], finish * (rival + 1) / 4);

        Assert.Equal(
            [600, 400, 200, 880],
            bar.Owner.Children.Select(marker => MathF.Round(marker.Get<UiRect>().AnchoredPosition.X))
        );
    }

    [Fact]
    public void The_entry_fee_counts_down_in_tens_once_the_intro_is_on()
    {
        driver.Store.SetInt(Keys.EntryFee, 25);
        var hud = driver.StartIntro(new RaceChoice()).Race.Owner;
        driver.Race.oyunbas = hud.AddChild("Intro").Hidden();
        var fee = hud.AddTitle("Fee", "", At.Fill());
        fee.Owner.Add(new giris_bedeli());
        List<int> shown = [];
        driver.FrameEnded += () => shown.Add(fee.Number);

        driver.Play(1.5f);
        Assert.Equal([25], shown.Distinct());
        driver.Race.oyunbas.Active = true;
        driver.Play(1.5f);
        Assert.Equal([25, 15, 5], shown.Distinct());
    }

    private IEnumerable<string> ShownBadges() =>
        Tags.AirBadges.Where(tag => driver.Scene.FindTagged(tag) is not null);

    private void MoveTo(SceneObject truck, float x)
    {
        truck.Position += Vector3.UnitX * (x - TruckRig.ChassisOf(truck).Position.X);
        driver.Frames();
    }
}
