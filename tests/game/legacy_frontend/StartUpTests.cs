/*
 * Covers what happens when the menu first starts: default values are stored, a quality level is
 * picked from the device, stored numbers are forced into range, and a new player is sent into a
 * tutorial run. Device figures and stored values have to be in place before the start, because the
 * menu reads them while it comes up.
 */
namespace TwinRuts.Tests.Game.LegacyFrontend;

public sealed class StartUpTests : LegacyTest
{
    [Fact]
    public void AFirstStartHandsOverToTheTutorialRunAndTheSecondStays()
    {
        // Just short of the hand-over, the defaults are already stored and tutorial is still 0.
        Driver.Start().Play(2.8f);
        Assert.Equal(
            [5000, 1, 1, 1, 2, 0],
            Stored("Money", "Truck0", "Seviye", "durum_bas", "kamera_mesafe", "tutorial")
        );
        Assert.Equal("menu", Driver.Scene.Name);

        WaitForRace();
        Assert.Equal([1, 4, 1], Stored("tutorial", "oyun_modu", "Sahne"));

        Driver.Tap(Key.R);
        Driver.Play(4);
        Assert.Equal("menu", Driver.Scene.Name);
        Assert.Equal([7, 1], Stored("tutorial", "teksef"));
        Assert.True(Driver.CanPress("Play"));
    }

    /// <summary>
    /// Rows sit on either side of a limit. With two processors and 2000 of memory, a clock of 1300
    /// gives level 0; 1301 gives 1 even with only 1701 of memory. Level 2 needs more than two
    /// processors, 1700 memory, 100 graphics memory and 1800 clock.
    /// </summary>
    [Theory]
    [InlineData(1, 4000, 512, 3000, 0)]
    [InlineData(2, 1701, 512, 1301, 1)]
    [InlineData(2, 2000, 512, 1300, 0)]
    [InlineData(2, 4000, 512, 3000, 1)]
    [InlineData(4, 1700, 512, 2000, 0)]
    [InlineData(4, 3000, 100, 2000, 1)]
    [InlineData(4, 3000, 101, 1800, 1)]
    [InlineData(3, 1701, 101, 1801, 2)]
    public void TheFirstQualityFollowsTheDevice(
        int processors,
        int memory,
        int graphics,
        int clock,
        int quality
    )
    {
        var device = Driver.Platform;
        (device.ProcessorCount, device.MemoryMegabytes) = (processors, memory);
        (device.GraphicsMemoryMegabytes, device.ProcessorMegahertz) = (graphics, clock);
        Driver.Start();
        Assert.Equal(quality, this["Quality"]);
        Assert.Equal((SettingLevel)quality, Driver.Game.Quality.Level);
    }

    /// <summary>
    /// The arrays follow the order of keys: lock counts from 0 and ends at 34, while Seviye counts
    /// from 1 and ends at 35.
    /// </summary>
    [Theory]
    [InlineData(99, new[] { 3, 2, 34, 6, 35 })]
    [InlineData(-5, new[] { 0, 0, 0, 0, 1 })]
    public void ValuesOutOfRangeAreClamped(int wild, int[] clamped)
    {
        string[] keys = ["Quality", "dil", "lock", "varsayilan", "Seviye"];
        string[] others = ["tekerlek", "kontrol", "zorluk", "golge", "anti"];
        Driver.StartLegacyMenu([.. keys.Concat(others).Select(key => (key, wild))]);
        Assert.Equal(clamped, Stored(keys));
        // The other keys are not compared; opening the pages that use them must simply work with
        // the wild numbers.
        Driver.PressEach("Settings", "Advanced", "Save", "Close", "Garage", "Back", "Maps");
    }

    [Fact]
    public void OnlyTheLevelsReachedLoseTheirLocks()
    {
        // A lock value of 2 opens the buttons at index 0, 1 and 2, so the newest level is 3 and
        // index 3 keeps its lock.
        Driver.StartLegacyMenu(("lock", 2)).PressEach("Maps");
        Assert.Equal("LEVEL3", Driver.Read("Level"));
        Assert.Equal(
            [false, false, false, true],
            Menu.level_button[..4].Select(button => button.Child(3).Active)
        );
        Assert.Equal(new Vector2(112, 161), Menu.level_button[2].Get<UiRect>().Size);

        Driver.PressEach("Level 33");
        Assert.Equal(("LEVEL33", 33), (Driver.Read("Level"), this["Seviye"]));
        // Level 33 is the button at index 32, and the marker must move to a fixed offset from it.
        Assert.Equal(
            Menu.level_button[32].Get<UiRect>().AnchoredPosition + new Vector2(-60, -90),
            Menu.secili_alti.Get<UiRect>().AnchoredPosition
        );
    }
}
