namespace TwinRuts.Content.Maps;

/// <summary>What the common features are made of on one map.</summary>
public sealed record Fittings
{
    /// <summary>The planks of ramps and bridges, which take these colours in turn.</summary>
    public Color[] Planks { get; init; } = [Color.Hex(0xC98F4E), Color.Hex(0xB67B3F), Color.Hex(0xD6A060)];

    /// <summary>Posts, beams and rails.</summary>
    public Color Frame { get; init; } = Color.Hex(0x7A4A28);

    /// <summary>The gantry, the finish arch and the stands' roofs.</summary>
    public Color Banner { get; init; } = Color.Hex(0xEE3524);

    public Color Mud { get; init; } = Color.Hex(0x5E3A1E);
    public Color Water { get; init; } = Color.Hex(0x3FB0EE);

    /// <summary>The banks of a stream and the sides of a pit.</summary>
    public Color Bank { get; init; } = Color.Hex(0xB9935C);

    /// <summary>About 1 wide and 0.5 high: what a rock garden is strewn with.</summary>
    public required Prop Rock { get; init; }

    /// <summary>About 2 long and 1 high: what the walls at both ends of the course are stacked from.</summary>
    public required Prop Block { get; init; }

    /// <summary>About 0.6 high: the thing that hops out of a truck's way.</summary>
    public required Prop Dodger { get; init; }

    /// <summary>Something light that stands on the road and is gone at a touch.</summary>
    public required Prop Trinket { get; init; }

    /// <summary>About 1 across and flat: where a lane hazard lies in wait.</summary>
    public required Prop Vent { get; init; }

    /// <summary>What rises from the vent while the hazard strikes.</summary>
    public required Prop Spout { get; init; }

    /// <summary>Who fills the stands.</summary>
    public Grandstand.Audience Audience { get; init; } = Grandstand.People;

    public Color Spray { get; init; } = Color.Hex(0xD8F2FF);
}
