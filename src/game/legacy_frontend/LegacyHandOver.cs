namespace TwinRuts.Game.LegacyFrontend;

/// <summary>Restates the legacy garage's choices under the keys that a race reads.</summary>
public static class LegacyHandOver
{
    /// <summary>A race has no key for grip: its scene puts that on the tyres itself.</summary>
    private static readonly (LegacyUpgradeKind Bought, UpgradeKind Raced)[] Upgrades =
    [
        (LegacyUpgradeKind.Power, UpgradeKind.Engine),
        (LegacyUpgradeKind.Suspension, UpgradeKind.Suspension),
        (LegacyUpgradeKind.Brake, UpgradeKind.Brake),
    ];

    /// <summary>Asks for a free run in the default vehicle, with its wheels and upgrades.</summary>
    public static void Write(Preferences store)
    {
        var slot = store.GetInt(LegacyKeys.DefaultVehicle);
        slot = Math.Clamp(slot, 0, LegacyVehicleCatalogue.Names.Count - 1);
        store.SetInt(Keys.GameMode, (int)GameMode.FreeRun);
        store.SetInt(Keys.ChosenTruck, slot);
        store.SetInt(Keys.ChosenDriver, Frontend.FirstRunDefaults.Driver);

        var wheels = Math.Max(Wheels.StoredModel(store, slot), Wheels.FirstModel);
        store.SetInt(Keys.WheelStyleOwned(slot, wheels), 1);
        Frontend.WheelFitting.Fit(store, slot, wheels);

        foreach (var (bought, raced) in Upgrades)
            store.SetInt(Keys.Upgrade(raced, slot), new LegacyUpgrade(store, bought, slot).OwnedLevels);
    }
}
