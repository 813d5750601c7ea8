/*
 * Supplies the fire props of a stadium and its fountain. A prop's builder draws what stands still,
 * while Enliven adds child objects that move, flare or emit particles. DrawFlame is the one flame
 * shape: Jet and Torch draw it straight into their mesh, and DrawHoopFire sets sixty of them in a
 * wheel that Hoop spins as a separate model. The still rim and the spinning fire of the hoop both
 * take their centre and size from HoopRadius and HoopHeight.
 */
using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>The stadium's fire, and its fountains.</summary>
internal static class Flames
{
    public static readonly Color Ember = Color.Hex(0xFF9A2E);

    private const float HoopRadius = 4.9f,
        HoopHeight = 1.1f;

    private static readonly Paint Fire = new(Color.Hex(0xFFD63A), Color.Hex(0xF0281A));
    private static readonly Mesh HoopFire = MeshBuilder.Lazy(DrawHoopFire);

    /// <summary>A grate in a ring of warning stripes.</summary>
    public static Prop Burner { get; } =
        new(kit =>
        {
            using var glow = kit.Glow(0.7f);
            kit.Lathe(
                Outlines.Of((0.72f, -0.05f), (0.68f, 0.06f), (0.44f, 0.08f), (0.34f, 0.12f), (0, 0.06f)),
                12,
                (band, side) =>
                    band == 3 ? Color.Hex(0xFF5A1A)
                    : band < 2 && side % 2 == 0 ? Palette.Yellow
                    : Palette.Charcoal
            );
        });

    public static Prop Jet { get; } =
        new(kit =>
        {
            DrawFlame(kit, 0.36f, 2.5f);
            kit.Around(
                5,
                () =>
                {
                    // The offset and the turn of -11 degrees about z both go toward +x, so each of
                    // the five copies leans away from the central flame.
                    using (kit.At(new Vector3(0.14f, 0, 0), new Vector3(0, 0, -11)))
                        DrawFlame(kit, 0.2f, 1.5f);
                }
            );
        });

    /// <summary>A brazier on a mast.</summary>
    public static Prop Torch { get; } =
        new(kit =>
        {
            Lights.Truss(kit, new(0, -0.2f, 0), new(0, 1.6f, 0), 0.36f, Palette.Chrome);
            kit.Tube(new(0, 1.55f, 0), new(0, 1.85f, 0), 0.2f, Palette.Charcoal, sides: 8, endRadius: 0.42f);
            // The flame starts 0.05 below the lip of the bowl at 1.85, which hides its open base.
            using (kit.At(0, 1.8f, 0))
                DrawFlame(kit, 0.28f, 0.9f);
        })
        {
            Enliven = stand =>
            {
                // Flare and sparks share this child, a third of the way up the drawn flame, which
                // runs from 1.8 to 2.7.
                var mouth = stand.AddChild("Fire", new Vector3(0, 2.1f, 0));
                mouth.Add(
                    new LensFlare
                    {
                        Color = Ember,
                        Size = 2.2f,
                        Brightness = 0.35f,
                    }
                );
                // At 24 a second and 0.6 seconds of life, about 14 particles are alive at a time.
                mouth.Add(
                    new ParticleEmitter
                    {
                        EmissionRate = 24,
                        StartLifetime = 0.6f,
                        StartSpeed = 2.6f,
                        StartSize = 0.5f,
                        Growth = 0.3f,
                        StartColor = Ember,
                        Scatter = new Vector3(0.4f),
                        Softness = 0.5f,
                    }
                );
            },
        };

    /// <summary>A burning hoop, half sunk in the middle of the road and wide enough to span it aslant.</summary>
    public static Prop Hoop { get; } =
        new(kit =>
        {
            // The arc passes below the horizontal at both ends: 4.8 * sin(-22°) + 1.1 is about
            // -0.7, so the tips of the rim are under the road. At road level the hoop is about 9.3
            // wide.
            var rim = Outlines.Arc(new Vector2(0, HoopHeight), HoopRadius - 0.1f, -22, 202, 20);
            using (kit.Glow())
                kit.Pipe(
                    Array.ConvertAll(rim, point => new Vector3(0, point.Y, point.X)),
                    0.15f,
                    Fire.Bottom,
                    sides: 4
                );
        })
        {
            Enliven = stand =>
            {
                // The fire wheel is a full circle about its own origin, so it has to be lifted to
                // the hoop's centre, and its lower part turns out of sight under the road. The rim
                // is left out of the spin, because the gap in its arc would come up.
                var fire = Spinners.Add(stand, HoopFire, new(0, HoopHeight, 0), 50, RotationAxis.Xaxis);
                fire.Get<MeshRenderer>().ReceivesShadow = false;
            },
        };

    public static Prop Fountain { get; } =
        new(kit =>
            kit.Lathe(
                Outlines.Of((0.9f, -0.1f), (0.9f, 0.5f), (0.75f, 0.5f), (0, 0.45f)),
                10,
                (band, _) => band == 2 ? Lights.Cyan : Palette.White
            )
        )
        {
            // A drop sent straight up at 7.5 against a pull of 10 climbs about 2.8 and would need
            // 1.5 seconds to fall back, so it fades out after 1.3 while still above the basin.
            Enliven = stand =>
                stand
                    .AddChild("Spray", new Vector3(0, 0.5f, 0))
                    .Add(
                        new ParticleEmitter
                        {
                            EmissionRate = 55,
                            StartLifetime = 1.3f,
                            StartSpeed = 7.5f,
                            StartSize = 0.25f,
                            Growth = 1.8f,
                            StartColor = Color.Hex(0xA8F2FF),
                            Scatter = new Vector3(0.6f),
                            Acceleration = new Vector3(0, -10, 0),
                            Softness = 0.5f,
                        }
                    ),
        };

    /// <summary>
    /// The origin is at the base, and the flame is widest at 0.3 of its height. The base is left
    /// open, so callers tuck it into something or overlap it.
    /// </summary>
    private static void DrawFlame(MeshBuilder kit, float radius, float height)
    {
        using (kit.Glow())
            kit.Lathe(
                Outlines.Of(
                    (radius * 0.4f, 0),
                    (radius, height * 0.3f),
                    (radius * 0.6f, height * 0.62f),
                    (0, height)
                ),
                5,
                Fire,
                capped: false
            );
    }

    private static void DrawHoopFire(MeshBuilder kit)
    {
        const int tongues = 60;
        for (var tongue = 0; tongue < tongues; tongue++)
        {
            // Six degrees per tongue. After this turn +y points outward from the hub, so the
            // offset by HoopRadius below puts the tongue on the circle.
            using var spoke = kit.Turned(360f * tongue / tongues, 0, 0);
            // Around x the tongues lean by about -50 degrees, against the positive speed of 50
            // given to the spinner. The different second arguments to Jitter.Of vary the two leans
            // and the height separately.
            var lean = new Vector3(-50 + 20 * Jitter.Of(tongue, 1), 0, 20 * Jitter.Of(tongue, 2));
            using (kit.At(new Vector3(0, HoopRadius, 0), lean))
                DrawFlame(kit, 0.22f, 0.95f + 0.35f * Jitter.Of(tongue));
        }
    }
}
