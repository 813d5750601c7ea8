using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>The soft dark patch that stands a big thing on the floor, out where no real shadow falls.</summary>
internal static class FloorShade
{
    private const int Sides = 12;

    /// <summary>Clear of any rug.</summary>
    private const float Lift = 0.06f;

    private static readonly Color Dark = Color.Hex(0x3A1C20).WithAlpha(0.6f);
    private static readonly Mesh Patch = MeshBuilder.Lazy(DrawPatch);

    public static Action<SceneObject> Of(float radius) =>
        stand =>
        {
            var shade = stand.AddChild("Shade", new Vector3(0, Lift, 0));
            shade.LocalScale = new Vector3(radius);
            shade.Add(
                new MeshRenderer(Patch, Materials.Translucent) { CastsShadow = false, ReceivesShadow = false }
            );
        };

    private static void DrawPatch(MeshBuilder kit)
    {
        var (from, to) = (Outlines.Direction(180f / Sides), Outlines.Direction(-180f / Sides));
        var clear = Dark.WithAlpha(0);
        kit.Around(
            Sides,
            () => kit.Triangle(Vector3.Zero, new(from.X, 0, from.Y), new(to.X, 0, to.Y), Dark, clear, clear)
        );
    }
}
