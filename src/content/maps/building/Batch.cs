using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>Scenery that is merged into one mesh. The mesh is made each time it comes into view.</summary>
internal sealed class Batch
{
    private readonly List<Action<MeshBuilder>> drawings = [];
    private readonly List<(MeshData Model, Matrix4x4 Placement)> models = [];
    private Vector3 min = new(float.MaxValue);
    private Vector3 max = new(float.MinValue);

    public bool IsEmpty => drawings.Count + models.Count == 0;

    public Mesh Mesh => field ??= MeshBuilder.Passing(DrawAll, new Bounds(min, max));

    /// <summary>Adds a drawing, whose room the caller claims with <see cref="Reach"/>.</summary>
    public void Draw(Action<MeshBuilder> drawing) => drawings.Add(drawing);

    /// <summary>Widens the bounds to hold a box.</summary>
    public void Reach(Vector3 centre, Vector3 halfSize) =>
        (min, max) = (Vector3.Min(min, centre - halfSize), Vector3.Max(max, centre + halfSize));

    public void Place(MeshData model, Matrix4x4 placement)
    {
        models.Add((model, placement));
        var half = model.Bounds.Size / 2;
        var turned =
            Vector3.Abs(placement.X.AsVector3()) * half.X
            + Vector3.Abs(placement.Y.AsVector3()) * half.Y
            + Vector3.Abs(placement.Z.AsVector3()) * half.Z;
        Reach(Vector3.Transform(model.Bounds.Centre, placement), turned);
    }

    private void DrawAll(MeshBuilder kit)
    {
        // Props first: they hide ground, which then need not be shaded.
        foreach (var (model, placement) in models)
        {
            using (kit.Within(placement))
                kit.Append(model);
        }
        foreach (var drawing in drawings)
            drawing(kit);
    }
}
