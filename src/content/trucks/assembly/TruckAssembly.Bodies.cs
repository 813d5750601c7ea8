using TwinRuts.Content.Sound;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Trucks;

// The bodies, joints and colliders: a chassis, four sprung hubs that slide on it, and a wheel on each hub.
public sealed partial class TruckAssembly
{
    private const float StandardMass = 700;

    /// <summary>How far a hub can drop below, and rise above, its unloaded place.</summary>
    private const float Droop = 0.05f;

    private const float Bump = 0.28f;

    /// <summary>Radians a second: a wheel that turns more slowly meets only a share of its rolling resistance.</summary>
    private const float FullRollingResistanceSpin = 1;

    private static readonly int[] PassingLayers =
    [
        PhysicsLayer.TruckBody,
        PhysicsLayer.TruckFitting,
        PhysicsLayer.Ragdoll,
    ];

    private const float ChassisHalfLength = 1;

    /// <summary>The crash trigger stands this far out of the cab, so the ground always reaches it first.</summary>
    private const float CrashMargin = 0.07f;

    /// <summary>
    /// How far the crash trigger reaches above the roof, so that a truck that is past upright on its tail or its
    /// nose, with its roof toward the ground, has it on the ground too.
    /// </summary>
    private const float CrashRoofReach = 0.25f;

    /// <summary>How far inside the chassis's ends the crash trigger stops, so that a bumper against a wall is no crash.</summary>
    private const float CrashEndGap = 0.03f;

    /// <summary>The box over the driver's head, in chassis space.</summary>
    private Bounds Cab =>
        new(new(model.Seat.X - 0.35f, 0.35f, -0.35f), new(model.Seat.X + 0.35f, model.RoofHeight, 0.35f));

    /// <summary>
    /// Whatever of the truck lies on the ground when it is on its roof or its cage: the box from the cab's floor to
    /// above the roof, and from end to end of the chassis.
    /// </summary>
    private Bounds CrashReach =>
        new(
            new(-ChassisHalfLength + CrashEndGap, Cab.Min.Y - CrashMargin, Cab.Min.Z - CrashMargin),
            new(ChassisHalfLength - CrashEndGap, Cab.Max.Y + CrashRoofReach, Cab.Max.Z + CrashMargin)
        );

    private void AddBodies()
    {
        var body = AddChassisBody();
        AddPivots(body);
        controller.Wheels =
        [
            .. Enumerable.Range(0, TruckFrame.WheelCount).Select(i => AddWheel(i, AddHub(i, body))),
        ];

        // Trucks pass through each other and through a thrown driver.
        foreach (var layer in PassingLayers)
        {
            foreach (var other in PassingLayers)
                root.Scene.Physics.IgnoreCollisions(layer, other);
        }
    }

    private RigidBody AddChassisBody()
    {
        var paintwork = new PhysicsMaterial { DynamicFriction = 0.35f };
        chassis.Layer = PhysicsLayer.TruckBody;
        chassis.Add(
            new BoxCollider
            {
                Size = new(2 * ChassisHalfLength, 0.4f, 0.9f),
                Centre = new(0, 0.18f, 0),
                Material = paintwork,
            }
        );
        var cab = chassis.AddChild("Cab", Cab.Centre);
        cab.Layer = PhysicsLayer.TruckBody;
        cab.Add(new BoxCollider { Size = Cab.Size, Material = paintwork });
        return chassis.Add(
            new RigidBody
            {
                Mass = handling.Mass,
                Inertia = new Vector3(200, 300, 260) * handling.Mass / StandardMass,
                Drag = 0.05f,
                AngularDrag = handling.Steadiness,
            }
        );
    }

    /// <summary>
    /// A lane change turns the root, so the root stands where the chassis is, and holds it against rolling and
    /// wandering while leaving it free to pitch. Nothing steers a computer truck, so it is held to its row as well.
    /// </summary>
    private void AddPivots(RigidBody body)
    {
        root.Add(new BodyPivot(body));
        wheelGroup.Add(new BodyPivot(body) { Turns = true });
        suspensionGroup.Add(new BodyPivot(body) { Turns = true });
        chassis.Add(
            new ConfigurableJoint
            {
                ConnectedBody = root.Add(new RigidBody { Kinematic = true }),
                SlidingX = JointMotion.Free,
                SlidingY = JointMotion.Free,
                SlidingZ = isPlayers ? JointMotion.Free : JointMotion.Locked,
                TurningZ = JointMotion.Free,
            }
        );
    }

    private RigidBody AddHub(int index, RigidBody body)
    {
        var hub = suspensionGroup.AddChild("Hub", TruckFrame.Hub(index));
        var load = handling.Mass * -root.Scene.Physics.Gravity.Y / TruckFrame.WheelCount;
        var unloaded = new Vector3(0, (Droop - Bump) / 2, 0);
        hub.Add(
            new ConfigurableJoint
            {
                ConnectedBody = body,
                SlidingY = JointMotion.Limited,
                LinearLimit = new((Droop + Bump) / 2),
                StartPosition = unloaded,
                TargetPosition = unloaded,
                YDrive = new(load / TruckFrame.Sag, handling.Damping * handling.Mass / StandardMass),
            }
        );
        hub.AddSound(Sounds.Springs[0]).InWorld();
        hub.Add(new susSound { clip = Sounds.Springs });
        return hub.Add(new RigidBody { Mass = 30, Inertia = new Vector3(8) });
    }

    private SceneObject AddWheel(int index, RigidBody hub)
    {
        var wheel = wheelGroup.AddChild("Wheel", TruckFrame.Hub(index));
        wheel.Add(
            new RigidBody
            {
                Mass = 35,
                Inertia = new Vector3(2.3f),
                MaxAngularVelocity = handling.TopSpin,
                AngularDrag = handling.SpinDrag,
            }
        );
        wheel.Add(
            new ConfigurableJoint
            {
                ConnectedBody = hub,
                TurningZ = JointMotion.Free,
                AngularZDrive = new(0, handling.Rolling / FullRollingResistanceSpin, handling.Rolling),
            }
        );
        wheel.AddSound(Sounds.WheelContact).InWorld();
        wheel.Add(
            new IsGround
            {
                clip = Sounds.Wheel,
                tozlar = AddDust(index),
                level1 = VillageDust,
                level2 = StadiumDust,
                level3 = CanyonDust,
                level4 = Color.White,
                level5 = HouseDust,
            }
        );

        var rubber = new PhysicsMaterial { DynamicFriction = handling.Grip };
        var tyre = wheel.AddChild(isPlayers ? ObjectNames.Tyres[index] : "Tyre");
        tyre.Layer = PhysicsLayer.TruckFitting;
        tyre.Add(
            new CylinderCollider
            {
                Radius = TruckFrame.WheelRadius,
                Height = TruckFrame.WheelWidth,
                Axis = Axis.Z,
                Material = rubber,
            }
        );
        if (isPlayers)
            tyre.Add(new DinamikFriction { physic = [rubber] });
        TruckDressing.AddWheelStyles(wheel, model, TruckFrame.IsFarSide(index));
        return wheel;
    }

    /// <summary>One box from the axles to the roof that sets off pickups and triggers, and bumps into nothing.</summary>
    private void AddPickupReach()
    {
        var reach = chassis.AddChild("Sensors").AddChild("Reach", new(0, 0.24f, 0));
        (reach.Tag, reach.Layer) = (Tags.Player, PhysicsLayer.TruckPart);
        reach.Add(new BoxCollider { Size = new(2.2f, 1.54f, 0.9f) });
        root.Scene.Physics.IgnoreAllCollisions(PhysicsLayer.TruckPart);
    }

    private void AddSeeThroughTrigger()
    {
        var trigger = chassis.AddChild("See-through trigger", new(0, 0.3f, 0));
        trigger.Add(new BoxCollider { IsTrigger = true, Size = new(2.6f, 1.6f, 1) });
        trigger.Add(new material_seffaf());
    }
}
