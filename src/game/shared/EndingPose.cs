namespace TwinRuts.Game.Shared;

/// <summary>The places of the ending stage's children.</summary>
public static class EndingPose
{
    /// <summary>Holds one model for each driver.</summary>
    public const int Drivers = 2;

    /// <summary>Holds one model for each truck.</summary>
    public const int Trucks = 3;

    public const int Win = 4;
    public const int FuelOut = 5;
    public const int Crash = 6;
    public const int Lost = 7;

    /// <summary>A duel's stage has its losing poses in another order.</summary>
    public const int DuelCrash = 5;

    public const int DuelBehind = 6;
    public const int DuelFuelOut = 7;
}
