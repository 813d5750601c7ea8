/*
 * Throws a PlaytestFailure as soon as a frame leaves the game in an impossible state: a balance
 * below its floor, a body or camera that is not finite, or a race clock at odds with the race.
 * Check is called after every frame, and the floors and the slow-motion count carry over between
 * calls.
 */
using TwinRuts.Game.Race;

namespace TwinRuts.Playtest;

/// <summary>What must hold after every frame, whatever the player does. The driver itself fails on a logged error.</summary>
internal sealed class SoundnessWatch(GameDriver driver)
{
    private const float LongestSlowMotion = 30;

    public static readonly string[] Balances = [Keys.Money, Keys.Ticket, Keys.Gold];

    /// <summary>A damaged store may hold a debt, in a balance that this scene neither shows nor repairs.</summary>
    private readonly int[] lowest = Array.ConvertAll(Balances, key => Math.Min(driver.Store.GetInt(key), 0));
    /// <summary>
    /// Unbroken time in slow motion, counted in frame lengths and not slowed by the time scale.
    /// </summary>
    private float secondsHeldUp;

    public void Check()
    {
        CheckBalances();
        CheckBodies();
        // The clock is left unchecked while the loading screen is up.
        if (driver.Scene.Live<oyunici>() is [{ loading_screen.Active: false } race])
            CheckRaceClock(race);
    }

    /// <summary>
    /// One test covers all three parts, since NaN or an infinity in any of them makes the sum NaN
    /// or infinite.
    /// </summary>
    private static bool IsFinite(Vector3 vector) => float.IsFinite(vector.X + vector.Y + vector.Z);

    private void CheckBalances()
    {
        for (var i = 0; i < Balances.Length; i++)
        {
            var balance = driver.Store.GetInt(Balances[i]);
            if (balance < lowest[i])
                throw new PlaytestFailure($"{Balances[i]} is {balance}.");
            // A debt may shrink but never grow: from -500 to -200 passes and makes -200 the new
            // floor, so -300 then fails. Once the balance reaches zero, the floor stays at zero.
            lowest[i] = Math.Min(balance, 0);
        }
    }

    private void CheckBodies()
    {
        foreach (var body in driver.Scene.Live<RigidBody>())
        {
            if (!IsFinite(body.Owner.Position) || !IsFinite(body.Velocity) || !IsFinite(body.AngularVelocity))
                throw new PlaytestFailure($"The body {body.Owner.Path} is not finite.");
        }
        if (
            Camera.Showing(driver.Scene) is { } camera
            && !IsFinite(camera.Owner.Position + camera.Owner.Forward)
        )
            throw new PlaytestFailure($"The camera {camera.Owner.Path} is not finite.");
    }

    private void CheckRaceClock(oyunici race)
    {
        var (scale, isPaused) = (driver.Game.Time.Scale, race.pause_panel.ActiveWithParents);
        if (isPaused && scale > 0)
            throw new PlaytestFailure("The race goes on behind the pause panel.");

        // Pausing, ending, finishing or returning to full speed resets the count, so short
        // slow-motion effects do not add up.
        var isHeldUp = scale < 1 && !isPaused && race.Ending == RunEnding.None && !race.finished;
        secondsHeldUp = isHeldUp ? secondsHeldUp + 1 / driver.FramesPerSecond : 0;
        // An open overlay holds back the failure, not the count.
        if (secondsHeldUp > LongestSlowMotion && driver.Game.Overlay is null)
            throw new PlaytestFailure(
                $"The race is neither paused nor over, yet its time scale stays at {scale}."
            );
    }
}
