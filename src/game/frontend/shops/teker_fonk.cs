namespace TwinRuts.Game.Frontend;

/// <summary>The garage's wheel shop. It also gives the truck that races the body material of the graphics level.</summary>
public sealed class teker_fonk : WheelShop
{
    /// <summary>The balance that a style calls for. None of it is taken.</summary>
    public const int MoneyNeeded = 10000;

    private const string SetUpKey = "tek_sefer";

    /// <summary>The style on show.</summary>
    public int sayac = StockStyle;

    /// <summary>The offer to get the style on show, and the offer to fit it.</summary>
    public SceneObject satin_al_panel = null!,
        vars_panel = null!;

    /// <summary>Each truck's body material at the lowest graphics level.</summary>
    public Material? arac0_gles2,
        arac1_gles2,
        arac2_gles2,
        arac3_gles2,
        arac4_gles2,
        arac5_gles2,
        arac6_gles2;

    /// <summary>Each truck's body material at the other levels.</summary>
    public Material? arac0_gles3,
        arac1_gles3,
        arac2_gles3,
        arac3_gles3,
        arac4_gles3,
        arac5_gles3,
        arac6_gles3;

    private (Material? Low, Material? Higher) BodyMaterials =>
        arac_deg switch
        {
            0 => (arac0_gles2, arac0_gles3),
            1 => (arac1_gles2, arac1_gles3),
            2 => (arac2_gles2, arac2_gles3),
            3 => (arac3_gles2, arac3_gles3),
            4 => (arac4_gles2, arac4_gles3),
            5 => (arac5_gles2, arac5_gles3),
            6 => (arac6_gles2, arac6_gles3),
            _ => default,
        };

    /// <summary>The player has the balance that a style calls for.</summary>
    public bool CanUnlock => Store.Covers(Keys.Money, MoneyNeeded);

    private int Fitted => WheelFitting.Of(Store, arac_deg);

    /// <summary>Shows the next style.</summary>
    public void sag() => ShowStyle(NextStyle(sayac));

    /// <summary>Shows the previous style.</summary>
    public void sol() => ShowStyle(PreviousStyle(sayac));

    /// <summary>Gives the style on show to a player who has the money that it calls for.</summary>
    public void satin_al()
    {
        if (!CanUnlock)
            return;
        Grant(arac_deg, sayac);
        ShowStyle(sayac);
    }

    /// <summary>Fits the style on show.</summary>
    public void varsayilan_yap()
    {
        WheelFitting.Fit(Store, arac_deg, sayac);
        Log.Debug($"Truck {arac_deg} wears style {sayac}");
        MountOnBothTrucks(sayac);
        vars_panel.Active = false;
    }

    /// <summary>Shows the style fitted to the truck on show, which it wears in a race.</summary>
    public void ShowWornStyle()
    {
        ShowStyle(Fitted);
        satin_al_panel.Active = false;
    }

    protected override void OnStart()
    {
        if (Store.GetInt(SetUpKey) == 0)
        {
            GrantStockStyles();
            varsayilan_yap();
            Store.SetInt(SetUpKey, 1);
        }

        ShowWornStyle();
    }

    protected override void OnFrame()
    {
        arac_deg = TruckOnShow(otherwise: arac_deg);
        if (Store.GetInt(Keys.KeepMaterials) != 0)
            return;
        var lowQuality = Game.Quality.Level == SettingLevel.Low;
        Log.Debug(lowQuality ? "gles2" : "gles3");
        // A race builds its trucks anew, so the body of the truck that races is held where the race finds it.
        if ((lowQuality ? BodyMaterials.Low : BodyMaterials.Higher) is { } material)
            Game.Shared<RaceBodies>().Give(arac_deg, material);
    }

    private void ShowStyle(int style)
    {
        sayac = style;
        Mount(araclar[arac_deg], style);
        satin_al_panel.Active = !Owns(style);
        vars_panel.Active = Owns(style) && Fitted != style;
    }
}
