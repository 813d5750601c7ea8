using TwinRuts.Content.Art;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Trucks;

/// <summary>A jet of fire from an exhaust pipe. It flickers, and is longest just after it is lit.</summary>
internal sealed class BoostFlame : Component
{
    private const float FlickersPerSecond = 26;
    private const float FlareSeconds = 1.5f;

    private static readonly Mesh Jet = MeshBuilder.Lazy(DrawJet);

    private float burnt;

    /// <summary>Adds a flame that is out.</summary>
    public static SceneObject Add(SceneObject chassis, Vector3 pipe)
    {
        var flame = chassis.AddModel("Boost flame", Jet, Materials.Unlit);
        (flame.LocalPosition, flame.Tag, flame.Active) = (pipe, Tags.KeepsMaterial, false);
        flame.Get<MeshRenderer>().CastsShadow = false;
        flame.Add(new nitro_efekt());
        flame.Add(new BoostFlame());
        flame.Add(
            new LensFlare
            {
                Color = Palette.Orange,
                Brightness = 0.5f,
                Size = 0.6f,
            }
        );
        return flame;
    }

    protected override void OnEnable() => burnt = 0;

    protected override void OnFrame()
    {
        burnt += Time.FrameTime;
        var flicker = Noise.Perlin(burnt * FlickersPerSecond, Owner.LocalPosition.Z * 7);
        var size = Ease.Lerp(1.3f, 0.7f, burnt / FlareSeconds);
        Owner.LocalScale = new Vector3(0.4f + 1.2f * flicker, 0.8f + 0.4f * flicker, 1) * size;
    }

    /// <summary>Bands from a blue root through white and yellow to a red tip, along -x.</summary>
    private static void DrawJet(MeshBuilder kit)
    {
        Color[] bands = [Palette.Sky, Palette.White, Palette.Yellow, Palette.Orange, Palette.Red];
        Vector2[] profile =
        [
            new(0.035f, 0),
            new(0.07f, 0.07f),
            new(0.095f, 0.17f),
            new(0.085f, 0.32f),
            new(0.045f, 0.5f),
            new(0, 0.72f),
        ];
        using (kit.Turned(0, 0, 90))
            kit.Lathe(profile, 7, (band, _) => bands[Math.Clamp(band, 0, bands.Length - 1)], capped: false);
    }
}
