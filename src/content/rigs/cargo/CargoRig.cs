/*
 * Sets up the cargo scene once; the components attached here do the running. Build lays the lane,
 * then makes the tipper, whose chassis the later steps hang things on or follow. The tray and the
 * load come next, since the hen is given the load's pieces and the screen needs both. The lane's
 * features begin at x = 0, and the pointer finds the bay by adding up their lengths.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Maps.Village;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;
using static TwinRuts.Content.Maps.Features;

namespace TwinRuts.Content.Rigs;

/// <summary>A loaded tipper on soft tyres, a rough lane, and a bay at its end to tip the load into.</summary>
public static class CargoRig
{
    public const string Name = "cargo";

    private static readonly TruckHandling Handling = TruckHandling.OfTrucks[0].OnFreeWheels with
    {
        Mass = 900,
        TopSpin = 13,
        Power = 130,
        Tilt = 20,
        Brake = 8,
        Steadiness = 2,
    };

    private static readonly Feature[] Approach =
    [
        Flat(6).Landmark(Landmarks.Cottages[0], 12, at: 0).Landmark(Farm.Tractor, 8, at: 1),
        Whoops(16, 0.14f, 4).Landmark(Landmarks.Windmill, 16),
        Hill(16, 0.9f).Strewn(new(7, 13, 30, Farm.Cow) { ClaimsRoom = true }),
        Whoops(14, 0.28f, 4).Signed(Sign.Bumps),
        Flat(6),
    ];

    private static readonly Feature Bay = Flat(9)
        .With(DrawBay)
        .Landmark(Landmarks.Barn, 12)
        .Landmark(Landmarks.Silo, 13, at: 1.1f);

    /// <summary>
    /// Drawn with its tip towards +z, the axis of the ram's rods, which bitis_bul also turns to a
    /// target. The glow lasts to the end of the lambda and so covers both tubes.
    /// </summary>
    private static readonly Mesh Arrow = MeshBuilder.Lazy(kit =>
    {
        using var lit = kit.Glow(0.6f);
        kit.Tube(new(0, 0, -0.26f), Vector3.Zero, 0.06f, Palette.Yellow, sides: 8);
        kit.Tube(Vector3.Zero, new(0, 0, 0.28f), 0.15f, Palette.Yellow, sides: 8, endRadius: 0);
    });

    public static void Build(Scene scene)
    {
        AddLane(scene);
        var chassis = AddTipper(scene);
        var (dumpBody, load) = (DumpBody.Add(chassis), Load.Add(chassis));
        // The load's first child is the carrier in which CargoScreen counts the pieces, so it is
        // left out of the hen's list.
        CabFittings.AddHen(chassis, [.. load.Children.Skip(1)]);
        CabFittings.AddSearchlight(chassis);
        AddCamera(scene, chassis);
        AddPointer(scene, chassis);
        CargoScreen.Add(scene, dumpBody, load);
    }

    /// <summary>Cargo falls off only against the loose layer, so here the whole road is on it.</summary>
    private static void AddLane(Scene scene) =>
        RigSetting.AddLane(
            scene,
            [
                .. Approach
                    .Append(Bay)
                    .Append(Flat(4))
                    .Select(feature => feature with { Layer = PhysicsLayer.Loose }),
            ]
        );

    private static SceneObject AddTipper(Scene scene)
    {
        var truck = RigTruck.Add(scene, Tipper.Model, Handling);
        foreach (var wheel in truck.Wheels)
            SoftTyres.Fit(wheel);
        var chassis = truck.MainMesh;
        chassis.Get<RigidBody>().Drag = SoftTyres.RollingDrag;
        chassis.Add(new localCom { Com = chassis.AddChild("Counterweight", new(0.12f, -0.08f, 0)) });
        return chassis;
    }

    /// <summary>A lead closes in on the truck step by step, and the camera eases after it, which hides the steps.</summary>
    private static void AddCamera(Scene scene, SceneObject chassis)
    {
        var offset = new Vector3(1.3f, 2.1f, -6.2f);
        var lead = scene.AddRoot("Camera lead", chassis.Position);
        lead.Add(new Folloecamera { target = chassis });
        var camera = RigSetting.AddCamera(
            scene,
            chassis.Position + offset,
            chassis.Position + new Vector3(1.7f, 0.6f, 0)
        );
        // These offsets repeat the camera's starting place relative to the truck, so that
        // following begins without a jump. Only x and y are passed on; the depth of -6.2 is set by
        // the starting position.
        camera.Add(
            new smootFollow2D
            {
                m_Target = lead,
                m_DampTime = 0.12f,
                m_XOffset = offset.X,
                m_YOffset = offset.Y,
                margin = 0,
            }
        );
        camera.Add(new CarCamera { PlayerCar = chassis });
        camera.Add(new CarCamManager());
    }

    private static void AddPointer(Scene scene, SceneObject chassis)
    {
        // Holds only while Approach comes first in the lane with Bay straight after it: its
        // lengths then add up to the x where the bay begins, and half of the bay's 9 adds 4.5.
        var middleOfBay = Approach.Sum(feature => feature.Length) + Bay.Length / 2;
        var pointer = scene.AddRoot("Pointer");
        pointer.AddModel("Arrow", Arrow);
        pointer.Add(new backpoint { BackPoint = chassis.AddChild("Over the cab", new(0.7f, 2.3f, 0)) });
        pointer.Add(new bitis_bul { Target = scene.AddRoot("Bay", new(middleOfBay, 0, 0)) });
    }

    private static void DrawBay(Site site) =>
        site.Draw(kit =>
        {
            const float Block = 0.5f;
            const float Depth = 3.5f;
            // A bay of 9 gives 18 blocks. Keep its length a multiple of Block: the cast drops any
            // remainder, and the slab is centred on the bay while the stripes start from
            // site.From.
            var count = (int)((site.To - site.From) / Block);
            var middle = site.OnRoad(site.X(0.5f), Track.NearEdge + Depth / 2 + 0.1f);
            kit.Box(middle, new(count * Block, 0.03f, Depth), Palette.Chrome.Shaded(0.85f));
            // The slab is 0.03 thick, so its top lies 0.015 above its middle, and lettering at
            // 0.02 clears it.
            using (kit.At(middle + new Vector3(0, 0.02f, 0.55f), new Vector3(90, 0, 0)))
                kit.Text("TIP HERE", 1.1f, Palette.Red);
            for (var i = 0; i < count; i++)
            {
                // Disposed on each pass, so the offsets do not pile up: block 0 is centred 0.25
                // past site.From and block 17 is centred 8.75 past it.
                using var along = kit.At(middle with { X = site.From + (i + 0.5f) * Block });
                var color = i % 2 == 0 ? Palette.Yellow : Palette.Charcoal;
                kit.BothSides(() => kit.Box(new(0, 0, Depth / 2 - 0.12f), new(Block, 0.05f, 0.26f), color));
            }
        });
}
