namespace TwinRuts.Game.Frontend;

// The truck showroom: browsing, buying and choosing, with the shop and warning panels and the balances.
public sealed partial class Mainmenu
{
    /// <summary>The showroom's trucks in catalogue order, each with its <see cref="Ozellik"/>.</summary>
    public SceneObject Arabalar = null!;

    /// <summary>The garage panel and the shop panel.</summary>
    public SceneObject Garagee = null!,
        Market = null!;

    /// <summary>The button that buys the truck on show, and the one that makes it the truck to race.</summary>
    public SceneObject BuyButton = null!,
        Varsayilann = null!;

    /// <summary>Says that there is too little money for a truck or an upgrade.</summary>
    public SceneObject uyari_panel = null!;

    /// <summary>Hold the click and the sound of the shop opening.</summary>
    public SceneObject clickk = null!,
        purchase_ses = null!;

    /// <summary>The name, description and price of the truck on show.</summary>
    public Label isim_araba_text = null!,
        isim_araba_detay = null!,
        fiyat = null!;

    /// <summary>The labels that show the money. Read it as <see cref="MoneyLabels"/>.</summary>
    public List<Label> elmas = [];

    /// <summary>The labels that show the tickets, one for each money label. Read it as <see cref="TicketLabels"/>.</summary>
    public List<Label> para = [];

    /// <summary>The labels that show the money: <see cref="elmas"/>, whose name says diamonds.</summary>
    public List<Label> MoneyLabels => elmas;

    /// <summary>The labels that show the tickets: <see cref="para"/>, whose name says money.</summary>
    public List<Label> TicketLabels => para;

    /// <summary>Whether the garage is open.</summary>
    public bool garaj;

    /// <summary>The carousel's position, which is always the truck on show.</summary>
    public int sayi;

    /// <summary>The truck on show, whose upgrades are offered.</summary>
    public int Arac_deger;

    /// <summary>The truck on show is the player's.</summary>
    public bool TruckOnShowIsOwned => Store.GetInt(Keys.TruckOwned(sayi)) == 1;

    /// <summary>The truck on show is the one to race.</summary>
    public bool TruckOnShowIsChosen => ChosenTruck == sayi;

    private int TruckCount => Arabalar.ChildCount;

    private int ChosenTruck => Store.GetInt(Keys.ChosenTruck);

    private Ozellik TruckOnShow => Arabalar.Child(sayi).Get<Ozellik>();

    /// <summary>Opens the garage on the truck to race.</summary>
    public void Garage()
    {
        HideMainScreen();
        HideModePanels();
        Hide(AyarlarPanel, karakter_panel, karakter_ana_menu, Friends, quic, missions);
        Show(Garagee, Arabalar);
        ShowTruck(ChosenTruck);
        garaj = true;
    }

    /// <summary>Leaves the garage for the main screen.</summary>
    public void GarageBack()
    {
        LeaveShowrooms();
        Show(karakter);
        garaj = false;
    }

    /// <summary>Opens the shop over the main screen.</summary>
    public void market()
    {
        Play(purchase_ses);
        Show(Market);
        Hide(uyari_panel, Satin_al_emin, yetersiz_karakter_panel, missions);
        karakter_sec_geri();
        GarageBack();
    }

    /// <summary>Goes from the warning to the shop.</summary>
    public void Uyaripanel_Market()
    {
        Hide(uyari_panel);
        market();
    }

    /// <summary>Closes the warning.</summary>
    public void Uyaripanel_okay()
    {
        Show(Arabalar);
        Hide(uyari_panel);
    }

    /// <summary>Closes the warning with a click.</summary>
    public void click()
    {
        Uyaripanel_okay();
        Play(clickk);
    }

    /// <summary>Closes the warning and the upgrade's confirmation.</summary>
    public void uyari_panel_kapat()
    {
        Uyaripanel_okay();
        Hide(Satin_al_emin);
    }

    /// <summary>A handler that gives nothing away.</summary>
    public void freemoney() { }

    /// <summary>Shows the next truck.</summary>
    public void Right() => ShowTruck(Carousel.Next(sayi, TruckCount));

    /// <summary>Shows the previous truck.</summary>
    public void Left() => ShowTruck(Carousel.Previous(sayi, TruckCount));

    /// <summary>Buys the truck on show and makes it the one to race.</summary>
    public void Buy()
    {
        if (!Store.TrySpend(Keys.Money, TruckOnShow.GenelPara))
        {
            WarnOfTooLittleMoney();
            return;
        }
        Store.SetInt(Keys.TruckOwned(sayi), 1);
        Store.SetInt(Keys.ChosenTruck, sayi);
        Hide(BuyButton);
    }

    /// <summary>Makes the truck on show the one to race.</summary>
    public void Varsayilan()
    {
        Store.SetInt(Keys.ChosenTruck, sayi);
        Hide(Varsayilann);
    }

    private void ShowTruck(int truck)
    {
        Arac_deger = sayi = truck;
        Arabalar.ShowOnlyChild(truck);
        isim_araba_text.Text = TruckOnShow.isim;
        isim_araba_detay.Text = TruckOnShow.detay;

        // At once, so that a second click within the frame finds no offer of what is owned.
        ShowTruckOffers();
    }

    private void LeaveShowrooms()
    {
        ShowMainScreen();
        HideModePanels();
        Hide(Garagee, karakter_panel);
        Show(karakter_ana_menu);
        ShowTruck(ChosenTruck);
    }

    private void WarnOfTooLittleMoney()
    {
        Show(uyari_panel);
        Hide(Arabalar);
    }

    private void ShowBalances()
    {
        for (var i = 0; i < MoneyLabels.Count; i++)
        {
            TicketLabels[i].Number = Store.GetInt(Keys.Ticket);
            MoneyLabels[i].Number = Store.GetInt(Keys.Money);
        }
    }

    private void ShowTruckOffers()
    {
        var owned = TruckOnShowIsOwned;
        engine.Active = suspansion.Active = brake.Active = fueltank.Active = owned;
        BuyButton.Active = !owned;
        Varsayilann.Active = owned && !TruckOnShowIsChosen;
        if (owned)
            ShowUpgrades();
        else
            fiyat.Number = TruckOnShow.GenelPara;
    }
}
