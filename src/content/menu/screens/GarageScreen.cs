/*
 * Builds the garage: a truck carousel with a price button, and a workshop of tabs that shows only
 * while the truck on show is owned. Each tray builder returns a GarageTab, and AddTabs ties these
 * to a column of buttons. Changing tabs goes through Open, which closes the open tray, opens the
 * chosen one and dresses the trucks again from the store.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Frontend;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>One tab of the garage: its button, its tray along the bottom, and what it does when it opens or closes.</summary>
internal sealed record GarageTab(string Name, Sprite Icon, SceneObject Tray, Action<bool>? Switched = null);

/// <summary>The garage: the truck carousel, buying and choosing, and the tabs of what can be done to an owned truck.</summary>
internal static class GarageScreen
{
    private static readonly Color RestingTab = Color.Hex(0x66739B);

    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        var screen = menu.Garagee = canvas.AddGroup("Garage screen").Hidden();
        screen.AddHeader("GARAGE", menu.GarageBack);
        (menu.isim_araba_text, menu.isim_araba_detay) = screen.AddNamePlate();
        screen.AddCarouselArrows(menu.Left, menu.Right);
        TruckFigures.Add(screen, menu);

        var buy = screen.AddPriceButton("Buy", Keys.Money, At.Bottom(0, 70, 600, 130), menu.Buy, "BUY");
        (menu.BuyButton, menu.fiyat) = (buy.Owner, buy.Price());
        var workshop = screen.AddGroup("Workshop").ShownWhile(() => menu.TruckOnShowIsOwned);
        AddChoice(workshop, menu);
        // The order here is the order of the buttons and the index given to Open; the first one is
        // the tab that comes back whenever the truck changes.
        AddTabs(
            workshop,
            menu,
            [
                UpgradeTray.Add(workshop, menu),
                WheelTray.Add(workshop, menu),
                ItemTray.AddStickers(workshop, menu),
                ItemTray.AddParts(workshop, menu),
            ]
        );
    }

    private static void AddChoice(SceneObject workshop, Mainmenu menu)
    {
        var spot = At.Right(30, -208, 320, 96);
        menu.Varsayilann = workshop
            .AddButton("Select", "SELECT", spot, Tone.Green, menu.Varsayilan, Icons.Tick)
            .Owner;
        workshop
            .AddTickBadge("Selected", "SELECTED", At.Right(30, -200, 304, 72))
            .ShownWhile(() => menu.TruckOnShowIsChosen);
    }

    private static void AddTabs(SceneObject workshop, Mainmenu menu, GarageTab[] tabs)
    {
        var column = workshop.AddGroup("Tabs");
        var highlight = column.Add(new AnaCerceveButtonController { disableColor = RestingTab });
        // Each image stands at its tab's index, so HighlightImage and tabs take the same number.
        highlight.buttonImages = [.. tabs.Select(AddButton)];

        // Another truck, or leaving the garage, ends whatever was being tried on.
        menu.Owner.OnChange(() => (menu.garaj, menu.sayi), _ => Open(0));

        Image AddButton(GarageTab tab, int place)
        {
            var spot = At.Left(30, 80, 164, 140).InColumn(place, tabs.Length, 14);
            return column.AddTile(tab.Name, tab.Icon, spot, Tone.Blue, () => Open(place)).Owner.Get<Image>();
        }

        void Open(int chosen)
        {
            highlight.HighlightImage(chosen);
            // The open tab is closed even when it is the chosen one, so its Switched hears false
            // and then true, as if it had been left and entered again.
            foreach (var tab in tabs.Where(tab => tab.Tray.Active))
            {
                tab.Tray.Active = false;
                tab.Switched?.Invoke(false);
            }
            tabs[chosen].Tray.Active = true;
            tabs[chosen].Switched?.Invoke(true);
            // Runs last, after the tabs have closed and opened, and dresses every truck by what
            // the store holds. The sibling index serves as the truck's number, so the order of the
            // children matters.
            foreach (var truck in menu.Arabalar.Children)
                TruckDressing.Fit(truck, menu.Game.Store, truck.SiblingIndex);
        }
    }
}
