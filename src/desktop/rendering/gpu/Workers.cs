namespace TwinRuts.Desktop.Rendering;

/// <summary>Runs recipes ahead of need, on few enough threads to leave the frames their share of the machine.</summary>
internal static class Workers
{
    private static readonly TaskFactory Factory = new(
        new ConcurrentExclusiveSchedulerPair(
            TaskScheduler.Default,
            Math.Max(1, Environment.ProcessorCount / 2)
        ).ConcurrentScheduler
    );

    /// <summary>Asks for a lazy value early. A recipe that throws here throws again for whoever needs the value.</summary>
    public static void Warm<T>(Func<T> lazyValue) => Factory.StartNew(lazyValue);
}
