namespace TwinRuts.Content.Maps;

/// <summary>The common features. Lengths and heights are in metres, and each begins and ends level.</summary>
public static class Features
{
    /// <summary>How far the water of a ford or under a bridge lies below its banks.</summary>
    private const float FordFreeboard = 0.16f;
    private const float BridgeFreeboard = 1;

    public static Feature Opening { get; } = Flat(StartLine.Behind + StartLine.Ahead);

    public static Feature RunOut { get; } = Flat(FinishLine.Length);

    public static Feature Flat(float length) => new(length);

    /// <summary>Up and down again; with a negative height, a hollow.</summary>
    public static Feature Hill(float length, float height) => Rolls(length, height, 1);

    /// <summary>Several hills in a row.</summary>
    public static Feature Rolls(float length, float height, int count) =>
        new(length) { Lie = share => height * Hump(share * count) };

    public static Feature Climb(float length, float height) =>
        new(length) { Lie = share => height * Hump(share / 2) };

    public static Feature Drop(float length, float depth) => Climb(length, -depth);

    /// <summary>Terraces that rise by <paramref name="height"/> in all, or fall if it is negative.</summary>
    public static Feature Steps(float length, float height, int count, float riserShare = 0.45f) =>
        new(length)
        {
            Lie = share =>
                height / count * (MathF.Floor(share * count) + Ease.Smooth(share * count % 1 / riserShare)),
        };

    /// <summary>Short, regular waves in the road.</summary>
    public static Feature Whoops(float length, float height, int count) =>
        new(length) { Relief = share => height * Hump(share * count) };

    /// <summary>A bank of the road's own ground with a level top, to be jumped or driven over.</summary>
    public static Feature Tabletop(float length, float height) =>
        new(length) { Relief = share => height * Plateau(share, 0.38f) };

    /// <summary>Uneven ground strewn with the map's rocks.</summary>
    public static Feature Rocks(float length, float height) =>
        new Feature(length)
        {
            Relief = share =>
                height
                * Plateau(share, 0.15f)
                * Ease.ClampToUnit(Noise.Perlin(share * length / 1.7f, length + 0.5f) * 2 - 0.5f),
        }.With(Structures.AddRocks);

    /// <summary>A built ramp that curves up to its lip. Leave 20 m or more to land on.</summary>
    public static Feature Ramp(float length, float height) =>
        new Feature(length) { Deck = Kicker(length, height), Layer = PhysicsLayer.RoughGround }
            .With(Structures.AddRamp)
            .Signed(Sign.Jump);

    /// <summary>A dry ditch to jump; a slow truck can drive through it.</summary>
    public static Feature Pit(float length, float depth) =>
        new(length)
        {
            Cut = share => depth * Hump(share),
            CutReach = 5.5f,
            Layer = PhysicsLayer.RoughGround,
        };

    /// <summary>Planks across a stream, humped by <paramref name="arch"/> or sagging if that is negative.</summary>
    public static Feature Bridge(float length, float depth, float arch = 0.5f, bool dry = false)
    {
        var bridge = new Feature(length)
        {
            Cut = share => depth * Plateau(share, 0.35f),
            Deck = share => arch * Hump(share),
            Layer = PhysicsLayer.RoughGround,
        }.With(Structures.AddBridge);
        return dry ? bridge : bridge.With(site => Zones.AddStream(site, BridgeFreeboard));
    }

    /// <summary>A shallow stream across the road, which slows the truck.</summary>
    public static Feature Ford(float length) =>
        new Feature(length) { Cut = share => 0.38f * Plateau(share, 0.42f) }
            .With(site => Zones.AddStream(site, FordFreeboard))
            .With(site => Zones.AddFord(site, FordFreeboard))
            .Signed(Sign.Water);

    /// <summary>A pool of the map's water lying on the road.</summary>
    public static Feature Puddle(float length, Lane lane = Lane.Both) =>
        Flat(length).With(site => Zones.AddPuddle(site, lane)).Signed(Sign.Water);

    /// <summary>The drag builds up with time: 8 m cost a truck at full speed a fifth of it, and a slow one far more.</summary>
    public static Feature Mud(float length, Lane lane = Lane.Both) =>
        Flat(length).With(site => Zones.AddMud(site, lane)).Signed(Sign.Mud);

    /// <summary>
    /// Turns any feature to ice. Grip goes and returns up to a second late, so make it 25 m or more. No fuel can
    /// rests on it, since a truck could not change lanes in time.
    /// </summary>
    public static Feature Iced(this Feature feature) =>
        (feature with { Slippery = true, Layer = PhysicsLayer.RoughGround })
            .With(IceSheet.AddGlaze)
            .Signed(Sign.Ice);

    public static Feature Boost(float length = 12) =>
        new Feature(length) { Layer = PhysicsLayer.BoostPad }.With(Zones.AddBoostPad);

    /// <summary>Puts a warning sign by the road, some way before the feature.</summary>
    public static Feature Signed(this Feature feature, Sign sign) =>
        feature.With(site => Signs.Add(site, sign));

    /// <summary>A smooth hump from 0 to 1 and back, once for every whole number.</summary>
    public static float Hump(float turns) => (1 - float.CosPi(2 * turns)) / 2;

    /// <summary>Rises to 1 over the first <paramref name="flank"/> of the way, and falls over the last.</summary>
    public static float Plateau(float share, float flank) => Ease.Smooth(MathF.Min(share, 1 - share) / flank);

    /// <summary>A take-off that steepens to its lip, with a back that a stalled truck can still roll down.</summary>
    public static Profile Kicker(float length, float height)
    {
        var lip = 1 - 1.6f * height / length;
        return share => height * (share < lip ? MathF.Pow(share / lip, 1.35f) : (1 - share) / (1 - lip));
    }
}
