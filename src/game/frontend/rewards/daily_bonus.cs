namespace TwinRuts.Game.Frontend;

/// <summary>
/// The daily bonus, offered at the menu's start on the day after the last, and the lucky panel's wait. Both are
/// measured from a stored moment: the hours here are those of a 12-hour clock, which cannot tell one day from another.
/// </summary>
public sealed class daily_bonus : Component
{
    /// <summary>The day slots are children 1 to 5 of the bonus panel.</summary>
    public const int Slots = 5;

    /// <summary>The child of a slot that covers its claim button.</summary>
    private const int Cover = 1;

    private const int MinutesInDay = 1440;
    private const int LuckyWaitMinutes = 30;

    /// <summary>The bonus panel, the lucky panel, and the panel whose child 0 says how long to wait for it.</summary>
    public SceneObject bonus_panel = null!,
        sans_panel = null!,
        panel_uyari = null!;

    /// <summary>Minutes since the wait for the bonus began.</summary>
    public int bonus_dk;

    /// <summary>The hour and the minute when the clock was last read.</summary>
    public int son_saat,
        son_dk;

    /// <summary>The hour and the minute at which a slot was last offered.</summary>
    public int bonus_ilk_saat,
        bonus_ilk_dk;

    /// <summary>The hour and the minute that the store holds for the lucky panel.</summary>
    public int ilk_saat,
        ilk_dk;

    /// <summary>Seconds, and a check's hour and minute, which nothing reads.</summary>
    public int sn,
        kontrol_ilk_saat,
        kontrol_ilk_dk;

    /// <summary>Minutes since the lucky panel last opened.</summary>
    public int dk;

    /// <summary>Minutes until it opens again.</summary>
    public int kalan = LuckyWaitMinutes;

    private DateTimeOffset Now => Game.Platform.Clock.GetUtcNow();

    private int NowInMinutes => (int)(Now.ToUnixTimeSeconds() / 60);

    /// <summary>Claims a slot's money.</summary>
    public void kazanilan_bonus(int amount)
    {
        Store.AddInt(Keys.Money, amount);
        bonus_panel.Active = false;
    }

    /// <summary>Opens the lucky panel, or says how long it is until then.</summary>
    public void sans_ac()
    {
        ReadClock();
        (ilk_saat, ilk_dk) = (Store.GetInt(MenuKeys.LuckyHour), Store.GetInt(MenuKeys.LuckyMinute));
        dk = MinutesSince(MenuKeys.LuckyMoment);
        kalan = LuckyWaitMinutes - dk;
        if (dk >= LuckyWaitMinutes)
        {
            Stamp(MenuKeys.LuckyMoment);
            sans_panel.Active = true;
        }
        else
        {
            panel_uyari.Active = true;
            panel_uyari.Child(LuckyWait.Text).Get<Label>().Text = $"PLEASE WAIT {kalan} MINUTES";
        }
        Log.Debug($"{dk}");
    }

    /// <summary>Closes the lucky panel.</summary>
    public void panel_kapat() => sans_panel.Active = false;

    protected override void OnStart()
    {
        if (Store.GetInt(MenuKeys.BonusSeen) == 0)
        {
            Uncover(slot: 1);
            Store.SetInt(MenuKeys.BonusSeen, 1);
        }

        ReadClock();
        bonus_dk = MinutesSince(MenuKeys.BonusMoment);
        if (bonus_dk is > MinutesInDay and < 2 * MinutesInDay)
            OfferNextSlot();
        else if (bonus_dk > 2 * MinutesInDay)
            LetSeriesLapse();
    }

    private void OfferNextSlot()
    {
        var reached = Math.Clamp(Store.GetInt(MenuKeys.BonusSeries), 0, Slots - 1);
        if (reached == 0)
            Uncover(slot: ++reached);
        Uncover(slot: reached + 1);
        Store.SetInt(MenuKeys.BonusSeries, Math.Min(reached + 1, Slots - 1));

        (bonus_ilk_saat, bonus_ilk_dk) = (son_saat, son_dk);
        Store.SetInt(MenuKeys.BonusHour, bonus_ilk_saat);
        Store.SetInt(MenuKeys.BonusMinute, bonus_ilk_dk);
    }

    private void LetSeriesLapse()
    {
        Store.SetInt(MenuKeys.BonusSeries, 0);
        Stamp(MenuKeys.BonusMoment);
    }

    private void Uncover(int slot)
    {
        bonus_panel.Child(slot).Child(Cover).Active = false;
        bonus_panel.Active = true;
        Stamp(MenuKeys.BonusMoment);
    }

    private void ReadClock() => (son_saat, son_dk) = ((Now.Hour + 11) % 12 + 1, Now.Minute);

    private void Stamp(string momentKey) => Store.SetInt(momentKey, NowInMinutes);

    /// <summary>A moment in the future, left by a clock that was put back, starts its wait afresh.</summary>
    private int MinutesSince(string momentKey)
    {
        if (Store.GetInt(momentKey) > NowInMinutes)
            Stamp(momentKey);
        return NowInMinutes - Math.Max(Store.GetInt(momentKey), 0);
    }
}
