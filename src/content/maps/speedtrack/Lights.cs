/*
 * Lights up a stadium at night: floodlights, turning searchlights and spotlights, and arches with
 * a colour-changing tube. Beam builds the light cones as meshes that start at the origin and run
 * along +y; Shine hangs one on an object at a given angle, and Sweep does so on a turning mount.
 * The drawn part of a prop is fixed, while Enliven adds glare, beams and colour changes. Truss,
 * Cyan and the Neon list are shared, and Truss is also the lattice for other props on this map.
 */
using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>Floodlights, searchlights and neon.</summary>
internal static class Lights
{
    public static readonly Color Cyan = Color.Hex(0x4DF0FF);
    /// <summary>
    /// Cyan has to be declared above this list, and Lamp above the beams, because static fields are
    /// initialised in the order they are written.
    /// </summary>
    public static readonly Color[] Neon =
    [
        Cyan,
        Color.Hex(0xFF4FB8),
        Color.Hex(0xB6FF45),
        Color.Hex(0xFFB52E),
    ];

    private const float TowerHeight = 8.5f;

    /// <summary>An arch is swung half round toward the camera, which would otherwise see only its edge.</summary>
    private const float ArchSwing = 0.71f;

    private static readonly Color Lamp = Color.Hex(0xFFF4D6);
    private static readonly Mesh FloodBeam = Beam(Lamp.WithAlpha(0.26f), length: 13, from: 2, to: 6);
    private static readonly Mesh SearchBeam = Beam(Cyan.WithAlpha(0.55f), length: 26, from: 0.2f, to: 2.2f);
    private static readonly Mesh SpotBeam = Beam(Color.White.WithAlpha(0.7f), length: 7, from: 0.14f, to: 1);
    private static readonly Mesh ArchTube = MeshBuilder.Lazy(kit =>
        kit.Pipe(Arch(0), 0.19f, Color.White, sides: 4)
    );

    /// <summary>A bank of lamps on a mast that stands some way along x.</summary>
    public static Prop Floodlight(float x) =>
        new(kit =>
        {
            using var foot = kit.At(x, 0, 0.5f);
            Truss(kit, Vector3.Zero, new(0, TowerHeight - 0.8f, 0), 0.8f, Palette.Chrome);
            // Measured from the foot, whose scope is still open. The turn of -14 degrees about x
            // tips the front of the board, its -z side, downward.
            using var head = kit.At(new Vector3(0, TowerHeight, -0.4f), new Vector3(-14, 15, 0));
            kit.Box(Vector3.Zero, new(3.7f, 1.9f, 0.3f), Palette.Navy);
            using var glow = kit.Glow();
            for (var lamp = 0; lamp < 15; lamp++)
            {
                // Five columns by three rows, centred on the board: lamp 0 is at column -2, row
                // -1, and lamp 7 exactly in the middle. The lamps sit at -0.2, in front of the
                // board's face at -0.15.
                using (kit.At((lamp % 5 - 2) * 0.7f, (lamp / 5 - 1) * 0.58f, 0))
                    kit.Flat(Outlines.Circle(0.28f, 6), -0.2f, Color.White);
            }
        })
        {
            Enliven = stand =>
            {
                // The scopes of the drawing do not apply to child objects, so x has to be given
                // again.
                var head = new Vector3(x, TowerHeight, -0.4f);
                stand
                    .AddChild("Glare", head)
                    .Add(
                        new LensFlare
                        {
                            Color = Lamp,
                            Size = 8,
                            Brightness = 0.42f,
                        }
                    );
                // A beam runs along +y, so -132 degrees about x sends it down and toward -z. Over
                // its length of 13 it drops about 8.7 and reaches about 9.7 forward, so it ends
                // near the ground.
                Shine(stand, FloodBeam, head, new Vector3(-132, 0, 0));
            },
        };

    /// <summary>Sweeps the sky from somewhere in the city.</summary>
    public static Prop Searchlight { get; } =
        new(_ => { }) { Enliven = stand => Sweep(stand, SearchBeam, Vector3.Zero, lean: 28) };

    /// <summary>A lamp on the ground whose coloured beam circles.</summary>
    public static Prop Spotlight { get; } =
        new(kit =>
        {
            kit.Box(new(0, 0.25f, 0), new(0.6f, 0.7f, 0.6f), Palette.Charcoal);
            kit.Ball(new(0, 0.8f, 0), 0.28f, Palette.Steel, detail: 0);
        })
        {
            Enliven = stand =>
            {
                var lens = new Vector3(0, 1, 0);
                // Sweep returns the beam and not its mount, so the colour change lands on the
                // object that is seen. The mesh is white, which leaves the hue to that component.
                Sweep(stand, SpotBeam, lens, lean: 24).Add(new renk_degis { deger = 1.2f, renk = Neon });
                stand.AddChild("Glare", lens).Add(new LensFlare { Color = Lamp, Size = 1.1f });
            },
        };

    /// <summary>A rib that leans over the road from its far side, with a tube that changes colour.</summary>
    public static Prop NeonArch { get; } =
        new(kit =>
        {
            // The rib is drawn 0.3 further out than the tube, so the tube runs along its inner
            // side.
            kit.Pipe(Arch(0.3f), 0.2f, Palette.Navy, sides: 4);
            kit.Box(new(0, 0.2f, 0.1f), new(0.7f, 0.9f, 0.8f), Palette.Navy);
        })
        {
            Enliven = stand =>
            {
                var tube = stand.AddModel("Neon", ArchTube, Materials.Unlit);
                tube.Get<MeshRenderer>().CastsShadow = false;
                // Cyan is also the first entry of Neon, so the tube starts on a colour from its
                // own list. The colour is set on OwnMaterial, not on Materials.Unlit, which is
                // passed in from outside.
                tube.Get<MeshRenderer>().OwnMaterial.Color = Cyan;
                tube.Add(new renk_degis { deger = 2.5f, renk = Neon });
            },
        };

    /// <summary>A flat lattice girder between two points, seen from -z.</summary>
    public static void Truss(MeshBuilder kit, Vector3 from, Vector3 to, float width, Color color)
    {
        // The cross product gives the direction across the girder as seen from -z. It is zero when
        // the two points coincide or differ only in z, so such a pair cannot be used.
        var side = Vector3.Normalize(Vector3.Cross(to - from, Vector3.UnitZ)) * width / 2;
        kit.Tube(from + side, to + side, width * 0.13f, color, sides: 3);
        kit.Tube(from - side, to - side, width * 0.13f, color, sides: 3);
        // Rounded down: a mast of 7.7 at width 0.8 gets nine braces, stretched evenly to fill it.
        // A girder shorter than its width gets none, only the two rails.
        var braces = (int)(Vector3.Distance(from, to) / width);
        // Flipping the side after each brace makes a zigzag: the next one starts on the rail where
        // the last one ended.
        for (var brace = 0; brace < braces; brace++, side = -side)
        {
            var (start, end) = (Along(brace) + side, Along(brace + 1) - side);
            var thickness = Vector3.Normalize(to - from) * width * 0.18f;
            kit.Facing(-Vector3.UnitZ, color, start, start + thickness, end, end - thickness);
        }

        Vector3 Along(int brace) => Vector3.Lerp(from, to, (float)brace / braces);
    }

    /// <summary>
    /// The arc starts close to x = 0 slightly below the ground, so the foot is at the prop's
    /// origin, and it climbs to about 4.3. Spreading x over x and z by 0.71 each keeps the width,
    /// as 0.71² + 0.71² is about 1.
    /// </summary>
    private static Vector3[] Arch(float outward) =>
        Array.ConvertAll(
            Outlines.Arc(new Vector2(-3.6f, 0.9f), 3.7f + outward, -16, 112, 10),
            point => new Vector3(-point.X * ArchSwing, point.Y, point.X * ArchSwing)
        );

    private static SceneObject Sweep(SceneObject stand, Mesh beam, Vector3 lens, float lean)
    {
        // The spin belongs to the mount and the lean to the beam below it, so the beam keeps its
        // angle while it circles the vertical. The mount already stands at the lens, which is why
        // the beam is placed at zero.
        var mount = stand.AddChild("Mount", lens);
        mount.Add(new Rotateobject { speed = 50 });
        return Shine(mount, beam, Vector3.Zero, new Vector3(lean, 0, 0));
    }

    private static SceneObject Shine(SceneObject holder, Mesh mesh, Vector3 lens, Vector3 euler)
    {
        var beam = holder.AddModel("Beam", mesh, Materials.Radiant);
        (beam.LocalPosition, beam.LocalEulerAngles) = (lens, euler);
        beam.Get<MeshRenderer>().CastsShadow = false;
        return beam;
    }

    /// <summary>Two crossed fans of light along y, which fade toward their edges and their end.</summary>
    private static Mesh Beam(Color light, float length, float from, float to) =>
        MeshBuilder.Lazy(kit =>
            kit.Around(
                4,
                () =>
                {
                    // Only the corner at the lens has the light's alpha; the others keep its
                    // colour with alpha 0, so the beam fades without darkening. The two triangles
                    // fill one half of a fan, from the axis out to its edge, and the four quarter
                    // turns complete both fans.
                    var (dark, end) = (light.WithAlpha(0), new Vector3(to, length, 0));
                    kit.Triangle(Vector3.Zero, new(0, length, 0), end, light, dark, dark);
                    kit.Triangle(Vector3.Zero, end, new(from, 0, 0), light, dark, dark);
                }
            )
        );
}
