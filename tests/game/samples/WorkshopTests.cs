using TwinRuts.Content.Art;
using TwinRuts.Content.Rigs;
using TwinRuts.Game.Race;
using TwinRuts.Game.Samples;

namespace TwinRuts.Tests.Game.Samples;

public sealed class WorkshopTests : IDisposable
{
    private const int Finger = 99;

    private static readonly (int, float, float) DefaultTiming = (6, 0.02f, 0.1f);

    private readonly GameDriver driver = new GameDriver().Start(Workshop.Name);

    private (int, float, float) Timing =>
        (driver.Scene.Physics.SolverIterations, driver.Game.Time.StepLength, driver.Game.Time.LongestFrame);

    private bool IsLost => driver.Shows("RUN OVER");

    public void Dispose() => driver.Dispose();

    [Fact]
    public void TheTruckDeliversItsPumpkinAndPassesEveryTriggerToTheFinish()
    {
        var finish = driver.Scene.FindAll<checkpoint>()[^1].Owner.Position.X;
        var delivery = driver.Scene.FindAll<level7taskapat>()[^1];
        driver.DriveWorkshopTruckTo(finish + 2);

        Assert.False(IsLost);
        Assert.True(delivery.level7sol.Active);
        Assert.Equal(finish, driver.Store.GetFloat("check_posx"));
        Assert.True(driver.Find<tas_trigger1>().tas.Active && driver.Find<tas_kapat>().tas.Active);
    }

    [Fact]
    public void ThePitEndsTheRunAndTheDialogLeadsOnToARace()
    {
        driver.Find<bitis>().Owner.Active = false;
        driver.Find<TavorinTruck>().Owner.Position = driver.Find<kaybettin>().Owner.Position with
        {
            Y = 1,
            Z = 0,
        };
        driver.PlayUntil(() => IsLost, withinSeconds: 2);
        driver.Play(0.5f);

        driver.Press("Go racing");
        driver.Play(1);
        Assert.Equal(SceneIndex.Village, driver.Scene.BuildIndex);
        Assert.True(driver.Find<dontdestroy>().Owner.Get<AudioSource>().IsPlaying);
    }

    [Fact]
    public void RammingTheTrolleyThrowsThePumpkinOff()
    {
        driver.Hold(Key.W, 1.7f);
        driver.PlayUntil(() => IsLost, withinSeconds: 2);
    }

    [Fact]
    public void TheTrolleyStopsAtATruckThatStandsOnItsRails()
    {
        var (truck, trolley) = (driver.Find<TavorinTruck>().Owner, driver.Find<platformMove>().Owner);
        driver.Find<bitis>().Owner.Active = false;
        driver.Play(4);
        truck.Position = truck.Position with { X = trolley.Position.X };
        driver.Play(6);

        Assert.Equal(trolley.Position.X, truck.Position.X, 0.3f);
        Assert.True(trolley.Position.Z > 1);
    }

    [Fact]
    public void TheTrolleyKeepsShuttlingAcrossTheRoad()
    {
        var trolley = driver.Find<platformMove>().Owner;
        driver.Play(60);
        driver.PlayUntil(() => trolley.Position.Z > 4, withinSeconds: 10);
        driver.PlayUntil(() => trolley.Position.Z < 0.5f, withinSeconds: 10);
    }

    [Fact]
    public void TypedTimingActsAtOnceAndEndsWithTheScene()
    {
        Set("Iterations", "12");
        Set("Step", "0.01");
        Set("Longest frame", "0.05");
        Assert.Equal((12, 0.01f, 0.05f), Timing);
        driver.Game.Advance(1);
        Assert.Equal(0.05f, driver.Game.Time.FrameTime);

        driver.Press("Restart");
        Assert.Equal(DefaultTiming, Timing);
    }

    [Fact]
    public void TimingThatTheSimulationCannotTakeChangesNothing()
    {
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
        (driver.Scene.Physics.SolverIterations, driver.Game.Time.StepLength) = (iterations, step);
        driver.Hold(Key.W, MathF.Max(2, 100 * step));
        Assert.True(float.IsFinite(driver.Find<TavorinTruck>().Owner.Position.Length()));
    }

    [Theory]
    [InlineData(90, 90)]
    [InlineData(-90, -90)]
    [InlineData(300, 180)]
    public void TheSteeringWheelFollowsAFingerUpToAHalfTurnAndReturns(int dragged, float angle)
    {
        const int DegreesPerFrame = 10;
        var wheel = driver.Find<sil>();
        var hub = wheel.Owner.Get<UiRect>().ScreenPosition;
        driver.Game.Input.PressPointer(Finger, OnRim(0));
        driver.Frames();
        Assert.Equal(0, wheel.toplam);

        for (var turned = 0; turned <= Math.Abs(dragged); turned += DegreesPerFrame)
        {
            driver.Game.Input.MovePointer(Finger, OnRim(Math.Sign(dragged) * turned));
            driver.Frames();
        }
        Assert.Equal(angle, wheel.toplam, 0.1f);
        Assert.Equal(MathF.Sin(float.DegreesToRadians(angle)), wheel.Owner.Up.X, 0.01f);

        driver.Game.Input.ReleasePointer(Finger, hub);
        driver.Play(0.5f);
        Assert.Equal(MathF.Abs(angle) - 50, MathF.Abs(wheel.toplam), 0.1f);

        Vector2 OnRim(float clockwise) => hub + 80 * Outlines.Direction(90 - clockwise);
    }

    private void Set(string row, string text)
    {
        driver.Frames();
        driver.Scene.Find(row)!.Get<TextField>().Text = text;
        driver.Press($"Set {row}");
    }
}
