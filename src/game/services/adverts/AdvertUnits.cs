namespace TwinRuts.Game.Services;

/// <summary>The identifiers of the six advert units: settings of the installation, with placeholder defaults.</summary>
/// <param name="Rewarded">The menu's video for money.</param>
/// <param name="TryAgain">The video that continues a run.</param>
/// <param name="Bonus">The video for a race's gift.</param>
/// <param name="BonusDouble">The video that doubles a reward.</param>
public sealed record AdvertUnits(
    string Interstitial,
    string Rewarded,
    string Banner,
    string TryAgain,
    string Bonus,
    string BonusDouble
)
{
    public static AdvertUnits Of(RunningGame game)
    {
        string Unit(string name, int placeholder) =>
            game.Platform.Setting($"TWINRUTS_AD_{name}") ?? $"{placeholder:x16}";

        return new(
            Unit("INTERSTITIAL", 1),
            Unit("REWARDED", 2),
            Unit("BANNER", 3),
            Unit("TRY_AGAIN", 4),
            Unit("BONUS", 5),
            Unit("BONUS_DOUBLE", 6)
        );
    }
}
