/*
 * Makes scenery whose shape comes from the dice handed to each drawing, so that the variants of a
 * prop differ. Stone deforms a single blob, Mountain lofts a skin over jittered rings, and Cloud
 * sets scaled puffs in a row. Their order of rolls is part of the shape: a roll added early
 * changes what comes after it.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>Stones, mountains and clouds.</summary>
public static class Landforms
{
    /// <summary>A stone of 20 triangles, half sunk, about twice <paramref name="radius"/> across.</summary>
    public static Prop Stone(Color color, float radius) =>
        new(
            (kit, dice) =>
                kit.Blob(
                    new(0, radius * 0.2f, 0),
                    new Vector3(1.1f, dice.Range(0.6f, 0.85f), 0.85f) * radius,
                    Paint.Grounded(color),
                    dice.Range(0, 99),
                    jitter: 0.25f,
                    detail: 0
                )
        );

    /// <summary>A craggy peak, capped in another colour near its top. It is lit softly, as through haze.</summary>
    public static Prop Mountain(Paint rock, Color cap, float radius, float height) =>
        new(
            (kit, dice) =>
            {
                const int sides = 11;
                const float capFrom = 0.62f;
                using var haze = kit.Glow(0.45f);
                // Heights as shares of the whole: -0.15, 0.45, 0.62, 0.87 and 1. The first lies
                // below the ground to hide the foot.
                float[] levels = [-0.15f, capFrom * 0.72f, capFrom, (1 + capFrom) / 2 + 0.06f, 1];
                var summit = dice.Within(new Vector3(radius * 0.2f, 0, radius * 0.1f));
                // Five rings make four bands. Bands 2 and 3 wear the cap, and sides 1, 5 and 9 of
                // band 1 do too, so that the cap's edge runs down in tongues.
                kit.Loft(
                    Array.ConvertAll(levels, Ring),
                    (band, side) =>
                        band >= 2 || (band == 1 && side % 4 == 1)
                            ? Color.Lerp(cap, rock.Top, 0.24f + 0.24f * Jitter.Of(band, side))
                            : rock,
                    capped: false
                );

                // Makes one ring of 11 points, shifted towards the summit in proportion to its
                // level.
                Vector3[] Ring(float level) =>
                    [
                        .. Enumerable
                            .Range(0, sides)
                            .Select(side =>
                            {
                                // The reach falls to zero at level 1, so the last ring closes in a
                                // single point whatever the dice give.
                                var reach = radius * MathF.Pow(1 - level, 0.95f) * dice.Range(0.78f, 1.2f);
                                // Adding the level twists each ring against the one below, by up
                                // to one side, so that the ridges run aslant.
                                var round = Outlines.Direction(360f * (side + level) / sides) * reach;
                                // The foot and the summit get no crag and keep their exact
                                // heights. The ring at 0.87 can rise to 0.96 at most and stays
                                // under the summit.
                                var crag = level is > 0 and < 1 ? dice.Range(-0.09f, 0.09f) : 0;
                                return summit * level
                                    + new Vector3(round.X, (level + crag) * height, round.Y * 0.7f);
                            }),
                    ];
            },
            variants: 6
        );

    /// <summary>A heap of unlit puffs with a flat underside, about 24 long.</summary>
    public static Prop Cloud(Paint vapour) =>
        new(
            (kit, dice) =>
            {
                using var glow = kit.Glow();
                // There must be at least 2 puffs, since the next step divides by one less than
                // their number.
                var puffs = dice.Range(3, 6);
                for (var i = 0; i < puffs; i++)
                {
                    // Runs from -1 to 1 along the cloud; the float 1f keeps the division from
                    // being a whole one. Three puffs get -1, 0 and 1, and so stand at x = -6, 0
                    // and 6, close enough to merge.
                    var place = i / (puffs - 1f) * 2 - 1;
                    // Puffs shrink towards the ends, to 55 percent of their rolled size, so that
                    // the heap tapers.
                    var radius = dice.Range(4.6f, 6.2f) * (1 - 0.45f * MathF.Abs(place));
                    using (kit.At(new Vector3(place * puffs * 2, 0, dice.Range(-1f, 1)), default, radius))
                        kit.Lathe(
                            Outlines.Of(
                                (0.85f, -0.14f),
                                (1.2f, 0.06f),
                                (1.05f, 0.45f),
                                (0.6f, 0.8f),
                                (0, 0.92f)
                            ),
                            8,
                            vapour
                        );
                }
            },
            variants: 6
        );
}
