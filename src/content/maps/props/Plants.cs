/*
 * Grows plants from tubes, blobs, lathed shapes and single triangles, coloured by the caller. Most
 * makers return a prop whose drawing rolls dice for its sizes and blob shapes, so that plants of a
 * kind differ; Flower rolls none. Trunks, bushes, blades and reeds start below y = 0, which keeps
 * them rooted on uneven ground. The trees pair a detailed model with cheaper means for the
 * distance, either a separate prop or fewer sides.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>Trees and small growth, in whatever colours a map wants.</summary>
public static class Plants
{
    private static readonly Paint Bark = new(Color.Hex(0x5A3420), Color.Hex(0x84502C));

    /// <summary>A round tree about 4 high, of 270 triangles: for the first rows.</summary>
    public static Prop Broadleaf(Paint leaves, Color? fruit = null) =>
        new(
            (kit, dice) =>
            {
                // Moves the top of the trunk and all the leaves together, so that the crown stays
                // on its trunk.
                var lean = dice.Range(-0.15f, 0.15f);
                var crown = new Vector3(lean, 2.6f, 0);
                // Ends at 2, well inside the crown, whose underside is near 1.4.
                kit.Tube(new(0, -0.5f, 0), new(lean, 2, 0), 0.26f, Bark, endRadius: 0.13f);
                kit.Blob(crown, new(1.3f, 1.2f, 1.3f), leaves, dice.Range(0, 99));
                kit.Blob(
                    new(lean - 0.8f, dice.Range(1.8f, 2.1f), -0.45f),
                    new(0.85f, 0.75f, 0.85f),
                    leaves,
                    dice.Range(0, 99)
                );
                kit.Blob(
                    new(lean + 0.85f, dice.Range(1.9f, 2.4f), 0.3f),
                    new(0.8f, 0.7f, 0.8f),
                    leaves,
                    dice.Range(0, 99)
                );
                // Without a fruit colour the loop ends at its first test. Fruit rolls come last,
                // so the same dice give the same tree with or without fruit.
                for (var i = 0; i < 9 && fruit is { } ripe; i++)
                {
                    // Steps of 40 degrees with up to 20 of jitter spread 9 fruits right round, and
                    // neighbours stay at least about 20 degrees apart.
                    var round = Outlines.Direction(i * 40 + dice.Range(0f, 20));
                    // Normalising puts each fruit at 1.3 from the crown's centre, about its
                    // surface, whatever height was rolled.
                    var outward = Vector3.Normalize(new Vector3(round.X, dice.Range(-0.4f, 0.6f), round.Y));
                    kit.Ball(crown + outward * 1.3f, 0.13f, ripe, detail: 0);
                }
            }
        );

    /// <summary>The same tree in 50 triangles, for the distance.</summary>
    public static Prop FarBroadleaf(Paint leaves) =>
        new(
            (kit, dice) =>
            {
                // Three sides are the fewest that make a closed trunk, and its top at 1.6 is
                // hidden in the leaves.
                kit.Tube(new(0, -0.8f, 0), new(0, 1.6f, 0), 0.24f, Bark, sides: 3, endRadius: 0.14f);
                kit.Blob(new(0, 2.4f, 0), new(1.45f, 1.35f, 1.45f), leaves, dice.Range(0, 99), detail: 0);
                kit.Blob(new(-0.85f, 1.8f, -0.4f), new(1, 0.85f, 1), leaves, dice.Range(0, 99), detail: 0);
            }
        );

    /// <summary>A slim tree about 5 high.</summary>
    public static Prop Poplar(Paint leaves) =>
        new(
            (kit, dice) =>
            {
                kit.Tube(new(0, -0.6f, 0), new(0, 1.2f, 0), 0.16f, Bark, sides: 4);
                // The foot is left open because the trunk, 0.16 thick in radius, nearly fills the
                // opening of 0.2. Only the height of the tip varies.
                kit.Lathe(
                    Outlines.Of(
                        (0.2f, 0.7f),
                        (0.68f, 1.5f),
                        (0.72f, 2.5f),
                        (0.45f, 3.9f),
                        (0, dice.Range(4.7f, 5.3f))
                    ),
                    6,
                    leaves,
                    capped: false
                );
            }
        );

    /// <summary>A conifer about 4.3 high; fewer sides make it cheaper.</summary>
    public static Prop Pine(Paint needles, int sides = 8) =>
        new(
            (kit, dice) =>
            {
                // A whole division: 8 sides give a trunk of 5 and 4 sides give 3. Fewer than 4
                // would leave it only 2, which enclose nothing.
                kit.Tube(new(0, -0.7f, 0), new(0, 0.9f, 0), 0.2f, Bark, sides: sides / 2 + 1);
                var spread = dice.Range(1.15f, 1.4f);
                for (var tier = 0; tier < 3; tier++)
                {
                    // The cones stand at 0.7, 1.65 and 2.6 and are 1.75 high, so each tip reaches
                    // into the cone above. The last tip, at 4.35, sets the height of the tree.
                    var foot = 0.7f + tier * 0.95f;
                    // A turn of its own for each cone keeps their edges from lining up. With 6
                    // sides or fewer the undersides are left out to save triangles.
                    using (kit.Turned(0, dice.Range(0f, 90), 0))
                        kit.Lathe(
                            Outlines.Of((spread * (1 - tier * 0.24f), foot), (0, foot + 1.75f)),
                            sides,
                            needles,
                            capped: sides > 6
                        );
                }
            }
        );

    public static Prop Bush(Paint leaves) =>
        new(
            (kit, dice) =>
            {
                // The three blobs reach about 0.22 to 0.25 below the ground, so the bush sits in
                // it instead of balancing on round ends.
                kit.Blob(new(0, 0.25f, 0), new(0.58f, 0.5f, 0.55f), leaves, dice.Range(0, 99), detail: 0);
                kit.Blob(
                    new(0.5f, 0.14f, -0.12f),
                    new(0.42f, 0.36f, 0.4f),
                    leaves,
                    dice.Range(0, 99),
                    detail: 0
                );
                kit.Blob(
                    new(-0.48f, 0.1f, 0.1f),
                    new(0.38f, 0.32f, 0.38f),
                    leaves,
                    dice.Range(0, 99),
                    detail: 0
                );
            }
        );

    /// <summary>A few blades of grass, seen from -z only: strew it with little turn.</summary>
    public static Prop Tuft(Paint blades, float height = 0.2f) =>
        new(
            (kit, dice) =>
            {
                using var glow = kit.Glow(0.75f);
                for (var blade = -2; blade <= 2; blade++)
                {
                    var foot = new Vector3(blade * 0.028f, -0.02f, dice.Range(-0.04f, 0.04f));
                    // The height scales only the offset from the foot. Multiplying by the blade
                    // number fans the tips outwards: the middle blade stays upright in x and the
                    // outer ones lean most. At a height of 0.2 a blade rises 0.13 to 0.23.
                    var tip =
                        foot
                        + new Vector3(blade * dice.Range(0.1f, 0.25f), dice.Range(0.65f, 1.15f), 0.2f)
                            * height;
                    // Half the width at the foot, 0.02 for a height of 0.2; the constant part
                    // keeps short grass from becoming too thin to see.
                    var half = new Vector3(0.014f + height * 0.03f, 0, 0);
                    // The order of the corners decides which side is visible, so swapping the two
                    // feet would hide the blade from -z.
                    kit.Triangle(foot - half, tip, foot + half, blades);
                }
            }
        );

    /// <summary>One flower on its stalk, seen from -z only.</summary>
    public static Prop Flower(Color petals, Color heart, float height = 0.24f) =>
        new(kit =>
        {
            using var glow = kit.Glow(0.6f);
            var stalk = new Vector3(height * 0.035f, 0, 0);
            // The stalk ends slightly above and behind the head, which covers its tip.
            kit.Triangle(-stalk, new(0, height * 1.1f, 0.01f), stalk, Color.Hex(0x3F8A2E));
            // Scales the head by the height, so its sizes are shares of it: petals of 0.27 reach
            // about 0.065 on a flower of 0.24. The tilt and the heart's offset of -0.03 apply
            // inside this scope.
            using (kit.At(new Vector3(0, height, -0.01f), new Vector3(25, 0, 0), height))
            {
                kit.Flat(Outlines.Star(0.27f, 0.17f, 6), 0, petals);
                kit.Flat(Outlines.Circle(0.1f, 5), -0.03f, heart);
            }
        });

    public static Prop Reeds { get; } =
        new(
            (kit, dice) =>
            {
                for (var i = 0; i < 4; i++)
                {
                    // Scatters the foot, then sinks it by 0.2, so a reed of 0.8 to 1.2 shows 0.6
                    // to 1 above the ground.
                    var foot = dice.Within(new Vector3(0.2f, 0, 0.2f)) - Vector3.UnitY * 0.2f;
                    var tip = foot + new Vector3(dice.Range(-0.15f, 0.15f), dice.Range(0.8f, 1.2f), 0);
                    kit.Tube(foot, tip, 0.035f, Color.Hex(0x6FAE3A), sides: 3, endRadius: 0);
                    // Reeds 0 and 2 get a thicker brown head from 70 to 90 percent of the stem.
                    // Interpolating between foot and tip keeps it in line with a leaning reed.
                    if (i % 2 == 0)
                        kit.Tube(
                            Vector3.Lerp(foot, tip, 0.7f),
                            Vector3.Lerp(foot, tip, 0.9f),
                            0.04f,
                            Bark,
                            sides: 3
                        );
                }
            }
        );
}
