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
