namespace TwinRuts.Game.LegacyFrontend;

// Buying vehicles and the winch. Nothing that is owned is sold again.
public sealed partial class mainMenu1
{
    /// <summary>In gold.</summary>
    public const int WinchPrice = 500;

    private const string LineBreak = " \n ";

    /// <summary>The words after the amount of money that is missing.</summary>
    public Label parayaihtiyacinizvar = null!;

    /// <summary>The words before and after the price in gold that would do instead.</summary>
    public Label yada = null!,
        altinkarsiliginda = null!;

    /// <summary>The warnings of too little gold for the dear vehicle, for the cheap one and for the winch.</summary>
    public Label _altinaihtiyacvar = null!,
        _altinaihtiyacvar2 = null!,
        Satinalmakistermisiniz = null!;

    /// <summary>The two lines that tell of the bought winch.</summary>
    public Label halatsenibekliyor = null!,
        halatsenibekliyo2 = null!;

    /// <summary>What the scene's notice says of a bought vehicle, kept since the winch writes over it.</summary>
    private string? vehicleNotice;

    public bool OwnsWinch => Store.GetInt(LegacyKeys.WinchOwned) == 1;

    /// <summary>Buys the shown vehicle with money.</summary>
    public void SatinAl()
    {
        if (OwnsShownVehicle)
            return;
        var price = ShownRecord.money;
        if (TryPay(Keys.Money, price))
        {
            TakeVehicle(vehicleNumber: SuAnkiDeger);
            return;
        }

        var alternative = LegacyVehicleCatalogue.GoldOfferFor(SuAnkiDeger) is { } offer
            ? $"{LineBreak}{yada.Text}{offer.Price}{altinkarsiliginda.Text}"
            : "";
        Warn(MoneyMissingFor(price) + alternative);
        Log.Debug("satın alma gerçekleşmedi");
    }

    /// <summary>Buys the shown vehicle with gold, if it is sold for that.</summary>
    public void SatinAl_gold()
    {
        panel_uyari.Active = true;
        if (OwnsShownVehicle || LegacyVehicleCatalogue.GoldOfferFor(SuAnkiDeger) is not { } offer)
            return;
        var isDear = SuAnkiDeger == LegacyVehicleSlot.DearForGold;
        if (TryPay(Keys.Gold, offer.Price))
            TakeVehicle(offer.VehicleNumber);
        else
            Warn(isDear ? _altinaihtiyacvar.Text : _altinaihtiyacvar2.Text);
    }

    /// <summary>Buys the winch.</summary>
    public void SatinAl_halat()
    {
        if (OwnsWinch)
            return;
        if (TryPay(Keys.Gold, WinchPrice))
        {
            Store.SetInt(LegacyKeys.WinchOwned, 1);
            Announce(halatsenibekliyor.Text + LineBreak + halatsenibekliyo2.Text);
        }
        else
            Warn(Satinalmakistermisiniz.Text);
    }

    /// <summary>Makes the shown vehicle the default.</summary>
    public void VarsayilanYap() => MakeDefault(vehicleNumber: SuAnkiDeger);

    private bool TryPay(string balance, int price)
    {
        if (Store.GetInt(balance) < price)
            return false;
        Store.AddInt(balance, -price);
        ShowBalances();
        return true;
    }

    private string MoneyMissingFor(int price) =>
        $"{price - Store.GetInt(Keys.Money)}{parayaihtiyacinizvar.Text}";

    private void TakeVehicle(int vehicleNumber)
    {
        Store.SetInt(LegacyKeys.VehicleOwned(SuAnkiDeger), 1);
        UyariBack();
        Announce();
        MakeDefault(vehicleNumber);
    }

    private void MakeDefault(int vehicleNumber)
    {
        Store.SetInt(LegacyKeys.DefaultVehicle, SuAnkiDeger);
        Store.SetInt(LegacyKeys.VehicleNumber, vehicleNumber);
        SettleCarousel();
    }

    /// <summary>Without a text, the notice tells of a vehicle.</summary>
    private void Announce(string? text = null)
    {
        vehicleNotice ??= PurchaseText.Text;
        PurchaseText.Text = text ?? vehicleNotice;
        ShowPurchase(true);
    }
}
