/*
 * Shapes and draws the ice-cream van. The Hull and Cab tables hold its profile, and the overridden
 * properties give the points where the seat, lamps, extra parts and stickers go. TruckBody.Draw
 * fits the running gear and lamps from those points and then calls DrawBodywork, which lays down
 * hull, cab and serving box before Hatch and Cone add to them. BoxTop ties the box, the cone, the
 * wing and the flag together, so a change of roof height moves them all. Other coordinates are
 * plain numbers that must be kept in step by hand.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>An ice-cream van with a serving hatch, an awning and a giant cone on the roof.</summary>
internal sealed class IceCreamVan : TruckBody
{
    private const float BoxTop = 1.22f;
    private const int AwningStripes = 7;

    private static readonly Color Wafer = Color.Hex(0xFFC878);
    /// <summary>
    /// The field shares its type's name, so Hull.Arched() here reaches the static method while
    /// Hull.Draw below reaches this instance.
    /// </summary>
    private static readonly Hull Hull = new(
        Outlines.Of((-1.1f, 0.6f), (0.72f, 0.6f), (1.02f, 0.55f), (1.1f, 0.46f)),
        Hull.Arched(),
        0.44f,
        Shoulder: 0.03f
    );
    private static readonly Cab Cab = new(
        Belt: 0.6f,
        Ceiling: 1.08f,
        Rear: -0.08f,
        Front: 0.76f,
        RoofRear: -0.08f,
        RoofFront: 0.56f,
        HalfWidth: 0.41f
    );

    public override Vector3 Seat => new(0.22f, 0.39f, SeatZ);

    public override Lamp HeadLamp => Lamp.Round(new(1.11f, 0.4f, -0.29f), 0.16f);

    public override Lamp TailLamp => new(new(-1.08f, 0.42f, -0.375f), new(0.07f, 0.16f, 0.12f));

    /// <summary>
    /// Nose is named in its own position, which lets the unnamed Cab.LightBarMount follow it and
    /// land on RoofFront.
    /// </summary>
    public override PartMounts Mounts =>
        new(
            Nose: new(1.19f, 0.2f, -0.17f),
            Cab.LightBarMount,
            Wing: new(-1.02f, BoxTop, -0.32f),
            Stack: new(-0.12f, 0.56f, -0.49f),
            Flag: new(-0.2f, BoxTop, 0.33f)
        );

    public override StickerPanels Panels =>
        new(
            Hull.Flank(0.28f, 0.36f, 1, 0.52f),
            Hull.Flank(-0.17f, 0.15f, 0.21f, 0.52f),
            Hull.Flank(-1.02f, 0.37f, -0.3f, 0.56f),
            Hull.Deck(0.78f, 1.01f, 0.66f),
            Cab.RoofPanel
        );

    protected override void DrawBodywork(MeshBuilder kit, Livery livery)
    {
        Hull.Draw(kit, livery.Panels);
        Hull.ArchTrims(kit, Palette.White);
        Hull.Well(kit, -0.06f, 0.72f);
        Hull.PaintFlanks(kit, Drips(), livery.Accent);
        Cab.Draw(kit, livery.Stripe, livery.Body);
        // Centre and height are worked out from a floor at 0.54: 2 * (1.22 - 0.88) = 0.68, so the
        // box spans 0.54 to 1.22. The floor lies below the hull's top line at 0.6, which leaves no
        // gap.
        kit.Box(new(-0.57f, 0.88f, 0), new(1.04f, 2 * (BoxTop - 0.88f), 0.84f), livery.Stripe, bevel: 0.06f);
        kit.BothSides(() => Hatch(kit, livery));
        // The box ends at x = -1.09, so this puts the rear window 0.006 behind it, clear of the
        // panel.
        using (kit.At(-1.096f, 0, 0))
            kit.Windscreen(new(0, 0.78f, -0.28f), new(0.001f, 1.06f, -0.28f));
        Cone(kit, livery);
        kit.Grille(new(1.1f, 0.35f, 0), 0.34f, 0.14f, 4, Palette.Chrome);
        kit.Bumper(1.12f, 0.2f, 0.92f, Palette.Chrome);
        kit.Bumper(-1.11f, 0.21f, 0.92f, Palette.Chrome);
        kit.SideSteps(0.09f, 0.46f, Palette.Chrome);
        kit.Mirrors(new(0.68f, 0.6f, -0.42f), livery.Accent);
    }

    /// <summary>A band of sauce that runs down the flanks.</summary>
    private static Vector2[] Drips()
    {
        float[] depths = [0.1f, 0.06f, 0.13f, 0.2f, 0.11f, 0.24f, 0.14f, 0.07f, 0.11f];
        var edge = depths.SelectMany(
            (depth, i) =>
            {
                // Each drip is 0.12 wide on a pitch of 0.19. For i = 5 it starts at x = -0.05 and,
                // with depth 0.24, hangs to 0.51 - 0.24 = 0.27.
                var x = -1 + i * 0.19f;
                return Outlines.Of(
                    (x, 0.52f),
                    (x + 0.02f, 0.54f - depth),
                    (x + 0.06f, 0.51f - depth),
                    (x + 0.1f, 0.54f - depth),
                    (x + 0.12f, 0.52f)
                );
            }
        );
        // The drips run rear to front, so the top edge must come back front to rear to close the
        // outline without crossing it.
        return [.. edge, new(0.72f, 0.57f), new(-1.05f, 0.57f)];
    }

    private static void Hatch(MeshBuilder kit, Livery livery)
    {
        kit.Flat(Outlines.Rectangle(-0.92f, 0.7f, -0.28f, 1.04f), -0.424f, Palette.Glass);
        kit.Box(new(-0.6f, 0.69f, -0.45f), new(0.72f, 0.03f, 0.1f), Palette.Chrome);
        for (var i = 0; i < AwningStripes; i++)
        {
            var (rear, front) = (-0.95f + i * 0.1f, -0.85f + i * 0.1f);
            // An odd number of stripes puts the accent colour at both ends of the awning.
            var cloth = i % 2 == 0 ? livery.Accent : Palette.White;
            kit.Sheet(
                cloth,
                new(rear, 1.12f, -0.42f),
                new(front, 1.12f, -0.42f),
                new(front, 1.01f, -0.56f),
                new(rear, 1.01f, -0.56f)
            );
            kit.Sheet(
                cloth,
                new(rear, 1.01f, -0.56f),
                new(front, 1.01f, -0.56f),
                new(front - 0.025f, 0.955f, -0.56f),
                new(rear + 0.025f, 0.955f, -0.56f)
            );
        }
    }

    private static void Cone(MeshBuilder kit, Livery livery)
    {
        kit.Box(new(-0.48f, BoxTop + 0.03f, 0), new(0.2f, 0.1f, 0.12f), Palette.Steel);
        // Turning by -68 degrees lays the cone's +y axis forward and a little up, so its tip is at
        // the rear and the scoop near the front of the box.
        using (kit.At(new(-0.82f, BoxTop + 0.02f, 0), new(0, 0, -68)))
        {
            kit.Lathe(
                Outlines.Of((0, 0), (0.05f, 0.16f), (0.1f, 0.32f), (0.14f, 0.46f)),
                8,
                (band, side) => (band + side) % 2 == 0 ? Wafer : Wafer.Shaded(0.85f)
            );
            kit.Blob(new(0, 0.53f, 0), new(0.17f, 0.15f, 0.17f), livery.Accent, jitter: 0.05f);
            kit.Ball(new(0, 0.71f, 0), 0.05f, Palette.Red, detail: 0);
        }
    }
}
