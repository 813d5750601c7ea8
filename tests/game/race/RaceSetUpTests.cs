/*
 * Starts races from different stores and choices and checks what the scene makes of them:
 * fallbacks, intro and countdown, sound, pedals, upgrades and stickers. Settings go into the store
 * or the RaceChoice before the start, and the tests then read the race's own objects after playing
 * some frames or seconds. Two tests compare whole runs instead, each in a game of its own, and
 * rely on the runs differing only in the setting under test.
 */
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Tests.Game.Race;

public sealed class RaceSetUpTests : RaceTest
{
    [Fact]
    public void AnEmptyStoreGivesAFreeRunThatCanBeDrivenAndRestarted()
    {
        Driver.Start("village").WaitForGo();
        DriveUntil(() => Race.Distance > 30);
        // Kept to prove that the restart builds a new race object and does not merely reset this
        // one.
        var first = Race;
        Driver.Tap(Key.Escape);
        Driver.Press("Restart");
        Driver.Frames(2);

        Assert.NotSame(first, Race);
        Assert.Equal(0, Race.Distance);
        // The run was left just past 30 metres, so a record in this range shows that restarting in
        // mid-run still saves the distance.
        Assert.InRange(Store.GetInt(Keys.Record(SceneIndex.Village)), 30, 35);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(99)]
    public void ChoicesThatDoNotExistFallBackToTheFirst(int index)
    {
        Driver.StartRace(
            RaceChoice.Mission(MissionGoal.FinishFirst, index) with
            {
                Truck = index,
                Driver = index,
            }
        );
        Suffer(Mishap.Crash);
        // The driver's figure is checked on the ending stage, so the run has to end and that stage
        // has to appear first.
        WaitFor(Race.son_karakter);

        Assert.Equal(0, Race.player!.SiblingIndex);
        Assert.Equal(0, Race.yapay_arac_vs!.SiblingIndex);
        Assert.True(Race.son_karakter.Child(EndingPose.Drivers).Child(0).Active);
    }

    [Fact]
    public void TheIntroGlidesIntoTheRaceCameraAndTheCountdownLaunchesTheTruck()
    {
        Driver.StartIntro(new RaceChoice());
        // Both are read before the countdown: the torque must come back after the launch boost,
        // and the eye is where the check for camera cuts begins.
        var (torque, eye) = (Race.Truck.kuvvet, Camera.Showing(Driver.Scene)!.Owner.Position);
        Assert.Null(Camera.Main(Driver.Scene));
        Driver.FrameEnded += WatchForCuts;
        Driver.Play(12.5f);
        // The lamps are sampled a second apart, at 13.5, 14.5 and 15.5 seconds, with the race
        // camera already showing and the gas still locked.
        foreach (
            var (image, lamp) in new[]
            {
                (Race.bas3, Race.renk3),
                (Race.bas2, Race.renk2),
                (Race.bas1, Race.renk1),
            }
        )
        {
            Driver.Play(1);
            Assert.True(image.Active && lamp.Active);
            Assert.Equal(Tags.MainCamera, Camera.Showing(Driver.Scene)!.Owner.Tag);
            Assert.False(Driver.CanPress("Gas"));
        }
        Driver.FrameEnded -= WatchForCuts;

        Driver.Play(1);
        Assert.True(Driver.CanPress("Gas") && Race.Truck.gas);
        // The launch holds the gas down by itself with a torque of 500; two seconds later the gas
        // is released and the truck's own torque is back.
        Assert.Equal(500, Race.Truck.kuvvet);
        Driver.Play(2);
        Assert.False(Race.Truck.gas || Race.go.Active);
        Assert.Equal(torque, Race.Truck.kuvvet);
        Assert.True(Race.Distance > 10);
        Assert.True(Driver.Game.ScreenNeverSleeps);

        void WatchForCuts()
        {
            // Runs after every frame until it is unsubscribed, so a jump of more than 0.15 between
            // two frames fails even if the camera ends up in the right place.
            var next = Camera.Showing(Driver.Scene)!.Owner.Position;
            Assert.InRange(Vector3.Distance(eye, next), 0, 0.15f);
            eye = next;
        }
    }

    /// <summary>
    /// The player's truck is silenced in both modes, but the rival only in a race; in the mission
    /// it is heard from the start.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Race, true)]
    [InlineData(GameMode.Mission, false)]
    public void TheTrucksAreSilentThroughTheIntro(GameMode mode, bool rivalMuted)
    {
        Driver.StartIntro(
            mode == GameMode.Race ? new RaceChoice(mode) : RaceChoice.Mission(MissionGoal.FinishFirst, 0)
        );
        var (own, rival) = (Race.Truck, Race.yapay_arac_vs!.Get<truckk_yeni>());
        Assert.Equal((false, !rivalMuted), (Heard(own), Heard(rival)));

        Driver.Play(oyunici.IntroSeconds + 0.1f);
        Assert.True(Heard(own) && Heard(rival));

        // Heard needs the idle sound and all the wheel sounds enabled, so a single disabled source
        // is enough to make it false.
        static bool Heard(truckk_yeni truck) =>
            truck.idleSound.Get<AudioSource>().Enabled
            && truck.Wheels.All(wheel => wheel.Get<AudioSource>().Enabled);
    }

    /// <summary>The engine, the wheels and every other sound of the truck take the "Sound" level once.</summary>
    [Fact]
    public void ThePlayersTruckIsHeardAtTheSoundLevel()
    {
        var full = HeardOfThePlayersTruck(Driver, sound: 6);
        using var other = new GameDriver();
        var half = HeardOfThePlayersTruck(other, sound: 3);

        // Without this, two silent recordings would pass the comparison below, since half of
        // nothing is nothing.
        Assert.True(full.Max(MathF.Abs) > 0.05f);
        Assert.Equal(full.Count, half.Count);
        // Samples are compared one by one, so both runs must play out alike. Half the level must
        // give half the sample; a level applied twice would give a quarter.
        Assert.All(full.Zip(half), pair => Assert.Equal(pair.First / 2, pair.Second, 0.0005f));
    }

    /// <summary>What is heard of the player's truck alone in the two seconds after the start, with the gas held.</summary>
    private static List<float> HeardOfThePlayersTruck(GameDriver driver, int sound)
    {
        driver.Store.SetInt(Keys.Sound, sound);
        driver.StartRace(new RaceChoice());
        var mixer = driver.Game.Audio.OpenMixer();
        mixer.WaitsForClips = true;
        var truck = driver.Race.player!;
        // Sources outside the player's truck are switched off, and so are left out of the
        // recording.
        foreach (var source in driver.Scene.FindAll<AudioSource>())
            source.Enabled = truck.Tree().Contains(source.Owner);
        driver.Game.Input.PressKey(Key.W);

        List<float> heard = [];
        // Holds one game frame of sound for all channels, so reading it once per frame keeps the
        // mixer in step with the game.
        var frame = new float[(int)(Mixer.SampleRate / driver.FramesPerSecond) * Mixer.Channels];
        for (var i = 0; i < 2 * driver.FramesPerSecond; i++)
        {
            driver.Frames();
            mixer.Read(frame);
            heard.AddRange(frame);
        }
        return heard;
    }

    [Fact]
    public void TheAutomaticThrottleDrivesUnlessTheBrakeIsHeldAndThePedalsCanSwap()
    {
        Store.SetInt(Keys.AutomaticThrottle, 1);
        Store.SetInt(Keys.SwapPedals, 1);
        Driver.StartRace(new RaceChoice()).Play(3);
        Assert.True(Race.Truck.gas);
        Assert.False(Driver.CanPress("Gas"));
        // With the pedals swapped, the brake sits in the right half of the screen.
        Assert.True(Race.fren_ust.Get<UiRect>().ScreenPosition.X > Driver.Game.ScreenSize.X / 2);

        Driver.Hold("Brake");
        Driver.Frames(2);
        Assert.Equal((false, true), (Race.Truck.gas, Race.Truck.fren));
    }

    [Fact]
    public void UpgradesMakeATruckFasterAndItsTankLastLonger()
    {
        var (stock, tuned) = (FlatOut(upgrades: 0), FlatOut(Upgrades.TopLevel));

        Assert.InRange(tuned.TopSpeed / stock.TopSpeed, 1.15f, 1.35f);
        Assert.Equal(0.5f, tuned.Burnt / stock.Burnt, 0.01f);

        static (float TopSpeed, float Burnt) FlatOut(int upgrades)
        {
            using var driver = new GameDriver().StartRace(new RaceChoice { Upgrades = upgrades });
            // Made before the key is held, so that the watch covers the whole drive.
            var watch = new RunWatch(driver);
            driver.Hold(Key.Right, 8);
            // The tank is counted from 100, so what is missing after eight seconds is what was
            // burnt. The values are taken before the driver is disposed.
            return (watch.TopSpeed, 100 - driver.Race.Truck.Benzin);
        }
    }

    [Fact]
    public void WhatTheGarageFittedShowsOnTheRaceTruck()
    {
        Store.SetInt(Keys.StickerOwned(truck: 2, sticker: 3), 1);
        Driver.StartIntro(new RaceChoice { Truck = 2 });

        var stickers = Driver.Chassis.Child(TruckRig.Stickers).Children;
        // Single throws unless exactly one sticker is visible, so a second one showing would fail
        // as well.
        Assert.Equal(3, stickers.Single(sticker => sticker.ActiveWithParents).SiblingIndex);
    }
}
