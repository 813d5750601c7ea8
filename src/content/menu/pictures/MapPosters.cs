/*
 * Ties each of the five maps to its text, tone and pictures. MapPosters.All builds one MapPoster
 * for each, and Of finds it by the map's build index, counted from the village.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Pictures;

/// <summary>How the menu presents a map.</summary>
internal sealed class MapPoster(
    int scene,
    string description,
    Tone tone,
    Action<Sketch> scenery,
    Action<Sketch> action
)
{
    /// <summary>The map's build index.</summary>
    public int Scene => scene;

    /// <summary>The map's place among the five, from 0.</summary>
    public int Index => scene - SceneIndex.Village;

    /// <summary>
    /// Looked up at each reading; the scene must be one that MissionTexts has a name for.
    /// </summary>
    public string Name => MissionTexts.MapName(scene)!;
    public string Description => description;
    public Tone Tone => tone;
    /// <summary>
    /// Adding the two delegates makes one that runs them in turn on the same sheet, so the truck
    /// lands on top of the scenery.
    /// </summary>
    public Sprite Picture { get; } = Illustration.Poster(scenery + action);
    /// <summary>
    /// The scenery alone, without the truck.
    /// </summary>
    public Sprite Medallion { get; } = Illustration.Round(scenery);
}

internal static class MapPosters
{
    /// <summary>
    /// Has to follow the build indexes without a gap, since a map's place here is its index less
    /// the village's.
    /// </summary>
    public static IReadOnlyList<MapPoster> All { get; } =
    [
        new(
            SceneIndex.Village,
            "Rolling farmland, mud and a ford.",
            Tone.Green,
            Sceneries.Village,
            s => s.Truck(196, 326, 1.05f, Tone.Red, 9)
        ),
        new(
            SceneIndex.Speedtrack,
            "Floodlights, ramps and boost pads.",
            Tone.Purple,
            Sceneries.Speedtrack,
            s => s.Truck(226, 268, 1.05f, Tone.Gold, 16)
        ),
        new(
            SceneIndex.Hills,
            "Steep climbs, long drops and geysers.",
            Tone.Orange,
            Sceneries.Hills,
            s => s.Truck(204, 311, 1.05f, Tone.Blue, 23)
        ),
        new(
            SceneIndex.Snow,
            "Ice, drifts and the biggest jumps.",
            Tone.Cyan,
            Sceneries.Alps,
            s => s.Truck(206, 300, 1.05f, Tone.Orange, -10, Doodles.Snow)
        ),
        new(
            SceneIndex.Sweethome,
            "A toy truck loose in a giant house.",
            Tone.Pink,
            Sceneries.Sweethome,
            s => s.Truck(176, 312, 0.85f, Tone.Green, 17)
        ),
    ];

    /// <summary>
    /// A scene outside the five maps throws for an index out of range.
    /// </summary>
    public static MapPoster Of(int scene) => All[scene - SceneIndex.Village];
}
