/*
 * Supplies the outfit for the body that Character draws, and the two parts it leaves open: Draw
 * calls DrawHead for the head limb and DrawTrimmings for the torso.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Drivers.Characters;

/// <summary>A wide hat, a moustache and a sheriff's star.</summary>
internal sealed class Cowboy()
    : Character(new(Palette.Leather, Palette.Cream, Features.TannedSkin, Denim, Palette.Leather))
{
    /// <summary>
    /// Static because the base constructor's arguments read it, where no instance member is in
    /// reach.
    /// </summary>
    private static readonly Color Denim = Color.Hex(0x3A66B0);
    private static readonly Color Hair = Color.Hex(0x4A2A16);
    private static readonly Color Felt = Color.Hex(0xD9A35B);

    protected override void DrawHead(MeshBuilder kit)
    {
        kit.Face(Features.TannedSkin, Hair);
        kit.Dome(0.178f, 62, Hair);
        kit.BothSides(() =>
            kit.Pipe(
                [new(0.16f, -0.058f, 0), new(0.145f, -0.075f, -0.07f), new(0.12f, -0.05f, -0.135f)],
                0.03f,
                Hair,
                sides: 4,
                endRadius: 0.008f
            )
        );
        // The scope lasts to the end of the method, so whatever is drawn from here on is tipped
        // back 13 degrees with the hat.
        using var hat = kit.At(new(-0.015f, 0.085f, 0), new(0, 0, 13));
        kit.Lathe(
            Outlines.Of((0.15f, -0.01f), (0.255f, 0.02f), (0.25f, 0.035f), (0.145f, 0.012f)),
            Features.Sides,
            Felt
        );
        kit.Lathe(
            Outlines.Of((0.148f, 0.01f), (0.14f, 0.055f), (0.115f, 0.135f), (0.05f, 0.12f)),
            Features.Sides,
            (band, _) => band == 0 ? Hair : Felt
        );
    }

    protected override void DrawTrimmings(MeshBuilder kit)
    {
        Scarf(kit, Palette.Red);
        Belt(kit, Hair, Palette.Gold);
        OnChest(kit, Outlines.Rectangle(-0.03f, 0.04f, 0.03f, 0.21f), Palette.Cream);
        OnChest(kit, Outlines.Of((-0.06f, 0.24f), (0, 0.16f), (0.06f, 0.24f)), Palette.Red, coat: 2);
        // Moved 0.063 aside, the star of radius 0.032 begins at 0.031, just clear of the cream
        // strip's edge at 0.03, so both can share the first coat.
        using (kit.At(0, 0.13f, 0.063f))
            OnChest(kit, Outlines.Star(0.032f, 0.016f), Palette.Gold);
    }
}
