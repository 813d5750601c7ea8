/*
 * Keeps the list of sponsors and draws a sponsor's badge and name into a mesh. DrawBoard lays a
 * glowing rectangle in the ground colour and then calls Write for the lettering. Write also works
 * alone, with another ink, where no board is wanted.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>A made-up firm whose name is on the boards.</summary>
internal sealed record Sponsor(string Name, Color Ground, Color Ink, Vector2[] Badge)
{
    private static readonly Vector2[] Bolt = Outlines.Of(
        (0.3f, 0.55f),
        (-0.38f, -0.08f),
        (-0.04f, -0.08f),
        (-0.3f, -0.55f),
        (0.38f, 0.12f),
        (0.06f, 0.12f)
    );

    private static readonly Vector2[] Dart = Outlines.Of(
        (-0.4f, 0.45f),
        (-0.15f, 0),
        (-0.4f, -0.45f),
        (0.5f, 0)
    );
    private static readonly Vector2[] Star = Outlines.Star(0.55f, 0.24f);
    private static readonly Vector2[] Nut = Outlines.Circle(0.48f, 6);

    /// <summary>
    /// The badge shapes must stay declared above this list, because static initialisers run in
    /// textual order. The order of entries matters too: Stands reads indices 1 to 4 and Trackside
    /// takes the first four.
    /// </summary>
    public static Sponsor[] All { get; } =
    [
        new("TWIN RUTS", Color.Hex(0x1B2A6B), Palette.Yellow, Star),
        new("FIZZGIG", Color.Hex(0xE02A3C), Color.White, Bolt),
        new("GRIPZO", Color.Hex(0xF2F4FA), Color.Hex(0x1B2A6B), Nut),
        new("ZOOMOIL", Color.Hex(0x0FA58E), Color.White, Dart),
        new("LUG NUTZ", Color.Hex(0x20243A), Palette.Lime, Nut),
        new("VOLTBEE", Color.Hex(0x1668E0), Color.White, Bolt),
        new("MUDSUDS", Color.Hex(0xF2F4FA), Color.Hex(0xE02A3C), Star),
    ];

    /// <summary>The badge and the name, slanted for speed, centred on the origin and read from -z.</summary>
    public void Write(MeshBuilder kit, float height, Color? ink = null)
    {
        // Adds 0.2 of a point's y to its x, so tops lean right. As the outer scope it slants name
        // and badge alike.
        using var slant = kit.Within(Matrix4x4.Identity with { M21 = 0.2f });
        using (kit.At(height * 0.65f, 0, 0))
            kit.Text(Name, height, ink ?? Ink);
        using (kit.At(new Vector3(-BlockLetters.Width(Name, height) / 2, 0, 0), default, height))
            kit.Flat(Badge, 0, ink ?? Ink);
    }

    /// <summary>A lit board about a centre.</summary>
    public void DrawBoard(MeshBuilder kit, Vector3 centre, float width, float height)
    {
        using var board = kit.At(centre);
        using var glow = kit.Glow(0.8f);
        kit.Flat(
            Outlines.Rectangle(-width / 2, -height / 2, width / 2, height / 2),
            0,
            Paint.Grounded(Ground, 0.8f)
        );
        // Sits 0.03 nearer the reader than the ground, so the two don't share a plane. The smaller
        // limit wins: TWIN RUTS on a 5.1 by 1.3 board gets 5.1 / 10.5 = 0.49, not 0.81.
        using (kit.At(0, 0, -0.03f))
            Write(kit, MathF.Min(height * 0.62f, width / (Name.Length + 1.5f)));
    }
}
