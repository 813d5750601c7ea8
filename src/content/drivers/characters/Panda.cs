/*
 * Draws an animal's head from the bare skull and eyes, without the brows, nose and grin that Face
 * would add, and leaves the limbs to Character and the outfit.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Drivers.Characters;

/// <summary>A panda in a red headband.</summary>
internal sealed class Panda()
    : Character(new(Palette.White, Palette.Charcoal, Palette.Charcoal, Palette.Charcoal, Palette.Charcoal))
{
    protected override void DrawHead(MeshBuilder kit)
    {
        // Held until the method returns, so the ears, patches and headband widen with the skull
        // and stay fitted to it.
        using var chubby = kit.Scaled(1.08f, 1, 1.1f);
        kit.Skull(Palette.White);
        kit.Eyes();
        kit.Tube(
            new(0.11f, -0.055f, 0),
            new(0.19f, -0.055f, 0),
            0.075f,
            Palette.White,
            sides: 8,
            endRadius: 0.048f
        );
        kit.Ball(new(0.19f, -0.035f, 0), 0.03f, Palette.Charcoal, detail: 0);
        kit.Lathe(Outlines.Of((0.156f, 0.065f), (0.128f, 0.11f)), Features.Sides, Palette.Red);
        kit.BothSides(() =>
        {
            kit.Blob(
                new(-0.03f, 0.15f, -0.105f),
                new(0.058f, 0.07f, 0.07f),
                Palette.Charcoal,
                jitter: 0,
                detail: 0
            );
            // Starts at z 0, as its mirror image does, so both tails leave one knot at the back.
            kit.Tube(
                new(-0.135f, 0.085f, 0),
                new(-0.27f, 0.03f, -0.05f),
                0.014f,
                Palette.Red,
                sides: 3,
                endRadius: 0.035f
            );
            // Here +z points into the head: the patch begins 0.003 under the skin, behind the
            // eyes, and its depth closes the gap where the skull curves away.
            using (kit.OnHead(Features.EyeAzimuth + 4, -2))
                kit.Extrude(Outlines.Circle(0.06f, 8), 0.003f, 0.03f, Palette.Charcoal);
        });
    }

    protected override void DrawTrimmings(MeshBuilder kit)
    {
        kit.Box(new(0, 0.215f, 0), new(0.21f, 0.1f, 0.29f), Palette.Charcoal, bevel: 0.035f);
        kit.Ball(new(-0.11f, 0, 0), 0.05f, Palette.White, detail: 0);
        Belt(kit, Palette.Red, Palette.Gold);
    }
}
