using TwinRuts.Content.Art;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Drivers;

/// <summary>
/// Seats a driver in a truck. Each figure holds one switched-off child for every driver of the catalogue,
/// followed by the bodies that move whichever of them is shown.
/// </summary>
public static class DriverAssembly
{
    /// <summary>
    /// Adds the player's driver, with both ragdolls and a crash trigger that fills a box of the chassis's space:
    /// whatever of the truck meets the ground when it lies on its top.
    /// </summary>
    public static void AddPlayer(SceneObject chassis, Vector3 seat, Bounds crashReach)
    {
        var driver = AddSeated(chassis, seat);
        var figure = driver.Owner;
        figure.Tag = Tags.PlayerDriver;
        driver.adam2 = Ragdoll.Add(figure, "First ragdoll", chassis.Get<RigidBody>());
        driver.adam3 = Ragdoll.Add(figure, "Second ragdoll", chassis.Get<RigidBody>());

        var trigger = figure.AddChild("Crash trigger", crashReach.Centre - seat);
        trigger.Add(new BoxCollider { IsTrigger = true, Size = crashReach.Size });
        trigger.AddSound(Sounds.Crash);
        trigger.Add(new olme { karakter_kod = figure });
    }

    /// <summary>Adds a driver who stays in the seat whatever happens.</summary>
    public static void AddComputer(SceneObject chassis, Vector3 seat) => AddSeated(chassis, seat);

    private static adam_oldu AddSeated(SceneObject chassis, Vector3 seat)
    {
        var figure = chassis.AddChild("Driver", seat);
        var seated = figure.AddChild("Seated");
        var back = new RigidBody
        {
            Mass = 2,
            Inertia = new Vector3(0.1f),
            CentreOfMass = new(0, 0.25f, 0),
        };
        foreach (var entry in DriverCatalogue.All)
        {
            var look = seated.AddModel(entry.Name, entry.Model.SeatedBody);
            look.Active = false;
            look.Add(new BodyPivot(back) { Turns = true });
            look.AddModel("Head", entry.Model.Mesh(Limb.Head))
                .SetLocalPose(DriverModel.SeatedNeck, DriverPose.Seated[Limb.Head]);
        }

        var bone = AddBones(seated);
        bone.Add(back);
        bone.Add(SwayingJoint(chassis.Get<RigidBody>()));
        return figure.Add(new adam_oldu { adam_son = seated });
    }

    /// <summary>The bones down to the one that the race turns in a lane change, which it finds by their places.</summary>
    private static SceneObject AddBones(SceneObject seated)
    {
        var hips = seated.AddChild("Hips");
        hips.AddChild("Left leg");
        hips.AddChild("Right leg");
        var belt = hips.AddChild("Seat").AddChild("Harness").AddChild("Belt");
        belt.AddChild("Buckle");
        return belt.AddChild("Waist").AddChild("Back");
    }

    /// <summary>Nods with the bumps about x. About y it both leans and looks toward the far lane.</summary>
    private static ConfigurableJoint SwayingJoint(RigidBody chassis) =>
        new()
        {
            ConnectedBody = chassis,
            Axis = Vector3.UnitZ,
            CrossAxis = new(1, -1.2f, 0),
            TurningX = JointMotion.Limited,
            AngularXLimit = new(-9, 6),
            AngularXDrive = new(Spring: 40, Damper: 2.5f),
            TurningY = JointMotion.Limited,
            AngularYLimit = new(-28, 28),
            AngularYDrive = new(Spring: 30, Damper: 3),
        };
}
