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

    public static Task<T> Run<T>(Func<T> recipe) => Factory.StartNew(recipe);
}
