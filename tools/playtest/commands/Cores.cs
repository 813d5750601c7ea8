using System.Collections.Concurrent;

namespace TwinRuts.Playtest;

/// <summary>Long runs on every core.</summary>
internal static class Cores
{
    /// <summary>The results, in the order of the plans. A core takes one plan at a time, as they differ much in length.</summary>
    public static List<TResult> SideBySide<TPlan, TResult>(
        this IEnumerable<TPlan> plans,
        Func<TPlan, TResult> run
    ) =>
        [
            .. Partitioner
                .Create(plans, EnumerablePartitionerOptions.NoBuffering)
                .AsParallel()
                .AsOrdered()
                .Select(run),
        ];
}
