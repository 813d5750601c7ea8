using TwinRuts.Game.Frontend;
using static TwinRuts.Game.Shared.SceneIndex;

namespace TwinRuts.Content.Menu;

/// <summary>The figures that shape a career: where the missions are driven, what locks cost and what luck pays.</summary>
public static class Career
{
    /// <summary>The map of each mission, from mission 1 on.</summary>
    // csharpier-ignore
    public static IReadOnlyList<int> MissionMaps { get; } =
    [
        Village, Village, Village, Village, Speedtrack, Speedtrack,
        Speedtrack, Hills, Hills, Hills, Hills, Snow,
        Snow, Sweethome, Sweethome, Snow, Speedtrack, Sweethome,
    ];

    /// <summary>The price of each lock, in the balance that <see cref="MapLocks"/> names for it.</summary>
    public static IReadOnlyDictionary<MapLockId, int> LockPrices { get; } =
        new Dictionary<MapLockId, int>
        {
            [MapLockId.Race] = 5000,
            [MapLockId.Battle] = 15000,
            [MapLockId.FreeRunSpeedtrack] = 6000,
            [MapLockId.FreeRunHills] = 12000,
            [MapLockId.FreeRunSnow] = 1,
            [MapLockId.FreeRunSweethome] = 1,
            [MapLockId.RaceSpeedtrack] = 8000,
            [MapLockId.RaceHills] = 15000,
            [MapLockId.RaceSnow] = 1,
            [MapLockId.RaceSweethome] = 2,
            [MapLockId.BattleSpeedtrack] = 10000,
            [MapLockId.BattleHills] = 20000,
            [MapLockId.BattleSnow] = 2,
            [MapLockId.BattleSweethome] = 2,
        };

    /// <summary>The money of each day of the daily bonus.</summary>
    public static IReadOnlyList<int> DailyBonus { get; } = [1000, 2000, 3000, 5000, 8000];

    /// <summary>The sectors of the lucky wheel.</summary>
    public static IReadOnlyList<Prize> LuckyPrizes { get; } =
    [
        new(Keys.Ticket, 1),
        new(Keys.Money, 1000),
        new(Keys.Ticket, 2),
        new(Keys.Money, 2500),
        new(Keys.Ticket, 1),
        new(Keys.Money, 1500),
        new(Keys.Ticket, 3),
        new(Keys.Money, 5000),
    ];
}
