/*
 * Names the village's plants and stones, mostly by handing colours and sizes to the shared
 * generators in Plants and Landforms; only the toadstool is drawn here. The four paints must stay
 * above the props, because static initialisers run from top to bottom and the generators receive
 * the paints at once. Far trees reuse the paints of the near ones, so a wood keeps its colour into
 * the distance.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Village;

/// <summary>What grows and lies about in the village's summer.</summary>
internal static class Flora
{
    private static readonly Paint Green = new(Color.Hex(0x2F7A2A), Color.Hex(0x94D63E));
    private static readonly Paint Light = new(Color.Hex(0x4C9A2C), Color.Hex(0xBCE450));
    private static readonly Paint Amber = new(Color.Hex(0xD9701A), Color.Hex(0xFFC83D));
    private static readonly Paint Needles = new(Color.Hex(0x1F7D4E), Color.Hex(0x4DBB70));

    public static Prop Oak { get; } = Plants.Broadleaf(Green);
    public static Prop Lime { get; } = Plants.Broadleaf(Light);
    public static Prop Maple { get; } = Plants.Broadleaf(Amber);
    public static Prop AppleTree { get; } = Plants.Broadleaf(Light, Palette.Red);
    public static Prop Pine { get; } = Plants.Pine(Needles);
    public static Prop Poplar { get; } = Plants.Poplar(Green);
    public static Prop FarOak { get; } = Plants.FarBroadleaf(Green);
    public static Prop FarMaple { get; } = Plants.FarBroadleaf(Amber);
    /// <summary>
    /// The near pine's generator and paint, with the side count set to five instead of left to its
    /// default.
    /// </summary>
    public static Prop FarPine { get; } = Plants.Pine(Needles, sides: 5);
    public static Prop Bush { get; } = Plants.Bush(Green);
    public static Prop Grass { get; } =
        Plants.Tuft(new Paint(Color.Hex(0x5BA82F), Color.Hex(0xB4E655)), 0.17f);
    public static Prop LongGrass { get; } =
        Plants.Tuft(new Paint(Color.Hex(0x3C8A2A), Color.Hex(0x8FD444)), 0.3f);
    public static Prop Shrub { get; } = Plants.Bush(new Paint(Color.Hex(0x3C8F2E), Color.Hex(0x9BDB45)));
    /// <summary>
    /// Bands 0 and 1 are the stalk and the cap's underside, in cream; 2 and 3 are the red top. The
    /// foot starts at -0.02, under the ground, so it can go uncapped.
    /// </summary>
    public static Prop Toadstool { get; } =
        new(kit =>
            kit.Lathe(
                Outlines.Of((0.03f, -0.02f), (0.025f, 0.1f), (0.1f, 0.09f), (0.07f, 0.15f), (0, 0.17f)),
                6,
                (band, _) => band < 2 ? Palette.Cream : Palette.Red,
                capped: false
            )
        );
    public static Prop Sunflower { get; } = Plants.Flower(Palette.Yellow, Palette.Leather, 1.15f);
    public static Prop Pebble { get; } = Landforms.Stone(Color.Hex(0xE2C49A), 0.055f);
    public static Prop Rock { get; } = Landforms.Stone(Color.Hex(0xBDB6B0), 0.5f);

    /// <summary>
    /// Scatter entries take the whole array, so one entry strews a mix. The white and yellow flower
    /// appears at two sizes.
    /// </summary>
    public static Prop[] Flowers { get; } =
    [
        Plants.Flower(Color.White, Palette.Yellow, 0.2f),
        Plants.Flower(Palette.Yellow, Palette.Orange, 0.2f),
        Plants.Flower(Palette.Red, Palette.Charcoal, 0.22f),
        Plants.Flower(Color.White, Palette.Yellow, 0.15f),
        Plants.Flower(Color.Hex(0x7FA6FF), Color.White, 0.18f),
    ];
}
