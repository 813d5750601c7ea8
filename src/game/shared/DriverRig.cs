namespace TwinRuts.Game.Shared;

/// <summary>The layout of a seated driver's figure, which carries <c>adam_oldu</c>.</summary>
public static class DriverRig
{
    /// <summary>Holds one switched-off model for each driver, and then, as its last child, the first bone.</summary>
    public const int Seated = 0;

    /// <summary>The way from the first bone to the one that leans in a lane change: seat, harness, belt, waist, back.</summary>
    public static ReadOnlySpan<int> BackPath => [2, 0, 0, 1, 0];
}
