/*
 * Pictures one small scene several times under different quality settings, so the stage, the
 * camera and the time played have to be the same for each. At applies the settings, has the studio
 * call BuildStage, aims the camera and plays for a second. BuildStage sets up a truck with its
 * shadow, lamp flare, rope and dust, then the scenery mesh, and last a second truck that is made
 * see-through.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Trucks;

namespace TwinRuts.Playtest;

/// <summary>One small stage with all that the renderer can draw, at each quality level and shadow resolution.</summary>
internal sealed class RenderingShots : IShotList
{
    /// <summary>
    /// The two medium shots differ only in shadow resolution, so comparing them shows the effect of
    /// that setting alone.
    /// </summary>
    public IEnumerable<Shot> Shots =>
        [
            At("render-low", SettingLevel.Low, SettingLevel.Low),
            At("render-medium", SettingLevel.Medium, SettingLevel.Low),
            At("render-medium-finer-shadows", SettingLevel.Medium, SettingLevel.Medium),
            At("render-high", SettingLevel.High, SettingLevel.High),
        ];

    private static Shot At(string name, SettingLevel level, SettingLevel shadows) =>
        new(
            name,
            driver =>
            {
                (driver.Game.Quality.Level, driver.Game.Quality.ShadowResolution) = (level, shadows);
                driver
                    .StartInStudio(BuildStage)
                    .LookFrom(new Vector3(0.4f, 2.2f, -4.6f), new Vector3(0.8f, 1, 1));
                driver.Play(1);
            }
        );

    private static void BuildStage(SceneObject stage)
    {
        var truck = stage.AddChild("Truck");
        StandingTruck.Build(truck, TruckCatalogue.All[0].Model);
        truck.Add(new BlobShadow { Size = new Vector2(2.8f, 1.8f) });
        truck
            .AddChild("Brake lamp", new Vector3(-1, 0.95f, -0.35f))
            .Add(new LensFlare { Color = Color.Hex(0xFF3020) });
        // The far end lies close to the trunk in DrawScenery, whose centre at height 1.1 is (4.45,
        // 1.1, 4.65), so the two have to be moved together. On its way the line passes through the
        // rival's place: at x = 2.1 it is at about y = 0.9 and z = 1.5.
        truck.Add(
            new LineRenderer
            {
                From = new(1, 0.8f, 0),
                To = new(4.2f, 1.1f, 4.4f),
                Width = 0.03f,
                Color = Color.Black,
            }
        );
        truck.AddChild("Dust", new Vector3(-1, 0.1f, -0.5f)).Add(Dust());

        stage.AddModel("Scenery", Scenery);

        var rival = stage.AddChild("Rival", new Vector3(2.1f, 0, 1.4f));
        StandingTruck.Build(rival, TruckCatalogue.All[1].Model);
        // Has to come after Build, since only renderers that already exist can be found and given
        // the new material.
        foreach (var part in rival.GetAllBelow<MeshRenderer>())
            part.Material = Materials.SeeThrough;
    }

    /// <summary>
    /// Kept in a static field, so all the shots use the same mesh object.
    /// </summary>
    private static readonly Mesh Scenery = MeshBuilder.Lazy(DrawScenery);

    /// <summary>A tree that holds the rope, and a rock and bushes shaded dark below to light above.</summary>
    private static void DrawScenery(MeshBuilder kit)
    {
        var bark = Color.Hex(0x8A5630);
        var leaves = new Paint(Color.Hex(0x2F7A2A), Color.Hex(0x8CCB3E));
        // The trunk begins at -0.2, below the height of 0 at which the trucks are placed, so its
        // foot does not end above the ground.
        kit.Tube(
            new(4.5f, -0.2f, 4.7f),
            new(4.4f, 2.4f, 4.6f),
            0.2f,
            Paint.Grounded(bark),
            sides: 7,
            endRadius: 0.12f
        );
        // Each blob has a fixed seed of its own, so the shapes do not change from one picture to
        // the next.
        kit.Blob(new(4.4f, 3.1f, 4.6f), new(1.3f, 1.1f, 1.3f), leaves, seed: 3);
        kit.Blob(new(3.7f, 2.6f, 4.1f), new(0.8f, 0.7f, 0.8f), leaves, seed: 5);
        kit.Blob(
            new(-2.9f, 0.1f, 1.8f),
            new(0.55f, 0.4f, 0.5f),
            new Paint(Color.Hex(0x7D8594), Color.Hex(0xC9CED8)),
            seed: 7,
            jitter: 0.2f,
            detail: 0
        );
        kit.Blob(new(-3.8f, 0.2f, 3.2f), new(0.7f, 0.5f, 0.6f), leaves, seed: 9);
        kit.Blob(new(6.4f, 0.2f, 3.6f), new(0.8f, 0.6f, 0.7f), leaves, seed: 11);
    }

    /// <summary>
    /// At 25 particles a second, the one second that At plays emits about 25 before the picture.
    /// They head towards negative x, the end of the truck where the brake lamp sits.
    /// </summary>
    private static ParticleEmitter Dust() =>
        new()
        {
            EmissionRate = 25,
            StartColor = Color.Hex(0xF5DDB4),
            Opacity = 0.6f,
            Direction = new Vector3(-1, 0.25f, 0),
            StartSpeed = 2,
            Scatter = new Vector3(0.3f),
            Growth = 4,
        };
}
