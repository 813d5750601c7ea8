namespace TwinRuts.Content.Maps;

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
