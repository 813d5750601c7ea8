/*
 * Pictures races at set moments that are reached by driving. Drive is the base: it starts a race
 * under an autopilot and plays until a condition holds, after which the pilot is gone. Crash and
 * Win build on it and return the driver, so that each shot adds its own delay, counted from the
 * overturning or the win. Conditions are passed as functions because they are checked again as the
 * race goes on, and must read the race that Drive has just started.
 */
using TwinRuts.Game.Race;

namespace TwinRuts.Playtest;

/// <summary>A race from its intro to its result, as the autopilot drives it.</summary>
internal sealed class RaceShots : IShotList
{
    private const int SlowestRival = 0;

    /// <summary>
    /// Seconds into the intro at which IntroOn takes a picture. Six times on five maps make 30
    /// shots, with the second padded to two digits so that names sort by time.
    /// </summary>
    private static readonly int[] IntroSeconds = [1, 3, 5, 7, 9, 11];
    private static readonly RaceChoice FreeRun = new();
    private static readonly RaceChoice Battle = new(GameMode.Battle) { Truck = 5, Driver = 1 };

    public IEnumerable<Shot> Shots =>
        [
            .. Enumerable.Range(SceneIndex.Village, 5).SelectMany(IntroOn),
            new("race-countdown", driver => driver.StartIntro(new RaceChoice(GameMode.Race)).Play(14.5f)),
            new("race-go", driver => driver.StartRace(Battle).Play(0.7f)),
            new("race-free-run", driver => Drive(driver, FreeRun, () => driver.Race.Distance > 150)),
            new("race-battle", driver => Drive(driver, Battle, () => driver.Race.Distance > 60)),
            .. Enumerable.Range(SceneIndex.Village, 5).Select(BattleOn),
            new("race-lane-change", driver => Drive(driver, FreeRun, () => driver.Chassis.Position.Z > 0.6f)),
            new("race-track-end", BackToTheEnd),
            new(
                "race-gems",
                driver =>
                    Drive(
                        driver,
                        RaceChoice.Mission(MissionGoal.GemsInTime, 30),
                        () => driver.Race.GemCount.Number > 2
                    )
            ),
            new("race-crash-thrown", driver => Crash(driver).Play(0.5f)),
            new("race-crash-landing", driver => Crash(driver).Play(1.2f)),
            new("race-crash-wreck", driver => Crash(driver).Play(2.8f)),
            new("race-offer", driver => Crash(driver).Play(5)),
            new("race-continued", Continue),
            new("race-ending-crash", driver => Crash(driver).Play(13)),
            new("race-result-crash", driver => Crash(driver).Play(22)),
            new("race-finish-line", driver => Win(driver).Play(1)),
            new("race-ending-win", driver => Win(driver).Play(5)),
            new("race-result-win", driver => Win(driver).Play(9)),
        ];

    private static IEnumerable<Shot> IntroOn(int map) =>
        IntroSeconds.Select(second => new Shot(
            $"race-intro-{map}-{second:00}",
            driver => driver.StartIntro(Battle with { Map = map }).Play(second)
        ));

    /// <summary>In the stock truck, which the pack stays close to. The README's picture is made of these.</summary>
    private static Shot BattleOn(int map) =>
        new(
            $"race-pack-{map}",
            driver =>
                Drive(
                    driver,
                    new RaceChoice(GameMode.Battle) { Map = map, Driver = 2 },
                    () => driver.Race.Distance > 85
                )
        );

    /// <summary>
    /// The pilot is disposed on return, so time that a caller plays afterwards, such as the seconds
    /// after a win, runs without it.
    /// </summary>
    private static GameDriver Drive(GameDriver driver, RaceChoice choice, Func<bool> until)
    {
        using var pilot = new Autopilot(driver.StartRace(choice));
        driver.PlayUntil(until, withinSeconds: 120);
        return driver;
    }

    /// <summary>
    /// Far into a free run on the stadium, holds the brake until the truck stands, has backed 400 m or is offered a
    /// continue.
    /// </summary>
    private static void BackToTheEnd(GameDriver driver)
    {
        // The with expression makes a copy, so the shared FreeRun keeps its own map for the other
        // shots. The tank is kept full because the truck has to pass 935 m and then back up for as
        // much as 400 m.
        driver.StartRace(FreeRun with { Map = SceneIndex.Speedtrack }).KeepTankFull();
        using (new Autopilot(driver))
            driver.PlayUntil(() => driver.Race.Distance > 935, withinSeconds: 120);
        var (from, standing) = (driver.Race.Distance, 0);
        driver.Hold("Brake");
        // Here standing counts the checks in a row with a speed along x below 0.1, and one faster
        // check sets it back to 0. It takes 61 slow ones to end the wait, so the brief halt
        // between rolling forwards and backing does not. If the brake goes on at 936 m, the
        // distance rule ends it below 536 m.
        driver.PlayUntil(
            () =>
                driver.Race.Distance < from - 400
                || driver.Race.gecis_oldun.Active
                || (
                    standing = MathF.Abs(driver.Chassis.Get<RigidBody>().Velocity.X) < 0.1f ? standing + 1 : 0
                ) > 60,
            withinSeconds: 120
        );
        driver.Release("Brake");
    }

    private static GameDriver Crash(GameDriver driver)
    {
        // Stored before Drive starts the race, because Continue relies on this balance when it
        // presses Pay.
        driver.Store.SetInt(Keys.Money, oyunici.ContinueMoney);
        Drive(driver, FreeRun, () => driver.Race.Distance > 110).Overturn();
        return driver;
    }

    private static void Continue(GameDriver driver)
    {
        // Pay is pressed without waiting for the button, so these 4 s must be long enough for the
        // offer to appear.
        Crash(driver).Play(4);
        driver.Press("Pay");
        driver.Play(0.6f);
    }

    private static GameDriver Win(GameDriver driver) =>
        Drive(
            driver,
            RaceChoice.Mission(MissionGoal.FinishFirst, SlowestRival),
            () => driver.Race.Ending == RunEnding.Goal
        );
}
