namespace TwinRuts.Tests.Content.Hud;

public sealed class RaceHudTests : IDisposable
{
    private readonly GameDriver driver = new();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void The_keys_work_the_pedals_the_lane_button_and_the_pause()
    {
        driver.StartIntro(new RaceChoice()).Game.Input.PressKey(Key.Right);
        driver.WaitForGo().Play(2.5f);
        Assert.True(driver.Race.Truck.gas, "a key held through the countdown outlasts the start boost");

        driver.Tap(Key.Space);
        Assert.True(driver.Race.yerdegis);

        driver.Game.Input.PressKey(Key.Left);
        driver.Tap(Key.Escape);
        Assert.True(driver.Race.Truck.fren);
        Assert.Equal(["Restart", "Menu", "Resume"], driver.Buttons);

        driver.Game.Input.ReleaseAll();
        driver.Tap(Key.Escape);
        Assert.Equal(
            (1, false, false),
            (driver.Game.Time.Scale, driver.Race.Truck.gas, driver.Race.Truck.fren)
        );
    }

    [Fact]
    public void A_won_race_mission_leads_only_to_the_menu()
    {
        driver.StartRace(RaceChoice.Mission(MissionGoal.FinishFirst, target: 0));
        driver.Race.player!.Position += new Vector3(8, 0.3f, 0);
        driver.Race.finished = true;

        driver.PlayUntil(() => driver.Race.kaybettin_panel_vs.Active, withinSeconds: 6);
        driver.Play(0.5f);

        Assert.True(driver.Shows("Mission 1"));
        Assert.Equal(["Menu"], driver.Buttons);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Every_control_of_every_panel_is_on_the_screen_and_within_reach(int width, int height)
    {
        var screen = new Box(Vector2.Zero, driver.Game.ScreenSize = new Vector2(width, height));
        driver.StartRace(new RaceChoice()).Game.Time.Scale = 0;
        driver.Store.SetInt(Keys.Money, 5000);
        driver.Store.SetInt(Keys.Ticket, 2);

        foreach (var panel in driver.Scene.Find("Panels")!.Children.Append(driver.Scene.Find("Dashboard")!))
        {
            panel.Active = true;
            driver.Play(0.5f);
            Assert.Equal(panel.GetAllBelow<Control>(), Enumerable.Reverse(driver.Controls));
            foreach (var (_, placement) in driver.Game.Ui.VisibleElements())
                Assert.True(
                    screen.Grown(1).Contains(placement.Area.Transformed(placement.ToScreen).Max),
                    panel.Name
                );
            panel.Active = panel.Name == "Dashboard";
        }
    }
}
