/*
 * Runs the workshop scene from its truck, trolley and pit to its timing fields and its steering
 * wheel. Each test starts from a freshly loaded scene and moves objects, holds keys, types text or
 * drags a pointer, then reads the outcome from components, the store or the screen. The timing
 * tests compare all three simulation settings at once through Timing.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Rigs;
using TwinRuts.Game.Race;
using TwinRuts.Game.Samples;

namespace TwinRuts.Tests.Game.Samples;

public sealed class WorkshopTests : GameTest
{
    /// <summary>
    /// Press, move and release have to name the same pointer, or the wheel would see different
    /// fingers.
    /// </summary>
    private const int Finger = 99;

    /// <summary>
    /// Solver iterations, step length and longest frame, in the order that Timing returns them.
    /// </summary>
    private static readonly (int, float, float) DefaultTiming = (6, 0.02f, 0.1f);

    public WorkshopTests() => Driver.Start(Workshop.Name);

    private (int, float, float) Timing =>
        (Driver.Scene.Physics.SolverIterations, Driver.Game.Time.StepLength, Driver.Game.Time.LongestFrame);

    private bool IsLost => Driver.Shows("RUN OVER");

    [Fact]
    public void TheTruckDeliversItsPumpkinAndPassesEveryTriggerToTheFinish()
    {
        var finish = Driver.Scene.FindAll<checkpoint>()[^1].Owner.Position.X;
        var delivery = Driver.Scene.FindAll<level7taskapat>()[^1];
        Driver.DriveWorkshopTruckTo(finish + 2);

        Assert.False(IsLost);
        Assert.True(delivery.level7sol.Active);
        // Checkpoints write to the same keys, so the finish's position here means that it was the
        // last one passed.
        Assert.Equal(finish, Store.GetFloat("check_posx"));
        Assert.True(Driver.Find<tas_trigger1>().tas.Active && Driver.Find<tas_kapat>().tas.Active);
    }

    [Fact]
    public void ThePitEndsTheRunAndTheDialogLeadsOnToARace()
    {
        // Switched off so that a falling pumpkin cannot end the run; the pit has to do it.
        Driver.Find<bitis>().Owner.Active = false;
        Driver.Find<TavorinTruck>().Owner.Position = Driver.Find<kaybettin>().Owner.Position with
        {
            Y = 1,
            Z = 0,
        };
        Driver.PlayUntil(() => IsLost, withinSeconds: 2);
        Driver.Play(0.5f);

        Driver.Press("Go racing");
        Driver.Play(1);
        Assert.Equal(SceneIndex.Village, Driver.Scene.BuildIndex);
        Assert.True(Driver.Find<dontdestroy>().Owner.Get<AudioSource>().IsPlaying);
    }

    [Fact]
    public void RammingTheTrolleyThrowsThePumpkinOff()
    {
        // Nothing is asserted afterwards: the wait for the lost run is the whole check.
        Driver.Hold(Key.W, 1.7f);
        Driver.PlayUntil(() => IsLost, withinSeconds: 2);
    }

    [Fact]
    public void TheTrolleyStopsAtATruckThatStandsOnItsRails()
    {
        var (truck, trolley) = (Driver.Find<TavorinTruck>().Owner, Driver.Find<platformMove>().Owner);
        Driver.Find<bitis>().Owner.Active = false;
        Driver.Play(4);
        // Only X changes, which puts the truck on the trolley's rails at its own Z.
        truck.Position = truck.Position with { X = trolley.Position.X };
        Driver.Play(6);

        // The truck has not been pushed aside, and the trolley has halted before reaching Z 1.
        Assert.Equal(trolley.Position.X, truck.Position.X, 0.3f);
        Assert.True(trolley.Position.Z > 1);
    }

    [Fact]
    public void TheTrolleyKeepsShuttlingAcrossTheRoad()
    {
        var trolley = Driver.Find<platformMove>().Owner;
        // A long run first, so that a trolley that sticks or drifts has time to do so before both
        // ends of its path are checked.
        Driver.Play(60);
        Driver.PlayUntil(() => trolley.Position.Z > 4, withinSeconds: 10);
        Driver.PlayUntil(() => trolley.Position.Z < 0.5f, withinSeconds: 10);
    }

    [Fact]
    public void TypedTimingActsAtOnceAndEndsWithTheScene()
    {
        Set("Iterations", "12");
        Set("Step", "0.01");
        Set("Longest frame", "0.05");
        Assert.Equal((12, 0.01f, 0.05f), Timing);
        // Offers a frame of a whole second, which has to be cut to the longest frame just typed.
        Driver.Game.Advance(1);
        Assert.Equal(0.05f, Driver.Game.Time.FrameTime);

        Driver.Press("Restart");
        Assert.Equal(DefaultTiming, Timing);
    }

    [Fact]
    public void TimingThatTheSimulationCannotTakeChangesNothing()
    {
        // Covers text that is no number, zero and negative values, non-finite ones, 1e99 which is
        // too large for a float, and finite values that are far too small or too large.
        foreach (
            var text in (string[])["", "soon", "0", "-1", "NaN", "Infinity", "1e99", "1e-30", "99999999"]
        )
        {
            Set("Iterations", text);
            Set("Step", text);
            Set("Longest frame", text);
            Assert.Equal(DefaultTiming, Timing);
        }
    }

    [Theory]
    [InlineData(1, Buttondenemesil.LongestTime)]
    [InlineData(1, Buttondenemesil.ShortestTime)]
    [InlineData(Buttondenemesil.MostIterations, Buttondenemesil.LongestTime)]
    public void TheExtremesThatAreAcceptedDoNotBreakTheSimulation(int iterations, float step)
    {
        (Driver.Scene.Physics.SolverIterations, Driver.Game.Time.StepLength) = (iterations, step);
        // Plays at least 100 steps however long a step is, and never less than 2 seconds.
        Driver.Hold(Key.W, MathF.Max(2, 100 * step));
        // A NaN or infinite coordinate makes the length non-finite too, so one test covers all
        // three axes.
        Assert.True(float.IsFinite(Driver.Find<TavorinTruck>().Owner.Position.Length()));
    }

    [Theory]
    [InlineData(90, 90)]
    [InlineData(-90, -90)]
    [InlineData(300, 180)]
    public void TheSteeringWheelFollowsAFingerUpToAHalfTurnAndReturns(int dragged, float angle)
    {
        // Small moves keep the direction of turning clear; a jump of more than half a turn between
        // frames could be read either way.
        const int DegreesPerFrame = 10;
        var wheel = Driver.Find<sil>();
        var hub = wheel.Owner.Get<UiRect>().ScreenPosition;
        // Pressing at the top of the rim must not turn the wheel by itself.
        Driver.Game.Input.PressPointer(Finger, OnRim(0));
        Driver.Frames();
        Assert.Equal(0, wheel.toplam);

        for (var turned = 0; turned <= Math.Abs(dragged); turned += DegreesPerFrame)
        {
            // The sign turns a negative drag anticlockwise. A drag of 300 goes on past the half
            // turn, where the wheel has to stop at 180.
            Driver.Game.Input.MovePointer(Finger, OnRim(Math.Sign(dragged) * turned));
            Driver.Frames();
        }
        Assert.Equal(angle, wheel.toplam, 0.1f);
        // Checks the drawn turn as well as the number: 90 degrees gives 1, 180 gives 0.
        Assert.Equal(MathF.Sin(float.DegreesToRadians(angle)), wheel.Owner.Up.X, 0.01f);

        Driver.Game.Input.ReleasePointer(Finger, hub);
        Driver.Play(0.5f);
        // In half a second the wheel turns back by 50 degrees, so 90 becomes 40 and 180 becomes
        // 130.
        Assert.Equal(MathF.Abs(angle) - 50, MathF.Abs(wheel.toplam), 0.1f);

        // Turns degrees clockwise from the top into the angle that Direction takes: 0 becomes 90,
        // and 90 becomes 0.
        Vector2 OnRim(float clockwise) => hub + 80 * Outlines.Direction(90 - clockwise);
    }

    private void Set(string row, string text)
    {
        Driver.Frames();
        Driver.Scene.Find(row)!.Get<TextField>().Text = text;
        // The text has to be in the field before the row's own button is pressed, since the press
        // applies it.
        Driver.Press($"Set {row}");
    }
}
