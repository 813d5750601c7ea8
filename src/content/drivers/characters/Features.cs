using TwinRuts.Content.Art;

namespace TwinRuts.Content.Drivers.Characters;

/// <summary>Parts of a round head, drawn about its middle. The face looks along +x.</summary>
internal static class Features
{
    public const int Sides = 10;
    public const float EyeAzimuth = 30;
    public const float EyeElevation = 2;

    private const float Radius = Skeleton.HeadRadius;

    private static readonly Color Mouth = Color.Hex(0x8C2430);

    public static readonly Color FairSkin = Color.Hex(0xFFCBA0);
    public static readonly Color TannedSkin = Color.Hex(0xE5A46E);
    public static readonly Color BrownSkin = Color.Hex(0xB0703F);

    public static void Skull(this MeshBuilder kit, Color skin) =>
        kit.Lathe(Outlines.Arc(Vector2.Zero, Radius, -90, 90, 6), Sides, skin);

    /// <summary>A skull with eyes, a nose and a grin.</summary>
    public static void Face(this MeshBuilder kit, Color skin, Color brows)
    {
        kit.Skull(skin);
        kit.Eyes();
        kit.Ball(new(Radius, -0.03f, 0), 0.032f, skin.Shaded(0.93f), detail: 0);
        kit.BothSides(() =>
        {
            using (kit.OnHead(EyeAzimuth, 23))
                kit.Flat(
                    Outlines.Of((-0.036f, -0.016f), (0.026f, -0.006f), (0.024f, 0.008f), (-0.026f, 0.002f)),
                    0,
                    brows
                );
        });
        using (kit.OnHead(0, -29))
        {
            kit.Flat(Outlines.Arc(new(0, 0.012f), 0.058f, 180, 360, 5), 0, Mouth);
            using (kit.Glow(0.8f))
                kit.Flat(
                    Outlines.Of((-0.05f, 0.008f), (-0.046f, -0.008f), (0.046f, -0.008f), (0.05f, 0.008f)),
                    -0.003f,
                    Palette.White
                );
        }
    }

    public static void Eyes(this MeshBuilder kit) =>
        kit.BothSides(() =>
        {
            using var placed = kit.OnHead(EyeAzimuth, EyeElevation);
            using var tall = kit.Scaled(1, 1.15f, 1);
            kit.Flat(Outlines.Circle(0.036f, 8), -0.002f, Palette.White);
            using var gaze = kit.At(0.006f, 0, 0);
            kit.Flat(Outlines.Circle(0.027f, 8), -0.005f, Palette.Navy);
            using (kit.Glow())
                kit.Flat(Outlines.Rectangle(-0.013f, 0.004f, 0, 0.016f), -0.008f, Palette.White);
        });

    /// <summary>Hair or a helmet: a dome of a radius, tipped back by an angle to clear the face.</summary>
    public static void Dome(this MeshBuilder kit, float radius, float tilt, Paint paint)
    {
        using (kit.Turned(0, 0, tilt))
            kit.Lathe(Outlines.Arc(Vector2.Zero, radius, -8, 90, 3), Sides, paint);
    }

    /// <summary>Lenses in thick frames, one to either side of the face.</summary>
    public static void Goggles(this MeshBuilder kit, float elevation, float standOff, Color frame) =>
        kit.BothSides(() =>
        {
            using var placed = kit.OnHead(19, elevation);
            kit.Extrude(Outlines.Circle(0.055f, 8), -standOff - 0.02f, 0, frame);
            kit.Flat(Outlines.Circle(0.04f, 8), -standOff - 0.023f, Palette.Sky);
        });

    /// <summary>Stands on the skin with -z pointing out, so many degrees toward the camera's side and upward.</summary>
    public static MeshBuilder.Scope OnHead(this MeshBuilder kit, float azimuth, float elevation) =>
        kit.Within(
            Matrix4x4.CreateTranslation(0, 0, -Radius)
                * Matrix4x4.CreateFromQuaternion(Rotations.Euler(elevation, azimuth - 90, 0))
        );
}
