/*
 * Ends a race by setting its state directly instead of driving to the end. Each shot starts a
 * race, lets it run for three seconds, applies its cause and waits for the ending stage to appear.
 */
using TwinRuts.Game.Race;

namespace TwinRuts.Playtest;

/// <summary>The four poses of the ending stage, each reached by setting how a race ended.</summary>
internal sealed class EndingShots : IShotList
{
    public IEnumerable<Shot> Shots =>
        [
            Ending("ending-win", race => Finish(race, rivalAhead: -30)),
            Ending("ending-lost", race => Finish(race, rivalAhead: 30)),
            Ending("ending-crash", race => race.olme = true),
            Ending("ending-fuel", race => race.Truck.HasFuel = false),
        ];

    private static void Finish(oyunici race, float rivalAhead)
    {
        // The shift is from the rival's own place, not the player's, so 30 m must outweigh
        // whatever gap the first three seconds left between them.
        race.yapay_arac_vs!.Position += rivalAhead * Vector3.UnitX;
        race.finished = true;
    }

    private static Shot Ending(string name, Action<oyunici> cause) =>
        new(
            name,
            driver =>
            {
                driver.StartRace(new RaceChoice(GameMode.Race) { Driver = 2 }).Play(3);
                cause(driver.Race);
                driver.PlayUntil(() => driver.Race.son_karakter.Active, withinSeconds: 5);
                driver.Play(2.2f);
            }
        );
}
