namespace TwinRuts.Game.Services;

/// <summary>The lobby of the online duel, without its network: it notes what was asked for and starts nothing.</summary>
public sealed class networkManager : Component
{
    /// <summary>The kind of duel asked for.</summary>
    public string gameType = "";

    /// <summary>Whether the lobby is to be joined.</summary>
    public bool joinlobby;

    /// <summary>Asks for a duel with anyone.</summary>
    public void quickRace()
    {
        joinlobby = true;
        gameType = "quickRace";
    }
}
