/*
 * Tallies what monkeys report, by topic and item, and prints one line per topic. Concurrent
 * dictionaries let several monkeys on different threads share one tally.
 */
using System.Collections.Concurrent;

namespace TwinRuts.Playtest;

/// <summary>Counts what the monkeys got to see, since a monkey that never leaves the menu proves little.</summary>
public sealed class Coverage
{
    private readonly ConcurrentDictionary<(string Topic, string Item), int> counts = new();
    /// <summary>
    /// Serves as a set of paths: the value means nothing, and a repeated press adds no entry.
    /// </summary>
    private readonly ConcurrentDictionary<string, bool> controls = new();

    public void Count(string topic, string item) =>
        counts.AddOrUpdate((topic, item), 1, (_, count) => count + 1);

    public void CountPress(string controlPath) => controls[controlPath] = true;

    public override string ToString()
    {
        // GroupBy keeps the order it is given, so sorting first puts both topics and items in a
        // stable order.
        var topics = counts
            .OrderBy(entry => entry.Key)
            .GroupBy(entry => entry.Key.Topic, entry => $"{entry.Key.Item} {entry.Value}")
            .Select(topic => $"{topic.Key, -10} {string.Join(", ", topic)}");
        return string.Join('\n', [.. topics, $"{"controls", -10} {controls.Count} different ones pressed"]);
    }
}
