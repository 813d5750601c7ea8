using TwinRuts.Content.Hud;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Race;
using TwinRuts.Content.Services;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Presentation;
using TwinRuts.Game.Race;
using TwinRuts.Game.Services;

namespace TwinRuts.Content.Duel;

/// <summary>
/// The online duel, complete but for its network. It waits on its first screen until something sets the race
/// manager's <see cref="oyunici.master_basla"/>, and nothing in the game does.
/// </summary>
public static class DuelScene
{
    public static void Build(Scene scene)
    {
        // The scene can be opened by name, without the menu that hands a mode over.
        scene
            .AddRoot("Hand-over")
            .Add(new HandOver { Values = [(Keys.Multi, 1), (Keys.GameMode, (int)GameMode.Duel)] });
        Adverts.AddTo(scene);
        var description = MapCatalogue.ForScene(SceneIndex.Duel);
        var map = MapBuilder.Build(scene, description);
        var race = RaceHud.Build(scene);
        RaceScene.GiveStart(race, map);
        var rival = DuelTrucks.Add(scene, race);
        race.son_karakter = EndingStage.Build(scene, race.Owner, duel: true);
        race.scenemanager = scene.AddRoot("Room").Add(new sceneManager()).Owner;

        var rivalName = DuelHud.AddTo(race);
        WaitingScreen.AddTo(race, rivalName);
        DuelIntro.Add(scene, race, rivalName, rival);
        AddFlyIn(scene, RaceScene.AddCamera(scene, race, map));
        DuelTrack.Add(scene, description);
        AddSounds(scene, race);
    }

    /// <summary>The race manager finds these by their tags, and holds them back until the intro is over.</summary>
    private static void AddFlyIn(Scene scene, SceneObject raceCamera)
    {
        var (camera, path) = IntroFlight.Build(scene, raceCamera);
        (camera.Tag, path.Tag) = (DuelTags.IntroCamera, DuelTags.CameraPath);
        scene.Find(ObjectNames.Sun)!.Tag = DuelTags.TrackLight;
        Starter.Add(scene).Tag = DuelTags.Starter;
    }

    /// <summary>The crowd comes on when the intro ends, and brings the music and the engines with it.</summary>
    private static void AddSounds(Scene scene, oyunici race)
    {
        race.Seyirci_bas.Enabled = false;
        var music = scene.AddRoot("Music");
        music.AddMusic(Music.ForScene(SceneIndex.Duel));
        music.Add(new ses_kıs());
    }
}
