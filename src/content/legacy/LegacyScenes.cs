using TwinRuts.Content.Legacy.Showroom;
using TwinRuts.Content.Race;
using TwinRuts.Game.LegacyFrontend;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Legacy;

/// <summary>The legacy build list: its menu, its loading screen, and free runs on the five maps.</summary>
internal static class LegacyScenes
{
    /// <summary>By build index. The loading screen's index is also a race's, since some career levels name it.</summary>
    private static readonly (string Name, int Map)[] Races =
    [
        ("village", SceneIndex.Village),
        ("loading", SceneIndex.Speedtrack),
        ("hills", SceneIndex.Hills),
        ("snow", SceneIndex.Snow),
        ("sweethome", SceneIndex.Sweethome),
        ("sweethome-2", SceneIndex.Sweethome),
        ("speedtrack", SceneIndex.Speedtrack),
        ("snow-2", SceneIndex.Snow),
    ];

    public static IReadOnlyList<SceneDefinition> Numbered =>
        [new("menu", LegacyMenuScene.Build), .. Races.Select(race => new SceneDefinition(race.Name, Build))];

    /// <summary>The <see cref="SceneIndex"/> of the map at a build index of this list.</summary>
    public static int MapAt(int buildIndex) => Races[buildIndex - LegacySceneIndex.FirstRace].Map;

    private static void Build(Scene scene)
    {
        if (scene.BuildIndex == LegacySceneIndex.Loading && !loading.HasLoadedOwnIndex(scene.Game.Store))
            LoadingScene.Build(scene);
        else
            BuildRace(scene);
    }

    private static void BuildRace(Scene scene)
    {
        var store = scene.Game.Store;
        // A race that the command line opens may come before the menu's first start.
        if (!store.IsLegacy)
            LegacyFirstRunDefaults.Write(store, scene.Game.Platform.Device);
        LegacyHandOver.Write(store);
        scene.Map = MapAt(scene.BuildIndex);
        RaceScene.Build(scene);

        var slot = store.GetInt(Keys.ChosenTruck);
        var truck = scene.FindTagged(Tags.TruckContainer)!.Child(slot);
        AddGrip(truck, new LegacyUpgrade(store, LegacyUpgradeKind.Grip, slot).OwnedLevels);
        if (store.GetInt(LegacyKeys.WinchOwned) == 1)
            Winch.AddTo(truck, slot);
    }

    private static void AddGrip(SceneObject truck, int levels)
    {
        var rubbers = truck.Tree().SelectMany(part => part.TryGet<DinamikFriction>()?.physic ?? []);
        foreach (var rubber in rubbers.Distinct())
            rubber.DynamicFriction += levels * LegacyUpgrade.GripStep;
    }
}
