/*
 * Plays the main menu through one whole turn of its slow spin, in windows of several shapes. Once
 * per second of play it measures the picture extents of truck and driver, and both must be whole
 * and apart from side to side.
 */
using TwinRuts.Game.Frontend;

namespace TwinRuts.Tests.Content.Menu;

public sealed class ShowroomTests : GameTest
{
    /// <summary>A little more than the slow spin takes to go once round.</summary>
    private const float OneTurnSeconds = 95;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    [InlineData(720, 1280)]
    public void TheTruckAndTheDriverStandWholeAndApartAllTheWayRound(int width, int height)
    {
        Driver.Game.ScreenSize = new(width, height);
        Driver.FramesPerSecond = 20;
        var menu = Driver.StartAtMainScreen().Find<Mainmenu>();
        var camera = Camera.Showing(Driver.Scene)!;
        for (var seconds = 0f; seconds < OneTurnSeconds; seconds += 1)
        {
            var (truck, driver) = (
                Picture.Extent(camera, menu.Arabalar),
                Picture.Extent(camera, menu.karakter)
            );
            var where =
                $"the truck at {Picture.Describe(truck)} and the driver at {Picture.Describe(driver)}, facing {camera.Owner.EulerAngles.Y:0}°";
            Assert.True(Picture.IsWhole(truck) && Picture.IsWhole(driver), where);
            // Either may stand on the left, since the turn can change their order. The comparison
            // is strict, so extents that only touch fail too.
            Assert.True(truck.Max.X < driver.Min.X || driver.Max.X < truck.Min.X, where);
            Driver.Play(1);
        }
    }
}
