/*
 * Dresses the first piece around the point where the trucks stand, which is Behind metres from the
 * piece's own start. Build places the line, gantry, wall and crowd, then hangs a lamp board at the
 * gantry. The board is one drawn model with dark sockets, and each lamp is a separate child that
 * starts switched off. Lamps and Crowd are null until Build has run.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>The start: its line, the gantry with the countdown lamps, the crowd, and a wall behind the trucks.</summary>
internal sealed class StartLine
{
    /// <summary>How far the first piece reaches behind and ahead of the trucks.</summary>
    public const float Behind = 80,
        Ahead = 60;

    /// <summary>How far ahead of the player's truck the line crosses its lane, and the gantry stands.</summary>
    private const float LineAt = 1.9f,
        GantryAt = 7;

    /// <summary>
    /// Must stay above the rim's width of 2 * (0.24 + 0.04) = 0.56, or neighbouring sockets
    /// overlap.
    /// </summary>
    private const float LampSpacing = 0.62f;
    private const float LampRadius = 0.24f;

    /// <summary>
    /// Ordered by lamp number, from low to high x on the board. Socket and Build both count on four
    /// entries.
    /// </summary>
    private static readonly Color[] LampColors =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Yellow,
        Color.Hex(0x3DF25A),
    ];

    public CountdownLamps Lamps { get; private set; } = null!;
    public SceneObject Crowd { get; private set; } = null!;

    public void Build(Site site)
    {
        Gates.AddStaggeredLine(site, Behind + LineAt);
        Gates.AddGantry(site, Behind + GantryAt, "START");
        Gates.AddWall(site, Behind - 14);
        Crowd = Grandstand.Add(site, Behind - 12, bays: 3);

        var board = site.Add("Countdown lamps", new Vector3(Behind + GantryAt, 2.15f, Track.FarEdge - 0.2f));
        board.LocalEulerAngles = new Vector3(0, 20, 0);
        board.Add(new MeshRenderer(MeshBuilder.Lazy(DrawBoard), Materials.Painted));
        Lamps = new CountdownLamps(Lamp(board, 0), Lamp(board, 1), Lamp(board, 2), Lamp(board, 3));
    }

    /// <summary>
    /// Centres four lamps on the board: numbers 0 to 3 give x = -0.93, -0.31, 0.31 and 0.93.
    /// </summary>
    private static Vector3 Socket(int lamp) => new((lamp - 1.5f) * LampSpacing, 0, -0.15f);

    private static void DrawBoard(MeshBuilder kit)
    {
        kit.Box(Vector3.Zero, new Vector3(4 * LampSpacing + 0.3f, 0.8f, 0.24f), Palette.Navy, bevel: 0.08f);
        foreach (var (lamp, color) in LampColors.Index())
        {
            using var socket = kit.At(Socket(lamp));
            kit.Extrude(Outlines.Circle(LampRadius + 0.04f), 0, 0.1f, Palette.Steel);
            // The unlit look of a lamp, seen for as long as the lens in front of it is switched
            // off.
            kit.Flat(Outlines.Circle(LampRadius), -0.01f, color.Shaded(0.32f));
        }
    }

    private static SceneObject Lamp(SceneObject board, int number)
    {
        var color = LampColors[number];
        var lens = MeshBuilder.Lazy(kit =>
            kit.Blob(
                Vector3.Zero,
                new Vector3(LampRadius, LampRadius, 0.1f),
                new Paint(color, Color.Lerp(color, Color.White, 0.5f)),
                jitter: 0
            )
        );
        var lamp = board.AddModel("Lamp", lens, Materials.Unlit);
        // Shares Socket with the drawn board, so the lens covers its own dark disc.
        lamp.LocalPosition = Socket(number);
        lamp.Active = false;
        lamp.AddChild("Glow", new Vector3(0, 0, -0.4f)).Add(new LensFlare { Color = color, Size = 1.3f });
        return lamp;
    }
}
