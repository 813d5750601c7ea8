namespace TwinRuts.Game.LegacyFrontend;

/// <summary>What is chosen on the mode panel, or on the quick-game panel behind it.</summary>
public enum LegacyModeChoice
{
    None = -1,
    Career = 0,
    TimeAttack = 1,
    FreeMode = 2,
    Multiplayer = 3,
    QuickGame = 30,
    Tournament = 31,
    WithAFriend = 32,
}

/// <summary>
/// The value under <see cref="LegacyKeys.GameMode"/>: what the menu asks for, and what the loading screen
/// turns that into for the race.
/// </summary>
public enum LegacyGameMode
{
    Career = 1,
    CareerRace = 2,
    TimeAttack = 3,
    TimeAttackRace = 4,
    FreeMode = 5,
    FreeModeRace = 6,
    MultiplayerRequest = 7,
    Multiplayer = 8,
}

/// <summary>The four things that the garage improves.</summary>
public enum LegacyUpgradeKind
{
    Power,
    Suspension,
    Grip,
    Brake,
}

/// <summary>The build indices that the legacy front end loads by itself.</summary>
public static class LegacySceneIndex
{
    /// <summary>The race of every mode but the career.</summary>
    public const int FirstRace = 1;

    public const int Loading = 2;
}
