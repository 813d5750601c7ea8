namespace TwinRuts.Game.Frontend;

/// <summary>A second wheel shop, with a fitted style of its own, that asks for no money.</summary>
public sealed class teker_degis : WheelShop
{
    private const string SetUpKey = "tek";
    private const string FittedKey = "teker_varsayilan";

    /// <summary>The style on show.</summary>
    public int x = StockStyle;

    /// <summary>The style that the garage's truck was last seen to wear.</summary>
    public int teker_deg;

    /// <summary>The button that gets the style on show, and the one that fits it.</summary>
    public SceneObject buton = null!,
        varsayilan_buton = null!;

    /// <summary>A wheel, a buy button and the shop's canvas, which nothing reads.</summary>
    public SceneObject? teker,
        buy,
        teker_canvas;

    /// <summary>A truck's index, which nothing reads.</summary>
    public int arac_deger;

    private int Fitted => StoredStyle(FittedKey);

    /// <summary>Shows the next style.</summary>
    public void sag() => ShowStyle(NextStyle(x));

    /// <summary>Shows the previous style.</summary>
    public void sol() => ShowStyle(PreviousStyle(x));

    /// <summary>Gives the player the style on show.</summary>
    public void teker_satin_al()
    {
        HideRaceTrucks();
        Grant(arac_deg, x);
        ShowStyle(x);
    }

    /// <summary>Fits the style on show.</summary>
    public void varsayilan()
    {
        Store.SetInt(FittedKey, teker_deg);
        HideRaceTrucks();
        ShowStyle(x);
    }

    protected override void OnStart()
    {
        if (Store.GetInt(SetUpKey) == 0)
        {
            Store.SetInt(FittedKey, StockStyle);
            GrantStockStyles();
            Store.SetInt(SetUpKey, 1);
        }
        MountOnBothTrucks(Fitted);
        ShowStyle(Fitted);
    }

    private void ShowStyle(int style)
    {
        teker_deg = x = style;
        Log.Debug($"{x}");
        arac_deg = TruckOnShow(otherwise: arac_deg);
        Mount(araclar[arac_deg], style);
        buton.Active = !Owns(style);
        varsayilan_buton.Active = Owns(style) && Fitted != style;
        Mount(oyun_araclar[arac_deg], Fitted);
    }

    private void HideRaceTrucks()
    {
        foreach (var truck in oyun_araclar)
            truck.Active = false;
    }
}
