using static TwinRuts.Content.Maps.Features;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>
/// The house's own features. The floor stays level whatever the road does, so each of these draws both the road
/// and what holds it up.
/// </summary>
internal static class Obstacles
{
    public const float TableHeight = 8 * Books.Thickness;

    private const float PierSpacing = 5;
    private const float LowestPier = 0.45f;
    private const float PencilSpacing = 3.5f;

    private static readonly Lining TableTop = new(0, 4, Furniture.TableTop);

    /// <summary>Lays a roadway along a feature, on piers of blocks wherever it leaves the floor.</summary>
    public static Feature Laid(this Feature feature, Lining roadway) =>
        feature.With(site => site.Pave(roadway)).With(AddPiers);

    public static Feature OnTrack(this Feature feature) => feature.Laid(Roadways.ToyTrack);

    public static Feature Taped(this Feature feature) => feature.With(site => site.Pave(Roadways.Tape));

    public static Feature OnRails(this Feature feature) => feature.Laid(Roadways.Railway);

    /// <summary>Makes a feature's humps out of a soft covering, with who knows what under it.</summary>
    public static Feature Under(this Feature feature, Covering covering) =>
        feature.With(site => covering.Lay(site, draped: true));

    /// <summary>Lays a covering on the floor beneath some features.</summary>
    public static IEnumerable<Feature> Over(Covering covering, params Feature[] features) =>
        features.Select(feature => feature.With(site => covering.Lay(site, draped: false)));

    /// <summary>Stands a prop beside the road at the road's own height.</summary>
    public static Feature Beside(
        this Feature feature,
        Prop prop,
        float z,
        float at = 0.5f,
        float turn = 20
    ) => feature.With(site => site.Place(prop, site.OnRoad(site.X(at), z), turn));

    /// <summary>Sets props along a feature at the road's own height, one to each span.</summary>
    public static Feature Spread(
        this Feature feature,
        float nearZ,
        float farZ,
        float span,
        params Prop[] props
    ) =>
        feature.With(site =>
        {
            var next = site.Dice.Range(0, props.Length);
            foreach (var (from, to) in Scenery.Spans(site.From, site.To, span))
                site.Place(
                    props[next++ % props.Length],
                    site.OnRoad(
                        float.Lerp(from, to, site.Dice.Range(0.3f, 0.7f)),
                        site.Dice.Range(nearZ, farZ)
                    ),
                    site.Dice.Range(-20f, 50)
                );
        });

    /// <summary>Rulers that lean up, or down, by a number of books.</summary>
    public static Feature Rulers(float length, int books) => Incline(length, books).Laid(Roadways.Rulers);

    /// <summary>An even slope with rounded ends that rises or falls by a number of books.</summary>
    public static Feature Incline(float length, int books) =>
        new(length) { Lie = share => books * Books.Thickness * float.Lerp(share, Ease.Smooth(share), 0.6f) };

    /// <summary>Rulers that span a gap and sag in the middle.</summary>
    public static Feature RulerBridge(float length, float sag) =>
        new Feature(length) { Deck = share => -sag * Hump(share), Layer = PhysicsLayer.RoughGround }.With(
            site => site.Pave(Roadways.Rulers)
        );

    /// <summary>Rulers propped up to jump from, a book high; <see cref="CardSlide"/> leads down again.</summary>
    public static Feature RulerJump(float length) =>
        new Feature(length)
        {
            Lie = share => Books.Thickness * MathF.Pow(share, 1.2f),
            Layer = PhysicsLayer.RoughGround,
        }
            .Laid(Roadways.Rulers)
            .Signed(Sign.Jump);

    /// <summary>Playing cards that lean down by one book.</summary>
    public static Feature CardSlide() =>
        new Feature(Roadways.Cards.Span)
        {
            Lie = share => -Books.Thickness * share,
            Layer = PhysicsLayer.RoughGround,
        }.Laid(Roadways.Cards);

    /// <summary>A kicker of toy track.</summary>
    public static Feature TrackJump(float length, float height) =>
        new Feature(length) { Deck = Kicker(length, height), Layer = PhysicsLayer.RoughGround }
            .OnTrack()
            .Signed(Sign.Jump);

    /// <summary>Piles of books in a row, as high as the road has climbed.</summary>
    public static Feature BookPiles(int count) => Flat(count * Books.Length).With(AddBookPiles);

    public static Feature OpenBook() =>
        new Feature(18) { Deck = share => 0.5f * MathF.Pow(Hump(2 * share), 0.75f) }.With(site =>
            site.Draw(kit => Books.DrawOpen(kit, site))
        );

    /// <summary>Coloured pencils that lie across the road.</summary>
    public static Feature Pencils(int count) =>
        new Feature(count * PencilSpacing) { Deck = share => 0.1f * MathF.Pow(Hump(share * count), 3) }
            .With(site =>
            {
                foreach (var (number, (from, to)) in Scenery.Spans(site.From, site.To, PencilSpacing).Index())
                    site.Place(
                        Clutter.Pencils[number % Clutter.Pencils.Length],
                        site.OnGround((from + to) / 2, Track.Middle + site.Dice.Range(-0.7f, 0.3f)),
                        90 + site.Dice.Range(-3f, 3)
                    );
            })
            .Signed(Sign.Bumps);

    /// <summary>Crumbs and cereal to rattle over.</summary>
    public static Feature Cereal(float length) =>
        new Feature(length) { Deck = share => 0.07f * Hump(share * MathF.Round(length / 3)) }.With(
            Structures.AddRocks
        );

    /// <summary>Puts a level feature on a table, which the road must have climbed to.</summary>
    public static Feature OnTable(this Feature feature) =>
        feature
            .Under(Coverings.Gingham)
            .With(site => site.Pave(TableTop))
            .With(site => site.Place(Furniture.TableLegs, site.OnRoad(site.From + 1.5f, 0)))
            .With(site => site.Place(Furniture.TableLegs, site.OnRoad(site.To - 1.5f, 0)))
            .Plot(Coverings.Gingham.NearZ, Coverings.Gingham.FarZ + 2, Nursery.Beech);

    private static void AddPiers(Site site)
    {
        foreach (var (from, to) in Scenery.Spans(site.From, site.To, PierSpacing))
        {
            var x = (from + to) / 2;
            var height = MathF.Min(site.OnRoad(x - 0.7f).Y, site.OnRoad(x + 0.7f).Y) - 0.1f;
            if (height < LowestPier)
                continue;
            var count = (int)MathF.Ceiling(height / Toys.BlockSize);
            for (var level = 0; level < count; level++)
            {
                foreach (var z in (ReadOnlySpan<float>)[Track.NearEdge + 0.5f, Track.FarEdge - 0.5f])
                    site.Place(
                        Toys.Block,
                        site.OnGround(x, z) + Vector3.UnitY * level * height / count,
                        site.Dice.Range(-12f, 12),
                        height / count / Toys.BlockSize
                    );
            }
        }
    }

    private static void AddBookPiles(Site site)
    {
        var count = (int)MathF.Round(site.OnRoad(site.From).Y / Books.Thickness);
        var next = site.Dice.Range(0, Books.Closed.Length);
        foreach (var (from, to) in Scenery.Spans(site.From, site.To, Books.Length))
        {
            for (var below = 0; below < count; below++)
            {
                var untidy = below == 0 ? 0 : 1;
                var place =
                    site.OnRoad((from + to) / 2) + untidy * site.Dice.Within(new Vector3(0.2f, 0, 0.35f));
                site.Place(
                    Books.Closed[next++ % Books.Closed.Length],
                    place - Vector3.UnitY * below * Books.Thickness,
                    untidy * site.Dice.Range(-5f, 5)
                );
            }
        }
    }
}
