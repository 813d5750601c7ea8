namespace TwinRuts.Game.Shared;

/// <summary>The tags by which components find objects and tell them apart.</summary>
public static class Tags
{
    /// <summary>The chassis of the player's truck.</summary>
    public const string Player = "Player";

    /// <summary>The root of a computer truck.</summary>
    public const string ComputerTruck = "yapay";

    public const string TruckContainer = "Araba";
    public const string PlayerDriver = "karakter_Arac";
    public const string MainCamera = Camera.MainTag;

    public const string PieceContainer = "level";
    public const string FirstPiece = "ilkseviye";
    public const string Finish = "Finish";

    /// <summary>The wall behind a piece of the endless track, which stands while nothing is laid behind that piece.</summary>
    public const string RearWall = "Rear wall";
    public const string FuelCan = "benzin";
    public const string FuelGauge = "benzinbar";

    public const string RespawnLight = "dogma_isik";
    public const string BoostFlame = "nos";
    public const string ExhaustSmoke = "egsozduman";

    /// <summary>A truck's mesh that takes the wheel material.</summary>
    public const string Wheel = "wheel";

    /// <summary>A truck's mesh that keeps its own material.</summary>
    public const string KeepsMaterial = "matdokunma";

    /// <summary>The legacy menu's object that outlives its scene.</summary>
    public const string LegacyKeepsake = "silinmicek";

    public const string AirTime = "air_time";
    public const string AirCaption = "airtimex";
    public const string BigAir = "bigair";

    /// <summary>The HUD's badges of the three air-time levels.</summary>
    public static IReadOnlyList<string> AirBadges { get; } = ["x1", "x2", "x3"];

    /// <summary>In a duel, the dust of each of the four wheels.</summary>
    public static IReadOnlyList<string> DuelDust { get; } = ["Tozlar1", "Tozlar2", "Tozlar3", "Tozlar4"];
}
