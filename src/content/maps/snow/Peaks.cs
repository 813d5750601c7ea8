/*
 * Builds distant mountains with their light and mist painted into the corner colours. Horn has
 * Contours make six outlines from below the foot to the summit, and Draw joins neighbouring ones
 * with triangles. Both rely on each contour having Sides corners in the same order.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>The mountains, painted as the dawn lights them: rose on the left, blue on the right.</summary>
internal static class Peaks
{
    /// <summary>The mist that lies in the valleys.</summary>
    public static readonly Color Haze = Color.Hex(0xC9CFF2);

    private const int Sides = 14;
    private const float BareShare = 0.3f;

    private static readonly Color Alpenglow = Color.Hex(0xFFE9E4);
    private static readonly Color PeakShade = Color.Hex(0xA9BDF0);
    private static readonly Color LitRock = Color.Hex(0xA394C4);
    private static readonly Color ShadedRock = Color.Hex(0x6877B8);

    /// <summary>A horn of ridges and gullies; <paramref name="haze"/>, from 0 to 1, sets it farther back.</summary>
    public static Prop Horn(float radius, float height, float haze) =>
        new((kit, dice) => Draw(kit, dice, Contours(dice, radius, height), haze), variants: 6);

    private static Vector3[][] Contours(RandomSource dice, float radius, float height)
    {
        var lean = dice.Range(-0.18f, 0.18f) * radius;
        // Even sides become ridges and odd ones gullies, so Sides must be even for them to
        // alternate across the seam. The levels share these spurs, which lets a ridge run on from
        // foot to summit.
        var spurs = Enumerable
            .Range(0, Sides)
            .Select(side =>
                Outlines.Direction(360f * side / Sides)
                * (side % 2 == 0 ? dice.Range(0.95f, 1.25f) : dice.Range(0.62f, 0.8f))
            )
            .ToArray();
        return Array.ConvertAll(
            [-0.1f, 0.2f, 0.4f, 0.58f, 0.78f, 1],
            level => Array.ConvertAll(spurs, spur => Corner(spur, level))
        );

        Vector3 Corner(Vector2 spur, float level)
        {
            // At level 1 the radius is 0 and no crag is added, so the corners meet at the full
            // height, which Draw reads back. The power hollows the flanks: at level 0.4 the radius
            // is 0.56 of the full one, not 0.6.
            var round = spur * radius * MathF.Pow(1 - level, 1.15f);
            var crag = level is > 0 and < 1
                ? dice.Within(new Vector3(radius * 0.05f, height * 0.07f, 0))
                : default;
            return new Vector3(round.X + lean * level, level * height, round.Y * 0.7f) + crag;
        }
    }

    private static void Draw(MeshBuilder kit, RandomSource dice, Vector3[][] contours, float haze)
    {
        var height = contours[^1][0].Y;
        using var glow = kit.Glow();
        foreach (var (below, above) in contours.Zip(contours.Skip(1)))
        {
            for (var side = 0; side < Sides; side++)
            {
                var next = (side + 1) % Sides;
                Facet(below[side], above[side], above[next]);
                Facet(below[side], above[next], below[next]);
            }
        }

        void Facet(Vector3 a, Vector3 b, Vector3 c)
        {
            // The order of the corners makes the normal point outwards, so a negative X faces left
            // and is lit. Swapping two corners would exchange rose and blue.
            var light = Ease.Smooth(0.5f - 1.3f * Vector3.Normalize(Vector3.Cross(b - a, c - a)).X);
            var isBare = a.Y < height * 0.7f && dice.Chance(BareShare);
            var color = isBare
                ? Color.Lerp(ShadedRock, LitRock, light)
                : Color.Lerp(PeakShade, Alpenglow, light);
            kit.Triangle(a, b, c, Misted(color, a), Misted(color, b), Misted(color, c));
        }

        // With a haze of 0.2 the share of mist is 0.9 at y 0, 0.55 at 0.225 of the height, and 0.2
        // from 0.45 up.
        Color Misted(Color color, Vector3 corner) =>
            Color.Lerp(color, Haze, haze + 0.7f * Ease.ClampToUnit(1 - corner.Y / (height * 0.45f)));
    }
}
