namespace TwinRuts.Game.Race;

/// <summary>The ways in which a run ends.</summary>
public enum RunEnding
{
    None,

    /// <summary>The driver hit the ground, the truck is stuck or has left the track, or the time is up.</summary>
    Crash,
    FuelOut,

    /// <summary>The finish line is crossed or the mission's goal is met.</summary>
    Goal,
}
