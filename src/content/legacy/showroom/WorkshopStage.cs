/*
 * Sets up the legacy garage's scene and fills in the menu's references to it. Add lights the
 * scene, builds the workshop, then makes the plates, the vehicles and an orbiting camera. The menu
 * receives the plates, the vehicles' holder and the bird sound in its own fields, so code that
 * reads those fields must run after Add.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Menu.Showroom;
using TwinRuts.Content.Sound;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy.Showroom;

/// <summary>The legacy showroom: the vehicles in the middle of a workshop, and the camera that circles them.</summary>
internal static class WorkshopStage
{
    private const float PlateThickness = 0.04f;

    /// <summary>
    /// Points from the scene to the light, so AddLight negates it to get the way the light shines.
    /// </summary>
    private static readonly Vector3 TowardLight = new(0.25f, 0.85f, -0.45f);

    private static readonly Mesh Plate = MeshBuilder.Lazy(kit =>
    {
        // The yellow box tops out at 0.03 and the steel one at PlateThickness, the height at which
        // the vehicles' holder stands.
        kit.Box(
            new(0, PlateThickness / 4, 0),
            new(0.78f, PlateThickness, 0.56f),
            Palette.Yellow,
            bevel: 0.015f
        );
        kit.Box(new(0, PlateThickness / 2, 0), new(0.66f, PlateThickness, 0.44f), Palette.Steel);
    });

    public static void Add(Scene scene, SceneObject canvas, mainMenu1 menu)
    {
        AddLight(scene);
        var stage = scene.AddRoot("Showroom");
        Workshop.Add(stage.AddChild("Workshop"));
        (menu.zemin, menu.zemin1, menu.zemin2, menu.zemin3) = (
            AddPlate(),
            AddPlate(),
            AddPlate(),
            AddPlate()
        );
        LegacyFleet.AddTo(menu.Araclar = stage.AddChild("Vehicles", new(0, PlateThickness, 0)), menu);

        var orbit = ShowroomStage.AddCamera(scene, canvas, stage.AddChild("View", new(0, 0.98f, 0)));
        orbit.YLimitClamp = new(11, 32);
        // Ends at ClearRadius, which keeps the camera in front of the furniture along the walls.
        orbit.DistanceClamp = new(4.5f, Workshop.ClearRadius);
        orbit.Owner.AddMusic(Music.Menu);
        // The list holds the sound's object, not the sound, so the menu can switch it as a whole.
        menu.SoundAcilcakKapatilacak = [stage.AddChild("Birds outside").AddLoop(Sounds.Birds, 0.4f).Owner];

        SceneObject AddPlate() => stage.AddModel("Plate", Plate);
    }

    private static void AddLight(Scene scene)
    {
        var lamps = scene.AddRoot(ObjectNames.Sun);
        lamps.Rotation = Rotations.Facing(-TowardLight);
        lamps.Add(new DirectionalLight { Light = new(0.62f, 0.56f, 0.42f) });
        scene.Atmosphere = new()
        {
            AmbientSky = new(0.56f, 0.57f, 0.66f),
            AmbientGround = new(0.6f, 0.52f, 0.46f),
            FogDensity = 0,
        };
    }
}
