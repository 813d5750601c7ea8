/*
 * Sets up the legacy menu's store: a quality level worked out from the device, then a fixed table
 * of values. Existing values under these keys are replaced, including the money, whose key
 * FirstRunDefaults writes too. The starter vehicle is stored as owned and as the default together,
 * and LegacyHandOver later reads that default for the race.
 */
namespace TwinRuts.Game.LegacyFrontend;

/// <summary>What the legacy menu writes into an empty store.</summary>
public static class LegacyFirstRunDefaults
{
    private const int EnoughMegabytes = 1701;
    private const int EnoughGraphicsMegabytes = 101;
    private const int EnoughMegahertzForTwo = 1301;
    private const int EnoughMegahertzForHigh = 1801;

    private static readonly (string Key, int Value)[] Values =
    [
        (LegacyKeys.CameraDistance, 2),
        (Keys.Money, 5000),
        (Keys.Gold, 0),
        (Keys.CheckpointReached, 0),
        (LegacyKeys.LevelsDone, 0),
        (LegacyKeys.Level, 1),
        (LegacyKeys.Difficulty, 0),
        (LegacyKeys.Vibration, 1),
        (LegacyKeys.Particles, 1),
        (Keys.LegacyStarted, 1),
        (LegacyKeys.Gearbox, 0),
        (LegacyKeys.VehicleNumber, LegacyVehicleSlot.Starter),
        (LegacyKeys.VehicleOwned(LegacyVehicleSlot.Starter), 1),
        (LegacyKeys.DefaultVehicle, LegacyVehicleSlot.Starter),
    ];

    public static void Write(Preferences store, IDevice device)
    {
        store.SetInt(LegacyKeys.Quality, QualityFor(device));
        foreach (var (key, value) in Values)
            store.SetInt(key, value);
    }

    /// <summary>
    /// The first matching arm wins. Two processors give Medium at best, since High needs more than
    /// two: with 4 processors and enough memory of both kinds, 1800 MHz gives Medium and 1801 gives
    /// High.
    /// </summary>
    private static int QualityFor(IDevice device) =>
        device switch
        {
            { ProcessorCount: < 2 } or { MemoryMegabytes: < EnoughMegabytes } => LegacyQuality.Low,
            { ProcessorCount: 2, ProcessorMegahertz: < EnoughMegahertzForTwo } => LegacyQuality.Low,
            {
                ProcessorCount: > 2,
                GraphicsMemoryMegabytes: >= EnoughGraphicsMegabytes,
                ProcessorMegahertz: >= EnoughMegahertzForHigh
            } => LegacyQuality.High,
            _ => LegacyQuality.Medium,
        };
}
