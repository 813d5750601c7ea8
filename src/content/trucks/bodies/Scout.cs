/*
 * Shapes and draws the open safari car. It has a Tub but no Cab, so the mount for the light bar
 * and the roof sticker are placed on the canvas shade through ShadeTop. TruckBody.Draw fits the
 * common parts and then calls DrawBodywork, which draws the tub and hands the rest to Screen,
 * Shade, Luggage and SpareWheel. Those helpers share no state beyond the kit, but their
 * coordinates must agree with the tub's top line and with each other.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>An open safari car: a cut-down tub, flat wings, a canvas shade and a spare wheel.</summary>
internal sealed class Scout : TruckBody
{
    private const float ShadeTop = 1.13f;

    /// <summary>
    /// The top line dips to 0.42 between -0.33 and 0.1 to form the open doorway. The length given
    /// to Arched matches the outline's ends at 1.05, so upper and lower edges meet.
    /// </summary>
    private static readonly Hull Tub = new(
        Outlines.Of(
            (-1.05f, 0.58f),
            (-0.46f, 0.58f),
            (-0.33f, 0.42f),
            (0.1f, 0.42f),
            (0.2f, 0.61f),
            (0.34f, 0.61f),
            (1, 0.58f),
            (1.05f, 0.54f)
        ),
        Hull.Arched(length: 1.05f),
        0.39f,
        Shoulder: 0.035f
    );

    public override Vector3 Seat => new(-0.14f, 0.34f, SeatZ);

    public override Lamp HeadLamp => Lamp.Round(new(1.07f, 0.44f, -0.26f), 0.15f);

    public override Lamp TailLamp => new(new(-1.04f, 0.44f, -0.335f), new(0.07f, 0.11f, 0.1f));

    public override PartMounts Mounts =>
        new(
            Nose: new(1.15f, 0.2f, -0.16f),
            RoofFront: new(0.14f, ShadeTop, 0),
            Wing: new(-0.97f, 0.58f, -0.35f),
            Stack: new(-0.48f, 0.42f, -0.44f),
            Flag: new(-0.8f, 0.58f, 0.35f)
        );

    /// <summary>
    /// The door sticker is lower than the others because of the doorway: 0.42 less the shoulder of
    /// 0.035 leaves 0.385 as its top. The roof sticker ends at x = 0.04, clear of the light bar
    /// mounted at 0.14.
    /// </summary>
    public override StickerPanels Panels =>
        new(
            Tub.Flank(0.24f, 0.38f, 0.98f, 0.55f),
            Tub.Flank(-0.24f, 0.13f, 0.04f, 0.385f),
            Tub.Flank(-0.98f, 0.38f, -0.48f, 0.54f),
            Tub.Deck(0.45f, 0.95f, 0.6f),
            StickerPanel.Top(new(-0.42f, ShadeTop), new(0.04f, ShadeTop), 0.55f)
        );

    protected override void DrawBodywork(MeshBuilder kit, Livery livery)
    {
        Tub.Draw(kit, livery.Panels);
        Tub.ArchTrims(kit, livery.Body.Shaded(0.7f), reach: 0.17f);
        // A single well runs from the load space to the dashboard, since no cab divides them.
        Tub.Well(kit, -1, 0.2f);
        Tub.PaintFlanks(kit, Outlines.Rectangle(-0.33f, 0.25f, 0.33f, 0.3f), livery.Stripe);
        Tub.PaintFlanks(kit, Outlines.Rectangle(-0.3f, 0.19f, 0.3f, 0.225f), livery.Accent);
        kit.Vents(Tub, new(0.48f, 0.42f), 4, 0.1f, livery.Recess);
        Screen(kit, livery);
        Shade(kit);
        Luggage(kit, livery);
        SpareWheel(kit, livery);
        kit.Grille(new(1.05f, 0.4f, 0), 0.32f, 0.24f, 4, livery.Body);
        kit.Bumper(1.11f, 0.2f, 0.96f, Palette.Iron);
        kit.SideSteps(0.09f, 0.42f, Palette.Charcoal);
        kit.Mirrors(new(0.3f, 0.62f, -0.36f), Palette.Charcoal);
    }

    private static void Screen(MeshBuilder kit, Livery livery)
    {
        // Frame and glass are drawn from the same two points, so the pane stays in its hoop when
        // either is moved.
        var (foot, head) = (new Vector3(0.31f, 0.6f, -0.33f), new Vector3(0.19f, 1.06f, -0.32f));
        kit.Hoop(foot, head, 0.032f, livery.Body);
        kit.Windscreen(foot, head);
    }

    private static void Shade(MeshBuilder kit)
    {
        kit.Hoop(new(-0.48f, 0.56f, -0.34f), new(-0.45f, 1.06f, -0.32f), 0.032f, Palette.Charcoal);
        kit.BothSides(() =>
            kit.Pipe(
                [new(-0.46f, 1, -0.32f), new(-0.72f, 0.95f, -0.33f), new(-0.92f, 0.57f, -0.34f)],
                0.028f,
                Palette.Charcoal,
                sides: 5
            )
        );
        // The centre is half the thickness below ShadeTop, which puts the upper face exactly there
        // and the lower one at 1.07, resting on the hoops whose heads are at 1.06.
        kit.Box(new(-0.14f, ShadeTop - 0.03f, 0), new(0.74f, 0.06f, 0.72f), Palette.Canvas, bevel: 0.025f);
    }

    private static void Luggage(MeshBuilder kit, Livery livery)
    {
        kit.Box(new(-0.66f, 0.67f, -0.2f), new(0.2f, 0.24f, 0.12f), livery.Accent, bevel: 0.025f);
        kit.Tube(new(-0.61f, 0.78f, -0.2f), new(-0.58f, 0.83f, -0.2f), 0.025f, Palette.Charcoal, sides: 4);
        kit.Box(new(-0.72f, 0.65f, 0.11f), new(0.3f, 0.18f, 0.32f), Palette.Wood);
        // The roll's underside is at 0.8 - 0.07 = 0.73, sunk 0.01 into the crate, whose top is at
        // 0.74.
        kit.Tube(new(-0.72f, 0.8f, -0.08f), new(-0.72f, 0.8f, 0.28f), 0.07f, livery.Stripe);
    }

    private static void SpareWheel(MeshBuilder kit, Livery livery)
    {
        // Turning by 90 degrees points +y to the rear, so heights in the outlines below become
        // distances behind the tub: the tyre reaches from x = -1.05 to -1.23 and the hub to -1.26.
        using (kit.At(new(-1.05f, 0.55f, 0), new(0, 0, 90)))
        {
            kit.Lathe(
                Outlines.Of((0.2f, 0), (0.25f, 0.04f), (0.25f, 0.14f), (0.2f, 0.18f)),
                10,
                Palette.Rubber
            );
            kit.Lathe(Outlines.Of((0.13f, 0.18f), (0.09f, 0.21f)), 10, livery.Accent);
        }
    }
}
