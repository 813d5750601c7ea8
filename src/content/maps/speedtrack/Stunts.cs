/*
 * Makes the track's jumps, crossings and flyovers as Feature values, each with a length and a deck
 * profile that maps a share of the length, 0 to 1, to a height. Built and Flyover set the profile,
 * and With adds steps that dress the site once it is known. Paved, Every and Hooped extend a
 * feature made elsewhere in the same way. For a stunt to join up, the caller must give
 * neighbouring pieces equal heights where they meet.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>
/// The stadium's own features. A stunt is three in a row whose decks meet: the way up, what is jumped or
/// crossed, and the way down.
/// </summary>
internal static class Stunts
{
    private const float SlabLength = 2;
    private const float FlyoverHeight = 2.6f;
    private const float ArrowSpacing = 1.5f;
    private const float ArrowLift = 0.04f;

    /// <summary>Degrees toward the camera, which would otherwise see only a hoop's edge.</summary>
    private const float HoopTurn = -42;

    /// <summary>Under the paint of a boost pad or the start line.</summary>
    private const float SlabLift = 0.012f;

    private static Lining Asphalt { get; } = Surfacing(Color.Hex(0x687096), Palette.White, glow: 0);
    public static Lining Cinders { get; } = Surfacing(Color.Hex(0x7A6078), Flames.Ember, glow: 1);
    public static Lining DanceFloor { get; } = Surfacing(Color.Hex(0x1F8FA8), Palette.White, glow: 1);

    private static Prop Arrow { get; } = new(DrawArrow);
    /// <summary>
    /// A girder spans two slabs, 4 units, and DrawGirders draws to that same length. Change both
    /// together or the lengths of girder will gap or overlap.
    /// </summary>
    private static Lining Girders { get; } = new(0, 2 * SlabLength, new Prop(DrawGirders));

    public static Feature FlyoverUp { get; } = Flyover(42, share => Ease.Smooth(share));
    /// <summary>
    /// Runs the climb's curve backwards, so it starts at the full 2.6 that FlyoverSpan holds and
    /// ends on the ground.
    /// </summary>
    public static Feature FlyoverDown { get; } = Flyover(46, share => Ease.Smooth(1 - share));

    public static Feature FlyoverSpan(float length) => Flyover(length, _ => 1);

    public static Feature Paved(this Feature feature, Lining? surface = null) =>
        feature.With(site => site.Pave(surface ?? Asphalt));

    /// <summary>A ramp up to a lip, from which it steps down onto something of a lesser height.</summary>
    public static Feature Takeoff(float length, float lip, float onto)
    {
        // The share at which the lip is reached. The drop after it falls one unit in two: with
        // length 10, lip 2 and onto 1.6, peak is 0.92 and the last 0.8 falls 0.4. This needs lip
        // above onto, and twice their difference below length, to keep peak between 0 and 1.
        var peak = 1 - 2 * (lip - onto) / length;
        return Built(
                length,
                share =>
                    share < peak
                        ? lip * MathF.Pow(share / peak, 1.3f)
                        : float.Lerp(lip, onto, (share - peak) / (1 - peak))
            )
            .With(Structures.AddRamp)
            .With(AddArrows)
            .Signed(Sign.Jump);
    }

    public static Feature Landing(float length, float from) =>
        Built(length, share => from * Ease.Smooth(1 - share)).With(Structures.AddRamp).With(AddArrows);

    public static Feature Jump(float length, float height) => Features.Ramp(length, height).With(AddArrows);

    /// <summary>Flattened cars, bumper to bumper and right across the road.</summary>
    public static Feature Wrecks(int count) =>
        Parked(count, Vehicles.CarLength, Vehicles.WreckHeight, abreast: 4, Vehicles.Wreck);

    public static Feature Buses(int count) =>
        Parked(count, Vehicles.BusLength, Vehicles.BusHeight, abreast: 3, Vehicles.Buses);

    /// <summary>Stands a prop by the road at even intervals.</summary>
    public static Feature Every(this Feature feature, float metres, Prop prop, float z) =>
        feature.With(site =>
        {
            foreach (var (from, to) in Scenery.Spans(site.From, site.To, metres))
                site.Place(prop, site.OnGround((from + to) / 2, z));
        });

    public static Feature Hooped(this Feature feature, float at = 0.5f) =>
        feature.With(site => site.Place(Flames.Hoop, site.OnRoad(site.X(at)), HoopTurn));

    private static Feature Built(float length, Profile deck) =>
        new(length) { Deck = deck, Layer = PhysicsLayer.RoughGround };

    private static Feature Parked(int count, float length, float roof, int abreast, params Prop[] vehicles) =>
        Built(count * length, _ => roof)
            .With(site =>
            {
                for (var place = 0; place < count * abreast; place++)
                {
                    // Fills the road row by row. With 3 rows of 4, place 6 gives along 1 and
                    // across 2, so it stands halfway along the feature and 2.5 quarters of the way
                    // across the road.
                    var (along, across) = Math.DivRem(place, abreast);
                    var z = Track.NearEdge + (across + 0.5f) * Track.Width / abreast;
                    site.Place(
                        vehicles[place % vehicles.Length],
                        site.OnGround(site.X((along + 0.5f) / count), z)
                    );
                }
            });

    private static Feature Flyover(float length, Profile rise) =>
        new Feature(length) { Deck = share => FlyoverHeight * rise(share) }
            .Paved()
            .With(site => site.Pave(Girders));

    private static Lining Surfacing(Color ground, Color lines, float glow) =>
        new(
            0,
            SlabLength,
            Slab(ground, lines, glow, dashed: true),
            Slab(ground.Shaded(0.97f), lines, glow, dashed: false)
        );

    private static Prop Slab(Color ground, Color lines, float glow, bool dashed) =>
        new(kit =>
        {
            // On this tilted floor, local y runs across the road and negative local z points up,
            // which is why Strip negates its lift. Ground, wheel marks and lines sit at 0, 0.003
            // and 0.006 so that none share a plane.
            using var floor = kit.OnFloor(0, SlabLift, 0);
            Strip(Track.NearEdge, Track.FarEdge, 0, ground);
            foreach (var lane in (ReadOnlySpan<float>)[Track.NearLane, Track.FarLane])
            {
                Strip(lane - 0.6f, lane - 0.34f, 0.003f, ground.Shaded(0.88f));
                Strip(lane + 0.34f, lane + 0.6f, 0.003f, ground.Shaded(0.88f));
            }
            // Opened after the ground and wheel marks are drawn, so the glow reaches the painted
            // lines alone.
            using var shine = kit.Glow(glow);
            Strip(Track.NearEdge + 0.1f, Track.NearEdge + 0.18f, 0.006f, lines);
            Strip(Track.FarEdge - 0.25f, Track.FarEdge - 0.12f, 0.006f, lines);
            if (!dashed)
                return;
            Strip(0.74f, 0.82f, 0.006f, lines);
            Strip(2.8f, 2.9f, 0.006f, lines);

            void Strip(float near, float far, float lift, Color color) =>
                kit.Flat(Outlines.Rectangle(0, near, SlabLength, far), -lift, color);
        });

    /// <summary>Paints a ramp with arrows, except where it bends too sharply for one to lie flat.</summary>
    private static void AddArrows(Site site)
    {
        foreach (var (from, to) in Scenery.Spans(site.From, site.To, ArrowSpacing))
        {
            var (tail, tip) = (site.OnRoad(from), site.OnRoad(to));
            // Compares the road's midpoint with that of the straight line from tail to tip. A gap
            // of 0.02 or more skips the arrow, since it floats just 0.04 up and the road could
            // poke through. Over 1.5 units that rules out curves tighter than a radius of about
            // 14.
            if (Vector3.Distance(site.OnRoad((from + to) / 2), (tail + tip) / 2) < ArrowLift / 2)
                site.Scenery.Stretch(Arrow, ArrowSpacing, tail, tip);
        }
    }

    private static void DrawArrow(MeshBuilder kit)
    {
        const float wing = Track.Width / 2 - 0.3f;
        using var floor = kit.OnFloor(0, ArrowLift, 0);
        kit.Flat(
            Outlines.Of((0, wing), (0.6f, wing), (ArrowSpacing, 0), (0.6f, -wing), (0, -wing), (0.9f, 0)),
            0,
            Palette.Blue
        );
    }

    /// <summary>The pillars are as long as the highest needs; the rest of each is under the ground.</summary>
    private static void DrawGirders(MeshBuilder kit)
    {
        const float length = 2 * SlabLength;
        foreach (var z in (ReadOnlySpan<float>)[Track.NearEdge - 0.1f, Track.FarEdge + 0.1f])
        {
            kit.Box(new(length / 2, -0.08f, z), new(length, 0.3f, 0.25f), Palette.Red);
            Lights.Truss(kit, new(0, -0.5f, z), new(length, -0.5f, z), 0.55f, Palette.White);
            // Reaches from 0.2 to 2.8 below the deck, so at the full height of 2.6 the foot is
            // still 0.2 underground.
            kit.Box(
                new(0, -FlyoverHeight / 2 - 0.2f, z + 0.3f),
                new(0.4f, FlyoverHeight, 0.4f),
                Paint.Grounded(Palette.Chrome)
            );
        }
        // The post and rail stand on the far edge alone, leaving the view of the road from the
        // near side open.
        kit.Tube(
            new(0, 0, Track.FarEdge + 0.1f),
            new(0, 0.6f, Track.FarEdge + 0.1f),
            0.05f,
            Palette.Chrome,
            sides: 4
        );
        using (kit.Glow())
            kit.Box(new(length / 2, 0.6f, Track.FarEdge + 0.1f), new(length, 0.08f, 0.08f), Lights.Cyan);
    }
}
