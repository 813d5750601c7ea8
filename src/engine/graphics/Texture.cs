namespace TwinRuts.Engine.Graphics;

/// <summary>Rows of pixels from the top down, four bytes each: red, green, blue and alpha, premultiplied.</summary>
public sealed record Pixels(int Width, int Height, byte[] Rgba);

/// <summary>
/// A picture that never changes; (0, 0) is its top left corner. Its recipe runs when the picture is about to
/// be drawn and on any thread, so it must touch nothing of the running game.
/// </summary>
public sealed class Texture(string name, Func<Pixels> recipe)
{
    public string Name { get; } = name;

    /// <summary>Paints the picture. The result is not kept: the renderer holds the only copy.</summary>
    public Pixels Paint() => recipe();
}
