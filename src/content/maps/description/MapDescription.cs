namespace TwinRuts.Content.Maps;

/// <summary>Everything that makes one map different from another. <see cref="MapBuilder"/> builds it.</summary>
public sealed record MapDescription
{
    public required string Name { get; init; }

    public Atmosphere Atmosphere { get; init; } = new();

    /// <summary>The direction toward the sun.</summary>
    public Vector3 Sun { get; init; } = new(-0.36f, 0.80f, -0.48f);

    /// <summary>Linear light on a surface that faces the sun.</summary>
    public Vector3 Sunlight { get; init; } = new(0.86f, 0.77f, 0.55f);

    /// <summary>
    /// The road and the land on both sides of it, which every piece carries. Its rows run from
    /// z = -<see cref="Track.LandDepth"/> to +<see cref="Track.LandDepth"/>, and the outermost two are
    /// <see cref="Row.Edge"/> rows, where the backdrop takes over.
    /// </summary>
    public required Landscape Roadside { get; init; }

    /// <summary>Ever farther bands of scenery, which repeat without end.</summary>
    public required BackdropLayer[] Backdrop { get; init; }

    /// <summary>The colour of the plain that lies under the backdrop and runs to the horizon.</summary>
    public required Color Plain { get; init; }

    public float PlainLevel { get; init; } = -2;

    /// <summary>A loop heard all through the race, such as birdsong or wind.</summary>
    public AudioClip? Ambience { get; init; }

    public required Fittings Fittings { get; init; }

    /// <summary>Snow, dust or confetti: an emitter that is kept in the middle of the view, above the road.</summary>
    public Func<ParticleEmitter>? Weather { get; init; }

    /// <summary>The level stretch around the start line; a map may add landmarks to it.</summary>
    public Feature Opening { get; init; } = Features.Opening;

    /// <summary>The level stretch from just before the finish line on; a map may add landmarks to it.</summary>
    public Feature RunOut { get; init; } = Features.RunOut;

    public required Piece[] Pieces { get; init; }

    /// <summary>The courses of races: places in <see cref="Pieces"/>, in driving order, none of them twice.</summary>
    public required int[][] Routes { get; init; }

    internal bool HasIce => Pieces.Any(piece => piece.Features.Any(feature => feature.Slippery));
}
