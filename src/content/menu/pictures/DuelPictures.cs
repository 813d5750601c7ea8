/*
 * Draws the posters for the quick match, the friend duel and the arenas. Each starts with a
 * backdrop, either one of the Sceneries or a plain fill, and adds trucks and signs on top, so
 * later calls lie over earlier ones. Cup and Speech draw around their own origin and are moved and
 * scaled by Placed.
 */
using TwinRuts.Content.Art.Ui;
using static TwinRuts.Content.Art.Ui.Shapes;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Menu.Pictures;

/// <summary>The pictures of the two kinds of duel, and of the arenas.</summary>
internal static class DuelPictures
{
    private static readonly Tone Dirt = new(0xE3B273, 0xB47943);

    public static readonly Sprite QuickMatch = Illustration.Poster(s =>
    {
        Sceneries.Speedtrack(s);
        s.Truck(112, 322, 1.05f, Red, 14).Truck(292, 338, 1.05f, Blue, 5);
        s.Solid(Spiked(200, 150, 66, 48, 12), Orange).Word("VS", 198, 150, 56);
    });

    public static readonly Sprite Friends = Illustration.Poster(s =>
    {
        Sceneries.Village(s);
        s.Truck(120, 338, 1.05f, Green, 9).Truck(282, 316, 1.05f, Pink, 7);
        s.Placed(104, 196, 0.62f, bubble => Speech(bubble, Emojis.Grin))
            .Placed(268, 172, 0.62f, bubble => Speech(bubble, Emojis.Cool));
    });

    /// <summary>A cup under an arc of stars, over two trucks.</summary>
    public static Sprite Arena(Tone sky, Tone metal, int stars) =>
        Illustration.Poster(s =>
        {
            s.Fill(sky.Sunken)
                .Flat(Spiked(200, 170, 420, 70, 14), White, 0.16f)
                .Flat(Circle(200, 170, 92), White, 0.2f);
            for (var star = 0; star < stars; star++)
            {
                // Spreads the stars 0.4 radians apart, evenly about the top of the arc. Three
                // stars get -0.4, 0 and 0.4, so the middle one stands at (200, 48); two get -0.2
                // and 0.2.
                var (sin, cos) = MathF.SinCos((star - (stars - 1) / 2f) * 0.4f);
                s.Solid(Spiked(200 + 124 * sin, 172 - 124 * cos, 20, 9.5f), Gold);
            }
            s.Solid("M-10 318Q200 276 410 318V410H-10Z", Dirt).Placed(200, 170, 1.5f, cup => Cup(cup, metal));
            s.Truck(144, 340, 0.78f, Red, 8).Truck(256, 338, 0.78f, Blue, 3);
        });

    /// <summary>
    /// The handles come first so that the bowl covers their ends.
    /// </summary>
    private static void Cup(Sketch s, Tone metal) =>
        s.Line("M-22-28H-39Q-39-4-16 0M22-28H39Q39-4 16 0", 6, metal.Sunken)
            .Solid("M-25-40H25V-16Q25 6 6 12V26H-6V12Q-25 6-25-16Z", metal)
            .Solid(Rounded(-23, 27, 46, 14, 4), Rubber)
            .Shine("M-19-35H-11V-14Q-11-4-6 3Q-19-2-19-16Z");

    /// <summary>
    /// The bubble is a circle of radius 54 about the origin with a tail below. At scale 0.9, the
    /// shift of -45 puts the face's point (50, 50) on the bubble's middle.
    /// </summary>
    private static void Speech(Sketch s, Action<Sketch> face) =>
        s.WithOutline(4)
            .Solid("M-8 53.4A54 54 0 1 1 22 49.3L14 74Z", White)
            .Placed(-45, -45, 0.9f, sheet => face(sheet.WithOutline(3.5f)));
}
