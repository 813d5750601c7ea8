/*
 * Lays ice over a feature as rows of four-cornered floes, either level in a channel (AddLake) or
 * following the road (AddGlaze). Each supplies its row depths and a function that places a corner,
 * and the shared Add walks the grid, claims the room in a batch and leaves DrawFloe to draw later.
 * Neighbouring floes ask for the same corner with the same x and z, so that function must depend
 * on nothing else, or the sheet would tear.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>Draws ice as a sheet of cracked floes.</summary>
internal static class IceSheet
{
    public static readonly Color Pale = Color.Hex(0xB5F0FF);
    public static readonly Color Clear = Color.Hex(0x62CDF2);
    public static readonly Color Deep = Color.Hex(0x2B95DC);

    private const float FloeLength = 2;
    private const float ShoreHeight = 0.12f;

    private static readonly Color CrackColor = Color.Hex(0xE4FAFF);

    /// <summary>Fills a feature's channel to the level of the road; the shore hides what reaches beyond it.</summary>
    public static void AddLake(Site site)
    {
        var level = site.OnRoad(site.From).Y;
        Add(
            site,
            [-14, -9, -5.5f, -3.4f, -1.4f, 0.8f, 3, 5.3f, 7.5f, 10, 13, 16, 19.5f],
            (x, z) =>
            {
                (x, z) = (Math.Clamp(x + Stray(x, z, 0), site.From, site.To), z + Stray(x, z, 1));
                // Adds the depth of the cut back to the ground, to get the height of the shore.
                // The ice lies 0.03 m under the road, or lower where the shore is low: with the
                // road at 0, a shore at 0.05 puts it at -0.07.
                var shore = site.OnGround(x, z).Y + site.Scenery.Terrain.CutDepth(x, z);
                return new Vector3(x, MathF.Min(level - 0.03f, shore - ShoreHeight), z);
            }
        );
    }

    /// <summary>Covers a feature's road from bank to bank.</summary>
    public static void AddGlaze(Site site) =>
        Add(
            site,
            [Track.NearEdge - 0.5f, 0.3f, Track.Middle, 3.6f, Track.FarEdge + 0.5f],
            (x, z) => site.OnRoad(x + Stray(x, z, 0), z + Stray(x, z, 1) / 2) + Vector3.UnitY * 0.03f
        );

    /// <summary>
    /// The axis goes in as the height, so a corner strays differently in x than in z.
    /// </summary>
    private static float Stray(float x, float z, int axis) => 0.6f * Jitter.At(new Vector3(x, axis, z));

    /// <param name="cornerAt">Where the corner lies that belongs at an x and a z.</param>
    private static void Add(Site site, float[] depths, Func<float, float, Vector3> cornerAt)
    {
        foreach (var (from, to) in Scenery.Spans(site.From, site.To, FloeLength))
        {
            // Pairs each depth with the next, so the lake's 13 depths make 12 rows of floes.
            foreach (var (near, far) in depths.Zip(depths.Skip(1)))
            {
                Vector3[] floe =
                [
                    cornerAt(from, near),
                    cornerAt(from, far),
                    cornerAt(to, far),
                    cornerAt(to, near),
                ];
                var batch = site.Scenery.BatchAt(from, (near + far) / 2);
                Array.ForEach(floe, corner => batch.Reach(corner, Vector3.Zero));
                batch.Draw(kit => DrawFloe(kit, floe));
            }
        }
    }

    private static void DrawFloe(MeshBuilder kit, Vector3[] floe)
    {
        using var glow = kit.Glow(0.4f);
        var (a, b, c, d) = (floe[0], floe[1], floe[2], floe[3]);
        Facet(a, b, c);
        Facet(a, c, d);
        // Cracks start only from corner a, along the floe's own two edges or its diagonal. The
        // other two edges belong to the floes beyond, so no edge is cracked twice.
        Crack(a, Jitter.At(a) > 0 ? b : c);
        if (Jitter.At(d) > 0)
            Crack(a, d);

        void Facet(Vector3 first, Vector3 second, Vector3 third)
        {
            var shade = 1 + 0.035f * Jitter.At(first + second + third);
            kit.Triangle(
                first,
                second,
                third,
                Tint(first).Shaded(shade),
                Tint(second).Shaded(shade),
                Tint(third).Shaded(shade)
            );
        }

        void Crack(Vector3 from, Vector3 to)
        {
            var (lift, middle) = (Vector3.UnitY * 0.015f, (from + to) / 2);
            // The crack is a thin diamond, 0.07 m across at its middle and pointed at both ends.
            // The ends must differ in x or z, or there is no sideways direction to normalise.
            var aside = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY)) * 0.035f;
            kit.Facing(
                Vector3.UnitY,
                CrackColor,
                from + lift,
                middle + aside + lift,
                to + lift,
                middle - aside + lift
            );
        }

        // Noise of about 0.3 gives the blue and 0.75 the full pale. The tint depends on the point
        // alone, so facets that share a corner blend there, apart from their shade.
        static Color Tint(Vector3 point) =>
            Color.Lerp(
                Color.Lerp(Deep, Clear, 0.45f),
                Pale,
                2.2f * Noise.Perlin(point.X / 7, point.Z / 4 + 0.3f) - 0.65f
            );
    }
}
