/*
 * Models the map's hot water as three props, each turned from outlines and each with water that
 * glows. Spring and Geyser go into the map's fittings, while SteamingPool is strewn beside the
 * road by Surroundings and is the one that gives off a plume.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>Where hot water comes up through the snow.</summary>
internal static class Thermals
{
    /// <summary>A hot spring's mouth, ringed with wet stone.</summary>
    public static Prop Spring { get; } =
        new(kit =>
        {
            kit.Lathe(
                Outlines.Of((0.78f, 0), (0.62f, 0.08f), (0.45f, 0.08f), (0.4f, 0.03f)),
                9,
                (_, side) => side % 2 == 0 ? Color.Hex(0xD9822B) : Color.Hex(0xB5622A),
                capped: false
            );
            // The glow lasts for this one call, so the stone drawn before it does not shine.
            using (kit.Glow(0.7f))
                kit.Lathe(Outlines.Of((0.46f, 0), (0.45f, 0.06f)), 9, Palette.Mint);
        });

    public static Prop SteamingPool { get; } =
        new(kit =>
        {
            // The wall begins 0.3 below the prop's foot, so that no gap shows where the ground
            // dips.
            using (kit.Glow(0.7f))
                kit.Lathe(Outlines.Of((1.5f, -0.3f), (1.5f, 0.3f)), 9, Palette.Mint);
            kit.Around(
                11,
                () => kit.Blob(new(1.6f, 0.15f, 0), new(0.35f, 0.32f, 0.55f), Frost.Granite, detail: 0)
            );
        })
        {
            Enliven = stand => Frost.AddPlume(stand, Vector3.UnitY * 0.5f, width: 0.7f),
        };

    public static Prop Geyser { get; } =
        new(kit =>
        {
            using var glow = kit.Glow(0.8f);
            kit.Lathe(
                Outlines.Of((0.42f, 0), (0.18f, 0.3f), (0.24f, 1.2f), (0.48f, 1.65f), (0, 1.9f)),
                8,
                new Paint(Color.Hex(0x1FBFB0), Color.Hex(0xC8FFF4))
            );
        });
}
