using static TwinRuts.Game.Shared.SceneIndex;

namespace TwinRuts.Game.Frontend;

/// <summary>The locks on two of the modes, and on four of the maps in each of three modes.</summary>
public enum MapLockId
{
    Race,
    Battle,
    FreeRunSpeedtrack,
    FreeRunHills,
    FreeRunSnow,
    FreeRunSweethome,
    RaceSpeedtrack,
    RaceHills,
    RaceSnow,
    RaceSweethome,
    BattleSpeedtrack,
    BattleHills,
    BattleSnow,
    BattleSweethome,
}

/// <summary>One lock.</summary>
/// <param name="Id">Which lock it is.</param>
/// <param name="Key">The key that holds 1 once it is open.</param>
/// <param name="Mode">The mode that it closes, or in which it closes a map.</param>
/// <param name="Map">The build index of the map that it closes; null when it closes the whole mode.</param>
/// <param name="Balance">The key of the balance that pays for it.</param>
public sealed record MapLock(MapLockId Id, string Key, GameMode Mode, int? Map, string Balance);

/// <summary>The table of locks. Their prices are the menu's choice.</summary>
public static class MapLocks
{
    /// <summary>Every lock, in the order of <see cref="MapLockId"/>.</summary>
    public static IReadOnlyList<MapLock> All { get; } =
    [
        new(MapLockId.Race, "kilit_vs", GameMode.Race, null, Keys.Money),
        new(MapLockId.Battle, "kilit_bat", GameMode.Battle, null, Keys.Money),
        new(MapLockId.FreeRunSpeedtrack, "kilit_speed_sin", GameMode.FreeRun, Speedtrack, Keys.Money),
        new(MapLockId.FreeRunHills, "kilit_hills_sin", GameMode.FreeRun, Hills, Keys.Money),
        new(MapLockId.FreeRunSnow, "kilit_snow_sin", GameMode.FreeRun, Snow, Keys.Ticket),
        new(MapLockId.FreeRunSweethome, "kilit_house_sin", GameMode.FreeRun, Sweethome, Keys.Ticket),
        new(MapLockId.RaceSpeedtrack, "kilit_speed_vs", GameMode.Race, Speedtrack, Keys.Money),
        new(MapLockId.RaceHills, "kilit_hills_vs", GameMode.Race, Hills, Keys.Money),
        new(MapLockId.RaceSnow, "kilit_snow_vs", GameMode.Race, Snow, Keys.Ticket),
        new(MapLockId.RaceSweethome, "kilit_house_vs", GameMode.Race, Sweethome, Keys.Ticket),
        new(MapLockId.BattleSpeedtrack, "kilit_speed_bat", GameMode.Battle, Speedtrack, Keys.Money),
        new(MapLockId.BattleHills, "kilit_hills_bat", GameMode.Battle, Hills, Keys.Money),
        new(MapLockId.BattleSnow, "kilit_snow_bat", GameMode.Battle, Snow, Keys.Ticket),
        new(MapLockId.BattleSweethome, "kilit_house_bat", GameMode.Battle, Sweethome, Keys.Ticket),
    ];

    /// <summary>The lock on a map in a mode, or on the whole mode; null when there is none.</summary>
    public static MapLock? On(GameMode mode, int? map = null) =>
        All.FirstOrDefault(mapLock => mapLock.Mode == mode && mapLock.Map == map);
}
