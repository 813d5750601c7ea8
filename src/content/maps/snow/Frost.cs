using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>The colours of snow and ice, and the ways in which they settle on things.</summary>
internal static class Frost
{
    public static readonly Color Fresh = Color.Hex(0xFAFBFF);
    public static readonly Color Settled = Color.Hex(0xE2EBFC);
    public static readonly Color Hollow = Color.Hex(0xBFD2F5);
    public static readonly Color PaleIce = IceSheet.Pale;
    public static readonly Color Ice = IceSheet.Clear;
    public static readonly Color DeepIce = IceSheet.Deep;

    public static readonly Paint Blanket = new(Settled, Fresh);
    public static readonly Paint Crystal = new(DeepIce, PaleIce);
    public static readonly Paint Granite = new(Color.Hex(0x586596), Color.Hex(0x98A2C8));

    /// <summary>A low dome of snow that lies on something.</summary>
    public static void Cap(MeshBuilder kit, Vector3 foot, float radius, float height, int sides = 6)
    {
        using var place = kit.At(foot);
        kit.Lathe(Outlines.Of((radius, 0), (radius * 0.7f, height * 0.7f), (0, height)), sides, Blanket);
    }

    /// <summary>A fringe of icicles that hangs from a line and is seen from -z.</summary>
    public static void Icicles(MeshBuilder kit, Vector3 from, Vector3 to, int count, float longest)
    {
        using var glow = kit.Glow(0.75f);
        for (var i = 0; i < count; i++)
        {
            var (left, right) = (Along(i), Along(i + 1));
            var drop = longest * (0.62f + 0.38f * Jitter.At(left));
            kit.Facing(
                -Vector3.UnitZ,
                new Paint(Color.White, Color.Lerp(Ice, PaleIce, 0.6f)),
                left,
                right,
                (left + right) / 2 - Vector3.UnitY * drop
            );
        }

        Vector3 Along(int icicle) => Vector3.Lerp(from, to, (float)icicle / count);
    }

    /// <summary>Smoke or steam that rises from a point of a prop and drifts off with the wind.</summary>
    public static void AddPlume(SceneObject stand, Vector3 source, float width) =>
        stand
            .AddChild("Plume", source)
            .Add(
                new ParticleEmitter
                {
                    EmissionRate = 5,
                    StartLifetime = 2.6f,
                    StartSpeed = 0.8f,
                    StartSize = width,
                    Growth = 3,
                    Opacity = 0.85f,
                    Softness = 0.55f,
                    StartColor = Color.Hex(0xF4EEF6),
                    Scatter = new Vector3(0.12f),
                    Acceleration = new Vector3(-0.4f, -0.05f, 0),
                }
            );
}
