/*
 * Shapes and draws the rally coupe. The Hull and Cab tables set a low profile with a long sloping
 * tail, and the overridden properties fit seat, exhaust, lamps, extra parts and stickers to it.
 * TruckBody.Draw uses those for the common fittings and then calls DrawBodywork, which adds hull,
 * cab, stripes and the mirrored details. Stripes builds its flank bands from one local helper, so
 * they share slant and height.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>A low fastback rally car with boxed arches, a pod of spot lamps and mud flaps.</summary>
internal sealed class RallyCoupe : TruckBody
{
    private static readonly Hull Hull = new(
        Outlines.Of((-1.16f, 0.6f), (-1, 0.54f), (0.5f, 0.53f), (1, 0.46f), (1.16f, 0.34f)),
        Hull.Arched(0.08f, 0.29f, 1.16f),
        0.46f
    );

    /// <summary>
    /// The tail slopes from the roof at -0.42 to the belt at -0.98, a run of 0.56. RearPillar's
    /// first number matches that run, so change them together.
    /// </summary>
    private static readonly Cab Cab = new(
        Belt: 0.53f,
        Ceiling: 0.97f,
        Rear: -0.98f,
        Front: 0.58f,
        RoofRear: -0.42f,
        RoofFront: 0.2f,
        HalfWidth: 0.41f
    )
    {
        RearPillar = (0.56f, 0.09f),
    };

    public override Vector3 Seat => new(-0.08f, 0.29f, SeatZ);

    /// <summary>
    /// The hull ends at -1.16 rather than the -1.1 of the shorter bodies, so the pipes move back by
    /// the same 0.06 from the inherited -1.17.
    /// </summary>
    public override Vector3 Exhaust => new(-1.23f, 0.11f, -0.2f);

    public override Lamp HeadLamp => new(new(1.115f, 0.3f, -0.35f), new(0.11f, 0.07f, 0.2f));

    public override Lamp TailLamp => new(new(-1.135f, 0.44f, -0.33f), new(0.08f, 0.08f, 0.25f));

    public override PartMounts Mounts =>
        new(
            Nose: new(1.24f, 0.15f, -0.27f),
            Cab.LightBarMount,
            Wing: new(-1.05f, 0.55f, -0.32f),
            Stack: new(-0.46f, 0.38f, -0.51f),
            Flag: new(-0.9f, 0.54f, 0.4f)
        );

    public override StickerPanels Panels =>
        new(
            Hull.Flank(0.24f, 0.315f, 0.98f, 0.43f),
            Hull.Flank(-0.18f, 0.13f, 0.18f, 0.47f),
            Hull.Flank(-1.06f, 0.33f, -0.28f, 0.48f),
            Hull.Deck(0.6f, 0.97f, 0.68f),
            Cab.RoofPanel
        );

    protected override void DrawBodywork(MeshBuilder kit, Livery livery)
    {
        Hull.Draw(kit, livery.Panels);
        Hull.ArchTrims(kit, livery.Stripe, reach: 0.09f);
        Hull.Well(kit, -0.9f, 0.52f);
        Cab.Draw(kit, livery.Body, livery.Stripe);
        Stripes(kit, livery);
        kit.BothSides(() =>
        {
            // The quarter window is laid on the cab's side, in the space OnSide sets up, and
            // lifted 0.004 outward so that it doesn't share a plane with the panel.
            using (Cab.OnSide(kit))
                kit.Flat(
                    Outlines.Of((-0.8f, 0.58f), (-0.49f, 0.58f), (-0.43f, 0.87f)),
                    -0.004f,
                    Palette.Glass
                );
            kit.SpotLamp(new(1.16f, 0.44f, -0.1f), 0.15f, livery.Stripe);
            kit.Box(new(-1.1f, 0.05f, -0.46f), new(0.025f, 0.24f, 0.22f), livery.Accent);
        });
        kit.Bumper(1.16f, 0.16f, 0.94f, livery.Accent);
        kit.Bumper(-1.15f, 0.21f, 0.92f, Palette.Charcoal);
        kit.Grille(new(1.16f, 0.27f, 0), 0.44f, 0.08f, 6, Palette.Iron);
        kit.SideSteps(0.08f, 0.47f, livery.Accent);
        kit.Mirrors(new(0.42f, 0.5f, -0.42f), livery.Accent);
    }

    private static void Stripes(MeshBuilder kit, Livery livery)
    {
        // The bands narrow toward the front with an even gap of 0.03: the first ends at -0.28 +
        // 0.16 = -0.12 and the next begins at -0.09.
        Hull.PaintFlanks(kit, Slash(-0.28f, 0.16f), livery.Stripe);
        Hull.PaintFlanks(kit, Slash(-0.09f, 0.09f), livery.Accent);
        Hull.PaintFlanks(kit, Slash(0.03f, 0.04f), livery.Stripe);
        // One strip from z = -0.16 to -0.03 is mirrored into a pair, leaving 0.06 bare along the
        // middle.
        kit.BothSides(() => Hull.PaintTop(kit, 0.58f, 1.15f, -0.16f, -0.03f, livery.Stripe));

        // The top edge is shifted 0.24 forward of the bottom one, and the corners go round in
        // order so that the outline doesn't cross itself.
        static Vector2[] Slash(float x, float width) =>
            Outlines.Of((x, 0.11f), (x + width, 0.11f), (x + width + 0.24f, 0.48f), (x + 0.24f, 0.48f));
    }
}
