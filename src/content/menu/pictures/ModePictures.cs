/*
 * Draws one poster for each game mode by taking a map's scenery and setting trucks, coins or gems
 * on it. Truck positions and tilts are fixed numbers fitted to the roads in Sceneries, so a road
 * that moves there needs new numbers here.
 */
using TwinRuts.Content.Art.Ui;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Menu.Pictures;

/// <summary>A picture for each mode.</summary>
internal static class ModePictures
{
    public static readonly Sprite Missions = Illustration.Poster(s =>
    {
        Sceneries.Hills(s);
        s.Truck(180, 320, 1.1f, Blue, 23);
        s.Placed(296, 190, 0.8f, Gem).Placed(322, 140, 0.6f, Gem);
    });

    public static readonly Sprite Endless = Illustration.Poster(s =>
    {
        Sceneries.Village(s);
        s.Truck(160, 334, 1.15f, Red, 10).Coin(258, 268).Coin(290, 258).Coin(322, 256);
    });

    public static readonly Sprite Race = Illustration.Poster(s =>
    {
        Sceneries.Speedtrack(s);
        s.Truck(150, 282, 0.85f, Blue, 18).Truck(250, 342, 1.1f, Red, 6);
    });

    /// <summary>
    /// Trucks go from the back forward: as y grows from 226 to 354 the scale grows from 0.7 to
    /// 0.95, and nearer ones overlap those behind.
    /// </summary>
    public static readonly Sprite Battle = Illustration.Poster(s =>
    {
        Sceneries.Alps(s);
        s.Truck(262, 226, 0.7f, Purple, -14, Doodles.Snow)
            .Truck(120, 288, 0.75f, Gold, 6, Doodles.Snow)
            .Truck(282, 328, 0.85f, Green, -8, Doodles.Snow)
            .Truck(168, 354, 0.95f, Red, 0, Doodles.Snow);
    });

    /// <summary>
    /// Drawn around the origin, so that Placed can set it anywhere at any scale.
    /// </summary>
    private static void Gem(Sketch s) =>
        s.Solid("M-14-20H14L26-5L0 26L-26-5Z", Purple)
            .Shine("M-14-20H14L26-5H-26Z")
            .Shine("M0-20L10-5L0 26L-10-5Z");
}
