/*
 * Builds a drivable-looking truck in its constructor and hands out its parts, leaving the drive to
 * whoever made it. Chassis and wheels are separate rigid bodies side by side under Root, tied by
 * one sprung joint per wheel, while a BodyPivot ties Root to the chassis. The order of the steps
 * matters: the body must exist before the pivot, joints and engine note that refer to it, and the
 * wheels before the suspension view.
 */
using TwinRuts.Content.Drivers;
using TwinRuts.Content.Sound;
using TwinRuts.Content.Trucks;

namespace TwinRuts.Content.Rigs;

/// <summary>
/// A light truck for trying other drives on: a chassis with four wheels sprung straight from it, and no controller.
/// Its root goes wherever the chassis does. Each wheel's joint steers about its x axis.
/// </summary>
internal sealed class BareTruck
{
    private const float Mass = 220;
    private const float Travel = 0.2f;

    private readonly TruckModel model;

    public BareTruck(Scene scene, int truck, int driver, Vector3 onGround)
    {
        model = TruckCatalogue.All[truck].Model;
        // Starts higher than RideHeight by Sag because the springs begin unloaded; they give way
        // by that much as the weight comes on.
        Root = scene.AddRoot("Truck", onGround + Vector3.UnitY * (TruckFrame.RideHeight + TruckFrame.Sag));
        Chassis = Root.AddChild("Chassis");
        // Made ahead of bodywork and seat to keep its place as first child.
        Mount = Chassis.AddChild("Mount");
        TruckDressing.AddBodywork(Chassis, model);
        DriverFigure.Build(
            Chassis.AddChild("Seat", model.Seat),
            DriverCatalogue.All[driver].Model,
            DriverPose.Seated
        );
        Body = AddBody();
        Root.Add(new BodyPivot(Body) { Turns = true });

        var wheels = Root.AddChild("Wheels");
        // The spread runs AddWheel at once and in index order, so Wheels[i] sits at
        // TruckFrame.Hub(i).
        Wheels = [.. Enumerable.Range(0, TruckFrame.WheelCount).Select(index => AddWheel(wheels, index))];
        SuspensionView.Add(Chassis, Wheels, model);
        Chassis.Add(new EngineNote(Chassis.AddLoop(EngineSounds.ForTruck(truck).Idle), Body));
    }

    public SceneObject Root { get; }
    public SceneObject Chassis { get; }
    public RigidBody Body { get; }

    /// <summary>The chassis's first child, for whatever the truck carries: <see cref="FlagRig.Mount"/>.</summary>
    public SceneObject Mount { get; }

    /// <summary>In the order of <see cref="TruckFrame.Hub"/>.</summary>
    public SceneObject[] Wheels { get; }

    public float RoofHeight => model.RoofHeight;

    private RigidBody AddBody()
    {
        Chassis.Layer = PhysicsLayer.TruckBody;
        // The box spans -0.2 to 0.4 in height, and the centre of mass at -0.25 lies below its
        // floor, which makes the truck hard to roll over.
        Chassis.Add(new BoxCollider { Size = new(2.2f, 0.6f, 0.9f), Centre = new(0, 0.1f, 0) });
        return Chassis.Add(
            new RigidBody
            {
                Mass = Mass,
                Inertia = new Vector3(70, 90, 90),
                CentreOfMass = new(0, -0.25f, 0),
                Drag = 0.3f,
                AngularDrag = 1,
            }
        );
    }

    private SceneObject AddWheel(SceneObject wheels, int index)
    {
        var wheel = wheels.AddChild("Wheel", TruckFrame.Hub(index));
        wheel.Add(
            new RigidBody
            {
                Mass = 20,
                Inertia = new Vector3(1.4f),
                AngularDrag = 3,
            }
        );
        // The chassis's weight on one wheel; gravity's Y is negative, hence the minus. Dividing it
        // by Sag below gives a spring that balances that weight at exactly Sag, so a heavier Mass
        // stiffens the springs and the truck still rides at the same height.
        var load = Mass * -Root.Scene.Physics.Gravity.Y / TruckFrame.WheelCount;
        wheel.Add(
            new ConfigurableJoint
            {
                ConnectedBody = Body,
                Axis = -Vector3.UnitY,
                CrossAxis = Vector3.UnitX,
                SlidingX = JointMotion.Limited,
                LinearLimit = new(Travel),
                XDrive = new(load / TruckFrame.Sag, 500),
                TurningZ = JointMotion.Free,
            }
        );
        // The collider has its own child so that it can have a layer apart from the wheel's.
        var tyre = wheel.AddChild("Tyre");
        tyre.Layer = PhysicsLayer.TruckFitting;
        tyre.Add(
            new CylinderCollider
            {
                Radius = TruckFrame.WheelRadius,
                Height = TruckFrame.WheelWidth,
                Axis = Axis.Z,
                Material = new PhysicsMaterial { DynamicFriction = 1 },
            }
        );
        TruckDressing.AddWheelStyles(wheel, model, TruckFrame.IsFarSide(index));
        return wheel;
    }

    /// <summary>Raises the engine's note with the truck's speed.</summary>
    private sealed class EngineNote(AudioSource engine, RigidBody body) : Component
    {
        private const float OctaveSpeed = 6;

        /// <summary>
        /// Pitch is 1 at rest, 2 at a speed of 6 and 3 at 12. It takes the length of the velocity,
        /// so reversing or falling raises the note too.
        /// </summary>
        protected override void OnFrame() => engine.Pitch = 1 + body.Velocity.Length() / OctaveSpeed;
    }
}
