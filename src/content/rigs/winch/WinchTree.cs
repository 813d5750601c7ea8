using TwinRuts.Content.Art;
using TwinRuts.Content.Maps;
using TwinRuts.Content.Maps.Village;

namespace TwinRuts.Content.Rigs;

/// <summary>A kind of tree for the winch. It stands on a stump, to which a joint holds it until it is rammed.</summary>
internal sealed class WinchTree
{
    /// <summary>Low enough to pass under an axle.</summary>
    private const float StumpHeight = 0.28f;

    private const float Height = 4.4f;
    private const int Sides = 8;

    private static readonly Color Bark = Color.Hex(0x7A4A28);
    private static readonly Color Heartwood = Color.Hex(0xF0CF94);

    private readonly float radius;
    private readonly float tieHeight;
    private readonly Mesh tree;
    private readonly Mesh stump;
    private readonly Mesh strap;

    /// <param name="lift">How much bare trunk stands under the prop that makes the crown.</param>
    private WinchTree(Prop crown, float scale, float lift, float radius, float tieHeight)
    {
        (this.radius, this.tieHeight) = (radius, tieHeight);
        tree = MeshBuilder.Lazy(kit =>
        {
            DrawLog(kit, 0, lift, radius, radius * 0.92f);
            using (kit.At(new Vector3(0, lift, 0), scale: scale))
                kit.Append(crown.Mesh.Data);
        });
        stump = MeshBuilder.Lazy(kit => DrawLog(kit, -0.3f, StumpHeight, radius * 1.6f, radius));
        strap = MeshBuilder.Lazy(kit =>
            kit.Lathe(Outlines.Of((radius + 0.06f, -0.08f), (radius + 0.05f, 0.08f)), Sides, Palette.Orange)
        );
    }

    /// <summary>Strapped high, so that the rope clears the crest that it stands on.</summary>
    public static WinchTree Oak { get; } =
        new(Flora.Maple, scale: 1.25f, lift: 1.2f, radius: 0.36f, tieHeight: 1.9f);

    /// <summary>Strapped at its stump, where the rope still has a hold once the tree is down.</summary>
    public static WinchTree Pine { get; } =
        new(Flora.Pine, scale: 0.8f, lift: 0.9f, radius: 0.18f, tieHeight: 0.19f);

    public static SceneObject StumpOf(SceneObject tree) => tree.Child(WinchTreeParts.Stump);

    /// <summary>Adds a tree in the layout of <see cref="WinchTreeParts"/>, with its origin where the rope is tied.</summary>
    public SceneObject Plant(SceneObject group, Vector3 foot)
    {
        var tie = group.AddChild("Tree", foot + Vector3.UnitY * tieHeight);
        AddPhysics(AddPart("Physical", tree, StumpHeight));
        AddPart("Static", tree, StumpHeight);
        AddPart("Strap", strap, tieHeight);
        AddPart("Stump", stump, 0);
        return tie;

        SceneObject AddPart(string name, Mesh mesh, float height)
        {
            var part = tie.AddModel(name, mesh);
            part.LocalPosition = new Vector3(0, height - tieHeight, 0);
            return part;
        }
    }

    private static void DrawLog(
        MeshBuilder kit,
        float bottom,
        float top,
        float footRadius,
        float headRadius
    ) =>
        kit.Lathe(
            Outlines.Of((0, bottom), (footRadius, bottom), (headRadius, top), (0, top)),
            Sides,
            (band, _) => band == 1 ? Bark : Heartwood,
            capped: false
        );

    private void AddPhysics(SceneObject physical)
    {
        physical.Active = false;
        physical.Add(
            new CapsuleCollider
            {
                Radius = radius,
                Height = Height,
                Centre = new(0, Height / 2, 0),
            }
        );
        physical.Add(
            new RigidBody
            {
                Mass = 60,
                CentreOfMass = new(0, Height / 2, 0),
                Drag = 1.5f,
                AngularDrag = 0.8f,
            }
        );
        physical.Add(new SphereCollider { Radius = 0.6f, Centre = new(0, Height / 2, 0) });

        // It leans away from the truck before it gives, and so falls that way rather than onto the cab.
        physical.Add(
            new ConfigurableJoint
            {
                Axis = new(1, 0, 0.3f),
                TurningZ = JointMotion.Free,
                AngularZDrive = new(Spring: 5000, Damper: 250),
                BreakTorque = 1900,
            }
        );
    }
}
