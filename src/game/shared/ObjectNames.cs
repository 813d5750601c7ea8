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

    /// <summary>The HUD's points counter, whose child 0 is its coin.</summary>
    public const string Points = "gold";

    /// <summary>A truck's load group, whose child 0 is the carrier.</summary>
    public const string LoadGroup = "YUKLER";

    public const string Sun = "Directional Light";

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
