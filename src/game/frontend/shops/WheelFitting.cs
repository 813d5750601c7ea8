namespace TwinRuts.Game.Frontend;

/// <summary>The wheel style that each truck wears, which the garage fits and a race shows.</summary>
public static class WheelFitting
{
    public const int StockStyle = 1;
    public const int Styles = 4;

    /// <summary>
    /// The style fitted to a truck, or the stock one where the truck does not own it. A save from before
    /// each truck kept its own style has one style for all, which a truck wears where it owns it.
    /// </summary>
    public static int Of(Preferences store, int truck)
    {
        var own = Keys.FittedWheelStyleOf(truck);
        var style = store.GetInt(store.Has(own) ? own : Keys.FittedWheelStyle);
        return style is >= StockStyle and <= Styles && store.GetInt(Keys.WheelStyleOwned(truck, style)) == 1
            ? style
            : StockStyle;
    }

    public static void Fit(Preferences store, int truck, int style)
    {
        store.SetInt(Keys.FittedWheelStyle, style);
        store.SetInt(Keys.FittedWheelStyleOf(truck), style);
    }

    /// <summary>Gives each truck of a save from before as its own the style that it wears, so that later fittings leave it be.</summary>
    public static void KeepWhatIsWorn(Preferences store, int trucks)
    {
        for (var truck = 0; truck < trucks; truck++)
        {
            if (!store.Has(Keys.FittedWheelStyleOf(truck)))
                store.SetInt(Keys.FittedWheelStyleOf(truck), Of(store, truck));
        }
    }
}
