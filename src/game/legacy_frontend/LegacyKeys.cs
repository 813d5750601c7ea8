namespace TwinRuts.Game.LegacyFrontend;

/// <summary>The keys of the store that only the legacy front end uses.</summary>
public static class LegacyKeys
{
    /// <summary>0 before the tutorial run, 1 once it has begun, 7 from the next start on.</summary>
    public const string Tutorial = "tutorial";

    /// <summary>1 once the fix-up after the tutorial has been made.</summary>
    public const string FixedUp = "teksef";

    /// <summary>The <see cref="LegacyGameMode"/>. It differs from the live game's key by its first letter.</summary>
    public const string GameMode = "oyun_modu";

    /// <summary>The build index that the loading screen last loaded.</summary>
    public const string Scene = "Sahne";

    /// <summary>The chosen career level, from 1.</summary>
    public const string Level = "Seviye";

    public const string LevelsDone = "lock";
    public const string TimeAttackLevel = "zamana_karsi_yukleme";

    public const string DefaultVehicle = "varsayilan";

    /// <summary>Written beside <see cref="DefaultVehicle"/>, and mostly the same.</summary>
    public const string VehicleNumber = "arac_no";

    public const string WinchOwned = "halat_satin_alindi";

    /// <summary>A <see cref="LegacyQuality"/> level.</summary>
    public const string Quality = "Quality";

    public const string ControlScheme = "kontrol";
    public const string AntiAliasing = "anti";
    public const string Shadows = "golge";
    public const string CameraDistance = "kamera_mesafe";
    public const string Particles = "Particles";
    public const string Vibration = "Titresim";
    public const string Grass = "cim";
    public const string Language = "dil";

    public const string TimeOfDay = "zamana_karsi";
    public const string Weather = "hava_sart";
    public const string Gearbox = "vites";
    public const string Difficulty = "zorluk";

    public const string FollowsFriends = "facebook";
    public const string FollowsNews = "twitter";

    // Written at every start, and read by nothing.
    public const string Transition = "gecis";
    public const string MenuSeen = "aaaaaa";
    public const string CameraOnRight = "kamerasag";
    public const string AdvertTime = "reklam_time";

    /// <summary>The wheel model of each slot that has a choice of them.</summary>
    public static IReadOnlyList<string> WheelModels { get; } = ["tekerlek", "tekerlek1"];

    public static string VehicleOwned(int slot) => $"Truck{slot}";
}
