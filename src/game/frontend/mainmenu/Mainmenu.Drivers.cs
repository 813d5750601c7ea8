namespace TwinRuts.Game.Frontend;

// The driver showroom: browsing, buying and choosing.
public sealed partial class Mainmenu
{
    /// <summary>The drivers, each with its <see cref="karakter_ozellik"/>; the last child is no driver.</summary>
    public SceneObject karakter = null!;

    /// <summary>The driver panel, and the main screen's way into it.</summary>
    public SceneObject karakter_panel = null!,
        karakter_ana_menu = null!;

    /// <summary>Where the driver stands, and the point at which the camera looks to show one.</summary>
    public SceneObject karakter_yeri = null!,
        kamera_nok = null!;

    /// <summary>The offer to race with the driver on show, and the offer to buy that driver.</summary>
    public SceneObject varsayilan__karakter_panel = null!,
        satin_al_karakter_panel = null!;

    /// <summary>Says that there is too little money for a driver.</summary>
    public SceneObject yetersiz_karakter_panel = null!;

    /// <summary>Holds the sound of the driver panel opening.</summary>
    public SceneObject karakter_ses = null!;

    /// <summary>The name, description and price of the driver on show.</summary>
    public Label isim_karakter_text = null!,
        isim_karakter_detay = null!,
        fiyat_karakter_text = null!;

    /// <summary>The carousel's position, from which its next step counts: 0 at first, and moved only by the carousel.</summary>
    public int sayi_kar;

    private int DriverCount => karakter.ChildCount - 1;

    private int ChosenDriver => Store.GetInt(Keys.ChosenDriver);

    /// <summary>The driver shown, whom a purchase or a choice is for.</summary>
    private int DriverShown
    {
        get
        {
            for (var driver = DriverCount - 1; driver >= 0; driver--)
            {
                if (karakter.Child(driver).Active)
                    return driver;
            }
            return sayi_kar;
        }
    }

    private karakter_ozellik DriverOnShow => karakter.Child(DriverShown).Get<karakter_ozellik>();

    /// <summary>Opens the driver panel.</summary>
    public void karakter_sec()
    {
        Show(karakter_panel);
        Hide(_Altpanel, karakter_ana_menu);
        Play(karakter_ses);
    }

    /// <summary>Leaves the driver panel for the main screen.</summary>
    public void karakter_sec_geri()
    {
        LeaveShowrooms();
        ShowDriver(ChosenDriver);
    }

    /// <summary>Closes the warning that a driver costs too much.</summary>
    public void karakter_yetersiz_back() => Hide(yetersiz_karakter_panel);

    /// <summary>Shows the next driver.</summary>
    public void karakter_sag() => ShowDriver(sayi_kar = Carousel.Next(sayi_kar, DriverCount));

    /// <summary>Shows the previous driver.</summary>
    public void karakter_sol() => ShowDriver(sayi_kar = Carousel.Previous(sayi_kar, DriverCount));

    /// <summary>Buys the driver on show and makes that driver the one to race.</summary>
    public void karakter_satin_al()
    {
        Log.Debug(DriverOnShow.Owner.Name);
        if (!Store.TrySpend(Keys.Money, DriverOnShow.fiyat))
        {
            Show(yetersiz_karakter_panel);
            return;
        }
        karakter_varsayilan();
        Store.SetInt(Keys.DriverOwned(DriverShown), 1);
        ShowDriverOffers();
    }

    /// <summary>Makes the driver on show the one to race.</summary>
    public void karakter_varsayilan() => Store.SetInt(Keys.ChosenDriver, DriverShown);

    private void ShowDriver(int driver)
    {
        Carousel.ShowOnly(karakter, driver, DriverCount);
        fiyat_karakter_text.Number = DriverOnShow.fiyat;
        isim_karakter_text.Text = DriverOnShow.isim;
        isim_karakter_detay.Text = DriverOnShow.detay;
        ShowDriverOffers();
    }

    private void ShowDriverOffers()
    {
        var shown = DriverShown;
        var owned = Store.GetInt(Keys.DriverOwned(shown)) == 1;
        satin_al_karakter_panel.Active = !owned;
        varsayilan__karakter_panel.Active = owned && ChosenDriver != shown;
    }
}
