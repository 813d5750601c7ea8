/*
 * Completes the common body with a head and dungarees, which Character.Draw requests for those two
 * limbs while it colours the others from the outfit.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Drivers.Characters;

/// <summary>Pink bunches, goggles on the forehead and dungarees.</summary>
internal sealed class Mechanic()
    : Character(new(Palette.Yellow, Palette.Yellow, Features.BrownSkin, Dungarees, Palette.Charcoal))
{
    private static readonly Color Dungarees = Color.Hex(0x1E9AA8);
    private static readonly Color Hair = Color.Hex(0xFF4F9E);

    protected override void DrawHead(MeshBuilder kit)
    {
        kit.Face(Features.BrownSkin, Palette.Navy);
        kit.Dome(0.18f, 44, Hair);
        // The hair's front rim lies at 44 - 8 = 36 degrees, so at 48 the goggles rest on hair, not
        // on skin.
        kit.Goggles(elevation: 48, standOff: 0.025f, Palette.Gold);
        kit.BothSides(() =>
        {
            kit.Ball(new(-0.09f, 0.08f, -0.14f), 0.04f, Palette.Yellow, detail: 0);
            using (kit.At(new(-0.1f, 0.1f, -0.16f), new(0, -50, 125)))
                kit.Lathe(Outlines.Of((0.02f, -0.01f), (0.075f, 0.06f), (0.06f, 0.14f), (0, 0.24f)), 6, Hair);
        });
    }

    protected override void DrawTrimmings(MeshBuilder kit)
    {
        Band(kit, -0.01f, 0.13f, Dungarees);
        // One box a side runs right through the torso and shows as a strap front and back; its
        // foot at 0.0975 is tucked behind the band, which ends at 0.13.
        kit.BothSides(() => kit.Box(new(0, 0.18f, -0.07f), new(0.208f, 0.165f, 0.035f), Dungarees));
        OnChest(kit, Outlines.Rectangle(-0.04f, 0.04f, 0.04f, 0.095f), Palette.White, coat: 3);
    }
}
