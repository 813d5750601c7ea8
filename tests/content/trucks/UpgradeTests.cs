/*
 * Measures what truck upgrades do by driving a fresh ProvingGround for each level and comparing
 * the results. Merit stores a level, applies it and turns the drive into one number that grows as
 * the upgrade gets better. One test compares the merits of neighbouring levels, the other replays
 * a braking run with the factor set by hand.
 */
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

        // Pairs each level with the next, so a top level of n gives n ratios; a merit going from
        // 20 to 21 is a gain of 1.05.
        Assert.All(
            merits.Zip(merits.Skip(1)),
            step => Assert.InRange(step.Second / step.First, leastGain, 1.5f)
        );
    }

    [Fact]
    public void TheBrakeUpgradeWorksThroughTheBrakeFactorAlone()
    {
        var upgraded = Braking(ground =>
        {
            ground.Driver.Store.SetInt(Keys.Upgrade(UpgradeKind.Brake, 0), Upgrades.TopLevel);
            Upgrades.Apply(ground.Truck, ground.Driver.Store, 0);
        });
        var stock = TruckHandling.OfTrucks[0].Brake;
        var byHand = Braking(ground => ground.Truck.brake_val = upgraded.Factor);

        Assert.InRange(upgraded.Factor, stock * 1.5f, stock * 3);
        // The positions must match exactly, frame by frame, so this relies on equal runs giving
        // equal floats as well as on the upgrade changing nothing else that matters here.
        Assert.Equal(upgraded.Path, byHand.Path);

        static (float Factor, List<float> Path) Braking(Action<ProvingGround> fit)
        {
            using var ground = new ProvingGround();
            fit(ground);
            ground.Truck.gas = true;
            ground.Driver.Play(5);
            (ground.Truck.gas, ground.Truck.fren) = (false, true);
            return (ground.Truck.brake_val, ground.Record(3, () => ground.Chassis.Position.X));
        }
    }

    private static float Merit(UpgradeKind kind, int truck, int level)
    {
        using var ground = new ProvingGround(parent => TruckAssembly.AddPlayer(parent, truck));
        // ProvingGround sets this to 0, and the fuel merit, one over the fuel used, needs some to
        // be burnt: 20 used gives 0.05, 10 used gives 0.1.
        ground.Truck.benzin_hizi = 1;
        ground.Driver.Store.SetInt(Keys.Upgrade(kind, truck), level);
        Upgrades.Apply(ground.Truck, ground.Driver.Store, truck);
        if (kind == UpgradeKind.Suspension)
            return DegreesTurnedInTheAir(ground);

        ground.Driver.Hold(Key.W, 8);
        return kind switch
        {
            UpgradeKind.Engine => ground.Velocity.X,
            UpgradeKind.Brake => SpeedInReverse(ground),
            _ => 1 / (100 - ground.Truck.Benzin),
        };
    }

    private static float DegreesTurnedInTheAir(ProvingGround ground)
    {
        // A fall of one second takes about 5 m, so from here the wheels stay clear of the road
        // while the key turns the truck.
        ground.Truck.Owner.Position += 15 * Vector3.UnitY;
        ground.Driver.Hold(Key.W, 1);
        return ground.Pitch;
    }

    /// <summary>
    /// The brake stops a fast truck as soon as its tyres allow at every level, so what a level adds shows in the
    /// pedal's other work: backing off.
    /// </summary>
    private static float SpeedInReverse(ProvingGround ground)
    {
        // The key is pressed and not released, so it first brakes the truck and then drives it
        // backwards through all the steps below.
        ground.Driver.Game.Input.PressKey(Key.S);
        Assert.All(ground.Record(1.5f, () => ground.Pitch), pitch => Assert.InRange(pitch, -15, 15));
        ground.Driver.PlayUntil(() => ground.Velocity.X <= 0, withinSeconds: 10);
        ground.Driver.Play(2);
        return -ground.Velocity.X;
    }
}
