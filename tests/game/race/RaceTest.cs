using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Game.Race;

/// <summary>The real race scene, and the mishaps that a test can bring on it.</summary>
public abstract class RaceTest : GameTest
{
    public enum Mishap
    {
        Crash,
        Stuck,
        EmptyTank,
    }

    protected oyunici Race => Driver.Race;
    protected RigidBody Body => Driver.Chassis.Get<RigidBody>();

    /// <summary>The pose that the ending stage shows; there must be exactly one.</summary>
    protected int Pose =>
        Race.son_karakter.Children.Skip(EndingPose.Win).Single(pose => pose.ActiveWithParents).SiblingIndex;

    protected void DriveUntil(Func<bool> condition, float withinSeconds = 90)
    {
        using var pilot = new Autopilot(Driver);
        Driver.PlayUntil(condition, withinSeconds);
    }

    protected void WaitFor(SceneObject shown) =>
        Driver.PlayUntil(() => shown.Active, withinSeconds: 30, shown.Path);

    /// <summary>Plays until the race has noticed the mishap.</summary>
    protected void Suffer(Mishap mishap)
    {
        if (mishap == Mishap.Crash)
            Driver.Overturn();
        else if (mishap == Mishap.Stuck)
            RunAground();
        else
            RunDry();
        Driver.PlayUntil(() => Race.Ending != RunEnding.None, withinSeconds: 8);
        Driver.Game.Input.ReleaseKey(Key.W);
    }

    /// <summary>Drives on until the endless track has dropped a piece, takes its wall away, and backs over the edge.</summary>
    protected void ReverseOffTheTrack()
    {
        Driver.KeepTankFull();
        var first = Driver.Scene.FindTagged(Tags.PieceContainer)!.Children.Single(piece => piece.Active);
        DriveUntil(() => !first.Active);
        Driver.Scene.FindTagged(Tags.RearWall)!.Active = false;
        Driver.Hold("Brake");
        Driver.PlayUntil(() => Race.Ending != RunEnding.None, withinSeconds: 90);
        Driver.Release("Brake");
        Assert.True(Driver.Chassis.Position.Y < Race.FallHeight);
    }

    /// <summary>Hangs the truck up with its wheels spinning in the air.</summary>
    private void RunAground()
    {
        Body.Kinematic = true;
        Race.player!.Position += Vector3.UnitY;
        Driver.Game.Input.PressKey(Key.W);
    }

    /// <summary>An empty tank, after the one can has been missed.</summary>
    protected void RunDry() => (Race.Truck.Benzin, Race.Truck.onceben) = (0, false);
}
