using TwinRuts.Content.Trucks;
using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Content.Trucks;

public sealed class UpgradeTests
{
    [Theory]
    [InlineData(UpgradeKind.Engine, 0, 1.04f)]
    [InlineData(UpgradeKind.Suspension, 0, 1.08f)]
    [InlineData(UpgradeKind.Brake, 0, 1.04f)]
    [InlineData(UpgradeKind.FuelTank, 0, 1.1f)]
    [InlineData(UpgradeKind.Engine, 6, 1.04f)]
    [InlineData(UpgradeKind.Brake, 6, 1.04f)]
    public void EveryLevelIsBetterThanTheOneBefore(UpgradeKind kind, int truck, float leastGain)
    {
        var merits = Enumerable
            .Range(0, Upgrades.TopLevel + 1)
            .Select(level => Merit(kind, truck, level))
            .ToList();

        Assert.All(
            merits.Zip(merits.Skip(1)),
            step => Assert.InRange(step.Second / step.First, leastGain, 1.5f)
        );
    }

    private static float Merit(UpgradeKind kind, int truck, int level)
    {
        using var ground = new ProvingGround(parent => TruckAssembly.AddPlayer(parent, truck));
        ground.Truck.benzin_hizi = 1;
        ground.Driver.Store.SetInt(Keys.Upgrade(kind, truck), level);
        Upgrades.Apply(ground.Truck, ground.Driver.Store, truck);
        if (kind == UpgradeKind.Suspension)
            return DegreesTurnedInTheAir(ground);

        ground.Driver.Hold(Key.W, 8);
        return kind switch
        {
            UpgradeKind.Engine => ground.Velocity.X,
            UpgradeKind.Brake => 1 / MetresToStop(ground),
            _ => 1 / (100 - ground.Truck.Benzin),
        };
    }

    private static float DegreesTurnedInTheAir(ProvingGround ground)
    {
        ground.Truck.Owner.Position += 15 * Vector3.UnitY;
        ground.Driver.Hold(Key.W, 1);
        return ground.Pitch;
    }

    private static float MetresToStop(ProvingGround ground)
    {
        var from = ground.Chassis.Position.X;
        ground.Driver.Game.Input.PressKey(Key.S);
        Assert.All(ground.Record(1.5f, () => ground.Pitch), pitch => Assert.InRange(pitch, -15, 15));
        ground.Driver.PlayUntil(() => ground.Velocity.X <= 0, withinSeconds: 10);
        return ground.Chassis.Position.X - from;
    }
}
