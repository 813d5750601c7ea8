/*
 * Stretches a ram between two moving objects. Add hangs the barrel and rod on one object and an
 * empty eye on the other, so each end follows its own parent, and OnLateFrame aims and scales them
 * anew each time.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Rigs;

/// <summary>A cylinder on its own object, whose rod is kept stretched to a point of another.</summary>
internal sealed class HydraulicRam : Component
{
    private const float Bore = 0.11f;

    private static readonly Mesh Barrel = MeshBuilder.Lazy(kit =>
        kit.Tube(default, Vector3.UnitZ, Bore, Palette.Charcoal, sides: 8)
    );
    private static readonly Mesh Rod = MeshBuilder.Lazy(kit =>
        kit.Tube(default, Vector3.UnitZ, Bore / 2, Palette.White)
    );

    private readonly SceneObject eye;
    private readonly SceneObject rod;

    private HydraulicRam(SceneObject rod, SceneObject eye) => (this.rod, this.eye) = (rod, eye);

    public static void Add(SceneObject from, Vector3 foot, SceneObject to, Vector3 eye, float barrelLength)
    {
        var ram = from.AddChild("Ram", foot);
        ram.AddModel("Barrel", Barrel).LocalScale = new(1, 1, barrelLength);
        ram.Add(new HydraulicRam(ram.AddModel("Rod", Rod), to.AddChild("Ram eye", eye)));
    }

    /// <summary>
    /// Turning comes first: once +Z points at the eye, the eye's local Z is the whole distance,
    /// which is the scale a rod one unit long needs.
    /// </summary>
    protected override void OnLateFrame()
    {
        Owner.LookAt(eye.Position);
        rod.LocalScale = new(1, 1, Owner.ToLocal(eye.Position).Z);
    }
}
