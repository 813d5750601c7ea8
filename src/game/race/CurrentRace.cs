namespace TwinRuts.Game.Race;

/// <summary>How the parts of the game that outlive a scene reach the race manager.</summary>
public sealed class CurrentRace
{
    /// <summary>The manager of the race scene that was set up last, until that scene ends.</summary>
    public oyunici? oyunic;
}
