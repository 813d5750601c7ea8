namespace TwinRuts.Game.LegacyFrontend;

// The garage's tab of upgrades.
public sealed partial class mainMenu1
{
    /// <summary>The gain of the next level of engine power, suspension, grip and brake.</summary>
    public Label GucTextt = null!,
        SuspantionTextt = null!,
        TutunmaTextt = null!,
        FrenTextt = null!;

    /// <summary>The prices of those levels.</summary>
    public Label GucParaTextt = null!,
        SuspantionParaTextt = null!,
        TutunmaParaTextt = null!,
        FrenParaTextt = null!;

    /// <summary>The buttons that buy them.</summary>
    public SceneObject GucButonu = null!,
        SuspansiyonButonu = null!,
        TutunmaButonu = null!,
        FrenButonu = null!;

    /// <summary>The money that was left after the last upgrade.</summary>
    public int guc_para;

    /// <summary>Opens the tab of upgrades, or brings it up to date.</summary>
    public void Upgaredes()
    {
        OpenTab(Tab.Upgrades);
        ShowOffer(LegacyUpgradeKind.Power, GucTextt, GucParaTextt, GucButonu);
        ShowOffer(LegacyUpgradeKind.Suspension, SuspantionTextt, SuspantionParaTextt, SuspansiyonButonu);
        ShowOffer(LegacyUpgradeKind.Grip, TutunmaTextt, TutunmaParaTextt, TutunmaButonu);
        ShowOffer(LegacyUpgradeKind.Brake, FrenTextt, FrenParaTextt, FrenButonu);
    }

    /// <summary>Buys the next level of engine power.</summary>
    public void GucArtir() => BuyUpgrade(LegacyUpgradeKind.Power);

    /// <summary>Buys the next level of suspension.</summary>
    public void SuspansionArtir() => BuyUpgrade(LegacyUpgradeKind.Suspension);

    /// <summary>Buys the next level of grip.</summary>
    public void TutunmaArtir() => BuyUpgrade(LegacyUpgradeKind.Grip);

    /// <summary>Buys the next level of brake.</summary>
    public void FrenArtir() => BuyUpgrade(LegacyUpgradeKind.Brake);

    private void ShowOffer(LegacyUpgradeKind kind, Label gain, Label price, SceneObject button)
    {
        var upgrade = new LegacyUpgrade(Store, kind, SuAnkiDeger);
        button.Active = !upgrade.IsComplete;
        if (upgrade.NextLevel is not { } level)
            return;
        gain.Text = $"+{ShownRecord.kacKac[level]}";
        price.Number = ShownRecord.ucret[level];
    }

    private void BuyUpgrade(LegacyUpgradeKind kind)
    {
        panel_uyari.Active = true;
        var upgrade = new LegacyUpgrade(Store, kind, SuAnkiDeger);
        if (upgrade is { IsComplete: false, NextLevel: { } level })
        {
            var price = ShownRecord.ucret[level];
            if (TryPay(Keys.Money, price))
            {
                upgrade.Grant(level);
                guc_para = Store.GetInt(Keys.Money);
                if (kind == LegacyUpgradeKind.Brake)
                    MoveWarningOut();
            }
            else
                Warn(MoneyMissingFor(price));
        }
        ShownRecord.AddOwnedGains();
        Upgaredes();
    }
}
