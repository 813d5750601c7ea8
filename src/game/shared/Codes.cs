namespace TwinRuts.Game.Shared;

/// <summary>The kind of run, as stored under <see cref="Keys.GameMode"/>.</summary>
public enum GameMode
{
    FreeRun = 0,
    Race = 1,
    Battle = 2,
    Duel = 3,
    Mission = 6,
}

/// <summary>What a mission asks for, as stored under <see cref="Keys.MissionGoal"/>.</summary>
public enum MissionGoal
{
    None = 0,
    PointsInTime = 1,
    FinishFirst = 2,
    DistanceInTime = 3,
    DistanceOnOneTank = 4,
    GemsInTime = 5,
}

public enum UpgradeKind
{
    Engine = 1,
    Suspension = 2,
    Brake = 3,
    FuelTank = 4,
}

/// <summary>Build indices of the live game's scenes.</summary>
public static class SceneIndex
{
    public const int Menu = 0;
    public const int Village = 1;
    public const int Speedtrack = 2;
    public const int Hills = 3;
    public const int Snow = 4;
    public const int Sweethome = 5;
    public const int Duel = 6;
}

/// <summary>What a stored mode and mission goal make of a run.</summary>
public static class RunKind
{
    /// <summary>A mission to finish first.</summary>
    public static bool IsRaceMission(GameMode mode, MissionGoal goal) =>
        mode == GameMode.Mission && goal == MissionGoal.FinishFirst;

    /// <summary>A free run, or a mission that is not a race: a run on the endless track.</summary>
    public static bool IsEndless(GameMode mode, MissionGoal goal) =>
        mode is GameMode.FreeRun or GameMode.Mission && !IsRaceMission(mode, goal);
}
