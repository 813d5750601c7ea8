/*
 * Builds the shop, whose four cards lead to ways of earning, and the separate gift dialog. AddWay
 * lays out a card and gives its button an action: the video goes to VideoGift, the wheel to the
 * daily bonus, and the other two leave the shop for a mode. The gift's root and balance are kept
 * in menu fields, so the menu can fill and show them.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Frontend;
using static TwinRuts.Content.Menu.MenuWidgets;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The shop, which sells nothing and lists the ways to earn; and the gift that follows its video.</summary>
internal static class ShopDialog
{
    public static void Add(SceneObject canvas, Mainmenu menu, daily_bonus bonus)
    {
        var dialog = canvas.AddDialog("Shop screen", "SHOP", 1620, 780, Tone.Green).WithClose(menu.Back1);
        // The component goes on the menu's own object and not on the dialog, so it does not depend
        // on the shop being open.
        var video = menu.Owner.Add(new VideoGift(menu));
        // Closes the shop and opens the mode choice. The last two cards add the same handler that
        // the matching card in ModeScreen uses, so the player arrives by the normal route.
        var toModes = InTurn(menu.Back1, menu.SinglePlayer);
        menu.Market = dialog.Root;

        AddWay(0, "VIDEO", Icons.Video, "Watch it all for 1000 coins and a gift.", "Watch", video.Watch);
        AddWay(1, "LUCKY WHEEL", Icons.Gift, "Tickets or coins, every 30 minutes.", "Spin", bonus.sans_ac);
        AddWay(
            2,
            "MISSIONS",
            Icons.Trophy,
            "From 5000 to 50000 coins for each one.",
            "Race",
            InTurn(toModes, menu.missions_open)
        );
        AddWay(
            3,
            "ENDLESS",
            Icons.Road,
            "Every point and every metre pays.",
            "Drive",
            InTurn(toModes, menu.SinglePlayer2)
        );
        dialog.Body.AddCaption("Note", "Nothing here costs real money.", At.BottomBand(30, 50), 32);
        AddGift(canvas, menu);

        void AddWay(int place, string title, Sprite icon, string text, string verb, Action go)
        {
            // Four cards with their gaps take 4 × 366 + 3 × 22 = 1530 of the dialog's 1620, so a
            // fifth would need narrower ones.
            var card = dialog.Body.AddWell(title, At.Top(0, 96, 366, 580).InRow(place, 4, 22));
            card.AddTitle("Title", title, At.TopBand(22, 60, 20), 44, Tone.Gold);
            card.AddRays(At.Centre(0, 86, 320, 320));
            card.AddImage("Icon", icon, At.Centre(0, 86, 170, 170));
            card.AddCaption("Text", text, At.BottomBand(136, 124, 24), 30);
            card.AddButton(verb, verb.ToUpperInvariant(), At.Bottom(0, 26, 290, 100), Tone.Green, go);
        }
    }

    /// <summary>Opens the shop from any screen.</summary>
    public static void Open(Mainmenu menu)
    {
        // The current screen is left first, and only then is the shop opened.
        menu.Back();
        menu.market();
    }

    private static void AddGift(SceneObject canvas, Mainmenu menu)
    {
        var (root, body, _) = canvas.AddDialog("Gift", "A GIFT FOR YOU", 860, 700, Tone.Pink);
        root.AddCue(Sounds.Reward);
        body.AddRays(At.Centre(0, 110, 480, 480));
        body.AddImage("Present", Icons.Gift, At.Centre(0, 120, 230, 230)).Owner.Add(new Pulse());
        menu.hediye_panel = root;
        menu.hediye_puan = body.AddBalance("Gift", Icons.Coin, At.Centre(0, -90, 320, 96), Tone.Gold);
        body.AddButton("Thanks", "THANKS", At.Bottom(0, 46, 380, 112), Tone.Green, menu.hediye_panel_kapat)
            .WithKey(Key.Escape);
    }
}
