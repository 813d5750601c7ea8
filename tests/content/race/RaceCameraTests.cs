/*
 * Checks that the race camera keeps what matters in the picture, both while driving and after a
 * crash. Each test sets the window size, starts a race, and then alternates short stretches of
 * play with measurements of the extents through the camera that shows the scene. The driving test
 * leaves the pedals to an autopilot, while the crash test brings about one of two falls and then
 * follows truck and thrown driver separately.
 */
using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Content.Race;

public sealed class RaceCameraTests : GameTest
{
    /// <summary>Past the chassis, which is a little more than two truck lengths past the nose.</summary>
    private const float RoadAhead = 8;

    /// <summary>
    /// Selects how the crash test wrecks the truck: the driver helper overturns it, or
    /// PitchOverTheNose throws it forward.
    /// </summary>
    public enum Fall
    {
        OnTheRoof,
        OverTheNose,
    }

    /// <summary>The windows that the race camera is judged in, as a width and a height.</summary>
    public static TheoryData<int, int> Windows()
    {
        var data = new TheoryData<int, int>();
        foreach (var window in Picture.Windows)
            data.Add((int)window.X, (int)window.Y);
        return data;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void WhileDrivingTheTruckIsWholeWithRoadAheadOfIt(int width, int height)
    {
        Driver.Game.ScreenSize = new(width, height);
        using var pilot = new Autopilot(Driver.StartRace(new RaceChoice()));
        var camera = Camera.Showing(Driver.Scene)!;
        // 80 samples a quarter of a second apart cover 20 seconds of driving.
        for (var sample = 0; sample < 80; sample++)
        {
            Driver.Play(0.25f);
            var truck = Picture.Extent(camera, Driver.Race.player!);
            var road = camera.ToViewport(Driver.Chassis.Position + RoadAhead * Vector3.UnitX);
            Assert.True(Picture.IsWhole(truck), $"the truck at {Picture.Describe(truck)}");
            // Viewport X reaches 1 at the right edge, so the point ahead has to lie to the left of
            // that edge.
            Assert.True(road.X < 1, $"the road {RoadAhead} m ahead at {road.X:0.00}");
        }
    }

    /// <summary>From the crash until the picture stands still behind the continue offer.</summary>
    [Theory]
    [InlineData(Fall.OnTheRoof, 1280, 720)]
    [InlineData(Fall.OverTheNose, 1280, 720)]
    [InlineData(Fall.OnTheRoof, 1024, 768)]
    [InlineData(Fall.OverTheNose, 1024, 768)]
    [InlineData(Fall.OverTheNose, 2560, 1080)]
    [InlineData(Fall.OnTheRoof, 720, 1280)]
    [InlineData(Fall.OverTheNose, 720, 1280)]
    public void AfterACrashTheTruckAndTheDriverStayWhole(Fall fall, int width, int height)
    {
        Driver.Game.ScreenSize = new(width, height);
        Driver.StartRace(new RaceChoice { Map = SceneIndex.Snow }).Play(3);
        if (fall == Fall.OnTheRoof)
            Driver.Overturn();
        else
            PitchOverTheNose();

        var camera = Camera.Showing(Driver.Scene)!;
        var driver = Driver.Race.arac_karakteri!.Get<adam_oldu>().adam2!;
        // Looks every tenth of a second for six seconds, because a body that leaves the picture
        // only briefly would be missed by a single look at the end.
        for (var seconds = 0f; seconds < 6; seconds += 0.1f)
        {
            Driver.Play(0.1f);
            var (truck, thrown) = (
                Picture.Extent(camera, Driver.Race.player!),
                Picture.Extent(camera, driver)
            );
            Assert.True(
                Picture.IsWhole(truck),
                $"the truck at {Picture.Describe(truck)} after {seconds:0.0} s"
            );
            Assert.True(
                Picture.IsWhole(thrown),
                $"the driver at {Picture.Describe(thrown)} after {seconds:0.0} s"
            );
        }
        Assert.True(Driver.Race.gecis_oldun.Active);
    }

    /// <summary>Tips the truck nose down and forward at speed, so that it lands on its bonnet and flings the driver on.</summary>
    private void PitchOverTheNose()
    {
        var truck = Driver.Race.player!;
        // The pivot is read once, before anything moves, as the loop moves the chassis too. A turn
        // of -135° about Z takes the nose past straight down, which would be -90°.
        var (pivot, turn) = (Driver.Chassis.Position, Rotations.Euler(0, 0, -135));
        foreach (var group in (int[])[TruckRig.Chassis, TruckRig.WheelGroup, TruckRig.SuspensionGroup])
        {
            var part = truck.Child(group);
            // Each group turns about the same pivot and is lifted by 1.6 m, so the groups keep
            // their places relative to each other. A part 1 m ahead of the pivot ends about 0.7 m
            // behind it and 0.9 m above it.
            var place = pivot + 1.6f * Vector3.UnitY + Vector3.Transform(part.Position - pivot, turn);
            part.SetPose(place, turn * part.Rotation);
        }
        // All moving bodies get the same velocity, so that the truck flies on as one piece;
        // kinematic ones are left out.
        foreach (var body in truck.GetAllBelow<RigidBody>().Where(body => !body.Kinematic))
            body.Velocity = new Vector3(14, -2, 0);
        Driver.PlayUntil(() => Driver.Race.olme, withinSeconds: 5);
    }
}
