/*
 * Turns the rows of a terrain into shaded triangles, one band at a time. AddBand claims the band's
 * room in a batch and leaves a drawing there, which runs only when the batch's mesh is made.
 * DrawBand then lets FindColumns choose the corners along each of the two rows and stitches them
 * together. A row's columns depend only on the course, the row and the span, so two bands that
 * share a row also share its corners and leave no gap.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>Draws a terrain: a strip of triangles between each row and the next.</summary>
internal static class GroundMesh
{
    /// <summary>A fine row gets corners in between wherever the road would stray this far from it.</summary>
    private const float Tolerance = 0.012f;
    private const float FinestStep = 0.25f;

    /// <summary>Ground is drawn while racing, so its lists are used again rather than left as garbage.</summary>
    private static readonly ThreadLocal<(List<float> Front, List<float> Back)> Lists = new(() => ([], []));

    /// <summary>Adds the band between two neighbouring rows, from one x to another.</summary>
    public static void AddBand(Batch batch, Terrain terrain, Row near, Row far, float from, float to)
    {
        foreach (var row in (ReadOnlySpan<Row>)[near, far])
        {
            // Only four places along each row are measured, so the slack has to cover whatever the
            // ground does between them.
            var slack = new Vector3(0, 1 + row.Roll / 2, row.Rough);
            foreach (
                var x in (ReadOnlySpan<float>)
                    [from, float.Lerp(from, to, 0.33f), float.Lerp(from, to, 0.67f), to]
            )
                batch.Reach(terrain.Corner(row, x), slack);
        }
        batch.Draw(kit => DrawBand(kit, terrain, near, far, from, to));
    }

    private static void DrawBand(MeshBuilder kit, Terrain terrain, Row near, Row far, float from, float to)
    {
        var (front, back) = Lists.Value;
        FindColumns(front, terrain.Course, near, from, to);
        FindColumns(back, terrain.Course, far, from, to);
        var (a, b) = (Corner(near, from), Corner(far, from));
        // Steps along whichever row has the nearer next corner, so rows of different fineness join
        // up. Front columns 0, 1, 2 against back columns 0, 2 give three triangles: front to 1,
        // front to 2, then back to 2. In each one a is near, b is far and c lies ahead, which
        // keeps them all facing the same way.
        for (int i = 0, j = 0; i < front.Count - 1 || j < back.Count - 1; )
        {
            var alongFront = j == back.Count - 1 || (i < front.Count - 1 && front[i + 1] <= back[j + 1]);
            var c = alongFront ? Corner(near, front[++i]) : Corner(far, back[++j]);
            var centre = (a.Point + b.Point + c.Point) / 3;
            var facet = 1 + terrain.Landscape.Facets * Jitter.At(centre);
            Color? flat = near.Stripes is { } stripes ? Stripe(stripes, centre.X, near.Z) : null;
            kit.Triangle(
                a.Point,
                b.Point,
                c.Point,
                (flat ?? a.Color).Shaded(facet),
                (flat ?? b.Color).Shaded(facet),
                (flat ?? c.Color).Shaded(facet)
            );
            (a, b) = alongFront ? (c, b) : (a, c);
        }

        (Vector3 Point, Color Color) Corner(Row row, float x) =>
            (terrain.Corner(row, x), terrain.Tint(row, x));
    }

    private static Color Stripe(Stripes stripes, float x, float z)
    {
        // With stripes 2 m long and three colours, x = 9 is stripe 4 and takes the second colour.
        var number = (int)(x / stripes.Length);
        if (stripes.Shuffled)
            number = (int)(MathF.Abs(Jitter.Of(number, (int)(z * 10))) * 1000);
        return stripes.Colors[number % stripes.Colors.Length];
    }

    private static void FindColumns(List<float> columns, Course course, Row row, float from, float to)
    {
        columns.Clear();
        columns.Add(from);
        while (columns[^1] < to)
        {
            // Columns fall on whole multiples of the step, besides the two ends: step 2 from 3 to
            // 7.5 gives 3, 4, 6, 7.5. The 0.001 keeps a quotient that rounds to just under a whole
            // number from yielding the same column again.
            var next = MathF.Min(to, (MathF.Floor(columns[^1] / row.Step + 0.001f) + 1) * row.Step);
            if (row.Step <= 1)
                Refine(course, columns, columns[^1], next);
            columns.Add(next);
        }
    }

    private static void Refine(Course course, List<float> columns, float from, float to)
    {
        var middle = (from + to) / 2;
        // Halves the span until its middle lies close enough to the straight line, so a span of 1
        // m gains at most three columns. The middle is added between the two halves to keep the
        // list in ascending order.
        if (to - from <= FinestStep || MathF.Abs(Bed(middle) - (Bed(from) + Bed(to)) / 2) < Tolerance)
            return;
        Refine(course, columns, from, middle);
        columns.Add(middle);
        Refine(course, columns, middle, to);

        float Bed(float x) => course.At(x).Bed(x);
    }
}
