namespace TwinRuts.Game.Frontend;

/// <summary>What the two wheel shops share: the four styles, numbered from 1, and who owns which.</summary>
public abstract class WheelShop : CosmeticShop
{
    protected const int StockStyle = WheelFitting.StockStyle;

    private const int Styles = WheelFitting.Styles;

    /// <summary>The garage's truck on show.</summary>
    public int arac_deg;

    protected static int NextStyle(int style) => Carousel.Next(style - 1, Styles) + 1;

    protected static int PreviousStyle(int style) => Carousel.Previous(style - 1, Styles) + 1;

    /// <summary>Shows one style on all four wheels, and hides the others.</summary>
    protected static void Mount(SceneObject truck, int style)
    {
        foreach (var wheel in truck.Child(TruckRig.WheelGroup).Children)
        {
            for (var other = StockStyle; other <= Styles; other++)
                wheel.Child(other).Active = other == style;
        }
    }

    protected void MountOnBothTrucks(int style)
    {
        Mount(araclar[arac_deg], style);
        Mount(oyun_araclar[arac_deg], style);
    }

    /// <summary>The style stored under a key; the stock one when it names none.</summary>
    protected int StoredStyle(string key) =>
        Store.GetInt(key) is >= StockStyle and <= Styles and var style ? style : StockStyle;

    protected bool Owns(int style) => Store.GetInt(Keys.WheelStyleOwned(arac_deg, style)) == 1;

    protected void Grant(int truck, int style)
    {
        var key = Keys.WheelStyleOwned(truck, style);
        Store.SetInt(key, 1);
        Log.Debug(key);
    }

    protected void GrantStockStyles()
    {
        for (var truck = 0; truck < araclar.Count; truck++)
            Grant(truck, StockStyle);
    }
}
