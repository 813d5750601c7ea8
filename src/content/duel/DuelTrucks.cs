using TwinRuts.Content.Art;
using TwinRuts.Content.Hud;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;
using TwinRuts.Game.Services;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Duel;

/// <summary>The two trucks of a duel, each on its lane.</summary>
internal static class DuelTrucks
{
    /// <summary>The rival's truck, among <see cref="RivalCatalogue"/>'s.</summary>
    public const int RivalTruck = 0;

    private const float MarkerHeight = 1.45f;

    private static readonly Mesh MarkerArrow = Glowing(kit =>
        kit.Extrude(Outlines.Of((0, -0.1f), (0.14f, 0.1f), (-0.14f, 0.1f)), -0.03f, 0.03f, Palette.Blue)
    );

    private static readonly Mesh MarkerBoard = Glowing(kit =>
        kit.Box(new(0, 0.24f, 0), new(1.05f, 0.34f, 0.08f), Palette.Blue, bevel: 0.03f)
    );

    private static readonly Mesh MarkerWord = Glowing(kit =>
    {
        using (kit.At(0, 0.24f, -0.045f))
            kit.Text("RIVAL", 0.2f, Palette.White);
    });

    /// <summary>Returns the rival's truck, which stays switched off until there is someone to drive it.</summary>
    public static SceneObject Add(Scene scene, oyunici race)
    {
        var templates = scene.AddRoot("Truck templates");
        templates.Tag = DuelTags.TruckTemplates;
        foreach (var entry in TruckCatalogue.All)
            StandingTruck.Build(templates, entry.Model, entry.Name);

        // The race manager takes the first truck of the scene as the player's.
        var own = Enter(
            TruckAssembly.AddPlayer(templates, Chosen(scene.Game.Store)),
            ObjectNames.DuelPlayer,
            race.spawn_vs_1
        );
        RaceHud.Connect(race, own.GetAllBelow<air_time>()[0]);
        foreach (var (wheel, tag) in own.GetAllBelow<IsGround>().Zip(Tags.DuelDust))
            wheel.tozlar.Tag = tag;

        var rival = Enter(
            TruckAssembly.AddComputer(templates, RivalTruck),
            ObjectNames.DuelRival,
            race.spawn_vs_2
        );
        rival.Active = false;
        return rival;
    }

    /// <summary>The player's truck, among <see cref="TruckCatalogue"/>'s.</summary>
    public static int Chosen(Preferences store) => store.GetIndex(Keys.ChosenTruck, TruckCatalogue.All.Count);

    /// <summary>The rules know a duel's truck by the name of its topmost object.</summary>
    private static SceneObject Enter(SceneObject truck, string name, SceneObject start)
    {
        truck.SetParent(null);
        (truck.Name, truck.Position) = (name, start.Position);
        TruckRig.ChassisOf(truck).Add(new positionAndRotation());
        TruckRig.ChassisOf(truck).Add(new buz_tutma());
        truck.Add(new ses_kıs());
        truck.Add(
            new ag_araba
            {
                Rigidbodys = [.. truck.GetAllBelow<RigidBody>()],
                hinge_Jointler = JointsOf(TruckRig.WheelGroup),
                spring_Jointler = JointsOf(TruckRig.SuspensionGroup),
                fixed_Jointler = JointsOf(TruckRig.Chassis),
            }
        );
        AddMarker(truck);
        return truck;

        ConfigurableJoint[] JointsOf(int group) => [.. truck.Child(group).GetAllBelow<ConfigurableJoint>()];
    }

    /// <summary>An arrow in the layout of <see cref="DuelMarker"/>.</summary>
    private static void AddMarker(SceneObject truck)
    {
        var marker = truck.AddModel("Marker", MarkerArrow);
        marker.LocalPosition = new Vector3(0, MarkerHeight, 0);
        marker.AddModel("Board", MarkerBoard).AddModel("Word", MarkerWord);
        marker.Add(new sase_Takip());
        foreach (var part in marker.GetAllBelow<MeshRenderer>())
            part.CastsShadow = false;
    }

    private static Mesh Glowing(Action<MeshBuilder> draw) =>
        MeshBuilder.Lazy(kit =>
        {
            using var glow = kit.Glow();
            draw(kit);
        });
}
