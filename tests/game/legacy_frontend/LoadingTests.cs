/*
 * Follows a race from the menu's choice through the loading screen to the running scene and back.
 * The store links the stages: the menu writes an odd oyun_modu, loading raises it by one as it
 * hands over, and the race reads the vehicle, fittings and sound settings from there. Some tests
 * press through the menu, while others write the keys and start the loading or race scene
 * directly.
 */
using TwinRuts.Content.Trucks;
using TwinRuts.Game.LegacyFrontend;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Tests.Game.LegacyFrontend;

public sealed class LoadingTests : LegacyTest
{
    [Fact]
    public void EachCareerLevelHasItsScene()
    {
        // Grouping by scene keeps the levels in ascending order, and the null group collects the
        // levels that have no scene.
        var levelsByScene = Enumerable.Range(0, 37).ToLookup(CareerSceneTable.SceneOf);
        Assert.Equal([0, 36], levelsByScene[null]);
        Assert.Equal([.. Enumerable.Range(1, 12), 22], levelsByScene[1]);
        // Row 0 belongs to scene 2 and the last row to scene 8, so level 19 loads scene 8. With
        // the two groups above, the rows hold each level from 0 to 36 once.
        int[][] others =
        [
            [16, 21, 35],
            [17, 26, 30],
            [13, 23],
            [28, 33],
            [15, 25, 29, 31],
            [14, 18, 24, 27, 32],
            [19, 20, 34],
        ];
        Assert.Equal(others, Enumerable.Range(2, 7).Select(scene => levelsByScene[scene].ToArray()));
    }

    [Theory]
    [InlineData("Play,Continue,Level 19,Start", 2, 8, SceneIndex.Snow)]
    [InlineData("Maps,Level 16,Start", 2, 2, SceneIndex.Speedtrack)]
    [InlineData("Play,Time attack,Continue,Start", 4, 1, SceneIndex.Village)]
    [InlineData("Garage,Race,Free mode,Continue,Start", 6, 1, SceneIndex.Village)]
    public void EachModeReachesItsRaceAndComesBack(string buttons, int mode, int scene, int map)
    {
        Driver.StartLegacyMenu().PressEach(buttons.Split(','));
        WaitForRace();
        // Career is stored as 1, time attack as 3 and free mode as 5 when Start is pressed; the
        // race finds 2, 4 and 6.
        Assert.Equal([mode, scene], Stored("oyun_modu", "Sahne"));

        // A restart must come back to the same scene and map, not to the loading screen or the
        // menu.
        Driver.Race.Restart();
        Driver.Frames(2);
        Assert.Equal((scene, map), (Driver.Scene.BuildIndex, Driver.Race.Scene_val));

        // Two seconds of driving are needed so that leaving through the pause menu has a distance
        // to record for this map.
        Driver.WaitForGo().Hold(Key.Right, 2);
        Driver.PressEach("Pause", "Menu");
        Driver.PlayUntil(() => Driver.CanPress("Play"), 1);
        Assert.InRange(this[Keys.Record(map)], 5, 100);
    }

    [Fact]
    public void TheRacesCoverAllFiveMapsAndAreHeardEvenBeforeTheMenusFirstStart()
    {
        // The race starts without the menu having run, so its volume must be audible with no sound
        // settings stored.
        Driver.Start("village");
        Assert.True(Driver.Race.ses_efekt[0].Volume > 0);
        // Several scenes share a map; the sorted set drops the repeats and makes the comparison
        // independent of scene order.
        var maps = new SortedSet<int> { Driver.Race.Scene_val };
        for (var scene = 3; scene <= 8; scene++)
        {
            Driver.Game.Scenes.Load(scene);
            Driver.Frames(3);
            maps.Add(Driver.Race.Scene_val);
        }
        Assert.Equal([1, 2, 3, 4, 5], maps);
    }

    /// <summary>
    /// Levels 0 and 36 have no scene in the table, and mode 8 is already past its hand-over, so the
    /// percentage and the mode must stay as they are.
    /// </summary>
    [Theory]
    [InlineData(1, 0)]
    [InlineData(1, 36)]
    [InlineData(8, 1)]
    public void WithoutASceneToLoadTheScreenStays(int mode, int level)
    {
        Store.SetInt("oyun_modu", mode);
        Store.SetInt("Seviye", level);
        Driver.Start("loading").Play(1);
        Assert.Equal(("0%", mode), (Driver.Read("Percentage"), this["oyun_modu"]));
    }

    [Fact]
    public void TheBarIsFullBeforeTheRaceTakesOver()
    {
        Store.SetInt("oyun_modu", 7);
        // The screen is looked up before the race replaces its scene; the kept reference lets its
        // last text and bar width be read afterwards.
        var screen = Driver.Start("loading").Find<loading>();
        Assert.Single(Driver.Find<loading_rastgele>().loading_panel, picture => picture.Active);
        WaitForRace();
        Assert.Equal(
            ("100%", 100, 8),
            (screen.teext.Text, screen.full.Owner.Get<UiRect>().Size.X, this["oyun_modu"])
        );
    }

    /// <summary>
    /// A stored 0 means on and 1 means off. Sound sets the listener's volume and Music the music's
    /// own, so each row switches off just one of them.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, 0)]
    [InlineData(1, 0, 0, 5 / 6f)]
    public void TheRaceTakesTheGarageAndTheToggles(int sound, int music, float listener, float musicVolume)
    {
        Driver.StartLegacyMenu(("Sound", sound), ("Music", music), ("Truck1", 1));
        Driver.PressEach(
            "Garage",
            "Next",
            "Select",
            "Next wheels",
            "Fit",
            "Upgrades",
            "Upgrade Engine",
            "Upgrade Grip"
        );
        Driver.PressEach("Race", "Continue", "Start");
        WaitForRace();

        var (race, stock) = (Driver.Race, TruckHandling.OfTrucks[1]);
        Assert.Equal(1, race.varsayilan_arac);
        Assert.True(race.Truck.Wheels[0].Child(2).Active);
        Assert.True(race.Truck.MaxAngularVel > stock.TopSpin);
        // One grip upgrade adds 0.05 to the stock value of vehicle 1, the one selected above.
        Assert.Equal(stock.Grip + 0.05f, Driver.Find<DinamikFriction>().physic[0].DynamicFriction, 0.001f);
        Assert.Equal((listener, musicVolume), (Driver.Game.Audio.ListenerVolume, race.ses_efekt[0].Volume));
        Assert.Equal(sound == 0, HeardPeak(seconds: 0.5f) > 0);
    }

    /// <summary>
    /// Returns the loudest absolute sample mixed while the game runs on, or 0 for silence.
    /// </summary>
    private float HeardPeak(float seconds)
    {
        var mixer = Driver.Game.Audio.OpenMixer();
        mixer.WaitsForClips = true;
        // Holds one game frame's worth of samples for all channels, so reading it once per frame
        // keeps the sound in step with the game.
        var frame = new float[(int)(Mixer.SampleRate / Driver.FramesPerSecond) * Mixer.Channels];
        var peak = 0f;
        for (var i = 0; i < seconds * Driver.FramesPerSecond; i++)
        {
            Driver.Frames();
            mixer.Read(frame);
            foreach (var sample in frame)
                peak = MathF.Max(peak, MathF.Abs(sample));
        }
        return peak;
    }
}
