namespace TwinRuts.Game.LegacyFrontend;

/// <summary>A vehicle's price in gold, and the vehicle number that is stored when it is bought that way.</summary>
public sealed record GoldOffer(int Price, int VehicleNumber);

/// <summary>The garage's vehicles by slot, which is their child order in the showroom.</summary>
public static class LegacyVehicleCatalogue
{
    public const int CheapGoldSlot = 2;
    public const int DearGoldSlot = 5;

    public static IReadOnlyList<string> Names { get; } =
    ["K-az jeep", "S-Land Gunboat", "Land Launcher", "Land diva", "Sk5 jeep", "Ground Leopar", "Pietra"];

    /// <summary>Null for a vehicle that only money buys.</summary>
    public static GoldOffer? GoldOfferFor(int slot) =>
        slot switch
        {
            CheapGoldSlot => new(Price: 200, VehicleNumber: 1),
            DearGoldSlot => new(Price: 2000, VehicleNumber: 7),
            _ => null,
        };
}
