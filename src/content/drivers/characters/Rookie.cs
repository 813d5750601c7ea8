/*
 * Puts a helmet over the common face and bands round the common torso; Character.Draw calls for
 * each and draws the limbs itself from the outfit.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Drivers.Characters;

/// <summary>A striped open-face helmet with a peak, and racing overalls.</summary>
internal sealed class Rookie()
    : Character(new(Palette.Orange, Palette.Orange, Palette.White, Palette.Orange, Palette.Navy))
{
    /// <summary>
    /// The dome and the stripe both build on it, so the stripe stays 0.006 proud if the helmet is
    /// resized.
    /// </summary>
    private const float HelmetRadius = 0.19f;

    protected override void DrawHead(MeshBuilder kit)
    {
        kit.Face(Features.FairSkin, Palette.Leather);
        kit.Dome(HelmetRadius, 42, Palette.White);
        // A wedge from the head's middle, whose arc starts at 36 degrees, just behind the dome's
        // front rim at 42 - 8 = 34.
        kit.Extrude(
            [Vector2.Zero, .. Outlines.Arc(Vector2.Zero, HelmetRadius + 0.006f, 36, 212, 6)],
            -0.04f,
            0.04f,
            Palette.Orange
        );
        kit.Extrude(
            Outlines.Of((0.13f, 0.13f), (0.14f, 0.095f), (0.25f, 0.1f)),
            -0.105f,
            0.105f,
            Palette.Navy
        );
        kit.BothSides(() =>
        {
            kit.Tube(
                new(-0.025f, -0.025f, -0.1f),
                new(-0.025f, -0.025f, -0.185f),
                0.105f,
                Palette.White,
                sides: 8,
                endRadius: 0.075f
            );
            // The ear cup ends at z -0.185, so the star at -0.189 lies just outside it.
            using (kit.At(-0.025f, -0.025f, 0))
                kit.Flat(Outlines.Star(0.062f, 0.028f), -0.189f, Palette.Orange);
        });
    }

    protected override void DrawTrimmings(MeshBuilder kit)
    {
        Scarf(kit, Palette.White);
        Belt(kit, Palette.Navy, Palette.Chrome);
        Band(kit, 0.13f, 0.18f, Palette.White);
    }
}
