namespace TwinRuts.Game.Shared;

/// <summary>The keys of the store that the menu, the races and the services share.</summary>
public static class Keys
{
    public const string Money = "Money";
    public const string Ticket = "Ticket";

    /// <summary>The legacy front end's second balance.</summary>
    public const string Gold = "Gold";

    /// <summary>The <see cref="Shared.GameMode"/> of the next race.</summary>
    public const string GameMode = "Oyun_modu";

    /// <summary>1 for an online duel.</summary>
    public const string Multi = "Multi";

    /// <summary>1 tells the menu to reopen its multiplayer panels.</summary>
    public const string BackFromDuel = "multi_donus";

    /// <summary>The version that the panel server must name to take the multiplayer notice down.</summary>
    public const string NoticeVersion = "mul_panel";

    public const string RivalPortrait = "Rakipresim";
    public const string EntryFee = "Giris_bedeli";

    /// <summary>A VehicleIndex: the truck's place among the children of the showroom and of a race's trucks.</summary>
    public const string ChosenTruck = "Varsayilan";

    /// <summary>A CharacterIndex: the driver's place among the children of every holder of drivers.</summary>
    public const string ChosenDriver = "Varsayilan_kar";

    /// <summary>The wheel style, 1 to 4, that the garage fitted last. Saves from before each truck kept its own style hold only this.</summary>
    public const string FittedWheelStyle = "var_teker";

    public const string PlayerName = "OyuncuAdi";
    public const string Portrait = "Foto";

    public const string Mission = "Mission";
    public const string CompletedMission = "Completed_mission";

    /// <summary>The <see cref="Shared.MissionGoal"/> of the chosen mission.</summary>
    public const string MissionGoal = "Tur";

    public const string MissionRival = "Yapay_select";
    public const string MissionSeconds = "oyun_zaman";
    public const string MissionMetres = "yol_metre";
    public const string MissionPoints = "point";
    public const string MissionGems = "particle";
    public const string MissionMoney = "Kazanil_money";
    public const string MissionTickets = "Kazanil_ticket";

    public const string Music = "Music";
    public const string Sound = "Sound";
    public const string Graphic = "Graphic";
    public const string Shadow = "Shadow";
    public const string Effect = "Effect";

    /// <summary>1 swaps the pedals.</summary>
    public const string SwapPedals = "Brake";

    /// <summary>1 holds the gas whenever the brake is up.</summary>
    public const string AutomaticThrottle = "Acce";

    /// <summary>1 once a race has stored a checkpoint.</summary>
    public const string CheckpointReached = "check";

    /// <summary>1 once the reward for following the video channel has been taken.</summary>
    public const string FollowsChannel = "youtube";

    /// <summary>1 keeps the wheel shop from changing the trucks' materials.</summary>
    public const string KeepMaterials = "hatakaldir";

    /// <summary>1 in a store that the legacy front end has set up.</summary>
    public const string LegacyStarted = "durum_bas";

    public const string AdvertCounter = "Reklam_Say";
    public const string AdvertSpacing = "yogunluk_deg";

    /// <summary>1 where the winch may be used.</summary>
    public const string WinchAvailable = "halat_acik";

    public static string TruckOwned(int truck) => $"Araba_Deger{truck}";

    public static string DriverOwned(int driver) => $"Karakterdeger{driver}";

    public static string WheelStyleOwned(int truck, int style) => $"{truck}{style}";

    /// <summary>The wheel style, 1 to 4, fitted to one truck.</summary>
    public static string FittedWheelStyleOf(int truck) => $"{FittedWheelStyle}{truck}";

    public static string StickerOwned(int truck, int sticker) => $"{truck}{sticker}stick";

    public static string ExtraPartOwned(int truck, int part) => $"{truck}{part}ek_parca";

    /// <summary>A truck's level of one upgrade, 0 to 4.</summary>
    public static string Upgrade(UpgradeKind kind, int truck) => $"Upg{(int)kind}{truck}";

    public static string Season(int season) => $"Season{season}";

    public static string Arena(int arena) => $"Arena{arena}";

    /// <summary>The longest free run on a map, by its build index.</summary>
    public static string Record(int map) => $"Skor0{map}";
}
