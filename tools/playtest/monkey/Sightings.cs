/*
 * Compares the game with what it remembered from the frame before, and counts each change once in
 * the shared Coverage. Look runs after every frame and updates the remembered scene, overlay,
 * balances and ending as it goes.
 */
using TwinRuts.Game.Race;
using static TwinRuts.Playtest.SoundnessWatch;

namespace TwinRuts.Playtest;

/// <summary>Notices the events of one launch that are worth counting: scenes, adverts, purchases, endings and continues.</summary>
internal sealed class Sightings(GameDriver driver, Coverage coverage)
{
    /// <summary>
    /// Starts from the stored balances, so a fortune saved earlier does not count as earned.
    /// </summary>
    private readonly int[] balances = Array.ConvertAll(Balances, driver.Store.GetInt);
    private Scene? scene;
    private Overlay? overlay;
    private RunEnding ending;

    public void Look()
    {
        // Must come first: it sets the scene that the advert count below relies on, and clears the
        // ending for a new race.
        if (driver.Scene != scene)
            LookAtNewScene();
        if (driver.Game.Overlay is { } shown && shown != overlay)
            coverage.Count("adverts", $"in a {(scene!.BuildIndex == 0 ? "menu" : "race")}");
        overlay = driver.Game.Overlay;
        LookAtBalances();
        if (driver.Scene.Live<oyunici>() is [var race] && race.Ending != ending)
            LookAtEnding(race.Ending);
    }

    private void LookAtNewScene()
    {
        (scene, ending) = (driver.Scene, RunEnding.None);
        coverage.Count(driver.Store.IsLegacy ? "legacy" : "scenes", scene.Name);
        if (!scene.Live<oyunici>().IsEmpty)
            coverage.Count("races", $"{driver.Store.Mode}");
    }

    private void LookAtBalances()
    {
        for (var i = 0; i < Balances.Length; i++)
        {
            var balance = driver.Store.GetInt(Balances[i]);
            // Only the net change of a frame is seen: 50 earned and 80 spent together count as one
            // "spent".
            if (balance != balances[i])
                coverage.Count(balance < balances[i] ? "spent" : "earned", Balances[i]);
            balances[i] = balance;
        }
    }

    private void LookAtEnding(RunEnding now)
    {
        // An ending that returns to None means the run was continued; the field still holds the
        // old ending until the last line.
        if (now == RunEnding.None)
            coverage.Count("continues", $"after {ending}");
        else
            coverage.Count("endings", $"{driver.Store.Mode} by {now}");
        ending = now;
    }
}
