/*
 * Brings a truck into each pose by holding keys for set times, and leaves the scene there for the
 * shot. All but the test track shot begin with Cruise, which starts a free run and gets the truck
 * up to speed.
 */
using TwinRuts.Content.Rigs;

namespace TwinRuts.Playtest;

/// <summary>The truck in motion: the test track, a lane change, and the driver's flight after a crash.</summary>
internal sealed class DrivingShots : IShotList
{
    private static readonly Vector3 CloseBy = new(0.4f, 0.9f, -4.2f);

    public IEnumerable<Shot> Shots =>
        [
            new(TestTrack.Name, driver => driver.Start(TestTrack.Name).Hold(Key.W, 4.6f)),
            new("truck-braking", driver => LookAtTruck(Brake(driver))),
            new("truck-lane-change", driver => LookAtTruck(ChangeLane(driver))),
            new("driver-thrown", driver => Crash(driver, 0.4f)),
            new("driver-flying", driver => Crash(driver, 1.1f)),
            new("driver-landed", driver => Crash(driver, 2.7f)),
        ];

    private static GameDriver Cruise(GameDriver driver)
    {
        driver.StartRace(new RaceChoice(GameMode.FreeRun));
        // The key stays down after Cruise returns, so the lane change and the crash happen with W
        // held, and Brake has to release it first.
        driver.Game.Input.PressKey(Key.W);
        driver.Play(3);
        return driver;
    }

    private static GameDriver Brake(GameDriver driver)
    {
        Cruise(driver).Game.Input.ReleaseKey(Key.W);
        driver.Hold(Key.S, 0.8f);
        return driver;
    }

    private static GameDriver ChangeLane(GameDriver driver)
    {
        Cruise(driver).Press("Lane");
        driver.Play(0.3f);
        return driver;
    }

    private static void LookAtTruck(GameDriver driver) =>
        driver.LookFrom(driver.Chassis.Position + CloseBy, driver.Chassis.Position);

    /// <summary>
    /// Overturn returns once the race reports the crash, so the seconds count from then and not
    /// from the moment the truck is turned over.
    /// </summary>
    private static void Crash(GameDriver driver, float secondsAfterCrash)
    {
        Cruise(driver).Overturn();
        driver.Play(secondsAfterCrash);
    }
}
