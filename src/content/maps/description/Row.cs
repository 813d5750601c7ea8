namespace TwinRuts.Content.Maps;

/// <summary>
/// One line of the ground's cross-section, running along x. Colours blend from row to row; two rows at
/// one z make a hard edge, or a cliff if their heights differ.
/// </summary>
/// <param name="Rise">Its height above the level that it follows.</param>
public sealed record Row(float Z, float Rise, Color Color)
{
    /// <summary>1 for a row that climbs and falls with the road, 0 for one that keeps to the level of the start.</summary>
    public float Follow { get; init; } = 1;

    /// <summary>The height of its own slow swells.</summary>
    public float Roll { get; init; }

    /// <summary>How far its corners stray sideways, which makes facets and ragged edges.</summary>
    public float Rough { get; init; }

    /// <summary>Metres between its corners. At 1 or less it also follows every small bump of the road.</summary>
    public float Step { get; init; } = 1;

    /// <summary>A second colour that comes and goes in patches.</summary>
    public Color? Patch { get; init; }

    /// <summary>Flat colours for the band from this row to the next: kerbs, floorboards, fields.</summary>
    public Stripes? Stripes { get; init; }

    /// <summary>The level row at which a piece's land meets the backdrop.</summary>
    public static Row Edge(float z, Color color) => new(z, 0, color) { Follow = 0, Step = 4 };

    /// <summary>The rows of a dirt lane about a z: a crown between the twin ruts that the wheels have worn.</summary>
    /// <param name="road">Makes a row of this map's road from its z, rise and colour.</param>
    public static Row[] Ruts(float lane, Color rut, Color crown, Func<float, float, Color, Row> road)
    {
        const float rutAside = 0.48f;
        const float rutDepth = 0.025f;
        const float crownAside = 0.2f;
        return
        [
            road(lane - rutAside, -rutDepth, rut),
            road(lane - crownAside, 0, crown),
            road(lane + crownAside, 0, crown),
            road(lane + rutAside, -rutDepth, rut),
        ];
    }
}

/// <summary>Colours that change every <paramref name="Length"/> metres along x, in turn or by chance.</summary>
public sealed record Stripes(float Length, Color[] Colors, bool Shuffled = false);
