/*
 * Makes two shots for each SettingLevel, one of effects and one of shadows. Both go through Race,
 * which applies the choice before the race starts and stops once the distance passes Metres, so
 * the pictures can be compared.
 */
namespace TwinRuts.Playtest;

/// <summary>One moment of a free run at each level of effects, and at each level of shadows on the lowest graphics.</summary>
internal sealed class SettingShots : IShotList
{
    private const int Metres = 45;

    public IEnumerable<Shot> Shots =>
        Enum.GetValues<SettingLevel>().SelectMany(level => (Shot[])[Effects(level), Shadows(level)]);

    private static Shot Effects(SettingLevel level) =>
        Race($"setting-effects-{level}", driver => driver.Store.SetInt(Keys.Effect, (int)level));

    private static Shot Shadows(SettingLevel level) =>
        Race(
            $"setting-shadows-{level}",
            driver =>
                (driver.Game.Quality.Level, driver.Game.Quality.ShadowResolution) = (SettingLevel.Low, level)
        );

    /// <summary>
    /// Lowers the whole name, so the level Low gives "setting-effects-low".
    /// </summary>
    private static Shot Race(string name, Action<GameDriver> choose) =>
        new(
            name.ToLowerInvariant(),
            driver =>
            {
                choose(driver);
                // The pilot drives until the steps end and is disposed of before the picture is
                // drawn.
                using var pilot = new Autopilot(driver.StartRace(new RaceChoice()));
                driver.PlayUntil(() => driver.Race.Distance > Metres, withinSeconds: 30);
            }
        );
}
