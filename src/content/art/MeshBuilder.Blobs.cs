namespace TwinRuts.Content.Art;

// Icospheres: balls, tree crowns, rocks and clouds.
public sealed partial class MeshBuilder
{
    /// <summary>The corners of a unit icosphere's triangles, three by three, for each level of detail.</summary>
    private static readonly Vector3[][] Icospheres = MakeIcospheres(levels: 3);

    /// <summary>A ball of 20, 80 or 320 triangles (<paramref name="detail"/> 0, 1 or 2).</summary>
    public void Ball(Vector3 centre, float radius, Paint paint, int detail = 1) =>
        Blob(centre, new Vector3(radius), paint, jitter: 0, detail: detail);

    /// <summary>
    /// A lumpy ball. Each corner moves in or out by up to <paramref name="jitter"/> of the radius, the same
    /// way for the same seed. Give it a fading paint to shade it dark below.
    /// </summary>
    public void Blob(
        Vector3 centre,
        Vector3 radii,
        Paint paint,
        int seed = 0,
        float jitter = 0.12f,
        int detail = 1
    )
    {
        var corners = Icospheres[detail];
        var heights = new Heights(centre.Y - radii.Y, centre.Y + radii.Y);
        for (var i = 0; i < corners.Length; i += 3)
            AddFace(
                [Place(corners[i]), Place(corners[i + 1]), Place(corners[i + 2])],
                paint,
                heights,
                reversed: false
            );

        Vector3 Place(Vector3 corner) => centre + corner * radii * (1 + jitter * Jitter.At(corner, seed));
    }

    private static Vector3[][] MakeIcospheres(int levels)
    {
        var spheres = new Vector3[levels][];
        spheres[0] = [.. Enumerable.Range(0, 5).SelectMany(IcosahedronSlice)];
        for (var level = 1; level < levels; level++)
            spheres[level] = [.. spheres[level - 1].Chunk(3).SelectMany(Quarters)];
        return spheres;
    }

    /// <summary>The four triangles from pole to pole of one fifth of an icosahedron.</summary>
    private static Vector3[] IcosahedronSlice(int slice)
    {
        var (upper, lower, nextUpper, nextLower) = (Corner(0), Corner(1), Corner(2), Corner(3));
        return
        [
            Vector3.UnitY,
            nextUpper,
            upper,
            upper,
            nextUpper,
            lower,
            lower,
            nextUpper,
            nextLower,
            lower,
            nextLower,
            -Vector3.UnitY,
        ];

        Vector3 Corner(int step)
        {
            var round = Outlines.Direction((slice * 2 + step) % 10 * 36);
            return Vector3.Normalize(new Vector3(round.X, step % 2 == 0 ? 0.5f : -0.5f, round.Y));
        }
    }

    private static Vector3[] Quarters(Vector3[] triangle)
    {
        var (a, b, c) = (triangle[0], triangle[1], triangle[2]);
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        return [a, ab, ca, ab, b, bc, ca, bc, c, ab, bc, ca];
    }
}
