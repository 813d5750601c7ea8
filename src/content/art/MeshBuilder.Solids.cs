namespace TwinRuts.Content.Art;

// Solids, all of them lofts. They face outward whichever way their rings or profiles run.
public sealed partial class MeshBuilder
{
    /// <summary>A skin over rings with the same number of points each; <paramref name="capped"/> closes both ends.</summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Paint paint, bool capped = true) =>
        Loft(rings, (_, _) => paint, capped);

    /// <summary>
    /// A loft painted face by face: band n lies between rings n and n + 1, side m between points m and m + 1.
    /// A cap takes the paint of side 0 of the band beside it.
    /// </summary>
    public void Loft(IReadOnlyList<Vector3[]> rings, Func<int, int, Paint> paintOf, bool capped = true)
    {
        var heights = Heights.Of(rings[0]);
        foreach (var ring in rings)
        {
            var (low, high) = Heights.Of(ring);
            heights = new Heights(MathF.Min(heights.Low, low), MathF.Max(heights.High, high));
        }

        var insideOut = SignedVolume(rings) < 0;
        for (var band = 0; band < rings.Count - 1; band++)
        {
            var (near, far) = (rings[band], rings[band + 1]);
            for (var side = 0; side < near.Length; side++)
            {
                var next = (side + 1) % near.Length;
                AddFace(
                    [near[side], near[next], far[next], far[side]],
                    paintOf(band, side),
                    heights,
                    insideOut
                );
            }
        }

        if (!capped)
            return;
        AddFace(rings[0], paintOf(0, 0), heights, !insideOut);
        AddFace(rings[^1], paintOf(rings.Count - 2, 0), heights, insideOut);
    }

    /// <summary>A box about its centre: 12 triangles, or 44 with its edges bevelled.</summary>
    public void Box(Vector3 centre, Vector3 size, Paint paint, float bevel = 0)
    {
        var half = Vector3.Abs(size) / 2;
        if (bevel <= 0)
        {
            Extrude(
                Outlines.Rectangle(
                    centre.X - half.X,
                    centre.Y - half.Y,
                    centre.X + half.X,
                    centre.Y + half.Y
                ),
                centre.Z - half.Z,
                centre.Z + half.Z,
                paint
            );
            return;
        }

        var (x, y, z) = (half.X - bevel, half.Y - bevel, half.Z - bevel);
        Loft([Ring(-half.Z, 0), Ring(-z, bevel), Ring(z, bevel), Ring(half.Z, 0)], paint);

        Vector3[] Ring(float depth, float cut) =>
            [
                centre + new Vector3(x + cut, y, depth),
                centre + new Vector3(x, y + cut, depth),
                centre + new Vector3(-x, y + cut, depth),
                centre + new Vector3(-x - cut, y, depth),
                centre + new Vector3(-x - cut, -y, depth),
                centre + new Vector3(-x, -y - cut, depth),
                centre + new Vector3(x, -y - cut, depth),
                centre + new Vector3(x + cut, -y, depth),
            ];
    }

    /// <summary>An outline in x and y, which may be concave, given depth from one z to another.</summary>
    public void Extrude(ReadOnlySpan<Vector2> outline, float fromZ, float toZ, Paint paint, float bevel = 0)
    {
        if (bevel <= 0)
        {
            Loft([Outlines.AtZ(outline, fromZ), Outlines.AtZ(outline, toZ)], paint);
            return;
        }

        var face = Outlines.Inset(outline, bevel);
        var step = MathF.CopySign(bevel, toZ - fromZ);
        Loft(
            [
                Outlines.AtZ(face, fromZ),
                Outlines.AtZ(outline, fromZ + step),
                Outlines.AtZ(outline, toZ - step),
                Outlines.AtZ(face, toZ),
            ],
            paint
        );
    }

    /// <summary>A straight tube that tapers to <paramref name="endRadius"/> if one is given; 0 makes a cone.</summary>
    public void Tube(
        Vector3 from,
        Vector3 to,
        float radius,
        Paint paint,
        int sides = 6,
        float? endRadius = null
    )
    {
        var along = Vector3.Normalize(to - from);
        var across = Across(along);
        Loft(
            [Hoop(from, along, across, radius, sides), Hoop(to, along, across, endRadius ?? radius, sides)],
            paint
        );
    }

    /// <summary>A tube bent through a path of points.</summary>
    public void Pipe(
        ReadOnlySpan<Vector3> path,
        float radius,
        Paint paint,
        int sides = 6,
        float? endRadius = null
    )
    {
        var rings = new Vector3[path.Length][];
        var across = Across(Vector3.Normalize(path[1] - path[0]));
        for (var i = 0; i < path.Length; i++)
        {
            var arriving = i > 0 ? Vector3.Normalize(path[i] - path[i - 1]) : Vector3.Zero;
            var leaving = i < path.Length - 1 ? Vector3.Normalize(path[i + 1] - path[i]) : Vector3.Zero;
            var along = Vector3.Normalize(arriving + leaving);
            across = Vector3.Normalize(across - along * Vector3.Dot(across, along));
            rings[i] = Hoop(
                path[i],
                along,
                across,
                float.Lerp(radius, endRadius ?? radius, i / (path.Length - 1f)),
                sides
            );
        }

        Loft(rings, paint);
    }

    /// <summary>
    /// A profile of (radius, height) points spun about the y axis. Its inside is what the profile encloses with
    /// the axis, so a dish or a flat ring must begin on its outer wall.
    /// </summary>
    public void Lathe(ReadOnlySpan<Vector2> profile, int sides, Paint paint, bool capped = true) =>
        Lathe(profile, sides, (_, _) => paint, capped);

    /// <summary>A lathe painted by band (along the profile) and side (round the axis).</summary>
    public void Lathe(
        ReadOnlySpan<Vector2> profile,
        int sides,
        Func<int, int, Paint> paintOf,
        bool capped = true
    )
    {
        var rings = new Vector3[profile.Length][];
        for (var i = 0; i < rings.Length; i++)
            rings[i] = Hoop(
                new Vector3(0, profile[i].Y, 0),
                Vector3.UnitY,
                Vector3.UnitX,
                profile[i].X,
                sides
            );
        Loft(rings, paintOf, capped);
    }

    private static Vector3 Across(Vector3 along) =>
        Vector3.Normalize(Vector3.Cross(along, MathF.Abs(along.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitZ));

    private static Vector3[] Hoop(Vector3 centre, Vector3 along, Vector3 across, float radius, int sides)
    {
        var up = Vector3.Cross(along, across);
        var ring = new Vector3[sides];
        for (var i = 0; i < sides; i++)
        {
            var spoke = Outlines.Direction(360 * (i + 0.5f) / sides) * radius;
            ring[i] = centre + across * spoke.X + up * spoke.Y;
        }

        return ring;
    }

    /// <summary>Positive when the loft's faces, taken as they come, look outward.</summary>
    private static float SignedVolume(IReadOnlyList<Vector3[]> rings)
    {
        // Measured from a point of the first cap, which therefore adds nothing.
        var origin = rings[0][0];
        var volume = Vector3.Dot(rings[^1][0] - origin, Polygons.AreaNormal(rings[^1]));
        for (var band = 0; band < rings.Count - 1; band++)
        {
            var (near, far) = (rings[band], rings[band + 1]);
            for (var side = 0; side < near.Length; side++)
            {
                var next = (side + 1) % near.Length;
                volume += Vector3.Dot(
                    near[side] - origin,
                    Polygons.AreaNormal([near[side], near[next], far[next], far[side]])
                );
            }
        }

        return volume;
    }
}
