using TwinRuts.Content.Drivers;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Race;
using TwinRuts.Tests.Content.Trucks;

namespace TwinRuts.Tests.Content.Drivers;

public sealed class DriverTests
{
    public static TheoryData<int> Trucks => [.. Enumerable.Range(0, TruckCatalogue.All.Count)];

    [Theory]
    [MemberData(nameof(Trucks))]
    public void AnOverturnedTruckThrowsItsDriverWhoLandsInOnePiece(int truck)
    {
        using var ground = new ProvingGround(parent => TruckAssembly.AddPlayer(parent, truck), x => x / 8);
        var ragdoll = ground.Occupant.adam2;
        ground.Truck.Owner.SetPose(new(0, 2, 0), Rotations.Euler(0, 0, 170));

        ground.Driver.PlayUntil(() => ragdoll.Active, 2);
        var start = ragdoll.Position;
        var heights = ground.Record(5, () => ragdoll.Position.Y);

        Assert.True(ground.HasCrashed && ragdoll.Parent is null);
        Assert.InRange(heights.Max() - start.Y, 1, 4);
        Assert.Equal(ragdoll.Position.X / 8, ragdoll.Position.Y, 0.35f);
        Assert.All(
            ragdoll.GetAllBelow<RigidBody>(),
            limb =>
            {
                Assert.InRange(Vector3.Distance(limb.Owner.Position, ragdoll.Position), 0, 0.42f);
                Assert.InRange(limb.Velocity.Length(), 0, 0.1f);
            }
        );
    }

    [Fact]
    public void ACrashAfterTheContinueThrowsOnlyTheSecondRagdollAndLetsItFall()
    {
        using var ground = new ProvingGround();
        var occupant = ground.Occupant;
        ground.Driver.Frames();
        occupant.oldu = true;
        ground.Truck.Owner.SetPose(new(0, 2, 0), Rotations.Euler(0, 0, 180));

        ground.Driver.PlayUntil(() => ground.HasCrashed, 2);
        Assert.Equal((false, true), (occupant.adam2.Active, occupant.adam3.Active));
        ground.Driver.Play(4);

        Assert.False(occupant.firlat2);
        Assert.InRange(occupant.adam3.Position.Y, 0, 0.35f);
    }

    [Fact]
    public void AComputerTruckShowsOneDriver()
    {
        using var ground = new ProvingGround(parent => TruckAssembly.AddComputer(parent, 0));

        var shown = Assert.Single(
            ground.Occupant.adam_son.Children.Take(DriverCatalogue.All.Count),
            look => look.Active
        );
        Assert.Contains(shown, ground.Truck.materialler);
    }

    [Fact]
    public void TheDriverLeansTowardTheNewLaneAndSitsUpAgain()
    {
        using var driver = new GameDriver().StartRace(new RaceChoice(GameMode.FreeRun));
        var figure = driver.Race.arac_karakteri.Get<adam_oldu>().adam_son.Children.First(look => look.Active);
        float Lean() => driver.Race.arac_karakteri.ToLocal(figure.Child(0).Position).Z;

        foreach (var side in (int[])[1, -1])
        {
            driver.Play(1);
            driver.Press("Lane");
            driver.PlayUntil(() => Lean() * side > 0.05f, 1);
            driver.PlayUntil(() => !driver.Race.yerdegis && MathF.Abs(Lean()) < 0.01f, 3);
        }
    }
}
