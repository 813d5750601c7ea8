/*
 * Checks that the settings page stores its choices, applies them to sound and graphics, and shows
 * them again after a reload. Toggles, the flag and the controls are stored at once, while the
 * advanced page holds its graphics changes until Save. Each test therefore compares up to three
 * places: the store, the live Quality or Audio object and the texts on the page.
 */
namespace TwinRuts.Tests.Game.LegacyFrontend;

public sealed class SettingsTests : LegacyTest
{
    private QualitySettings Quality => Driver.Game.Quality;

    /// <summary>
    /// The words keep the order of the groups, so "OFF OFF NEAR OFF ON" means that the camera is
    /// near and vibration is on.
    /// </summary>
    private string Ticks =>
        string.Join(
            ' ',
            new[] { "Smoothing", "Shadows", "Camera", "Particles", "Vibration" }.Select(group =>
                Driver.Read($"{group} value")
            )
        );

    [Fact]
    public void TheTogglesAndTheFlagAreStoredAndComeBack()
    {
        // The flag steps through 0, 1 and 2 and then wraps, so four presses end on 1.
        Driver.StartLegacyMenu().PressEach("Settings", "Sound", "Music", "Flag", "Flag", "Flag", "Flag");
        Assert.Equal([1, 1, 1], Stored("Sound", "Music", "dil"));

        Restart();
        Driver.PressEach("Settings");
        // A stored 1 means off, so after the reload both the labels and the real volumes must be
        // silent.
        Assert.Equal(("OFF", "OFF"), (Driver.Read("Sound state"), Driver.Read("Music state")));
        Assert.Equal((0, 0), (Driver.Game.Audio.ListenerVolume, Store.MusicVolume));
        Assert.Equal(Menu.dil[1], Menu.dil_buton.Get<Image>().Sprite);

        Driver.PressEach("Sound", "Music");
        Assert.Equal([0, 0], Stored("Sound", "Music"));
        Assert.Equal((1, 5 / 6f), (Driver.Game.Audio.ListenerVolume, Store.MusicVolume));
    }

    [Theory]
    [InlineData("LOW", new[] { 0, 0, 1, 0 }, "OFF OFF NEAR OFF ON")]
    [InlineData("HIGH", new[] { 2, 1, 1, 1 }, "8X FARTHEST FAR ON ON")]
    public void APresetIsAppliedAndShowsItsTicks(string preset, int[] stored, string ticks)
    {
        // Saving the advanced page before picking the preset shows that no separate smoothing or
        // shadow value outlives the choice.
        Driver.StartLegacyMenu().PressEach("Settings", "Advanced", "Save", "Quality", preset, "Advanced");
        Assert.Equal(stored, Stored("Quality", "Particles", "Titresim", "cim"));
        Assert.Equal(
            ((SettingLevel)stored[0], null, null),
            (Quality.Level, Quality.AntiAliasing, Quality.ShadowDistance)
        );
        Assert.Equal(ticks, Ticks);
    }

    [Fact]
    public void SteppersStartFromZeroAndOnlyTheFarthestShadowsSaveACustomLevel()
    {
        Driver
            .StartLegacyMenu()
            .PressEach(
                "Settings",
                "Advanced",
                "Smoothing down",
                "Smoothing down",
                "Shadows down",
                "Controls up"
            );
        // The controls are stored on the press itself, but smoothing is still 0 because Save has
        // not been pressed.
        Assert.Equal([1, 0], Stored("kontrol", "anti"));
        // Two presses take the particles on and off again. Going down from OFF wraps, so smoothing
        // passed 8X to reach 4X, and shadows went to FARTHEST.
        Driver.PressEach("Particles up", "Particles up", "Save");
        Assert.Equal([3, 4, 3, 1, 0], Stored("Quality", "anti", "golge", "kamera_mesafe", "Particles"));
        Assert.Equal(
            (4, 25, "CUSTOM"),
            (Quality.AntiAliasing, Quality.ShadowDistance, Driver.Read("Quality/Chosen"))
        );

        Driver.PressEach("Advanced");
        Assert.Equal("4X FARTHEST MIDDLE OFF ON", Ticks);
        // One step below FARTHEST, Save stores level 2 instead of the custom 3, and the page then
        // shows the HIGH preset's ticks.
        Driver.PressEach("Shadows down", "Save", "Advanced");
        Assert.Equal((2, "8X FARTHEST FAR ON ON"), (this["Quality"], Ticks));

        Driver.PressEach("Reset");
        Assert.Equal("OFF OFF NEAR OFF OFF", Ticks);
        // The camera counts downwards: 2 is NEAR, 1 is MIDDLE and 0 is FAR.
        Assert.Equal([0, 0, 0, 0, 2], Stored("Quality", "kontrol", "anti", "golge", "kamera_mesafe"));
    }

    [Fact]
    public void AFollowButtonPaysOnEveryPress()
    {
        Driver.StartLegacyMenu().PressEach("News", "News", "News");
        // Three presses add up to 6 gold, while the twitter key is a flag and stays at 1.
        Assert.Equal(("6", 1), (Driver.Read("Gold amount"), this["twitter"]));
        Restart();
        Assert.Equal((true, false), (Menu.twit.Child(3).Active, Menu.face.Child(3).Active));
    }

    [Fact]
    public void ACancelledResetKeepsTheProfileAndAConfirmedOneStartsAfresh()
    {
        Driver
            .StartLegacyMenu(("Money", 77), ("Truck4", 1), ("Sound", 1))
            .PressEach("Settings", "Reset profile", "Cancel");
        Driver.Play(0.3f);
        // After Cancel, hatakaldir is 1 and no object tagged silinmicek exists; after Confirm both
        // are the other way round.
        Assert.Equal([77, 1, 1], Stored("Money", "Truck4", "hatakaldir"));
        Assert.Null(Driver.Scene.FindTagged("silinmicek"));

        Driver.PressEach("Reset profile", "Confirm");
        Assert.Equal([5000, 0, 0, 0], Stored("Money", "Truck4", "hatakaldir", "tutorial"));
        // The profile began with sound switched off, so a listener at full volume shows that the
        // reset clears the settings too.
        Assert.Equal(1, Driver.Game.Audio.ListenerVolume);
        Assert.NotNull(Driver.Scene.FindTagged("silinmicek"));
    }
}
