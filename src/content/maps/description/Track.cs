namespace TwinRuts.Content.Maps;

/// <summary>The measures that all maps share, in metres. The player starts at x = 0 on a road at y = 0.</summary>
public static class Track
{
    public const float NearLane = 0;
    public const float FarLane = 1.56072f;
    public const float NearEdge = -1.1f;
    public const float FarEdge = 5;
    public const float Middle = (NearEdge + FarEdge) / 2;
    public const float Width = FarEdge - NearEdge;

    /// <summary>
    /// How far from the near lane a piece's own land reaches. The widest screen shows this depth about 75
    /// ahead, which is still short of a piece's end when the next one is hung on.
    /// </summary>
    public const float LandDepth = 22;

    /// <summary>The road's grip. It caps a tyre's, so that an icy map's tyres grip no better off the ice.</summary>
    public const float Friction = 1.3f;

    /// <summary>
    /// How far away small things and a piece's land are still drawn. The race camera never sees as far; only a
    /// view along the road does.
    /// </summary>
    public const float DetailRange = 80,
        LandRange = 200;

    /// <summary>How much further ahead a truck starts for each metre that its row lies further back.</summary>
    private const float GridStagger = 1.1f;

    public const float ShortestPiece = 170;
    public const float LongestPiece = 220;

    /// <summary>The z of each truck in a battle; the first two are the lanes.</summary>
    public static IReadOnlyList<float> Rows { get; } = [NearLane, FarLane, 2.86f, 4.16f];

    /// <summary>The x at which a row starts: staggered, so that the race camera sees past each truck to the next.</summary>
    public static float GridX(float rowZ) => GridStagger * rowZ;
}

/// <summary>Which part of the road's width something covers.</summary>
public enum Lane
{
    Both,
    Near,
    Far,
}
