/*
 * Dresses the common body of Character, whose Draw asks for the head and the trimmings separately;
 * the skirt is a trimming, so it moves with the torso and not with the thighs.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Drivers.Characters;

/// <summary>A lilac bun, big spectacles, a cardigan and pearls.</summary>
internal sealed class Granny()
    : Character(new(Palette.Purple, Palette.Purple, Features.FairSkin, Tweed, Palette.Red))
{
    private static readonly Color Hair = Color.Hex(0xD9C6F5);
    private static readonly Color Tweed = Color.Hex(0x5B3A8C);

    protected override void DrawHead(MeshBuilder kit)
    {
        kit.Face(Features.FairSkin, Palette.Steel);
        kit.Dome(0.182f, 46, Hair);
        kit.Ball(new(-0.15f, 0.15f, 0), 0.095f, Hair);
        kit.BothSides(() =>
        {
            // Runs across the middle from z -0.1 to 0.13, so with its mirror image it makes a
            // crossed pair through the bun.
            kit.Tube(new(-0.1f, 0.26f, -0.1f), new(-0.2f, 0.1f, 0.13f), 0.009f, Palette.Red, sides: 3);
            kit.Ball(new(0.07f, 0.115f, -0.075f), 0.07f, Hair, detail: 0);
            kit.Ball(new(-0.01f, -0.06f, -0.155f), 0.026f, Palette.Gold, detail: 0);
            kit.Tube(new(0.11f, 0.01f, -0.125f), new(0, 0.02f, -0.168f), 0.009f, Palette.Red, sides: 3);
            // The second turn points the lathe's axis out of the face. Uncapped, the ring leaves a
            // hole of radius 0.048 for the eye white, which reaches 0.041 at its tallest.
            using (kit.OnHead(Features.EyeAzimuth - 3, Features.EyeElevation))
            using (kit.Turned(-90, 0, 0))
                kit.Lathe(
                    Outlines.Of((0.064f, -0.015f), (0.064f, 0.018f), (0.048f, 0.018f)),
                    8,
                    Palette.Red,
                    capped: false
                );
        });
    }

    protected override void DrawTrimmings(MeshBuilder kit)
    {
        Scarf(kit, Palette.White);
        kit.Lathe(Outlines.Of((0.2f, -0.13f), (0.13f, 0.03f)), 8, Tweed);
        for (var button = 0; button < 3; button++)
        {
            // The heights come to 0.075, 0.13 and 0.185, within the torso's 0.25.
            using (kit.At(0, 0.075f + button * 0.055f, 0))
                OnChest(kit, Outlines.Circle(0.016f, 5), Palette.Gold);
        }
    }
}
