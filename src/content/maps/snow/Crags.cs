/*
 * Builds the rock and ice props, most of them from jittered rings of seven corners joined by
 * lofts. Ring makes one outline, DrawLedge stacks four of them under a snow cornice, and
 * DrawButtress pairs two ledges for Cliff and for the flanks of Icefall. Spire uses the same rings
 * for Serac and Tooth. The lofts of rock start well below y 0, and -z is the side meant to be
 * seen. One random source is handed down and drawn from in order, so an added or moved draw can
 * alter the shapes after it.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>The rock and ice that stand by the road.</summary>
internal static class Crags
{
    /// <summary>A buttress about 4 wide and high, with a cornice and icicles.</summary>
    public static Prop Cliff { get; } =
        new((kit, dice) => DrawButtress(kit, dice, dice.Range(3.2f, 4.4f)), variants: 6);

    /// <summary>A tower of glacier ice.</summary>
    public static Prop Serac { get; } = Spire(Frost.Crystal, new(Color.Hex(0x1E6FD0), Frost.Ice), glow: 0.6f);

    /// <summary>A splinter of bare rock.</summary>
    public static Prop Tooth { get; } = Spire(Frost.Granite, Paint.Grounded(Frost.Granite.Top), glow: 0);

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
                    // The lips lie at 5.6, 3.7 and 1.8, each 0.8 farther forward than the one
                    // above. A column falls 3.6, more than the 1.9 to the next lip, so its foot
                    // ends out of sight behind the lower ledge.
                    var (lip, front) = (5.6f - ledge * 1.9f, 0.6f - ledge * 0.8f);
                    // The last of the eleven columns stands at about 2.3 and the next would be at
                    // 2.76, so the limit of 2.4 leaves room for rounding in the added steps.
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
                                Frost.DeepIce.Shaded(dice.Range(0.7f, 1)),
                                dice.Chance(0.5f) ? Frost.Ice : Frost.PaleIce
                            ),
                            sides: 4
                        );
                    }
                    // The columns hang 0.35 before the front and are 0.33 in radius, so 0.68 puts
                    // the icicles at their face. A new radius needs a new offset.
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

    /// <summary>The board at the top of the pass.</summary>
    public static Prop SummitSign { get; } =
        new(kit =>
        {
            kit.BothEnds(() =>
                kit.Tube(new(1.5f, -0.5f, 0.1f), new(1.5f, 2.9f, 0.1f), 0.11f, Palette.Leather)
            );
            // The snow reaches down to 2.8, below the board's top at 2.825 and the posts' ends at
            // 2.9, and so covers both.
            kit.Box(new(0, 2.92f, 0), new(4, 0.24f, 0.5f), Frost.Blanket, bevel: 0.1f);
            using var glow = kit.Glow(0.5f);
            kit.Box(new(0, 2.2f, 0), new(3.8f, 1.25f, 0.16f), Color.Hex(0xB5382C), bevel: 0.04f);
            Frost.Icicles(kit, new(-1.8f, 1.6f, -0.05f), new(1.8f, 1.6f, -0.05f), 20, 0.4f);
            using (kit.At(0, 2.42f, -0.1f))
                kit.Text("SUMMIT", 0.46f, Color.White);
            using (kit.At(0, 1.9f, -0.1f))
                kit.Text("2760 M", 0.3f, Palette.Cream);
        });

    public static Prop IceBlock { get; } =
        new(kit =>
        {
            using (kit.Glow(0.4f))
                kit.Box(new(0, 0.48f, 0), new(1.9f, 1, 1), new Paint(Frost.Ice, Frost.PaleIce), bevel: 0.1f);
        });

    /// <summary>A cluster of three pinnacles tipped with snow, their faces in two paints.</summary>
    private static Prop Spire(Paint face, Paint otherFace, float glow) =>
        new(
            (kit, dice) =>
            {
                using var shine = kit.Glow(glow);
                for (var pinnacle = -1; pinnacle <= 1; pinnacle++)
                {
                    // The left pinnacle is turned by 4 to 20 degrees and the right by -20 to -4,
                    // so the random part cannot cancel the spread between them.
                    var lean = new Vector3(0, 0, dice.Range(-8f, 8) - pinnacle * 12);
                    var scale = pinnacle == 0 ? 1 : dice.Range(0.45f, 0.7f);
                    using var place = kit.At(
                        new Vector3(pinnacle * 0.9f, 0, -0.4f * Math.Abs(pinnacle)),
                        lean,
                        scale
                    );
                    var height = dice.Range(2f, 3);
                    // A radius of 0 also takes away the jitter of Ring, so the last ring closes to
                    // a point. Band 1 is the tip, where sides 1, 2, 4 and 5 carry snow and sides
                    // 0, 3 and 6 keep their paint.
                    kit.Loft(
                        [Ring(dice, 1.15f, -1.5f), Ring(dice, 0.7f, height), Ring(dice, 0, height + 0.9f)],
                        (band, side) =>
                            band == 1 && side % 3 > 0 ? Frost.Blanket
                            : side % 2 == 0 ? face
                            : otherFace,
                        capped: false
                    );
                }
            },
            variants: 6
        );

    /// <summary>A tall block of rock with a lower one at its foot.</summary>
    private static void DrawButtress(MeshBuilder kit, RandomSource dice, float height)
    {
        DrawLedge(kit, dice, height);
        // The scale of 0.62 shrinks the height as well: beside a block of 4, the lower one rises
        // about 1.24 to 2.11.
        using (kit.At(new Vector3(dice.Range(-1f, 1), 0, -1.3f), default, 0.62f))
            DrawLedge(kit, dice, height * dice.Range(0.5f, 0.85f));
    }

    private static void DrawLedge(MeshBuilder kit, RandomSource dice, float height)
    {
        // The ring is kept because the cornice has to follow these very corners. A second call to
        // Ring would jitter them anew and the snow would no longer fit the rock.
        var brow = Ring(dice, 1.8f, height);
        kit.Loft(
            [
                Ring(dice, 2.4f, -2.5f),
                Ring(dice, 2.1f, height * 0.35f),
                Ring(dice, 1.75f, height * 0.7f),
                brow,
            ],
            (band, side) => Paint.Grounded(Frost.Granite.Top.Shaded(1 + 0.12f * Jitter.Of(band, side))),
            capped: false
        );
        kit.Loft([Cornice(1.1f, -0.1f), Cornice(1.12f, 0.25f), Cornice(0.7f, 0.65f)], Frost.Blanket);
        // A little narrower than the cornice's lower edge at 1.1, so the icicles have their roots
        // inside the snow.
        var eaves = Cornice(1.06f, -0.08f);
        // Pairing the ring with itself moved on by one gives its seven edges, the last leading
        // back to the first. A negative sum of z means that the middle of the edge is on the -z
        // side, from which icicles are seen.
        foreach (
            var (from, to) in eaves
                .Zip([.. eaves[1..], eaves[0]])
                .Where(edge => edge.First.Z + edge.Second.Z < 0)
        )
            Frost.Icicles(kit, from, to, 5, 1.2f);

        Vector3[] Cornice(float spread, float rise) =>
            Array.ConvertAll(
                brow,
                corner => new Vector3(corner.X * spread, corner.Y + rise, corner.Z * spread)
            );
    }

    /// <summary>
    /// The circle comes in x and y, so its y becomes the depth, squeezed to 0.8. The jitter grows
    /// with the radius and moves the height too, so a ring is not quite level.
    /// </summary>
    private static Vector3[] Ring(RandomSource dice, float radius, float y) =>
        Array.ConvertAll(
            Outlines.Circle(radius, 7),
            corner => new Vector3(corner.X, y, corner.Y * 0.8f) + dice.Within(new Vector3(0.14f * radius))
        );
}
