/*
 * Builds the excavator's meshes in code: each mesh property hands MeshBuilder.Lazy a method or
 * lambda that adds boxes, tubes and extruded outlines to the kit it receives. The larger drawings
 * lean on helpers for a track, a roller, the cab and a pin, which draw in whatever frame the
 * caller has set with kit.At. The pieces are separate meshes but share clearances, so a change to
 * the thickness of one, such as the stick, has to be checked against those that pass beside it.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Rigs;

/// <summary>The excavator's pieces. Each is drawn about its own pin, in side view with x toward the bucket.</summary>
internal static class ExcavatorModel
{
    /// <summary>
    /// The top of the turntable in DrawTracks, measured from the ground, and so the height at which
    /// the house sits.
    /// </summary>
    public const float DeckHeight = 1.15f;
    /// <summary>
    /// From the stick's own pin to the bucket's. DrawStick puts its second pin here and carries the
    /// plates 0.1 past it.
    /// </summary>
    public const float StickLength = 2.1f;

    /// <summary>The thickness of the bucket's plates, and its width.</summary>
    public const float Plate = 0.09f,
        BucketWidth = 1.3f;

    /// <summary>The middle of the cab's floor, on the house.</summary>
    public static readonly Vector3 CabFloor = new(0.55f, 0.3f, -0.72f);

    /// <summary>The line of the bucket's shell, from its pin round to its lip.</summary>
    public static readonly Vector2[] Shell = Outlines.Of(
        (0.05f, -0.12f),
        (0.05f, 0.3f),
        (0.32f, 0.62f),
        (0.75f, 0.62f),
        (1.08f, 0.3f),
        (1.25f, -0.2f)
    );

    /// <summary>
    /// Shared by the tracks, house, cab, boom, slide and stick, so that one change repaints them
    /// together. The bucket and the links choose their own paints.
    /// </summary>
    private static readonly Paint Body = Paint.Grounded(Palette.Yellow, 0.85f);
    private static readonly Paint Dark = Paint.Grounded(Palette.Iron, 0.75f);

    public static Mesh Tracks { get; } = MeshBuilder.Lazy(DrawTracks);
    public static Mesh House { get; } = MeshBuilder.Lazy(DrawHouse);
    public static Mesh Boom { get; } = MeshBuilder.Lazy(DrawBoom);
    public static Mesh Slide { get; } = MeshBuilder.Lazy(DrawSlide);
    public static Mesh Stick { get; } = MeshBuilder.Lazy(DrawStick);
    /// <summary>
    /// The first number is the distance between the link's two pins, so it must equal the spacing
    /// at which the link is hung. The second sets how far out its bars lie.
    /// </summary>
    public static Mesh Rocker { get; } = MeshBuilder.Lazy(kit => DrawLink(kit, 0.55f, 0.24f, Palette.Red));
    public static Mesh Coupler { get; } =
        MeshBuilder.Lazy(kit => DrawLink(kit, 0.45f, 0.32f, Palette.Charcoal));
    public static Mesh Bucket { get; } = MeshBuilder.Lazy(DrawBucket);

    private static void DrawTracks(MeshBuilder kit)
    {
        // The frame's top is at 0.87 and the turntable below starts at 0.8, so the two overlap and
        // no gap shows between them.
        kit.Box(new(0, 0.62f, 0), new(2.2f, 0.5f, 1.8f), Dark, bevel: 0.08f);
        kit.Tube(new(0, 0.8f, 0), new(0, DeckHeight, 0), 0.85f, Palette.Charcoal, sides: 16);
        kit.BothSides(() =>
        {
            // Half a metre up is just what the track needs to touch the ground: its cleats reach
            // Radius + 0.07 = 0.5 from the belt's middle line.
            using var side = kit.At(0, 0.5f, -1.15f);
            DrawTrack(kit);
        });
    }

    /// <summary>
    /// Draws one track about the middle of its belt, with its outer face toward negative z. Wheels
    /// and cleats are given for the positive x end only, and BothEnds supplies the other.
    /// </summary>
    private static void DrawTrack(MeshBuilder kit)
    {
        const float Idler = 1.55f,
            Radius = 0.43f;
        // Two half circles make the whole loop: the outline's straight top and bottom runs come
        // from joining the end of one arc to the start of the other.
        Vector2[] belt =
        [
            .. Outlines.Arc(new(Idler, 0), Radius, -90, 90, 6),
            .. Outlines.Arc(new(-Idler, 0), Radius, 90, 270, 6),
        ];
        kit.Extrude(belt, -0.3f, 0.3f, Palette.Charcoal);
        kit.Box(new(0, 0.04f, -0.3f), new(2.2f, 0.3f, 0.14f), Body, bevel: 0.04f);
        kit.BothEnds(() =>
        {
            DrawRoller(kit, new(Idler, 0), 0.33f);
            DrawRoller(kit, new(0.3f, -0.25f), 0.13f);
            DrawRoller(kit, new(0.85f, -0.25f), 0.13f);
            // Gives x = 0.14, 0.42 and so on to 1.54, six cleats on top and six below. Starting at
            // half a step leaves the usual 0.28 between the first cleat and its mirror image at
            // -0.14.
            for (var x = 0.14f; x < Idler; x += 0.28f)
            {
                Cleat(new(x, 0), 0);
                Cleat(new(x, 0), 180);
            }
            // Five cleats go round the end at 18, 54, 90, 126 and 162 degrees. At the belt's
            // radius, 36 degrees is about 0.27 along the curve, which nearly matches the spacing
            // on the straight.
            for (var turn = 18; turn < 180; turn += 36)
                Cleat(new(Idler, 0), -turn);
        });

        // Turns the frame about the wheel's centre first, so the same box, offset upward by the
        // radius, lands on the belt at any angle. Zero is the top, and a negative turn leans
        // toward positive x.
        void Cleat(Vector2 centre, float turn)
        {
            using var onBelt = kit.At(new Vector3(centre, 0), new Vector3(0, 0, turn));
            kit.Box(new(0, Radius + 0.02f, 0), new(0.19f, 0.1f, 0.7f), Palette.Rubber);
        }
    }

    private static void DrawRoller(MeshBuilder kit, Vector2 centre, float radius)
    {
        // The wheel is wider than the belt's 0.3 half-width and the hub wider again, so both show
        // on either face.
        kit.Tube(new(centre, -0.34f), new(centre, 0.34f), radius, Palette.Steel, sides: 10);
        kit.Tube(new(centre, -0.38f), new(centre, 0.38f), radius * 0.45f, Palette.Yellow);
    }

    private static void DrawHouse(MeshBuilder kit)
    {
        kit.Box(new(-0.3f, 0.15f, 0), new(3.2f, 0.3f, 2.6f), Dark, bevel: 0.06f);
        kit.Extrude(
            Outlines.Of((-1.6f, 0.3f), (-0.25f, 0.3f), (-0.25f, 1.35f), (-1.35f, 1.35f), (-1.6f, 1.15f)),
            -1.27f,
            1.27f,
            Body,
            bevel: 0.07f
        );
        // The counterweight's rear face lies at x = -2.175. The hazard band further down is set at
        // -2.18, a hair behind it, so that the two surfaces do not coincide.
        kit.Box(new(-1.85f, 0.52f, 0), new(0.65f, 0.95f, 2.5f), Dark, bevel: 0.16f);
        kit.Box(new(0.45f, 0.55f, 1.0f), new(1.4f, 0.55f, 0.5f), Body, bevel: 0.06f);
        kit.Pipe(
            [new(-1.1f, 1.3f, 0.7f), new(-1.1f, 2, 0.7f), new(-1.3f, 2.2f, 0.7f)],
            0.09f,
            Palette.Chrome
        );
        kit.Box(new(-0.85f, 1.38f, -0.3f), new(0.8f, 0.1f, 1.1f), Palette.Charcoal, bevel: 0.03f);
        // The vents and the red stripe lie 0.005 outside the engine cover's side at 1.27, for the
        // same reason as the hazard band.
        kit.BothSides(() =>
        {
            for (var vent = 0; vent < 4; vent++)
                kit.Flat(
                    Outlines.Rectangle(-1.35f + vent * 0.25f, 0.75f, -1.22f + vent * 0.25f, 1.15f),
                    -1.275f,
                    Palette.Charcoal
                );
            kit.Flat(Outlines.Rectangle(-1.53f, 0.45f, -0.32f, 0.6f), -1.275f, Palette.Red);
        });
        using (kit.At(new Vector3(-2.18f, 0, 0), new Vector3(0, 90, 0)))
            kit.HazardBand(2.1f, 0.4f, 0.7f, 0);
        // Lugs for the boom's foot, centred on z = 0.33. The 0.3 left free on each side clears the
        // boom's half-thickness of 0.27, and the boom's pin, reaching 0.42, passes out through the
        // lugs at 0.38.
        using (kit.At(0, 0, 0.33f))
            kit.BothSides(() =>
                kit.Extrude(Outlines.Of((-0.2f, 0.3f), (1, 0.3f), (0.65f, 1), (0.25f, 1)), 0.3f, 0.38f, Dark)
            );
        // The cab's widest part, its roof, ends at z = -0.72 + 0.62 = -0.1, just short of the
        // nearer lug at -0.05. Widening the cab would push it into the boom's mounting.
        using (kit.At(CabFloor))
            DrawCab(kit);
    }

    /// <summary>Open at the sides, so that the driver shows.</summary>
    private static void DrawCab(MeshBuilder kit)
    {
        const float Half = 0.52f,
            Roof = 1.85f;
        kit.Box(new(0, 0.27f, 0), new(1.55f, 0.54f, 2 * Half + 0.1f), Body, bevel: 0.06f);
        kit.Box(new(-0.1f, Roof, 0), new(1.5f, 0.16f, 2 * Half + 0.2f), Palette.White, bevel: 0.06f);
        kit.Box(new(-0.5f, 0.9f, 0), new(0.16f, 0.8f, 0.6f), Palette.Leather, bevel: 0.05f);
        kit.Sheet(
            Palette.Glass,
            new(-0.7f, 0.5f, -Half),
            new(-0.7f, Roof, -Half),
            new(-0.7f, Roof, Half),
            new(-0.7f, 0.5f, Half)
        );
        kit.BothSides(() =>
        {
            kit.Tube(new(-0.7f, 0.5f, Half), new(-0.7f, Roof, Half), 0.07f, Palette.Charcoal, sides: 4);
            kit.Pipe(
                [new(0.7f, 0.5f, Half), new(0.72f, 1.1f, Half), new(0.5f, Roof, Half)],
                0.06f,
                Palette.Charcoal,
                sides: 4
            );
            kit.Tube(new(0.45f, 0.5f, 0.2f), new(0.35f, 0.9f, 0.2f), 0.025f, Palette.Chrome, sides: 4);
            kit.Ball(new(0.35f, 0.92f, 0.2f), 0.06f, Palette.Red, detail: 0);
        });
        // The glow lasts until the method ends, so the beacon and lamps must stay last: anything
        // drawn after this line would shine too.
        using var lit = kit.Glow();
        kit.Tube(
            new(-0.5f, Roof, 0),
            new(-0.5f, Roof + 0.32f, 0),
            0.14f,
            Palette.Orange,
            sides: 8,
            endRadius: 0.1f
        );
        kit.BothSides(() => kit.Box(new(0.66f, Roof, 0.35f), new(0.08f, 0.12f, 0.22f), Palette.LampLight));
    }

    private static void DrawBoom(MeshBuilder kit)
    {
        kit.Extrude(
            Outlines.Of(
                (-0.3f, -0.15f),
                (0.1f, -0.3f),
                (1.4f, -0.4f),
                (3.1f, -0.28f),
                (3.1f, 0.28f),
                (1.4f, 0.45f),
                (-0.2f, 0.25f)
            ),
            -0.27f,
            0.27f,
            Body,
            bevel: 0.05f
        );
        kit.Box(new(3.02f, 0, 0), new(0.24f, 0.68f, 0.64f), Palette.Charcoal, bevel: 0.04f);
        DrawPin(kit, default, 0.42f);
        // A half turn, not a reflection, so that the word reads forwards from both sides. The 0.28
        // offset is applied after the turn and puts each copy 0.01 outside its own face of the
        // boom.
        foreach (var turn in (float[])[0, 180])
        {
            using var side = kit.At(new Vector3(1.95f, 0.01f, 0), new Vector3(0, turn, 0));
            using var face = kit.At(0, 0, -0.28f);
            kit.Text("RUTS", 0.4f, Palette.Charcoal);
        }
    }

    private static void DrawSlide(MeshBuilder kit)
    {
        // Runs from x = -2.5 to 0.7, so most of it is a tail behind the pin. Its half-width of
        // 0.19 fits within the boom's 0.27.
        kit.Box(new(-0.9f, 0, 0), new(3.2f, 0.4f, 0.38f), Paint.Grounded(Palette.Chrome, 0.8f), bevel: 0.04f);
        kit.Box(new(0.65f, 0, 0), new(0.8f, 0.52f, 0.5f), Body, bevel: 0.08f);
        kit.Extrude(
            Outlines.Of((0.2f, 0.2f), (0.6f, 0.2f), (0.3f, 0.62f), (0.15f, 0.62f)),
            -0.08f,
            0.08f,
            Body
        );
    }

    /// <summary>
    /// The outline reaches 0.95 behind the pin, which gives the stick a short arm on the far side
    /// of its pivot.
    /// </summary>
    private static void DrawStick(MeshBuilder kit)
    {
        kit.Extrude(
            Outlines.Of(
                (-0.95f, 0.3f),
                (-0.2f, -0.22f),
                (0.3f, -0.28f),
                (StickLength + 0.1f, -0.14f),
                (StickLength + 0.1f, 0.14f),
                (0.2f, 0.42f),
                (-0.9f, 0.48f)
            ),
            -0.2f,
            0.2f,
            Body,
            bevel: 0.04f
        );
        DrawPin(kit, default, 0.32f);
        DrawPin(kit, new(StickLength, 0), 0.42f);
    }

    /// <summary>
    /// A pair of bars rising from the pin at the origin to a cross pin at the given length, each
    /// 0.08 longer than the pins at both ends. The z values nest the links: the rocker's bars fill
    /// 0.21 to 0.27, outside the stick's 0.2, and the coupler's 0.29 to 0.35, outside the rocker's.
    /// </summary>
    private static void DrawLink(MeshBuilder kit, float length, float z, Color paint)
    {
        kit.BothSides(() =>
            kit.Box(new(0, length / 2, z), new(0.16f, length + 0.16f, 0.06f), paint, bevel: 0.02f)
        );
        kit.Tube(new(0, length, -z), new(0, length, z), 0.06f, Palette.Steel);
    }

    private static void DrawBucket(MeshBuilder kit)
    {
        const float Half = BucketWidth / 2;
        // Shell serves twice: stroked as an open line it gives the curved plate, and extruded as
        // an outline it gives the cheeks, whose straight edge from lip back to first point closes
        // them.
        kit.Extrude(Outlines.Stroke(Shell, Plate), -Half, Half, Paint.Grounded(Palette.Steel, 0.7f));
        kit.BothSides(() =>
            kit.Extrude(Shell, Half - 0.05f, Half + 0.02f, Paint.Grounded(Palette.Orange, 0.8f))
        );
        var lip = Shell[^1];
        // Carries on the direction of the shell's last stretch, so the teeth follow if the lip is
        // moved. With the present points the tip falls near (1.35, -0.48). Shell must therefore
        // keep the lip as its last point.
        var tip = lip + Vector2.Normalize(lip - Shell[^2]) * 0.3f;
        // Five teeth, at z from -0.56 to 0.56, within the bucket's half-width of 0.65.
        for (var tooth = -2; tooth <= 2; tooth++)
            kit.Tube(
                new(lip, tooth * 0.28f),
                new(tip, tooth * 0.28f),
                0.1f,
                Palette.Chrome,
                sides: 4,
                endRadius: 0.02f
            );
    }

    /// <summary>
    /// The reach is measured from the middle to each end, so it has to exceed the half-thickness of
    /// whatever the pin goes through for its ends to show.
    /// </summary>
    private static void DrawPin(MeshBuilder kit, Vector2 at, float reach) =>
        kit.Tube(new(at, -reach), new(at, reach), 0.12f, Palette.Charcoal, sides: 8);
}
