/*
 * Checks that the settings panel keeps changes to itself until Save, and that saved values reach
 * the sound, the controls and the picture. Changes is pressed in both panel tests, once saved and
 * once dropped, and Stored gives the order in which the saved values are compared.
 */
using TwinRuts.Game.Samples;

namespace TwinRuts.Tests.Game.Frontend;

public sealed class SettingsTests : MenuTest
{
    private static readonly string[] Stored =
    [
        "Graphic",
        "Shadow",
        "Effect",
        "Sound",
        "Music",
        "Acce",
        "Brake",
    ];

    /// <summary>
    /// From the starting values 1, 0, 0, 5, 5, 0, 0 these presses wrap Graphic from 2 to 0, Shadow
    /// from 0 to 2 and Sound to 0, while Music falls from 5 to 3.
    /// </summary>
    private static readonly string[] Changes =
    [
        "Graphics/Raise",
        "Graphics/Raise",
        "Shadows/Lower",
        "Effects/Raise",
        "Sound/Raise",
        "Sound/Raise",
        "Music/Lower",
        "Music/Lower",
        "Switch",
        "Swap",
    ];

    [Fact]
    public void SavedSettingsWrapRoundAndTakeEffect()
    {
        Open(0, ["Settings", .. Changes]);
        Assert.Equal(
            ("LOW", "HIGH", "MEDIUM"),
            (Driver.Read("Graphics/Level"), Driver.Read("Shadows/Level"), Driver.Read("Effects/Level"))
        );
        Assert.Equal(3, Menu.music_Bar.Count(light => light.Active));

        Driver.PressEach("Save");
        Assert.Equal([0, 2, 1, 0, 3, 1, 1], Stored.Select(key => this[key]));
        Assert.Equal(0.5f, Menu.sounds[0].Get<AudioSource>().Volume);
        Assert.Equal(1, Driver.Find<Camera_effect>().Level);

        Driver.PressEach("Play", "Endless", "Village");
        WaitForScene(SceneIndex.Village);
        Driver.WaitForGo().Play(4);
        // The names become dictionary keys, so two reachable controls with the same name would
        // fail here.
        var controls = Driver
            .Game.Ui.ReachableControls()
            .ToDictionary(reach => reach.Control.Owner.Name, reach => reach.Point);
        Assert.True(controls["Brake"].X > Driver.Game.ScreenSize.X / 2);
        // No pedal is pressed in this run, so the gas comes from the saved settings.
        Assert.True(Driver.Race.Truck.gas);
        Assert.Equal(
            (SettingLevel.Low, SettingLevel.High),
            (Driver.Game.Quality.Level, Driver.Game.Quality.ShadowResolution)
        );
    }

    [Fact]
    public void EachLevelOfEffectsThrowsUpMoreInTheSameRun()
    {
        var (low, medium, high) = (ParticlesAt(0), ParticlesAt(1), ParticlesAt(2));
        Assert.True(low > 0 && medium > 1.5f * low && high > 1.2f * medium, $"{low}, {medium}, {high}");

        // Each level gets a driver and a store of its own, so the effect level is the only
        // difference between the runs.
        static int ParticlesAt(int level)
        {
            using var driver = new GameDriver();
            driver.Store.SetInt("Effect", level);
            driver.StartRace(new RaceChoice()).Play(1.5f);
            return driver
                .Race.player!.GetAllBelow<ParticleEmitter>()
                .Sum(emitter => emitter.Particles.Length);
        }
    }

    [Fact]
    public void ClosingDropsTheChanges()
    {
        // Saving after reopening writes what the panel then holds, so the starting values prove
        // that it forgot the changes too.
        Open(0, ["Settings", .. Changes, "Close", "Settings", "Save"]);
        Assert.Equal([1, 0, 0, 5, 5, 0, 0], Stored.Select(key => this[key]));
    }
}
