/*
 * Extension methods that put props under a parent object, and one that draws a striped edge into a
 * mesh. Cones, barrels and boulders share meshes made once and pass through AddStanding, which
 * sets place and turn; the caller then adds collider and body. Cones and barrels get a rigid body
 * and can be knocked over, while boulders and walls get a collider alone. Cone and barrel meshes
 * are centred on their origin, so they are placed half their height above the ground.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Art.Ui;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Rigs;

/// <summary>Things that stand about in the machines' yards, most of them to be knocked over.</summary>
internal static class YardProps
{
    public const float BarrelHeight = 0.72f;

    private const float BarrelRadius = 0.26f;
    private const float ConeHeight = 0.5f;

    private static readonly Paint Stone = new(Color.Hex(0x847C7A), Color.Hex(0xCFC8C0));
    private static readonly Mesh Cone = MeshBuilder.Lazy(DrawCone);
    private static readonly Mesh Boulder = MeshBuilder.Lazy(kit =>
        kit.Blob(default, Vector3.One, Stone, seed: 4)
    );
    /// <summary>
    /// The order counts: AddBarrels picks colours by index, 0 red, 1 blue, 2 green.
    /// </summary>
    private static readonly Mesh[] Barrels = Array.ConvertAll(
        [Palette.Red, Palette.Blue, Palette.Green],
        paint => MeshBuilder.Lazy(kit => DrawBarrel(kit, paint))
    );

    public static SceneObject AddStanding(
        this SceneObject parent,
        string name,
        Mesh mesh,
        Vector3 position,
        float turn = 0
    )
    {
        var prop = parent.AddModel(name, mesh);
        prop.SetLocalPose(position, Rotations.Euler(0, turn, 0));
        return prop;
    }

    public static void AddCone(this SceneObject parent, float x, float z)
    {
        var cone = parent.AddStanding("Cone", Cone, new(x, ConeHeight / 2, z));
        cone.Add(new BoxCollider { Size = new(0.3f, ConeHeight, 0.3f) });
        // The centre of mass lies 0.13 above the foot, so a light knock rocks the cone rather than
        // tipping it.
        cone.Add(new RigidBody { Mass = 3, CentreOfMass = new(0, -0.12f, 0) });
    }

    /// <summary>A pyramid of barrels, its rows along x.</summary>
    public static void AddBarrels(this SceneObject parent, Vector3 foot, int rows)
    {
        for (var row = 0; row < rows; row++)
        {
            // Each row has one barrel fewer than the one below, so 3 rows take 3 + 2 + 1 = 6
            // barrels, and 0 rows none.
            for (var i = 0; i < rows - row; i++)
            {
                var place = new Vector3(
                    (i - (rows - row - 1) / 2f) * 0.56f,
                    (row + 0.5f) * (BarrelHeight + 0.01f),
                    0
                );
                var barrel = parent.AddStanding(
                    "Barrel",
                    Barrels[(i + 2 * row) % Barrels.Length],
                    foot + place
                );
                barrel.Add(new CylinderCollider { Radius = BarrelRadius, Height = BarrelHeight });
                barrel.Add(new RigidBody { Mass = 10, AngularDrag = 1.5f });
            }
        }
    }

    /// <summary>A boulder that stays where it is, until it is given a body.</summary>
    public static SceneObject AddBoulder(this SceneObject parent, Vector3 centre, float radius)
    {
        // Turning by place shows different sides of the one mesh, so boulders at different x don't
        // look alike.
        var boulder = parent.AddStanding("Boulder", Boulder, centre, turn: 100 * centre.X);
        boulder.LocalScale = new Vector3(radius);
        // Measured before LocalScale, so a radius of 2 gives a collider of 1.9, a little inside
        // the drawn stone.
        boulder.Add(new SphereCollider { Radius = 0.95f });
        return boulder;
    }

    /// <summary>An unseen wall, too smooth to climb.</summary>
    public static void AddWall(this SceneObject parent, Vector3 centre, Vector3 size) =>
        parent
            .AddChild("Wall", centre)
            .Add(
                new BoxCollider
                {
                    Size = size,
                    Material = new PhysicsMaterial { DynamicFriction = 0 },
                }
            );

    /// <summary>Words that fly across the screen whenever an object comes on.</summary>
    public static void AddBanner(this SceneObject announced, string words, FlyingBanner flight)
    {
        var canvas = announced.AddChild("News").Add(new Canvas { Order = 1 }).Owner;
        canvas.AddTitle("Banner", words, At.Centre(80, 300, 900, 110), 76, Tone.Gold).Owner.Add(flight);
    }

    /// <summary>A yellow and black edge, along x and seen from -z.</summary>
    public static void HazardBand(this MeshBuilder kit, float length, float bottom, float top, float z)
    {
        // Always odd, so both ends are yellow. A length of 2 and height of 0.2 give 10 / 2.4, cut
        // to 4, and so 9 stripes of 0.22; a band shorter than 2.4 times its height is one yellow
        // stripe. The height divides, so top must be above bottom.
        var stripes = 2 * (int)(length / (top - bottom) / 2.4f) + 1;
        for (var i = 0; i < stripes; i++)
        {
            var left = length * ((float)i / stripes - 0.5f);
            kit.Flat(
                Outlines.Rectangle(left, bottom, left + length / stripes, top),
                z,
                i % 2 == 0 ? Palette.Yellow : Palette.Charcoal
            );
        }
    }

    private static void DrawCone(MeshBuilder kit)
    {
        // Lets the heights below count from the ground up; the frame lasts until the method
        // returns.
        using var foot = kit.At(0, -ConeHeight / 2, 0);
        kit.Box(new(0, 0.02f, 0), new(0.34f, 0.04f, 0.34f), Palette.Orange.Shaded(0.85f));
        kit.Lathe(
            Outlines.Of((0.14f, 0.04f), (0.1f, 0.21f), (0.07f, 0.34f), (0.03f, ConeHeight)),
            8,
            (band, _) => band == 1 ? Palette.White : Palette.Orange
        );
    }

    private static void DrawBarrel(MeshBuilder kit, Color paint)
    {
        const float End = BarrelHeight / 2,
            Wall = BarrelRadius - 0.015f;
        kit.Lathe(
            Outlines.Of((Wall, -End), (Wall, -0.11f), (Wall, 0.11f), (Wall, End)),
            12,
            (band, _) => band == 1 ? Palette.White : Paint.Grounded(paint, 0.8f)
        );
        // The hoops stand 0.015 out from the wall, at the collider's radius. The middle two border
        // the white band, ending at -0.11 and starting at 0.11, so they move with the lathe's
        // points.
        foreach (var height in (float[])[-End, -0.14f, 0.11f, End - 0.032f])
            kit.Tube(
                new(0, height, 0),
                new(0, height + 0.03f, 0),
                BarrelRadius,
                paint.Shaded(0.7f),
                sides: 12
            );
    }
}
