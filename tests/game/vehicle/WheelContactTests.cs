/*
 * Records what a truck's wheels sound like in their first second on the proving ground, once at
 * sound level 6 and once at 3, and compares the two recordings. Landing builds the ground, mutes
 * the other sources and returns the samples, along with whether every wheel touched down.
 */
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Vehicle;
using TwinRuts.Tests.Content.Trucks;

namespace TwinRuts.Tests.Game.Vehicle;

public sealed class WheelContactTests
{
    /// <summary>A rival's wheels in a battle feel nothing; every other wheel is heard at the "Sound" level, once.</summary>
    [Theory]
    [InlineData(GameMode.FreeRun, false, true)]
    [InlineData(GameMode.Battle, false, true)]
    [InlineData(GameMode.Race, true, true)]
    [InlineData(GameMode.Battle, true, false)]
    public void AWheelThatLandsIsHeardAtTheSoundLevel(GameMode mode, bool rival, bool feels)
    {
        var (full, fullFelt) = Landing(mode, rival, sound: 6);
        var (half, halfFelt) = Landing(mode, rival, sound: 3);

        Assert.Equal((feels, feels), (fullFelt, halfFelt));
        // For the rival in a battle this turns round: the peak must then stay at or below 0.01.
        Assert.Equal(feels, full.Max(MathF.Abs) > 0.01f);
        Assert.Equal(full.Count, half.Count);
        // Samples are paired by position, so both landings have to run alike; 0.2 at level 6 must
        // be 0.1 at level 3.
        Assert.All(full.Zip(half), pair => Assert.Equal(pair.First / 2, pair.Second, 0.0005f));
    }

    /// <summary>What is heard of the wheels alone, in the first second of a truck on the ground.</summary>
    private static (List<float> Heard, bool Felt) Landing(GameMode mode, bool rival, int sound)
    {
        using var ground = new ProvingGround(parent =>
        {
            // Both keys are set before the truck is added, so whatever reads them while it is
            // built finds this case's values.
            parent.Scene.Game.Store.SetInt(Keys.GameMode, (int)mode);
            parent.Scene.Game.Store.SetInt(Keys.Sound, sound);
            return rival ? TruckAssembly.AddComputer(parent, 0) : TruckAssembly.AddPlayer(parent, 0);
        });
        var mixer = ground.Driver.Game.Audio.OpenMixer();
        mixer.WaitsForClips = true;
        // Sources owned by anything but a wheel are disabled, or they would drown the difference
        // under test.
        foreach (var source in ground.Driver.Scene.FindAll<AudioSource>())
            source.Enabled = ground.Truck.Wheels.Contains(source.Owner);

        List<float> heard = [];
        var frame = new float[(int)(Mixer.SampleRate / ground.Driver.FramesPerSecond) * Mixer.Channels];
        for (var i = 0; i < ground.Driver.FramesPerSecond; i++)
        {
            ground.Driver.Frames();
            mixer.Read(frame);
            heard.AddRange(frame);
        }
        return (heard, ground.Truck.Wheels.All(wheel => wheel.Get<IsGround>().Ground));
    }
}
