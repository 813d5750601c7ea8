namespace TwinRuts.Content;

/// <summary>The game's scenes, by build index and by name.</summary>
public static class SceneLists
{
    /// <summary>The game as a player starts it.</summary>
    public static SceneList Live { get; } =
        new(
            Numbered:
            [
                new("menu", _ => { }),
                new("village", _ => { }),
                new("speedtrack", _ => { }),
                new("hills", _ => { }),
                new("snow", _ => { }),
                new("sweethome", _ => { }),
                new("duel", _ => { }),
            ],
            Unnumbered: [new("analytics", Services.AnalyticsScene.Build)]
        );
}
