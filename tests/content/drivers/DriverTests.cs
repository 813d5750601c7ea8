/*
 * Checks what becomes of the figure in the truck: the ragdoll that a crash throws, the roof
 * landings that must end a run, the driver shown in a computer truck and the lean during a lane
 * change. ProvingGround sets a truck on simple ground, while GameDriver plays a race. A test poses
 * the truck by hand, plays frames until a condition holds and then compares positions and flags.
 * Harnesses are held by using declarations, so every case starts from a new one.
 */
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
        // The ground rises by 1 in 8, and the resting check relies on that: at x = 4 the ragdoll
        // must end between 0.15 and 0.85 high.
        using var ground = new ProvingGround(parent => TruckAssembly.AddPlayer(parent, truck), x => x / 8);
        var ragdoll = ground.Occupant.adam2!;
        ground.Truck.Owner.SetPose(new(0, 2, 0), Rotations.Euler(0, 0, 170));

        ground.Driver.PlayUntil(() => ragdoll.Active, 2);
        // Taken as soon as the ragdoll is active, so that the peak below counts as a rise from the
        // moment of the throw.
        var start = ragdoll.Position;
        var heights = ground.Record(5, () => ragdoll.Position.Y);

        Assert.True(ground.HasCrashed && ragdoll.Parent is null);
        Assert.InRange(heights.Max() - start.Y, 1, 4);
        Assert.Equal(ragdoll.Position.X / 8, ragdoll.Position.Y, 0.35f);
        Assert.All(
            ragdoll.GetAllBelow<RigidBody>(),
            limb =>
            {
                // A limb further from the ragdoll's origin than this would have come apart from
                // it, and one still moving after the five seconds has not settled.
                Assert.InRange(Vector3.Distance(limb.Owner.Position, ragdoll.Position), 0, 0.42f);
                Assert.InRange(limb.Velocity.Length(), 0, 0.1f);
            }
        );
    }

    /// <summary>Flat on the roof, on the back of the cab, and on the nose and the tail past upright, one sliding on.</summary>
    private static readonly (float Pitch, float Speed)[] RoofLandings =
    [
        (180, 0),
        (140, 0),
        (230, 0),
        (110, 17),
        (250, 0),
    ];

    [Theory]
    [MemberData(nameof(Trucks))]
    public void ATruckThatComesDownOnItsRoofOrItsCageEndsTheRunAtOnce(int truck)
    {
        foreach (var (pitch, speed) in RoofLandings)
        {
            using var driver = new GameDriver().StartRace(
                new RaceChoice { Map = SceneIndex.Snow, Truck = truck }
            );
            var body = driver.Chassis.Get<RigidBody>();
            // The turn is the difference between the wanted pitch and the present one: a chassis
            // at 5 degrees is turned by 175 to reach 180.
            var (pivot, turn) = (
                driver.Chassis.Position,
                Rotations.Euler(0, 0, pitch - driver.Chassis.EulerAngles.Z)
            );
            foreach (var group in (int[])[TruckRig.Chassis, TruckRig.WheelGroup, TruckRig.SuspensionGroup])
            {
                var part = driver.Race.player!.Child(group);
                // The groups turn about one shared pivot, which keeps the truck assembled. With a
                // turn of 180, a part 1 ahead of the pivot ends 1 behind it, and all are raised by
                // 0.6.
                var place = pivot + 0.6f * Vector3.UnitY + Vector3.Transform(part.Position - pivot, turn);
                part.SetPose(place, turn * part.Rotation);
            }
            // The moving bodies get the same velocity, or the joints between them would be pulled
            // from the first frame.
            foreach (var part in driver.Race.player!.GetAllBelow<RigidBody>().Where(part => !part.Kinematic))
                part.Velocity = new Vector3(speed, 0, 0);

            // The fall ends when anything holds the truck up.
            var (falling, landed, seconds) = (body.Velocity.Y, float.PositiveInfinity, 0f);
            while (!driver.Race.olme && seconds < 3)
            {
                driver.Frames();
                seconds += 1 / driver.FramesPerSecond;
                // In free fall the vertical velocity keeps dropping, so a gain of more than 0.05
                // in one frame means contact. The minimum with infinity keeps the first contact
                // and ignores later bounces.
                if (body.Velocity.Y > falling + 0.05f)
                    landed = MathF.Min(landed, seconds);
                falling = body.Velocity.Y;
            }

            // If the crash comes before a landing was noted, landed is still infinite, the
            // difference is minus infinity and the time limit is met.
            Assert.True(
                driver.Race.olme && seconds - landed < 0.5f,
                $"Pitched {pitch} at {speed} m/s: {(driver.Race.olme ? $"{seconds - landed:0.00} s" : "no crash")} after landing"
            );
        }
    }

    [Fact]
    public void ACrashAfterTheContinueThrowsOnlyTheSecondRagdollAndLetsItFall()
    {
        using var ground = new ProvingGround();
        var occupant = ground.Occupant;
        ground.Driver.Frames();
        // With this flag set before the crash, adam3 must become active and adam2 must stay
        // inactive.
        occupant.oldu = true;
        ground.Truck.Owner.SetPose(new(0, 2, 0), Rotations.Euler(0, 0, 180));

        ground.Driver.PlayUntil(() => ground.HasCrashed, 2);
        Assert.Equal((false, true), (occupant.adam2!.Active, occupant.adam3!.Active));
        ground.Driver.Play(4);

        Assert.False(occupant.firlat2);
        Assert.InRange(occupant.adam3.Position.Y, 0, 0.35f);
    }

    [Fact]
    public void AComputerTruckShowsOneDriver()
    {
        using var ground = new ProvingGround(parent => TruckAssembly.AddComputer(parent, 0));

        // The looks are the first children of adam_son, one for each catalogue entry, so children
        // after them are left out of the count.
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
        var figure = driver
            .Race.arac_karakteri!.Get<adam_oldu>()
            .adam_son.Children.First(look => look.Active);
        // Measured in the occupant's own space, so the truck's movement across the road does not
        // count as leaning.
        float Lean() => driver.Race.arac_karakteri.ToLocal(figure.Child(0).Position).Z;

        // The second change goes back to the first lane, so the lean has the opposite sign.
        // Multiplying by side lets one threshold serve both.
        foreach (var side in (int[])[1, -1])
        {
            driver.Play(1);
            driver.Press("Lane");
            driver.PlayUntil(() => Lean() * side > 0.05f, 1);
            // The next press must wait until the lane change is over and the figure is upright, or
            // the old lean would mix with the new one.
            driver.PlayUntil(() => !driver.Race.yerdegis && MathF.Abs(Lean()) < 0.01f, 3);
        }
    }
}
