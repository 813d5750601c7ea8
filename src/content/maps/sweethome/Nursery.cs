using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>The colours and the few shapes that everything in the house shares.</summary>
internal static class Nursery
{
    /// <summary>The floorboards lie this low so that a rug, and a track on the rug, fit under the wheels.</summary>
    public const float FloorLevel = -0.05f;

    public static readonly Color Beech = Color.Hex(0xF0CB92);
    public static readonly Color Walnut = Color.Hex(0x96552E);
    public static readonly Color Paper = Color.Hex(0xFFFAEE);

    public static Color[] Rainbow { get; } =
    [
        Palette.Red,
        Palette.Orange,
        Palette.Yellow,
        Color.Hex(0x55C83C),
        Palette.Mint,
        Palette.Blue,
        Palette.Purple,
        Palette.Pink,
    ];

    /// <summary>The colours of the rainbow, over and over.</summary>
    public static Color Hue(int number) => Rainbow[Wrap(number, Rainbow.Length)];

    private static int Wrap(int number, int count) => (number % count + count) % count;

    public static Color Paled(this Color color, float share) => Color.Lerp(color, Color.White, share);

    /// <summary>Lays what is drawn for the camera flat on its back, with its top away from the camera.</summary>
    public static MeshBuilder.Scope Lying(this MeshBuilder kit, float x, float y, float z, float turn = 0) =>
        kit.At(new Vector3(x, y, z), new Vector3(90, turn, 0));

    /// <summary>An upright rectangle that faces the camera.</summary>
    public static void Panel(
        this MeshBuilder kit,
        float left,
        float bottom,
        float right,
        float top,
        float z,
        Paint paint
    ) => kit.Flat(Outlines.Rectangle(left, bottom, right, top), z, paint);

    /// <summary>An upright disc that faces the camera.</summary>
    public static void Disc(this MeshBuilder kit, Vector3 centre, float radius, Paint paint, int sides = 10)
    {
        using (kit.At(centre))
            kit.Flat(Outlines.Circle(radius, sides), 0, paint);
    }

    /// <summary>An upright cylinder that stands on a point.</summary>
    public static void Peg(
        this MeshBuilder kit,
        Vector3 foot,
        float radius,
        float height,
        Paint paint,
        int sides = 10
    ) => kit.Tube(foot, foot + Vector3.UnitY * height, radius, paint, sides);

    /// <summary>A smooth, soft lump.</summary>
    public static void Plump(
        this MeshBuilder kit,
        Vector3 centre,
        Vector3 radii,
        Color color,
        int detail = 1
    ) => kit.Blob(centre, radii, Paint.Grounded(color, 0.8f), jitter: 0.02f, detail: detail);

    /// <summary>A ring doughnut that lies on y = 0.</summary>
    public static void Ring(
        this MeshBuilder kit,
        float radius,
        float thickness,
        Paint paint,
        int sides = 12,
        int round = 6
    ) =>
        kit.Lathe(
            Outlines.Arc(new(radius, thickness), thickness, -90, 270, round),
            sides,
            paint,
            capped: false
        );
}
