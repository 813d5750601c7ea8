/*
 * Checks a truck's fuel, lights, see-through parts and computer driver, mostly on a proving ground
 * with one truck set up by a callback. Tests set the truck's fields or hold keys, play some time
 * and compare what the truck, its hud or its body shows. The fuel can table is tested without a
 * scene, and the R key in a full race.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Vehicle;
using TwinRuts.Tests.Content.Trucks;

namespace TwinRuts.Tests.Game.Vehicle;

public sealed class TruckControllerTests
{
    /// <summary>
    /// The fuel level at which a can still drops falls with distance: at 400 it is 15, inclusive,
    /// and at 200,000 not even an empty tank brings one.
    /// </summary>
    [Theory]
    [InlineData(250, 20, true)]
    [InlineData(400, 15.1f, false)]
    [InlineData(400, 15, true)]
    [InlineData(1500, 7, false)]
    [InlineData(200_000, 0, false)]
    public void TheFurtherATruckHasComeTheLaterItsCanDrops(float x, float fuel, bool drops) =>
        Assert.Equal(drops, FuelCanDropTable.Drops(x, fuel));

    [Fact]
    public void AnEmptyTankIsReportedAfterSixSecondsUnlessItIsRefilledAndAgainAfterEveryRefill()
    {
        using var ground = new ProvingGround();
        var (truck, hud) = (ground.Truck, ground.Driver.Find<Canvas>());

        // Three seconds dry and four after the refill make seven, more than the six allowed, so
        // HasFuel would be false here if refilling did not cancel the countdown.
        RunDryFor(3);
        Assert.False(hud.Enabled);
        Refill();
        Assert.True(hud.Enabled);
        ground.Driver.Play(4);
        Assert.True(truck.HasFuel);

        // The second round proves that the report comes again. It falls between 5.9 and 6.1 s, and
        // HasFuel must be set back by hand before the next round.
        for (var tank = 0; tank < 2; tank++)
        {
            RunDryFor(5.9f);
            Assert.True(truck.HasFuel);
            ground.Driver.Play(0.2f);
            Assert.Equal((false, true), (truck.HasFuel, hud.Enabled));
            truck.HasFuel = true;
            Refill();
        }

        // Clears onceben along with the tank, so each run starts a fresh countdown.
        void RunDryFor(float seconds)
        {
            (truck.Benzin, truck.onceben) = (0, false);
            ground.Driver.Play(seconds);
        }

        void Refill()
        {
            // The single frame lets the truck notice the full tank before the caller checks the
            // hud.
            truck.Benzin = truckk_yeni.FullTank;
            ground.Driver.Frames();
        }
    }

    /// <summary>W and S held together cancel out; in an online duel the truck neither drives nor burns.</summary>
    [Theory]
    [InlineData(true, false, "", false, 1)]
    [InlineData(true, true, "", false, 2)]
    [InlineData(false, false, "S", false, 1)]
    [InlineData(false, false, "WS", false, 0)]
    [InlineData(true, true, "WS", true, 0)]
    public void EachPedalThatIsDownBurnsItsShareInEveryStep(
        bool gas,
        bool brake,
        string keys,
        bool inDuel,
        int pedals
    )
    {
        const float Seconds = 2;
        using var ground = new ProvingGround(parent =>
        {
            // The duel flag is stored before the truck is added, so the truck finds it from its
            // very start.
            parent.Scene.Game.Store.SetInt(Keys.Multi, inDuel ? 1 : 0);
            return TruckAssembly.AddPlayer(parent, 0);
        });
        var truck = ground.Truck;
        // A second to settle, so that sinking onto the wheels is not taken for driving in the duel
        // case.
        ground.Driver.Play(1);
        var (from, pitch) = (ground.Chassis.Position, ground.Pitch);
        (truck.benzin_hizi, truck.gas, truck.fren) = (1, gas, brake);
        foreach (var key in keys)
            ground.Driver.Game.Input.PressKey(key == 'W' ? Key.W : Key.S);

        ground.Driver.Play(Seconds);

        var steps = Seconds / ground.Driver.Game.Time.StepLength;
        // With benzin_hizi at 1, a pedal costs a hundredth of a unit per step. With steps of 0.02
        // s, for example, two seconds are 100 steps and cost one unit. The tolerance forgives one
        // step of one pedal.
        Assert.Equal(truckk_yeni.FullTank - pedals * steps / 100, truck.Benzin, 0.011f);
        if (!inDuel)
            return;
        Assert.Equal(0, Vector3.Distance(from, ground.Chassis.Position), 0.001f);
        Assert.Equal(pitch, ground.Pitch, 0.01f);
    }

    [Fact]
    public void AComputerTruckBacksOffOnlyWhenItStandsStill()
    {
        // Counted in frames at 240 a second, about 13.96 s; the recording runs one second past it,
        // and gazla must hold throughout.
        const int SampleAndTestCoincide = 3350;
        using var ground = new ProvingGround(parent => TruckAssembly.AddComputer(parent, 0));
        ground.Driver.FramesPerSecond = 240;

        Assert.All(ground.Record(SampleAndTestCoincide / 240f + 1, () => ground.Truck.gazla), Assert.True);

        // A kinematic body is not moved by forces, so the truck stands still while its driver
        // still wants to go, and must give up within two seconds.
        ground.Chassis.Get<RigidBody>().Kinematic = true;
        ground.Driver.PlayUntil(() => !ground.Truck.gazla, withinSeconds: 2);
    }

    [Fact]
    public void TheBrakeLightsTheFlaresAndAtLowSpeedTheReverseLamps()
    {
        using var ground = new ProvingGround();
        var truck = ground.Truck;
        truck.gas = true;
        ground.Driver.Play(2);
        Assert.Equal((0, false), Lights());

        (truck.gas, truck.fren) = (false, true);
        // The truck still rolls forward after a tenth of a second, so the flares are lit but the
        // reverse lamps are not.
        ground.Driver.Play(0.1f);
        Assert.Equal((0.45f, false), Lights());
        ground.Driver.PlayUntil(() => ground.Velocity.X < -3.5f, withinSeconds: 15);
        Assert.Equal((0.45f, true), Lights());

        truck.fren = false;
        ground.Driver.Frames();
        // Releasing the brake puts the reverse lamps out within a frame, while the flares keep
        // their brightness.
        Assert.Equal((0.45f, false), Lights());

        (float Flare, bool Reversing) Lights() =>
            (truck.freenn[0].Get<LensFlare>().Brightness, truck.reversee[0].Active);
    }

    [Fact]
    public void APartThatKeepsItsMaterialGetsItBackAfterBeingSeeThrough()
    {
        // Filled in by the callback below, which has to run before the recording reads it.
        MeshRenderer part = null!;
        using var ground = new ProvingGround(parent =>
        {
            var rival = TruckAssembly.AddComputer(parent, 0);
            // Placed ahead of the player, who drives towards it with the gas on.
            rival.Position = new(6, 0.6f, 0);
            TruckRig.ChassisOf(rival).Child(TruckRig.Probe).Active = false;
            part = rival.AddModel("Sign", MeshBuilder.Lazy(_ => { }), Materials.Unlit).Get<MeshRenderer>();
            part.Owner.Tag = Tags.KeepsMaterial;
            return TruckAssembly.AddPlayer(parent, 0);
        });
        ground.Truck.gas = true;

        // Distinct lists materials in the order of first appearance, so the return to the first
        // one does not show in the list and needs the check that follows.
        Assert.Equal(
            [Materials.Unlit, Materials.SeeThrough],
            ground.Record(3, () => part.Material).Distinct()
        );
        Assert.Same(Materials.Unlit, part.Material);
    }

    [Fact]
    public void TheKeyRLeavesEvenAPausedRace()
    {
        using var driver = new GameDriver().StartRace(new RaceChoice());
        driver.Press("Pause");
        driver.Tap(Key.R);

        // The time scale must be back at 1, or the pause would outlast the race.
        Assert.Equal((SceneIndex.Menu, 1), (driver.Scene.BuildIndex, driver.Game.Time.Scale));
    }
}
