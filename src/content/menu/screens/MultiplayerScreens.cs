/*
 * Builds a multiplayer screen that shows only a notice, with three empty hidden groups inside it,
 * so that the menu's Friends, quic and seasons_panel fields refer to real objects.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The panels of the online duel.</summary>
internal static class MultiplayerScreens
{
    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        menu.Multi = canvas.AddScreen("Multiplayer", "MULTIPLAYER", menu.Back);
        menu.Multi.AddCaption("Notice", "Online duels are not available.", At.Centre(0, 0, 1200, 100), 48);
        menu.Friends = menu.Multi.AddGroup("Friend duel").Hidden();
        menu.quic = menu.Multi.AddGroup("Quick match").Hidden();
        menu.seasons_panel = menu.Multi.AddGroup("Seasons").Hidden();
    }
}
