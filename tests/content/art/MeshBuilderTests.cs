/*
 * Builds small meshes with MeshBuilder and checks their geometry by calculation. Each solid is
 * drawn in mirrored and appended copies under one placement, and its signed volume and normals
 * show whether it is closed and faces outward. The other tests cover the nesting of placement and
 * glow, and the facing and width of text.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Tests.Content.Art;

public sealed class MeshBuilderTests
{
    /// <summary>Three unit squares in an L, so concave.</summary>
    private static readonly Vector2[] Ell = Outlines.Of((2, 0), (2, 1), (1, 1), (1, 2), (0, 2), (0, 0));

    /// <summary>
    /// The volumes follow from the shapes. With four sides, a radius of 1 gives a square section of
    /// area 2, so the cone has 2 * 3 / 3 = 2, the lathe 2 * 2 = 4 and the pipe 2 * 3 = 6. The L has
    /// area 3 and depth 2, so 6 in either direction of its outline.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Draw, float Volume)> Solids = new()
    {
        ["box"] = (kit => kit.Box(new(5, 1, 2), new(1, 2, 3), Palette.Red), 6),
        ["bevelled box"] = (kit => kit.Box(Vector3.Zero, new(2), Palette.Red, bevel: 0.1f), 7.885f),
        ["concave outline"] = (kit => kit.Extrude(Ell, 0, 2, Palette.Red), 6),
        ["outline run backward"] = (kit => kit.Extrude([.. Ell.Reverse()], 0, 2, Palette.Red), 6),
        ["cone"] = (kit => kit.Tube(new(0, 3, 0), Vector3.Zero, 1, Palette.Red, sides: 4, endRadius: 0), 2),
        ["lathe run downward"] = (kit => kit.Lathe(Outlines.Of((1, 2), (1, 0)), 4, Palette.Red), 4),
        ["pipe"] = (kit => kit.Pipe([Vector3.Zero, new(1, 0, 0), new(3, 0, 0)], 1, Palette.Red, sides: 4), 6),
        ["ball"] = (kit => kit.Ball(Vector3.One, 1, Palette.Red, detail: 0), 2.536f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void ASolidIsClosedAndFacesOutwardEvenWhenMirroredOrAppended(string name)
    {
        var (draw, volume) = Solids[name];

        var four = MeshBuilder.Data(kit =>
        {
            using var placed = kit.At(new(1, 2, 3), new(20, 30, 40));
            // BothSides and BothEnds each yield two copies, which makes the four that the volume
            // is multiplied by.
            kit.BothSides(() => draw(kit));
            kit.BothEnds(() => kit.Append(MeshBuilder.Data(draw)));
        });

        var triangles = four.Indices.Select(i => four.Vertices[i]).Chunk(3).ToList();
        // Each triangle spans a signed tetrahedron with the origin. Over a closed surface these
        // add up to the enclosed volume wherever it stands, while a missing or flipped face
        // changes the sum.
        Assert.Equal(4 * volume, triangles.Sum(t => Vector3.Dot(t[0].Position, AreaNormal(t)) / 6), 0.01f);
        Assert.All(
            triangles,
            t => Assert.True(Vector3.Dot(t[0].Normal, Vector3.Normalize(AreaNormal(t))) > 0.99f)
        );
    }

    [Fact]
    public void PlacementAndGlowNestAndEndWithTheirBlocks()
    {
        var mesh = MeshBuilder.Data(kit =>
        {
            using (kit.At(10, 0, 0))
            using (kit.Turned(0, 0, 90))
            using (kit.Glow())
                kit.Triangle(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Palette.Red);
            kit.Triangle(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Palette.Red);
        });

        // The inner turn applies first: (1, 0, 0) becomes (0, 1, 0), and the move then makes it
        // (10, 1, 0). The other order would give (0, 11, 0).
        Assert.True(Vector3.Distance(new(10, 1, 0), mesh.Vertices[0].Position) < 1e-5f);
        Assert.Equal(1, mesh.Vertices[0].Glow);
        // Vertex 3 opens the second triangle, drawn after the blocks have ended, so it is neither
        // moved nor glowing.
        Assert.Equal((Vector3.UnitX, 0), (mesh.Vertices[3].Position, mesh.Vertices[3].Glow));
    }

    [Fact]
    public void EveryLetterCanBeReadFromTheCameraAndKeepsToTheStatedWidth()
    {
        const string Alphabet = "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789!-+<>";

        var text = MeshBuilder.Data(kit => kit.Text(Alphabet, 1, Palette.White));

        Assert.All(text.Vertices, vertex => Assert.Equal(-1, vertex.Normal.Z, 0.001f));
        Assert.Equal(BlockLetters.Width(Alphabet, 1), text.Bounds.Size.X, 0.2f);
    }

    /// <summary>
    /// The length is twice the triangle's area and the direction follows the order of its corners,
    /// hence the division by 6 for a volume.
    /// </summary>
    private static Vector3 AreaNormal(Vertex[] t) =>
        Vector3.Cross(t[1].Position - t[0].Position, t[2].Position - t[0].Position);
}
