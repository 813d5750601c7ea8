/*
 * Draws the icons for stickers, extra parts and coin heaps, and offers them as three lists that
 * are read by index. Static fields are set from top to bottom, so each icon, and HeapOrder too,
 * has to stay above the lists that use it. A list placed higher would pick up nulls.
 */
using TwinRuts.Content.Art.Ui;
using static TwinRuts.Content.Art.Ui.Shapes;
using static TwinRuts.Content.Art.Ui.Sketch;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Menu.Pictures;

/// <summary>The icons of the stickers, the extra parts and the daily bonus.</summary>
internal static class ItemIcons
{
    /// <summary>
    /// The struts come first, then the board over their tops, then the end plates over the board's
    /// ends.
    /// </summary>
    public static readonly Sprite RearWing = Icon(s =>
        s.Line("M34 48L30 82M66 48L70 82", 7, Steel)
            .Solid("M12 32H88V48H12Z", Red)
            .Solid(Rounded(6, 20, 11, 38, 4) + Rounded(83, 20, 11, 38, 4), Gold)
    );

    private static readonly Sprite Flames = Icon(s =>
        s.Solid(
                "M50 6Q56 28 68 36Q74 30 74 22Q92 48 82 72Q72 92 50 92T18 70Q12 50 28 30Q30 42 36 44Q34 22 50 6Z",
                Orange
            )
            .Flat("M50 44Q54 58 66 68Q68 88 50 88T34 68Q46 60 50 44Z", Gold)
    );

    private static readonly Sprite Seven = Icon(s =>
        s.Solid(Circle(50, 50, 41), White).Mark("M35 31H67L46 73", 12, Red)
    );

    private static readonly Sprite BullBar = Icon(s =>
        s.Line("M10 66H90M12 46H88", 7, Steel).Line("M30 82V34Q30 20 44 20H56Q70 20 70 34V82", 9, Steel)
    );

    /// <summary>
    /// Three lamps joined into one path, with a ray above each at the same spacing.
    /// </summary>
    private static readonly Sprite LightBar = Icon(s =>
        s.Line("M14 80V68H86V80", 6, Steel)
            .Solid(Circle(20, 50, 13) + Circle(50, 50, 13) + Circle(80, 50, 13), Gold)
            .Mark("M16 26l-4-9M50 25v-10M84 26l4-9", 5, White)
    );

    private static readonly Sprite Stacks = Icon(s =>
        s.Line("M38 86V34Q38 20 24 16M74 86V34Q74 20 60 16", 11, Steel)
            .Solid(Rounded(28, 48, 20, 28, 4) + Rounded(64, 48, 20, 28, 4), Slate)
    );

    /// <summary>
    /// The bones cross at (56, 52), just under the skull, whose lower edge is at 46; the eyes
    /// follow the skull so that they lie on it.
    /// </summary>
    private static readonly Sprite PirateFlag = Icon(s =>
        s.Solid("M22 14H90V66H22Z", Rubber)
            .Mark("M40 58L72 46M40 46L72 58", 4, White)
            .Flat(Circle(56, 33, 13), White)
            .Flat(Circle(51, 33, 3.5f) + Circle(61, 33, 3.5f), Ink)
            .Line("M17 12V90", 7, Steel)
    );

    /// <summary>
    /// Middles of the coins from the bottom row up: three, then two, then one. A heap takes the
    /// first few, so a smaller heap still rests on its lowest row.
    /// </summary>
    private static readonly Vector2[] HeapOrder =
    [
        new(50, 66),
        new(26, 70),
        new(74, 70),
        new(38, 46),
        new(62, 46),
        new(50, 24),
    ];

    /// <summary>In the order of the sticker designs.</summary>
    public static IReadOnlyList<Sprite> Stickers { get; } =
    [Flames, Seven, Icons.Flag, Icons.Bolt, Icons.Star];

    /// <summary>In the order of the extra parts.</summary>
    public static IReadOnlyList<Sprite> Parts { get; } = [BullBar, LightBar, RearWing, Stacks, PirateFlag];

    /// <summary>Heaps that grow from day to day.</summary>
    public static IReadOnlyList<Sprite> CoinHeaps { get; } =
    [Icons.Coin, Heap(3), Heap(5), Heap(6), Icons.Crown];

    /// <summary>
    /// Moves a heap up by 5 for each coin it lacks, to keep it near the icon's middle: 3 coins rise
    /// by 15 and 6 stay put. More than 6 would add no coin, as HeapOrder has no further places, and
    /// would only push the heap down.
    /// </summary>
    private static Sprite Heap(int coins) =>
        Icon(s =>
        {
            // Drawn in reverse, so the top coin is at the back and the first, in the middle of the
            // bottom row, is in front.
            foreach (var place in HeapOrder.Take(coins).Reverse())
                s.WithOutline(3).Coin(place.X, place.Y - (HeapOrder.Length - coins) * 5, radius: 20);
        });
}
