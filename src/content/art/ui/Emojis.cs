/*
 * Builds a fixed list of named face pictures, each made from a method that draws on the sketch it
 * is given. A drawing starts with Face, which lays the round head and returns the sketch, and then
 * adds features from back to front. Coordinates assume a sheet of 100 by 100 with the head centred
 * at 50, 50.
 */
using static TwinRuts.Content.Art.Ui.Shapes;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Art.Ui;

/// <summary>The faces that duellists pull at each other, each drawn on an icon's sheet.</summary>
public static class Emojis
{
    private static readonly string Eyes = Oval(36, 41, 5, 7) + Oval(64, 41, 5, 7);

    /// <summary>
    /// Names come from the methods' own names, so renaming a method also changes the name that
    /// readers of this list see.
    /// </summary>
    public static IReadOnlyList<(string Name, Sprite Picture)> All { get; } =
    [
        (nameof(Grin), Sketch.Icon(Grin)),
        (nameof(Cool), Sketch.Icon(Cool)),
        (nameof(Cheeky), Sketch.Icon(Cheeky)),
        (nameof(Shocked), Sketch.Icon(Shocked)),
        (nameof(Crying), Sketch.Icon(Crying)),
        (nameof(Furious), Sketch.Icon(Furious)),
    ];

    public static void Grin(Sketch s) =>
        Face(s, Gold)
            .Flat(Eyes, Ink)
            .Flat("M26 56H74Q72 82 50 82T26 56Z", Ink)
            .Flat("M31 59H69L67 66H33Z", White);

    public static void Cool(Sketch s) =>
        Face(s, Gold)
            .Flat("M14 33H86V40Q84 56 69 56T53 41H47Q46 56 31 56T14 40Z", Ink)
            .Shine("M26 37H33L27 51H22ZM64 37H71L65 51H60Z")
            .Mark("M36 70Q54 80 68 65", 5, Ink);

    /// <summary>
    /// The tongue goes down before the smile, whose curve passes through y 67 at its middle, just
    /// where the tongue's flat top lies, and so covers that edge.
    /// </summary>
    private static void Cheeky(Sketch s) =>
        Face(s, Gold)
            .Flat(Oval(36, 41, 5, 7), Ink)
            .Mark("M57 42Q64 35 72 42", 5, Ink)
            .WithOutline(2.5f)
            .Solid("M42 67H62V75Q62 85 52 85T42 75Z", Pink)
            .Mark("M30 61Q50 73 72 61", 5, Ink);

    private static void Shocked(Sketch s) =>
        Face(s, Gold)
            .Flat(Oval(50, 72, 9, 12), Ink)
            .WithOutline(2.5f)
            .Solid(Circle(34, 41, 10) + Circle(66, 41, 10), White)
            .Flat(Circle(34, 41, 4) + Circle(66, 41, 4), Ink);

    private static void Crying(Sketch s) =>
        Face(s, Gold)
            .Mark("M31 48V76M69 48V76", 9, Cyan)
            .Mark("M24 45Q32 38 40 43M60 43Q68 38 76 45", 5, Ink)
            .Flat("M39 76Q39 60 50 60T61 76Z", Ink);

    private static void Furious(Sketch s) =>
        Face(s, Red)
            .Flat(Oval(36, 48, 5, 6) + Oval(64, 48, 5, 6), Ink)
            .Mark("M25 33L44 42M75 33L56 42M35 74Q50 61 65 74", 5.5f, Ink);

    /// <summary>
    /// A radius of 43 leaves 7 units free on each side of the sheet for the outline.
    /// </summary>
    private static Sketch Face(Sketch s, Tone skin) => s.Solid(Circle(50, 50, 43), skin);
}
