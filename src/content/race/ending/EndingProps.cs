/*
 * Describes the scenery of the ending stage as meshes put together from boxes, tubes, blobs and
 * turned outlines. Each property hands MeshBuilder.Lazy a recipe and keeps the one mesh it gets
 * back, while Rays makes a new mesh per call because the acts differ in colour. Pieces that stand
 * on the platform have their ground at y = 0, so the acts can place them by a spot on the dirt.
 * Scattered pieces draw from fixed seeds and lie the same way each time.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Race;

/// <summary>The models of the ending stage.</summary>
internal static class EndingProps
{
    /// <summary>
    /// Actor.Cheer adds this to the driver's height too, so he rises with the podium.
    /// </summary>
    public const float PodiumHeight = 0.26f;
    /// <summary>
    /// The edge of the dirt. The rim, ruts and pebbles are measured from it, but the places of
    /// props and actors are plain numbers and would not follow.
    /// </summary>
    private const float Radius = 2.55f;
    /// <summary>
    /// Keep it a multiple of 4: the rim has twice as many sides and its kerb repeats every 8, so
    /// another number would break the pattern at the seam.
    /// </summary>
    private const int Sides = 40;

    private static readonly Color Dirt = Color.Hex(0xD8A465);
    private static readonly Color Rut = Color.Hex(0xB47943);

    /// <summary>A disc of dirt road in a chequered rim.</summary>
    public static Mesh Platform { get; } =
        MeshBuilder.Lazy(kit =>
        {
            // Seven points make six bands. Band 0 is the sloping underside, 1 and 2 are the two
            // rows of chequers, and the rest form the kerb. With 80 sides a chequer is about 0.21
            // wide and 0.2 high, and the kerb has 20 blocks of four sides.
            kit.Lathe(
                Outlines.Of(
                    (Radius - 0.5f, -0.75f),
                    (Radius + 0.1f, -0.4f),
                    (Radius + 0.1f, -0.2f),
                    (Radius + 0.1f, 0),
                    (Radius + 0.06f, 0.04f),
                    (Radius - 0.08f, 0.04f),
                    (Radius - 0.1f, -0.01f)
                ),
                Sides * 2,
                (band, side) =>
                    band switch
                    {
                        0 => Palette.Navy,
                        1 or 2 => (band + side) % 2 == 0 ? Palette.White : Palette.Charcoal,
                        _ => side / 4 % 2 == 0 ? Palette.Red : Palette.White,
                    },
                capped: false
            );
            // Fills the open middle of the rim. The kerb's inner edge dips to -0.01 at 0.1 inside
            // this disc, just under the dirt, so no gap shows between them.
            kit.Lathe(Outlines.Of((Radius, -0.1f), (Radius, 0)), Sides, Dirt);
            // The ruts rise only 0.003 above the dirt, enough to be seen over it. Their farthest
            // corners are about 2.43 from the middle, just inside the kerb's edge at 2.45.
            foreach (var z in new[] { -0.55f, 0.4f })
                kit.Box(new(0, 0, z), new(2 * Radius - 0.45f, 0.006f, 0.3f), Rut);
            Pebbles(kit);
        });

    public static Mesh Podium { get; } =
        MeshBuilder.Lazy(kit =>
        {
            kit.Box(
                new(0, PodiumHeight / 2, 0),
                new(0.8f, PodiumHeight, 0.6f),
                Paint.Grounded(Palette.White),
                bevel: 0.02f
            );
            // The front face is at -0.3, so the figure starts 0.002 before it and is not buried.
            // Other lettering here is set off in the same way.
            using (kit.At(0, PodiumHeight / 2, -0.302f))
                kit.Text("1", 0.18f, Palette.Red, depth: 0.01f);
        });

    /// <summary>A cup whose stem is at the origin.</summary>
    public static Mesh Trophy { get; } =
        MeshBuilder.Lazy(kit =>
        {
            // Lasts to the end of the recipe, so the base, cup and handles all glow.
            using var shine = kit.Glow(0.35f);
            kit.Box(new(0, -0.07f, 0), new(0.12f, 0.04f, 0.12f), Palette.Leather);
            kit.Lathe(
                Outlines.Of(
                    (0.045f, -0.05f),
                    (0.018f, -0.02f),
                    (0.018f, 0.06f),
                    (0.08f, 0.11f),
                    (0.105f, 0.25f),
                    (0.12f, 0.26f)
                ),
                10,
                new Paint(Palette.Orange, Palette.Yellow)
            );
            // Only the handle at +x is described; BothEnds repeats it on the other side.
            kit.BothEnds(() =>
                kit.Pipe(
                    [new(0.1f, 0.23f, 0), new(0.17f, 0.23f, 0), new(0.16f, 0.15f, 0), new(0.07f, 0.11f, 0)],
                    0.013f,
                    Palette.Gold
                )
            );
        });

    /// <summary>A string of pennants between two poles at the back of the platform.</summary>
    public static Mesh Bunting { get; } =
        MeshBuilder.Lazy(kit =>
        {
            const int Pennants = 12;
            Color[] colours = [Palette.Red, Palette.Yellow, Palette.White, Palette.Lime];
            // Gives a point on the string for a share from 0 to 1. The sag is a parabola, nothing
            // at the poles and 1.1 * 0.25 = 0.275 in the middle, which hangs at 1.775.
            static Vector3 Along(float share) =>
                new(float.Lerp(-1.9f, 1.9f, share), 2.05f - 1.1f * share * (1 - share), 1.45f);

            kit.BothEnds(() =>
            {
                kit.Tube(Along(1) with { Y = 0 }, Along(1), 0.035f, Palette.White);
                kit.Ball(Along(1), 0.07f, Palette.Gold);
            });
            // The counter is a float so that i / Pennants is a fraction; with whole numbers each
            // share below 1 would come out as 0.
            for (var i = 0f; i < Pennants; i++)
            {
                var (from, to) = (Along(i / Pennants), Along((i + 1) / Pennants));
                kit.Tube(from, to, 0.008f, Palette.Navy, sides: 3);
                // The pennant spans its piece of string, with its tip 0.3 below the midpoint.
                kit.Sheet(colours[(int)i % colours.Length], from, to, (from + to) / 2 - 0.3f * Vector3.UnitY);
            }
        });

    public static Mesh RainCloud { get; } =
        MeshBuilder.Lazy(kit =>
        {
            var paint = new Paint(Palette.Iron, Palette.Chrome);
            kit.Blob(new(0, 0.08f, 0), new(0.3f, 0.24f, 0.24f), paint, seed: 1);
            kit.Blob(new(-0.3f, 0, 0), new(0.22f, 0.15f, 0.2f), paint, seed: 2);
            kit.Blob(new(0.3f, 0.02f, 0), new(0.23f, 0.17f, 0.2f), paint, seed: 3);
        });

    /// <summary>
    /// Centred on the ground and almost flat, so only a thin upper skin shows.
    /// </summary>
    public static Mesh Puddle { get; } =
        MeshBuilder.Lazy(kit =>
            kit.Blob(default, new(0.55f, 0.012f, 0.42f), Palette.Sky, seed: 4, jitter: 0.2f)
        );

    public static Mesh DizzyStars { get; } =
        MeshBuilder.Lazy(kit =>
        {
            using var shine = kit.Glow();
            // Five stars, 72 degrees apart, each 0.025 thick and standing 0.26 out from the
            // middle, which leaves room for a head.
            kit.Around(5, () => kit.Extrude(Outlines.Star(0.065f, 0.03f), 0.26f, 0.285f, Palette.Yellow));
        });

    /// <summary>What a truck sheds when it goes over: a toppled cone, and nuts and bolts.</summary>
    public static Mesh Debris { get; } =
        MeshBuilder.Lazy(kit =>
        {
            // Tipped by more than 90 degrees because the cone tapers: with its middle 0.15 up, the
            // edge of the base touches the ground and the tip comes down to about 0.05.
            using (kit.At(new(-1.75f, 0.15f, -0.9f), new(0, 30, -103)))
                Cone(kit);
            using (kit.At(1.85f, 0, 0.7f))
                Cone(kit);
            // The seed fixes the scatter. Each piece draws x, z, heading and length in that order,
            // so an added draw would move every piece after it.
            var random = new RandomSource(7);
            for (var i = 0; i < 9; i++)
            {
                // Lifted by the tube's own radius, 0.03, so that the piece lies on the dirt.
                using (
                    kit.At(
                        new(random.Range(-1.2f, 0.8f), 0.03f, random.Range(-2f, -1.2f)),
                        new(0, random.Range(0f, 180f), 0)
                    )
                )
                    kit.Tube(
                        default,
                        new(random.Range(0.04f, 0.18f), 0, 0),
                        0.03f,
                        i % 3 == 0 ? Palette.Iron : Palette.Chrome
                    );
            }
        });

    /// <summary>A fuel can on its side, with its last drop beside it.</summary>
    public static Mesh EmptyCan { get; } =
        MeshBuilder.Lazy(kit =>
        {
            // The can's top points to +x, which is why the spout, the handle and the drop are all
            // on that side.
            kit.Box(new(0, 0.15f, 0), new(0.4f, 0.3f, 0.16f), Palette.Red, bevel: 0.03f);
            kit.Tube(new(0.18f, 0.08f, 0), new(0.32f, 0.04f, 0), 0.035f, Palette.Yellow);
            kit.Pipe(
                [new(0.19f, 0.15f, 0), new(0.26f, 0.16f, 0), new(0.26f, 0.25f, 0), new(0.19f, 0.27f, 0)],
                0.015f,
                Palette.Red
            );
            kit.Blob(new(0.42f, 0, 0), new(0.08f, 0.01f, 0.06f), Palette.Leather);
            using (kit.At(0, 0.15f, -0.082f))
                kit.Text("FUEL", 0.08f, Palette.White);
        });

    public static Mesh Signpost { get; } =
        MeshBuilder.Lazy(kit =>
        {
            kit.Tube(default, new(0, 1.75f, 0), 0.04f, Palette.Wood);
            // An arrow pointing to +x. Its back at -0.04 just touches the front of the post, whose
            // radius is 0.04.
            kit.Extrude(
                Outlines.Of((-0.45f, 1.25f), (0.4f, 1.25f), (0.6f, 1.48f), (0.4f, 1.71f), (-0.45f, 1.71f)),
                -0.08f,
                -0.04f,
                Palette.Cream
            );
            using (kit.At(0, 1.58f, -0.082f))
                kit.Text("PUMP", 0.14f, Palette.Red);
            using (kit.At(0, 1.38f, -0.082f))
                kit.Text("99 KM", 0.13f, Palette.Navy);
        });

    /// <summary>A sunburst that fades from a bright middle to a deep rim, in rays of two shades.</summary>
    public static Mesh Rays(uint middle, uint rim) =>
        MeshBuilder.Lazy(kit =>
        {
            const int Count = 28;
            // Colour fades from the middle out to Bright and stays plain from there to Far. Seen
            // from 30 units away, a radius of 60 reaches 63 degrees off the axis, so even a wide
            // picture is filled.
            const float Bright = 17,
                Far = 60;
            // An even count keeps the two shades alternating where the last ray meets the first.
            for (var i = 0; i < Count; i++)
            {
                // The later edge comes first, which settles the side the triangles face; swapping
                // the two would turn the sunburst away.
                var from = new Vector3(Outlines.Direction(360f * (i + 1) / Count), 0);
                var to = new Vector3(Outlines.Direction(360f * i / Count), 0);
                var (inner, outer) = (Color.Hex(middle), Color.Hex(rim).Shaded(i % 2 == 0 ? 1 : 1.2f));
                kit.Triangle(default, from * Bright, to * Bright, inner, outer, outer);
                kit.Quad(from * Bright, from * Far, to * Far, to * Bright, outer);
            }
        });

    /// <summary>
    /// Drawn wherever the kit stands, so callers set the place with At. Four points make three
    /// bands, and the middle one is the white stripe.
    /// </summary>
    private static void Cone(MeshBuilder kit)
    {
        kit.Box(new(0, 0.015f, 0), new(0.3f, 0.03f, 0.3f), Palette.Orange);
        kit.Lathe(
            Outlines.Of((0.12f, 0.03f), (0.085f, 0.18f), (0.06f, 0.28f), (0.025f, 0.43f)),
            10,
            (band, _) => band == 1 ? Palette.White : Palette.Orange
        );
    }

    private static void Pebbles(MeshBuilder kit)
    {
        var random = new RandomSource(3);
        for (var i = 0; i < 26; i++)
        {
            // Between 1.3 and 2.3 from the middle, so the pebbles keep clear of the centre and of
            // the rim.
            var spot = Outlines.Direction(random.Range(0f, 360f)) * random.Range(1.3f, Radius - 0.25f);
            kit.Blob(
                new(spot.X, 0, spot.Y),
                new Vector3(1.3f, 0.8f, 1) * random.Range(0.025f, 0.06f),
                Palette.Canvas,
                seed: i,
                detail: 0
            );
        }
    }
}
