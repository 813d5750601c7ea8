namespace TwinRuts.Content.Art;

/// <summary>Geometry of flat faces.</summary>
internal static class Polygons
{
    /// <summary>Below this sine a point counts as on an edge, where rounding could put it on either side.</summary>
    private const float Straight = 1e-4f;

    /// <summary>The face's normal, twice as long as its area.</summary>
    public static Vector3 AreaNormal(ReadOnlySpan<Vector3> corners)
    {
        var sum = Vector3.Zero;
        for (var i = 2; i < corners.Length; i++)
            sum += Vector3.Cross(corners[i - 1] - corners[0], corners[i] - corners[0]);
        return sum;
    }

    /// <summary>Cuts a face into triangles by clipping ears, and adds their corners' numbers, counted from <paramref name="first"/>.</summary>
    public static void Triangulate(
        ReadOnlySpan<Vector3> corners,
        Vector3 normal,
        int first,
        List<int> indices
    )
    {
        Span<int> left = stackalloc int[corners.Length];
        for (var i = 0; i < left.Length; i++)
            left[i] = i;

        while (left.Length >= 3)
        {
            var ear = corners.Length > 4 ? FindEar(corners, left, normal) : 1;
            indices.Add(first + left[(ear + left.Length - 1) % left.Length]);
            indices.Add(first + left[ear]);
            indices.Add(first + left[(ear + 1) % left.Length]);
            left[(ear + 1)..].CopyTo(left[ear..]);
            left = left[..^1];
        }
    }

    private static int FindEar(ReadOnlySpan<Vector3> corners, ReadOnlySpan<int> left, Vector3 normal)
    {
        for (var i = 0; i < left.Length; i++)
        {
            var a = corners[left[(i + left.Length - 1) % left.Length]];
            var b = corners[left[i]];
            var c = corners[left[(i + 1) % left.Length]];
            var isEar = Side(a, b, c, normal) > Straight;
            for (var other = 2; isEar && other < left.Length - 1; other++)
            {
                var point = corners[left[(i + other) % left.Length]];
                isEar =
                    Side(a, b, point, normal) < -Straight
                    || Side(b, c, point, normal) < -Straight
                    || Side(c, a, point, normal) < -Straight;
            }

            if (isEar)
                return i;
        }

        return 0;
    }

    /// <summary>The sine of the angle by which a point lies to the inner side of an edge.</summary>
    private static float Side(Vector3 from, Vector3 to, Vector3 point, Vector3 normal) =>
        Vector3.Dot(Vector3.Cross(Vector3.Normalize(to - from), Vector3.Normalize(point - from)), normal);
}
