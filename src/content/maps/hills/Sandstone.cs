using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Hills;

/// <summary>The canyon's rock, laid down in beds: mesas, buttes, hoodoos, cliffs and arches.</summary>
internal static class Sandstone
{
    public const float RimSpan = 1.7f;

    public static readonly Color Rust = Color.Hex(0xB9482E);
    public static readonly Color Brick = Color.Hex(0xD2603A);
    public static readonly Color Apricot = Color.Hex(0xEA8A4E);
    public static readonly Color Chalk = Color.Hex(0xF2B983);
    public static readonly Color Plum = Color.Hex(0x9A3F38);

    /// <summary>How far every other corner of a formation is set back, which cuts clefts into its walls.</summary>
    private const float Fluting = 0.17f;

    /// <summary>A slope of scree, a sheer wall with a ledge, and a hard cap.</summary>
    private static readonly Bed[] Table =
    [
        new(1.35f, -0.3f, Brick),
        new(1.02f, 0.16f, Apricot),
        new(0.88f, 0.3f, Plum),
        new(0.86f, 0.38f, Brick),
        new(0.85f, 0.55f, Chalk),
        new(0.84f, 0.61f, Apricot),
        new(0.76f, 0.65f, Rust),
        new(0.74f, 0.86f, Chalk),
        new(0.76f, 0.91f, Brick),
        new(0.74f, 0.98f, Apricot),
        new(0.5f, 1, Apricot),
    ];

    /// <summary>A tower on a wide skirt of scree.</summary>
    private static readonly Bed[] Tower =
    [
        new(2.3f, -0.2f, Brick),
        new(1.5f, 0.16f, Apricot),
        new(1, 0.36f, Chalk),
        new(0.92f, 0.41f, Rust),
        new(0.86f, 0.66f, Brick),
        new(0.8f, 0.86f, Chalk),
        new(0.82f, 0.9f, Brick),
        new(0.72f, 0.98f, Apricot),
        new(0.4f, 1, Apricot),
    ];

    /// <summary>Soft beds worn to a waist under a capstone.</summary>
    private static readonly Bed[] Chimney =
    [
        new(1.7f, -0.35f, Brick),
        new(1.1f, 0.1f, Rust),
        new(0.85f, 0.26f, Chalk),
        new(0.95f, 0.33f, Apricot),
        new(0.88f, 0.45f, Brick),
        new(0.58f, 0.58f, Chalk),
        new(0.68f, 0.65f, Apricot),
        new(0.4f, 0.82f, Plum),
        new(0.9f, 0.86f, Brick),
        new(0.82f, 0.96f, Apricot),
        new(0.35f, 1, Apricot),
    ];

    /// <summary>Ledge upon ledge, for rock that is seen from close by.</summary>
    private static readonly Bed[] Wall =
    [
        new(1.15f, -0.6f, Rust),
        new(1.03f, 0.12f, Apricot),
        new(0.95f, 0.15f, Plum),
        new(0.93f, 0.2f, Brick),
        new(0.98f, 0.25f, Brick),
        new(0.95f, 0.4f, Chalk),
        new(0.93f, 0.47f, Apricot),
        new(0.84f, 0.5f, Rust),
        new(0.83f, 0.66f, Apricot),
        new(0.87f, 0.7f, Chalk),
        new(0.86f, 0.75f, Brick),
        new(0.8f, 0.93f, Apricot),
        new(0.68f, 0.99f, Apricot),
        new(0.4f, 1, Apricot),
    ];

    private static readonly Bed[] Slabs =
    [
        new(1.05f, -0.6f, Rust),
        new(1, 0.4f, Apricot),
        new(0.8f, 0.46f, Chalk),
        new(0.84f, 0.6f, Brick),
        new(0.78f, 0.96f, Apricot),
    ];

    public static Prop Mesa { get; } = Formation(Table, new(20, 14, 11), sides: 18);
    public static Prop Butte { get; } = Formation(Tower, new(4, 16, 3.4f), sides: 10);
    public static Prop Hoodoo { get; } = Formation(Chimney, new(0.95f, 4.6f, 0.9f), sides: 6);
    public static Prop Cliff { get; } = Formation(Wall, new(4.3f, 6.5f, 2.9f), sides: 12);
    public static Prop Ledge { get; } = Formation(Slabs, new(1.3f, 0.9f, 0.9f), sides: 7);
    public static Prop Boulder { get; } = Landforms.Stone(Color.Hex(0xC99A84), 0.5f);
    public static Prop Scree { get; } = Landforms.Stone(Color.Hex(0xF0B98A), 0.1f);
    public static Prop Pebble { get; } = Landforms.Stone(Color.Hex(0xC8744C), 0.055f);

    /// <summary>The broken edge of the bed that carries the road.</summary>
    public static Prop Rim { get; } =
        new(
            (kit, dice) =>
            {
                using var place = kit.At(
                    new Vector3(RimSpan / 2, -0.12f, dice.Range(-0.1f, 0.1f)),
                    new(0, dice.Range(-14f, 14), 0)
                );
                using var size = kit.Scaled(
                    dice.Range(0.75f, 1.15f),
                    dice.Range(0.38f, 0.66f),
                    dice.Range(0.6f, 0.85f)
                );
                kit.Append(Ledge.Pick(dice));
            },
            variants: 12
        );

    /// <summary>About 11 wide and 6 high.</summary>
    public static Prop Arch { get; } = new(DrawArch, variants: 3);

    /// <summary>Mesas and buttes so far off that the evening has turned them to one colour.</summary>
    public static Prop[] Skyline(Color haze) =>
        [
            Formation(Faded(Table, haze), new(36, 24, 14), sides: 10, glow: 0.7f),
            Formation(Faded(Tower, haze), new(8, 30, 6), sides: 7, glow: 0.7f),
            Formation(Faded(Tower, haze), new(3.5f, 25, 3), sides: 6, glow: 0.7f),
        ];

    /// <param name="size">The radius along x, the height and the radius along z.</param>
    private static Prop Formation(Bed[] beds, Vector3 size, int sides, float glow = 0.12f) =>
        new(
            (kit, dice) =>
            {
                using var haze = kit.Glow(glow);
                var buttresses = Enumerable
                    .Range(0, sides)
                    .Select(side => dice.Range(0.9f, 1.12f) - side % 2 * Fluting)
                    .ToArray();
                kit.Loft(
                    [.. beds.Select(Ring), Ring(beds[^1] with { Reach = 0, Level = 1 })],
                    (band, side) => beds[band].Color.Shaded(1 + 0.04f * Jitter.Of(band, side)),
                    capped: false
                );

                Vector3[] Ring(Bed bed) =>
                    [
                        .. buttresses.Select(
                            (reach, side) =>
                            {
                                var round =
                                    Outlines.Direction(360f * side / sides)
                                    * (bed.Reach * reach * dice.Range(0.97f, 1.03f));
                                return new Vector3(round.X, bed.Level, round.Y) * size;
                            }
                        ),
                    ];
            },
            variants: 6
        );

    private static Bed[] Faded(Bed[] beds, Color haze) =>
        Array.ConvertAll(beds, bed => bed with { Color = Color.Lerp(bed.Color, haze, 0.8f) });

    private static void DrawArch(MeshBuilder kit, RandomSource dice)
    {
        // From a foot to the crown: the opening's edge, the outer edge, and the colour of the bed above them.
        (Vector2 Inner, Vector2 Outer, Color Color)[] half =
        [
            (new(2.2f, -2.5f), new(6.2f, -2.5f), Rust),
            (new(2.8f, 0.7f), new(5.4f, 0.7f), Chalk),
            (new(3, 1.1f), new(5.1f, 1.1f), Brick),
            (new(3.1f, 2.2f), new(4.9f, 2.3f), Plum),
            (new(3, 2.5f), new(5, 2.7f), Apricot),
            (new(2.6f, 3.3f), new(4.6f, 4), Chalk),
            (new(2.35f, 3.6f), new(4.3f, 4.5f), Brick),
            (new(1.6f, 4.15f), new(3, 5.4f), Apricot),
            (new(0.6f, 4.5f), new(1, 5.6f), Apricot),
        ];
        var sections = half.Select(section => Section(section.Inner, section.Outer, -1))
            .Concat(half.Reverse().Select(section => Section(section.Inner, section.Outer, 0.9f)));
        using var haze = kit.Glow(0.12f);
        kit.Loft([.. sections], (band, _) => half[Math.Min(band, 2 * half.Length - 2 - band)].Color);

        Vector3[] Section(Vector2 inner, Vector2 outer, float side)
        {
            var thickness = 0.3f + Vector2.Distance(inner, outer) * 0.3f;
            return [Corner(0, -0.5f), Corner(0.45f, -1), Corner(1, -0.6f), Corner(1, 0.7f), Corner(0, 0.7f)];

            Vector3 Corner(float outward, float depth) =>
                new Vector3(Vector2.Lerp(inner, outer, outward) * new Vector2(side, 1), depth * thickness)
                + dice.Within(new Vector3(0.14f, 0.04f, 0.12f));
        }
    }

    /// <summary>One layer of rock, from its foot up to the next; reach and level are shares of the whole.</summary>
    private readonly record struct Bed(float Reach, float Level, Color Color);
}
