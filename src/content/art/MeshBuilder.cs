namespace TwinRuts.Content.Art;

/// <summary>
/// Gathers flat-shaded, vertex-coloured shapes into one mesh. Shapes are drawn in the current placement,
/// which <c>using</c> blocks nest: <c>using (kit.At(1, 0, 0)) kit.Box(...)</c>.
/// </summary>
public sealed partial class MeshBuilder(MeshDraft draft)
{
    private readonly List<Vertex> vertices = draft.Vertices;
    private readonly List<int> indices = draft.Indices;
    private Pen pen = new(Matrix4x4.Identity, Mirrored: false, Glow: 0);

    /// <summary>A mesh that is drawn when it is first needed.</summary>
    public static Mesh Lazy(Action<MeshBuilder> draw) => new(() => Data(draw));

    /// <summary>Scenery within a known box, which is drawn each time it comes into view.</summary>
    public static Mesh Passing(Action<MeshBuilder> draw, Bounds reach) =>
        new(draft => draw(new MeshBuilder(draft)), reach);

    /// <summary>Draws a model at once, for instance to <see cref="Append"/> it many times.</summary>
    public static MeshData Data(Action<MeshBuilder> draw) =>
        MeshDraft.Finish(draft => draw(new MeshBuilder(draft)));

    /// <summary>Moves the origin.</summary>
    public Scope At(float x, float y, float z) => Within(Matrix4x4.CreateTranslation(x, y, z));

    /// <summary>Moves the origin, turns about it by Euler angles in degrees, and scales.</summary>
    public Scope At(Vector3 position, Vector3 euler = default, float scale = 1) =>
        Within(Matrix4x4.CreateScale(scale) * Turn(euler) * Matrix4x4.CreateTranslation(position));

    /// <summary>Turns by Euler angles in degrees.</summary>
    public Scope Turned(float x, float y, float z) => Within(Turn(new Vector3(x, y, z)));

    /// <summary>Stretches along the axes; a negative factor mirrors.</summary>
    public Scope Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Places what follows by any transform.</summary>
    public Scope Within(Matrix4x4 transform)
    {
        var placement = transform * pen.Placement;
        return Using(pen with { Placement = placement, Mirrored = placement.GetDeterminant() < 0 });
    }

    /// <summary>Makes what follows shine by itself: at 1 it ignores the light altogether.</summary>
    public Scope Glow(float amount = 1) => Using(pen with { Glow = amount });

    /// <summary>Draws something and its mirror image across z = 0.</summary>
    public void BothSides(Action draw)
    {
        draw();
        using (Scaled(1, 1, -1))
            draw();
    }

    /// <summary>Draws something and its mirror image across x = 0.</summary>
    public void BothEnds(Action draw)
    {
        draw();
        using (Scaled(-1, 1, 1))
            draw();
    }

    /// <summary>Draws something a number of times, evenly turned about the y axis.</summary>
    public void Around(int count, Action draw)
    {
        for (var i = 0; i < count; i++)
            using (Turned(0, 360f * i / count, 0))
                draw();
    }

    /// <summary>Copies a finished model in at the current placement.</summary>
    public void Append(MeshData model)
    {
        var first = vertices.Count;
        Matrix4x4.Invert(pen.Placement, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        foreach (var vertex in model.Vertices)
        {
            var position = Vector3.Transform(vertex.Position, pen.Placement);
            var normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals));
            vertices.Add(
                vertex with
                {
                    Position = position,
                    Normal = normal,
                    Glow = MathF.Max(vertex.Glow, pen.Glow),
                }
            );
        }

        var (second, third) = pen.Mirrored ? (2, 1) : (1, 2);
        for (var i = 0; i < model.Indices.Length; i += 3)
        {
            indices.Add(first + model.Indices[i]);
            indices.Add(first + model.Indices[i + second]);
            indices.Add(first + model.Indices[i + third]);
        }
    }

    private static Matrix4x4 Turn(Vector3 euler) => Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler));

    private Scope Using(Pen next)
    {
        var scope = new Scope(this);
        pen = next;
        return scope;
    }

    private readonly record struct Pen(Matrix4x4 Placement, bool Mirrored, float Glow);

    /// <summary>Puts the placement and the glow back when its <c>using</c> block ends.</summary>
    public readonly struct Scope : IDisposable
    {
        private readonly MeshBuilder kit;
        private readonly Pen before;

        internal Scope(MeshBuilder kit) => (this.kit, before) = (kit, kit.pen);

        public void Dispose() => kit.pen = before;
    }
}
