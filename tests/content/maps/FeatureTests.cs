using TwinRuts.Content.Maps;
using TwinRuts.Content.Race;
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;
using static TwinRuts.Content.Maps.Features;

namespace TwinRuts.Tests.Content.Maps;

/// <summary>Each feature does its job, shown by driving over it in a real race with the gas held.</summary>
public class FeatureTests
{
    /// <summary>Where the feature under test begins: after the start piece and a run-up.</summary>
    private const float Begin = 60 + RunUp;
    private const float RunUp = 50;

    public static TheoryData<string, float, float> SpeedChanges =>
        new()
        {
            { "mud", 0.3f, 0.8f },
            { "mud on the other lane", 0.97f, 1.03f },
            { "ford", 0.4f, 0.9f },
            { "boost", 1.1f, 2 },
        };

    [Theory]
    [MemberData(nameof(SpeedChanges))]
    public void A_zone_changes_the_speed_and_the_truck_recovers(string zone, float least, float most)
    {
        var feature = zone switch
        {
            "mud" => Mud(12),
            "mud on the other lane" => Mud(12, Lane.Far),
            "ford" => Ford(12),
            _ => Boost(),
        };
        using var driver = RaceOver(feature);

        var before = SpeedAt(driver, Begin - 2);
        Assert.InRange(SpeedAt(driver, Begin + feature.Length) / before, least, most);
        Assert.InRange(SpeedAt(driver, Begin + 110) / before, 0.95f, 1.08f);
    }

    [Fact]
    public void Ice_takes_the_grip_away_and_it_is_back_beyond_the_ice_and_in_the_next_piece()
    {
        using var driver = RaceOver(Flat(40).Iced());

        Assert.InRange(GripAt(Begin - 10), 5, 10);
        Assert.InRange(GripAt(Begin + 25), 0, 0.1f);
        Assert.InRange(GripAt(Begin + 65), 5, 10);
        Assert.InRange(GripAt(Begin + 160), 5, 10);

        float GripAt(float x)
        {
            SpeedAt(driver, x);
            return driver.Find<DinamikFriction>().physic[0].DynamicFriction;
        }
    }

    [Fact]
    public void The_dodger_hops_to_the_other_lane_and_stays_on_the_road()
    {
        using var driver = RaceOver(Flat(10).Dodger(Lane.Near));

        SpeedAt(driver, Begin + 15);

        var dodger = driver.Find<nitro_kodu>();
        Assert.Equal(1, dodger.i);
        Assert.Equal(Track.FarLane, dodger.Owner.Position.Z, 0.01f);
        Assert.Equal(0.2f, dodger.Owner.Position.Y, 0.01f);
    }

    [Theory]
    [InlineData(true, Track.NearLane, 0.4f, 3)]
    [InlineData(true, Track.FarLane, 0, 0.05f)]
    [InlineData(false, Track.NearLane, 0, 0.05f)]
    public void A_hazard_throws_the_truck_up_only_while_it_strikes_on_its_lane_and_never_stops_it(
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
        hazard.Get<ParticleEmitter>().EmissionRate = strikes ? driver.FramesPerSecond : 0;
        SpeedAt(driver, Begin);
        var (level, lift) = (driver.Chassis.Position.Y, 0f);
        driver.FrameEnded += () => lift = MathF.Max(lift, driver.Chassis.Position.Y - level);

        Assert.InRange(SpeedAt(driver, Begin + 40) / before, 0.8f, 1.1f);
        Assert.InRange(lift, leastLift, mostLift);
        Assert.Equal(strikes, hazard.Tree().Single(part => part.Name == "Spout").Active);
    }

    [Fact]
    public void The_camera_shakes_as_the_truck_passes_a_shake_and_is_still_before_and_after()
    {
        using var driver = RaceOver(Flat(10).Shake(0));
        var camera = driver.Scene.FindTagged(Tags.MainCamera)!;

        Assert.Equal(0, SwayUntil(Begin - 3));
        Assert.InRange(SwayUntil(Begin + 25), 0.1f, 3);
        Assert.Equal(0, SwayUntil(Begin + 60));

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
        Feature[] features = [Flat(RunUp), feature, Flat(140 - feature.Length)];
        var map = MapCatalogue.ForScene(SceneIndex.Village) with
        {
            Pieces = [new("One", features), new("Other", features)],
            Routes =
            [
                [0],
            ],
        };
        var driver = new GameDriver();
        new RaceChoice().WriteTo(driver.Store);
        driver.Start(scene => RaceScene.Build(scene, map)).WaitForGo().Frames();
        driver.Hold("Gas");
        return driver;
    }

    private static float SpeedAt(GameDriver driver, float x)
    {
        driver.PlayUntil(() => driver.Chassis.Position.X >= x, withinSeconds: 20);
        return driver.Chassis.Get<RigidBody>().Velocity.X;
    }
}
