/*
 * Shapes and draws the pickup. Its Hull and Cab tables give the profile, and the overridden
 * properties place seat, lamps, extra parts and stickers on it. TruckBody.Draw reads the seat and
 * lamps first and calls DrawBodywork last, which builds hull and cab, then has Stripes paint the
 * flanks and RollBar fill the space behind the cab. The positions are separate numbers in one
 * chassis space, so a change to the hull or cab has to be carried through to them.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>A short-bed pickup with a roll bar.</summary>
internal sealed class Pickup : TruckBody
{
    private static readonly Hull Hull = new(
        Outlines.Of((-1.1f, 0.55f), (-1.05f, 0.58f), (0.4f, 0.58f), (0.98f, 0.55f), (1.1f, 0.48f)),
        Hull.Arched(),
        0.44f
    );
    private static readonly Cab Cab = new(
        Belt: 0.58f,
        Ceiling: 1.04f,
        Rear: -0.38f,
        Front: 0.44f,
        RoofRear: -0.35f,
        RoofFront: 0.19f
    );

    public override Vector3 Seat => new(-0.08f, 0.37f, SeatZ);

    public override Lamp HeadLamp => new(new(1.075f, 0.39f, -0.34f), new(0.08f, 0.1f, 0.19f));

    /// <summary>
    /// TruckBody also takes the height and x of the number plate and the reversing lamp from here,
    /// so moving this lamp moves those too.
    /// </summary>
    public override Lamp TailLamp => new(new(-1.075f, 0.38f, -0.375f), new(0.08f, 0.14f, 0.12f));

    public override PartMounts Mounts =>
        new(
            Nose: new(1.17f, 0.2f, -0.22f),
            Cab.LightBarMount,
            Wing: new(-1.02f, 0.58f, -0.37f),
            Stack: new(-0.4f, 0.42f, -0.49f),
            Flag: new(-0.86f, 0.58f, 0.37f)
        );

    public override StickerPanels Panels =>
        new(
            Hull.Flank(0.26f, 0.35f, 1.02f, 0.5f),
            Hull.Flank(-0.18f, 0.16f, 0.18f, 0.51f),
            Hull.Flank(-1.02f, 0.36f, -0.3f, 0.52f),
            Hull.Deck(0.72f, 0.97f, 0.66f),
            Cab.RoofPanel
        );

    protected override void DrawBodywork(MeshBuilder kit, Livery livery)
    {
        Hull.Draw(kit, livery.Panels);
        Hull.ArchTrims(kit, Palette.Charcoal);
        Hull.Well(kit, -0.36f, 0.42f);
        // This second well is the load bed. It begins 0.04 behind the cab's rear at -0.38, and the
        // first one stays 0.02 inside each end of the cab.
        Hull.Well(kit, -1.02f, -0.42f);
        Cab.Draw(kit, livery.Body, livery.Body);
        Stripes(kit, livery);
        RollBar(kit);
        // The scoop reaches forward to x = 0.6 + 0.11 = 0.71, just short of the bonnet sticker
        // that starts at 0.72.
        kit.Scoop(new(0.6f, 0.57f, 0), new(0.22f, 0.07f, 0.34f), Palette.Charcoal);
        kit.Grille(new(1.1f, 0.36f, 0), 0.44f, 0.15f, 5, Palette.Chrome);
        kit.Bumper(1.12f, 0.2f, 0.92f, Palette.Chrome);
        kit.Bumper(-1.11f, 0.21f, 0.92f, Palette.Chrome);
        kit.SideSteps(0.09f, 0.46f, Palette.Chrome);
        kit.Mirrors(new(0.34f, 0.56f, -0.41f), Palette.Charcoal);
    }

    private static void Stripes(MeshBuilder kit, Livery livery)
    {
        Hull.PaintFlanks(
            kit,
            Outlines.Of((-1.05f, 0.455f), (0.9f, 0.445f), (1.02f, 0.48f), (0.4f, 0.51f), (-1.05f, 0.51f)),
            livery.Stripe
        );
        // The accent band tops out at 0.425, below the main stripe's lowest edge at 0.445, so the
        // two never overlap.
        Hull.PaintFlanks(
            kit,
            Outlines.Of((-0.33f, 0.35f), (0.3f, 0.385f), (0.42f, 0.425f), (-0.41f, 0.425f)),
            livery.Accent
        );
        kit.Vents(Hull, new(-0.24f, 0.17f), 4, 0.13f, livery.Recess);
    }

    private static void RollBar(MeshBuilder kit)
    {
        // The hoop's head at 1.08 stands above the cab's ceiling of 1.04, which lets the spot
        // lamps look forward over the roof.
        kit.Hoop(new(-0.49f, 0.57f, -0.33f), new(-0.47f, 1.08f, -0.29f), 0.034f, Palette.Chrome);
        kit.BothSides(() =>
        {
            kit.Tube(new(-0.48f, 1.04f, -0.29f), new(-0.92f, 0.57f, -0.32f), 0.03f, Palette.Chrome, sides: 5);
            kit.SpotLamp(new(-0.43f, 1.18f, -0.15f), 0.14f, Palette.Charcoal);
        });
    }
}
