/*
 * Builds notice panels on the menu's canvas and ties each to the object that runs it. Every method
 * makes a Notice, passes the owner's handlers to its buttons and stores the root object in the
 * owner's fields, through which the owner reaches the panel later. The three shortage panels go
 * through AddShortage, so they share title, icon, tone and cue.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Frontend;
using static TwinRuts.Content.Menu.MenuWidgets;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The panels that say that something costs too much, and the money guard's.</summary>
internal static class Warnings
{
    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        menu.uyari_panel = AddShortage(
            canvas,
            "Garage warning",
            "You need more coins for this. Missions pay best.",
            menu.Uyaripanel_okay,
            menu.Uyaripanel_Market
        );
        menu.yetersiz_karakter_panel = AddShortage(
            canvas,
            "Driver warning",
            "You need more coins to hire this driver.",
            menu.karakter_yetersiz_back,
            menu.market
        );
        // The second button runs two handlers, this panel's own close as well as menu.market; the
        // driver panel passes menu.market alone.
        menu.yetersiz_panel = AddShortage(
            canvas,
            "Lock warning",
            "You cannot open this yet. Races pay coins, and the lucky wheel pays tickets.",
            menu.yetersiz_kapat,
            InTurn(menu.yetersiz_kapat, menu.market)
        );
    }

    public static void AddMoneyGuard(SceneObject canvas, para_kontrol guard)
    {
        const string Text =
            "Your saved coins were damaged and are now 0. OK keeps everything else; ERASE ALL starts a new game.";
        var acknowledge = guard.Owner.Add(new evet());
        // One root goes into both fields, so the guard and the evet component act on the same
        // panel. The component must exist first, because its Evet is the handler of the main
        // button.
        guard.WarningPanel = acknowledge.PayPanel = Notice
            .Add(canvas, "Money guard", "DAMAGED SAVE", Icons.Warning, Text, Tone.Red, acknowledge.Evet)
            .Or("Erase all", Tone.Red, guard.StartAfresh)
            .Root;
    }

    public static void AddSavedGameNotice(SceneObject canvas, SavedGameNotice notice)
    {
        // The body starts empty: the notice receives the text element along with the root, and its
        // words are set through that.
        var dialog = Notice.Add(
            canvas,
            "Saved game notice",
            "SAVED GAME",
            Icons.Warning,
            "",
            Tone.Red,
            notice.Close
        );
        (notice.Panel, notice.Text) = (dialog.Root, dialog.Text);
    }

    public static SceneObject AddShortage(
        SceneObject canvas,
        string name,
        string text,
        Action close,
        Action earn
    )
    {
        var notice = Notice
            .Add(canvas, name, "NOT ENOUGH", Icons.Warning, text, Tone.Red, close)
            .Or("Earn more", Tone.Green, earn);
        notice.Root.AddCue(Sounds.Refused);
        return notice.Root;
    }
}
