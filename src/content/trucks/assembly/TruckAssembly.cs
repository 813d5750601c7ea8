/*
 * Puts together a race truck, a worker truck or a rival. Each public method makes an assembly,
 * whose constructor adds the empty holders and the controller; Assemble then fills them with what
 * all trucks share, and the method adds what its own kind needs. The controller is the meeting
 * point: the steps store in it the wheels, lamps, flames and sounds they make. Children are looked
 * up by their place, so the order in which they are added matters.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Drivers;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Trucks;

/// <summary>
/// Builds a drivable truck in the <see cref="TruckRig"/> layout. Its origin is the middle of the chassis, which
/// rests <see cref="TruckFrame.RideHeight"/> above the road.
/// </summary>
public sealed partial class TruckAssembly
{
    /// <summary>Low enough to find a boost pad, and high enough to stay above the road as the springs work.</summary>
    private const float TrackProbeHeight = 0.13f;

    /// <summary>
    /// Height above the road at rest, as for the track probe; AboveRoad turns it into chassis
    /// space.
    /// </summary>
    private const float AirProbeHeight = 0.2f;

    private readonly TruckModel model;
    private readonly TruckHandling handling;
    /// <summary>
    /// True for the worker truck too. It frees the chassis to slide along z, names the tyres, gives
    /// them DinamikFriction and selects the motion sound.
    /// </summary>
    private readonly bool isPlayers;
    private readonly SceneObject root;
    private readonly SceneObject chassis;
    private readonly SceneObject wheelGroup;
    private readonly SceneObject effects;
    private readonly SceneObject suspensionGroup;
    private readonly truckk_yeni controller;

    private TruckAssembly(
        SceneObject parent,
        string name,
        TruckModel model,
        TruckHandling handling,
        bool isPlayers
    )
    {
        (this.model, this.handling, this.isPlayers) = (model, handling, isPlayers);
        // The chassis and the wheels come first, as on a StandingTruck, so that the same lookups
        // work on both.
        root = parent.AddChild(name);
        chassis = root.AddChild("Chassis");
        wheelGroup = root.AddChild("Wheels");
        effects = root.AddChild("Effects");
        suspensionGroup = root.AddChild("Suspension");
        // TopSpin is also set as the limit on each wheel's body in AddWheel, so the two must stay
        // equal.
        controller = root.Add(
            new truckk_yeni
            {
                gles2 = Materials.Painted,
                mat_teker = Materials.Painted,
                seffaf_mat = Materials.SeeThrough,
                MainMesh = chassis,
                RPM = handling.Power,
                kuvvet = handling.Tilt,
                brake_val = handling.Brake,
                benzin_hizi = handling.Thirst,
                MaxAngularVel = handling.TopSpin,
                dort_ceker = true,
                BackGear = true,
            }
        );
    }

    /// <summary>Adds a truck of the garage, as the player has fitted it out. The race shows the chosen driver.</summary>
    public static SceneObject AddPlayer(SceneObject parent, int truck)
    {
        // The index must be valid in both the catalogue and OfTrucks, or this throws.
        var entry = TruckCatalogue.All[truck];
        var assembly = new TruckAssembly(
            parent,
            entry.Name,
            entry.Model,
            TruckHandling.OfTrucks[truck],
            isPlayers: true
        );
        assembly.chassis.Tag = Tags.Player;
        assembly.Assemble(EngineSounds.ForTruck(truck));
        assembly.AddPickupReach();
        assembly.AddPickupSounds();
        assembly.AddRespawnLight();
        DriverAssembly.AddPlayer(assembly.chassis, entry.Model.Seat, assembly.CrashReach);
        // Fit has to follow Assemble, because it looks up the wheel styles, stickers and parts
        // that Assemble adds, the last two hidden.
        TruckDressing.Fit(assembly.root, parent.Scene.Game.Store, truck);
        return assembly.root;
    }

    /// <summary>Adds a truck that the player drives outside a race, where it picks nothing up.</summary>
    public static SceneObject AddWorker(SceneObject parent, TruckModel model, TruckHandling handling)
    {
        // Without a call to Fit, this truck keeps wheel style 1 and shows no stickers or extra
        // parts. It gets neither the pickup reach nor the pickup sounds.
        var assembly = new TruckAssembly(parent, "Truck", model, handling, isPlayers: true);
        assembly.chassis.Tag = Tags.Player;
        assembly.Assemble(EngineSounds.ForTruck(0));
        assembly.AddRespawnLight();
        DriverAssembly.AddPlayer(assembly.chassis, model.Seat, assembly.CrashReach);
        return assembly.root;
    }

    /// <summary>Adds one of <see cref="RivalCatalogue"/>'s trucks, with a driver chosen by chance.</summary>
    public static SceneObject AddComputer(SceneObject parent, int rival)
    {
        // Two indices are at work here: the rival's own selects the handling, and the entry's
        // TruckIndex selects the engine sounds.
        var entry = RivalCatalogue.All[rival];
        var assembly = new TruckAssembly(
            parent,
            entry.Name,
            entry.Model,
            TruckHandling.OfRival(rival),
            isPlayers: false
        );
        assembly.root.Tag = Tags.ComputerTruck;
        assembly.Assemble(EngineSounds.ForTruck(entry.TruckIndex));
        assembly.AddSeeThroughTrigger();
        DriverAssembly.AddComputer(assembly.chassis, entry.Model.Seat);
        TruckDressing.ShowWheelStyle(assembly.root, entry.WheelStyle);
        return assembly.root;
    }

    /// <summary>
    /// The chassis origin rests 0.59 above the road, so a height of 0.13 becomes y -0.46, and 0.2
    /// becomes -0.39.
    /// </summary>
    private static Vector3 AboveRoad(float height) => new(0, height - TruckFrame.RideHeight, 0);

    private void Assemble(EngineSounds engine)
    {
        // The probe must be the chassis's first child and the bodywork must come next, since
        // TruckRig finds them by place; a StandingTruck puts its seat where the probe is here.
        chassis.AddChild("Track probe", AboveRoad(TrackProbeHeight)).Add(new level_yapici());
        TruckDressing.AddBodywork(chassis, model);
        // This makes the four hubs, which SuspensionView reads as soon as it is added, so the two
        // calls cannot be swapped.
        AddBodies();
        SuspensionView.Add(chassis, suspensionGroup.Children, model);
        AddLamps();
        AddExhaust();
        AddBoostFlames();
        chassis.AddChild("Air probe", AboveRoad(AirProbeHeight)).Add(new air_time { shadow = AddShadow() });
        AddSounds(engine);
    }

    private void AddSounds(EngineSounds engine)
    {
        chassis.Add(new ReverbFilter { Enabled = false });
        // The source starts with the first impact clip, and the component beside it holds the
        // whole set.
        chassis.AddSound(Sounds.Impacts[0]).InWorld();
        chassis.Add(new saseVur { clip = Sounds.Impacts });
        controller.idleSound = chassis.AddChild("Idle sound");
        controller.idleSound.AddLoop(engine.Idle).InWorld();
        controller.NormalSound = chassis.AddChild("Engine sound");
        controller.NormalSound.AddLoop(engine.Running).InWorld();
        controller.StartSound = chassis.AddChild("Start sound");
        controller.StartSound.AddSound(engine.Start);

        // The controller revs only the player's engine, so a rival's follows its speed instead.
        var motion = chassis.AddChild("Motion sound");
        // The loop starts silent and SpeedSound sets its level. For the player it is the roll of
        // the wheels, heard on the ground and up to full volume; for a rival it is the engine, in
        // the air too, up to 0.45.
        motion.AddLoop(isPlayers ? Sounds.WheelRoll : engine.Running, volume: 0).InWorld();
        motion.Add(
            new SpeedSound(controller) { NeedsGround = isPlayers, FullVolume = isPlayers ? 1 : 0.45f }
        );
    }

    /// <summary>
    /// Called for the race player alone, the one kind of truck that also gets the pickup reach.
    /// </summary>
    private void AddPickupSounds()
    {
        controller.coin_ses = effects.AddChild("Coin sound");
        controller.coin_ses.AddSound(Sounds.Coin);
        controller.benzin_ses = effects.AddChild("Fuel sound");
        controller.benzin_ses.AddSound(Sounds.Fuel);
    }
}
