/*
 * Builds the hidden driver screen and hands its labels and buttons to the menu, whose own methods
 * then move the carousel, hire and select.
 */
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Content.Menu.Screens;

/// <summary>The driver carousel, over a close view of the driver.</summary>
internal static class DriverScreen
{
    public static void Add(SceneObject canvas, Mainmenu menu)
    {
        var screen = menu.karakter_panel = canvas.AddGroup("Driver screen").Hidden();
        screen.AddHeader("DRIVERS", menu.karakter_sec_geri);
        (menu.isim_karakter_text, menu.isim_karakter_detay) = screen.AddNamePlate();
        screen.AddCarouselArrows(menu.karakter_sol, menu.karakter_sag);

        var buy = screen.AddPriceButton(
            "Hire",
            Keys.Money,
            At.Bottom(0, 40, 600, 130),
            menu.karakter_satin_al,
            "HIRE"
        );
        var select = screen.AddButton(
            "Select",
            "SELECT",
            At.Bottom(0, 40, 440, 130),
            Tone.Green,
            menu.karakter_varsayilan,
            Icons.Tick
        );
        (menu.satin_al_karakter_panel, menu.fiyat_karakter_text) = (buy.Owner, buy.Price());
        menu.varsayilan__karakter_panel = select.Owner;
        // The menu can switch Hire and Select through the owners it was just given; the badge
        // fills their place when both are off, so it needs no switching of its own.
        screen
            .AddTickBadge("Selected", "SELECTED", At.Bottom(0, 60, 380, 90))
            .ShownWhile(() => !buy.Owner.Active && !select.Owner.Active);
    }

    /// <summary>Opens the screen with nothing of the main screen left over it.</summary>
    public static void Open(Mainmenu menu)
    {
        menu.karakter_sec();
        // Comes after karakter_sec, so these two panels end up off whatever that call does to
        // them.
        menu._Play.Active = menu._Ustpanel.Active = false;
    }
}
