/*
 * Runs a table of modes and goals against the endings each can have, then checks special cases of
 * timing, winning and pausing. For each pair, ChoiceFor sets up a run in which no other ending
 * should come first, DriveTo brings the ending about, and PoseOf, PanelsOf and PayShown say what
 * must be seen. Pay is compared in three places: worked out from the run, shown on the panel, and
 * added to the balance. The later tests change one condition each, and one follows a failed run
 * step by step against a timetable.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Game.Race;

/// <summary>Every kind of run, ended on the real scene in every way that it can end.</summary>
public sealed class EndingTests : RaceTest
{
    private const int FastestTruck = 6;
    /// <summary>
    /// As a target this is out of reach, so a run meant to end in another way cannot meet its goal
    /// first.
    /// </summary>
    private const int Unreachable = 9000;
    private const int Prize = 7000;
    private const int ShortClock = 6;

    private static readonly End[] Mishaps = [End.Crash, End.Stuck, End.EmptyTank];
    private static readonly End[] EndsOfARace = [.. Mishaps, End.FinishFirst, End.FinishBehind];
    private static readonly End[] EndsOnTheClock = [.. Mishaps, End.OffTheTrack, End.Clock, End.GoalMet];

    /// <summary>
    /// Each row lists the endings that its kind of run can have. EveryEnd flattens the table into
    /// one case per ending, 42 in all, so an ending added here is tested without further code.
    /// </summary>
    private static readonly (GameMode Mode, MissionGoal Goal, End[] Ends)[] Runs =
    [
        (GameMode.FreeRun, MissionGoal.None, [.. Mishaps, End.OffTheTrack]),
        (GameMode.Race, MissionGoal.None, EndsOfARace),
        (GameMode.Battle, MissionGoal.None, EndsOfARace),
        (GameMode.Mission, MissionGoal.PointsInTime, EndsOnTheClock),
        (GameMode.Mission, MissionGoal.FinishFirst, EndsOfARace),
        (GameMode.Mission, MissionGoal.DistanceInTime, EndsOnTheClock),
        (GameMode.Mission, MissionGoal.DistanceOnOneTank, [.. Mishaps, End.OffTheTrack, End.GoalMet]),
        (GameMode.Mission, MissionGoal.GemsInTime, EndsOnTheClock),
    ];

    /// <summary>What the HUD showed in the last frame before anything was paid.</summary>
    private (int Points, int Metres) beforePay;

    /// <summary>
    /// The first three names must stay the same as those in Mishap, because DriveTo turns one into
    /// the other by name.
    /// </summary>
    public enum End
    {
        Crash,
        Stuck,
        EmptyTank,
        OffTheTrack,
        Clock,
        FinishFirst,
        FinishBehind,
        GoalMet,
    }

    public static IEnumerable<object[]> EveryEnd =>
        from run in Runs
        from end in run.Ends
        select new object[] { run.Mode, run.Goal, end };

    /// <summary>
    /// Whole hundreds of metres count: 40 points and 1250 m make 52.
    /// </summary>
    private int RacePay => Race.puan + Race.Distance / 100;

    [Theory]
    [MemberData(nameof(EveryEnd))]
    public void ARunEndsWithItsPoseItsPanelAndItsPay(GameMode mode, MissionGoal goal, End end)
    {
        Driver.FramesPerSecond = 30;
        Driver.StartRace(ChoiceFor(mode, goal, end));
        // The figures are refreshed only while the balance is 0, so they freeze at the last frame
        // before the pay. This needs a run that starts without money.
        Driver.FrameEnded += () => beforePay = Money == 0 ? (Race.puan, Race.Distance) : beforePay;
        // The value is kept to check at the end that the finish has left the fog as it was.
        var fog = Driver.Scene.Atmosphere.FogDensity;
        var won = end is End.FinishFirst or End.GoalMet;
        var missionWon = won && mode == GameMode.Mission;

        DriveTo(end);
        // A goal that is met goes to its panel without the driver's stage, so there is no pose to
        // wait for.
        if (end != End.GoalMet)
        {
            WaitFor(Race.son_karakter);
            Assert.Equal(PoseOf(end), Pose);
            Assert.Empty(Driver.Buttons);
        }
        Driver.Play(12);

        Assert.Equal(PanelsOf(mode, end, missionWon), ShownPanels());
        var pay = Store.IsEndlessRun ? EndlessPay() : RacePay + (won ? 500 : 0);
        // Without this, a run that pays nothing would pass the comparisons below with zeros.
        Assert.True(pay > 0);
        Assert.Equal(($"{pay}", $"{2 * pay}"), PayShown(mode));
        // The mission's prize goes into the balance but is not part of the pay that the panel
        // shows.
        Assert.Equal(pay + (missionWon ? Prize : 0), Money);
        Assert.Equal(missionWon ? 1 : 0, Store.GetInt(Keys.Ticket));
        // Both keys go from 1 to 2 on a win, and stay at 1 otherwise.
        if (mode == GameMode.Mission)
            Assert.All(
                [Keys.Mission, Keys.CompletedMission],
                key => Assert.Equal(won ? 2 : 1, Store.GetInt(key))
            );
        Assert.Equal(won, Verdict(mode).Text.StartsWith("YOU WIN", StringComparison.Ordinal));
        Assert.Equal(won, Race.HasWon);
        if (!Store.IsEndlessRun)
            Assert.Equal(Heading(won), Verdict(mode).Owner.Parent!.Get<Image>().Sprite);
        // After a won mission the only way on is the menu, so Restart must not be offered.
        Assert.Equal((true, !missionWon), (Driver.CanPress("Menu"), Driver.CanPress("Restart")));
        Assert.Equal(fog, Driver.Scene.Atmosphere.FogDensity);
    }

    [Fact]
    public void ReversingFromTheStartEndsAtTheWall()
    {
        Driver.StartRace(new RaceChoice(GameMode.Race)).Play(2.1f);
        Driver.Hold("Brake");
        Driver.PlayUntil(() => Race.Ending != RunEnding.None, withinSeconds: 60);
        WaitFor(Race.kaybettin_panel_vs);

        // Distance goes negative behind the start, and the wall has to end the run between 5 and
        // 14 m back.
        Assert.InRange(Race.Distance, -14, -5);
        Assert.Equal("YOU LOST !", Race.sonuc_vs.Text);
    }

    [Fact]
    public void AWinByLessThanAMetreIsPaidAsAMission()
    {
        Driver.StartRace(RaceChoice.Mission(MissionGoal.FinishFirst, 0));
        // With time stopped, neither truck moves before its place is set and the finish is
        // declared.
        Driver.Game.Time.Scale = 0;
        Driver.Frames();
        // In whole metres both trucks are at 20, so the winner has to be found from the exact
        // positions, 20.9 against 20.5.
        Driver.Chassis.Position = Driver.Chassis.Position with { X = 20.9f };
        TruckRig.ChassisOf(Race.yapay_arac_vs!).Position = new Vector3(20.5f, 1, 1.56f);
        Race.finished = true;
        Driver.Play(6);

        Assert.Equal("YOU WIN ", Race.sonuc_vs.Text);
        // At 20 m the distance adds nothing, as 20 / 100 is 0, so only the win's 500 and the prize
        // remain.
        Assert.Equal(Prize + 500, Money);
    }

    [Fact]
    public void AWonMissionStaysWon()
    {
        Driver.StartRace(RaceChoice.Mission(MissionGoal.DistanceInTime, 50, seconds: 10));
        DriveUntil(() => Race.mission_completed.Active, withinSeconds: 10);
        var paid = Money;
        // A crash and an empty tank are forced after the win. The 25 s that follow are longer than
        // the 21 s a crashed run takes to reach its lost panel, so a late loss would show.
        Race.olme = true;
        Race.Truck.HasFuel = false;
        Driver.Play(25);

        Assert.Equal([Race.mission_completed], ShownPanels());
        Assert.Equal((paid, 2), (Money, Store.GetInt(Keys.CompletedMission)));
        Assert.Equal(["Menu"], Driver.Buttons);
    }

    [Theory]
    [InlineData(60)]
    [InlineData(16)] // Sixteenths of a second land on exactly 0.
    public void TheTimeIsUpWhenTheClockReachesZeroAndItShowsZeros(int framesPerSecond)
    {
        // At 60 frames the clock can step past zero, and at 16 it lands on it. Both must end the
        // run and leave plain zeros, with no negative figure.
        Driver.FramesPerSecond = framesPerSecond;
        Driver.StartRace(RaceChoice.Mission(MissionGoal.DistanceInTime, Unreachable, seconds: 3));
        Driver.PlayUntil(() => Race.olme, withinSeconds: 3.1f);

        SceneObject[] clock = [Race.panel_dakika, Race.panel_saniye, Race.panel_salise];
        Assert.All(clock, figure => Assert.Equal("00", figure.Get<Label>().Text));
    }

    [Fact]
    public void AClockWithNoTimeOnItNeverRunsOut()
    {
        Driver.StartRace(RaceChoice.Mission(MissionGoal.DistanceInTime, Unreachable, seconds: 0));
        // A clock that took 0 seconds as time already used up would end the run before it got this
        // far.
        DriveUntil(() => Race.Distance > 20, withinSeconds: 30);

        Assert.Equal((RunEnding.None, false), (Race.Ending, Race.olme));
    }

    [Fact]
    public void ATruckThatCoastsOverTheLineWithAnEmptyTankStillWins()
    {
        CoastTowardTheLineOnAnEmptyTank();
        WaitFor(Race.kaybettin_panel_vs);

        Assert.False(Race.Truck.HasFuel);
        Assert.Equal("YOU WIN ", Race.sonuc_vs.Text);
        Assert.Equal(RacePay + 500 + Prize, Money);
    }

    [Fact]
    public void APauseOnceTheRunHasItsEndingLetsItPlayOut()
    {
        // A truck that ran dry shows the HUD again when its wait ends, here in the finish's slow motion.
        CoastTowardTheLineOnAnEmptyTank();
        DriveUntil(() => Race.Ending == RunEnding.Goal);
        // The finish is already decided here, so what is awaited is the moment at which the empty
        // tank's own wait ends as well.
        Driver.PlayUntil(() => Race.Truck.Benzin <= 0 && !Race.Truck.HasFuel, withinSeconds: 10);

        Race.Pause();
        Driver.Play(0.5f);
        Assert.False(Race.pause_panel.Active);
        // The pause must be refused: a scale of 0 would hold up the finish, whose slow motion is
        // still going on.
        Assert.InRange(Driver.Game.Time.Scale, 0.01f, 1);
        WaitFor(Race.kaybettin_panel_vs);
        Assert.Equal("YOU WIN ", Race.sonuc_vs.Text);
    }

    /// <summary>
    /// What a failed free run shows, and how fast its time runs, from the mishap to the lost panel: each change
    /// and the seconds of real time after the mishap at which it came.
    /// </summary>
    public static TheoryData<Mishap, (string Shown, float Seconds)[]> FailedRunsStepByStep =>
        new()
        {
            {
                Mishap.Crash,
                [
                    ("time slowed, banner", 0),
                    ("time stopped, HUD, crash offer", 3),
                    ("time stopped, stage", 11),
                    ("time stopped, HUD, lost panel", 21),
                ]
            },
            {
                Mishap.EmptyTank,
                [
                    ("time running", 0),
                    ("time at 0.03", 6),
                    ("time stopped, HUD, fuel offer", 6.1f),
                    ("time stopped, stage", 14.1f),
                    ("time stopped, HUD, lost panel", 19.1f),
                ]
            },
        };

    /// <summary>
    /// The times are counted from the mishap, so differences give the length of each step: either
    /// offer stands for 8 s, and the stage for 10 s after a crash but 5 s after an empty tank.
    /// </summary>
    [Theory]
    [MemberData(nameof(FailedRunsStepByStep))]
    public void AFailedRunGoesThroughItsStepsInOrderAndOnTime(
        Mishap mishap,
        (string Shown, float Seconds)[] steps
    )
    {
        Driver.StartRace(new RaceChoice());
        DriveUntil(() => Race.Distance > 60);
        var seen = new List<(string Shown, float Seconds)>();
        double? since = null;
        Driver.FrameEnded += () =>
        {
            // The start is set once, at the banner or the empty tank. Real time is used because
            // the game's own clock slows and stops along the way.
            since ??= Race.crash.Active || Race.Truck.Benzin <= 0 ? Driver.Game.Time.RealNow : null;
            // Only a change from the last entry is added, so the list has one entry per step
            // however many frames it lasts.
            if (since is { } start && (seen.Count == 0 || seen[^1].Shown != Shown()))
                seen.Add((Shown(), (float)(Driver.Game.Time.RealNow - start)));
        };
        Suffer(mishap);
        WaitFor(Race.kaybettin_panel);
        Driver.Play(1);

        Assert.Equal(steps.Select(step => step.Shown), seen.Select(step => step.Shown));
        // Zip stops at the shorter list, so the comparison above has to come first to catch a
        // missing or extra step.
        Assert.All(steps.Zip(seen), pair => Assert.Equal(pair.First.Seconds, pair.Second.Seconds, 0.05f));
    }

    /// <summary>The time scale, and those of the HUD, the banner, the offers, the stage and the panel that are up.</summary>
    private string Shown()
    {
        var scale = Driver.Game.Time.Scale;
        // Named scales are matched exactly and any other counts as slowed, so a slow motion whose
        // scale keeps changing stays one step.
        var time =
            scale == 0 ? "time stopped"
            : scale == 1 ? "time running"
            : scale == 0.03f ? "time at 0.03"
            : "time slowed";
        (bool Up, string Name)[] parts =
        [
            (Race.Owner.Get<Canvas>().Enabled, "HUD"),
            (Race.crash.Active, "banner"),
            (Race.gecis_oldun.Active, "crash offer"),
            (Race.gecis_benzin.Active, "fuel offer"),
            (Race.son_karakter.Active, "stage"),
            (Race.kaybettin_panel.Active, "lost panel"),
        ];
        return string.Join(", ", [time, .. parts.Where(part => part.Up).Select(part => part.Name)]);
    }

    /// <summary>The fastest truck runs dry 90 m short of a race mission's finish, and rolls on with the gas held.</summary>
    private void CoastTowardTheLineOnAnEmptyTank()
    {
        Driver.StartRace(RaceChoice.Mission(MissionGoal.FinishFirst, 0) with { Truck = FastestTruck });
        var line = Driver.Scene.FindTagged(Tags.Finish)!.Child(0).Position.X;
        // The fuel is taken only here, at full speed, so that the truck has enough momentum for
        // the last 90 m.
        DriveUntil(() => Race.Distance > line - 90);
        RunDry();
        Driver.Game.Input.PressKey(Key.W);
    }

    /// <summary>
    /// A target is reachable only when the goal is to be met: 10 gems, or 150 points or metres. The
    /// clock is short only when it is to run out, and 300 s otherwise, and the fastest truck is
    /// given to a run that must win.
    /// </summary>
    private static RaceChoice ChoiceFor(GameMode mode, MissionGoal goal, End end) =>
        new(mode)
        {
            Truck = end == End.FinishFirst ? FastestTruck : 0,
            Goal = goal,
            Seconds = end == End.Clock ? ShortClock : 300,
            Target =
                goal == MissionGoal.FinishFirst ? 0
                : end != End.GoalMet ? Unreachable
                : goal == MissionGoal.GemsInTime ? 10
                : 150,
        };

    /// <summary>
    /// Being stuck, leaving the track and running out of time share the crash pose. A met goal
    /// would fall there too, but the caller does not ask for it.
    /// </summary>
    private static int PoseOf(End end) =>
        end switch
        {
            End.EmptyTank => EndingPose.FuelOut,
            End.FinishFirst => EndingPose.Win,
            End.FinishBehind => EndingPose.Lost,
            _ => EndingPose.Crash,
        };

    private void DriveTo(End end)
    {
        if (end == End.OffTheTrack)
        {
            ReverseOffTheTrack();
        }
        else if (Enum.TryParse<Mishap>($"{end}", out var mishap))
        {
            // The truck first covers some ground, so that the run has a pay to check when the
            // mishap ends it.
            DriveUntil(() => Race.Distance > 110);
            Suffer(mishap);
        }
        else if (end is End.FinishFirst or End.FinishBehind)
        {
            if (end == End.FinishBehind)
                Driver.Play(20);
            // The player's marker comes to the flag in the frame in which the line is crossed, and not before.
            var marker = Driver.Find<ProgressBar>().Owner.Children[^1].Get<UiRect>();
            // The drive stops at whichever comes first, the ending or the marker at the flag. The
            // check after it then fails if the marker got there before the run had ended.
            DriveUntil(() =>
                Race.Ending != RunEnding.None || marker.AnchoredPosition.X >= ProgressBar.Length
            );
            Assert.Equal(RunEnding.Goal, Race.Ending);
            Assert.InRange(marker.AnchoredPosition.X, ProgressBar.Length - 3, ProgressBar.Length);
        }
        else
        {
            // A clock run has only 0.2 s more than its clock, so one that ends late fails here.
            DriveUntil(() => Race.Ending != RunEnding.None, end == End.Clock ? ShortClock + 0.2f : 90);
        }
    }

    /// <summary>Checks the panel's distance and points against the HUD's, which may gain a point in that last frame.</summary>
    private int EndlessPay()
    {
        Assert.Equal($"{beforePay.Metres}M", Race.son_mesafe.Text);
        // The points may lie anywhere between the last unpaid frame and now, because one can still
        // be gained in the frame that pays.
        Assert.InRange(Race.bonus_vs.Number - beforePay.Points, 0, Race.puan - beforePay.Points);
        // An endless run pays for whole tens of metres, where a race pays for hundreds: 215 m add
        // 21.
        return Race.bonus_vs.Number + beforePay.Metres / 10;
    }

    private (string Pay, string Doubled) PayShown(GameMode mode) =>
        Store.IsEndlessRun ? (Race.score1_end.Text, Race.earn_more_vs.Text)
        : mode == GameMode.Battle ? (Race.score1_bat.Text, Race.score2_bat.Text)
        : (Race.score1_vs.Text, Race.score2_vs.Text);

    /// <summary>The plate behind a race's verdict: green for a win.</summary>
    internal static Sprite Heading(bool won) =>
        Plates.Glossy(won ? Tone.Green : Tone.Red, Widgets.PlateRadius);

    /// <summary>
    /// An endless run is tested before the mode, because a mission can be endless too and then uses
    /// the free run's label.
    /// </summary>
    private Label Verdict(GameMode mode) =>
        Store.IsEndlessRun ? Race.sonuc_end
        : mode == GameMode.Battle ? Race.sonuc_bat
        : Race.sonuc_vs;

    /// <summary>A won race mission's panel lies over the result of its race.</summary>
    private SceneObject[] PanelsOf(GameMode mode, End end, bool missionWon) =>
        end == End.GoalMet ? [Race.mission_completed]
        : missionWon ? [Race.kaybettin_panel_vs, Race.mission_completed]
        : Store.IsEndlessRun ? [Race.kaybettin_panel]
        : mode == GameMode.Battle ? [Race.kaybettin_panel_battle]
        : [Race.kaybettin_panel_vs];

    /// <summary>
    /// The order matters: the result is compared as a sequence with PanelsOf, which lists a race's
    /// result before the completed mission. The two offers are included so that one left open is
    /// noticed.
    /// </summary>
    private IEnumerable<SceneObject> ShownPanels() =>
        new[]
        {
            Race.kaybettin_panel,
            Race.kaybettin_panel_vs,
            Race.kaybettin_panel_battle,
            Race.mission_completed,
            Race.gecis_oldun,
            Race.gecis_benzin,
        }.Where(panel => panel.Active);
}
