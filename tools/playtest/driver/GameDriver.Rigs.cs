using TwinRuts.Game.Vehicle;

namespace TwinRuts.Playtest;

/// <summary>Working the trucks of the stand-alone scenes.</summary>
public sealed partial class GameDriver
{
    public SceneObject RigChassis => Find<truckk_yeni>().MainMesh;

    /// <summary>Taps a slider at a share of its length.</summary>
    public void Slide(string name, float share)
    {
        var slider =
            Controls.Find(control => IsCalled(control, name))
            ?? throw new PlaytestFailure($"No slider {name}.");
        var area = slider.Owner.Get<UiRect>().Placement.VisibleArea;
        PressAt(area.At(area.Size.Y > area.Size.X ? new(0.5f, share) : new(share, 0.5f)));
    }

    /// <summary>Drives until the truck is that far along, lifting off the gas above a speed in m/s.</summary>
    public GameDriver DriveTo(float x, float speed = float.MaxValue)
    {
        var body = RigChassis.Get<RigidBody>();
        return WorkPedal(Key.W, down: () => body.Velocity.X < speed, done: () => body.Owner.Position.X >= x);
    }

    public GameDriver Halt()
    {
        var body = RigChassis.Get<RigidBody>();
        return WorkPedal(Key.S, down: () => true, done: () => body.Velocity.X <= 0);
    }

    /// <summary>Hooks a tree, counted from 1, and is pulled until the truck is that far along.</summary>
    public GameDriver Winch(int tree, float pull, float untilX)
    {
        var chassis = RigChassis;
        PlayUntil(() => CanPress($"Hook {tree}"), 5);
        Press($"Hook {tree}");
        Slide("Pull", pull);
        PlayUntil(() => chassis.Position.X >= untilX, 15);
        return this;
    }

    /// <summary>Winches up both banks and into the pine behind them.</summary>
    public GameDriver FellFirstPine()
    {
        var pine = Scene.FindAll<Agac_SON>()[2].Owner.Child(0);
        Winch(1, 0.8f, untilX: 16).Press("Cut");
        DriveTo(22).Winch(2, 0.8f, untilX: 39).Press("Cut");
        DriveTo(42).Winch(3, 0.8f, untilX: 46);
        PlayUntil(() => pine.TryGet<ConfigurableJoint>() is null, 5);
        return this;
    }

    private GameDriver WorkPedal(Key key, Func<bool> down, Func<bool> done)
    {
        FrameEnded += Work;
        PlayUntil(done, 60);
        FrameEnded -= Work;
        Game.Input.ReleaseKey(key);
        return this;

        void Work()
        {
            if (down())
                Game.Input.PressKey(key);
            else
                Game.Input.ReleaseKey(key);
        }
    }
}
