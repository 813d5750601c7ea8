/*
 * Draws the cars, buses, lorries and machines as props. DrawCar serves both the sound car and the
 * wreck, which is the same shape dented, squashed and tilted, and ScrapHeap piles up wrecks in
 * turn. Digger and Crane share the body made by DrawCrawler. Detail goes on the -z side, which
 * faces the viewer, and each vehicle stands with its wheels or tracks at about y = 0. The public
 * lengths and heights are also used by Stunts to space vehicles and set the deck above them.
 */
using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>What is jumped over, and what is parked in the infield. All of them face +x.</summary>
internal static class Vehicles
{
    /// <summary>
    /// The length is the space one car takes in a row. The bumpers end at 1.48 from the centre, so
    /// cars in line are 0.04 apart. Keep it in step with DrawCar, and the height with DrawWreck.
    /// </summary>
    public const float CarLength = 3,
        WreckHeight = 0.5f;
    public const float BusLength = 6.4f,
        BusHeight = 1.6f;
    private const float BusWidth = 1.9f;

    private static readonly Color[] Paints =
    [
        Palette.Sky,
        Palette.Lime,
        Palette.Pink,
        Palette.White,
        Palette.Blue,
        Palette.Orange,
        Palette.Mint,
        Palette.Yellow,
    ];

    public static Prop Car { get; } = new((kit, dice) => DrawCar(kit, dice, roof: 1.05f, dents: 0), 8);
    public static Prop Wreck { get; } = new(DrawWreck, 12);

    public static Prop ScrapHeap { get; } =
        new(
            (kit, dice) =>
            {
                // The number of layers is drawn once, in the initialiser. In the loop's condition
                // it would be drawn again on each pass.
                for (int layer = 0, layers = dice.Range(2, 5); layer < layers; layer++)
                {
                    var lean = new Vector3(0, dice.Range(-20f, 20), dice.Range(-5f, 5));
                    // Layers are 0.5 apart while a flattened car is about 0.55 high, so each one
                    // settles slightly into the one below instead of floating.
                    using (kit.At(new Vector3(dice.Range(-0.3f, 0.3f), layer * WreckHeight, 0), lean))
                        DrawWreck(kit, dice);
                }
            }
        );

    public static Prop[] Buses { get; } =
    [Bus(Palette.Yellow), Bus(Palette.Mint), Bus(Palette.Orange), Bus(Palette.Sky)];

    /// <summary>A team's lorry, with its sponsor along the trailer.</summary>
    public static Prop Transporter { get; } =
        new(
            (kit, dice) =>
            {
                var (sponsor, paint) = (dice.Pick(Sponsor.All), dice.Pick(Paints));
                kit.Box(new(-0.9f, 1.4f, 0), new(5.4f, 1.7f, 1.8f), Palette.Chrome);
                // The trailer's side is at -0.9, so the board at -0.92 clears it. At 5.1 by 1.3 it
                // leaves a chrome border on a side of 5.4 by 1.7.
                sponsor.DrawBoard(kit, new(-0.9f, 1.45f, -0.92f), 5.1f, 1.3f);
                kit.Extrude(
                    Outlines.Of((1.95f, 0.35f), (3.6f, 0.35f), (3.6f, 1.2f), (3.35f, 1.9f), (1.95f, 2.25f)),
                    -0.85f,
                    0.85f,
                    paint,
                    bevel: 0.08f
                );
                kit.Flat(
                    Outlines.Of((2.55f, 1.2f), (3.42f, 1.2f), (3.25f, 1.72f), (2.55f, 1.72f)),
                    -0.87f,
                    Palette.Glass
                );
                DrawWheels(kit, 0.36f, 0.92f, -2.8f, -2, 1.2f, 2.8f);
            },
            variants: 6
        );

    public static Prop Digger { get; } =
        new(kit =>
        {
            DrawCrawler(kit, Palette.Yellow);
            kit.Pipe(
                [
                    new(0.6f, 1.1f, 0.45f),
                    new(1.8f, 2.9f, 0.45f),
                    new(3.2f, 2.6f, 0.45f),
                    new(3.6f, 1.3f, 0.45f),
                ],
                0.22f,
                Palette.Yellow,
                sides: 4,
                endRadius: 0.13f
            );
            // Extruded from 0.05 to 0.85, so the bucket is centred on the boom at z = 0.45 and
            // hides its end.
            kit.Extrude(
                Outlines.Of((3.7f, 1.4f), (3.95f, 0.9f), (3.6f, 0.5f), (2.9f, 0.65f)),
                0.05f,
                0.85f,
                Palette.Iron
            );
        });

    /// <summary>A crane with a wreck turning on its cable.</summary>
    public static Prop Crane { get; } =
        new(kit =>
        {
            DrawCrawler(kit, Palette.Orange);
            Lights.Truss(kit, new(0.5f, 1.2f, 0), new(3.6f, 5.6f, 0), 0.5f, Palette.Yellow);
            kit.Tube(new(-1, 1.2f, 0), new(3.5f, 5.7f, 0), 0.03f, Palette.Chrome, sides: 3);
            kit.Tube(new(3.6f, 5.6f, 0), new(3.6f, 3.9f, 0), 0.03f, Palette.Chrome, sides: 3);
            kit.Tube(new(3.6f, 3.7f, 0), new(3.6f, 3.95f, 0), 0.5f, Palette.Red, sides: 8, endRadius: 0.3f);
        })
        {
            // The load is a separate object because it turns while the crane's own mesh stays
            // still. Hung at 2.65, a car with a roof of 1.05 just meets the underside of the
            // magnet at 3.7, so move the two together.
            Enliven = stand => Spinners.Add(stand, Car.Mesh, new(3.6f, 2.65f, 0), 25, RotationAxis.Yaxis),
        };

    /// <summary>Tracks, a body and a cab.</summary>
    private static void DrawCrawler(MeshBuilder kit, Color paint)
    {
        kit.BothSides(() =>
            kit.Box(new(0, 0.25f, 0.6f), new(2.6f, 0.6f, 0.45f), Palette.Rubber, bevel: 0.2f)
        );
        kit.Box(new(-0.2f, 0.95f, 0), new(2.2f, 0.7f, 1.5f), paint, bevel: 0.08f);
        // The cab starts 0.05 inside the body and its roof overlaps its top, so no seams show.
        kit.Box(new(0.25f, 1.65f, -0.2f), new(1, 0.8f, 0.95f), Palette.Glass);
        kit.Box(new(0.25f, 2.1f, -0.2f), new(1.15f, 0.12f, 1.1f), paint);
    }

    private static void DrawWreck(MeshBuilder kit, RandomSource dice)
    {
        // The tilt is the outer scope and the squash the inner, so the car is flattened along its
        // own height first and then tilted. Its random draw also comes before those in DrawCar, so
        // moving it would change every wreck.
        using var askew = kit.At(Vector3.Zero, dice.Within(new Vector3(5, 7, 2)));
        using (kit.Scaled(1, 0.68f, 1))
            DrawCar(kit, dice, roof: 0.8f, dents: 0.13f);
    }

    private static void DrawCar(MeshBuilder kit, RandomSource dice, float roof, float dents)
    {
        const float nose = CarLength / 2 - 0.08f;
        const float waist = 0.58f;
        var paint = dice.Pick(Paints);
        // Joins four cross-sections from tail to nose. Their points must be listed in the same
        // order, or the skin between them would twist.
        kit.Loft(
            [
                Ring(-nose, 0.18f, 0.5f),
                Ring(-0.9f, 0.14f, waist),
                Ring(0.7f, 0.14f, waist),
                Ring(nose, 0.18f, 0.46f),
            ],
            Paint.Grounded(paint, 0.8f)
        );
        // The glass starts 0.08 below the waist and ends inside the roof panel. Both open ends are
        // therefore covered on an undented car, and no caps are needed.
        kit.Loft(
            [Level(-0.95f, 0.7f, waist - 0.08f, 0.6f), Level(-0.6f, 0.3f, roof - 0.05f, 0.5f)],
            Palette.Glass,
            capped: false
        );
        // Overhangs the glass by about 0.04 in front and behind and 0.03 at the sides. Its top is
        // at roof + 0.005, so the number at roof + 0.02 lies clear of it.
        kit.Box(new(-0.15f, roof - 0.03f, 0), new(0.98f, 0.07f, 1.06f), paint);
        kit.BothEnds(() => kit.Box(new(nose, 0.2f, 0), new(0.12f, 0.12f, 1.3f), Palette.Chrome));
        DrawWheels(kit, 0.26f, 0.68f, -0.85f, 0.85f);
        using (kit.OnFloor(-0.15f, roof + 0.02f, 0))
            kit.Text($"{dice.Range(1, 10)}", 0.6f, Palette.Navy);

        Vector3[] Ring(float x, float bottom, float top) =>
            [
                new(x, bottom, -0.64f),
                new(x, top + Dent(), -0.62f),
                new(x, top + Dent(), 0.62f),
                new(x, bottom, 0.64f),
            ];

        static Vector3[] Level(float back, float front, float y, float half) =>
            [new(back, y, -half), new(back, y, half), new(front, y, half), new(front, y, -half)];

        // Moves the body's upper edge alone, by up to dents either way, with a fresh draw for each
        // corner. With dents at 0 the edge stays straight.
        float Dent() => dice.Range(-dents, dents);
    }

    private static Prop Bus(Color paint) =>
        new(kit =>
        {
            // Leaves 0.08 free at each end, so buses spaced by BusLength don't touch. The body's
            // top comes out at 0.9 + 0.7 = 1.6, equal to BusHeight.
            const float half = BusLength / 2 - 0.08f;
            const float side = -BusWidth / 2 - 0.01f;
            kit.Box(
                new(0, BusHeight / 2 + 0.1f, 0),
                new(half * 2, BusHeight - 0.2f, BusWidth),
                paint,
                bevel: 0.12f
            );
            kit.Box(new(0, BusHeight, 0), new(half * 2 - 0.7f, 0.03f, BusWidth - 0.6f), Palette.White);
            // Shows as the front and rear windows: it is 0.01 longer than the body at each end but
            // narrower, so its sides stay hidden within. Its height matches that of the side
            // windows.
            kit.Box(new(0, 1.14f, 0), new(half * 2 + 0.02f, 0.48f, BusWidth - 0.4f), Palette.Glass);
            kit.Flat(Outlines.Rectangle(-half + 0.12f, 0.66f, half - 0.12f, 0.76f), side, Palette.Navy);
            // Gives seven windows, 0.68 wide with gaps of 0.14. The limit of half - 0.8 stops the
            // last one, which ends at 2.78, before the corner at 3.12.
            for (var x = -half + 0.3f; x < half - 0.8f; x += 0.82f)
                kit.Flat(Outlines.Rectangle(x, 0.9f, x + 0.68f, 1.38f), side, Palette.Glass);
            DrawWheels(kit, 0.33f, BusWidth / 2 + 0.05f, -1.9f, 2);
            using (kit.OnFloor(0, BusHeight + 0.025f, 0))
                kit.Text("BUS", 0.8f, paint.Shaded(0.85f));
        });

    /// <summary>Only the near side's wheels are ever seen.</summary>
    private static void DrawWheels(
        MeshBuilder kit,
        float radius,
        float outside,
        params ReadOnlySpan<float> axles
    )
    {
        foreach (var x in axles)
        {
            // Raising the centre by the radius puts the tyre's foot at y = 0. The wheel is
            // extruded inward from the outer face, and the hub sits 0.01 outside it.
            using var hub = kit.At(x, radius, -outside);
            kit.Extrude(Outlines.Circle(radius, 8), 0, 0.25f, Palette.Charcoal);
            kit.Flat(Outlines.Circle(radius / 2, 6), -0.01f, Palette.Chrome);
        }
    }
}
