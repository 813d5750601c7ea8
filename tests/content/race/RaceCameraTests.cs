using TwinRuts.Game.Race;

namespace TwinRuts.Tests.Content.Race;

public sealed class RaceCameraTests : GameTest
{
    /// <summary>Past the chassis, which is a little more than two truck lengths past the nose.</summary>
    private const float RoadAhead = 8;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 800)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    public void WhileDrivingTheTruckIsWholeWithRoadAheadOfIt(int width, int height)
    {
        Driver.Game.ScreenSize = new(width, height);
        using var pilot = new Autopilot(Driver.StartRace(new RaceChoice()));
        var camera = Camera.Showing(Driver.Scene)!;
        for (var sample = 0; sample < 80; sample++)
        {
            Driver.Play(0.25f);
            var truck = Picture.Extent(camera, Driver.Race.player!);
            var road = camera.ToViewport(Driver.Chassis.Position + RoadAhead * Vector3.UnitX);
            Assert.True(Picture.IsWhole(truck), $"the truck at {Picture.Describe(truck)}");
            Assert.True(road.X < 1, $"the road {RoadAhead} m ahead at {road.X:0.00}");
        }
    }
}
