/*
 * Checks stored settings, progress and garage choices against their ranges and overwrites only the
 * values that fail. Apply runs the three groups, and nearly all checks go through Keep, which
 * takes a range and a fallback. The caller supplies the limits and the graphics level to fall back
 * on. Within the garage group the order matters, because later steps rely on earlier repairs.
 */
namespace TwinRuts.Game.Frontend;

/// <summary>Puts a sound value in place of each stored one that is out of range or no whole number.</summary>
public sealed class StoreRepair(Preferences store)
{
    public required int Trucks { get; init; }
    public required int Drivers { get; init; }
    public required int LoudestVolume { get; init; }
    public required SettingLevel Graphics { get; init; }

    public void Apply()
    {
        RepairSettings();
        RepairProgress();
        RepairGarage();
    }

    private void RepairSettings()
    {
        const int Highest = (int)SettingLevel.High;
        Keep(Keys.Graphic, 0, Highest, otherwise: (int)Graphics);
        Keep(Keys.Shadow, 0, Highest);
        Keep(Keys.Effect, 0, Highest);
        Keep(Keys.Sound, 0, LoudestVolume, otherwise: FirstRunDefaults.Volume);
        Keep(Keys.Music, 0, LoudestVolume, otherwise: FirstRunDefaults.Volume);
        Keep(Keys.SwapPedals, 0, 1);
        Keep(Keys.AutomaticThrottle, 0, 1);
    }

    private void RepairProgress()
    {
        // One past the last mission is valid too: with 10 missions, 11 is kept and 12 goes back to
        // 1.
        var afterLastMission = MissionTable.Count + 1;
        Keep(Keys.Mission, 1, afterLastMission, otherwise: FirstRunDefaults.Mission);
        Keep(Keys.CompletedMission, 1, afterLastMission, otherwise: FirstRunDefaults.Mission);
        Keep(Keys.Ticket, 0, int.MaxValue);
        Keep(MenuKeys.BonusSeries, 0, daily_bonus.Slots - 1);
        for (var season = 0; season < SeasonProgress.Seasons; season++)
        {
            // Only the first season falls back to 0; a damaged later one is locked again.
            var atFirst = season == 0 ? 0 : SeasonProgress.Locked;
            Keep(Keys.Season(season), SeasonProgress.Locked, SeasonProgress.Completed, otherwise: atFirst);
        }
    }

    private void RepairGarage()
    {
        Keep(Keys.ChosenTruck, 0, Trucks - 1, otherwise: FirstRunDefaults.Truck);
        Keep(Keys.ChosenDriver, 0, Drivers - 1, otherwise: FirstRunDefaults.Driver);
        // A range of 1 to 1 forces ownership of the starting truck, and the next line does so for
        // the driver, so the fallbacks below land on something owned.
        Keep(Keys.TruckOwned(FirstRunDefaults.Truck), 1, 1, otherwise: 1);
        Keep(Keys.DriverOwned(FirstRunDefaults.Driver), 1, 1, otherwise: 1);
        // Only what was bought can be raced.
        if (store.GetInt(Keys.TruckOwned(store.GetInt(Keys.ChosenTruck))) != 1)
            store.SetInt(Keys.ChosenTruck, FirstRunDefaults.Truck);
        // The index was brought into range above, so this asks about a driver that exists.
        if (store.GetInt(Keys.DriverOwned(store.GetInt(Keys.ChosenDriver))) != 1)
            store.SetInt(Keys.ChosenDriver, FirstRunDefaults.Driver);
        for (var truck = 0; truck < Trucks; truck++)
        {
            foreach (var kind in Enum.GetValues<UpgradeKind>())
                Keep(Keys.Upgrade(kind, truck), 0, Ozellik.TopLevel);
        }
        WheelFitting.KeepWhatIsWorn(store, Trucks);
    }

    /// <summary>An unset key stays unset where the 0 that it reads is sound.</summary>
    private void Keep(string key, int least, int most, int otherwise = 0)
    {
        // An unset key reads 0, so it is written only where 0 is out of range: an unset mission
        // becomes 1. A value of another type is caught by the HasInt test, even if what GetInt
        // returns for it is in range.
        var value = store.GetInt(key);
        if (value < least || value > most || (store.Has(key) && !store.HasInt(key)))
            store.SetInt(key, otherwise);
    }
}
