/*
 * Builds the frontier scenery as shared props, pairing a drawing routine that fills a MeshBuilder
 * with, for the camp and the wind pump, an Enliven step that adds a moving part to the placed
 * object. The five shops come from one recipe, Shop, given a name, a paint and a height, which
 * leans on Carpentry and Houses for the sign, door and windows. Ground is at y = 0 and fronts face
 * -z. A using on a glow or placement holds until its scope ends, so the order of statements
 * decides what it affects.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Hills.Carpentry;

namespace TwinRuts.Content.Maps.Hills;

/// <summary>What the settlers built: a street of false fronts, water works, fences and camps.</summary>
internal static class Frontier
{
    /// <summary>
    /// The rails' length and also the spacing that HillsLand gives the fence's lining, so that one
    /// section's rails end at the next one's post.
    /// </summary>
    public const float FenceSpan = 2.4f;
    /// <summary>
    /// How far a pole's wires reach along x; poles have to stand this far apart for the wires to
    /// meet.
    /// </summary>
    public const float WireSpan = 12;

    /// <summary>
    /// The colours have to stay above the shops: static initialisers run from top to bottom, and
    /// Shop is handed Teal while Saloon is being set up.
    /// </summary>
    public static readonly Color Timber = Color.Hex(0x6B4230);
    public static readonly Color Boards = Color.Hex(0xB98352);
    public static readonly Color Teal = Color.Hex(0x1FA39E);

    private static readonly Mesh Vanes = MeshBuilder.Lazy(DrawVanes);

    public static Prop Saloon { get; } = Shop("SALOON", Teal, 3.9f);
    public static Prop Bank { get; } = Shop("BANK", Color.Hex(0xEBD3A6), 3.3f);
    public static Prop Hotel { get; } = Shop("HOTEL", Color.Hex(0x4F7FC4), 4.2f);
    public static Prop Store { get; } = Shop("STORE", Color.Hex(0xE8B23C), 3.4f);
    public static Prop Jail { get; } = Shop("JAIL", Color.Hex(0x9C94A0), 3.2f);
    public static Prop WaterTower { get; } = new(DrawWaterTower);
    public static Prop Wagon { get; } = new(DrawWagon);
    public static Prop Telegraph { get; } = new(DrawTelegraph);
    public static Prop Camp { get; } = new(DrawCamp) { Enliven = LightFire };

    /// <summary>
    /// The rotor's height repeats the derrick's, so change both together. The vanes reach down 1.05
    /// to y = 3.15, where the legs stand 0.25 from the axis, so z = -0.3 just clears them.
    /// </summary>
    public static Prop WindPump { get; } =
        new(kit => Derrick(kit, foot: 0.7f, top: 0.1f, height: 4.2f, Palette.Iron, 0.045f))
        {
            Enliven = stand => Spinners.Add(stand, Vanes, new Vector3(0, 4.2f, -0.3f), degreesPerSecond: 130),
        };

    public static Prop Fence { get; } =
        new(
            (kit, dice) =>
            {
                // Only the post at x = 0 is drawn, sunk 0.4 so that it still meets ground that
                // dips. The rails start at an exact height but end up to 0.07 off it.
                kit.Tube(new(0, -0.4f, 0), new(dice.Range(-0.08f, 0.08f), 0.85f, 0), 0.08f, Timber, sides: 4);
                foreach (var y in (ReadOnlySpan<float>)[0.3f, 0.62f])
                    kit.Tube(
                        new(0, y, 0),
                        new(FenceSpan, y + dice.Range(-0.07f, 0.07f), 0),
                        0.05f,
                        Boards,
                        sides: 4
                    );
            }
        );

    /// <summary>
    /// Six outline points make five bands, counted from 0 at the bottom, so the odd ones are the
    /// two thin hoops at 0.12 to 0.17 and 0.37 to 0.42.
    /// </summary>
    public static Prop Barrel { get; } =
        new(kit =>
            kit.Lathe(
                Outlines.Of(
                    (0.18f, -0.03f),
                    (0.225f, 0.12f),
                    (0.235f, 0.17f),
                    (0.235f, 0.37f),
                    (0.225f, 0.42f),
                    (0.18f, 0.55f)
                ),
                8,
                (band, _) => band % 2 == 1 ? Palette.Iron : Boards
            )
        );

    public static Prop Crate { get; } =
        new(kit =>
        {
            kit.Box(new(0, 0.5f, 0), new(1.9f, 1, 1), Paint.Grounded(Boards));
            kit.BothEnds(() => kit.Box(new(0.8f, 0.5f, 0), new(0.16f, 1.04f, 1.04f), Timber));
            kit.BothSides(() =>
            {
                // The crate's face is at z = -0.5; the letters stand 0.02 in front so that the two
                // surfaces don't flicker through each other.
                using (kit.At(0, 0.5f, -0.52f))
                    kit.Text("TNT", 0.42f, Palette.Charcoal);
            });
        });

    private static Prop Shop(string name, Color paint, float height) =>
        new(kit =>
        {
            const float half = 2.1f,
                front = -1.2f,
                porch = 0.9f;
            using var glow = kit.Glow(0.25f);
            // The walls run from y = -1.1 to 2.5, well into the ground to allow for slopes, and
            // their front at z = -1.1 meets the back of the facade's boards.
            kit.Box(new(0, 0.7f, 0.4f), new(2 * half - 0.2f, 3.6f, 3), Paint.Grounded(paint.Shaded(0.85f)));
            kit.Box(new(0, -0.3f, front - porch / 2), new(2 * half, 0.85f, porch), Boards);
            // From here to the end z = 0 is the shop front, as NameBoard expects of its wall. The
            // body and porch above are placed in the prop's own frame, so they have to come first.
            using var facade = kit.At(0, 0, front);
            // Boards are stacked until one starts at or above the height, so the top can
            // overshoot. For the jail, 3.2 high, the last starts at 3.0 and ends at 3.3, and those
            // at 2.7 and 3.0 are the narrow ones that form the stepped crown.
            for (var (board, y) = (0, 0f); y < height; board++, y += 0.3f)
            {
                var width = y > height - 0.6f ? half * 1.3f : half * 2;
                kit.Box(
                    new(0, y + 0.15f, 0.05f),
                    new(width, 0.3f, 0.1f),
                    paint.Shaded(1 - board % 2 * 0.07f)
                );
            }
            NameBoard(kit, name, height - 0.75f, 0.44f);
            Houses.Door(kit, Timber);
            // The roof's tilt lowers it by about 0.13 between its middle and the line of the
            // posts, from 1.85 to 1.72, which is where the posts below end.
            using (kit.At(new Vector3(0, 1.85f, -porch / 2), new(-16, 0, 0)))
                kit.Box(Vector3.Zero, new(2 * half + 0.2f, 0.08f, porch + 0.2f), Palette.Cream);
            kit.BothEnds(() =>
            {
                Houses.Window(kit, 1.2f, 0.95f);
                kit.Tube(
                    new(half - 0.1f, 0, -porch),
                    new(half - 0.1f, 1.72f, -porch),
                    0.07f,
                    Timber,
                    sides: 4
                );
            });
        });

    private static void DrawWaterTower(MeshBuilder kit)
    {
        Derrick(kit, foot: 1.05f, top: 0.8f, height: 2.5f, Timber, 0.1f);
        // The tank starts at the derrick's height, 2.5. Bands 1 and 3 are its hoops; the staves
        // alternate in shade, and the even count of 14 sides keeps two alike from meeting where
        // the ring closes.
        kit.Lathe(
            Outlines.Of(
                (1.25f, 2.5f),
                (1.25f, 2.8f),
                (1.25f, 2.92f),
                (1.22f, 3.8f),
                (1.22f, 3.92f),
                (1.2f, 4.3f)
            ),
            14,
            (band, side) => band % 2 == 1 ? Palette.Iron : Boards.Shaded(1.1f - side % 2 * 0.1f)
        );
        kit.Lathe(Outlines.Of((1.45f, 4.25f), (0, 5.1f)), 10, Paint.Grounded(Teal, 0.85f));
        kit.Pipe([new(1, 2.7f, -0.5f), new(2, 2.4f, -0.9f), new(2.1f, 2, -0.95f)], 0.11f, Palette.Steel);
    }

    private static void DrawVanes(MeshBuilder kit)
    {
        using var glow = kit.Glow(0.4f);
        kit.Ball(Vector3.Zero, 0.16f, Palette.Iron, detail: 0);
        for (var vane = 0; vane < 12; vane++)
        {
            using var turn = kit.Turned(0, 0, 30 * vane);
            kit.Sheet(
                vane % 3 == 0 ? Teal : Palette.White,
                Vector3.Zero,
                new(-0.19f, 1.05f, 0),
                new(0.19f, 1.05f, 0)
            );
        }
    }

    private static void DrawWagon(MeshBuilder kit)
    {
        kit.Box(new(0, 0.72f, 0), new(2.3f, 0.45f, 1.1f), Teal.Shaded(0.85f));
        kit.Tube(new(1.1f, 0.55f, 0), new(2.3f, 0, 0), 0.05f, Timber, sides: 4);
        kit.BothSides(() => kit.BothEnds(() => Wheel(kit, new(0.72f, 0.42f, -0.62f), 0.46f, Timber)));
        // A lathe turns its outline about y, so a quarter turn about z lays the cover along the
        // wagon, 2.3 long like the bed. It comes last because the turn holds until the method
        // ends.
        using var lying = kit.At(new Vector3(0, 1.25f, 0), new(0, 0, 90));
        using var glow = kit.Glow(0.3f);
        kit.Lathe(
            Outlines.Of(
                (0.7f, -1.15f),
                (0.6f, -0.7f),
                (0.66f, -0.35f),
                (0.6f, 0),
                (0.66f, 0.35f),
                (0.6f, 0.7f),
                (0.7f, 1.15f)
            ),
            8,
            Palette.Cream
        );
    }

    private static void DrawTelegraph(MeshBuilder kit)
    {
        const float top = 3.3f;
        kit.Tube(new(0, -0.6f, 0), new(0, top + 0.3f, 0), 0.09f, Timber, sides: 5);
        kit.Box(new(0, top - 0.1f, 0), new(0.1f, 0.1f, 1.3f), Timber);
        // The wire hangs as half a sine wave: 3.3 at the pole, 2.9 at x = 6 and 3.3 again at x =
        // 12. The sine needs i / 4f, since i / 4 in whole numbers would lose the sag.
        kit.BothSides(() =>
            kit.Pipe(
                [
                    .. Enumerable
                        .Range(0, 5)
                        .Select(i => new Vector3(WireSpan * i / 4, top - 0.4f * float.SinPi(i / 4f), 0.55f)),
                ],
                0.018f,
                Palette.Charcoal,
                sides: 3
            )
        );
    }

    private static void DrawCamp(MeshBuilder kit)
    {
        var stone = Color.Hex(0x9C94A0);
        kit.Around(7, () => kit.Blob(new(0.45f, 0.06f, 0), new(0.16f), stone, detail: 0));
        // This glow is closed at once so that it lights the flame but not the tent.
        using (kit.Glow())
            kit.Lathe(
                Outlines.Of((0.15f, 0), (0.28f, 0.25f), (0, 0.85f)),
                5,
                new Paint(Palette.Orange, Palette.Yellow)
            );
        using var tent = kit.At(new Vector3(2.2f, 0, 0.9f), new(0, 30, 0));
        kit.Extrude(
            Outlines.Of((-1.4f, -0.3f), (1.4f, -0.3f), (0, 1.6f)),
            -1.1f,
            1.1f,
            Paint.Grounded(Palette.Cream, 0.85f)
        );
        kit.Flat(Outlines.Of((-0.55f, -0.1f), (0.55f, -0.1f), (0, 1.3f)), -1.12f, Timber);
    }

    /// <summary>
    /// Smoke starts at 0.8, near the flame's tip at 0.85. Five puffs a second that last 2.4 seconds
    /// keep about 12 in the air, and the sideways pull carries each some 0.86 towards -x.
    /// </summary>
    private static void LightFire(SceneObject stand) =>
        stand.Add(
            new ParticleEmitter
            {
                EmissionRate = 5,
                StartLifetime = 2.4f,
                StartSpeed = 1.1f,
                StartSize = 0.35f,
                StartColor = Palette.Chrome,
                Growth = 3.5f,
                Opacity = 0.55f,
                Offset = new Vector3(0, 0.8f, 0),
                Acceleration = new Vector3(-0.3f, 0, 0),
            }
        );
}
