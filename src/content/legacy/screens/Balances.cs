/*
 * Adds the two balances and the button for more to the canvas, and keeps the balance objects in
 * the menu for later updates.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy.Screens;

/// <summary>The money and the gold, in the corner of every screen.</summary>
internal static class Balances
{
    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        var corner = canvas.AddGroup("Balances");
        menu.Para = corner.AddBalance("Money", Icons.Coin, At.TopRight(350, 36, 270, 68), Tone.Gold);
        // Gold reaches from 92 to 318 off the right edge, which leaves 32 before the money at 350.
        menu.Gold = corner.AddBalance("Gold", LegacyIcons.Ingot, At.TopRight(92, 36, 226, 68));
        corner.AddIconButton("Get more", Icons.Plus, At.TopRight(30, 32, 76, 76), Tone.Green, menu.Pay);
    }
}
