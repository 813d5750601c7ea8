/*
 * Builds the three offers at the right of the garage, one for each purpose of the tabs they belong
 * to. The choice and the winch follow flags of the menu through ShownWhile, while the sale's
 * buttons and price go into the menu's fields for it to switch and fill. Purchases run in the
 * menu; no price is checked or paid here.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;
using TwinRuts.Game.LegacyFrontend;
using static TwinRuts.Content.Menu.MenuWidgets;

namespace TwinRuts.Content.Legacy.Screens;

/// <summary>What the garage offers on its right: to race with a vehicle, to buy one, and to buy the winch.</summary>
internal static class GarageOffers
{
    public const float Width = 440;

    public static void Add(SceneObject vehicle, mainMenu1 menu)
    {
        AddChoice(vehicle.AddGroup("Choice").ShownWhile(() => menu.mytruk), menu);
        AddSale(vehicle.AddGroup("Sale", At.Right(30, 0, Width, 470)), menu);
        AddWinch(vehicle.AddPanel("Winch", At.Right(30, 0, Width, 540)).ShownWhile(() => menu.fittin), menu);
    }

    private static void AddChoice(SceneObject choice, mainMenu1 menu)
    {
        var spot = At.Right(30, -180, Width, 110);
        menu.Varsayilann = choice
            .AddButton("Select", "SELECT", spot, Tone.Orange, menu.VarsayilanYap, Icons.Tick)
            .Owner;
        // The badge shows exactly when the select button is inactive, so the menu has to switch
        // just the button and the two never appear together.
        choice
            .AddTickBadge("Selected", "SELECTED", At.Right(60, -180, 360, 80))
            .ShownWhile(() => !menu.Varsayilann.Active);
    }

    private static void AddSale(SceneObject sale, mainMenu1 menu)
    {
        var buy = sale.AddPriceButton("Buy", Keys.Money, At.Centre(0, 0, Width, 116), menu.SatinAl, "BUY");
        (menu.BuyIt, menu.AracFiyati) = (buy.Owner, buy.Price());
        // The label starts empty and no price is set here. The button itself goes to the menu.
        var forGold = sale.AddButton(
            "Buy for gold",
            "",
            At.Centre(0, -170, 320, 104),
            Tone.Purple,
            menu.SatinAl_gold,
            LegacyIcons.Ingot
        );
        menu.gold_panel_satin_al = forGold.Owner;
        // The word is a child of the gold button, so it disappears along with it.
        forGold.Owner.AddTitle("Or", "OR", At.Top(0, -54, 120, 48), 36);
    }

    private static void AddWinch(SceneObject panel, mainMenu1 menu)
    {
        panel.PoppingIn().AddRays(At.Centre(0, 140, 280, 280));
        panel.AddImage("Picture", LegacyIcons.Winch, At.Top(0, 40, 180, 180));
        panel.AddTitle("Title", "WINCH", At.TopBand(236, 70), 60, Tone.Gold);
        panel.AddCaption("About", "Shines on the nose of every truck you own.", At.TopBand(306, 90, 30), 28);
        // The purchase comes first, and Fittings, which also opens this tab, then runs with its
        // outcome. Mind the spelling: Fitttings is the button's object, Fittings the menu's
        // method.
        menu.Fitttings = panel
            .AddButton(
                "Buy the winch",
                $"{mainMenu1.WinchPrice}",
                At.Bottom(0, 30, 320, 104),
                Tone.Purple,
                InTurn(menu.SatinAl_halat, menu.Fittings),
                LegacyIcons.Ingot
            )
            .Owner;
        panel.AddTickBadge("Fitted", "FITTED", At.Bottom(0, 42, 300, 76)).ShownWhile(() => menu.OwnsWinch);
    }
}
