/*
 * Builds the garage screen, with the parts that concern one vehicle in a group of their own and
 * the tabs and race button outside it. That group shows while the menu's ShownVehicle is active,
 * and the sold-out badge shows while it is not. The menu holds the state: arrows and tabs call its
 * methods, and the objects it has to update are stored in its fields. Opening or closing the
 * screen runs ParkDefaultVehicle.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Legacy.Showroom;
using TwinRuts.Content.Menu;
using TwinRuts.Content.Sound;
using TwinRuts.Game.LegacyFrontend;
using static TwinRuts.Content.Menu.MenuWidgets;

namespace TwinRuts.Content.Legacy.Screens;

/// <summary>The garage: the carousel and the stat bars, the four tabs, and the way on to a race.</summary>
internal static class GarageScreen
{
    public static void Add(SceneObject canvas, mainMenu1 menu)
    {
        var screen = menu.Garaj = canvas.AddGroup("Garage screen").Hidden();
        screen.AddHeader("GARAGE", menu.GarajeBack);

        var vehicle = screen.AddGroup("Vehicle").ShownWhile(() => menu.ShownVehicle.Active);
        AddCarousel(vehicle, menu);
        AddStatBars(menu.Bilgilerr = vehicle.AddPanel("Stats", At.Left(30, 0, 440, 470)), menu);
        GarageOffers.Add(vehicle, menu);
        WheelChooser.Add(vehicle, menu);
        UpgradeMenu.Add(vehicle, menu);
        screen
            .AddTickBadge("Sold out", "YOU OWN THEM ALL", At.Centre(0, 60, 680, 96))
            .ShownWhile(() => !menu.ShownVehicle.Active);

        AddTabs(screen, menu);
        // Leaving the garage comes first, then Kariyer, the action of the mode panel's career
        // card, so that mode is chosen without a further press.
        screen.AddGoButton(
            "Race",
            At.BottomRight(30, 36, 400, 140),
            InTurn(menu.GarajeDevamEt, menu.Kariyer)
        );
        // The callback ignores the new value and therefore runs on closing as well as on opening.
        // The watch is set on the canvas, not on the screen whose activity it follows.
        canvas.OnChange(() => screen.Active, _ => ParkDefaultVehicle(menu));
    }

    /// <summary>The garage opens on the vehicle that will race, and leaves that one standing in the workshop.</summary>
    private static void ParkDefaultVehicle(mainMenu1 menu)
    {
        var slot = menu.Game.Store.GetInt(LegacyKeys.DefaultVehicle);
        // This must run before SuAnkiDeger is overwritten, as it compares the old slot with the
        // stored one. With 3 shown and 1 stored, the vehicle is switched off; with 1 and 1, it
        // stays as it was. MyTrucks then runs with the stored slot in place.
        menu.ShownVehicle.Active &= menu.SuAnkiDeger == slot;
        menu.SuAnkiDeger = slot;
        menu.MyTrucks();
    }

    private static void AddCarousel(SceneObject vehicle, mainMenu1 menu)
    {
        var plate = vehicle
            .AddImage("Name plate", Plates.Matt(Tone.Night, 34), At.Top(0, 128, 700, 100))
            .Owner;
        menu.isim = plate.AddTitle("Name", "", At.Fill(44, 6, 44, 8), 68, Tone.Gold).Owner;
        menu.Locked = plate.AddImage("Padlock", Icons.Lock, At.Top(0, -68, 84, 84)).Owner;
        // The arrows sit 420 from the centre and are 112 wide, so their inner edges are at 364,
        // which leaves 14 beside the name plate's half width of 350.
        menu.Soll = AddArrow("Previous", Icons.ArrowLeft, -420, menu.Solll).WithKey(Key.Left).Owner;
        menu.Sagg = AddArrow("Next", Icons.ArrowRight, 420, menu.Saggg).WithKey(Key.Right).Owner;

        Button AddArrow(string name, Sprite icon, float x, Action step)
        {
            var face = vehicle.AddPlate(name, At.Top(x, 128, 112, 100), Tone.Orange);
            face.AddImage("Icon", icon, At.Fill(16));
            return face.MakeButton(step, Sounds.Swish);
        }
    }

    private static void AddStatBars(SceneObject panel, mainMenu1 menu)
    {
        (menu.Guc, menu.Suspensiyon) = (
            AddBar(LegacyUpgradeKind.Power),
            AddBar(LegacyUpgradeKind.Suspension)
        );
        (menu.Tutunma, menu.Freen) = (AddBar(LegacyUpgradeKind.Grip), AddBar(LegacyUpgradeKind.Brake));

        SceneObject AddBar(LegacyUpgradeKind kind)
        {
            const float Height = mainMenu1.StatBarHeight;
            var (name, icon, tone) = UpgradeMenu.LookOf(kind);
            // The place is the number of the kind, not the order of the calls above, so the four
            // kinds must have the values 0 to 3 to fill the column.
            var row = panel.AddGroup(name, At.Centre(0, 0, 400, 92).InColumn((int)kind, 4, 16));
            row.AddImage("Icon", icon, At.Left(0, 0, 76, 76));
            row.AddTitle("Name", name.ToUpperInvariant(), At.TopLeft(90, 4, 300, 44), 34).AlignLeft();
            // The trough is 12 wider and higher than the largest bar, which leaves an edge of 6
            // all round when a stat reaches TopStat.
            var trough = row.AddImage(
                "Trough",
                Plates.Hollow(Tone.Night, 16),
                At.BottomLeft(86, 8, LegacyFleet.TopStat + 12, Height + 12)
            );
            // The bar starts with no width and is returned for the menu to widen; one unit of a
            // stat is meant to take one unit of width, as the trough's size shows.
            return trough
                .Owner.AddImage("Bar", Plates.Inlay(tone, Height / 2), At.Left(6, 0, 0, Height))
                .Owner;
        }
    }

    private static void AddTabs(SceneObject screen, mainMenu1 menu)
    {
        (string Name, Sprite Icon, Action Open, Func<bool> IsOpen)[] tabs =
        [
            ("My trucks", Icons.Truck, menu.MyTrucks, () => menu.mytruk),
            ("For sale", Icons.Shop, menu.OtherTrucks, () => menu.othertruk),
            ("Upgrades", Icons.Wrench, menu.Upgaredes, () => menu.upgred),
            ("Fittings", LegacyIcons.Winch, menu.Fittings, () => menu.fittin),
        ];
        // Each tile pairs the action that opens a tab with the flag that tells whether it is open.
        // The rim follows the flag, so it is also right when other code changes the tab.
        foreach (var (place, (name, icon, open, isOpen)) in tabs.Index())
        {
            var spot = At.BottomLeft(36, 36, 196, 150).InRow(place, tabs.Length, 24);
            var tile = screen.AddTile(name, icon, spot, Tone.Blue, open).Owner;
            // The negative margin lets the rim reach 8 beyond the tile on each side.
            tile.AddImage("Open", LegacyIcons.Rim, At.Fill(-8)).Owner.ShownWhile(isOpen);
        }
    }
}
