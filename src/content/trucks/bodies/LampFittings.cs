/*
 * Draws the lamps of a truck as mirrored pairs, and single spot lamps for bodies and extra parts.
 * Lamps draws the unlit fitting, and LitLens lays a glowing, slightly larger lens over the same
 * Lamp. SpotLamp joins a housing and a glowing lens in one call. They share Bowl and Lens, and for
 * round lamps both rely on Aimed to turn and scale the kit, so those outlines are written in lamp
 * diameters.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>Draws pairs of lamps.</summary>
internal static class LampFittings
{
    /// <summary>
    /// The lit lens must enclose the plain one, or their faces would coincide. On a round lamp its
    /// radius becomes 0.48 * 1.08 = 0.518 diameters, still inside the bowl's rim at 0.56.
    /// </summary>
    private const float LitSwell = 1.08f;

    public static void Lamps(this MeshBuilder kit, Lamp lamp, Color lens) =>
        kit.BothSides(() =>
        {
            if (lamp.IsRound)
                kit.Bowl(lamp, Palette.Chrome);
            kit.Lens(lamp, lens, 1);
        });

    public static void LitLens(this MeshBuilder kit, Lamp lamp, Color light)
    {
        using (kit.Glow())
            kit.BothSides(() => kit.Lens(lamp, light, LitSwell));
    }

    /// <summary>One round spot lamp, always alight, that looks forward.</summary>
    public static void SpotLamp(this MeshBuilder kit, Vector3 position, float diameter, Color housing)
    {
        // Aimed picks the direction from the sign of X. A lamp at zero counts as forward, so the
        // real position goes into the scope below; a spot at x = -0.43 would otherwise face
        // backward.
        var lamp = Lamp.Round(Vector3.Zero, diameter);
        using (kit.At(position))
        {
            kit.Bowl(lamp, housing);
            using (kit.Glow())
                kit.Lens(lamp, Palette.LampLight, 1);
        }
    }

    private static void Bowl(this MeshBuilder kit, Lamp lamp, Color color)
    {
        using (kit.Aimed(lamp, 1))
            kit.Lathe(Outlines.Of((0.3f, -0.6f), (0.56f, 0)), 8, color);
    }

    private static void Lens(this MeshBuilder kit, Lamp lamp, Color color, float swell)
    {
        // A block lamp grows about its own centre and needs no aiming, so it skips the scope.
        if (!lamp.IsRound)
        {
            kit.Box(lamp.Position, lamp.Size * swell, color);
            return;
        }

        using (kit.Aimed(lamp, swell))
            kit.Lathe(Outlines.Of((0.48f, 0), (0.28f, 0.26f)), 8, color);
    }

    /// <summary>Points +y the way the lamp shines, with its diameter as the unit.</summary>
    private static MeshBuilder.Scope Aimed(this MeshBuilder kit, Lamp lamp, float swell) =>
        kit.At(lamp.Position, new(0, 0, lamp.Position.X < 0 ? 90 : -90), lamp.Size.Y * swell);
}
