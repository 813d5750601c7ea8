using TwinRuts.Content.Legacy;
using TwinRuts.Content.Race;

namespace TwinRuts.Content;

/// <summary>The game's scenes, by build index and by name.</summary>
public static class SceneLists
{
    /// <summary>The game as a player starts it.</summary>
    public static SceneList Live { get; } =
        new(
            Numbered:
            [
                new("menu", Menu.MenuScene.Build),
                new("village", RaceScene.Build),
                new("speedtrack", RaceScene.Build),
                new("hills", RaceScene.Build),
                new("snow", RaceScene.Build),
                new("sweethome", RaceScene.Build),
                new("duel", Duel.DuelScene.Build),
            ],
            Unnumbered:
            [
                .. Rigs.RigScenes.Trucks,
                .. Rigs.RigScenes.Machines,
                new("analytics", Services.AnalyticsScene.Build),
            ]
        );

    /// <summary>The older front end, whose loading screen has a numbering of its own for the races.</summary>
    public static SceneList Legacy { get; } = new(LegacyScenes.Numbered, Unnumbered: []);
}
