using TwinRuts.Content.Hud;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Services;
using TwinRuts.Content.Sound;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;

namespace TwinRuts.Content.Race;

/// <summary>A race scene: a map, every truck that could take part, the HUD, the cameras and the ending stage.</summary>
public static class RaceScene
{
    /// <summary>How thick smoke, spray and weather are at each level of the effects setting.</summary>
    private static readonly float[] ParticleDensities = [1, 1.4f, 1.8f];

    /// <summary>Builds the race on the scene's map.</summary>
    public static void Build(Scene scene) => Build(scene, MapCatalogue.ForScene(scene.Map));

    public static void Build(Scene scene, MapDescription description)
    {
        Adverts.AddTo(scene);
        scene.ParticleDensity = ParticleDensities[(int)scene.Game.Store.EffectLevel];
        // The map comes first, so that its route is laid when the HUD's bars look for the finish.
        var map = MapBuilder.Build(scene, description);
        var race = RaceHud.Build(scene);
        GiveStart(race, map);
        AddPlayerTrucks(scene, race);
        race.araclar_yapay = AddComputerTrucks(scene);
        race.son_karakter = EndingStage.Build(scene, race.Owner);
        race.ses_efekt = [AddMusic(scene)];

        var camera = AddCamera(scene, race, map);
        IntroTitles.AddTo(IntroFlight.Build(scene, camera).Path, description.Name);
    }

    /// <summary>Adds the race camera, and connects the map, whose hazards shake it.</summary>
    internal static SceneObject AddCamera(Scene scene, oyunici race, BuiltMap map)
    {
        var camera = RaceCamera.Build(scene, map.SingleStart.Position);
        var shake = camera.Get<shake_demo_2>();
        race.crash.Add(new WhenShown(shake.titre));
        map.Connect(race.Owner, RaceHud.PointsSign(race), RaceHud.CountUpLabel(race), shake.titre);
        return camera;
    }

    internal static void GiveStart(oyunici race, BuiltMap map)
    {
        race.spawn_single = map.SingleStart;
        race.spawn_vs_1 = map.NearLaneStart;
        race.spawn_vs_2 = map.FarLaneStart;
        race.spawn_battle = map.BattleStarts;
        (race.renk3, race.renk2, race.renk1, race.renkgo) = map.Lamps;
        race.Seyirci_bas = map.Crowd.Get<AudioSource>();
    }

    /// <summary>All are switched off, until the race manager takes the chosen one.</summary>
    private static void AddPlayerTrucks(Scene scene, oyunici race)
    {
        var garage = scene.AddRoot("Trucks");
        garage.Tag = Tags.TruckContainer;
        for (var index = 0; index < TruckCatalogue.All.Count; index++)
        {
            var truck = TruckAssembly.AddPlayer(garage, index);
            RaceHud.Connect(race, truck.GetAllBelow<air_time>()[0]);
            truck.Active = false;
        }
    }

    private static SceneObject AddComputerTrucks(Scene scene)
    {
        var rivals = scene.AddRoot("Rivals");
        for (var index = 0; index < RivalCatalogue.All.Count; index++)
            TruckAssembly.AddComputer(rivals, index).Active = false;
        return rivals;
    }

    /// <summary>A plain source, since the race manager scales it by the "Music" level.</summary>
    private static AudioSource AddMusic(Scene scene) =>
        scene
            .AddRoot("Music")
            .Add(
                new AudioSource
                {
                    Clip = Music.ForScene(scene.Map),
                    Loop = true,
                    PlayOnEnable = true,
                }
            );

    /// <summary>Does something each time its object is switched on.</summary>
    private sealed class WhenShown(Action act) : Component
    {
        protected override void OnEnable() => act();
    }
}
