/*
 * Builds the three message panels of the legacy menu and the hidden labels that hold its phrases.
 * Panels and their shields are stored in the menu's fields and start switched off; showing them is
 * up to the menu, except that the warning's body follows the flag uyari_panel. AddMessage gives
 * all three the same layout, so the menu can find the text in the same place. Add must run after
 * menu.outSide is set, because the warning starts out there.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Sound;
using TwinRuts.Game.LegacyFrontend;

namespace TwinRuts.Content.Legacy.Panels;

/// <summary>The warning, the notice of a purchase and the question before a reset, with their wordings.</summary>
internal static class MessagePanels
{
    private static readonly Spot ButtonSpot = At.Bottom(0, 46, 380, 112);

    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        AddWarning(canvas, menu);
        AddPurchaseNotice(canvas, menu);
        AddResetQuestion(canvas, menu);
        AddWordings(canvas.AddGroup("Wordings"), menu);
    }

    /// <summary>A purchase that succeeds may leave the warning switched on, so it waits off the screen.</summary>
    private static void AddWarning(SceneObject canvas, mainMenu1 menu)
    {
        var warning = menu.panel_uyari = canvas.AddGroup("Warning").Hidden();
        warning.Get<UiRect>().AnchoredPosition = menu.outSide.Get<UiRect>().AnchoredPosition;
        warning.AddShield("Shield");
        // The body has a switch of its own besides the group's: it shows while uyari_panel is
        // true. The group can stay on after a purchase without the message showing. Its text
        // starts empty and is for the menu to write.
        var body = AddMessage(warning, "NOT ENOUGH", Icons.Warning, "", Tone.Red)
            .Hidden()
            .ShownWhile(() => menu.uyari_panel);
        // The cue sits on the body, which follows the flag, and not on the group, which may be
        // left switched on.
        body.AddCue(Sounds.Refused);
        body.AddButton("OK", "OK", ButtonSpot, Tone.Blue, menu.UyariBack).WithKey(Key.Escape);
    }

    private static void AddPurchaseNotice(SceneObject canvas, mainMenu1 menu)
    {
        // The shield is added before the panel so that it lies behind it; the reset question below
        // keeps the same order.
        menu.bg_panel_satin_alindi = canvas.AddShield("Behind the purchase").Hidden();
        menu.panel_satin_alindi = canvas.AddGroup("Purchase").Hidden();
        var text = "It's yours! The keys are in it, and it is selected for your next race.";
        var body = AddMessage(menu.panel_satin_alindi, "", Icons.Gift, text, Tone.Green);
        body.AddCue(Sounds.Purchase);

        // The carousel has moved on to another vehicle by now, so the heading names what was bought.
        var heading = body.Child(LegacyMessage.Heading).Child(0).Get<Label>();
        // The heading is worked out anew in each frame, so it suits whichever purchase opened the
        // panel: the winch if fittin is set, otherwise the vehicle stored under DefaultVehicle.
        // That key must already hold the new vehicle when the panel shows. The label is looked up
        // as the first child of the heading, so a change to that layout breaks this line.
        body.EachFrame(() => heading.Text = menu.fittin ? "Winch" : DefaultVehicleName(menu.Game.Store));
        body.AddButton("OK", "OK", ButtonSpot, Tone.Blue, menu.SatinalindiBack).WithKey(Key.Escape);
    }

    private static string DefaultVehicleName(Preferences store) =>
        LegacyVehicleCatalogue.Names[store.GetInt(LegacyKeys.DefaultVehicle)];

    private static void AddResetQuestion(SceneObject canvas, mainMenu1 menu)
    {
        menu.bg_panel_reset_onay = canvas.AddShield("Behind the reset").Hidden();
        var text = "Your money, gold, trucks, records and settings will be gone for good.";
        var body = menu.panel_reset_onay = AddMessage(canvas, "START OVER?", Icons.Warning, text, Tone.Red)
            .Hidden();
        // Escape cancels, while the button that wipes everything has no key and must be pressed on
        // purpose.
        body.AddButton("Cancel", "CANCEL", ButtonSpot.InRow(0, 2, 50), Tone.Blue, menu.OnayBack)
            .WithKey(Key.Escape);
        body.AddButton("Confirm", "RESET", ButtonSpot.InRow(1, 2, 50), Tone.Red, menu.Resetonay);
    }

    /// <summary>The menu writes to the text at <see cref="LegacyMessage.Text"/> of the panel, which is returned.</summary>
    private static SceneObject AddMessage(
        SceneObject parent,
        string title,
        Sprite icon,
        string text,
        Tone tone
    )
    {
        // The caption goes in before the icon and before the buttons that callers add, so
        // additions at the end do not disturb its place among the children.
        var body = parent.AddHeadedPanel("Panel", title, 1060, 540, tone).Body;
        body.AddCaption("Message", text, At.TopRight(56, 96, 720, 240), 40);
        body.AddImage("Icon", icon, At.TopLeft(64, 120, 190, 190));
        return body;
    }

    private static void AddWordings(SceneObject holder, mainMenu1 menu)
    {
        // The spaces at the ends belong to the wording, because these are fragments that leave
        // room for a figure, as in "Or have it for " then 20 then " gold." Trimming them would run
        // the words together.
        menu.parayaihtiyacinizvar = holder.AddWording(" more money is needed.");
        menu.yada = holder.AddWording("Or have it for ");
        menu.altinkarsiliginda = holder.AddWording(" gold.");
        menu._altinaihtiyacvar = TooLittleGoldFor(LegacyVehicleSlot.DearForGold);
        menu._altinaihtiyacvar2 = TooLittleGoldFor(LegacyVehicleSlot.CheapForGold);
        menu.Satinalmakistermisiniz = TooLittleGold("winch", mainMenu1.WinchPrice);
        menu.halatsenibekliyor = holder.AddWording("The winch is waiting for you.");
        menu.halatsenibekliyo2 = holder.AddWording("Look at your front bumper!");

        // The price comes from the catalogue, so the sentence follows a change there. Both slots
        // used above must have a gold offer: for one without, the lookup gives null and building
        // the menu throws.
        Label TooLittleGoldFor(int slot) =>
            TooLittleGold(
                LegacyVehicleCatalogue.Names[slot],
                LegacyVehicleCatalogue.GoldOfferFor(slot)!.Price
            );

        Label TooLittleGold(string item, int price) =>
            holder.AddWording($"You need {price} gold for the {item}.");
    }
}
