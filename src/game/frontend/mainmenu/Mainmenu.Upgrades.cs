namespace TwinRuts.Game.Frontend;

// The four kinds of upgrade of the truck on show: 1 engine, 2 suspension, 3 brake, 4 fuel tank.
public sealed partial class Mainmenu
{
    /// <summary>The four upgrade rows, which only an owned truck shows.</summary>
    public SceneObject engine = null!,
        suspansion = null!,
        brake = null!,
        fueltank = null!;

    /// <summary>Each kind's row of lamps; child 0 of a lamp is its light.</summary>
    public SceneObject Upg1 = null!,
        Upg2 = null!,
        Upg3 = null!,
        Upg4 = null!;

    /// <summary>Each kind's button; its child 0 shows the price.</summary>
    public Button Btn1 = null!,
        Btn2 = null!,
        Btn3 = null!,
        Btn4 = null!;

    /// <summary>Asks whether the upgrade is to be bought.</summary>
    public SceneObject Satin_al_emin = null!;

    /// <summary>The text of that question.</summary>
    public Label onay_text = null!;

    /// <summary>The kind of upgrade that the question is about.</summary>
    public int temp_upgrade;

    /// <summary>Asks whether to buy the next level of a kind; at the top level there is nothing to ask.</summary>
    public void Upgrade_panel_ac(int kind)
    {
        temp_upgrade = kind;
        var next = UpgradeLevel(kind) + 1;
        var price = TruckOnShow.UpgradePrice(next);
        Satin_al_emin.Active = price is not null;
        if (price is not null)
            onay_text.Text = $"{price} XP WILL BE USED FOR LEVEL {next} UPGRADE";
    }

    /// <summary>Closes the question.</summary>
    public void Upgrade_panel_kapat() => Hide(Satin_al_emin);

    /// <summary>Buys the level in question, then offers the next.</summary>
    public void Upgrade()
    {
        var next = UpgradeLevel(temp_upgrade) + 1;
        if (TruckOnShow.UpgradePrice(next) is { } price && Store.TrySpend(Keys.Money, price))
        {
            Store.SetInt(Keys.Upgrade((UpgradeKind)temp_upgrade, Arac_deger), next);
        }
        else
        {
            WarnOfTooLittleMoney();
            Hide(Satin_al_emin);
        }

        if (Satin_al_emin.Active)
            Upgrade_panel_ac(temp_upgrade);
    }

    private int UpgradeLevel(int kind) => Store.GetInt(Keys.Upgrade((UpgradeKind)kind, Arac_deger));

    private void ShowUpgrades()
    {
        ShowUpgrade(1, Btn1, Upg1);
        ShowUpgrade(2, Btn2, Upg2);
        ShowUpgrade(3, Btn3, Upg3);
        ShowUpgrade(4, Btn4, Upg4);
    }

    private void ShowUpgrade(int kind, Button button, SceneObject lamps)
    {
        var level = UpgradeLevel(kind);
        var nextPrice = TruckOnShow.UpgradePrice(level + 1);
        button.Owner.Active = nextPrice is not null;
        if (nextPrice is { } price)
            PriceButton.PriceOf(button.Owner).Number = price;
        for (var lamp = 0; lamp < Ozellik.TopLevel; lamp++)
            lamps.Child(lamp).Child(UpgradeLamp.Light).Active = lamp < level;
    }
}
