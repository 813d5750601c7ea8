namespace TwinRuts.Game.Frontend;

// The covers over the closed modes and maps, and paying to lift them.
public sealed partial class Mainmenu
{
    /// <summary>The covers of the race mode and the battle mode.</summary>
    public SceneObject kilit_vs = null!,
        kilit_bat = null!;

    /// <summary>The covers of the free run's maps.</summary>
    public SceneObject kilit_speed_sin = null!,
        kilit_hills_sin = null!,
        kilit_snow_sin = null!,
        kilit_house_sin = null!;

    /// <summary>The covers of the race's maps.</summary>
    public SceneObject kilit_speed_vs = null!,
        kilit_hills_vs = null!,
        kilit_snow_vs = null!,
        kilit_house_vs = null!;

    /// <summary>The covers of the battle's maps.</summary>
    public SceneObject kilit_speed_bat = null!,
        kilit_hills_bat = null!,
        kilit_snow_bat = null!,
        kilit_house_bat = null!;

    /// <summary>Says that there is too little money, or too few tickets, for a lock.</summary>
    public SceneObject yetersiz_panel = null!;

    /// <summary>The lock that the next payment is for.</summary>
    public int deger;

    /// <summary>Notes which lock a button stands for.</summary>
    public void deger_gir(int lockId) => deger = lockId;

    /// <summary>Pays money for the noted lock.</summary>
    public void kilit_ac(int price) => PayForLock(Keys.Money, price);

    /// <summary>Pays tickets for the noted lock.</summary>
    public void kilit_ac_ticket(int price) => PayForLock(Keys.Ticket, price);

    /// <summary>Closes the warning that a lock costs too much.</summary>
    public void yetersiz_kapat() => Hide(yetersiz_panel);

    /// <summary>Hides the cover of every open lock.</summary>
    public void kilit_kontrol()
    {
        // csharpier-ignore
        ReadOnlySpan<SceneObject> covers =
        [
            kilit_vs, kilit_bat,
            kilit_speed_sin, kilit_hills_sin, kilit_snow_sin, kilit_house_sin,
            kilit_speed_vs, kilit_hills_vs, kilit_snow_vs, kilit_house_vs,
            kilit_speed_bat, kilit_hills_bat, kilit_snow_bat, kilit_house_bat,
        ];
        foreach (var mapLock in MapLocks.All)
        {
            if (Store.GetInt(mapLock.Key) == 1)
                Hide(covers[(int)mapLock.Id]);
        }
    }

    private void PayForLock(string balance, int price)
    {
        if (!Store.TrySpend(balance, price))
            Show(yetersiz_panel);
        else if (MapLocks.All.ElementAtOrDefault(deger) is { } mapLock && mapLock.Balance == balance)
            Store.SetInt(mapLock.Key, 1);
        kilit_kontrol();
    }
}
