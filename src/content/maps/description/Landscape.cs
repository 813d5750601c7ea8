namespace TwinRuts.Content.Maps;

/// <summary>A band of ground along the track, with what stands on it.</summary>
public sealed record Landscape
{
    /// <summary>In order of z. A band without rows has no ground, and its props stand at y = 0.</summary>
    public Row[] Rows { get; init; } = [];

    /// <summary>The length of a swell or a patch of colour, in metres.</summary>
    public float Wavelength { get; init; } = 14;

    /// <summary>How much the brightness of one facet may differ from its neighbour's.</summary>
    public float Facets { get; init; } = 0.025f;

    public Lining[] Linings { get; init; } = [];

    /// <summary>Placed in this order, so list what needs room first.</summary>
    public Scatter[] Scatter { get; init; } = [];
}

/// <summary>
/// Scenery beyond the pieces' land. It stays where it is as the camera passes, and is laid again ahead
/// in tiles. Each tile in view is one draw call, so make far tiles long.
/// </summary>
/// <param name="Depth">The greatest z of anything in it, which decides how far ahead it must be laid.</param>
public sealed record BackdropLayer(float Depth, float TileLength, Landscape Landscape)
{
    /// <summary>Also lies behind the race camera, where only the flight over the start sees it.</summary>
    public bool BothSides { get; init; }

    public bool Fogged { get; init; } = true;
}

/// <summary>Props strewn by chance between two depths.</summary>
/// <param name="PerHundred">How many to try to place along 100 m.</param>
public sealed record Scatter(float FromZ, float ToZ, float PerHundred, params Prop[] Props)
{
    public (float Least, float Most) Scale { get; init; } = (0.8f, 1.2f);

    /// <summary>The most that a prop is turned either way, in degrees.</summary>
    public float Turn { get; init; } = 180;

    /// <summary>Height above the ground, for clouds and the like.</summary>
    public (float Least, float Most) Lift { get; init; }

    /// <summary>The share of the ground that it grows on: below 1 it gathers in woods and drifts.</summary>
    public float Cover { get; init; } = 1;

    /// <summary>Keeps later props off each one's footprint.</summary>
    public bool ClaimsRoom { get; init; }
}

/// <summary>
/// A fence, hedge, barrier or stand: a prop drawn from x = 0 to <paramref name="Span"/>, set end to end and
/// sheared to follow the ground. It breaks off at water and at landmarks.
/// </summary>
public sealed record Lining(float Z, float Span, params Prop[] Props)
{
    /// <summary>Its props follow each other in their order, not by chance.</summary>
    public bool InTurn { get; init; }

    /// <summary>The share of the way that it runs along.</summary>
    public float Cover { get; init; } = 1;
}
