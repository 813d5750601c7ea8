using TwinRuts.Game.Frontend;

namespace TwinRuts.Tests.Game.Frontend;

/// <summary>The real menu, and the ways into and out of it.</summary>
public abstract class MenuTest : GameTest
{
    protected Mainmenu Menu => Driver.Find<Mainmenu>();

    /// <summary>Starts at the main screen with a balance, and presses some buttons.</summary>
    protected void Open(int money, params string[] buttons)
    {
        Driver.StartAtMainScreen();
        this[Keys.Money] = money;
        Driver.PressEach(buttons);
    }

    /// <summary>Loads the menu again, as after a race.</summary>
    protected void Revisit()
    {
        Driver.Game.Scenes.Load(SceneIndex.Menu);
        Driver.Play(1.5f);
    }

    protected void WaitForScene(int buildIndex) =>
        Driver.PlayUntil(() => Driver.Scene.BuildIndex == buildIndex, 2);
}
