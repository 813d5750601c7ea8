namespace TwinRuts.Game.Shared;

/// <summary>The names by which components find objects.</summary>
public static class ObjectNames
{
    /// <summary>The race HUD, which carries the race manager.</summary>
    public const string Canvas = "Canvas";

    /// <summary>The label that counts a coin onto the score.</summary>
    public const string CountUpLabel = "degerekle";

    /// <summary>The sign beside the score that the first coin shows.</summary>
    public const string PointsSign = "puantext";

    /// <summary>The HUD's points counter, in the layout of <see cref="PointsCounter"/>.</summary>
    public const string Points = "gold";

    /// <summary>A truck's load group, in the layout of <see cref="LoadRig"/>.</summary>
    public const string LoadGroup = "YUKLER";

    public const string Sun = "Directional Light";

    /// <summary>On a show stand, the places of a left and a right truck.</summary>
    public const string LeftTruckPlace = "yerles_sol_araba",
        RightTruckPlace = "yerles_sag_araba";

    /// <summary>On a show stand, the places of a left and a right driver.</summary>
    public const string LeftDriverPlace = "yerles_sol_kar",
        RightDriverPlace = "yerles_sag_kar";

    /// <summary>In a duel, the player's truck.</summary>
    public const string DuelPlayer = "arac1";

    /// <summary>In a duel, the other player's truck.</summary>
    public const string DuelRival = "arac2";

    /// <summary>In a duel, the HUD's labels of the two players' names.</summary>
    public const string DuelPlayerName = "Kendiisim",
        DuelRivalName = "Rakipisim";

    /// <summary>The player's four tyre colliders.</summary>
    public static IReadOnlyList<string> Tyres { get; } =
    ["tireCollider", "tireCollider1", "tireCollider2", "tireCollider3"];
}
