namespace TwinRuts.Content.Art;

// Single faces. A face is seen from the side on which its corners run clockwise.
public sealed partial class MeshBuilder
{
    private const float SamePointSquared = 1e-12f;

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Paint paint) => Polygon(paint, a, b, c);

    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Paint paint) => Polygon(paint, a, b, c, d);

    /// <summary>A triangle with a colour of its own at each corner.</summary>
    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Color atA, Color atB, Color atC) =>
        AddFace([a, b, c], [atA, atB, atC], reversed: false);

    /// <summary>A flat face whose corners run clockwise. With five or more it may be concave.</summary>
    private void Polygon(Paint paint, params ReadOnlySpan<Vector3> corners) =>
        AddFace(corners, paint, Heights.Of(corners), reversed: false);

    /// <summary>A flat face that looks toward <paramref name="outward"/>, whichever way its corners run.</summary>
    public void Facing(Vector3 outward, Paint paint, params ReadOnlySpan<Vector3> corners) =>
        AddFace(corners, paint, Heights.Of(corners), Vector3.Dot(Polygons.AreaNormal(corners), outward) < 0);

    /// <summary>A flat face seen from both sides: a flag, a pane, a blade of grass.</summary>
    public void Sheet(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        AddFace(corners, paint, Heights.Of(corners), reversed: false);
        AddFace(corners, paint, Heights.Of(corners), reversed: true);
    }

    /// <summary>An outline laid flat at a z, looking toward -z (the camera): a decal or a sign's face.</summary>
    public void Flat(ReadOnlySpan<Vector2> outline, float z, Paint paint) =>
        Facing(-Vector3.UnitZ, paint, Outlines.AtZ(outline, z));

    private void AddFace(ReadOnlySpan<Vector3> corners, Paint paint, Heights heights, bool reversed)
    {
        Span<Color> colors = stackalloc Color[corners.Length];
        for (var i = 0; i < corners.Length; i++)
            colors[i] = paint.At(heights.Share(corners[i].Y));
        AddFace(corners, colors, reversed);
    }

    private void AddFace(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Color> colors, bool reversed)
    {
        Span<Vector3> points = stackalloc Vector3[corners.Length];
        Span<Color> tints = stackalloc Color[corners.Length];
        var count = 0;
        for (var step = 0; step < corners.Length; step++)
        {
            var i = reversed == pen.Mirrored ? step : corners.Length - 1 - step;
            if (Vector3.DistanceSquared(corners[i], corners[(i + 1) % corners.Length]) < SamePointSquared)
                continue;
            points[count] = Vector3.Transform(corners[i], pen.Placement);
            tints[count++] = colors[i];
        }

        points = points[..count];
        var area = Polygons.AreaNormal(points);
        if (area.LengthSquared() < SamePointSquared * SamePointSquared)
            return;

        var normal = Vector3.Normalize(area);
        Polygons.Triangulate(points, normal, vertices.Count, indices);
        for (var i = 0; i < count; i++)
            vertices.Add(new Vertex(points[i], normal, tints[i].Packed, glow: pen.Glow));
    }

    /// <summary>The span of heights over which a shape's paint fades.</summary>
    private readonly record struct Heights(float Low, float High)
    {
        public static Heights Of(ReadOnlySpan<Vector3> points)
        {
            var (low, high) = (float.MaxValue, float.MinValue);
            foreach (var point in points)
                (low, high) = (MathF.Min(low, point.Y), MathF.Max(high, point.Y));
            return new Heights(low, high);
        }

        public float Share(float y) => High > Low ? (y - Low) / (High - Low) : 1;
    }
}
