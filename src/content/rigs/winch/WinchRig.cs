/*
 * Sets up a scene in which a truck is winched up two slippery banks. Build lays the lane first,
 * then the truck, whose chassis the camera follows and each tree receives, and then the canvas
 * that carries the hook buttons, pull slider and cut button. The trees share one hook, one slider
 * and one cut button, while each gets its own hook button. Once running, Forester starts the
 * trees' checks and moves the goal marker to the tree that reports being hooked.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Vehicle;
using static TwinRuts.Content.Maps.Features;

namespace TwinRuts.Content.Rigs;

/// <summary>A wrecker below two banks too slippery to drive up, with an oak on each crest and pines in the way beyond.</summary>
public static class WinchRig
{
    public const string Name = "winch";

    /// <summary>
    /// Indexes both the handling table and the truck catalogue, so the two lists must keep the same
    /// order.
    /// </summary>
    private const int Wrecker = 6;
    private const float CheckSeconds = 0.2f;
    private const float BankLength = 14;
    private const float BankHeight = 5.2f;
    /// <summary>
    /// Sets the oaks well to the side of the lane, whereas the pines stand at 0.12, in the truck's
    /// path.
    /// </summary>
    private const float OakDepth = 5;

    /// <summary>Heavy, in low gear and on tyres caked with mud.</summary>
    private static readonly TruckHandling Handling = TruckHandling.OfTrucks[Wrecker].OnFreeWheels with
    {
        Mass = 1500,
        TopSpin = 12,
        Tilt = 40,
        Grip = 0.3f,
        Steadiness = 4,
    };

    /// <summary>
    /// One feature serves for both banks, so a change here alters the two climbs alike.
    /// </summary>
    private static readonly Feature MuddyBank = Climb(BankLength, BankHeight).With(DrawMud);

    /// <summary>
    /// Positions follow from the lane that Build lays, counted from 0. The first bank runs from 3
    /// to 17 and the second from 26 to 40, so each oak stands half a unit past a crest. The pines
    /// stand on the last flat, 12 apart, at the height of both climbs, 10.4. Changing a length in
    /// the lane means moving these too.
    /// </summary>
    private static readonly (WinchTree Kind, Vector3 Foot)[] Trees =
    [
        (WinchTree.Oak, new(17.5f, BankHeight, OakDepth)),
        (WinchTree.Oak, new(40.5f, 2 * BankHeight, OakDepth)),
        (WinchTree.Pine, new(49, 2 * BankHeight, 0.12f)),
        (WinchTree.Pine, new(61, 2 * BankHeight, 0.12f)),
        (WinchTree.Pine, new(73, 2 * BankHeight, 0.12f)),
    ];

    public static void Build(Scene scene)
    {
        scene.AddRoot("Hand-over").Add(new HandOver { Values = [(Keys.WinchAvailable, 1)] });
        RigSetting.AddLane(scene, Flat(3).Signed(Sign.Mud), MuddyBank, Flat(9), MuddyBank, Flat(44));
        var chassis = AddWrecker(scene);
        AddCamera(scene, chassis);
        var canvas = RigScreen.Add(
            scene,
            "WINCH",
            "Hook a tree and slide the pull up. A blocked rope snaps. Ram a pine to fell it.",
            RigTruck.Pedals
        );
        AddTrees(scene, chassis, canvas);
    }

    private static void DrawMud(Site site)
    {
        var mud = site.Fittings.Mud;
        // Three coats lie one above another at lifts of 0.03, 0.045 and 0.06, each darker than the
        // last. Equal lifts would leave the overlapping surfaces fighting for the same depth.
        site.Spill(site.From, site.To, -1, 3.2f, lift: 0.03f, mud.Shaded(1.45f));
        site.Spill(site.X(0.06f), site.X(0.94f), -0.85f, 2.4f, lift: 0.045f, mud.Shaded(1.15f));
        foreach (var z in (float[])[-TruckFrame.HubZ, TruckFrame.HubZ, Track.FarLane])
            site.Spill(site.X(0.1f), site.X(0.9f), z - 0.16f, z + 0.16f, lift: 0.06f, mud.Shaded(0.8f));
    }

    private static SceneObject AddWrecker(Scene scene)
    {
        var truck = RigTruck.Add(scene, TruckCatalogue.All[Wrecker].Model, Handling);
        truck.MainMesh.Get<RigidBody>().Drag = 0.7f;

        // The oaks pull sideways too, and a rope that meets any layer but the body's snaps.
        truck.MainMesh.Get<ConfigurableJoint>().SlidingZ = JointMotion.Locked;
        foreach (var wheel in truck.Wheels)
            wheel.Child(0).Layer = PhysicsLayer.TruckBody;
        return truck.MainMesh;
    }

    private static void AddCamera(Scene scene, SceneObject chassis)
    {
        // Places the camera and also supplies the follower's X and Y offsets, so that the two
        // agree. The depth of -13.5 is used for the placing alone.
        var offset = new Vector3(2.4f, 3.2f, -13.5f);
        RigSetting
            .AddCamera(scene, chassis.Position + offset, chassis.Position + new Vector3(5.4f, 2.6f, 0))
            .Add(
                new smootFollow2D
                {
                    m_DampTime = 1.1f,
                    m_XOffset = offset.X,
                    m_YOffset = offset.Y,
                    margin = 0,
                }
            );
    }

    private static void AddTrees(Scene scene, SceneObject chassis, SceneObject canvas)
    {
        var group = scene.AddRoot("Trees");
        var hook = WinchGear.AddWinch(chassis);
        var hookButtons = canvas.AddGroup("Hooks");
        var pull = WinchGear.AddPullSlider(canvas);
        // The trees are looked up at the click, not here, where the group is still empty.
        var cut = WinchGear.AddCutButton(
            canvas,
            () => group.GetAllBelow<Agac_SON>().ForEach(tree => tree.Halat_Kapat())
        );
        foreach (var (index, (kind, foot)) in Trees.Index())
        {
            var tree = kind.Plant(group, foot)
                .Add(
                    new Agac_SON
                    {
                        Truck = chassis,
                        Truck_forward = hook,
                        _sayi = CheckSeconds,
                        Scrool = pull,
                        halatkapa = cut,
                        deger = index,
                    }
                );
            // Set after the tree exists, because the button needs the tree's own Click. Labels
            // count from 1 while deger counts from 0.
            tree.Target = WinchGear.AddHookButton(hookButtons, $"Hook {index + 1}", tree.Click);
        }
        // Comes after the loop, since Forester is handed the list of trees as it stands at this
        // point. The ring must stay the first child, which is how Forester finds it.
        var goal = scene.AddRoot("Goal marker");
        goal.AddModel("Ring", WinchGear.GoalRing).Hidden();
        goal.Add(new secili_alti_takip { secili_alti = group });
        goal.Add(new Forester(group.GetAllBelow<Agac_SON>()));
    }

    /// <summary>Starts the trees' checks, and shows its marker on the lane abreast of the one that holds the rope.</summary>
    private sealed class Forester(List<Agac_SON> trees) : Component
    {
        protected override void OnStart() => trees.ForEach(tree => tree.Baslat());

        protected override void OnFrame()
        {
            // Find yields null when no tree is hooked, which hides the ring and leaves the
            // follower's last target in place.
            var hooked = trees.Find(static tree => tree.Tiklandi);
            Owner.Child(0).Active = hooked is not null;
            if (hooked is not null)
                Owner.Get<secili_alti_takip>().secili_alti = WinchTree.StumpOf(hooked.Owner);
        }
    }
}
