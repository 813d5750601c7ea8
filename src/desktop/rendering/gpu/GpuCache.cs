using System.Runtime.InteropServices;

namespace TwinRuts.Desktop.Rendering;

/// <summary>Copies on the graphics card, made on demand and freed once nothing has asked for them for a while.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> copy)
    where TSource : class
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, (TCopy Copy, int IdleSweeps)> entries = [];

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entry.Copy = copy(source);
            entries[source] = (entry.Copy, 0);
            return entry.Copy;
        }
    }

    /// <summary>Counts as a use of the copy, if there is one.</summary>
    public void Keep(TSource source)
    {
        if (entries.TryGetValue(source, out var entry))
            entries[source] = (entry.Copy, 0);
    }

    /// <summary>Frees the copies that have lain unused through more than a number of sweeps.</summary>
    public void Sweep(int patience)
    {
        foreach (var (source, entry) in entries)
        {
            if (CollectionsMarshal.GetValueRefOrNullRef(entries, source).IdleSweeps++ <= patience)
                continue;
            entry.Copy.Dispose();
            entries.Remove(source);
        }
    }
}
