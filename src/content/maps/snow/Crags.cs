using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>Rock and ice on a large scale, from the cliffs by the road to the peaks.</summary>
internal static class Crags
{
    private static readonly Color Alpenglow = Color.Hex(0xFFE9E4);
    private static readonly Color PeakShade = Color.Hex(0xA9BDF0);
    private static readonly Color LitRock = Color.Hex(0xA394C4);
    private static readonly Color ShadedRock = Color.Hex(0x6877B8);
    private static readonly Color Haze = Color.Hex(0xC9CFF2);

    /// <summary>A buttress about 4 wide and high, with a cornice and icicles.</summary>
    public static Prop Cliff { get; } =
        new((kit, dice) => DrawButtress(kit, dice, dice.Range(3.2f, 4.4f)), variants: 6);

    /// <summary>A tower of glacier ice.</summary>
    public static Prop Serac { get; } =
        new(
            (kit, dice) =>
            {
                using var glow = kit.Glow(0.45f);
                using var tilt = kit.Turned(0, 0, dice.Range(-9f, 9));
                var height = dice.Range(1.8f, 3.4f);
                kit.Loft(
                    [
                        Ring(dice, 1.2f, -0.8f),
                        Ring(dice, 1.15f, height * 0.55f),
                        Ring(dice, 0.85f, height),
                        Ring(dice, 0.5f, height + 0.35f),
                    ],
                    (band, side) =>
                        band == 2 ? Frost.Fresh
                        : side % 2 == 0 ? Frost.Crystal
                        : new Paint(Frost.Ice, Color.White),
                    capped: false
                );
                Frost.Cap(kit, new(0, height + 0.15f, 0), 0.8f, 0.4f);
            },
            variants: 6
        );

    /// <summary>A waterfall that has frozen as it fell, between two buttresses.</summary>
    public static Prop Icefall { get; } =
        new(
            (kit, dice) =>
            {
                kit.BothEnds(() =>
                {
                    using (kit.At(new Vector3(4.2f, 0, 0.3f), default, 1.2f))
                        DrawButtress(kit, dice, 4.8f);
                });
                kit.Box(new(0, 2, 1.6f), new(6, 7, 1.5f), Frost.Granite);
                using var glow = kit.Glow(0.65f);
                for (var ledge = 0; ledge < 3; ledge++)
                {
                    var (lip, front) = (5.6f - ledge * 1.9f, 0.6f - ledge * 0.8f);
                    for (var x = -2.3f; x < 2.4f; x += 0.46f)
                    {
                        var top = new Vector3(x, lip + dice.Range(-0.25f, 0.1f), front);
                        kit.Pipe(
                            [
                                top + new Vector3(0, 0.15f, 0.9f),
                                top,
                                top + new Vector3(0, -0.6f, -0.3f),
                                top + new Vector3(0, -3.6f, -0.35f),
                            ],
                            0.33f,
                            new Paint(
                                Frost.DeepIce.Shaded(dice.Range(0.85f, 1.1f)),
                                dice.Chance(0.5f) ? Color.White : Frost.PaleIce
                            ),
                            sides: 4
                        );
                    }
                    Frost.Icicles(
                        kit,
                        new(-2.5f, lip - 0.3f, front - 0.68f),
                        new(2.5f, lip - 0.3f, front - 0.68f),
                        17,
                        1.2f
                    );
                }
            },
            variants: 1
        );

    /// <summary>A cairn with a mast and a board that names the pass.</summary>
    public static Prop SummitSign { get; } =
        new(kit =>
        {
            kit.BothEnds(() =>
                kit.Tube(new(1.5f, -0.5f, 0.1f), new(1.5f, 2.9f, 0.1f), 0.11f, Palette.Leather)
            );
            kit.Box(new(0, 2.92f, 0), new(4, 0.24f, 0.5f), Frost.Blanket, bevel: 0.1f);
            using var glow = kit.Glow(0.5f);
            kit.Box(new(0, 2.2f, 0), new(3.8f, 1.25f, 0.16f), Color.Hex(0xB5382C), bevel: 0.04f);
            Frost.Icicles(kit, new(-1.8f, 1.6f, -0.05f), new(1.8f, 1.6f, -0.05f), 20, 0.4f);
            using (kit.At(0, 2.42f, -0.1f))
                kit.Text("SUMMIT", 0.46f, Color.White);
            using (kit.At(0, 1.9f, -0.1f))
                kit.Text("2760 M", 0.3f, Palette.Cream);
        });

    /// <summary>A hot spring's mouth, ringed with wet stone.</summary>
    public static Prop Spring { get; } =
        new(kit =>
        {
            kit.Lathe(
                Outlines.Of((0.78f, 0), (0.62f, 0.08f), (0.45f, 0.08f), (0.4f, 0.03f)),
                9,
                (_, side) => side % 2 == 0 ? Color.Hex(0xD9822B) : Color.Hex(0xB5622A),
                capped: false
            );
            using (kit.Glow(0.7f))
                kit.Lathe(Outlines.Of((0.46f, 0), (0.45f, 0.06f)), 9, Palette.Mint);
        });

    public static Prop SteamingPool { get; } =
        new(kit =>
        {
            using (kit.Glow(0.7f))
                kit.Lathe(Outlines.Of((1.5f, -0.3f), (1.5f, 0.3f)), 9, Palette.Mint);
            kit.Around(
                11,
                () => kit.Blob(new(1.6f, 0.15f, 0), new(0.35f, 0.32f, 0.55f), Frost.Granite, detail: 0)
            );
        })
        {
            Enliven = stand => Frost.AddPlume(stand, Vector3.UnitY * 0.5f, width: 0.9f),
        };

    public static Prop Geyser { get; } =
        new(kit =>
        {
            using var glow = kit.Glow(0.8f);
            kit.Lathe(
                Outlines.Of((0.42f, 0), (0.18f, 0.3f), (0.24f, 1.2f), (0.48f, 1.65f), (0, 1.9f)),
                8,
                new Paint(Color.Hex(0x1FBFB0), Color.Hex(0xC8FFF4))
            );
        });

    public static Prop IceBlock { get; } =
        new(kit =>
        {
            using (kit.Glow(0.4f))
                kit.Box(new(0, 0.48f, 0), new(1.9f, 1, 1), new Paint(Frost.Ice, Frost.PaleIce), bevel: 0.1f);
        });

    /// <summary>A horn of ridges and gullies, painted as the dawn lights it: rose on the left, blue on the right.</summary>
    public static Prop Peak(float radius, float height, float haze) =>
        new(
            (kit, dice) =>
            {
                const int sides = 14;
                float[] levels = [-0.1f, 0.2f, 0.4f, 0.58f, 0.78f, 1];
                var lean = dice.Range(-0.18f, 0.18f) * radius;
                var spurs = Enumerable
                    .Range(0, sides)
                    .Select(side => side % 2 == 0 ? dice.Range(0.95f, 1.25f) : dice.Range(0.62f, 0.8f))
                    .ToArray();
                var rings = Array.ConvertAll(levels, Contour);
                using var glow = kit.Glow();
                foreach (var (below, above) in rings.Zip(rings.Skip(1)))
                {
                    for (var side = 0; side < sides; side++)
                    {
                        var next = (side + 1) % sides;
                        Facet(below[side], above[side], above[next]);
                        Facet(below[side], above[next], below[next]);
                    }
                }

                Vector3[] Contour(float level) =>
                    [
                        .. spurs.Select(
                            (spur, side) =>
                            {
                                var round =
                                    Outlines.Direction(360f * side / sides)
                                    * radius
                                    * spur
                                    * MathF.Pow(1 - level, 1.15f);
                                var crag = level is > 0 and < 1
                                    ? dice.Within(new Vector3(radius * 0.05f, height * 0.07f, 0))
                                    : default;
                                return new Vector3(round.X + lean * level, level * height, round.Y * 0.7f)
                                    + crag;
                            }
                        ),
                    ];

                void Facet(Vector3 a, Vector3 b, Vector3 c)
                {
                    var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
                    var light = Ease.Smooth(0.5f - 1.3f * normal.X);
                    var isBare = a.Y < height * 0.7f && dice.Chance(0.3f);
                    var color = isBare
                        ? Color.Lerp(ShadedRock, LitRock, light)
                        : Color.Lerp(PeakShade, Alpenglow, light);
                    kit.Triangle(a, b, c, Misted(a), Misted(b), Misted(c));

                    Color Misted(Vector3 corner) =>
                        Color.Lerp(color, Haze, haze + 0.7f * Ease.Clamp01(1 - corner.Y / (height * 0.45f)));
                }
            },
            variants: 6
        );

    private static void DrawButtress(MeshBuilder kit, RandomSource dice, float height)
    {
        var brow = Ring(dice, 1.9f, height);
        kit.Loft(
            [
                Ring(dice, 2.4f, -1.5f),
                Ring(dice, 2.1f, height * 0.35f),
                Ring(dice, 1.75f, height * 0.7f),
                brow,
            ],
            Frost.Granite,
            capped: false
        );
        kit.Loft([Cornice(1.1f, -0.1f), Cornice(1.12f, 0.25f), Cornice(0.7f, 0.65f)], Frost.Blanket);
        var eaves = Cornice(1.06f, -0.08f);
        foreach (
            var (from, to) in eaves
                .Zip([.. eaves[1..], eaves[0]])
                .Where(edge => edge.First.Z + edge.Second.Z < 0)
        )
            Frost.Icicles(kit, from, to, 6, 1.2f);

        Vector3[] Cornice(float spread, float rise) =>
            Array.ConvertAll(
                brow,
                corner => new Vector3(corner.X * spread, corner.Y + rise, corner.Z * spread)
            );
    }

    private static Vector3[] Ring(RandomSource dice, float radius, float y) =>
        Array.ConvertAll(
            Outlines.Circle(radius, 7),
            corner => new Vector3(corner.X, y, corner.Y * 0.8f) + dice.Within(new Vector3(0.14f * radius))
        );
}
