/*
 * Assembles a playable scene around one truck with a pumpkin loose on its roof. Build runs in
 * order of need: the truck comes first, since the panels read its body, the camera follows its
 * chassis and the pumpkin rests on its mount. The lost dialog is made before the pumpkin and the
 * lane, because both are given it to show a failure. The lane comes last and takes the camera's
 * shake, the pumpkin and the dialog.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Maps.Village;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;
using TwinRuts.Game.Samples;

namespace TwinRuts.Content.Rigs;

/// <summary>The developers' proving lane: a test truck carries a pumpkin past every kind of trigger.</summary>
public static class Workshop
{
    public const string Name = "workshop";

    private const int Coupe = 5;

    /// <summary>The roof rack's inner length and width, and the height of its rails.</summary>
    private const float Rack = 0.66f,
        Rail = 0.13f;

    private static readonly Mesh RoofRack = MeshBuilder.Lazy(DrawRack);

    public static void Build(Scene scene)
    {
        var truck = AddTruck(scene);
        var canvas = RigScreen.Add(
            scene,
            "WORKSHOP",
            "Mind the trolley, deliver the pumpkin, jump the pit.",
            new KeyHint("DRIVE", Key.W),
            new KeyHint("REVERSE", Key.S)
        );
        WorkshopPanels.Add(canvas, truck.Body);
        var lost = AddLostDialog(canvas);
        var pumpkin = AddPumpkin(truck, lost.Root);
        RigSetting.AddLane(scene, new ProvingLane(AddCamera(scene, truck.Chassis), pumpkin, lost).Features);
    }

    private static BareTruck AddTruck(Scene scene)
    {
        var truck = new BareTruck(scene, Coupe, driver: 3, default);
        // The joint frees the three motions of a truck seen from the side: along the lane, up and
        // down, and pitching about Z.
        truck.Chassis.Add(
            new ConfigurableJoint
            {
                SlidingX = JointMotion.Free,
                SlidingY = JointMotion.Free,
                TurningZ = JointMotion.Free,
            }
        );
        truck.Root.Add(
            new TavorinTruck
            {
                _wheels = truck.Wheels,
                _torque = 170,
                Obje = truck.Body,
                _max_angel_vel = 30,
            }
        );
        return truck;
    }

    /// <summary>
    /// The camera is placed in the scene at the follower's position and then made its child, so it
    /// inherits the follower's movement. The returned component is what the falling rocks call to
    /// shake the view.
    /// </summary>
    private static ShakeDemo AddCamera(Scene scene, SceneObject chassis)
    {
        var follower = scene.AddRoot("Follower", new(-1.4f, 2.9f, -6.6f));
        follower.Add(new CameraController { Ball = chassis });
        var camera = RigSetting.AddCamera(scene, follower.Position, new(1.4f, 1.1f, 0));
        camera.SetParent(follower);
        camera.Add(new Shaker());
        return camera.Add(new ShakeDemo { magn = 0.6f });
    }

    private static SceneObject AddPumpkin(BareTruck truck, SceneObject lost)
    {
        var rack = truck.Mount.AddStanding("Roof rack", RoofRack, new(-0.2f, truck.RoofHeight + 0.08f, 0));
        // The floor's box is 0.1 thick and centred 0.05 down, so its top lies at the rack's
        // origin, level with the top of the drawn wood.
        rack.Add(new BoxCollider { Size = new(Rack, 0.1f, Rack), Centre = new(0, -0.05f, 0) });
        // One wall is described and turned by 90 degrees for each side. Its centre lies 0.33 +
        // 0.05 = 0.38 out and it is 0.1 thick, so the inner face stands at 0.33 and the opening is
        // exactly Rack wide.
        for (var side = 0; side < 4; side++)
        {
            var rail = rack.AddChild("Rail");
            rail.LocalEulerAngles = new Vector3(0, 90 * side, 0);
            rail.Add(
                new BoxCollider
                {
                    Size = new(Rack, Rail, 0.1f),
                    Centre = new(0, Rail / 2, Rack / 2 + 0.05f),
                    Material = new() { DynamicFriction = 0 },
                }
            );
        }

        // The pumpkin is a root of the scene and not a child of the rack, so nothing but contact
        // carries it and it can fall off. Its sphere of radius 0.24 starts 0.01 above the floor,
        // and has 0.66 - 0.48 = 0.18 of play between the walls.
        var pumpkin = rack.Scene.AddRoot("Pumpkin", rack.Position + Vector3.UnitY * 0.25f);
        pumpkin.AddStanding("Fruit", Farm.Pumpkin.Mesh, new(0, -0.23f, 0)).LocalScale = new Vector3(1.3f);
        pumpkin.Add(new SphereCollider { Radius = 0.24f });
        pumpkin.Add(new RigidBody { Mass = 8, AngularDrag = 12 });
        return pumpkin.Add(new bitis { AsilOyuncu = truck.Root, Kaybettin = lost }).Owner;
    }

    private static Dialog AddLostDialog(SceneObject canvas)
    {
        var dialog = canvas.AddDialog("Lost", "RUN OVER", 900, 440, Tone.Red);
        dialog.Root.AddCue(Sounds.Lose);
        dialog.Body.AddCaption(
            "Advice",
            "Keep the pumpkin on the roof, and the truck out of the pit.",
            At.TopBand(100, 120, 60),
            40
        );

        // The engine that starts on the way to the race is heard to its end, across the scene load.
        var sendOff = canvas
            .Scene.AddRoot("Send-off")
            .Add(new dontdestroy())
            .Owner.AddSound(EngineSounds.ForTruck(0).Start);
        var spot = At.Bottom(0, 44, 390, 110);
        dialog
            .Body.AddButton(
                "Again",
                "AGAIN",
                spot.InRow(0, 2, 30),
                Tone.Green,
                canvas.Scene.Game.Scenes.Reload,
                Icons.Restart
            )
            .WithKey(Key.Enter);
        // One click has two effects: the restart component's method, and the engine sound that is
        // subscribed to Clicked. The sound sits on its own root object, apart from the canvas that
        // holds this button.
        dialog
            .Body.AddButton(
                "Go racing",
                "GO RACING",
                spot.InRow(1, 2, 30),
                Tone.Blue,
                canvas.Add(new restart()).Restart,
                Icons.Flag
            )
            .Clicked += sendOff.Play;
        return dialog;
    }

    private static void DrawRack(MeshBuilder kit)
    {
        // The chrome runs 0.35 from the centre, inside the thickness of the wall colliders (0.33
        // to 0.43), so the pumpkin stops just short of the drawn rail.
        const float Half = Rack / 2 + 0.02f;
        kit.Box(new(0, -0.03f, 0), new(2 * Half, 0.06f, 2 * Half), Palette.Wood);
        // One top rail and one corner post are drawn, and the four turns complete the rack.
        kit.Around(
            4,
            () =>
            {
                kit.Tube(new(-Half, Rail, Half), new(Half, Rail, Half), 0.02f, Palette.Chrome, sides: 4);
                kit.Tube(new(Half, -0.12f, Half), new(Half, Rail, Half), 0.02f, Palette.Chrome, sides: 4);
            }
        );
    }
}
