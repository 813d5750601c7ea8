/*
 * Checks what scenes opened directly, without the menu, write to the store and when they write it.
 * A watched copy of the scene list reads the store right after a scene is built, and the test
 * reads it again once the scene has started. A further test starts the duel over the leftovers of
 * a mission and looks at the panels it gets.
 */
using TwinRuts.Content;
using TwinRuts.Content.Rigs;

namespace TwinRuts.Tests.Content.Race;

/// <summary>Scenes that can be opened without the menu, and what they put in the store themselves.</summary>
public sealed class HandOverTests
{
    public static TheoryData<string, string, int> HandedOver =>
        new()
        {
            { "duel", Keys.Multi, 1 },
            { "duel", Keys.GameMode, (int)GameMode.Duel },
            { WinchRig.Name, Keys.WinchAvailable, 1 },
        };

    [Theory]
    [MemberData(nameof(HandedOver))]
    public void AScenePutsItsHandOverInTheStoreWhenItOpensAndNotWhileItIsBuilt(
        string name,
        string key,
        int value
    )
    {
        // No case expects -1, so the test also fails if the watched build never runs.
        var whileBuilt = -1;
        using var driver = new GameDriver(
            scenes: Watched(name, scene => whileBuilt = scene.Game.Store.GetInt(key))
        );
        driver.Start(name);

        Assert.Equal((0, value), (whileBuilt, driver.Store.GetInt(key)));
    }

    [Fact]
    public void TheDuelIsBuiltAsADuelWhateverRaceTheStoreLastHeld()
    {
        using var driver = new GameDriver();
        // A mission is left behind on purpose: a duel built from these values instead of its own
        // would get the wrong pause panel.
        driver.Store.SetInt(Keys.GameMode, (int)GameMode.Mission);
        driver.Store.SetInt(Keys.MissionGoal, (int)MissionGoal.FinishFirst);
        driver.Start("duel");

        var pause = driver.Race.pause_panel.Tree().Select(part => part.Name).ToList();
        Assert.Contains("Give up", pause);
        Assert.DoesNotContain("Restart", pause);
        Assert.Equal("RUN OVER", driver.Race.sonuc_end.Text);
    }

    /// <summary>The game's scenes, with a look at the store straight after one of them is built.</summary>
    private static SceneList Watched(string name, Action<Scene> look) =>
        new(
            [.. SceneLists.Live.Numbered.Select(scene => Watch(scene, name, look))],
            [.. SceneLists.Live.Unnumbered.Select(scene => Watch(scene, name, look))]
        );

    /// <summary>
    /// Other scenes pass through untouched. The named one is copied with a Build that first runs
    /// its own and then the look, so the look sees the store before anything that follows the
    /// build.
    /// </summary>
    private static SceneDefinition Watch(SceneDefinition scene, string name, Action<Scene> look) =>
        scene.Name != name
            ? scene
            : scene with
            {
                Build = built =>
                {
                    scene.Build(built);
                    look(built);
                },
            };
}
