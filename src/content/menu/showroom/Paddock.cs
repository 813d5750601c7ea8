/*
 * Lays out the scenery round the podium as eight wedges, each with a near, a far and a sky mesh.
 * Scatter fills a wedge from tables of rings, and Trackside adds the fence, bunting and pit props
 * to the near mesh. Both place things through Standing, which takes heights from PaddockGround so
 * that props sit on the ground. The random sources have fixed seeds, so the layout is the same on
 * each run.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Maps.Village;

namespace TwinRuts.Content.Menu.Showroom;

/// <summary>
/// The countryside round the podium, in rings, since the camera looks at it from every side. It is cut into
/// sectors, so that what lies behind the camera is neither built nor drawn.
/// </summary>
internal static class Paddock
{
    private const int Sectors = 8;
    private const float FenceRadius = 11;
    private const int FencesInSector = 5;
    /// <summary>
    /// The width that the fence model is taken to have at scale 1; Trackside divides by it to
    /// stretch a panel over its gap.
    /// </summary>
    private const float FenceLength = 1.6f;

    private static readonly Paint Rock = new(Color.Hex(0xA6C6EC), Color.Hex(0x8CA8D8));

    /// <summary>
    /// The counts are for one sector, so 12 pebbles here make 96 round the whole circle.
    /// </summary>
    private static readonly Ring[] Near =
    [
        new(2.6f, 6.8f, 12, (0.6f, 1.1f), Flora.Pebble),
        new(7.4f, 13, 44, (0.8f, 1.5f), Flora.Grass),
        new(7.6f, 11, 14, (0.8f, 1.1f), Flora.Flowers),
        new(11.8f, 14, 3, (0.6f, 1), Flora.Bush),
        new(16, 24, 2, (0.7f, 1), Flora.Oak, Flora.Pine, Flora.Lime, Flora.Maple, Flora.Poplar),
        new(14, 22, 1, (0.7f, 0.8f), Farm.Sheep, Farm.Cow, Farm.RoundBale),
    ];

    private static readonly Ring[] Far =
    [
        new(28, 36, 1, (0.9f, 1), [.. Landmarks.Cottages, Landmarks.Barn]),
        new(38, 62, 12, (0.6f, 1), Flora.FarPine, Flora.FarOak, Flora.FarOak, Flora.FarMaple),
        new(62, 85, 14, (0.7f, 1), Flora.FarPine),
    ];

    private static readonly Ring[] Sky =
    [
        new(140, 160, 1, (0.8f, 1.15f), Landforms.Mountain(Rock, Color.White, 36, 27)),
        new(125, 165, 2, (1, 1.2f), Landforms.Mountain(Rock, Rock.Top, 42, 13)),
        new(175, 205, 2, (0.8f, 1.3f), Landforms.Cloud(new Paint(Color.Hex(0xD9E8FA), Color.White)))
        {
            // Added to the ground's height, so clouds float. Rings that leave Lift out get (0, 0)
            // and stand on the ground.
            Lift = (20, 46),
        },
    ];

    private static readonly Material Unfogged = new() { Fogged = false };

    /// <summary>
    /// This must stay below Near, Far and Sky: static fields are set in the order they are written,
    /// and above them it would hand null tables to Scatter.
    /// </summary>
    private static readonly (Mesh Near, Mesh Far, Mesh Sky)[] Meshes =
    [
        .. Enumerable
            .Range(0, Sectors)
            .Select(sector => (Scatter(sector, Near, Trackside), Scatter(sector, Far), Scatter(sector, Sky))),
    ];

    public static void Add(SceneObject paddock)
    {
        paddock.AddModel("Ground", PaddockGround.Mesh).Get<MeshRenderer>().CastsShadow = false;
        foreach (var (near, far, sky) in Meshes)
        {
            paddock.AddModel("Near", near);
            paddock.AddModel("Far", far).Get<MeshRenderer>().CastsShadow = false;
            paddock.AddModel("Sky", sky, Unfogged).Get<MeshRenderer>().CastsShadow = false;
        }
    }

    private static Mesh Scatter(int sector, Ring[] rings, Action<MeshBuilder, int>? extras = null) =>
        MeshBuilder.Lazy(kit =>
        {
            // The seed and the order of the draws fix the layout. Adding a ring, or drawing one
            // more number inside the loop, moves the props that come after it.
            var dice = new RandomSource(sector * 131 + rings.Length);
            foreach (var ring in rings)
            {
                for (var i = 0; i < ring.Count; i++)
                {
                    // Each prop keeps to its own slot, with a tenth of it free at either end, so
                    // it never leaves its sector. In sector 2, the first of 12 with a draw of 0.5
                    // stands at (2 + 0.5 / 12) × 45 = 91.9 degrees.
                    var bearing = (sector + (i + dice.Range(0.1f, 0.9f)) / ring.Count) * 360 / Sectors;
                    var lift = dice.Range(ring.Lift.Least, ring.Lift.Most);
                    using (
                        Standing(
                            kit,
                            bearing,
                            dice.Range(ring.From, ring.To),
                            dice.Range(ring.Scale.Least, ring.Scale.Most),
                            lift
                        )
                    )
                        kit.Append(dice.Pick(ring.Props).Pick(dice));
                }
            }
            extras?.Invoke(kit, sector);
        });

    private static void Trackside(MeshBuilder kit, int sector)
    {
        const float Arc = 360f / Sectors;
        const float FenceArc = Arc / FencesInSector;
        var dice = new RandomSource(sector);
        // The straight line between two posts 9 degrees apart: 2 × 11 × sin 4.5° is about 1.73, so
        // a panel is scaled by about 1.08.
        var span = 2 * FenceRadius * MathF.Sin(float.DegreesToRadians(FenceArc / 2));
        for (var i = 0; i < FencesInSector; i++)
        {
            // At its first post a panel would lie along the tangent; turning it by half the arc
            // swings its far end onto the next post.
            using (Standing(kit, sector * Arc + i * FenceArc, FenceRadius, span / FenceLength))
            using (kit.Turned(0, FenceArc / 2, 0))
                kit.Append(Farm.Fence.Pick(dice));
        }

        // The same chord over a whole sector, about 8.65 long, brings the string's end to the next
        // sector's pole. The ends meet in height because the ground is flat out to 14.
        using (Standing(kit, sector * Arc, FenceRadius + 0.3f))
        using (kit.Turned(0, Arc / 2, 0))
            PitProps.Bunting(kit, 2 * (FenceRadius + 0.3f) * MathF.Sin(float.DegreesToRadians(Arc / 2)));
        using (Standing(kit, (sector + 0.5f) * Arc, 9))
            PitProps.Corners[sector % PitProps.Corners.Count](kit);
    }

    /// <summary>Moves to a place on the ground, turned so that a prop's front faces the podium.</summary>
    private static MeshBuilder.Scope Standing(
        MeshBuilder kit,
        float bearing,
        float distance,
        float scale = 1,
        float lift = 0
    )
    {
        var place = Vector3.Transform(Vector3.UnitZ * distance, Rotations.Euler(0, bearing, 0));
        return kit.At(place with { Y = PaddockGround.HeightAt(place) + lift }, new(0, bearing, 0), scale);
    }

    /// <summary>How many props stand in each sector, between two distances from the podium.</summary>
    private sealed record Ring(
        float From,
        float To,
        int Count,
        (float Least, float Most) Scale,
        params Prop[] Props
    )
    {
        public (float Least, float Most) Lift { get; init; }
    }
}
