/*
 * Draws the food, crockery and cartons used as scenery and road fittings, and holds the drink
 * colours the map also pours on the road. Each prop wraps a function that draws into a
 * MeshBuilder, with y = 0 at its foot and its front toward negative z; some also take dice to vary
 * their colour. Carton and Spilt are factories for pairs of similar props, and DrawMug serves both
 * the upright mug and the spilt ones.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>Breakfast and its drinks, and what they come in.</summary>
internal static class Tableware
{
    /// <summary>
    /// The map uses this same colour for Water, so the pool beside a spilt mug matches the puddle
    /// on the road; Cocoa does the same for Mud. These fields must stay above SpiltSquash and
    /// SpiltCocoa, whose initialisers pass them by value.
    /// </summary>
    public static readonly Color Squash = Color.Hex(0xF5487C);
    public static readonly Color Cocoa = Color.Hex(0x5A2E1A);
    public static readonly Color Fizz = Color.Hex(0xFFB347);

    /// <summary>
    /// Steam is attached here and not in DrawMug, so the spilt mugs, which share that drawing, give
    /// off none.
    /// </summary>
    public static Prop Mug { get; } =
        new((kit, dice) => DrawMug(kit, dice.Pick(Rainbow))) { Enliven = AddSteam };

    public static Prop SpiltSquash { get; } = Spilt(Palette.Mint, Squash);
    public static Prop SpiltCocoa { get; } = Spilt(Palette.Red, Cocoa);

    public static Prop Teapot { get; } =
        new(kit =>
        {
            // Ten outline points make nine bands. Bands 5 and 6 are the lid, and band 2 is a
            // chequered belt; with 14 sides, an even number, red and white still alternate where
            // the belt closes.
            kit.Lathe(
                Outlines.Of(
                    (1.2f, 0),
                    (1.9f, 0.7f),
                    (2.15f, 1.4f),
                    (2.1f, 2),
                    (1.7f, 2.8f),
                    (1, 3.2f),
                    (0.9f, 3.45f),
                    (0.2f, 3.65f),
                    (0.35f, 4),
                    (0, 4.2f)
                ),
                14,
                (band, side) => band is 5 or 6 || (band == 2 && side % 2 == 0) ? Paper : Palette.Red
            );
            kit.Pipe(
                [new(-1.7f, 1.2f, 0), new(-2.7f, 1.6f, 0), new(-3, 2.6f, 0), new(-3.6f, 3.1f, 0)],
                0.5f,
                Palette.Red,
                endRadius: 0.22f
            );
            // The arc runs past 90 degrees each way, which bends both ends of the handle back to
            // the body.
            kit.Pipe(Outlines.AtZ(Outlines.Arc(new(2.1f, 1.8f), 1, -110, 110, 6), 0), 0.2f, Paper);
        });

    public static Prop Spoon { get; } =
        new(kit =>
        {
            kit.Plump(new(-1, 0.1f, 0), new(0.5f, 0.1f, 0.32f), Palette.Chrome);
            // Starts at x = -0.6, inside the bowl, whose end is at -0.5, so no gap shows at the
            // join.
            kit.Tube(
                new(-0.6f, 0.1f, 0),
                new(1.4f, 0.12f, 0),
                0.05f,
                Palette.Chrome,
                sides: 4,
                endRadius: 0.13f
            );
        });

    /// <summary>A hoop of breakfast cereal.</summary>
    public static Prop Hoop { get; } =
        new(
            (kit, dice) => kit.Ring(0.32f, 0.17f, dice.Pick(Rainbow).Paled(0.2f), sides: 7, round: 4),
            variants: 8
        );

    public static Prop CerealBox { get; } = Carton("HOOPS", Palette.Yellow, Palette.Red, new(4.2f, 6, 1.5f));
    public static Prop MilkCarton { get; } = Carton("MILK", Paper, Palette.Blue, new(2.4f, 4.6f, 2.4f));

    /// <summary>The cap of a well-shaken bottle, and what comes out of it.</summary>
    public static Prop BottleCap { get; } =
        new(kit =>
            kit.Lathe(
                Outlines.Of((0.58f, 0), (0.46f, 0.12f), (0.3f, 0.13f), (0, 0.13f)),
                16,
                (band, side) => band == 2 || (band == 0 && side % 2 == 0) ? Paper : Palette.Red
            )
        );

    public static Prop Fountain { get; } =
        new(kit =>
        {
            // Held until the lambda ends, so the column and the froth on top both glow.
            using var glow = kit.Glow(0.6f);
            kit.Lathe(
                Outlines.Of((0.3f, 0), (0.17f, 0.6f), (0.3f, 1.6f)),
                8,
                new Paint(Palette.Orange, Fizz)
            );
            kit.Blob(new(0, 1.75f, 0), new(0.55f, 0.35f, 0.55f), new Paint(Fizz, Paper), jitter: 0.25f);
        });

    private static Prop Carton(string word, Color card, Color ink, Vector3 size) =>
        new(kit =>
        {
            kit.Box(new(0, size.Y / 2, 0), size, Paint.Grounded(card, 0.88f));
            // The printed band is 0.04 larger than the box in width and depth, so its faces stand
            // 0.02 proud instead of sharing a plane with the card.
            kit.Box(new(0, size.Y * 0.72f, 0), new(size.X + 0.04f, size.Y * 0.24f, size.Z + 0.04f), ink);
            // Dividing by the word's width at size 1 fits any word to 85% of the front: HOOPS
            // comes out 3.57 wide on a box of 4.2. The frame is closed before the picture opens
            // its own.
            using (kit.At(0, size.Y * 0.72f, -size.Z / 2 - 0.04f))
                kit.Text(word, size.X * 0.85f / BlockLetters.Width(word, 1), Paper);
            using var picture = kit.At(
                new Vector3(0, size.Y * 0.35f, -size.Z / 2 - 0.02f),
                scale: size.X * 0.36f
            );
            kit.Flat(Outlines.Arc(Vector2.Zero, 1, 180, 360, 8), -0.02f, Palette.Sky);
            // The offsets -2 to 2 give heights 0.05, 0.2, 0.25, 0.2, 0.05, a heap above the bowl.
            // Neighbours overlap, being 0.44 wide but 0.36 apart, so each gets its own depth. Hue
            // is called with -6 to 6 and has to accept negative numbers.
            for (var hoop = -2; hoop <= 2; hoop++)
                kit.Disc(new(hoop * 0.36f, 0.25f - 0.05f * hoop * hoop, hoop * 0.001f), 0.22f, Hue(hoop * 3));
        });

    /// <summary>A mug on its side, whose drink runs toward the road.</summary>
    private static Prop Spilt(Color glaze, Color drink) =>
        new(kit =>
        {
            // The centre is raised by 1.05, the mug's greatest radius, so it lies on the ground.
            // Tipped over, its rim reaches z = 1.6 - 2.3 = -0.7, just over the start of the pool.
            using (kit.At(new Vector3(0, 1.05f, 1.6f), new Vector3(-90, 0, 0)))
                DrawMug(kit, glaze, drink);
            // Opened after the mug is drawn, so only the drink glows.
            using var glow = kit.Glow(0.3f);
            using (kit.Lying(0, 0.075f, 0))
                kit.Flat(
                    Outlines.Of(
                        (-0.5f, 0),
                        (0.5f, 0),
                        (0.9f, -1.2f),
                        (1.7f, -2),
                        (1.4f, -3),
                        (2.4f, -4.4f),
                        (-2.2f, -4.4f),
                        (-1.1f, -3.1f),
                        (-1.4f, -2.1f),
                        (-0.7f, -1.2f)
                    ),
                    0,
                    drink
                );
        });

    private static void DrawMug(MeshBuilder kit, Color glaze, Color? drink = null)
    {
        // One colour for each of the six bands between the seven outline points: three up the
        // outside, the rim, the inner wall, and last the surface of the drink. Adding an outline
        // point needs an entry here, or the index runs past the end.
        Color[] bands = [glaze, Paper, glaze, Paper, Paper, drink ?? Cocoa];
        kit.Lathe(
            Outlines.Of(
                (0.95f, 0),
                (1.05f, 0.9f),
                (1.05f, 1.4f),
                (1.05f, 2.3f),
                (0.92f, 2.3f),
                (0.9f, 1.9f),
                (0, 1.9f)
            ),
            14,
            (band, _) => bands[band]
        );
        kit.Pipe(Outlines.AtZ(Outlines.Arc(new(1.05f, 1.2f), 0.7f, -95, 95, 6), 0), 0.15f, glaze);
    }

    /// <summary>
    /// The emitter sits at 2.3, the height of the rim, and spreads less than the opening. Three
    /// puffs a second living 2.4 seconds keep about seven in the air.
    /// </summary>
    private static void AddSteam(SceneObject stand) =>
        stand
            .AddChild("Steam", new Vector3(0, 2.3f, 0))
            .Add(
                new ParticleEmitter
                {
                    EmissionRate = 3,
                    StartSpeed = 0.9f,
                    StartLifetime = 2.4f,
                    StartSize = 0.8f,
                    Growth = 2.2f,
                    Opacity = 0.45f,
                    Extent = new Vector3(0.4f, 0, 0.4f),
                }
            );
}
