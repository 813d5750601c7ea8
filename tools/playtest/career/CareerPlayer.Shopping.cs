/*
 * Spends the career player's money through the menu's buttons, on a truck and its upgrades before
 * a mission or on the locks. Each purchase goes through Pay, which reads a key of the store before
 * and after the presses and fails the run if it has not changed. Buying and unlocking start from
 * the main screen and go back to it, since the button paths count on that.
 */
using TwinRuts.Content.Menu;
using TwinRuts.Game.Frontend;

namespace TwinRuts.Playtest;

// Spending what the missions have paid. Whatever the player cannot afford fails the run.
public sealed partial class CareerPlayer
{
    /// <summary>
    /// Shared by all the locks together. Once it is used up, Open is tried with whatever balance
    /// there is, and Pay fails if nothing was unlocked.
    /// </summary>
    private const int MostSpins = 30;
    private const float SpinSeconds = 4;

    private static readonly TimeSpan BetweenSpins = TimeSpan.FromMinutes(30);

    /// <summary>Opens every lock, turning the lucky wheel for what is short, and tells how many turns that took.</summary>
    public int OpenEveryLock()
    {
        var spins = 0;
        foreach (var mapLock in MapLocks.All)
        {
            for (
                ;
                Store.GetInt(mapLock.Balance) < Career.LockPrices[mapLock.Id] && spins < MostSpins;
                spins++
            )
                SpinLuckyWheel();
            Open(mapLock);
        }
        return spins;
    }

    private void Buy(Outfit outfit)
    {
        driver.PressEach("Garage");
        if (Store.GetInt(Keys.ChosenTruck) != outfit.Truck)
            BuyTruck(outfit.Truck);
        foreach (var (kind, level) in outfit.Levels)
        {
            // The level is read again after each purchase: going from 1 to 3 takes two if each
            // adds one. Pay throws when the level stays put, so the loop cannot repeat without
            // effect.
            while (Store.GetInt(Keys.Upgrade(kind, outfit.Truck)) < level)
                BuyUpgrade(kind, outfit.Truck);
        }
        driver.PressEach("Back");
    }

    private void BuyTruck(int truck)
    {
        while (driver.Find<Mainmenu>().sayi != truck)
            driver.PressEach("Next");
        Pay(Keys.TruckOwned(truck), $"truck {truck}", "Buy");
    }

    private void BuyUpgrade(UpgradeKind kind, int truck)
    {
        Pay(Keys.Upgrade(kind, truck), $"the {kind} upgrade", $"Upgrade {kind}", "Upgrade");
        // Cancel is pressed only where it is on offer after the purchase, so that Buy can go on to
        // the next button.
        if (driver.CanPress("Cancel"))
            driver.PressEach("Cancel");
    }

    private void Open(MapLock mapLock)
    {
        string[] way = mapLock switch
        {
            { Map: null } => ["Play"],
            { Mode: GameMode.FreeRun } => ["Play", "Endless"],
            _ => ["Play", $"{mapLock.Mode}"],
        };
        Pay(mapLock.Key, $"the lock {mapLock.Id}", [.. way, $"Unlock {mapLock.Id}"]);
        // One Back for each button on the way in: a battle lock on a map is reached by Play and
        // Battle, so it takes two.
        driver.PressEach([.. way.Select(_ => "Back")]);
    }

    private void SpinLuckyWheel()
    {
        // Moves the platform's clock on before each turn, so no real half hour has to pass.
        driver.Platform.Clock.Advance(BetweenSpins);
        driver.PressEach("Lucky");
        driver.Play(SpinSeconds);
        driver.PressEach("Collect");
    }

    /// <summary>Presses the buttons of a purchase, which shows in a key of the store.</summary>
    private void Pay(string key, string goods, params string[] buttons)
    {
        var before = Store.GetInt(key);
        driver.PressEach(buttons);
        if (Store.GetInt(key) == before)
            throw new PlaytestFailure($"Before mission {NextMission}, {Money} did not pay for {goods}.");
    }
}
