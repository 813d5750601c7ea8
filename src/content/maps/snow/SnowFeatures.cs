using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Features;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>What there is to drive over only on the pass.</summary>
internal static class SnowFeatures
{
    /// <summary>The lake bed lies this far under the road, which is deeper than any bank is high.</summary>
    private const float LakeDepth = 1.1f;
    private const float FloeLength = 2;

    /// <summary>Deep snow, which drags at a truck as mud does.</summary>
    public static Feature Drift(float length, Lane lane = Lane.Both) =>
        Flat(length)
            .With(site => Zones.AddMud(site, lane))
            .With(site => HeapSnow(site, lane))
            .Signed(Sign.Drift);

    /// <summary>A take-off shovelled out of the road's own snow, with a flag on its lip.</summary>
    public static Feature SnowKicker(float length, float height) =>
        new Feature(length) { Relief = Kicker(length, height), Layer = Layers.RoughGround }
            .With(DyeKicker)
            .Signed(Sign.Jump);

    /// <summary>A crack in the glacier, blue to the bottom.</summary>
    public static Feature Crevasse(float length, float depth) =>
        (Pit(length, depth) with { CutReach = 12 }).Plot(-6, 13, Frost.DeepIce);

    /// <summary>The road leaves the shore and runs straight across the ice.</summary>
    public static Feature Lake(float length) =>
        new Feature(length)
        {
            Cut = share => LakeDepth * Plateau(share, 7 / length),
            Deck = _ => 0,
            Slippery = true,
        }
            .With(Freeze)
            .With(site => site.Pave(new Lining(Track.FarEdge + 0.3f, 4, Resort.MarkerPole)))
            .Signed(Sign.Ice);

    /// <summary>Stands a prop on a lake's ice.</summary>
    public static Feature OnIce(this Feature lake, Prop prop, float z, float at) =>
        lake.With(site => site.Place(prop, site.OnRoad(site.X(at), z), turn: 15));

    private static void HeapSnow(Site site, Lane lane)
    {
        var (near, far) = Zones.Extent(lane);
        foreach (var (from, to) in Scenery.Spans(site.From + 0.6f, site.To - 0.6f, 1.1f / (far - near)))
            site.Place(
                Woods.Mound,
                site.OnRoad(site.Dice.Range(from, to), site.Dice.Range(near + 0.4f, far - 0.4f)),
                site.Dice.Range(-25f, 25),
                site.Dice.Range(0.8f, 1.35f)
            );
    }

    /// <summary>Lines of dye, by which a driver can make out a white ramp on a white road.</summary>
    private static void DyeKicker(Site site)
    {
        var lip = Scenery.Spans(site.From, site.To, 0.1f).MaxBy(span => site.OnRoad(span.To).Y).To;
        site.Place(Resort.Flag, site.OnRoad(lip, Track.FarEdge));
        site.Draw(kit =>
        {
            using var glow = kit.Glow(0.5f);
            var stripe = 0;
            for (var x = lip; x > site.From + 1; x -= 1.3f)
                kit.Quad(
                    Dyed(x - 0.45f, Track.NearEdge),
                    Dyed(x - 0.45f, Track.FarEdge),
                    Dyed(x, Track.FarEdge),
                    Dyed(x, Track.NearEdge),
                    stripe++ == 0 ? Palette.Red : Palette.Blue
                );
        });

        Vector3 Dyed(float x, float z) => site.OnRoad(x, z) + Vector3.UnitY * 0.04f;
    }

    /// <summary>Lays floes over a feature's channel; the shore hides what reaches beyond it.</summary>
    private static void Freeze(Site site)
    {
        float[] depths = [-14, -9, -5.5f, -3.4f, -1.4f, 0.8f, 3, 5.3f, 7.5f, 10, 13, 16, 19.5f];
        var level = site.OnRoad(site.From).Y;
        foreach (var (from, to) in Scenery.Spans(site.From, site.To, FloeLength))
        {
            foreach (var (near, far) in depths.Zip(depths.Skip(1)))
            {
                Vector3[] floe = [Corner(from, near), Corner(from, far), Corner(to, far), Corner(to, near)];
                var batch = site.Scenery.BatchAt(from, (near + far) / 2);
                Array.ForEach(floe, corner => batch.Reach(corner, Vector3.Zero));
                batch.Draw(kit => DrawFloe(kit, floe));
            }
        }

        Vector3 Corner(float x, float z)
        {
            var stray = 0.6f * new Vector2(Jitter.At(new(x, 0, z)), Jitter.At(new(x, 1, z)));
            (x, z) = (Math.Clamp(x + stray.X, site.From, site.To), z + stray.Y);
            var shore = site.OnGround(x, z).Y + site.Scenery.Terrain.CutDepth(x, z);
            return new Vector3(x, MathF.Min(level, shore) - 0.03f, z);
        }
    }

    private static void DrawFloe(MeshBuilder kit, Vector3[] floe)
    {
        using var glow = kit.Glow(0.4f);
        var (a, b, c, d) = (floe[0], floe[1], floe[2], floe[3]);
        Facet(a, b, c);
        Facet(a, c, d);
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
            var aside = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitY)) * 0.035f;
            kit.Facing(
                Vector3.UnitY,
                Color.Hex(0xE4FAFF),
                from + lift,
                middle + aside + lift,
                to + lift,
                middle - aside + lift
            );
        }

        static Color Tint(Vector3 point) =>
            Color.Lerp(
                Color.Lerp(Frost.DeepIce, Frost.Ice, 0.45f),
                Frost.PaleIce,
                2.2f * Noise.Perlin(point.X / 7, point.Z / 4 + 0.3f) - 0.65f
            );
    }
}
