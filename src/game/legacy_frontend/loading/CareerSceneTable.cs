namespace TwinRuts.Game.LegacyFrontend;

/// <summary>The build index of each career level's race.</summary>
public static class CareerSceneTable
{
    public const int Levels = 35;

    // csharpier-ignore
    private static ReadOnlySpan<int> BuildIndices =>
    [
        1, 1, 1, 1, 1, 1, 1, 1, 1, 1,
        1, 1, 4, 7, 6, 2, 3, 7, 8, 8,
        2, 1, 4, 7, 6, 3, 7, 5, 6, 3,
        6, 7, 5, 8, 2,
    ];

    /// <summary>Null for a number that is no level.</summary>
    public static int? SceneOf(int level) => level is >= 1 and <= Levels ? BuildIndices[level - 1] : null;
}
