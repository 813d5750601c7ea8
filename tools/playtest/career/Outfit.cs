using TwinRuts.Content.Trucks;

namespace TwinRuts.Playtest;

/// <summary>A truck, by its index, and the levels of its four upgrades.</summary>
public sealed record Outfit(int Truck, int Engine = 0, int Suspension = 0, int Brakes = 0, int Tank = 0)
{
    public IEnumerable<(UpgradeKind Kind, int Level)> Levels =>
        [
            (UpgradeKind.Engine, Engine),
            (UpgradeKind.Suspension, Suspension),
            (UpgradeKind.Brake, Brakes),
            (UpgradeKind.FuelTank, Tank),
        ];

    /// <summary>Hands the truck to the player as a gift, ready to race.</summary>
    public void WriteTo(Preferences store)
    {
        store.SetInt(Keys.TruckOwned(Truck), 1);
        store.SetInt(Keys.ChosenTruck, Truck);
        foreach (var (kind, level) in Levels)
            store.SetInt(Keys.Upgrade(kind, Truck), level);
    }

    public override string ToString() =>
        $"{TruckCatalogue.All[Truck].Name} {Engine}{Suspension}{Brakes}{Tank}";
}
