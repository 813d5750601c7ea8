namespace TwinRuts.Game.LegacyFrontend;

/// <summary>A vehicle's price in gold, and the vehicle number that is stored when it is bought that way.</summary>
public sealed record GoldOffer(int Price, int VehicleNumber);

/// <summary>A vehicle's slot is its child order in the showroom. These are the slots that the rules single out.</summary>
public static class LegacyVehicleSlot
{
    /// <summary>Owned from the first run.</summary>
    public const int Starter = 0;

    public const int CheapForGold = 2;
    public const int DearForGold = 5;
}

/// <summary>The garage's vehicles, by slot.</summary>
public static class LegacyVehicleCatalogue
{
    public static IReadOnlyList<string> Names { get; } =
    ["K-az jeep", "S-Land Gunboat", "Land Launcher", "Land diva", "Sk5 jeep", "Ground Leopar", "Pietra"];

    /// <summary>Null for a vehicle that only money buys.</summary>
    public static GoldOffer? GoldOfferFor(int slot) =>
        slot switch
        {
            LegacyVehicleSlot.CheapForGold => new(Price: 200, VehicleNumber: 1),
            LegacyVehicleSlot.DearForGold => new(Price: 2000, VehicleNumber: 7),
            _ => null,
        };
}
