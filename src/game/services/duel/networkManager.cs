namespace TwinRuts.Game.Services;

/// <summary>The lobby of the online duel, without its network: it notes what was asked for and starts nothing.</summary>
public sealed class networkManager : Component
{
    private const string QuickRace = "quickRace";
    private const string FriendDuel = "vs";

    /// <summary>What the lobby kept about the last duel.</summary>
    private static readonly string[] DuelKeys = ["tournemen", "Single", "Check", "basladi", "OlmeSayisi"];

    /// <summary>The kind of duel asked for.</summary>
    public string gameType = "";

    /// <summary>Whether the lobby is to be joined.</summary>
    public bool joinlobby;

    /// <summary>Whether a room is to be made, since none could be joined.</summary>
    public bool creat;

    /// <summary>Shown when a friend's room is asked for.</summary>
    public SceneObject loading_panel = null!;

    /// <summary>The name and the password of the friend's room.</summary>
    public string roomName2 = "",
        password2 = "";

    /// <summary>Only the network layer used these: its status line, the list of rooms, and its two result panels.</summary>
    public SceneObject? connectionText,
        roomList,
        quickkRace,
        Faild;

    /// <summary>Only the network layer used these: the room that it made, and the scene that it loaded.</summary>
    public string roomName = "",
        password = "",
        sceneName = "";

    /// <summary>The level by which the network layer matched players.</summary>
    public int playerLevel;

    /// <summary>Asks for a duel with anyone.</summary>
    public void quickRace()
    {
        joinlobby = true;
        gameType = QuickRace;
        Run(UpdateConnectionString());
    }

    /// <summary>Asks for the friend's room.</summary>
    public void vsJoinOrCreate()
    {
        loading_panel.Active = true;
        vsJoin();
        creat = false;
    }

    /// <summary>Stands where any open room was joined.</summary>
    public void qtJoin()
    {
        if (joinlobby)
            Log.Debug(Erased.Networking);
    }

    /// <summary>Stands where the friend's room was joined.</summary>
    public void vsJoin() => Log.Debug(Erased.Networking);

    public void OnJoinedLobby()
    {
        if (gameType == FriendDuel)
        {
            Log.Debug("vsss");
            return;
        }
        Log.Debug("JoinRandomRoom");
        qtJoin();
    }

    public void OnRandomJoinFailed()
    {
        if (gameType == FriendDuel)
            vsJoin();
        else
            qtJoin();
        creat = true;
    }

    protected override void OnStart()
    {
        foreach (var key in DuelKeys)
            Store.SetInt(key, 0);
    }

    /// <summary>Watched the connection; with none to watch, it only waits.</summary>
    private static IEnumerable<Wait> UpdateConnectionString()
    {
        while (true)
            yield return Wait.NextFrame;
    }

    /// <summary>The keys of a room's properties.</summary>
    public static class RoomProperty
    {
        public const string MapIndex = "MI";
        public const string Mode = "MO";
        public const string Level = "LV";
        public const string Password = "PA";

        /// <summary>The room's name.</summary>
        public const string odaadi = "VS";
    }
}
