using TwinRuts.Content.Art;
using TwinRuts.Game.Race;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Rigs;

/// <summary>The tipper's tray, with a scoop for a tail so that it needs no gate. Its origin is the hinge.</summary>
internal static class DumpBody
{
    private const float Length = 1.36f;
    private const float Width = 1;
    private const float Wall = 0.06f;

    private const float SideHeight = 0.3f;
    private const float HeadboardHeight = 0.86f;

    /// <summary>It reaches in under the floor, so that a sliding crate finds no edge to catch on.</summary>
    private const float ScoopLength = 0.44f;

    private const float ScoopAngle = 20;

    private static readonly PhysicsMaterial Steel = new() { DynamicFriction = 0.33f };
    private static readonly Paint Enamel = Paint.Grounded(Palette.Yellow, 0.88f);

    /// <summary>The tray's sheets, which are both drawn and collided with.</summary>
    private static readonly (Vector3 Centre, Vector3 Size, float Tilt)[] Sheets =
    [
        (new(Length / 2, -Wall / 2, 0), new(Length, Wall, Width), 0),
        (new(Length, HeadboardHeight / 2 - Wall, 0), new(Wall, HeadboardHeight, Width), 0),
        (new(-0.12f, 0.011f, 0), new(ScoopLength, Wall, Width), -ScoopAngle),
        (new(Length / 2, SideHeight / 2 - Wall, -Width / 2), new(Length, SideHeight, Wall), 0),
        (new(Length / 2, SideHeight / 2 - Wall, Width / 2), new(Length, SideHeight, Wall), 0),
    ];

    private static readonly Mesh Tray = MeshBuilder.Lazy(Draw);
    private static readonly Mesh Barrel = Rod(0.06f, Palette.Iron);
    private static readonly Mesh Piston = Rod(0.035f, Palette.Chrome);

    /// <summary>In chassis space, level with the top of the floor.</summary>
    public static Vector3 Hinge { get; } = new(-1.1f, Tipper.DeckHeight + Wall + 0.02f, 0);

    public static Dump_Kasa_Acma Add(SceneObject chassis)
    {
        // The component tips about its own x and counts 50 degrees as closed; the tray is turned back to lie level.
        var hinge = chassis.AddChild("Dump body", Hinge);
        hinge.LocalEulerAngles = new Vector3(Dump_Kasa_Acma.ClosedAngle, 90, 0);
        var tray = hinge.AddModel("Tray", Tray);
        tray.Rotation = chassis.Rotation;

        foreach (var (centre, size, tilt) in Sheets)
        {
            var sheet = tray.AddChild("Sheet", centre);
            (sheet.Layer, sheet.LocalEulerAngles) = (PhysicsLayer.TruckBody, new Vector3(0, 0, tilt));

            sheet.Add(new BoxCollider { Size = size, Material = Steel });
        }
        AddRam(chassis, tray.AddChild("Ram eye", new(Length * 0.55f, -Wall, 0)));
        return hinge.Add(new Dump_Kasa_Acma());
    }

    /// <summary>The barrel and the piston each keep facing the other, which makes them one ram of any length.</summary>
    private static void AddRam(SceneObject chassis, SceneObject eye)
    {
        var foot = chassis.AddModel("Ram", Barrel);
        foot.LocalPosition = new Vector3(0.2f, Tipper.DeckHeight - 0.1f, 0);
        foot.Add(new bitis_bul { Target = eye });
        eye.Add(new MeshRenderer(Piston, Materials.Painted));
        eye.Add(new bitis_bul { Target = foot });
    }

    private static Mesh Rod(float radius, Color color) =>
        MeshBuilder.Lazy(kit => kit.Tube(Vector3.Zero, new(0, 0, 0.58f), radius, color, sides: 8));

    private static void Draw(MeshBuilder kit)
    {
        foreach (var (centre, size, tilt) in Sheets)
        {
            using (kit.At(centre, new Vector3(0, 0, tilt)))
                kit.Box(Vector3.Zero, size, Enamel);
        }
        kit.BothSides(() =>
        {
            const float Top = SideHeight - Wall;
            const float Flank = -Width / 2;
            kit.Extrude(
                Outlines.Of((0, -Wall), (0, Top), (-0.33f, Top), (-0.33f, 0.055f)),
                Flank - Wall / 2,
                Flank + Wall / 2,
                Enamel
            );
            kit.Extrude(
                Outlines.Of((Length - 0.3f, Top), (Length, Top), (Length, 0.7f)),
                Flank - Wall / 2,
                Flank + Wall / 2,
                Enamel
            );
            kit.Box(
                new(Length / 2 - 0.16f, Top, Flank),
                new(Length + 0.38f, 0.05f, 0.11f),
                Palette.Orange,
                bevel: 0.015f
            );
            for (var x = 0.02f; x < Length; x += 0.33f)
                kit.Box(
                    new(x, SideHeight / 2 - Wall, Flank - 0.035f),
                    new(0.06f, SideHeight, 0.04f),
                    Palette.Orange
                );
        });
    }
}
