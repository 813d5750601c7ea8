/*
 * Builds closed path strings from a few measures. Circle, Oval and Rounded write arcs directly,
 * while Spiked and Toothed give Radial the corners of one repeat to copy around a centre. The
 * outlines run clockwise, so shapes that are joined and overlap fill as one instead of cutting
 * holes in each other.
 */
using System.Text;

namespace TwinRuts.Content.Art.Ui;

/// <summary>SVG path data for regular shapes. Several shapes are joined with <c>+</c>.</summary>
public static class Shapes
{
    public static string Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs start from the leftmost point, because a single SVG arc that ends where it
    /// starts draws nothing.
    /// </summary>
    public static string Oval(float x, float y, float across, float down) =>
        $"M{x - across} {y}a{across} {down} 0 1 1 {2 * across} 0a{across} {down} 0 1 1 {-2 * across} 0Z";

    /// <summary>
    /// The radius must not exceed half the shorter side, or the straight runs turn negative. A
    /// width of 92 with radius 20 leaves a run of 52.
    /// </summary>
    public static string Rounded(float left, float top, float width, float height, float radius)
    {
        var corner = $"a{radius} {radius} 0 0 1";
        var (across, down) = (width - 2 * radius, height - 2 * radius);
        return $"M{left + radius} {top}h{across}{corner} {radius} {radius}v{down}{corner} {-radius} {radius}"
            + $"h{-across}{corner} {-radius} {-radius}v{-down}{corner} {radius} {-radius}Z";
    }

    /// <summary>A star with one point straight up.</summary>
    public static string Spiked(float x, float y, float outer, float inner, int points = 5) =>
        Radial(x, y, points, [(0, outer), (0.5f, inner)]);

    /// <summary>
    /// With 8 teeth a repeat is 45 degrees, so a tooth is 0.6 * 45 = 27 degrees wide at its foot
    /// and 16.2 at its tip.
    /// </summary>
    public static string Toothed(float x, float y, float outer, float inner, int teeth) =>
        Radial(x, y, teeth, [(-0.3f, inner), (-0.18f, outer), (0.18f, outer), (0.3f, inner)]);

    /// <summary>Repeats corners, each a share of one repeat's angle and a radius, around a centre.</summary>
    private static string Radial(float x, float y, int repeats, (float Turn, float Radius)[] corners)
    {
        var path = new StringBuilder();
        for (var repeat = 0; repeat < repeats; repeat++)
        {
            foreach (var (turn, radius) in corners)
            {
                // Turn 0 is straight up, hence sine for x and minus cosine for y, and it grows
                // clockwise. With 5 repeats a turn of 0.5 is 36 degrees.
                var (sin, cos) = MathF.SinCos((repeat + turn) / repeats * MathF.Tau);
                path.Append(path.Length == 0 ? 'M' : 'L')
                    .Append($"{x + sin * radius:F2} {y - cos * radius:F2}");
            }
        }
        return path.Append('Z').ToString();
    }
}
