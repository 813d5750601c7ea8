/*
 * Shapes and draws the recovery rig. Two hulls make up the body: Deck carries the cab and the
 * crane, and the narrower Bonnet sits on its front. The overridden properties place seat, exhaust,
 * lamps, extra parts and stickers on whichever of them lies there. TruckBody.Draw fits the common
 * parts and calls DrawBodywork last, which draws both hulls and the cab, then Nose, Crane and the
 * mirrored drums and beacons. Cab.RoofTop sets the height of both the roof sticker and the
 * beacons.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>A long-nosed recovery rig with a tall cab, fuel drums and a crane.</summary>
internal sealed class Wrecker : TruckBody
{
    /// <summary>
    /// The raised stretch from -0.44 to 0.34 at 0.72 repeats the cab's rear, front and belt, so the
    /// cab stands flush on it. Change both tables together.
    /// </summary>
    private static readonly Hull Deck = new(
        Outlines.Of(
            (-1.14f, 0.54f),
            (-0.5f, 0.54f),
            (-0.44f, 0.72f),
            (0.34f, 0.72f),
            (0.4f, 0.46f),
            (1, 0.44f),
            (1.14f, 0.34f)
        ),
        Hull.Arched(length: 1.14f),
        0.46f,
        Shoulder: 0.04f
    );
    /// <summary>
    /// Its lower edge runs below the deck's top line and its rear starts 0.04 inside the cab's
    /// front, so no gap shows at either joint.
    /// </summary>
    private static readonly Hull Bonnet = new(
        Outlines.Of((0.3f, 0.76f), (1.12f, 0.72f)),
        Outlines.Of((0.3f, 0.4f), (1.12f, 0.34f)),
        0.3f,
        Shoulder: 0.06f
    );
    private static readonly Cab Cab = new(
        Belt: 0.72f,
        Ceiling: 1.2f,
        Rear: -0.44f,
        Front: 0.34f,
        RoofRear: -0.44f,
        RoofFront: 0.25f,
        HalfWidth: 0.42f
    )
    {
        RearPillar = (0.14f, 0.14f),
    };

    public override Vector3 Seat => new(-0.08f, 0.51f, SeatZ);

    public override Vector3 Exhaust => new(-1.21f, 0.11f, -0.2f);

    public override Lamp HeadLamp => Lamp.Round(new(1.11f, 0.47f, -0.38f), 0.14f);

    public override Lamp TailLamp => new(new(-1.12f, 0.42f, -0.38f), new(0.08f, 0.1f, 0.15f));

    public override PartMounts Mounts =>
        new(
            Nose: new(1.25f, 0.24f, -0.26f),
            Cab.LightBarMount,
            Wing: new(-1.05f, 0.54f, -0.38f),
            Stack: new(-0.44f, 0.56f, -0.51f),
            Flag: new(-0.7f, 0.54f, 0.38f)
        );

    /// <summary>
    /// The flank and bonnet stickers at the front lie on Bonnet, not Deck. The roof panel is set by
    /// hand to start at -0.26, because the beacons at -0.35 with a radius of 0.06 take up the roof
    /// as far as -0.29.
    /// </summary>
    public override StickerPanels Panels =>
        new(
            Bonnet.Flank(0.4f, 0.49f, 1.06f, 0.66f),
            Deck.Flank(-0.24f, 0.3f, 0.14f, 0.67f),
            Deck.Flank(-1.06f, 0.36f, -0.46f, 0.5f),
            Bonnet.Deck(0.45f, 1, 0.44f),
            StickerPanel.Top(new(-0.26f, Cab.RoofTop), new(0.12f, Cab.RoofTop), 0.56f)
        );

    protected override void DrawBodywork(MeshBuilder kit, Livery livery)
    {
        Deck.Draw(kit, livery.Panels);
        Deck.ArchTrims(kit, Palette.Chrome);
        Deck.Well(kit, -0.42f, 0.3f);
        Deck.Well(kit, -1.08f, -0.52f);
        // The stripe climbs a step behind the door: 0.4 to 0.48 at the rear, 0.54 to 0.62 ahead,
        // so it stays 0.08 thick on both levels.
        Deck.PaintFlanks(
            kit,
            Outlines.Of(
                (-1.09f, 0.4f),
                (-0.36f, 0.4f),
                (-0.24f, 0.54f),
                (0.36f, 0.54f),
                (0.35f, 0.62f),
                (-0.29f, 0.62f),
                (-0.41f, 0.48f),
                (-1.09f, 0.48f)
            ),
            livery.Stripe
        );
        Bonnet.Draw(kit, livery.Panels);
        kit.Vents(Bonnet, new(0.5f, 0.53f), 5, 0.11f, livery.Stripe);
        Cab.Draw(kit, livery.Body, livery.Body);
        kit.Box(new(0.3f, 1.19f, 0), new(0.14f, 0.035f, 0.76f), Palette.Chrome);
        Nose(kit);
        kit.Bumper(-1.15f, 0.23f, 0.94f, livery.Accent);
        Crane(kit, livery);
        kit.BothSides(() =>
        {
            // The drums hang low between the wheels: their undersides are at 0.16 - 0.115 = 0.045.
            kit.Tube(new(-0.27f, 0.16f, -0.44f), new(0.27f, 0.16f, -0.44f), 0.115f, Palette.Chrome, sides: 8);
            using (kit.Glow(0.7f))
                kit.Tube(
                    new(-0.35f, Cab.RoofTop, -0.22f),
                    new(-0.35f, Cab.RoofTop + 0.1f, -0.22f),
                    0.06f,
                    Palette.Amber,
                    endRadius: 0.045f
                );
        });
        kit.Mirrors(new(0.3f, 0.76f, -0.42f), Palette.Chrome);
    }

    private static void Nose(MeshBuilder kit)
    {
        kit.Box(new(1.12f, 0.52f, 0), new(0.1f, 0.48f, 0.58f), Palette.Chrome, bevel: 0.03f);
        kit.Grille(new(1.165f, 0.53f, 0), 0.44f, 0.36f, 6, Palette.Steel);
        kit.Box(new(1.17f, 0.21f, 0), new(0.14f, 0.19f, 1), Palette.Chrome, bevel: 0.035f);
    }

    private static void Crane(MeshBuilder kit, Livery livery)
    {
        // The tip is the middle of the boom's upper end and the axle of its pulley. The boom's
        // outline and the falling cable use their own numbers, so moving the tip means moving them
        // as well.
        var tip = new Vector3(-1.22f, 1.2f, 0);
        kit.Extrude(
            Outlines.Of((-0.52f, 0.54f), (-0.76f, 0.54f), (-1.25f, 1.17f), (-1.19f, 1.24f)),
            -0.07f,
            0.07f,
            livery.Accent
        );
        // The ram's upper end lies inside the boom, which at x = -0.96 covers heights from about
        // 0.8 to 1, so its open end is hidden.
        kit.Tube(new(-1, 0.54f, 0), new(-0.96f, 0.86f, 0), 0.035f, Palette.Chrome);
        kit.Tube(new(-0.62f, 0.64f, -0.22f), new(-0.62f, 0.64f, 0.22f), 0.11f, Palette.Iron, sides: 8);
        // The pulley is 0.02 wider than the boom on each side, so it shows past the boom's flanks.
        kit.Tube(tip with { Z = -0.09f }, tip with { Z = 0.09f }, 0.075f, Palette.Charcoal, sides: 8);
        kit.Tube(tip, new(-0.44f, 1.12f, 0), 0.012f, Palette.Charcoal, sides: 3);
        // The cable drops 0.06 behind the axle, within the pulley's radius of 0.075, so it seems
        // to come off the rim.
        kit.Tube(new(-1.28f, 1.2f, 0), new(-1.28f, 0.96f, 0), 0.012f, Palette.Charcoal, sides: 3);
        // The shank starts at 0.98, above the cable's end at 0.96, to overlap it. The arc then
        // covers 250 degrees and leaves the hook's mouth open.
        kit.Extrude(
            Outlines.Stroke(
                [new(-1.28f, 0.98f), .. Outlines.Arc(new(-1.28f, 0.84f), 0.06f, 80, 330, 4)],
                0.04f
            ),
            -0.02f,
            0.02f,
            Palette.Red
        );
    }
}
