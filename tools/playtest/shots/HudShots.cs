/*
 * Lists pictures of the on-screen display during a race, each as a name and a routine that brings
 * the game to the moment wanted. Most go through Driven, which starts a race, lets an autopilot
 * drive, takes the shot's own steps and then plays half a second more. The steps for offer and
 * result panels go through WaitFor, which plays until a given button can be pressed, so those
 * pictures depend on the panel and not on a guessed delay. The race choices are shared between the
 * shots.
 */
namespace TwinRuts.Playtest;

/// <summary>The race's HUD in each mode, and every panel that a race can show.</summary>
internal sealed class HudShots : IShotList
{
    /// <summary>
    /// The most seconds that WaitFor lets PlayUntil run before the button has to be there.
    /// </summary>
    private const float LongestWait = 120;

    private static readonly RaceChoice FreeRun = new();
    private static readonly RaceChoice Race = new(GameMode.Race);
    private static readonly RaceChoice Battle = new(GameMode.Battle);
    private static readonly RaceChoice GemHunt = RaceChoice.Mission(MissionGoal.GemsInTime, 70, seconds: 120);

    public IEnumerable<Shot> Shots =>
        [
            new("hud-intro", driver => driver.StartIntro(GemHunt).Play(5)),
            new("hud-countdown", driver => driver.StartIntro(Race).Play(14.5f)),
            new("hud-go", driver => driver.StartRace(Race).Play(0.5f)),
            Driven("hud-free-run", FreeRun, _ => { }),
            Driven("hud-race", Race, _ => { }),
            Driven("hud-battle", Battle, _ => { }),
            Driven("hud-mission", GemHunt, _ => { }),
            Driven("hud-air-time", FreeRun, driver => Jump(driver, speed: 7, seconds: 0.7f)),
            Driven("hud-big-air", FreeRun, driver => Jump(driver, speed: 11, seconds: 2)),
            Driven("hud-low-fuel", FreeRun, driver => driver.Race.Truck.Benzin = 15),
            Driven("hud-crash", FreeRun, driver => driver.Overturn()),
            Driven("hud-pause", FreeRun, driver => driver.Press("Pause")),
            Driven("hud-crash-offer", FreeRun, driver => CrashUntil(driver, "Watch")),
            Driven("hud-fuel-offer", FreeRun, RunDry),
            Driven("hud-run-result", FreeRun, driver => CrashUntil(driver, "Double")),
            Driven("hud-race-result", Race, driver => FinishUntil(driver, "Double")),
            Driven("hud-battle-result", Battle, driver => FinishUntil(driver, "Double")),
            Driven(
                "hud-mission-ending",
                GemHunt,
                driver =>
                {
                    // With the 0.5 s that Driven adds, the picture falls 5.5 s after the truck is
                    // overturned.
                    driver.Overturn();
                    driver.Play(5);
                }
            ),
            Driven("hud-mission-lost", GemHunt, driver => CrashUntil(driver, "Double")),
            Driven(
                "hud-mission-won",
                RaceChoice.Mission(MissionGoal.DistanceInTime, 200),
                driver => FinishUntil(driver, "Menu")
            ),
            Driven("hud-gift", FreeRun, TakeGift),
            new("hud-loading", driver => driver.StartRace(FreeRun).Race.loading_screen.Active = true),
        ];

    /// <summary>Drives for a while, takes the given steps, and lets what they showed settle.</summary>
    private static Shot Driven(string name, RaceChoice choice, Action<GameDriver> steps) =>
        new(
            name,
            driver =>
            {
                // Stored before the race starts, so whatever the race reads on loading finds the
                // same balance in every Driven shot.
                driver.Store.SetInt(Keys.Money, 7350);
                driver.StartRace(choice);
                // The autopilot is disposed before the steps run, so they act on a truck that it
                // no longer drives. This is why FinishUntil makes a pilot of its own.
                using (new Autopilot(driver))
                    driver.Play(9);
                steps(driver);
                driver.Play(0.5f);
            }
        );

    private static void Jump(GameDriver driver, float speed, float seconds)
    {
        driver.Toss(speed);
        driver.Play(seconds);
    }

    private static void CrashUntil(GameDriver driver, string button)
    {
        driver.Overturn();
        WaitFor(driver, button);
    }

    private static void FinishUntil(GameDriver driver, string button)
    {
        using var pilot = new Autopilot(driver);
        WaitFor(driver, button);
    }

    private static void RunDry(GameDriver driver)
    {
        driver.Hold("Brake");
        driver.Play(1.5f);
        driver.Release("Brake");
        // Stays attached and runs after each frame, so the tank is back at zero through the wait
        // and the closing seconds. The hud-low-fuel shot, by contrast, sets its 15 just once.
        driver.FrameEnded += () => driver.Race.Truck.Benzin = 0;
        WaitFor(driver, "Watch");
        driver.Play(2);
    }

    private static void TakeGift(GameDriver driver)
    {
        // Gift must be pressable before it is pressed, and the advert then runs for 4 s before its
        // close button is used.
        CrashUntil(driver, "Gift");
        driver.Press("Gift");
        driver.Play(4);
        driver.Press("CloseAdvert");
    }

    private static void WaitFor(GameDriver driver, string button) =>
        driver.PlayUntil(() => driver.CanPress(button), LongestWait);
}
