namespace TwinRuts.Engine.Physics;

/// <summary>A surface at a pose and scale. Searches are brought into the surface's space, so moving it is free.</summary>
internal readonly struct PlacedSurface(TriangleSurface surface, Pose pose, Vector3 scale, bool isClosed)
{
    private const float LeastScale = 1e-5f;
    private const float RayMargin = 0.002f;

    private readonly Vector3 scale = Vector3.Max(scale, new Vector3(LeastScale));

    /// <summary>The surface is the skin of its collider's solid shape.</summary>
    public bool IsClosed => isClosed;

    public void Find(Bounds box, List<int> found)
    {
        var local = BoundsMath.Around(pose.ToLocal(new Pose(box.Centre, Quaternion.Identity)), box.Size / 2);
        surface.Find(new BoxSearch(new Bounds(local.Min / scale, local.Max / scale)), found);
    }

    public void Find(Vector3 origin, Vector3 direction, float length, List<int> found) =>
        surface.Find(
            new RaySearch(pose.ToLocal(origin) / scale, pose.DirectionToLocal(direction) / scale, length),
            found
        );

    /// <summary>A triangle in world axes, measured from a point nearby to keep the precision far down the track.</summary>
    public Triangle SeenFrom(Vector3 point, int index)
    {
        ref readonly var face = ref surface[index];
        var frame = pose with { Position = pose.Position - point };
        return new Triangle(
            frame.ToWorld(face.A * scale),
            frame.ToWorld(face.B * scale),
            frame.ToWorld(face.C * scale),
            face.Creases
        );
    }

    private readonly struct BoxSearch(Bounds wanted) : IBoxSearch
    {
        public bool Wants(Bounds box) => box.Meets(wanted);
    }

    private readonly struct RaySearch(Vector3 origin, Vector3 direction, float length) : IBoxSearch
    {
        public bool Wants(Bounds box) => box.Grown(RayMargin).IsOnRay(origin, direction, length);
    }
}
