namespace TwinRuts.Game.Frontend;

/// <summary>The keys of the store that only the menu uses.</summary>
public static class MenuKeys
{
    /// <summary>1 once the first-run defaults are written.</summary>
    public const string FirstRunDone = "first";

    /// <summary>1 once a name and a picture are chosen.</summary>
    public const string ProfileEntered = "Kayit";

    public const string Rank = "Rank";

    /// <summary>1 once the daily bonus has been shown.</summary>
    public const string BonusSeen = "birkez";

    /// <summary>How far the series of daily bonuses has come, 0 to 4.</summary>
    public const string BonusSeries = "bonus";

    public const string BonusHour = "bonus_ilk_saat";
    public const string BonusMinute = "bonus_ilk_dk";
    public const string LuckyHour = "ilk_saat";
    public const string LuckyMinute = "ilk_dk";

    /// <summary>When the wait for the next daily bonus began, in minutes since 1970.</summary>
    public const string BonusMoment = "bonus_moment";

    /// <summary>When the lucky panel last opened, in minutes since 1970.</summary>
    public const string LuckyMoment = "lucky_moment";

    /// <summary>The progress that a season's row showed last.</summary>
    public static string SeasonShown(int season) => $"Temp_season{season}";

    public static string ArenaPrice(int arena) => $"Arena_price{arena}";
}
