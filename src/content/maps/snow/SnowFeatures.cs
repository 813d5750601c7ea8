using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Features;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>What there is to drive over only on the pass.</summary>
internal static class SnowFeatures
{
    /// <summary>The lake bed lies this far under the road, which is deeper than any bank is high.</summary>
    private const float LakeDepth = 1.1f;

    /// <summary>Deep snow, which drags at a truck as mud does.</summary>
    public static Feature Drift(float length, Lane lane = Lane.Both) =>
        Flat(length)
            .With(site => Zones.AddMud(site, lane))
            .With(site => HeapSnow(site, lane))
            .Signed(Sign.Drift);

    /// <summary>A take-off shovelled out of the road's own snow, with a flag on its lip.</summary>
    public static Feature SnowKicker(float length, float height) =>
        new Feature(length) { Relief = Kicker(length, height), Layer = PhysicsLayer.RoughGround }
            .With(DyeKicker)
            .Signed(Sign.Jump);

    /// <summary>A crack in the glacier, blue to the bottom.</summary>
    public static Feature Crevasse(float length, float depth) =>
        (Pit(length, depth) with { CutReach = 12 }).Plot(-6, 13, Frost.DeepIce).With(EdgeWithIce);

    /// <summary>The road leaves the shore and runs straight across the ice.</summary>
    public static Feature Lake(float length) =>
        new Feature(length)
        {
            Cut = share => LakeDepth * Plateau(share, 7 / length),
            Deck = _ => 0,
            Slippery = true,
            Layer = PhysicsLayer.RoughGround,
        }
            .With(IceSheet.AddLake)
            .With(site => site.Pave(new Lining(Track.FarEdge + 0.3f, 4, Resort.MarkerPole)))
            .Signed(Sign.Ice);

    /// <summary>Keeps fuel cans off road that a truck passes in the air.</summary>
    public static Feature Overflown(this Feature feature) =>
        feature with
        {
            Layer = PhysicsLayer.RoughGround,
        };

    /// <summary>Stands a prop on a lake's ice.</summary>
    public static Feature OnIce(this Feature lake, Prop prop, float z, float at) =>
        lake.With(site => site.Place(prop, site.OnRoad(site.X(at), z), turn: 15));

    private static void HeapSnow(Site site, Lane lane)
    {
        var (near, far) = Zones.Extent(lane);
        foreach (var (from, to) in Scenery.Spans(site.From + 0.6f, site.To - 0.6f, 1.4f / (far - near)))
            site.Place(
                Woods.Mound,
                site.OnRoad(site.Dice.Range(from, to), site.Dice.Range(near + 0.4f, far - 0.4f)),
                site.Dice.Range(-25f, 25),
                site.Dice.Range(0.9f, 1.5f)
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

        Vector3 Dyed(float x, float z) => site.OnRoad(x, z) + Vector3.UnitY * 0.05f;
    }

    private static void EdgeWithIce(Site site)
    {
        foreach (var (from, to) in Scenery.Spans(site.From + 1, site.To - 1, 0.8f))
        {
            Shards(site.Dice.Range(from, to), site.Dice.Range(5.5f, 10), site.Dice.Range(1, 2.4f));
            Shards(site.Dice.Range(from, to), site.Dice.Range(-4.5f, -2), site.Dice.Range(0.4f, 0.8f));
        }

        void Shards(float x, float z, float scale) =>
            site.Place(Woods.Shards, site.OnGround(x, z), 20, scale);
    }
}
