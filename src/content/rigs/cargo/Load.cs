/*
 * Hangs the tipper's cargo on a chassis: Add makes a group at the dump body's hinge, then walks
 * two rows in z, giving each a churn and two crates with a pumpkin on top. Crates and pumpkins go
 * straight through AddPiece, while AddChurn calls it and then adds dust and sound to the piece it
 * gets back. Colliders and positions come from the same size constants, so a change of size moves
 * the stack with it. The pieces start kinematic, or the physics would move them at once.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Maps.Village;
using TwinRuts.Content.Sound;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Rigs;

/// <summary>What the tipper takes to market: four crates with pumpkins on top, and two milk churns.</summary>
internal static class Load
{
    private const float CrateSize = 0.4f;
    private const float PumpkinRadius = 0.19f;
    private const float PumpkinHeight = 0.27f;
    private const float ChurnRadius = 0.16f;
    private const float ChurnHeight = 0.52f;
    /// <summary>
    /// Keeps stacked colliders from touching at the start: a crate spans 0.012 to 0.412 in height
    /// and its pumpkin 0.424 to 0.694.
    /// </summary>
    private const float Clearance = 0.012f;

    private static readonly Mesh Crate = MeshBuilder.Lazy(DrawCrate);
    private static readonly Mesh Churn = MeshBuilder.Lazy(DrawChurn);
    private static readonly Mesh Pumpkin = MeshBuilder.Lazy(kit =>
    {
        // Lowers the shared farm mesh by half the pumpkin's height, 0.135, to suit a collider
        // centred on the piece's origin.
        using (kit.At(new Vector3(0, -PumpkinHeight / 2, 0), scale: 0.8f))
            kit.Append(Farm.Pumpkin.Mesh.Data);
    });

    /// <summary>Adds the load group (<see cref="LoadRig"/>), whose origin is the tray's. The pieces are held until something lets them go.</summary>
    public static SceneObject Add(SceneObject chassis)
    {
        var group = chassis.AddChild(ObjectNames.LoadGroup, DumpBody.Hinge);
        // Added before the pieces, so it comes first among the group's children.
        group.AddChild("Carrier");
        foreach (var z in (float[])[-0.22f, 0.22f])
        {
            AddChurn(group, new(1.14f, ChurnHeight / 2 + Clearance, z));
            // Crates 0.4 wide at these places leave 0.04 between them, and 0.04 again before the
            // churn, whose near side is at 1.14 - 0.16 = 0.98.
            foreach (var x in (float[])[0.3f, 0.74f])
            {
                var crate = new Vector3(x, CrateSize / 2 + Clearance, z);
                AddPiece(group, "Crate", Crate, crate, mass: 14, new BoxCollider { Size = new(CrateSize) });
                var top = crate + Vector3.UnitY * ((CrateSize + PumpkinHeight) / 2 + Clearance);
                AddPiece(
                    group,
                    "Pumpkin",
                    Pumpkin,
                    top,
                    mass: 5,
                    new CylinderCollider { Radius = PumpkinRadius, Height = PumpkinHeight }
                );
            }
        }
        return group;
    }

    private static SceneObject AddPiece(
        SceneObject group,
        string name,
        Mesh mesh,
        Vector3 place,
        float mass,
        Collider shape
    )
    {
        var piece = group.AddModel(name, mesh);
        piece.LocalPosition = place;
        piece.Add(shape).Material = new PhysicsMaterial { DynamicFriction = 0.9f };
        piece.Add(
            new RigidBody
            {
                Mass = mass,
                AngularDrag = 2,
                Kinematic = true,
            }
        );
        piece.Add(new local());
        piece.Add(new yuk_kontrol());
        return piece;
    }

    /// <summary>A churn clunks and raises dust like a wheel, and wheels round on its rim when it lands askew.</summary>
    private static void AddChurn(SceneObject group, Vector3 place)
    {
        var shape = new CylinderCollider { Radius = ChurnRadius, Height = ChurnHeight };
        var churn = AddPiece(group, "Churn", Churn, place, mass: 12, shape);
        // The emitter sits on a child of its own because tozlar takes a whole scene object, not
        // the emitter.
        var dust = churn.AddChild("Dust");
        dust.Add(
            new ParticleEmitter
            {
                StartColor = Palette.Cream,
                Offset = new(-0.3f, -0.1f, 0),
                Opacity = 0.4f,
            }
        );
        churn.AddSound(Sounds.WheelContact).InWorld();
        churn.Add(new IsGround { clip = Sounds.Wheel, tozlar = dust });
        churn.Add(new printer { torque = 12 });
    }

    private static void DrawCrate(MeshBuilder kit)
    {
        const float Batten = 0.06f;
        // Puts a batten's outer face on the crate's own, 0.17 + 0.03 = 0.2. The canvas reaches
        // 0.185, so the frame stands 0.015 proud of it.
        const float Edge = (CrateSize - Batten) / 2;
        var frame = Palette.Wood.Shaded(0.85f);
        kit.Box(Vector3.Zero, new(CrateSize - 0.03f), Palette.Canvas);
        kit.Around(
            4,
            () =>
            {
                kit.Box(new(Edge, 0, Edge), new(Batten, CrateSize, Batten), frame);
                kit.Box(new(0, Edge, Edge), new(CrateSize - 2 * Batten, Batten, Batten), frame);
                kit.Box(new(0, -Edge, Edge), new(CrateSize - 2 * Batten, Batten, Batten), frame);
                // The brace runs corner to corner: the opening between the battens is 0.28 square,
                // so its diagonal is 0.396. Its face, at 0.1925, lies between canvas and frame.
                using (kit.At(new Vector3(0, 0, Edge), new Vector3(0, 0, 45)))
                    kit.Box(Vector3.Zero, new(CrateSize, 0.05f, 0.045f), Palette.Wood);
            }
        );
    }

    private static void DrawChurn(MeshBuilder kit)
    {
        const float Top = ChurnHeight / 2;
        // Band 1 runs from the second point to the third, 0 to 0.08. The point at 0 leaves the
        // wall's shape alone and just splits off the label, so adding a point before it shifts
        // this number.
        const int Label = 1;
        kit.Lathe(
            Outlines.Of(
                (ChurnRadius, -Top),
                (ChurnRadius, 0),
                (ChurnRadius, 0.08f),
                (0.09f, 0.18f),
                (0.09f, 0.21f),
                (0.12f, 0.22f),
                (0.11f, Top)
            ),
            10,
            (band, _) => band == Label ? Palette.Red : Palette.Chrome
        );
    }
}
