/*
 * Models the small roadside props: fence, log, stump, bushes and flowers. Each prop wraps a
 * builder that draws into a kit, and most builders also take dice, so that their copies can differ
 * in height, lean or scatter. The flower props come from helper methods that fix the colours once
 * and return a prop for each colouring. Glow and placement are scopes on the kit and affect only
 * what is drawn before they are disposed, so the order of statements matters.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Village;

/// <summary>What stands between the camera and the road: all of it low enough to hide no wheel.</summary>
internal static class Wayside
{
    /// <summary>
    /// The length of one paling. Lengths set this far apart join without a seam: the pales stand at
    /// 0.12, 0.36 and so on to 1.08, and the next length's first, at 1.32, keeps the same gap of
    /// 0.24.
    /// </summary>
    public const float Span = 1.2f;

    private static readonly Paint Bark = new(Color.Hex(0x6B3F22), Color.Hex(0xA06A38));
    private static readonly Color Heartwood = Color.Hex(0xF2CE8E);
    private static readonly Paint Leaves = new(Color.Hex(0x2F8A30), Color.Hex(0x7FD040));

    /// <summary>A length of knee-high paling.</summary>
    public static Prop Paling { get; } =
        new(
            (kit, dice) =>
            {
                const int Pales = 5;
                using var glow = kit.Glow(0.7f);
                kit.Tube(new(0, 0.2f, 0.04f), new(Span, 0.2f, 0.04f), 0.035f, Palette.Wood, sides: 4);
                for (var pale = 0; pale < Pales; pale++)
                {
                    // The shoulders are cut 0.06 below this height to form the point, while the
                    // foot reaches 0.1 below ground so that a leaning pale shows no gap.
                    var top = dice.Range(0.33f, 0.39f);
                    using (
                        kit.At(new Vector3((pale + 0.5f) * Span / Pales, 0, 0), new(0, 0, dice.Range(-5f, 5)))
                    )
                        kit.Flat(
                            Outlines.Of(
                                (-0.05f, -0.1f),
                                (0.05f, -0.1f),
                                (0.05f, top - 0.06f),
                                (0, top),
                                (-0.05f, top - 0.06f)
                            ),
                            0,
                            Paint.Grounded(Color.White, 0.85f)
                        );
                }
            }
        );

    public static Prop Log { get; } =
        new(kit =>
        {
            // The bark is the thicker tube (0.14 against 0.11) but the shorter by 0.01 at each
            // end, so the heartwood shows as a pale disc inside a ring of bark.
            kit.Tube(new(-0.45f, 0.1f, 0), new(0.45f, 0.1f, 0), 0.14f, Bark, sides: 7);
            kit.Tube(new(-0.46f, 0.1f, 0), new(0.46f, 0.1f, 0), 0.11f, Heartwood, sides: 7);
            kit.Tube(new(0.1f, 0.15f, 0), new(0.22f, 0.34f, -0.08f), 0.05f, Bark, sides: 4);
        });

    /// <summary>
    /// Five outline points give four bands. Bands 0 to 2, the flared foot, the side and the rim,
    /// are bark; band 3 runs in to radius 0 and is the cut top. The outline thus closes itself
    /// above, and its open bottom lies below ground.
    /// </summary>
    public static Prop Stump { get; } =
        new(kit =>
            kit.Lathe(
                Outlines.Of((0.3f, -0.08f), (0.19f, 0.07f), (0.17f, 0.25f), (0.14f, 0.25f), (0, 0.26f)),
                7,
                (band, _) => band < 3 ? Bark : Heartwood,
                capped: false
            )
        );

    public static Prop[] Blossoms { get; } =
    [Blossoming(Palette.Pink), Blossoming(Color.White), Blossoming(Palette.Yellow)];

    public static Prop[] Lupins { get; } =
    [
        Spikes(new(Color.Hex(0x4A5FE0), Color.Hex(0xB4CBFF))),
        Spikes(new(Color.Hex(0xF0508C), Color.Hex(0xFFD0E0))),
    ];

    /// <summary>Drifts of one kind of flower each, seen from -z only.</summary>
    public static Prop[] Drifts { get; } =
    [
        Drift(Color.White, Palette.Yellow),
        Drift(Palette.Yellow, Palette.Orange),
        Drift(Palette.Red, Palette.Charcoal),
    ];

    private static Prop Drift(Color petals, Color heart)
    {
        // Made once for each drift, outside the builder, so that every build picks from the same
        // flower prop.
        var flower = Plants.Flower(petals, heart);
        return new(
            (kit, dice) =>
            {
                for (var i = 0; i < 4; i++)
                {
                    // The zero in the middle of the spread keeps the flowers on the ground while
                    // they scatter sideways and in depth.
                    using (kit.At(dice.Within(new Vector3(0.3f, 0, 0.2f)), scale: dice.Range(0.75f, 1.2f)))
                        kit.Append(flower.Pick(dice));
                }
            }
        );
    }

    private static Prop Spikes(Paint petals) =>
        new(
            (kit, dice) =>
            {
                // Drawn before the glow begins, so that the grass is left out of it.
                kit.Append(Flora.LongGrass.Pick(dice));
                using var glow = kit.Glow(0.45f);
                for (var spike = -1; spike <= 1; spike++)
                {
                    var tip = new Vector3(spike * 0.15f, dice.Range(0.36f, 0.52f), dice.Range(-0.08f, 0.08f));
                    kit.Triangle(new(-0.015f, 0, 0), tip, new(0.015f, 0, 0), Leaves);
                    // Petals start 42% of the way up the leaf: a tip 0.5 high is bare to 0.21.
                    // Scaling the tip itself keeps the spike on the line of its leaf.
                    kit.Tube(0.42f * tip, tip, 0.04f, petals, sides: 3, endRadius: 0.01f);
                }
            }
        );

    private static Prop Blossoming(Color petals) =>
        new(
            (kit, dice) =>
            {
                Mound(new(0, 0.12f, 0), new(0.32f, 0.3f, 0.3f));
                Mound(new(0.32f, 0.05f, -0.08f), new(0.25f, 0.21f, 0.23f));
                Mound(new(-0.3f, 0.04f, -0.04f), new(0.23f, 0.19f, 0.22f));

                void Mound(Vector3 centre, Vector3 size)
                {
                    // The leaves come before the glow, which is meant for the blossoms alone.
                    kit.Blob(centre, size, Leaves, dice.Range(0, 99), detail: 0);
                    using var glow = kit.Glow(0.7f);
                    for (var i = 0; i < 4; i++)
                    {
                        // Turns go -25, 10, 45, 80 while the tilt alternates between 10 to 25 and
                        // 45 to 60, which spreads four blossoms over the mound in a zigzag.
                        var facing = new Vector3(dice.Range(10f, 25) + i % 2 * 35, i * 35 - 25, 0);
                        var outward = Vector3.Transform(
                            -Vector3.UnitZ,
                            Rotations.Euler(facing.X, facing.Y, 0)
                        );
                        // Scaling by size fits the direction to the mound's uneven shape. The
                        // blossom is turned by the same angles that gave the direction, so it lies
                        // flat against the leaves; change both together.
                        using (kit.At(centre + 0.95f * size * outward, facing))
                            kit.Flat(Outlines.Circle(0.04f, 5), 0, petals);
                    }
                }
            }
        );
}
