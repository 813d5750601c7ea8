/*
 * Builds the four upgrade cards of the garage and the dialog that confirms a purchase. The price
 * button on a card does not buy: it passes the number of its kind to menu.Upgrade_panel_ac. The
 * dialog then finds its name and icon through menu.temp_upgrade, and its UPGRADE button calls
 * menu.Upgrade. Cards and dialog both read Kinds at that number less one.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The garage's four upgrades, and the question before one is bought.</summary>
internal static class UpgradeTray
{
    /// <summary>
    /// The order must follow the values of UpgradeKind, which count from 1: the kind with value 2
    /// reads entry 1. An entry out of place would put the wrong name and icon on a card and in the
    /// question.
    /// </summary>
    private static readonly (string Name, Sprite Icon)[] Kinds =
    [
        ("Engine", Icons.Engine),
        ("Suspension", Icons.Spring),
        ("Brakes", Icons.Brake),
        ("Fuel tank", Icons.Tank),
    ];

    public static GarageTab Add(SceneObject workshop, Mainmenu menu)
    {
        var tray = workshop.AddGroup("Upgrade tray");
        (menu.engine, menu.Upg1, menu.Btn1) = AddCard(tray, UpgradeKind.Engine, menu);
        (menu.suspansion, menu.Upg2, menu.Btn2) = AddCard(tray, UpgradeKind.Suspension, menu);
        (menu.brake, menu.Upg3, menu.Btn3) = AddCard(tray, UpgradeKind.Brake, menu);
        (menu.fueltank, menu.Upg4, menu.Btn4) = AddCard(tray, UpgradeKind.FuelTank, menu);
        return new GarageTab("Upgrades", Icons.Wrench, tray);
    }

    public static void AddConfirmation(SceneObject canvas, Mainmenu menu)
    {
        var dialog = canvas.AddDialog("Upgrade question", "", 940, 520).WithClose(menu.Upgrade_panel_kapat);
        var icon = dialog.Body.AddImage("Icon", null, At.TopLeft(60, 110, 190, 190));
        menu.Satin_al_emin = dialog.Root;
        menu.onay_text = dialog.Body.AddTitle("Question", "", At.TopRight(50, 100, 610, 210), 50).Wrapped();
        dialog.Body.AddButton(
            "Cancel",
            "CANCEL",
            At.Bottom(-210, 46, 360, 112),
            Tone.Slate,
            menu.Upgrade_panel_kapat
        );
        dialog.Body.AddButton("Upgrade", "UPGRADE", At.Bottom(210, 46, 360, 112), Tone.Green, menu.Upgrade);
        // The heading and icon are polled because one dialog serves all four kinds. Whenever this
        // runs, temp_upgrade must be from 1 to 4; a 0 would index -1 and throw.
        dialog.Root.EachFrame(() =>
        {
            (var name, icon.Sprite) = Kinds[menu.temp_upgrade - 1];
            dialog.Title.Text = name.ToUpperInvariant();
        });
    }

    /// <summary>
    /// Returns the parts that change later, which Add stores in the menu's fields for that kind.
    /// </summary>
    private static (SceneObject Card, SceneObject Lamps, Button Buy) AddCard(
        SceneObject tray,
        UpgradeKind kind,
        Mainmenu menu
    )
    {
        var place = (int)kind - 1;
        var (name, icon) = Kinds[place];
        var card = tray.AddPanel(name, At.Bottom(0, 26, 450, 206).InRow(place, Kinds.Length, 20))
            .PoppingIn(place);
        card.AddImage("Icon", icon, At.Left(22, 0, 132, 132));
        card.AddTitle("Title", name.ToUpperInvariant(), At.TopRight(22, 16, 256, 48), 36);

        // Each lamp in the layout of UpgradeLamp.
        var lamps = card.AddGroup("Lamps", At.TopRight(22, 68, 256, 28));
        // One lamp is made per level, so the child at index 0 stands for the first. The group is
        // 256 wide, which four lamps fill exactly with 4 × 58 + 3 × 8; a higher TopLevel would
        // need narrower ones.
        for (var level = 0; level < Ozellik.TopLevel; level++)
        {
            var socket = At.Centre(0, 0, 58, 28).InRow(level, Ozellik.TopLevel, 8);
            lamps
                .AddImage("Lamp", Plates.Hollow(Tone.Night, 10), socket)
                .Owner.AddImage("Light", Plates.Inlay(Tone.Gold, 7), At.Fill(3));
        }

        var spot = At.BottomRight(22, 20, 256, 78);
        // MAX and the price button share one spot. The button is added later and lies on top, so
        // the word comes into view once the button is hidden.
        card.AddTitle("Top level", "MAX", spot, 48, Tone.Gold);
        var buy = card.AddPriceButton(
            $"Upgrade {kind}",
            Keys.Money,
            spot,
            () => menu.Upgrade_panel_ac((int)kind)
        );
        return (card, lamps, buy);
    }
}
