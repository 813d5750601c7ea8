/*
 * Draws the village's buildings and its balloon, either in a lambda or in a Draw method passed to
 * the Prop. Turning parts are separate meshes: the sails and the paddle wheel are drawn around the
 * origin, and a mill's Enliven callback adds them to its stand at the hub's position. Houses
 * supplies doors, windows and the church's shell, with the kit moved to a wall before a door or
 * window is drawn. Fronts face negative z, so flat details are layered at ever smaller z.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Village;

/// <summary>The buildings by which a driver knows where in the village they are.</summary>
internal static class Landmarks
{
    private static readonly Color BarnRed = Color.Hex(0xD23B2E);
    private static readonly Color Slate = Color.Hex(0x66718F);
    private static readonly Color Tile = Color.Hex(0xEE5A3C);
    private static readonly Color Stone = Color.Hex(0xE9DFCE);

    private static readonly Mesh Sails = MeshBuilder.Lazy(DrawSails);
    private static readonly Mesh Paddles = MeshBuilder.Lazy(DrawPaddles);

    /// <summary>
    /// Tile and Slate are read while this array is built, so they must be declared above it. Order
    /// counts too: the watermill takes its walls from index 3.
    /// </summary>
    public static Prop[] Cottages { get; } =
    [
        Houses.Cottage(Color.Hex(0xFFEED2), Tile),
        Houses.Cottage(Color.Hex(0xD9483C), Slate, length: 4.4f),
        Houses.Cottage(Color.Hex(0xFFE7A6), Color.Hex(0x4C8FDB)),
        Houses.Cottage(Color.Hex(0xFFFFFF), Color.Hex(0xB9522F), length: 4.2f, eaves: 3.1f),
    ];

    public static Prop Barn { get; } = new(DrawBarn);

    /// <summary>
    /// The nine points make eight bands. Bands 1 and 3 are steel hoops 0.2 high, the other wall
    /// bands up to 4 are chrome, and 5 to 7 form the red roof.
    /// </summary>
    public static Prop Silo { get; } =
        new(kit =>
            kit.Lathe(
                Outlines.Of(
                    (1, -1),
                    (1, 1.4f),
                    (1, 1.6f),
                    (1, 3),
                    (1, 3.2f),
                    (1, 4.4f),
                    (1.08f, 4.4f),
                    (0.75f, 5.05f),
                    (0, 5.35f)
                ),
                10,
                (band, _) =>
                    band > 4 ? BarnRed
                    : band % 2 == 1 ? Palette.Steel
                    : Palette.Chrome
            )
        );

    /// <summary>
    /// The hub at height 3.9 and z -1.45 sits on the shaft that DrawWindmill runs out to z -1.5;
    /// move both together. At 45 degrees a second a full turn takes eight seconds.
    /// </summary>
    public static Prop Windmill { get; } =
        new(DrawWindmill)
        {
            Enliven = stand => Spinners.Add(stand, Sails, new Vector3(0, 3.9f, -1.45f), degreesPerSecond: 45),
        };

    /// <summary>
    /// The mill is the fourth cottage's mesh with a wheel beside it. The hub is only 0.6 up and the
    /// paddles reach 1.58 from it, so they dip about 1 below ground level.
    /// </summary>
    public static Prop Watermill { get; } =
        new(kit => kit.Append(Cottages[3].Mesh.Data))
        {
            Enliven = stand =>
                Spinners.Add(stand, Paddles, new Vector3(-2.6f, 0.6f, -1.9f), degreesPerSecond: -40),
        };

    public static Prop Church { get; } = new(DrawChurch);

    public static Prop Balloon { get; } =
        new(
            (kit, dice) =>
            {
                var stripe = dice.Pick<Color>([Palette.Red, Palette.Orange, Palette.Purple, Palette.Blue]);
                using var glow = kit.Glow(0.4f);
                kit.Lathe(
                    Outlines.Of((0.4f, 1.1f), (1.6f, 2.7f), (2, 3.9f), (1.5f, 5.1f), (0, 5.7f)),
                    12,
                    (_, side) => side % 2 == 0 ? stripe : Palette.Cream
                );
                kit.Box(new(0, 0.25f, 0), new(0.7f, 0.5f, 0.7f), Palette.Leather);
                kit.BothEnds(() =>
                    kit.Tube(new(0.3f, 0.4f, 0), new(0.4f, 1.2f, 0), 0.04f, Palette.Leather, sides: 3)
                );
            }
        );

    private static void DrawBarn(MeshBuilder kit)
    {
        // The gable's z. Details step out from it, with the door frame at 0.03, the leaves at 0.05
        // and the braces at 0.07, so that each covers the one behind.
        const float front = -2.4f;
        var roof = Outlines.Of((-2.55f, 2.05f), (-1.6f, 3.55f), (0, 4.3f), (1.6f, 3.55f), (2.55f, 2.05f));
        kit.Extrude(
            Outlines.Of(
                (-2.3f, -1.2f),
                (2.3f, -1.2f),
                (2.3f, 2.3f),
                (1.55f, 3.5f),
                (0, 4.2f),
                (-1.55f, 3.5f),
                (-2.3f, 2.3f)
            ),
            front,
            -front,
            Paint.Grounded(BarnRed, 0.85f)
        );
        kit.Extrude(Outlines.Stroke(roof, 0.18f), front - 0.2f, 0.2f - front, Slate);
        kit.Flat(Outlines.Stroke(roof, 0.22f), front - 0.22f, Palette.White);
        kit.Flat(Outlines.Rectangle(-1.15f, -0.3f, 1.15f, 2.05f), front - 0.03f, Palette.White);
        kit.BothEnds(() =>
        {
            // One leaf, mirrored. Starting at 0.06 leaves a gap of 0.12 between the leaves, where
            // the white frame shows through.
            kit.Flat(Outlines.Rectangle(0.06f, -0.3f, 1.02f, 1.92f), front - 0.05f, BarnRed.Shaded(0.85f));
            kit.Flat(
                Outlines.Stroke([new(0.06f, 0), new(1.02f, 1.92f)], 0.11f),
                front - 0.07f,
                Palette.White
            );
            kit.Flat(
                Outlines.Stroke([new(1.02f, 0), new(0.06f, 1.92f)], 0.11f),
                front - 0.07f,
                Palette.White
            );
        });
        using (kit.At(0, 0, front))
            Houses.Window(kit, 0, 2.9f);
        // A quarter turn brings the window's plane from the front onto the side wall at x -2.3;
        // BothEnds then spaces the pair along that wall.
        using (kit.At(new Vector3(-2.3f, 0, 0), new Vector3(0, 90, 0)))
            kit.BothEnds(() => Houses.Window(kit, 1.1f, 1.2f));
    }

    private static void DrawWindmill(MeshBuilder kit)
    {
        kit.Lathe(
            Outlines.Of((1.6f, -1.2f), (1.5f, 0.5f), (1.38f, 0.5f), (0.95f, 3.7f)),
            8,
            (band, _) => band < 2 ? Color.Hex(0xB5AA9A) : Palette.Cream
        );
        kit.Lathe(Outlines.Of((1.2f, 3.6f), (0.95f, 4.4f), (0, 5.1f)), 8, Paint.Grounded(Tile, 0.85f));
        kit.Tube(new(0, 3.9f, 0), new(0, 3.9f, -1.5f), 0.14f, Palette.Leather);
        // The 5 degree lean goes with the tower's taper, so the door and window don't stand
        // upright against a sloping wall.
        using (kit.At(new Vector3(0, 0, -1.45f), new Vector3(5, 0, 0)))
        {
            Houses.Door(kit, Palette.Leather);
            Houses.Window(kit, 0, 2.2f);
        }
    }

    private static void DrawSails(MeshBuilder kit)
    {
        kit.Ball(Vector3.Zero, 0.22f, BarnRed, detail: 0);
        for (var sail = 0; sail < 4; sail++)
        {
            using var turn = kit.Turned(0, 0, 90 * sail);
            kit.Box(new(0, 1.3f, 0), new(0.1f, 2.6f, 0.1f), Palette.Leather);
            using (kit.Glow(0.4f))
                kit.Box(new(0.36f, 1.6f, 0.02f), new(0.62f, 1.9f, 0.03f), Palette.White);
            // Gives four rungs, at 0.65, 1.28, 1.91 and 2.54, which span the cloth's 0.65 to 2.55.
            for (var y = 0.65f; y < 2.6f; y += 0.63f)
                kit.Box(new(0.34f, y, 0), new(0.68f, 0.05f, 0.06f), Palette.Wood);
        }
    }

    private static void DrawPaddles(MeshBuilder kit)
    {
        const float radius = 1.45f;
        kit.Extrude(
            Outlines.Stroke(Outlines.Arc(Vector2.Zero, radius - 0.2f, 0, 360, 12), 0.16f),
            -0.34f,
            -0.26f,
            Palette.Leather
        );
        for (var paddle = 0; paddle < 10; paddle++)
        {
            using var turn = kit.Turned(0, 0, 36 * paddle);
            kit.Box(new(0, radius / 2, -0.25f), new(0.09f, radius, 0.09f), Palette.Leather);
            kit.Box(new(0, radius - 0.12f, 0), new(0.07f, 0.5f, 0.6f), Palette.Wood);
        }
    }

    private static void DrawChurch(MeshBuilder kit)
    {
        Houses.Shell(kit, 5, 3, 2.3f, 1.4f, Stone, Slate);
        using (kit.At(0, 0, -1.5f))
        {
            // The bays give x -1.05, 0.3 and 1.65; the shift of 0.3 moves the row away from the
            // tower.
            for (var bay = -1; bay <= 1; bay++)
                Houses.Window(kit, bay * 1.35f + 0.3f, 1.3f);
        }
        // Stays open to the end of the method, so everything after it is placed from the tower's
        // foot. The nave and its windows must come before.
        using var tower = kit.At(-3, 0, -0.2f);
        kit.Box(new(0, 1.6f, 0), new(1.8f, 5.6f, 1.8f), Paint.Grounded(Stone, 0.88f));
        kit.Lathe(Outlines.Of((1.5f, 4.35f), (0.8f, 4.9f), (0, 6.7f)), 4, Paint.Grounded(Tile, 0.85f));
        kit.Ball(new(0, 6.75f, 0), 0.13f, Palette.Gold, detail: 0);
        using (kit.At(0, 0, -0.9f))
            Houses.Door(kit, Palette.Leather);
        // Repeats the clock at quarter turns. This works because the tower is square and DrawClock
        // sits at z -0.9, half its width of 1.8.
        kit.Around(4, () => DrawClock(kit));
    }

    private static void DrawClock(MeshBuilder kit)
    {
        using var face = kit.At(0, 3.55f, -0.9f);
        kit.Flat(Outlines.Circle(0.52f), -0.02f, Palette.Navy);
        kit.Flat(Outlines.Circle(0.44f), -0.04f, Color.White);
        kit.Flat(
            Outlines.Stroke([new(0, 0.36f), new(0, 0), new(-0.24f, -0.08f)], 0.07f),
            -0.06f,
            Palette.Navy
        );
    }
}
