/*
 * Builds the stage as one mesh from a stepped skirt, a flat deck and a ring of lamps. The three
 * parts share Radius and Sides, which keeps the deck's edge on the skirt's top and the lamps in
 * step with the facets.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Menu.Showroom;

/// <summary>The round stage under the truck. Its deck is at height 0.</summary>
internal static class Podium
{
    /// <summary>
    /// ShowroomStage lowers the paddock by this much, so the skirt's foot meets the ground.
    /// </summary>
    public const float Height = 0.22f;

    private const float Radius = 2.05f;
    private const int Sides = 40;

    private static readonly Color Deck = Color.Hex(0x4A6BB0);

    public static Mesh Mesh { get; } =
        MeshBuilder.Lazy(kit =>
        {
            Skirt(kit);
            DeckRings(kit);
            Lamps(kit);
        });

    private static void Skirt(MeshBuilder kit) =>
        kit.Lathe(
            Outlines.Of(
                (Radius + 0.16f, -Height),
                (Radius + 0.16f, -0.17f),
                (Radius + 0.04f, -0.15f),
                (Radius + 0.04f, -0.03f),
                (Radius, 0)
            ),
            Sides,
            (band, side) =>
                band < 2 ? Palette.Navy
                : side / 2 % 2 == 0 ? Palette.Red
                : Palette.White,
            capped: false
        );

    /// <summary>
    /// Every point is at height 0: the rings exist to separate colours, not to give shape.
    /// </summary>
    private static void DeckRings(MeshBuilder kit) =>
        kit.Lathe(
            Outlines.Of((Radius, 0), (1.9f, 0), (1.75f, 0), (1.69f, 0), (1.1f, 0), (0, 0)),
            Sides,
            (band, side) =>
                band switch
                {
                    0 or 1 => (band + side) % 2 == 0 ? Palette.White : Palette.Charcoal,
                    2 => Palette.Yellow,
                    _ => Deck.Shaded(side / 2 % 2 == band % 2 ? 1 : 1.08f),
                },
            capped: false
        );

    private static void Lamps(MeshBuilder kit)
    {
        using var glow = kit.Glow();
        // At radius 2.15 the skirt's sloping ledge is at -0.16, so the 20 lamps sit partly sunk in
        // it.
        kit.Around(
            Sides / 2,
            () => kit.Ball(new(0, -0.15f, Radius + 0.1f), 0.035f, Palette.LampLight, detail: 0)
        );
    }
}
