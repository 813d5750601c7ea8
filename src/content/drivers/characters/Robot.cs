/*
 * Builds a head of boxes and tubes in place of the round skull of Features, and a chest screen,
 * which Character.Draw places in the head and torso meshes.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Drivers.Characters;

/// <summary>A boxy yellow robot with a glowing visor and an aerial.</summary>
internal sealed class Robot()
    : Character(new(Palette.Yellow, Palette.Steel, Palette.Yellow, Palette.Iron, Palette.Yellow))
{
    private static readonly Color Screen = Color.Hex(0x5CF5FF);

    protected override void DrawHead(MeshBuilder kit)
    {
        kit.Box(new(0, 0.005f, 0), new(0.29f, 0.27f, 0.3f), Palette.Yellow, bevel: 0.04f);
        // Each layer reaches a little past the one beneath: the head's front is at 0.145, the
        // visor's at 0.1575 and the lit eyes' at 0.163.
        kit.Box(new(0.1f, 0.03f, 0), new(0.115f, 0.115f, 0.315f), Palette.Navy, bevel: 0.02f);
        kit.Box(new(0.14f, -0.07f, 0), new(0.02f, 0.03f, 0.14f), Palette.Iron);
        kit.Tube(new(-0.04f, 0, -0.185f), new(-0.04f, 0, 0.185f), 0.06f, Palette.Steel);
        kit.Tube(new(-0.03f, 0.13f, 0), new(-0.07f, 0.21f, 0), 0.012f, Palette.Steel, sides: 4);
        // Glows until the method ends, so unlit parts have to be drawn before it.
        using var lit = kit.Glow();
        kit.Ball(new(-0.075f, 0.22f, 0), 0.032f, Palette.Red, detail: 0);
        kit.BothSides(() => kit.Box(new(0.128f, 0.03f, -0.105f), new(0.07f, 0.055f, 0.115f), Screen));
    }

    protected override void DrawTrimmings(MeshBuilder kit)
    {
        Scarf(kit, Palette.Iron);
        Belt(kit, Palette.Iron, Palette.Steel);
        OnChest(kit, Outlines.Rectangle(-0.075f, 0.075f, 0.075f, 0.195f), Palette.Navy);
        // The trace is an open line, so Stroke gives it the width that a filled outline needs;
        // coat 2 keeps it in front of the dark panel.
        using (kit.Glow())
            OnChest(
                kit,
                Outlines.Stroke(
                    Outlines.Of(
                        (-0.065f, 0.13f),
                        (-0.03f, 0.13f),
                        (-0.012f, 0.17f),
                        (0.012f, 0.1f),
                        (0.03f, 0.13f),
                        (0.065f, 0.13f)
                    ),
                    0.012f
                ),
                Screen,
                coat: 2
            );
    }
}
