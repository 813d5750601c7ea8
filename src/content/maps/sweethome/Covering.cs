using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>A patterned sheet of square cells between two depths: a rug, a quilt, a tiled floor.</summary>
/// <param name="Pattern">The colour at a point counted in cells. Each cell is two triangles, so diagonals come out clean.</param>
internal sealed record Covering(float NearZ, int Rows, float Cell, Func<float, float, Color> Pattern)
{
    private const float Lift = -0.02f;

    /// <summary>Draped over a hill, it keeps the road's height between these depths and sinks to the floor beyond.</summary>
    private const float NearShoulder = -2.4f,
        FarShoulder = 13;

    private const int ColumnsTogether = 4;

    public float FarZ => NearZ + Rows * Cell;

    public void Lay(Site site, bool draped)
    {
        var (first, end) = ((int)MathF.Ceiling(site.From / Cell), (int)MathF.Ceiling(site.To / Cell));
        foreach (var columns in Enumerable.Range(first, end - first).Chunk(ColumnsTogether))
        {
            var batch = site.Scenery.ChunkAt(columns[0] * Cell).NearGround;
            foreach (var column in columns.Append(columns[^1] + 1))
            {
                foreach (var row in (ReadOnlySpan<int>)[0, Rows / 2, Rows])
                    batch.Reach(Corner(column, row), Vector3.Zero);
            }
            batch.Draw(kit => Array.ForEach(columns, column => DrawColumn(kit, column, Corner)));
        }

        Vector3 Corner(int column, int row)
        {
            var (x, z) = (column * Cell, NearZ + row * Cell);
            return new Vector3(x, Lift + (draped ? site.OnRoad(x).Y * Drape(z) : 0), z);
        }
    }

    private float Drape(float z) =>
        z < NearShoulder ? Ease.Smooth((z - NearZ) / (NearShoulder - NearZ))
        : z > FarShoulder ? Ease.Smooth((FarZ - z) / (FarZ - FarShoulder))
        : 1;

    private void DrawColumn(MeshBuilder kit, int column, Func<int, int, Vector3> corner)
    {
        for (var row = 0; row < Rows; row++)
        {
            Vector3[] cell =
            [
                corner(column, row),
                corner(column, row + 1),
                corner(column + 1, row + 1),
                corner(column + 1, row),
            ];
            var start = (column + row) % 2;
            Half(cell[start], cell[start + 1], cell[start + 2]);
            Half(cell[start + 2], cell[(start + 3) % 4], cell[start]);
        }

        void Half(Vector3 a, Vector3 b, Vector3 c)
        {
            var centre = (a + b + c) / 3;
            var color = Pattern(centre.X / Cell, (centre.Z - NearZ) / Cell);
            kit.Triangle(a, b, c, color.Shaded(1 + 0.012f * Jitter.At(centre)));
        }
    }
}
