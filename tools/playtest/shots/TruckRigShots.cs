/*
 * Starts the winch, cargo or tuning scene by its rig's name and works the truck up to the moment
 * of the picture. Short runs are chained in the list, while longer ones have a helper that takes
 * the driver already started.
 */
using TwinRuts.Content.Rigs;

namespace TwinRuts.Playtest;

/// <summary>The winch, cargo and tuning scenes at work.</summary>
internal sealed class TruckRigShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("winch-start", driver => driver.Start(WinchRig.Name).Play(1)),
            new("winch-pulling", driver => driver.Start(WinchRig.Name).Winch(1, 0.8f, untilX: 9)),
            new("winch-felling", driver => driver.Start(WinchRig.Name).FellFirstPine().Play(0.7f)),
            new("winch-felled", driver => driver.Start(WinchRig.Name).FellFirstPine().Play(4)),
            new("cargo-start", driver => driver.Start(CargoRig.Name).Hold(Key.D, 1.5f)),
            new("cargo-bumps", driver => driver.Start(CargoRig.Name).DriveTo(47)),
            new("cargo-tipping", driver => Tip(driver.Start(CargoRig.Name))),
            new("cargo-tyres", driver => LookAtTyres(driver.Start(CargoRig.Name))),
            new("tuning-bumps", driver => driver.Start(TuningRig.Name).DriveTo(13)),
            new("tuning-raised", driver => Raise(driver.Start(TuningRig.Name))),
        ];

    private static void Tip(GameDriver driver)
    {
        // The truck is halted before Tip is pressed, and the time played afterwards decides how
        // far the tipping has gone.
        driver.DriveTo(62, speed: 2).Halt().Press("Tip");
        driver.Play(2.3f);
    }

    private static void LookAtTyres(GameDriver driver)
    {
        driver.Play(2);
        // The camera has a fixed place in the scene and does not follow the truck, so it is set
        // after the two seconds have run.
        driver.LookFrom(new(1.9f, 0.6f, -2.1f), new(0.3f, 0.3f, 0));
    }

    private static void Raise(GameDriver driver)
    {
        driver.Play(0.2f);
        driver.Slide("TravelLimit", 0.52f);
        driver.Slide("TargetPosition", 0.48f);
        driver.Press("Spring");
        // Lets time run after the last control, so the picture shows what the changes lead to.
        driver.Play(2);
    }
}
