using TwinRuts.Content.Art;
using TwinRuts.Content.Trucks;

namespace TwinRuts.Playtest;

/// <summary>One small stage with all that the renderer can draw, at each quality level and shadow resolution.</summary>
internal sealed class RenderingShots : IShotList
{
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
        truck.Add(
            new LineRenderer
            {
                From = new(1, 0.8f, 0),
                To = new(5, 2.5f, 5),
                Width = 0.03f,
                Color = Color.Black,
            }
        );
        truck.AddChild("Dust", new Vector3(-1, 0.1f, -0.5f)).Add(Dust());

        var rival = stage.AddChild("Rival", new Vector3(2.4f, 0, 1.56f));
        StandingTruck.Build(rival, TruckCatalogue.All[1].Model);
        foreach (var part in rival.GetAllBelow<MeshRenderer>())
            part.Material = Materials.SeeThrough;
    }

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
