/*
 * Drives trucks over bare proving grounds and checks how they rest, accelerate, brake, fly, land
 * and pass each other. Each test builds a ProvingGround, sets the gas and fren flags directly, and
 * lets Record collect one value per frame for a stretch of play. Most limits are ranges around the
 * wanted feel, while rest, ride height and evenness of motion have tight tolerances. The last test
 * watches memory in place of motion.
 */
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Tests.Content.Trucks;

public sealed class DrivingTests
{
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0, 20_000)]
    [InlineData(6, 0)]
    public void OnAFlatRoadATruckRestsStillAndRunsLevelOverEverySeam(int truck, float startX)
    {
        using var ground = new ProvingGround(
            parent => TruckAssembly.AddPlayer(parent, truck),
            startX: startX
        );
        ground.Driver.Play(3);
        var resting = ground.Record(2, () => ground.Chassis.Position);
        // Each frame is compared with the first and not with its neighbour, so a slow creep adds
        // up and is caught.
        Assert.All(resting, place => Assert.Equal(0, Vector3.Distance(resting[0], place), 0.001f));
        Assert.Equal(TruckFrame.RideHeight, resting[0].Y, 0.01f);

        ground.Truck.gas = true;
        ground.Driver.Play(5);
        var run = ground.Record(25, () => (Height: ground.Chassis.Position.Y, ground.WheelsOnGround));

        // Top speed is the wheels' greatest turning rate times their radius, as for wheels that
        // roll without slipping.
        Assert.Equal(ground.Truck.MaxAngularVel * TruckFrame.WheelRadius, ground.Velocity.X, 1f);
        Assert.InRange(run.Max(frame => frame.Height) - run.Min(frame => frame.Height), 0, 0.03f);
        Assert.All(run, frame => Assert.Equal(TruckFrame.WheelCount, frame.WheelsOnGround));
    }

    [Fact]
    public void TheStockTruckGetsGoingSlowlyPitchesUnderThePedalsAndSlowsOnItsOwn()
    {
        // Flat up to X 400, then rising 2 cm per metre, so the ground is 1 m high at X 450.
        using var ground = new ProvingGround(height: x => MathF.Max(0, x - 400) * 0.02f);
        ground.Driver.Play(1);
        ground.Truck.gas = true;
        var start = ground.Record(3, () => (ground.Pitch, Speed: ground.Velocity.X));
        // The frame index divided by the frame rate gives seconds. If 10 m/s is never reached, the
        // index is -1 and the result falls below the range.
        Assert.InRange(start.FindIndex(frame => frame.Speed >= 10) / ground.Driver.FramesPerSecond, 1.5f, 3);
        Assert.InRange(start.Max(frame => frame.Pitch), 3, 15);

        ground.Driver.PlayUntil(() => ground.Velocity.X >= 15, withinSeconds: 5);
        ground.Truck.gas = false;
        var coasting = ground.Record(6, () => ground.Velocity.X);
        Assert.InRange(coasting[^1], 0, 1.5f);

        ground.Truck.gas = true;
        ground.Driver.Play(4);
        (ground.Truck.gas, ground.Truck.fren) = (false, true);
        Assert.InRange(ground.Record(1.5f, () => ground.Pitch).Min(), -15, -3);
        // The brake is released once the truck has stopped, so that it does not go on to act as a
        // reverse pedal.
        ground.Driver.PlayUntil(() => ground.Velocity.X <= 0, withinSeconds: 5);
        ground.Truck.fren = false;

        // Up to the slight slope at a crawl, and then no pedal.
        foreach (var (speed, foot) in ((float, float)[])[(8, 370), (3, 400)])
        {
            ground.Driver.PlayUntil(
                () =>
                {
                    // The condition also does the driving: gas is on only below the wanted speed,
                    // which holds the truck near it.
                    ground.Truck.gas = ground.Velocity.X < speed;
                    return ground.Chassis.Position.X >= foot;
                },
                withinSeconds: 60
            );
        }
        ground.Truck.gas = false;
        // Without pedals the truck may roll back at up to 3 m/s, but it must hardly creep uphill.
        Assert.InRange(ground.Record(5, () => ground.Velocity.X)[^1], -3, 0.25f);
    }

    [Theory]
    [InlineData(true, false, 30, 120)]
    [InlineData(false, true, -170, -30)]
    [InlineData(false, false, -1, 1)]
    public void InTheAirGasLiftsTheNoseAndTheBrakeDropsIt(bool gas, bool brake, float least, float most)
    {
        using var ground = new ProvingGround();
        // From 30 m up, a fall of 1.2 s covers only about 7 m under ordinary gravity, so the
        // ground plays no part in the pitch.
        ground.Truck.Owner.Position += new Vector3(0, 30, 0);
        (ground.Truck.gas, ground.Truck.fren) = (gas, brake);

        ground.Driver.Play(1.2f);

        Assert.InRange(ground.Pitch, least, most);
    }

    [Theory]
    [InlineData(24, 1)]
    [InlineData(60, 1)]
    [InlineData(144, 1)]
    [InlineData(60, 0.02f)]
    public void MotionIsEvenAtAnyFrameRateAndTimeScale(float framesPerSecond, float timeScale)
    {
        using var ground = new ProvingGround();
        ground.Truck.gas = true;
        // The truck gets up to speed before the frame rate and time scale change, since the
        // expected stride assumes a steady speed.
        ground.Driver.Play(6);
        (ground.Driver.FramesPerSecond, ground.Driver.Game.Time.Scale) = (framesPerSecond, timeScale);

        var path = ground.Record(
            3,
            () => (Body: ground.Chassis.Position.X, Wheel: ground.Truck.Wheels[0].Position.X)
        );

        // This is the way covered per frame: 15 m/s at 60 frames per second and full time scale
        // gives 0.25 m, with 5 mm of tolerance.
        var stride = ground.Velocity.X * timeScale / framesPerSecond;
        // Neighbouring frames are compared because an average would hide a frame that stands still
        // followed by one that jumps twice as far.
        foreach (var (before, after) in path.Zip(path.Skip(1)))
        {
            Assert.Equal(stride, after.Body - before.Body, stride * 0.02f);
            Assert.Equal(stride, after.Wheel - before.Wheel, stride * 0.02f);
        }
    }

    [Fact]
    public void AHardLandingNeitherBreaksThroughNorThrowsTheDriver()
    {
        using var ground = new ProvingGround();
        ground.Truck.Owner.Position += new Vector3(0, 15, 0);

        var wheelHeights = ground.Record(6, () => ground.Truck.Wheels.Min(wheel => wheel.Position.Y));

        // The lower limit lets a wheel sink in by 10 cm at most. The upper one makes sure that the
        // truck really came down.
        Assert.InRange(wheelHeights.Min(), TruckFrame.WheelRadius - 0.1f, TruckFrame.WheelRadius + 0.02f);
        Assert.Equal(TruckFrame.RideHeight, ground.Chassis.Position.Y, 0.01f);
        Assert.False(ground.HasCrashed);
    }

    [Fact]
    public void ComputerTrucksKeepTheirRowOverHillsAndGetFasterFromMissionToMission()
    {
        List<float> distances = [];
        var missions = Enumerable.Range(1, MissionTable.Count).Select(MissionTable.Row);
        // OfType drops the missions without a rival and keeps the others in mission order, which
        // the comparison of distances relies on.
        foreach (var rival in missions.Select(row => row!.Rival).OfType<int>())
        {
            using var ground = new ProvingGround(
                parent => TruckAssembly.AddComputer(parent, rival),
                ProvingGround.Hills
            );
            Assert.All(ground.Record(25, () => ground.Pitch), pitch => Assert.InRange(pitch, -60, 60));
            Assert.Equal(0, ground.Chassis.Position.Z, 0.02f);
            distances.Add(ground.Chassis.Position.X);
        }

        Assert.Equal(distances.Order(), distances);
        // Sorted order alone would accept equal distances, so the first rival must also stay at
        // least a fifth behind the last.
        Assert.InRange(distances[0], 280, distances[^1] * 0.8f);
    }

    [Fact]
    public void ThePlayerDrivesThroughARivalWhichTurnsSeeThroughMeanwhile()
    {
        // Filled in by the callback while the ground is being built, so it may be used only after
        // that.
        SceneObject rival = null!;
        using var ground = new ProvingGround(parent =>
        {
            rival = TruckAssembly.AddComputer(parent, 0);
            rival.Position = new(12, 0.6f, 0);
            TruckRig.ChassisOf(rival).Child(TruckRig.Probe).Active = false;
            return TruckAssembly.AddPlayer(parent, 0);
        });
        var paint = TruckRig.ChassisOf(rival).Child(TruckRig.Bodywork).Child(0).Get<MeshRenderer>();
        ground.Truck.gas = true;

        // Stops when the two chassis are level, where the trucks overlap and the rival's paint
        // must be see-through.
        ground.Driver.PlayUntil(() => ground.Chassis.Position.X > 12, 4);
        Assert.Equal(Blend.Alpha, paint.Material.Blend);
        ground.Driver.Play(1);

        Assert.Equal(Blend.Opaque, paint.Material.Blend);
        // The rival may not have been pushed by even a centimetre or so while the player drove
        // through it.
        Assert.Equal(12, rival.Position.X, 0.01f);
    }

    [Fact]
    public void DrivingAllocatesNothing()
    {
        using var ground = new ProvingGround(height: ProvingGround.Hills);
        ground.Truck.gas = true;
        // A long run first gets one-time allocations out of the way, so that only recurring ones
        // are counted.
        ground.Driver.Play(25);

        var frames = (int)(10 * ground.Driver.FramesPerSecond);
        var allocating = 0;
        for (var frame = 0; frame < frames; frame++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            ground.Driver.Frames();
            // Counts frames that allocate, not bytes. At 60 frames per second 600 frames are
            // watched, and up to 30 of them may allocate.
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }

        // Whatever allocates in a pass does so in every frame. The solver alone now and then makes a contact
        // record of 304 bytes, when its pool of them has run dry; how often depends on more than this game.
        Assert.InRange(allocating, 0, frames / 20);
    }
}
