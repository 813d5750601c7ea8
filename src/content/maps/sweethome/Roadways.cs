/*
 * Draws the surfaces that features pave the road with, such as toy track, rails, rulers and piano
 * keys. Each surface is a Lining of numbered props, and its draw method gets the number to vary
 * colour, marks or size from piece to piece. A piece is drawn from x = 0 to its span along the
 * road, with z across the road and y up, so the span given to Repeating must match the length that
 * the method draws. Flat markings are drawn in a Lying scope, where local y becomes z and a
 * smaller local z lies higher.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>The things that the road is laid from, each as wide as the road and with its top at y = 0.</summary>
internal static class Roadways
{
    /// <summary>
    /// Surfaces reach 0.1 past the road on both sides, so that the road's own border never shows
    /// beside them.
    /// </summary>
    private const float Near = Track.NearEdge - 0.1f,
        Far = Track.FarEdge + 0.1f;

    /// <summary>Three rulers or cards lie side by side.</summary>
    private const float Strip = (Far - Near) / 3;

    private const float KeyWidth = 0.9f;

    private static readonly Color Plastic = Color.Hex(0x2F8BE8);
    private static readonly Color[] RulerColors =
    [
        Color.Hex(0x8FE0B0),
        Color.Hex(0xFFF3D6),
        Color.Hex(0xFF9DB8),
    ];

    /// <summary>
    /// The count is even because kerbs alternate by odd and even metre: white metre 7 is followed
    /// by orange metre 0. An odd count would put two orange ones together at the wrap.
    /// </summary>
    public static Lining ToyTrack { get; } = Repeating(1, 8, DrawToyTrack);
    public static Lining Railway { get; } = Repeating(1, 7, DrawRailway);
    /// <summary>
    /// Twelve pieces of 1.5 make a ruler 18 long, numbered 1 to 12.
    /// </summary>
    public static Lining Rulers { get; } = Repeating(1.5f, 12, DrawRulers);
    public static Lining Xylophone { get; } = Repeating(1.4f, Rainbow.Length, DrawChime);
    /// <summary>
    /// Seven white keys make one octave, which is 6.3 long.
    /// </summary>
    public static Lining Keyboard { get; } = Repeating(KeyWidth, 7, DrawKey);
    public static Lining Tape { get; } = Repeating(2, 5, DrawTape);
    public static Lining Cards { get; } = Repeating(3, 1, (kit, _) => DrawCards(kit));

    private static Lining Repeating(float span, int count, Action<MeshBuilder, int> draw) =>
        new(0, span, [.. Enumerable.Range(0, count).Select(number => new Prop(kit => draw(kit, number)))]);

    /// <summary>A metre of a cross-section of (z, y) points; each colour runs on to the next point.</summary>
    private static void Section(MeshBuilder kit, params (float Z, float Y, Color Color)[] points)
    {
        // Pairs each point with the next, so n points give n - 1 quads and the last point's colour
        // is not used. List the points from near to far, since the opposite order would flip the
        // winding of the quads.
        foreach (var (a, b) in points.Zip(points.Skip(1)))
            kit.Quad(new(0, a.Y, a.Z), new(0, b.Y, b.Z), new(1, b.Y, b.Z), new(1, a.Y, a.Z), a.Color);
    }

    private static void DrawToyTrack(MeshBuilder kit, int metre)
    {
        var kerb = metre % 2 == 0 ? Palette.Orange : Palette.White;
        // The near kerb rises only 0.13 and the far one 0.32. The profile stops at the far kerb's
        // outer rim, so that kerb has no outer side.
        Section(
            kit,
            (Near - 0.2f, -0.25f, kerb),
            (Near - 0.2f, 0.13f, kerb),
            (Near, 0.13f, kerb),
            (Near, 0, Plastic),
            (Far, 0, kerb),
            (Far, 0.32f, kerb),
            (Far + 0.35f, 0.32f, kerb)
        );
        using var top = kit.Lying(0, 0.006f, 0);
        if (metre == 0)
            kit.Panel(0, Near, 0.07f, Far, 0, Plastic.Shaded(0.7f));
        foreach (var lane in (ReadOnlySpan<float>)[Track.NearLane, Track.FarLane])
        {
            // The ruts lie at y = 0.003, between the plastic at 0 and the other markings at 0.006,
            // so that no two layers share a height.
            foreach (var rut in (ReadOnlySpan<float>)[lane - 0.48f, lane + 0.48f])
                kit.Panel(0, rut - 0.14f, 1, rut + 0.14f, 0.003f, Plastic.Shaded(0.9f));
        }
        if (metre % 2 == 1)
        {
            kit.Panel(0, 0.74f, 1, 0.82f, 0, Palette.White);
            kit.Flat(
                Outlines.Of((0, 3), (0.4f, 3), (0.9f, 3.7f), (0.4f, 4.4f), (0, 4.4f), (0.5f, 3.7f)),
                0,
                Plastic.Paled(0.35f)
            );
        }
    }

    /// <summary>A road marked out on the bare floor, by a hand that is not quite steady.</summary>
    private static void DrawTape(MeshBuilder kit, int strip)
    {
        // The tape sits just under y = 0 but well above the floorboards at -0.05.
        using var floor = kit.Lying(0, -0.008f, 0);
        Stick(Near, 2, 0.26f, Palette.Blue);
        Stick(Far - 0.3f, 2, 0.3f, Palette.Blue);
        // This piece fills only half of the span of 2, which makes a dashed line; the two outer
        // ones run unbroken.
        Stick((Track.NearLane + Track.FarLane) / 2, 1, 0.14f, Palette.Blue.Paled(0.25f));

        // The jitter depends on the strip's number alone, so the three pieces of a strip shift
        // their ends by the same amounts and share one change of shade.
        void Stick(float z, float length, float width, Color color) =>
            kit.Flat(
                Outlines.Stroke(
                    [new(0, z + 0.03f * Jitter.Of(strip)), new(length, z - 0.03f * Jitter.Of(strip, 1))],
                    width
                ),
                0,
                color.Shaded(1 + 0.06f * Jitter.Of(strip, 2))
            );
    }

    private static void DrawRailway(MeshBuilder kit, int metre)
    {
        var groove = Beech.Shaded(0.74f);
        // The points must keep rising in z, so a new groove has to go in its place by z. Each
        // groove slopes gently down to -0.015 and climbs back steeply, and its last point hands
        // the colour back to beech.
        Section(
            kit,
            [
                (Near, -0.45f, Beech.Shaded(0.9f)),
                (Near, 0, Beech),
                .. Groove(Track.NearLane - 0.48f),
                .. Groove(Track.NearLane + 0.48f),
                .. Groove(Track.FarLane - 0.48f),
                .. Groove(Track.FarLane + 0.48f),
                .. Groove(3.2f),
                .. Groove(4.2f),
                (Far + 0.3f, 0, Beech),
            ]
        );
        // Only the first of the seven metres carries the joint between two pieces of track.
        if (metre != 0)
            return;
        using var joint = kit.Lying(0, 0.005f, 0);
        kit.Panel(0, Near, 0.05f, Far + 0.3f, 0, Walnut);
        foreach (var z in (ReadOnlySpan<float>)[Track.NearLane, Track.FarLane, 3.7f])
        {
            kit.Disc(new(0.25f, z, 0), 0.24f, Walnut, sides: 8);
            // The beech disc is smaller, raised by 0.004 and shifted by 0.03, which leaves a
            // walnut rim that is 0.01 wide on one side and 0.07 on the other.
            kit.Disc(new(0.22f, z, -0.004f), 0.2f, Beech, sides: 8);
        }

        (float, float, Color)[] Groove(float z) =>
            [(z - 0.17f, 0, groove), (z + 0.15f, -0.015f, groove), (z + 0.17f, 0, Beech)];
    }

    private static void DrawRulers(MeshBuilder kit, int number)
    {
        // Must equal the span given to Repeating for Rulers, or the rulers would overlap or break
        // apart.
        const float span = 1.5f;
        foreach (var (strip, color) in RulerColors.Index())
        {
            var edge = Near + strip * Strip;
            kit.Box(new(span / 2, -0.08f, edge + Strip / 2), new(span, 0.16f, Strip - 0.06f), color);
            using var top = kit.Lying(0, 0.006f, edge + 0.03f);
            // Ticks stand 0.25 apart, and the one at 0.75, halfway along, is twice as long.
            for (var tick = 0; tick < 6; tick++)
                kit.Panel(
                    tick * span / 6,
                    0,
                    tick * span / 6 + 0.04f,
                    tick == 3 ? 0.7f : 0.35f,
                    0,
                    Palette.Navy
                );
            using (kit.At(span / 2, 1.25f, 0))
                kit.Text($"{number + 1}", 0.65f, Palette.Navy);
        }
    }

    private static void DrawChime(MeshBuilder kit, int note)
    {
        // The bar is 1.26 long in a span of 1.4, which leaves a gap of 0.14. Note 0 reaches 1.8
        // beyond the road's width and note 7 only 0.82, so the bars stay wider than the road.
        kit.Box(
            new(0.7f, -0.12f, Track.Middle),
            new(1.26f, 0.24f, Track.Width + 1.8f - 0.14f * note),
            Hue(note),
            bevel: 0.06f
        );
        foreach (var z in (ReadOnlySpan<float>)[Near + 0.15f, Far - 0.15f])
        {
            // The rail fills the whole span so that it runs on from bar to bar, and its top at
            // -0.225 sinks 0.015 into the bar's underside.
            kit.Box(new(0.7f, -0.5f, z), new(1.4f, 0.55f, 0.5f), Beech);
            kit.Ball(new(0.7f, 0, z), 0.14f, Palette.White, detail: 0);
        }
    }

    private static void DrawKey(MeshBuilder kit, int note)
    {
        const float middle = KeyWidth / 2;
        kit.Box(new(middle, -0.15f, Track.Middle), new(KeyWidth - 0.06f, 0.3f, Far - Near), Paper);
        // The case's top at -0.3 meets the underside of the keys.
        kit.Box(
            new(middle, -1, Track.Middle + 0.3f),
            new(KeyWidth, 1.4f, Far - Near + 1.2f),
            Paint.Grounded(Palette.Mint)
        );
        kit.Box(
            new(middle, 0.2f, Far + 1.3f),
            new(KeyWidth, 3.2f, 1.8f),
            Paint.Grounded(Palette.Mint, 0.55f)
        );
        kit.Box(new(middle, -0.1f, Far + 0.2f), new(KeyWidth, 0.3f, 0.5f), Palette.Charcoal);
        kit.Disc(new(middle, 1.1f, Far + 0.38f), 0.26f, Hue(note + 1));
        // A black key straddles the border with the previous white key, so it reaches 0.26 into
        // that piece. Counting from C, notes 0 and 3 are C and F, which have no black key before
        // them.
        if (note is not (0 or 3))
            kit.Box(new(0, 0, Far - 1.3f), new(0.52f, 0.1f, 2.6f), Palette.Charcoal);
    }

    private static void DrawCards(MeshBuilder kit)
    {
        var heart = Outlines.Of(
            (0, -0.55f),
            (0.5f, 0.1f),
            (0.42f, 0.42f),
            (0.17f, 0.48f),
            (0, 0.25f),
            (-0.17f, 0.48f),
            (-0.42f, 0.42f),
            (-0.5f, 0.1f)
        );
        for (var card = 0; card < 3; card++)
        {
            var ink = card == 1 ? Palette.Navy : Palette.Red;
            // The origin is the middle of the card, so the card spans -1.5 to 1.5 and its
            // thickness hangs below y = 0.
            using var face = kit.Lying(1.5f, 0, Near + (card + 0.5f) * Strip);
            kit.Box(new(0, 0, 0.03f), new(3, Strip - 0.06f, 0.06f), Paper);
            kit.Flat(card == 1 ? Outlines.Star(0.6f, 0.26f) : heart, -0.006f, ink);
            using (kit.At(-1.1f, 0.6f, -0.006f))
                kit.Text("A", 0.45f, ink);
        }
    }
}
