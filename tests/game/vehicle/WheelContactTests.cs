using TwinRuts.Content.Trucks;
using TwinRuts.Game.Vehicle;
using TwinRuts.Tests.Content.Trucks;

namespace TwinRuts.Tests.Game.Vehicle;

public sealed class WheelContactTests
{
    /// <summary>A rival's wheels in a battle feel nothing; every other wheel sounds at the "Sound" level.</summary>
    [Theory]
    [InlineData(GameMode.FreeRun, false, 3, true, 0.5f)]
    [InlineData(GameMode.Battle, false, 6, true, 1)]
    [InlineData(GameMode.Race, true, 6, true, 1)]
    [InlineData(GameMode.Battle, true, 6, false, 0)]
    public void AWheelThatLandsSoundsAtTheSoundLevel(
        GameMode mode,
        bool rival,
        int sound,
        bool feels,
        float volume
    )
    {
        using var ground = new ProvingGround(parent =>
        {
            parent.Scene.Game.Store.SetInt(Keys.GameMode, (int)mode);
            parent.Scene.Game.Store.SetInt(Keys.Sound, sound);
            return rival ? TruckAssembly.AddComputer(parent, 0) : TruckAssembly.AddPlayer(parent, 0);
        });
        foreach (var wheel in ground.Truck.Wheels)
            wheel.Get<AudioSource>().Volume = 0;

        ground.Driver.Play(1);

        Assert.All(
            ground.Truck.Wheels,
            wheel =>
                Assert.Equal((feels, volume), (wheel.Get<IsGround>().Ground, wheel.Get<AudioSource>().Volume))
        );
    }
}
