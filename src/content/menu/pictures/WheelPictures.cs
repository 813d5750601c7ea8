/*
 * Draws the lucky wheel's pointer and disc once, as static sprites, with one sector of the disc
 * for each entry of Career.LuckyPrizes.
 */
using TwinRuts.Content.Art.Ui;
using static TwinRuts.Content.Art.Ui.Shapes;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Menu.Pictures;

/// <summary>The lucky wheel, which is a truck's tyre, and its pointer.</summary>
internal static class WheelPictures
{
    private const float Radius = 42;

    public static readonly Sprite Pointer = Sketch.Icon(s =>
        s.Solid("M22 14H78L50 88Z", Red).Shine("M22 14H50V88Z")
    );

    public static readonly Sprite Disc = Sketch.Icon(sheet =>
    {
        Tone[] colours = [Purple, Blue, Red, Green];
        var sectors = Career.LuckyPrizes.Count;
        var (sin, cos) = MathF.SinCos(MathF.PI / sectors);
        // A wedge from the centre, symmetric about straight up, which is then turned into each
        // place. With 8 sectors the half angle is 22.5 degrees, so the arc runs from 16.1 left to
        // 16.1 right of the centre line.
        var sector = $"M50 50l{-sin * Radius} {-cos * Radius}a{Radius} {Radius} 0 0 1 {2 * sin * Radius} 0Z";
        var s = sheet
            .WithOutline(0.7f)
            .Solid(Toothed(50, 50, 49.5f, 47.5f, 28), Rubber)
            .Solid(Circle(50, 50, Radius + 1.6f), Gold);
        for (var i = 0; i < sectors; i++)
            s.Turned(
                360f * i / sectors,
                turned => turned.Flat(sector, colours[i % colours.Length]).Mark(sector, 0.6f, Ink)
            );
        s.Solid(Circle(50, 50, 9), Gold).Flat(Spiked(50, 50, 6.5f, 3), White);
    });
}
