/*
 * Builds one truck body from a static hull, plus tubes and boxes. The properties give fixed points
 * and sticker panels in the hull's coordinates, with x rising toward the nose and negative z on
 * the near side, and DrawBodywork adds the mesh in the given livery's colours. Many points are
 * plain numbers matched to the tub's outline, so they must be moved by hand when it changes.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>A dune buggy: a narrow wedge under a tube cage, with its engine bare behind the seat.</summary>
internal sealed class Buggy : TruckBody
{
    private const float RoofTop = 1.06f;
    private const float TubeRadius = 0.028f;

    /// <summary>
    /// Both lines need rising x and the same two ends, -0.98 and 1.16, because heights are
    /// interpolated along each line at every station of either.
    /// </summary>
    private static readonly Hull Tub = new(
        Outlines.Of(
            (-0.98f, 0.52f),
            (-0.42f, 0.54f),
            (-0.28f, 0.43f),
            (0.16f, 0.43f),
            (0.3f, 0.55f),
            (0.9f, 0.43f),
            (1.16f, 0.27f)
        ),
        Outlines.Of(
            (-0.98f, 0.3f),
            (-0.5f, 0.27f),
            (-0.3f, 0.06f),
            (0.3f, 0.06f),
            (0.5f, 0.22f),
            (0.95f, 0.22f),
            (1.16f, 0.17f)
        ),
        0.3f
    );

    public override Vector3 Seat => new(-0.08f, 0.28f, 0);

    public override Vector3 Exhaust => new(-1.2f, 0.44f, -0.2f);

    public override Lamp HeadLamp => Lamp.Round(new(0.99f, 0.48f, -0.21f), 0.16f);

    public override Lamp TailLamp => Lamp.Round(new(-1.01f, 0.33f, -0.25f), 0.09f);

    public override PartMounts Mounts =>
        new(
            Nose: new(1.18f, 0.17f, -0.16f),
            RoofFront: new(0.1f, RoofTop, 0),
            Wing: new(-0.96f, 0.55f, -0.27f),
            Stack: new(-0.47f, 0.42f, -0.36f),
            Flag: new(-0.6f, 0.54f, 0.27f)
        );

    /// <summary>
    /// A deck panel takes its height only at its two ends, so 0.4 to 0.86 has to stay within the
    /// straight stretch of the top from 0.3 to 0.9.
    /// </summary>
    public override StickerPanels Panels =>
        new(
            Tub.Flank(0.24f, 0.25f, 0.88f, 0.39f),
            Tub.Flank(-0.2f, 0.09f, 0.12f, 0.38f),
            Tub.Flank(-0.92f, 0.32f, -0.38f, 0.47f),
            Tub.Deck(0.4f, 0.86f, 0.44f),
            StickerPanel.Top(new(-0.32f, RoofTop), new(0.03f, RoofTop), 0.44f)
        );

    protected override void DrawBodywork(MeshBuilder kit, Livery livery)
    {
        Tub.Draw(kit, livery.Panels);
        Tub.Well(kit, -0.4f, 0.28f);
        Tub.PaintFlanks(
            kit,
            Outlines.Of((-0.36f, 0.2f), (0.3f, 0.2f), (0.95f, 0.33f), (-0.44f, 0.3f)),
            livery.Stripe
        );
        // Starts ahead of the well's front edge at 0.28, since both paints lie 0.004 above the top
        // and would clash where they overlapped.
        kit.BothSides(() => Tub.PaintTop(kit, 0.32f, 1.12f, -0.11f, -0.03f, livery.Stripe));
        Cage(kit, livery);
        SpringTowers(kit, livery);
        // The scaled block reaches 0.011 below this origin, to 0.529, which is the height of the
        // tub's top at x = -0.74.
        using (kit.At(new(-0.74f, 0.54f, 0), scale: 1.1f))
            kit.Engine(livery, Palette.Chrome);
        // Centred half its thickness down, so that its upper face is at RoofTop, where the roof's
        // mount and sticker panel lie.
        kit.Box(new(-0.1f, RoofTop - 0.025f, 0), new(0.56f, 0.05f, 0.56f), livery.Body, bevel: 0.02f);
        kit.Bumper(1.14f, 0.17f, 0.56f, Palette.Charcoal);
    }

    private static void Cage(MeshBuilder kit, Livery livery) =>
        kit.BothSides(() =>
        {
            // Shared by the long pipe and the upright, so that the two meet.
            var rearCorner = new Vector3(-0.36f, 1, -0.25f);
            kit.Pipe(
                [
                    new(0.58f, 0.45f, -0.26f),
                    new(0.17f, 1, -0.25f),
                    rearCorner,
                    new(-0.96f, 0.56f, -0.27f),
                    new(-0.96f, 0.4f, -0.27f),
                ],
                TubeRadius,
                livery.Accent,
                sides: 5
            );
            kit.Tube(rearCorner, new(-0.38f, 0.48f, -0.28f), TubeRadius, livery.Accent, sides: 5);
            kit.Pipe(
                [
                    new(-0.3f, 0.1f, -0.29f),
                    new(-0.2f, 0.08f, -0.5f),
                    new(0.2f, 0.08f, -0.5f),
                    new(0.3f, 0.1f, -0.29f),
                ],
                TubeRadius,
                Palette.Chrome,
                sides: 5
            );
        });

    /// <summary>
    /// Each box spans z from -0.42 to 0.42, past the tub's 0.3, so it needs mirroring only from end
    /// to end.
    /// </summary>
    private static void SpringTowers(MeshBuilder kit, Livery livery) =>
        kit.BothEnds(() =>
            kit.Box(new(TruckFrame.AxleX, 0.335f, 0), new(0.11f, 0.045f, 0.84f), livery.Stripe)
        );
}
