namespace TwinRuts.Content.Maps;

/// <summary>A height in metres at a share (0 to 1) of the way along a feature.</summary>
public delegate float Profile(float share);

/// <summary>
/// One thing to drive over, with what stands by it. <see cref="Features"/> has the common ones; a map makes
/// its own from these profiles and <see cref="With"/>. Every profile starts at 0, and all but
/// <see cref="Lie"/> end there, unless a deck is carried on by the next feature.
/// </summary>
public sealed record Feature(float Length)
{
    private const float PickupSpacing = 1.9f;

    /// <summary>The lie of the land: it lifts the road and the country beside it.</summary>
    public Profile? Lie { get; init; }

    /// <summary>Bumps of the road alone.</summary>
    public Profile? Relief { get; init; }

    /// <summary>The depth of a channel cut across the road and the land.</summary>
    public Profile? Cut { get; init; }

    /// <summary>How far from the middle of the road the channel has closed. It must end short of the backdrop.</summary>
    public float CutReach { get; init; } = 18;

    /// <summary>Something built that carries the wheels, above the lie of the land. The feature draws it itself.</summary>
    public Profile? Deck { get; init; }

    public int Layer { get; init; } = PhysicsLayer.Ground;

    /// <summary>Tyres lose their grip here.</summary>
    public bool Slippery { get; init; }

    /// <summary>Grounds of their own colour: a yard, a field, a stretch of asphalt.</summary>
    internal Plot[] Plots { get; private init; } = [];

    internal Action<Site>[] Works { get; private init; } = [];

    /// <summary>Adds anything at all to the feature's place.</summary>
    public Feature With(Action<Site> work) => this with { Works = [.. Works, work] };

    /// <summary>A row of coins centred at a share of the way; over a jump it arcs as a truck flies.</summary>
    public Feature Coins(int count, float at = 0.5f) => Pickups(count, at, (site, x) => site.Coin(x));

    /// <summary>A row of gems, laid like <see cref="Coins"/>.</summary>
    public Feature Gems(int count, float at = 0.5f) => Pickups(count, at, (site, x) => site.Gem(x));

    /// <summary>A prop in a clearing of its own.</summary>
    public Feature Landmark(Prop prop, float z, float at = 0.5f, float turn = 0, float scale = 1) =>
        With(site => site.Landmark(prop, site.X(at), z, turn, scale));

    /// <summary>Props strewn along this feature only.</summary>
    public Feature Strewn(Scatter scatter) => With(site => site.Strew(scatter));

    /// <summary>A lining along this feature only.</summary>
    public Feature Lined(Lining lining) => With(site => site.Line(lining));

    /// <summary>Recolours the rows between two depths and keeps the map's usual props off them.</summary>
    public Feature Plot(float fromZ, float toZ, Color color) =>
        this with
        {
            Plots = [.. Plots, new Plot(fromZ, toZ, color)],
        };

    /// <summary>A vent that strikes now and then on one of the lanes.</summary>
    public Feature Hazard(float at = 0.5f) => With(site => LaneItems.AddHazard(site, site.X(at)));

    /// <summary>The thing that hops to the other lane when a truck reaches it.</summary>
    public Feature Dodger(Lane lane, float at = 0.5f) =>
        With(site => LaneItems.AddDodger(site, site.X(at), lane));

    /// <summary>A few light things across the lanes, gone at a touch.</summary>
    public Feature Trinkets(float at = 0.5f) => With(site => LaneItems.AddTrinkets(site, site.X(at)));

    /// <summary>Shakes the camera as the player passes.</summary>
    public Feature Shake(float at = 0.5f) => With(site => Zones.AddShake(site, site.X(at)));

    private Feature Pickups(int count, float at, Action<Site, float> add) =>
        With(site =>
        {
            for (var i = 0; i < count; i++)
                add(site, site.X(at) + (i - (count - 1) / 2f) * PickupSpacing);
        });
}

/// <summary>A band of ground beside the road that a feature gives a colour of its own.</summary>
internal sealed record Plot(float FromZ, float ToZ, Color Color)
{
    public bool Covers(float z) => z >= FromZ && z <= ToZ;
}
