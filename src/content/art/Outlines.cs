namespace TwinRuts.Content.Art;

/// <summary>Flat outlines to extrude, lay on as decals or loft through.</summary>
public static class Outlines
{
    /// <summary>Sharp corners are cut short at this many times the offset.</summary>
    private const float MitreLimit = 2;

    /// <summary>An outline or a lathe's profile from pairs: <c>Outlines.Of((0, 0), (1, 0), (0, 1))</c>.</summary>
    public static Vector2[] Of(params (float X, float Y)[] points) =>
        Array.ConvertAll(points, p => new Vector2(p.X, p.Y));

    public static Vector2[] Rectangle(float left, float bottom, float right, float top) =>
        [new(left, bottom), new(right, bottom), new(right, top), new(left, top)];

    /// <summary>A regular polygon about the origin, standing on a flat side.</summary>
    public static Vector2[] Circle(float radius, int sides = 12) =>
        [.. Enumerable.Range(0, sides).Select(i => Direction(360 * (i + 0.5f) / sides - 90) * radius)];

    /// <summary>Points along a circle, from one angle to another in degrees counter-clockwise from +x.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int segments) =>
        [
            .. Enumerable
                .Range(0, segments + 1)
                .Select(i => centre + Direction(float.Lerp(from, to, (float)i / segments)) * radius),
        ];

    /// <summary>A star about the origin with one point straight up.</summary>
    public static Vector2[] Star(float outer, float inner, int points = 5) =>
        [
            .. Enumerable
                .Range(0, points * 2)
                .Select(i => Direction(90 + 180f * i / points) * (i % 2 == 0 ? outer : inner)),
        ];

    /// <summary>A closed outline moved inward by a distance, or outward by a negative one.</summary>
    public static Vector2[] Inset(ReadOnlySpan<Vector2> outline, float distance)
    {
        var inward = Polygons.AreaNormal(AtZ(outline, 0)).Z > 0 ? distance : -distance;
        var moved = new Vector2[outline.Length];
        for (var i = 0; i < moved.Length; i++)
            moved[i] =
                outline[i]
                + inward
                    * Mitre(
                        outline[(i + moved.Length - 1) % moved.Length],
                        outline[i],
                        outline[(i + 1) % moved.Length]
                    );
        return moved;
    }

    /// <summary>The outline of an open line drawn with a broad pen.</summary>
    public static Vector2[] Stroke(ReadOnlySpan<Vector2> line, float width)
    {
        var outline = new Vector2[line.Length * 2];
        for (var i = 0; i < line.Length; i++)
        {
            var before = i > 0 ? line[i - 1] : 2 * line[0] - line[1];
            var after = i < line.Length - 1 ? line[i + 1] : 2 * line[i] - line[i - 1];
            var aside = Mitre(before, line[i], after) * width / 2;
            outline[i] = line[i] + aside;
            outline[^(i + 1)] = line[i] - aside;
        }

        return outline;
    }

    /// <summary>The outline as a ring of points in the plane at a z.</summary>
    public static Vector3[] AtZ(ReadOnlySpan<Vector2> outline, float z)
    {
        var ring = new Vector3[outline.Length];
        for (var i = 0; i < ring.Length; i++)
            ring[i] = new Vector3(outline[i], z);
        return ring;
    }

    /// <summary>The unit vector at an angle in degrees, counter-clockwise from +x.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new Vector2(cos, sin);
    }

    private static Vector2 Mitre(Vector2 before, Vector2 corner, Vector2 after)
    {
        var arriving = Vector2.Normalize(corner - before);
        var along = Vector2.Normalize(arriving + Vector2.Normalize(after - corner));
        return new Vector2(-along.Y, along.X) / MathF.Max(Vector2.Dot(along, arriving), 1 / MitreLimit);
    }
}
