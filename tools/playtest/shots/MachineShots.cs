/*
 * Pictures a handful of machine scenes, each shot opening its scene by name and working the
 * controls for a fixed time. Simple cases are written in the list itself, and those that need
 * several inputs have a method below. Waits add up from the opening of the scene, so a change to
 * an early one shifts the moment pictured.
 */
using TwinRuts.Content.Rigs;

namespace TwinRuts.Playtest;

/// <summary>The piston show, the excavator, the motor yard, the ball game and the workshop.</summary>
internal sealed class MachineShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            new("pistons", driver => driver.Start(PistonShow.Name).Play(2)),
            new("pistons-dancing", driver => AtShow(driver, "SEESAW", "Next wheels").Play(0.9f)),
            new("pistons-ranks", driver => AtShow(driver, "Ranks").Play(2)),
            new("excavator", driver => driver.Start(ExcavatorSite.Name).Play(0.5f)),
            new("excavator-reaching", driver => Dig(driver, Key.W, slide: 1, bucket: -1)),
            new("excavator-digging", driver => Dig(driver, Key.S, slide: -1, bucket: 1)),
            new("motor", driver => driver.Start(MotorYard.Name).Play(1)),
            new("motor-steering", Steer),
            new("ball", driver => driver.Start(BallCourt.Name).Play(0.5f)),
            new("ball-won", driver => driver.Start(BallCourt.Name).RollIntoEveryCoin()),
            new("workshop", driver => driver.Start(Workshop.Name).Play(2)),
            new("workshop-rockfall", driver => driver.Start(Workshop.Name).DriveWorkshopTruckTo(23)),
            new("workshop-roadblock", driver => driver.Start(Workshop.Name).DriveWorkshopTruckTo(54)),
            new("workshop-depot", driver => driver.Start(Workshop.Name).DriveWorkshopTruckTo(73)),
            new("workshop-jump", driver => driver.Start(Workshop.Name).DriveWorkshopTruckTo(95)),
            new("workshop-lost", RamTheTrolley),
        ];

    private static void RamTheTrolley(GameDriver driver)
    {
        driver.Start(Workshop.Name).Hold(Key.W, 1.7f);
        driver.Play(2);
    }

    private static GameDriver AtShow(GameDriver driver, params string[] buttons)
    {
        // The show runs for a second before the first press. The driver is returned so that the
        // caller can add the time after the last one: 0.9 s for the dance, 2 s for the ranks.
        driver.Start(PistonShow.Name).Play(1);
        foreach (var button in buttons)
            driver.Press(button);
        return driver;
    }

    /// <summary>
    /// The two calls are opposites in boom key, slide and bucket. Both levers are set before the
    /// boom key is held for 5 s.
    /// </summary>
    private static void Dig(GameDriver driver, Key boom, int slide, int bucket)
    {
        driver.Start(ExcavatorSite.Name).Frames();
        driver.PullLever("Slide", slide);
        driver.PullLever("Bucket", bucket);
        driver.Hold(boom, 5);
    }

    private static void Steer(GameDriver driver)
    {
        // W is not released here, so it is still down while A is held: 1 s straight, then 0.5 s
        // with both keys.
        driver.Start(MotorYard.Name).Game.Input.PressKey(Key.W);
        driver.Play(1);
        driver.Hold(Key.A, 0.5f);
    }
}
