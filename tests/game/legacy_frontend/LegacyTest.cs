/*
 * Gives the legacy front-end tests their shared shortcuts: Menu and Stored read the running game
 * afresh at each call, and Restart reloads the menu scene while the store keeps its values.
 */
using TwinRuts.Content;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Tests.Game.LegacyFrontend;

/// <summary>A game on the legacy scene list, not started yet.</summary>
public abstract class LegacyTest() : GameTest(SceneLists.Legacy)
{
    protected mainMenu1 Menu => Driver.Find<mainMenu1>();

    protected int[] Stored(params string[] keys) => [.. keys.Select(Store.GetInt)];

    protected void Restart()
    {
        Driver.Game.Scenes.Load(SceneIndex.Menu);
        Driver.Frames(2);
    }

    protected void WaitForRace() =>
        Driver.PlayUntil(() => Driver.Scene.Find(ObjectNames.Canvas) is not null, 1);
}
