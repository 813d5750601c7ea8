/*
 * Builds integer options whose default is the value that the calling command passes in, and lists
 * the scene indices that serve as the default maps.
 */
using System.CommandLine;

namespace TwinRuts.Playtest;

/// <summary>The kinds of option that several commands take.</summary>
internal static class Options
{
    public static int[] AllMaps =>
        [.. Enumerable.Range(SceneIndex.Village, SceneIndex.Sweethome - SceneIndex.Village + 1)];

    public static Option<int> Number(string name, string description, int usual) =>
        new(name) { Description = description, DefaultValueFactory = _ => usual };

    /// <summary>
    /// Several values may follow one mention of the option, as in "--map 1 3".
    /// </summary>
    public static Option<int[]> Numbers(string name, string description, params int[] usual) =>
        new(name)
        {
            Description = description,
            DefaultValueFactory = _ => usual,
            AllowMultipleArgumentsPerToken = true,
        };
}
