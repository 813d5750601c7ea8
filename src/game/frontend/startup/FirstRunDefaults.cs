/*
 * Fills the store from one fixed table, then adds a graphics level picked from the device. Write
 * replaces whatever those keys hold, money and missions included. The public constants also serve
 * StoreRepair as fallbacks, so changing one changes what a damaged value is reset to.
 */
namespace TwinRuts.Game.Frontend;

/// <summary>What a new player starts with.</summary>
public static class FirstRunDefaults
{
    public const int Truck = 0;
    public const int Driver = 2;
    public const int Volume = 5;
    public const int Mission = 1;

    private const int AmpleMegabytes = 1751;

    private static readonly (string Key, int Value)[] Values =
    [
        (Keys.Mission, Mission),
        (Keys.CompletedMission, Mission),
        (Keys.AdvertSpacing, 2),
        (Keys.AdvertCounter, 2),
        (Keys.Arena(0), 1),
        (Keys.TruckOwned(Truck), 1),
        (Keys.Money, 5000),
        (MenuKeys.FirstRunDone, 1),
        (Keys.Music, Volume),
        (Keys.Sound, Volume),
        (Keys.Season(4), SeasonProgress.Locked),
        (Keys.Season(3), SeasonProgress.Locked),
        (Keys.Season(2), SeasonProgress.Locked),
        (Keys.Season(1), SeasonProgress.Locked),
        (Keys.ChosenDriver, Driver),
        (Keys.DriverOwned(Driver), 1),
        (Keys.Season(0), 0),
    ];

    public static void Write(Preferences store, IDevice device)
    {
        foreach (var (key, value) in Values)
            store.SetInt(key, value);

        // Memory is judged first: 1750 MB gives Low even with OpenGL ES 3, while 1751 MB gives
        // High with it and Medium without.
        var quality = QualityFor(device);
        store.SetInt(Keys.Graphic, (int)quality);
        // At Low and Medium the shadow key is left as it stands.
        if (quality == SettingLevel.High)
            store.SetInt(Keys.Shadow, (int)quality);
    }

    /// <summary>The graphics level that a machine starts with.</summary>
    public static SettingLevel QualityFor(IDevice device) =>
        device.MemoryMegabytes < AmpleMegabytes ? SettingLevel.Low
        : device.Graphics == GraphicsInterface.OpenGLES3 ? SettingLevel.High
        : SettingLevel.Medium;
}
