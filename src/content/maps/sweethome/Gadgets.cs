/*
 * Builds props that have a still part and a part that moves, glows or plays. The still part is
 * drawn into the prop's own mesh, while Enliven adds the other as a child of the stand with its
 * own component. Meshes for the added parts sit in static fields, so every stand shares them. The
 * two halves are joined only by matching numbers: move a housing, a screen surround or a hub in a
 * Draw method and the position given in Enliven has to follow.
 */
using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>Things that are wound up or plugged in.</summary>
internal static class Gadgets
{
    private static readonly Mesh Clock = MeshBuilder.Lazy(DrawClock);
    private static readonly Mesh Top = MeshBuilder.Lazy(DrawTop);
    private static readonly Mesh Blades = MeshBuilder.Lazy(DrawBlades);
    private static readonly Mesh WindingKey = MeshBuilder.Lazy(DrawWindingKey);
    private static readonly Mesh Star = MeshBuilder.Lazy(kit =>
        kit.Extrude(
            Outlines.Star(1.7f, 0.95f),
            -0.35f,
            0.35f,
            new Paint(Palette.Chrome, Color.White),
            bevel: 0.15f
        )
    );

    /// <summary>Rings until someone gets up.</summary>
    public static Prop AlarmClock { get; } =
        new(kit => kit.Peg(Vector3.Zero, 2, 0.12f, Paper, sides: 14))
        {
            Enliven = stand => stand.AddModel("Clock", Clock).Add(new vibirationOrlune()),
        };

    /// <summary>
    /// The disc stays still while the top turns on it, once in about 0.86 seconds at 420 degrees
    /// per second.
    /// </summary>
    public static Prop SpinningTop { get; } =
        new(kit => kit.Peg(Vector3.Zero, 1.4f, 0.08f, Beech, sides: 12))
        {
            Enliven = stand =>
                Spinners.Add(stand, Top, Vector3.Zero, degreesPerSecond: 420, RotationAxis.Yaxis),
        };

    /// <summary>
    /// The hub sits at the height of the cage in DrawFan and 0.2 behind it, so the blades turn
    /// between the cage and the motor.
    /// </summary>
    public static Prop Fan { get; } =
        new(DrawFan)
        {
            Enliven = stand =>
                stand
                    .AddChild("Hub", new Vector3(0, 3.9f, -0.5f))
                    .AddModel("Blades", Blades)
                    .Add(new dondurme()),
        };

    public static Prop NightLight { get; } =
        new(kit => kit.Lathe(Outlines.Of((1.2f, 0), (1.1f, 0.4f), (0.2f, 0.6f), (0.15f, 2)), 10, Paper))
        {
            Enliven = stand =>
                stand
                    .AddChild("Socket", new Vector3(0, 2.8f, 0))
                    .AddModel("Star", Star, Materials.Unlit)
                    .Add(
                        new renk_degis
                        {
                            deger = 1.2f,
                            renk = [Palette.Yellow, Palette.Orange, Palette.Pink, Palette.LampLight],
                        }
                    ),
        };

    /// <summary>
    /// The key's stem lies along x, so it must spin about that axis to turn in place at the robot's
    /// side.
    /// </summary>
    public static Prop Robot { get; } =
        new(DrawRobot)
        {
            Enliven = stand =>
                Spinners.Add(
                    stand,
                    WindingKey,
                    new Vector3(-1.1f, 2.2f, 0.4f),
                    degreesPerSecond: 140,
                    RotationAxis.Xaxis
                ),
        };

    /// <summary>
    /// The picture is centred on the navy surround from DrawTelevision, which spans -4.2 to 2.6
    /// across and 1.2 to 6 up. At 6.4 by 4.4 it leaves a border of 0.2 all round, and it floats
    /// 0.04 in front.
    /// </summary>
    public static Prop Television { get; } =
        new(DrawTelevision)
        {
            Enliven = stand =>
                Broadcasts.AddCartoon(stand, new Vector3(-0.8f, 3.6f, -2.06f), new Vector2(6.4f, 4.4f)),
        };

    /// <summary>Left on, and showing its screen saver.</summary>
    public static Prop Laptop { get; } =
        new(DrawLaptop)
        {
            Enliven = stand =>
                Broadcasts.AddScreenSaver(stand, new Vector3(0, 2.3f, 1.83f), new Vector2(6.4f, 3.2f)),
        };

    private static void DrawClock(MeshBuilder kit)
    {
        // All that follows is measured from the centre of the dial, 2 above the ground. The feet
        // reach down 1.95 from there and so end at 0.05, inside the base disc, which is 0.12
        // thick.
        using var dial = kit.At(0, 2, 0);
        kit.Extrude(Outlines.Circle(1.6f, 16), -0.55f, 0.55f, Palette.Red, bevel: 0.12f);
        kit.Disc(new(0, 0, -0.57f), 1.3f, Paper, sides: 16);
        // Marks stand every 30 degrees, with larger ones at 0, 3, 6 and 9. They lie at -0.59,
        // between the face at -0.57 and the hands at -0.6.
        for (var hour = 0; hour < 12; hour++)
            kit.Disc(
                new(Outlines.Direction(30 * hour) * 1.08f, -0.59f),
                hour % 3 == 0 ? 0.11f : 0.06f,
                Palette.Navy,
                sides: 5
            );
        kit.Flat(Outlines.Stroke([new(0, 0.95f), new(0, 0), new(-0.4f, -0.55f)], 0.13f), -0.6f, Palette.Navy);
        kit.Peg(new(0, 1.5f, 0), 0.1f, 0.7f, Palette.Chrome, sides: 5);
        kit.BothEnds(() =>
        {
            kit.Tube(new(0.7f, -1.2f, 0), new(1.15f, -1.95f, 0), 0.16f, Palette.Chrome);
            // The bell's outline starts 1.65 from the centre, just clear of the case's radius of
            // 1.6, so turning about the centre slides it round the rim.
            using (kit.Turned(0, 0, -32))
                kit.Lathe(
                    Outlines.Of((0.75f, 1.65f), (0.62f, 2.05f), (0.25f, 2.3f), (0, 2.45f)),
                    10,
                    Palette.Gold
                );
        });
    }

    private static void DrawTop(MeshBuilder kit)
    {
        // The lean is part of the mesh, and the tip is at the origin. Spinning the mesh about the
        // upright axis therefore keeps the tip in place while the handle circles round it.
        using var leaning = kit.Turned(0, 0, 7);
        kit.Lathe(
            Outlines.Of(
                (0, 0),
                (0.3f, 0.5f),
                (1.5f, 1.2f),
                (1.6f, 1.5f),
                (1.1f, 2),
                (0.15f, 2.3f),
                (0.12f, 3),
                (0.3f, 3.2f),
                (0, 3.45f)
            ),
            16,
            (band, side) =>
                band switch
                {
                    1 or 3 => Hue(side / 2),
                    2 or 4 => Paper,
                    _ => Palette.Red,
                }
        );
    }

    private static void DrawFan(MeshBuilder kit)
    {
        kit.Lathe(Outlines.Of((1.6f, 0), (1.4f, 0.4f), (0.3f, 0.7f), (0.25f, 3.6f)), 12, Palette.Mint);
        kit.Plump(new(0, 3.9f, 0.4f), new(0.7f, 0.7f, 1), Palette.Mint);
        // The ring is drawn lying down, and this quarter turn stands it up to face the front. The
        // spokes rise from 0.08 at the rim to 0.4 at the middle, which makes the cage bulge.
        using var cage = kit.At(new Vector3(0, 3.9f, -0.7f), new Vector3(-90, 0, 0));
        kit.Ring(2.1f, 0.08f, Palette.Chrome, sides: 18, round: 3);
        kit.Around(12, () => kit.Tube(new(0, 0.4f, 0), new(2.1f, 0.08f, 0), 0.03f, Palette.Chrome, sides: 3));
        kit.Peg(new(0, 0.3f, 0), 0.4f, 0.2f, Palette.Mint);
    }

    private static void DrawBlades(MeshBuilder kit)
    {
        // The blades lie flat in the plane z = 0 and meet at the origin, so the mesh has to be
        // hung exactly on the hub.
        for (var blade = 0; blade < 3; blade++)
        {
            using (kit.Turned(0, 0, 120 * blade))
                kit.Flat(
                    Outlines.Of((0, 0), (-0.75f, 1.3f), (-0.3f, 1.9f), (0.6f, 1.75f), (0.7f, 1.1f)),
                    0,
                    Palette.Sky
                );
        }
    }

    private static void DrawRobot(MeshBuilder kit)
    {
        kit.Box(new(0, 2.3f, 0), new(2.1f, 2, 1.5f), Palette.Sky, bevel: 0.15f);
        kit.Box(new(0, 4, 0), new(1.6f, 1.25f, 1.3f), Palette.Chrome, bevel: 0.15f);
        kit.Tube(new(0, 4.6f, 0), new(0, 5.3f, 0), 0.08f, Palette.Steel, sides: 4);
        kit.Ball(new(0, 5.3f, 0), 0.2f, Palette.Red, detail: 0);
        kit.Panel(-0.45f, 3.6f, 0.45f, 3.75f, -0.67f, Palette.Navy);
        kit.Panel(-0.75f, 1.9f, 0.75f, 2.9f, -0.77f, Palette.Navy);
        kit.BothEnds(() =>
        {
            kit.Box(new(0.55f, 0.8f, 0), new(0.65f, 1.2f, 0.7f), Palette.Steel);
            kit.Box(new(0.55f, 0.2f, -0.2f), new(0.9f, 0.4f, 1.3f), Palette.Red);
            kit.Pipe(
                [new(1.1f, 2.95f, -0.2f), new(1.6f, 2.6f, -0.6f), new(1.7f, 3.4f, -1)],
                0.2f,
                Palette.Steel
            );
            kit.Ball(new(1.7f, 3.55f, -1), 0.33f, Palette.Red, detail: 0);
        });
        // Lit parts come last so that the glow covers only the eyes and the chest lamps. The lamps
        // lie at -0.79, ahead of the chest panel at -0.77 and the body's face at -0.75, and take
        // hues 0, 2 and 4.
        using var lamps = kit.Glow();
        kit.BothEnds(() => kit.Disc(new(0.38f, 4.15f, -0.67f), 0.22f, Palette.Orange));
        for (var lamp = -1; lamp <= 1; lamp++)
            kit.Disc(new(lamp * 0.45f, 2.4f, -0.79f), 0.17f, Hue(lamp * 2 + 2), sides: 8);
    }

    /// <summary>
    /// The stem starts at the origin and the outline is the same above and below y = 0, so the key
    /// spins about x without wobbling.
    /// </summary>
    private static void DrawWindingKey(MeshBuilder kit) =>
        kit.Extrude(
            Outlines.Of(
                (0, -0.1f),
                (0, 0.1f),
                (-0.7f, 0.1f),
                (-0.8f, 0.7f),
                (-1.3f, 0.7f),
                (-1.2f, 0),
                (-1.3f, -0.7f),
                (-0.8f, -0.7f),
                (-0.7f, -0.1f)
            ),
            -0.06f,
            0.06f,
            Palette.Gold
        );

    private static void DrawTelevision(MeshBuilder kit)
    {
        kit.Box(new(0, 3.6f, 0), new(9.4f, 5.6f, 4), Palette.Orange, bevel: 0.35f);
        kit.Panel(-4.2f, 1.2f, 2.6f, 6, -2.02f, Palette.Navy);
        kit.Panel(2.9f, 1.2f, 4.2f, 6, -2.02f, Palette.Cream);
        for (var knob = 0; knob < 2; knob++)
            kit.Tube(
                new(3.55f, 5.2f - 1.2f * knob, -2),
                new(3.55f, 5.2f - 1.2f * knob, -2.3f),
                0.42f,
                Walnut,
                sides: 8
            );
        for (var slot = 0; slot < 4; slot++)
            kit.Panel(3.1f, 1.5f + 0.4f * slot, 4, 1.68f + 0.4f * slot, -2.05f, Walnut);
        // The inner repeat makes four legs out of one, while the aerial is only repeated end to
        // end, giving two rods that share a foot on top of the case.
        kit.BothEnds(() =>
        {
            kit.BothSides(() =>
                kit.Tube(new(3.4f, 1, 1.3f), new(3.8f, 0, 1.5f), 0.3f, Walnut, endRadius: 0.15f)
            );
            kit.Tube(new(0, 6.4f, 0), new(2, 9, 0), 0.06f, Palette.Steel, sides: 4);
        });
    }

    private static void DrawLaptop(MeshBuilder kit)
    {
        kit.Box(new(0, 0.15f, 0), new(7, 0.3f, 4.2f), Palette.Chrome, bevel: 0.08f);
        kit.Box(new(0, 2.25f, 2), new(7, 3.9f, 0.25f), Palette.Iron, bevel: 0.08f);
        // The keys lie 0.01 above the base, whose top is at 0.3, so the two surfaces do not fight.
        using var keys = kit.Lying(-3, 0.31f, -0.6f);
        for (var key = 0; key < 40; key++)
        {
            // Four rows of ten: key 23 is row 2, column 3, and starts at (1.8, 1.16). Each key is
            // 0.1 smaller than its pitch, which leaves the gaps between them.
            var (row, column) = Math.DivRem(key, 10);
            kit.Panel(column * 0.6f, row * 0.58f, column * 0.6f + 0.5f, row * 0.58f + 0.48f, 0, Palette.Iron);
        }
    }
}
