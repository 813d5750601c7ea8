/*
 * Lays out the driving yard: a buggy to steer, walls, cones, barrels, the wrecking ball and a
 * parked rival. AddBuggy returns the chassis, not the truck's root, and Build places the camera
 * from its position and has CameraController follow it. Contact with the rival rests on two ends
 * that must agree: the OnColl on the buggy's chassis and the RivalTag on the parked truck. Both
 * trucks carry the same Flag mesh, the buggy's being inactive at the start.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Maps.Village;
using TwinRuts.Content.Sound;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;
using TwinRuts.Game.Samples;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Rigs;

/// <summary>A steered buggy in a closed yard, with a slalom, a wrecking ball and a parked rival's flag to take.</summary>
public static class MotorYard
{
    public const string Name = "motor";

    private const int Buggy = 2;
    private const float SteeringLock = 28;
    /// <summary>
    /// Halves, measured from the yard's centre. The walls and the bales are both worked out from
    /// them, so what is seen and what stops the buggy stay together.
    /// </summary>
    private const float HalfLength = 19,
        HalfDepth = 6.5f;

    private static readonly Mesh Bales = MeshBuilder.Lazy(DrawBales);
    private static readonly Mesh Flag = MeshBuilder.Lazy(DrawFlag);

    public static void Build(Scene scene)
    {
        RigSetting.AddYard(scene);
        var buggy = AddBuggy(scene);
        var yard = scene.AddRoot("Course");
        AddBounds(yard);
        // Five cones, at x = -2, 2, 6, 10 and 14.
        for (var x = -2f; x < 15; x += 4)
            yard.AddCone(x, -1.8f);
        yard.AddBarrels(new(2.9f, 0, 4), rows: 3);
        WreckingBall.Add(scene);
        AddRival(scene);

        var focus = buggy.Position + new Vector3(2.2f, 0.5f, 1.5f);
        RigSetting
            .AddCamera(scene, focus + new Vector3(-2, 3.1f, -9.2f), focus)
            .Add(new CameraController { Ball = buggy });
        RigScreen.Add(
            scene,
            "MOTOR",
            "Weave through the cones, and bump the parked truck to take its flag.",
            new KeyHint("DRIVE", Key.W),
            new KeyHint("REVERSE", Key.S),
            new KeyHint("STEER", Key.A, Key.D)
        );
    }

    private static SceneObject AddBuggy(Scene scene)
    {
        var buggy = new BareTruck(scene, Buggy, driver: 2, new(-5, 0, -1));
        // The steered pair is the wheels from index 2 on. They are still in the full list that
        // drives the buggy, and are passed a second time as the ones to turn.
        var front = buggy.Wheels[2..];
        foreach (var joint in front.Select(wheel => wheel.Get<ConfigurableJoint>()))
        {
            // Only these joints are given a turning range, the same to left and right, so the
            // other wheels keep the joint settings that BareTruck gave them.
            joint.TurningX = JointMotion.Limited;
            joint.AngularXLimit = new(-SteeringLock, SteeringLock);
            joint.AngularXDrive = new(6000, 200);
        }
        buggy.Root.Add(
            new motor
            {
                tekerler = buggy.Wheels,
                RPM = 260,
                tekerlerDonen = front,
                hiz = 2.4f,
                maxAngular = 16,
                chasis = buggy.Chassis,
                kuvvet = 100,
            }
        );

        // The first thing on the mount, where the capture looks for it (FlagRig).
        var flag = buggy.Mount.AddStanding("Flag", Flag, new(-0.9f, 0.3f, 0.3f));
        // Inactive from the start, because the buggy has yet to win it. The cue and the banner are
        // attached to this same object.
        flag.Active = false;
        flag.AddCue(Sounds.Reward);
        flag.AddBanner("FLAG TAKEN!", new puan_gecis_2());
        buggy.Chassis.Add(new OnColl());
        return buggy.Chassis;
    }

    private static void AddRival(Scene scene)
    {
        var rival = scene.AddRoot("Rival", new(7, 0, 3.4f));
        rival.LocalEulerAngles = new Vector3(0, 140, 0);
        rival.Tag = OnColl.RivalTag;
        // The rival's first child, as FlagRig.RivalFlag has it.
        rival.AddStanding("Flag", Flag, new(-0.9f, 0.9f, 0));
        StandingTruck.Build(rival, TruckCatalogue.All[1].Model);
        rival.Add(
            new BoxCollider
            {
                Size = new(2.3f, 3, 1.3f),
                Material = new PhysicsMaterial { DynamicFriction = 0 },
            }
        );
    }

    private static void AddBounds(SceneObject yard)
    {
        yard.AddModel("Bales", Bales);
        foreach (var side in (float[])[-1, 1])
        {
            // Each pass adds one end wall and one long wall. They are centred on the yard's edge,
            // so their inner faces stand 0.3 inside it, at 18.7 and 6.2.
            yard.AddWall(new(side * HalfLength, 2, 0), new(0.6f, 6, 2 * HalfDepth));
            yard.AddWall(new(0, 2, side * HalfDepth), new(2 * HalfLength, 6, 0.6f));
        }
    }

    /// <summary>
    /// Gathers the whole border into one mesh, so the yard needs a single model for it.
    /// </summary>
    private static void DrawBales(MeshBuilder kit)
    {
        const float Size = 0.55f,
            Pitch = 1.1f;
        // Starts half a pitch in from the corner: 35 bales from x = -18.45 to 18.95 on each long
        // side.
        for (var x = -HalfLength + Pitch / 2; x < HalfLength; x += Pitch)
            kit.BothSides(() => Bale(new(x, 0, HalfDepth), turn: 0));
        // Starts a whole pitch in, because the long rows already fill the corners. That gives 11
        // bales from z = -5.4 to 5.6 at each end.
        for (var z = -HalfDepth + Pitch; z < HalfDepth; z += Pitch)
            kit.BothEnds(() => Bale(new(HalfLength, 0, z), turn: 90));

        void Bale(Vector3 position, float turn)
        {
            // The slight turn is looked up from the bale's position, so neighbours differ while no
            // random state is needed. A bale and its opposite number share a position here, and so
            // the same jitter.
            using var place = kit.At(position, new Vector3(0, turn + 5 * Jitter.At(position, 1), 0), Size);
            kit.Append(Farm.Bale.Mesh.Data);
        }
    }

    private static void DrawFlag(MeshBuilder kit)
    {
        kit.Tube(default, new(0, 1.6f, 0), 0.025f, Palette.Chrome);
        kit.Ball(new(0, 1.63f, 0), 0.06f, Palette.Gold, detail: 0);
        // The cloth and the star glow, but not the pole and knob drawn before this line.
        using var cloth = kit.Glow(0.5f);
        kit.Extrude(Outlines.Of((0, 1.02f), (0, 1.56f), (-0.95f, 1.3f)), -0.01f, 0.01f, Palette.Red);
        using var badge = kit.At(-0.27f, 1.29f, 0);
        // Half as thick again as the cloth, so the star stands out on both of its faces.
        kit.Extrude(Outlines.Star(0.14f, 0.06f), -0.015f, 0.015f, Palette.White);
    }
}
