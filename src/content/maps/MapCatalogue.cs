using TwinRuts.Content.Maps.Hills;
using TwinRuts.Content.Maps.Snow;
using TwinRuts.Content.Maps.Speedtrack;
using TwinRuts.Content.Maps.Sweethome;
using TwinRuts.Content.Maps.Village;

namespace TwinRuts.Content.Maps;

/// <summary>The maps, by the build index of their scenes.</summary>
public static class MapCatalogue
{
    /// <summary>The map of a race scene. The duel is fought in the village.</summary>
    public static MapDescription ForScene(int sceneIndex) =>
        sceneIndex switch
        {
            SceneIndex.Speedtrack => SpeedtrackMap.Description,
            SceneIndex.Hills => HillsMap.Description,
            SceneIndex.Snow => SnowMap.Description,
            SceneIndex.Sweethome => SweethomeMap.Description,
            _ => VillageMap.Description,
        };

    public static IEnumerable<MapDescription> All =>
        Enumerable.Range(SceneIndex.Village, SceneIndex.Sweethome).Select(ForScene).Distinct();
}
