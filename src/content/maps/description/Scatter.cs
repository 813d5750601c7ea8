namespace TwinRuts.Content.Maps;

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
