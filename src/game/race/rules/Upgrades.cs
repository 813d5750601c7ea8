using TwinRuts.Game.Vehicle;

namespace TwinRuts.Game.Race;

/// <summary>What the garage's upgrade levels do to a truck. Each level adds a share of the stock value.</summary>
public static class Upgrades
{
    public const int TopLevel = 4;

    private const float TopSpeedGain = 0.05f;
    private const float AirControlGain = 0.12f;
    private const float BrakeGain = 0.3f;
    private const float RangeGain = 0.25f;

    public static void Apply(truckk_yeni truck, Preferences store, int truckIndex)
    {
        truck.MaxAngularVel *= Factor(UpgradeKind.Engine, TopSpeedGain);
        truck.kuvvet *= Factor(UpgradeKind.Suspension, AirControlGain);
        truck.brake_val *= Factor(UpgradeKind.Brake, BrakeGain);
        truck.benzin_hizi /= Factor(UpgradeKind.FuelTank, RangeGain);

        float Factor(UpgradeKind kind, float gain) => 1 + gain * Level(kind);

        int Level(UpgradeKind kind) => Math.Clamp(store.GetInt(Keys.Upgrade(kind, truckIndex)), 0, TopLevel);
    }
}
