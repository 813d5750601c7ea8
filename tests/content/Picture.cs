namespace TwinRuts.Tests.Content;

/// <summary>Where things appear in the picture, in shares of its width and height from the bottom left.</summary>
internal static class Picture
{
    public static readonly Vector2[] Windows =
    [
        new(1024, 768),
        new(1280, 800),
        new(1280, 720),
        new(2560, 1080),
        new(720, 1280),
    ];

    public static readonly Box Whole = new(Vector2.Zero, Vector2.One);

    /// <summary>The box around every shown mesh at or below the object; reaching out of the picture when some lies behind the camera.</summary>
    public static Box Extent(Camera camera, SceneObject root)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var model in root.GetAllBelow<MeshRenderer>())
        {
            if (!model.Owner.ActiveWithParents)
                continue;
            var world = model.Owner.WorldMatrix;
            foreach (var vertex in model.Mesh.Data.Vertices)
            {
                var seen = camera.ToViewport(Vector3.Transform(vertex.Position, world));
                if (seen.Z <= 0)
                    seen = new Vector3(-1, -1, 1);
                (min, max) = (Vector2.Min(min, seen.AsVector2()), Vector2.Max(max, seen.AsVector2()));
            }
        }
        return new Box(min, max);
    }

    public static bool IsWhole(Box box) => !box.IsEmpty && box == box.Intersect(Whole);

    public static string Describe(Box box) =>
        $"{box.Min.X:0.00}..{box.Max.X:0.00} x {box.Min.Y:0.00}..{box.Max.Y:0.00}";
}
