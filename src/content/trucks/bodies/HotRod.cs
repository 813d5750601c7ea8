/*
 * Builds one truck body from a static tub and a static cab that stands on it, with the engine,
 * pipes and radiator placed ahead of the cab. The properties take some points from those two
 * shapes and state the rest as numbers. DrawBodywork lays the tub, its paint and the cab, then the
 * loose pieces, each at coordinates chosen to touch or enter its neighbour.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>A hot rod: a chopped coupe far back, a blown engine in the open, swept pipes and round mudguards.</summary>
internal sealed class HotRod : TruckBody
{
    private const int PipesPerSide = 3;

    private static readonly Hull Tub = new(
        Outlines.Of(
            (-1.12f, 0.36f),
            (-1.02f, 0.52f),
            (-0.66f, 0.6f),
            (0.26f, 0.56f),
            (0.3f, 0.45f),
            (1.04f, 0.42f)
        ),
        Outlines.Of(
            (-1.12f, 0.22f),
            (-0.45f, 0.2f),
            (-0.3f, 0.1f),
            (0.3f, 0.1f),
            (0.45f, 0.2f),
            (1.04f, 0.2f)
        ),
        0.33f
    );

    /// <summary>
    /// The belt lies just under the tub's top line, which falls from about 0.578 at the cab's rear
    /// to 0.564 at its front. The wide rear pillar covers the window back to front from -0.76 to
    /// -0.52 at the belt.
    /// </summary>
    private static readonly Cab Cab = new(
        Belt: 0.56f,
        Ceiling: 1.02f,
        Rear: -0.76f,
        Front: 0.18f,
        RoofRear: -0.6f,
        RoofFront: 0.08f,
        HalfWidth: 0.3f
    )
    {
        RearPillar = (0.24f, 0.12f),
    };

    public override Vector3 Seat => new(-0.26f, 0.33f, 0);

    public override Lamp HeadLamp => Lamp.Round(new(1.08f, 0.48f, -0.31f), 0.17f);

    public override Lamp TailLamp => Lamp.Round(new(-1.13f, 0.33f, -0.23f), 0.09f);

    public override PartMounts Mounts =>
        new(
            Nose: new(1.17f, 0.17f, -0.16f),
            Cab.LightBarMount,
            Wing: new(-0.99f, 0.52f, -0.24f),
            Stack: new(-0.66f, 0.4f, -0.39f),
            Flag: new(-0.85f, 0.54f, 0.24f)
        );

    /// <summary>
    /// The deck panel ends at -0.77, just behind the cab, and stays on one straight stretch of the
    /// tub's top.
    /// </summary>
    public override StickerPanels Panels =>
        new(
            Tub.Flank(0.1f, 0.22f, 0.96f, 0.38f),
            Tub.Flank(-0.28f, 0.16f, 0.08f, 0.5f),
            Tub.Flank(-0.96f, 0.38f, -0.32f, 0.49f),
            Tub.Deck(-1.01f, -0.77f, 0.42f),
            Cab.RoofPanel
        );

    protected override void DrawBodywork(MeshBuilder kit, Livery livery)
    {
        Tub.Draw(kit, livery.Panels);
        Tub.Well(kit, -0.7f, 0.14f);
        Tub.PaintFlanks(
            kit,
            Outlines.Of((-0.95f, 0.465f), (0.24f, 0.44f), (0.24f, 0.49f), (-0.66f, 0.51f)),
            livery.Stripe
        );
        // Shares the stripe's depth on the flank, so the two outlines must not overlap: this one
        // ends at 0.41, below the stripe's lowest point, 0.44.
        Tub.PaintFlanks(kit, Outlines.Of((-0.34f, 0.38f), (0.24f, 0.33f), (0.24f, 0.41f)), livery.Accent);
        Cab.Draw(kit, livery.Body, livery.Stripe);
        using (kit.At(new(0.6f, 0.43f, 0), scale: 1.25f))
            kit.Engine(livery, Palette.Red);
        kit.BothSides(() => Headers(kit));
        Radiator(kit, livery);
        // The guards' inner edge, 0.3 from the middle, runs 0.03 into the tub's flank and leaves
        // no gap.
        kit.Mudguards(-TruckFrame.AxleX, 40, 165, -0.3f, livery.Body);
        kit.Box(new(TruckFrame.AxleX, 0.335f, 0), new(0.1f, 0.04f, 0.82f), Palette.Chrome);
        kit.Bumper(1.13f, 0.16f, 0.7f, Palette.Chrome);
        kit.SideSteps(0.1f, 0.36f, Palette.Chrome);
    }

    /// <summary>
    /// Draws the near side only, and the caller mirrors it. The pipes start at x = 0.48, 0.61 and
    /// 0.74, within the scaled engine block's 0.375 to 0.825; a fourth, at 0.87, would start in
    /// front of it.
    /// </summary>
    private static void Headers(MeshBuilder kit)
    {
        for (var i = 0; i < PipesPerSide; i++)
        {
            var x = 0.48f + i * 0.13f;
            var bend = new Vector3(x - 0.02f, 0.46f, -0.38f);
            kit.Tube(new(x, 0.52f, -0.2f), bend, 0.028f, Palette.Chrome, sides: 4);
            kit.OpenPipe(bend, new(x - 0.15f, 0.62f, -0.47f), 0.028f, 0.04f);
        }
    }

    private static void Radiator(MeshBuilder kit, Livery livery)
    {
        kit.Box(new(1.02f, 0.44f, 0), new(0.16f, 0.5f, 0.42f), livery.Body, bevel: 0.05f);
        // Centred on the shell's front face at 1.1, so half of the grille's thickness stands out.
        kit.Grille(new(1.1f, 0.44f, 0), 0.3f, 0.38f, 5, Palette.Chrome);
        kit.Ball(new(1.02f, 0.71f, 0), 0.035f, Palette.Gold, detail: 0);
    }
}
