/*
 * Drives a truck over one feature at a time and compares speed, stopping distance, grip, height or
 * camera movement before and after it. RaceOver builds a map of two alike pieces, each a flat
 * run-up, the feature and a flat remainder, and returns a race with the gas held. SpeedAt then
 * plays until the truck reaches an x, so within a test its calls must go in rising order of x. The
 * caller owns the returned driver and disposes it.
 */
using TwinRuts.Content.Maps;
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;
using static TwinRuts.Content.Maps.Features;

namespace TwinRuts.Tests.Content.Maps;

/// <summary>Each feature does its job, shown by driving over it in a real race with the gas held.</summary>
public sealed class FeatureTests
{
    /// <summary>Where the feature under test begins: after the start piece and a run-up.</summary>
    private const float Begin = 60 + RunUp;
    /// <summary>
    /// Flat road before the feature in each piece. The first piece starts at x = 60, so its feature
    /// begins at 60 + 50 = 110.
    /// </summary>
    private const float RunUp = 50;
    /// <summary>
    /// The remainder after a feature is 190 - 50 - its length, so a feature may be at most 140
    /// long.
    /// </summary>
    private const float PieceLength = 190;
    private const float IceLength = 80;

    /// <summary>
    /// The numbers bound the speed at the end of the zone divided by the speed just before it: 0.3
    /// to 0.8 means that 20 to 70 percent is lost.
    /// </summary>
    public static TheoryData<string, float, float> SpeedChanges =>
        new()
        {
            { "mud", 0.3f, 0.8f },
            { "mud on the other lane", 0.97f, 1.03f },
            { "ford", 0.4f, 0.9f },
            { "puddle", 0.4f, 0.9f },
            { "boost", 1.1f, 2 },
        };

    [Theory]
    [MemberData(nameof(SpeedChanges))]
    public void AZoneChangesTheSpeedAndTheTruckRecovers(string zone, float least, float most)
    {
        var feature = zone switch
        {
            "mud" => Mud(12),
            "mud on the other lane" => Mud(12, Lane.Far),
            "ford" => Ford(12),
            "puddle" => Puddle(12),
            _ => Boost(),
        };
        using var driver = RaceOver(feature);

        var before = SpeedAt(driver, Begin - 2);
        Assert.InRange(SpeedAt(driver, Begin + feature.Length) / before, least, most);
        // By 110 past the beginning the speed must be back near its old value, which shows that
        // the effect does not outlast the zone.
        Assert.InRange(SpeedAt(driver, Begin + 110) / before, 0.95f, 1.08f);
    }

    /// <summary>
    /// The distances count from where the ice begins. The last is 190 - 50 - 10 = 130, or x = 240,
    /// which is 10 before the next piece, so the truck brakes across the seam.
    /// </summary>
    [Theory]
    [InlineData("on the ice", 10, 2, 20)]
    [InlineData("beyond the ice", IceLength + 20, 0.9f, 1.1f)]
    [InlineData("across the change of piece", PieceLength - RunUp - 10, 0.9f, 1.1f)]
    public void OnlyIceLengthensTheStop(string place, float past, float least, float most)
    {
        // The reference stop starts at x = 70, on the flat run-up. Each stop is measured in a race
        // of its own.
        var ratio = StopFrom(Begin + past) / StopFrom(Begin - RunUp + 10);

        Assert.True(
            ratio >= least && ratio <= most,
            $"The stop {place} is {ratio} times that before the ice."
        );
    }

    [Fact]
    public void TyresSlideOnTheIceAloneWhilePiecesComeAndGoAndAreUsedAgain()
    {
        const float lateBy = 1.1f;
        using var driver = RaceOver(Flat(IceLength).Iced());
        var tyres = driver.Race.player!.GetAllBelow<DinamikFriction>();
        SpeedAt(driver, Begin - RunUp);

        // Tyres take up to a second to learn of a change, so the road is judged well clear of each.
        var margin = lateBy * SpeedAt(driver, Begin - 20);
        for (var x = Begin; x < Begin + 4 * PieceLength; x += 2)
        {
            SpeedAt(driver, x);
            // The position within the repeating pattern, counted from the start of the ice: 0 to
            // 80 is ice and 80 to 190 is road, which includes the next piece's run-up. At x = 310
            // it is (310 - 110) % 190 = 10.
            var past = (x - Begin) % PieceLength;
            var grips = tyres.Select(tyre => tyre.physic[0].DynamicFriction);
            // Samples in the margins after a change, or within 10 before the next one, match
            // neither branch and are not judged.
            if (past > margin && past < IceLength - 10)
                Assert.All(grips, grip => Assert.InRange(grip, 0, 0.1f));
            else if (past > IceLength + margin && past < PieceLength - 10)
                Assert.All(grips, grip => Assert.InRange(grip, 5, 10));
        }
    }

    [Fact]
    public void TheDodgerHopsToTheOtherLaneTwiceAndIsGoneAtTheThirdTouch()
    {
        using var driver = RaceOver(Flat(10).Dodger(Lane.Near));
        SpeedAt(driver, Begin - 10);
        var dodger = driver.Find<nitro_kodu>().Owner;

        SpeedAt(driver, Begin + 15);
        Assert.Equal(Track.FarLane, dodger.Position.Z, 0.01f);

        MeetAgainAfterChangingLane();
        Assert.Equal(Track.NearLane, dodger.Position.Z, 0.01f);
        // The dodger was raised by 1 before this meeting, so a height of 0.2 shows that the hop
        // also sets it back down.
        Assert.Equal(0.2f, dodger.Position.Y, 0.01f);

        MeetAgainAfterChangingLane();
        Assert.True(dodger.IsDestroyed);

        void MeetAgainAfterChangingLane()
        {
            // The dodger is put ahead of the truck, which changes lanes to meet it. The target x
            // is worked out before the drive, so it still holds if the dodger is destroyed on the
            // way.
            dodger.Position += new Vector3(35, 1, 0);
            driver.Press("Lane");
            SpeedAt(driver, dodger.Position.X + 5);
        }
    }

    [Theory]
    [InlineData(true, Track.NearLane, 0.4f, 3)]
    [InlineData(true, Track.FarLane, 0, 0.05f)]
    [InlineData(false, Track.NearLane, 0, 0.05f)]
    public void AHazardThrowsTheTruckUpOnlyWhileItStrikesOnItsLaneAndNeverStopsIt(
        bool strikes,
        float lane,
        float leastLift,
        float mostLift
    )
    {
        using var driver = RaceOver(Flat(10).Hazard());
        var before = SpeedAt(driver, Begin - 30);
        var hazard = driver.Find<collider_ac>().Owner;
        hazard.Position = hazard.Position with { Z = lane };
        // A rate equal to the frame rate comes to one particle a frame, so the hazard is striking
        // whenever the truck arrives. A rate of 0 keeps it from striking.
        hazard.Get<ParticleEmitter>().EmissionRate = strikes ? driver.FramesPerSecond : 0;
        SpeedAt(driver, Begin);
        var (level, lift) = (driver.Chassis.Position.Y, 0f);
        // The peak is gathered after every frame, because the truck may be down again by the time
        // the drive ends. It starts at 0, so a dip leaves it unchanged.
        driver.FrameEnded += () => lift = MathF.Max(lift, driver.Chassis.Position.Y - level);

        Assert.InRange(SpeedAt(driver, Begin + 40) / before, 0.8f, 1.1f);
        Assert.InRange(lift, leastLift, mostLift);
        Assert.Equal(strikes, hazard.Tree().Single(part => part.Name == "Spout").Active);
    }

    [Fact]
    public void TheCameraShakesAsTheTruckPassesAShakeAndIsStillBeforeAndAfter()
    {
        using var driver = RaceOver(Flat(10).Shake(0));
        var camera = driver.Scene.FindTagged(Tags.MainCamera)!;

        Assert.Equal(0, SwayUntil(Begin - 3));
        Assert.InRange(SwayUntil(Begin + 25), 0.1f, 3);
        Assert.Equal(0, SwayUntil(Begin + 60));

        // Adds up the camera's local movement from frame to frame, so a shake that returns to its
        // starting point still counts. Each call continues where the last one stopped, and an
        // ended run also stops the loop.
        float SwayUntil(float x)
        {
            var sway = 0f;
            while (driver.Chassis.Position.X < x && driver.Race.Ending == RunEnding.None)
            {
                var last = camera.LocalPosition;
                driver.Frames();
                sway += Vector3.Distance(last, camera.LocalPosition);
            }
            return sway;
        }
    }

    private static GameDriver RaceOver(Feature feature)
    {
        // The three lengths add up to PieceLength whatever the feature, which the position sums in
        // the tests rely on.
        Feature[] features = [Flat(RunUp), feature, Flat(PieceLength - RunUp - feature.Length)];
        var map = MapCatalogue.ForScene(SceneIndex.Village) with
        {
            Pieces = [new("One", features), new("Other", features)],
            Routes =
            [
                [0],
            ],
        };
        var driver = new GameDriver().StartRace(new RaceChoice(), map);
        driver.Frames();
        // Without this, a long drive could run out of fuel and change the speeds being compared.
        driver.KeepTankFull();
        driver.Hold("Gas");
        return driver;
    }

    /// <summary>The metres that the truck needs to stop when it brakes at an x, on a map with a stretch of ice.</summary>
    private static float StopFrom(float x)
    {
        using var driver = RaceOver(Flat(IceLength).Iced());
        SpeedAt(driver, x);
        // RaceOver left the gas held, so it must be released before the brake alone decides the
        // distance.
        driver.Release("Gas");
        driver.Hold("Brake");
        driver.PlayUntil(() => driver.Chassis.Get<RigidBody>().Velocity.X <= 0, withinSeconds: 30);
        return driver.Chassis.Position.X - x;
    }

    /// <summary>
    /// If the truck is already past x, the condition holds at once and the result is the speed at
    /// its present place, not at x.
    /// </summary>
    private static float SpeedAt(GameDriver driver, float x)
    {
        driver.PlayUntil(() => driver.Chassis.Position.X >= x, withinSeconds: 20);
        return driver.Chassis.Get<RigidBody>().Velocity.X;
    }
}
