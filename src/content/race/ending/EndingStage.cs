/*
 * Builds the stage for the end of a run and the controllers that make its drivers act. Build adds
 * the camera, platform, drivers and trucks, then the four acts, and this order matters because
 * children are found by number. Drivers, trucks and acts all start switched off, and what plays
 * depends on which of them are switched on. Camera, props and trucks move by endless clips made
 * with Animate, while the drivers' controllers wait in the scene's resources under the names in
 * son_anim.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Drivers;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Race;

/// <summary>
/// The little stage on which a run's end is acted out, far from the track and with its own camera and light.
/// Its children are in the order of <see cref="EndingPose"/>. It runs on real time, since the race stands still.
/// </summary>
public static class EndingStage
{
    /// <summary>
    /// Much farther down than the 90 units the stage's lens can see.
    /// </summary>
    private static readonly Vector3 Place = new(0, -600, 0);

    /// <summary>
    /// Without fog the sunburst, 30 units from the camera, keeps its full colours.
    /// </summary>
    private static readonly Atmosphere Limelight = new()
    {
        AmbientSky = new(0.5f, 0.52f, 0.66f),
        AmbientGround = new(0.42f, 0.34f, 0.3f),
        FogDensity = 0,
    };

    /// <summary>Adds the stage, switched off. <paramref name="hud"/> carries the race manager.</summary>
    public static SceneObject Build(Scene scene, SceneObject hud, bool duel = false)
    {
        var stage = scene.AddRoot("Ending stage", Place);
        stage.Active = false;
        // These four calls make children 0 to 3. EndingAct.AddTo looks for the camera at 0, so
        // nothing may be added before it.
        AddCamera(stage);
        AddPlatform(stage);
        AddDrivers(stage, hud.Get<Canvas>());
        var trucks = AddTrucks(stage);

        // The acts become children 4 to 7, and a duel numbers them differently: the lost act is
        // child 6 there and child 7 otherwise. A change of order here must be matched in
        // EndingPose.
        EndingAct[] acts = duel
            ? [EndingActs.Win, EndingActs.Crash, EndingActs.Lost, EndingActs.FuelOut]
            : [EndingActs.Win, EndingActs.FuelOut, EndingActs.Crash, EndingActs.Lost];
        foreach (var act in acts)
            act.AddTo(stage, trucks);

        // Comes after the acts, since the child it looks up doesn't exist before.
        AddPerformances(scene, lost: stage.Child(duel ? EndingPose.DuelBehind : EndingPose.Lost));
        return stage;
    }

    /// <summary>Lets a clip move an object for as long as it is on.</summary>
    internal static void Animate(this SceneObject target, Action<SceneObject, float> pose) =>
        target.Add(
            new Animator { RealTime = true, Controller = new(new AnimatorState(Endless(target.Name, pose))) }
        );

    /// <summary>A camera for a stage, with its own sky and light.</summary>
    internal static Camera Lens() =>
        new()
        {
            FieldOfView = 36,
            Far = 90,
            Priority = 10,
            Atmosphere = Limelight,
        };

    /// <summary>
    /// With no end to the clip, seconds keeps growing, so a pose must hold for any length of time.
    /// </summary>
    private static AnimationClip Endless(string name, Action<SceneObject, float> pose) =>
        new(name, float.PositiveInfinity, pose);

    private static void AddCamera(SceneObject stage)
    {
        var camera = stage.AddChild("Camera");
        camera.Add(Lens());
        camera.Animate(SweepIn);
        // Puts the camera at the start of its sweep before the clip has run.
        SweepIn(camera, 0);
    }

    private static void SweepIn(SceneObject camera, float seconds)
    {
        // Goes from 0 towards 1: about 0.92 after one second and 0.99 after two. The 1.6 degrees a
        // second added to the heading are not eased, so the camera drifts on after it has settled.
        var settled = 1 - MathF.Exp(-2.5f * seconds);
        var turn = Rotations.Euler(
            float.Lerp(20, 11, settled),
            float.Lerp(-38, -14, settled) + 1.6f * seconds,
            0
        );
        // Steps back from a point 1.02 above the middle along the camera's own line of sight, so
        // that point stays in the centre while the distance shrinks from 9 to 6.3.
        var back = Vector3.Transform(-Vector3.UnitZ * float.Lerp(9, 6.3f, settled), turn);
        camera.SetLocalPose(new Vector3(0, 1.02f, 0) + back, turn);
    }

    private static void AddPlatform(SceneObject stage)
    {
        var platform = stage.AddModel("Platform", EndingProps.Platform);
        var light = platform.AddChild("Stage light");
        // Shines down and away from the camera, so the sides the viewer sees are lit.
        light.Rotation = Rotations.Facing(new Vector3(0.25f, -0.75f, 0.6f));
        light.Add(new DirectionalLight());
    }

    private static void AddDrivers(SceneObject stage, Canvas hud)
    {
        var drivers = stage.AddChild("Drivers");
        foreach (var driver in DriverCatalogue.All)
        {
            var figure = DriverFigure.Build(drivers, driver.Model, DriverPose.Standing, driver.Name);
            figure.Root.Active = false;
            // The controllers fetch this component from the figure, so a driver without it could
            // not perform.
            figure.Root.Add(new Actor(figure));
            figure.Root.Add(new son_anim { canvas = hud });
            figure.Root.Add(new Animator());
        }
    }

    private static SceneObject AddTrucks(SceneObject stage)
    {
        var trucks = stage.AddChild("Trucks");
        // Trucks keep the catalogue's order, and the index tells Fit which truck's choices to take
        // from the store.
        foreach (var (index, entry) in TruckCatalogue.All.Index())
        {
            var truck = StandingTruck.Build(trucks, entry.Model, entry.Name);
            TruckDressing.Fit(truck, stage.Scene.Game.Store, index);
            truck.Active = false;
        }
        return trucks;
    }

    /// <summary>A driver who reached the finish cheers or sulks, as the stage shows a win or a loss.</summary>
    private static void AddPerformances(Scene scene, SceneObject lost)
    {
        var cheer = Performance(nameof(Actor.Cheer), static (actor, seconds) => actor.Cheer(seconds));
        var sulk = Performance(nameof(Actor.Sulk), static (actor, seconds) => actor.Sulk(seconds));
        // Has no length and no pose; it only leads on to the right performance, so it stands first
        // in its controller.
        var lookAtResult = new AnimatorState(new AnimationClip("Look at the result", 0, static (_, _) => { }))
        {
            // Asked when the clip ends, not when the stage is built, so the lost act must be on by
            // then for the driver to sulk.
            Next = _ => (lost.Active ? sulk : cheer).Clip.Name,
        };
        scene.Resources[son_anim.Finished] = new AnimatorController(lookAtResult, cheer, sulk);
        scene.Resources[son_anim.Crashed] = new AnimatorController(
            Performance(nameof(Actor.SitDazed), static (actor, seconds) => actor.SitDazed(seconds))
        );
        scene.Resources[son_anim.OutOfFuel] = new AnimatorController(
            Performance(nameof(Actor.Push), static (actor, seconds) => actor.Push(seconds))
        );
    }

    /// <summary>
    /// Looks the actor up on the figure being animated and holds none itself, so one controller
    /// serves every driver.
    /// </summary>
    private static AnimatorState Performance(string name, Action<Actor, float> perform) =>
        new(Endless(name, (figure, seconds) => perform(figure.Get<Actor>(), seconds)));
}
