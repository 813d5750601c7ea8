/*
 * Plays races through keys and named buttons and reads back what the display shows: pedals, pause,
 * mission results, the end banner and the reach of the controls. The Driver comes from GameTest,
 * and a test starts its race on it before touching Driver.Race. Most checks follow an input or a
 * forced state with a few frames or a wait, because the display is updated as frames are played.
 */
namespace TwinRuts.Tests.Content.Hud;

public sealed class RaceHudTests : GameTest
{
    [Fact]
    public void TheKeysWorkThePedalsTheLaneButtonAndThePause()
    {
        // The key goes down during the intro and is not pressed again, so the gas can be on after
        // the start only if the held key is still noticed.
        Driver.StartIntro(new RaceChoice()).Game.Input.PressKey(Key.Right);
        Driver.WaitForGo().Play(2.5f);
        Assert.True(Driver.Race.Truck.gas, "a key held through the countdown outlasts the start boost");

        Driver.Tap(Key.Space);
        Assert.True(Driver.Race.yerdegis);

        // The right key is still down here, and the brake must come on all the same and stay on
        // once the pause opens.
        Driver.Game.Input.PressKey(Key.Left);
        Driver.Tap(Key.Escape);
        Assert.True(Driver.Race.Truck.fren);
        Assert.Equal(["Restart", "Menu", "Resume"], Driver.Buttons);

        // The keys are let go during the pause. After resuming, neither pedal may still be held
        // and time must run at full scale again.
        Driver.Game.Input.ReleaseAll();
        Driver.Tap(Key.Escape);
        Assert.Equal(
            (1, false, false),
            (Driver.Game.Time.Scale, Driver.Race.Truck.gas, Driver.Race.Truck.fren)
        );
    }

    [Fact]
    public void BothPedalsLightUpAndTiltWhileTheirKeyIsHeld()
    {
        Driver.StartRace(new RaceChoice());
        foreach (
            var (key, pedal) in ((Key, SceneObject)[])
                [(Key.Right, Driver.Race.gas_ust), (Key.Left, Driver.Race.fren_ust)]
        )
        {
            Assert.Equal("Face", Pictures(pedal));
            Driver.Game.Input.PressKey(key);
            Driver.Frames(2);
            // The lit picture must lie in front of the face, since the names are joined from back
            // to front.
            Assert.Equal(("Face, Lit", new Vector3(30, 0, 0)), (Pictures(pedal), pedal.LocalEulerAngles));

            Driver.Game.Input.ReleaseAll();
            Driver.Frames(2);
            Assert.Equal(("Face", Vector3.Zero), (Pictures(pedal), pedal.LocalEulerAngles));
        }
    }

    /// <summary>The names of the pictures that a pedal shows now, back to front.</summary>
    private string Pictures(SceneObject pedal) =>
        string.Join(
            ", ",
            Driver
                .Game.Ui.VisibleElements()
                .ToArray()
                .Where(placed => placed.Element is Image && placed.Element.Owner.Parent == pedal)
                .Where(placed => !placed.Element.Owner.Name.EndsWith(" key", StringComparison.Ordinal))
                .Select(placed => placed.Element.Owner.Name)
        );

    [Fact]
    public void AWonRaceMissionLeadsOnlyToTheMenu()
    {
        Driver.StartRace(RaceChoice.Mission(MissionGoal.FinishFirst, target: 0));
        Driver.Race.player!.Position += new Vector3(8, 0.3f, 0);
        // The finish is set by hand, so the test depends on what follows a win and not on driving
        // a race.
        Driver.Race.finished = true;

        Driver.PlayUntil(() => Driver.Race.kaybettin_panel_vs.Active, withinSeconds: 6);
        Driver.Play(0.5f);

        Assert.True(Driver.Shows("Mission 1"));
        Assert.Equal(["Menu"], Driver.Buttons);
    }

    /// <summary>
    /// Three seconds run out within the eight-second wait below. In the other rows the truck is
    /// overturned first, so the clock must not be blamed.
    /// </summary>
    [Theory]
    [InlineData(3, false, "TIME UP!")]
    [InlineData(60, true, "CRASH!")]
    [InlineData(0, true, "CRASH!")] // A clock that was given no time shows zeros, but never runs out.
    public void TheBannerOfAMissionsEndSaysTimeUpOnlyWhenTheClockHasRunOut(
        int seconds,
        bool crash,
        string word
    )
    {
        Driver.StartRace(RaceChoice.Mission(MissionGoal.DistanceInTime, target: 9000, seconds));
        if (crash)
            Driver.Overturn();
        Driver.PlayUntil(() => Driver.Race.crash.Active, withinSeconds: 8);

        Assert.Equal((word, !crash), (Driver.Read("Crash/Word"), Driver.Race.TimeIsUp));
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void EveryControlOfEveryPanelIsOnTheScreenAndWithinReach(int width, int height)
    {
        var screen = new Box(Vector2.Zero, Driver.Game.ScreenSize = new Vector2(width, height));
        // Scaled time stands still, so the race cannot move on and open or close panels while they
        // are examined.
        Driver.StartRace(new RaceChoice()).Game.Time.Scale = 0;
        Store.SetInt(Keys.Money, 5000);
        Store.SetInt(Keys.Ticket, 2);

        foreach (var panel in Driver.Scene.Find("Panels")!.Children.Append(Driver.Scene.Find("Dashboard")!))
        {
            panel.Active = true;
            Driver.Play(0.5f);
            // With a panel open, the reachable controls must be exactly its own, in reverse tree
            // order. A control of the dashboard or of another panel in the list would fail this.
            Assert.Equal(panel.GetAllBelow<Control>(), Enumerable.Reverse(Driver.Controls));
            foreach (var (_, placement) in Driver.Game.Ui.VisibleElements())
                Assert.True(
                    screen.Grown(1).Contains(placement.Area.Transformed(placement.ToScreen).Max),
                    panel.Name
                );
            // A panel is closed before the next one opens, so that its controls do not join the
            // next list. The dashboard comes last and stays on.
            panel.Active = panel.Name == "Dashboard";
        }
    }
}
