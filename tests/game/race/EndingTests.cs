using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Game.Race;

public sealed class EndingTests : RaceTest
{
    private const int FastestTruck = 6;
    private const int Unreachable = 9000;
    private const int Prize = 7000;

    private int EndlessPay => Race.bonus_vs.Number + Numbers.Parse(Race.son_mesafe.Text.TrimEnd('M')) / 10;
    private int RacePay => Race.puan + Race.Distance / 100;

    [Theory]
    [InlineData(GameMode.FreeRun, MissionGoal.None, Mishap.Crash)]
    [InlineData(GameMode.FreeRun, MissionGoal.None, Mishap.Stuck)]
    [InlineData(GameMode.FreeRun, MissionGoal.None, Mishap.EmptyTank)]
    [InlineData(GameMode.Race, MissionGoal.None, Mishap.Crash)]
    [InlineData(GameMode.Race, MissionGoal.None, Mishap.EmptyTank)]
    [InlineData(GameMode.Battle, MissionGoal.None, Mishap.Stuck)]
    [InlineData(GameMode.Battle, MissionGoal.None, Mishap.EmptyTank)]
    [InlineData(GameMode.Mission, MissionGoal.PointsInTime, Mishap.Crash)]
    [InlineData(GameMode.Mission, MissionGoal.FinishFirst, Mishap.Crash)]
    [InlineData(GameMode.Mission, MissionGoal.FinishFirst, Mishap.EmptyTank)]
    [InlineData(GameMode.Mission, MissionGoal.DistanceOnOneTank, Mishap.EmptyTank)]
    public void AMishapLosesTheRunAndPaysItOnce(GameMode mode, MissionGoal goal, Mishap mishap)
    {
        Driver.StartRace(new RaceChoice(mode) { Goal = goal, Target = Unreachable });
        var fog = Driver.Scene.Atmosphere.FogDensity;
        DriveUntil(() => Race.Distance > 110);
        Suffer(mishap);
        WaitFor(Race.son_karakter);
        Assert.Equal(mishap == Mishap.EmptyTank ? EndingPose.FuelOut : EndingPose.Crash, Pose);
        Assert.Empty(Driver.Buttons);

        Driver.Play(11);
        var panel =
            mode == GameMode.Battle ? Race.kaybettin_panel_battle
            : Store.IsEndlessRun ? Race.kaybettin_panel
            : Race.kaybettin_panel_vs;
        Assert.Same(panel, ShownPanel());
        Assert.Equal(Store.IsEndlessRun ? EndlessPay : RacePay, Money);
        Assert.True(Money > 0 && Driver.CanPress("Restart"));
        Assert.False(Driver.Shows("YOU WIN"));
        Assert.Equal(fog, Driver.Scene.Atmosphere.FogDensity);
    }

    [Theory]
    [InlineData(GameMode.Race, true)]
    [InlineData(GameMode.Race, false)]
    [InlineData(GameMode.Battle, true)]
    [InlineData(GameMode.Battle, false)]
    [InlineData(GameMode.Mission, true)]
    [InlineData(GameMode.Mission, false)]
    public void TheFinishLineDecidesARace(GameMode mode, bool wins)
    {
        Driver.StartRace(new RaceChoice(mode) { Truck = FastestTruck, Goal = MissionGoal.FinishFirst });
        if (!wins)
            Driver.Play(40);
        DriveUntil(() => Race.Ending != RunEnding.None);
        var marker = Driver.Find<ProgressBar>().Owner.Children[^1].Get<UiRect>();
        Assert.InRange(marker.AnchoredPosition.X, 795, 802);
        WaitFor(Race.son_karakter);
        Assert.Equal(wins ? EndingPose.Win : EndingPose.Lost, Pose);

        Driver.Play(6);
        var missionWon = wins && mode == GameMode.Mission;
        Assert.Equal(RacePay + (wins ? 500 : 0) + (missionWon ? Prize : 0), Money);
        Assert.Equal(missionWon, Race.mission_completed.Active);
        Assert.Equal(!missionWon, Driver.CanPress("Restart"));
        Assert.StartsWith(
            wins ? "YOU WIN" : "YOU LOST",
            (mode == GameMode.Battle ? Race.sonuc_bat : Race.sonuc_vs).Text
        );
    }

    [Fact]
    public void AWinByLessThanAMetreIsPaidAsAMission()
    {
        Driver.StartRace(RaceChoice.Mission(MissionGoal.FinishFirst, 0));
        Driver.Game.Time.Scale = 0;
        Driver.Frames();
        Driver.Chassis.Position = Driver.Chassis.Position with { X = 20.9f };
        TruckRig.ChassisOf(Race.yapay_arac_vs!).Position = new Vector3(20.5f, 1, 1.56f);
        Race.finished = true;
        Driver.Play(6);

        Assert.Equal("YOU WIN ", Race.sonuc_vs.Text);
        Assert.Equal(Prize + 500, Money);
    }

    [Theory]
    [InlineData(MissionGoal.PointsInTime, 150)]
    [InlineData(MissionGoal.DistanceInTime, 200)]
    [InlineData(MissionGoal.DistanceOnOneTank, 200)]
    [InlineData(MissionGoal.GemsInTime, 10)]
    public void AMetGoalWinsTheMissionForGood(MissionGoal goal, int target)
    {
        Driver.StartRace(RaceChoice.Mission(goal, target, seconds: 30));
        DriveUntil(() => Race.mission_completed.Active, withinSeconds: 30);
        Race.olme = true;
        Race.Truck.benzinbit = false;
        Driver.Play(35);

        Assert.Same(Race.mission_completed, ShownPanel());
        Assert.Equal(EndlessPay + Prize, Money);
        Assert.Equal(1, Store.GetInt(Keys.Ticket));
        Assert.Equal((2, 2), (Store.GetInt(Keys.Mission), Store.GetInt(Keys.CompletedMission)));
        Assert.Equal(["Menu"], Driver.Buttons);
    }

    [Theory]
    [InlineData(MissionGoal.PointsInTime, 60)]
    [InlineData(MissionGoal.GemsInTime, 60)]
    [InlineData(MissionGoal.DistanceInTime, 16)] // Sixteenths of a second land on exactly 0.
    public void AMissionIsLostWhenItsClockReachesZero(MissionGoal goal, int framesPerSecond)
    {
        Driver.FramesPerSecond = framesPerSecond;
        Driver.StartRace(RaceChoice.Mission(goal, Unreachable, seconds: 3));
        Driver.PlayUntil(() => Race.olme, withinSeconds: 3.1f);
        WaitFor(Race.kaybettin_panel);

        SceneObject[] clock = [Race.panel_dakika, Race.panel_saniye, Race.panel_salise];
        Assert.All(clock, figure => Assert.Equal("00", figure.Get<Label>().Text));
        Assert.Equal(EndlessPay, Money);
        Assert.Equal(1, Store.GetInt(Keys.CompletedMission));
    }

    [Fact]
    public void ATruckThatCoastsOverTheLineWithAnEmptyTankStillWins()
    {
        Driver.StartRace(RaceChoice.Mission(MissionGoal.FinishFirst, 0) with { Truck = FastestTruck });
        var line = Driver.Scene.FindTagged(Tags.Finish)!.Child(0).Position.X;
        DriveUntil(() => Race.Distance > line - 90);
        RunDry();
        Driver.Game.Input.PressKey(Key.W);
        WaitFor(Race.kaybettin_panel_vs);

        Assert.False(Race.Truck.benzinbit);
        Assert.Equal("YOU WIN ", Race.sonuc_vs.Text);
        Assert.Equal(RacePay + 500 + Prize, Money);
    }

    private SceneObject ShownPanel() =>
        new[]
        {
            Race.kaybettin_panel,
            Race.kaybettin_panel_vs,
            Race.kaybettin_panel_battle,
            Race.mission_completed,
        }.Single(panel => panel.Active);
}
