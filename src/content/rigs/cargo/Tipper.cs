/*
 * Describes one lorry as a set of measurements, with x forward, y up and the lamps given on the -z
 * side. Hull and Cab hold the two main shapes; the overrides place the seat, lamps, fittings and
 * stickers against them, and DrawBodywork draws them in the livery's colours. Model wraps a single
 * Tipper with its colours for the rest of the game.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Trucks;
using TwinRuts.Content.Trucks.Bodies;

namespace TwinRuts.Content.Rigs;

/// <summary>A flat-nosed lorry: a cab over the front axle, and a bare deck for the dump body.</summary>
internal sealed class Tipper : TruckBody
{
    public const float DeckHeight = 0.46f;

    /// <summary>
    /// The top edge steps up from the deck to 0.76, where the cab's Belt sits. The last point of
    /// the usual arched underside is swapped for one at x = 1.14, which makes the nose upright from
    /// 0.17 to 0.66.
    /// </summary>
    private static readonly Hull Hull = new(
        Outlines.Of((-1.1f, DeckHeight), (0.3f, DeckHeight), (0.32f, 0.76f), (1.06f, 0.76f), (1.14f, 0.66f)),
        [.. Hull.Arched()[..^1], new(1.14f, 0.17f)],
        0.46f,
        Shoulder: 0.04f
    );

    private static readonly Cab Cab = new(
        Belt: 0.76f,
        Ceiling: 1.24f,
        Rear: 0.33f,
        Front: 1.07f,
        RoofRear: 0.33f,
        RoofFront: 0.97f,
        HalfWidth: 0.42f
    );

    /// <summary>
    /// Has to stay below Hull and Cab: static members are set in the order they are written, and
    /// the Tipper passed here reads both.
    /// </summary>
    public static TruckModel Model { get; } =
        new(new Tipper(), new(Palette.Blue, Palette.White, Palette.Yellow));

    public override Vector3 Seat => new(0.62f, 0.55f, SeatZ);

    public override Lamp HeadLamp => Lamp.Round(new(1.13f, 0.44f, -0.33f), 0.15f);

    public override Lamp TailLamp => new(new(-1.08f, 0.34f, -0.37f), new(0.08f, 0.1f, 0.14f));

    /// <summary>
    /// The light bar's mount has no name, so it counts by position and must stay second.
    /// </summary>
    public override PartMounts Mounts =>
        new(
            Nose: new(1.22f, 0.22f, -0.24f),
            Cab.LightBarMount,
            Wing: new(0.4f, Cab.RoofTop, -0.3f),
            Stack: new(0.3f, 0.5f, -0.5f),
            Flag: new(0.36f, Cab.RoofTop, 0.3f)
        );

    public override StickerPanels Panels =>
        new(
            Hull.Flank(0.4f, 0.36f, 1.05f, 0.52f),
            Hull.Flank(-0.26f, 0.14f, 0.26f, 0.4f),
            Hull.Flank(-1.02f, 0.34f, -0.4f, 0.42f),
            Hull.Deck(-0.9f, 0.2f, 0.6f),
            Cab.RoofPanel
        );

    protected override void DrawBodywork(MeshBuilder kit, Livery livery)
    {
        Hull.Draw(kit, livery.Panels);
        Hull.ArchTrims(kit, Palette.Charcoal);
        // The wells stop at 0.28 and start again at 0.36, which leaves the hull whole around its
        // step at 0.3.
        Hull.Well(kit, -1.04f, 0.28f);
        Hull.Well(kit, 0.36f, 1.04f);
        Hull.PaintFlanks(
            kit,
            Outlines.Of((0.33f, 0.56f), (1.08f, 0.56f), (1.08f, 0.65f), (0.34f, 0.65f)),
            livery.Stripe
        );
        Cab.Draw(kit, livery.Body, livery.Stripe);
        kit.Grille(new(1.14f, 0.46f, 0), 0.42f, 0.26f, 5, Palette.Chrome);
        kit.Bumper(1.16f, 0.22f, 0.96f, Palette.Chrome);
        kit.Mirrors(new(1.05f, 0.68f, -0.44f), Palette.Charcoal);
        kit.BothSides(() =>
            kit.Tube(new(-0.27f, 0.22f, -0.44f), new(0.27f, 0.22f, -0.44f), 0.115f, Palette.Chrome, sides: 8)
        );
    }
}
