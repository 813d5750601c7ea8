using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Maps.Village;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;
using static TwinRuts.Content.Maps.Features;

namespace TwinRuts.Content.Rigs;

/// <summary>A truck on bumps, seen from close by, with the suspension panel.</summary>
public static class TuningRig
{
    public const string Name = "tuning";

    /// <summary>Newtons: more than any bump asks of a spring, and still a figure that fits its field.</summary>
    private const float SpringStrength = 40000;

    /// <summary>The pickup, at a pace at which its springs can be watched.</summary>
    private static readonly TruckHandling Handling = TruckHandling.OfTrucks[0] with
    {
        TopSpin = 13,
        Tilt = 70,
    };

    /// <summary>The game's own look, at the size at which the panel reaches down to the instructions.</summary>
    private static readonly GuiSkin Skin = new(Plates.Matt(Tone.Navy, 28), Plates.Glossy(Tone.Blue, 18))
    {
        Field = Plates.Hollow(Tone.White.Sunken, 12),
        Groove = Plates.Hollow(Tone.Night, 7),
        Knob = Plates.Glossy(Tone.Gold, 16),
        FontSize = 10.5f,
        BoxRim = 4,
        LabelLevel = 0.25f,
        UnitsPerPixel = 2.5f,
    };

    /// <summary>From the follower to the camera: the truck stands clear of the panel, with room to draw ahead.</summary>
    private static readonly Vector3 SteppedBack = new(-0.5f, 0.3f, -1.5f);

    private static readonly Feature[] Lap =
    [
        Flat(3),
        Whoops(21, 0.22f, 7).Landmark(Landmarks.Barn, 14, at: 0.1f).Landmark(Landmarks.Silo, 15, at: 0.35f),
        Rocks(20, 0.26f).Landmark(Farm.Tractor, 8),
        Whoops(18, 0.1f, 12).Landmark(Landmarks.Windmill, 15),
        Tabletop(12, 0.9f),
        Whoops(20, 0.45f, 4).Landmark(Landmarks.Cottages[1], 12),
    ];

    public static void Build(Scene scene)
    {
        RigSetting.AddLane(scene, [.. Lap, .. Lap, .. Lap, .. Lap]);
        var truck = RigTruck.Add(scene, TruckCatalogue.All[0].Model, Handling);
        AddCloseCamera(scene, truck.Owner);
        RigScreen.Add(
            scene,
            "TUNING",
            "Drive over the bumps. Type over a value or drag a slider, and the ride changes at once.",
            RigTruck.Pedals
        );

        var hubs = truck.Owner.Child(TruckRig.SuspensionGroup).Children;
        foreach (var joint in hubs.Select(hub => hub.Get<ConfigurableJoint>()))
            joint.YDrive = joint.YDrive with { MaximumForce = SpringStrength };
        scene.AddRoot("Panel").Add(new screenmenu { _joints = [.. hubs], skin = Skin });
    }

    /// <summary>With no race manager to ask for the player, the close camera is given the chassis itself.</summary>
    private static void AddCloseCamera(Scene scene, SceneObject truck)
    {
        var follower = scene.AddRoot("Follower", truck.Position + kamera_takip.Offset);
        follower.Add(new kamera_takip { araba = TruckRig.ChassisOf(truck) });
        var eye = follower.Position + SteppedBack;
        RigSetting.AddCamera(scene, eye, truck.Position with { X = eye.X, Y = 0.9f }).SetParent(follower);
    }
}
