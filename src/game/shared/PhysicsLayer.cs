namespace TwinRuts.Game.Shared;

/// <summary>The physics layers that the rules tell apart.</summary>
public static class PhysicsLayer
{
    /// <summary>Counted by coins and gems, and what cargo falls off against.</summary>
    public const int Loose = 1;

    /// <summary>Truck parts that touch lane items and the ends of track pieces.</summary>
    public const int TruckPart = 8;

    public const int TruckBody = 9;
    public const int Ground = 10;

    /// <summary>Truck parts that fuel cans accept.</summary>
    public const int TruckFitting = 11;

    /// <summary>A thrown driver's limbs.</summary>
    public const int Ragdoll = 12;

    public const int BoostPad = 13;

    /// <summary>Ground where a fuel can must not rest: ramps, bridges, pits.</summary>
    public const int RoughGround = 17;

    /// <summary>What stops a truck at an end of the track. It is not ground, so a truck backed against it has not crashed.</summary>
    public const int Wall = 18;

    /// <summary>For rays that look for what a truck drives on.</summary>
    public const int TrackMask = 1 << Ground | 1 << RoughGround | 1 << BoostPad;

    public static bool IsGround(int layer) => layer is Ground or RoughGround;
}
