using TwinRuts.Game.Frontend;

namespace TwinRuts.Playtest;

/// <summary>The ways through the menu that many runs take.</summary>
public sealed partial class GameDriver
{
    /// <summary>Long enough for the menu's panels to slide into place.</summary>
    private const float SettleSeconds = 1.5f;

    /// <summary>Starts the menu and, as a new player must, enters a profile and claims the first bonus.</summary>
    public GameDriver StartAtMainScreen()
    {
        Start().Play(SettleSeconds);
        if (Store.GetInt(MenuKeys.ProfileEntered) != 1)
            PressEach("Next", "Done");
        if (CanPress("Claim"))
            Press("Claim");
        return this;
    }

    /// <summary>Presses buttons one after another, each time giving what opens a moment to appear.</summary>
    public void PressEach(params string[] names)
    {
        foreach (var name in names)
        {
            Press(name);
            Frames(2);
        }
    }
}
