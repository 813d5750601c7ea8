/*
 * Turns a race set-up into the stored preferences that a race is started from. GameDriver calls
 * WriteTo before it starts the scene, so the values are in the store by the time the race is
 * built. The mission's own keys are added only in mission mode.
 */
namespace TwinRuts.Playtest;

/// <summary>What the menu would leave in the store for a race.</summary>
public sealed record RaceChoice(GameMode Mode = GameMode.FreeRun)
{
    private const int PrizeMoney = 7000;
    private const int PrizeTickets = 1;

    /// <summary>The map's build index.</summary>
    public int Map { get; init; } = SceneIndex.Village;

    public int Truck { get; init; }
    public int Driver { get; init; }

    /// <summary>The level of all four upgrades.</summary>
    public int Upgrades { get; init; }

    public MissionGoal Goal { get; init; }

    /// <summary>The points, metres or gems that the mission asks for, or the index of its rival.</summary>
    public int Target { get; init; }

    public int Seconds { get; init; } = 60;

    public static RaceChoice Mission(MissionGoal goal, int target, int seconds = 60) =>
        new(GameMode.Mission)
        {
            Goal = goal,
            Target = target,
            Seconds = seconds,
        };

    public void WriteTo(Preferences store)
    {
        store.SetInt(Keys.GameMode, (int)Mode);
        store.SetInt(Keys.ChosenTruck, Truck);
        store.SetInt(Keys.ChosenDriver, Driver);
        store.SetString(Keys.PlayerName, "Robin");
        // Levels are stored per truck, so this sets the chosen truck's keys and leaves those of
        // other trucks alone.
        foreach (var kind in Enum.GetValues<UpgradeKind>())
            store.SetInt(Keys.Upgrade(kind, Truck), Upgrades);
        // In other modes Goal, Target and Seconds are ignored, and mission keys already in the
        // store stay as they are.
        if (Mode == GameMode.Mission)
            WriteMission(store);
    }

    private void WriteMission(Preferences store)
    {
        store.SetInt(Keys.Mission, 1);
        store.SetInt(Keys.CompletedMission, 1);
        store.SetInt(Keys.MissionGoal, (int)Goal);
        store.SetInt(Keys.MissionSeconds, Seconds);
        store.SetInt(Keys.MissionMoney, PrizeMoney);
        store.SetInt(Keys.MissionTickets, PrizeTickets);
        store.SetInt(TargetKey, Target);
    }

    /// <summary>
    /// Only the key that fits the goal is written: a target of 5 with GemsInTime goes under
    /// MissionGems. Goals not named here use MissionMetres.
    /// </summary>
    private string TargetKey =>
        Goal switch
        {
            MissionGoal.PointsInTime => Keys.MissionPoints,
            MissionGoal.FinishFirst => Keys.MissionRival,
            MissionGoal.GemsInTime => Keys.MissionGems,
            _ => Keys.MissionMetres,
        };
}
