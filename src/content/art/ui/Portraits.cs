/*
 * Builds two lists of faces from shared parts. Portrait paints a backdrop, then up to three layers
 * clipped to the frame: an optional one behind the head, the Face itself, and one in front. The
 * small methods below are those layers, passed in as callbacks and drawn on the 100 x 100 sheet of
 * an icon. Some are made in pairs, such as LongHair with Fringe, and match in tone so that they
 * read as one head of hair.
 */
using static TwinRuts.Content.Art.Ui.Shapes;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Art.Ui;

/// <summary>The pictures a player chooses from, in the order of their stored numbers.</summary>
public static class Portraits
{
    private const float FeatureOutline = 2.2f;
    private static readonly string Frame = Rounded(4, 4, 92, 92, 20);
    /// <summary>
    /// The tones must stay above the lists: static fields are set in textual order, and the lists
    /// pass them on while they are built.
    /// </summary>
    private static readonly Tone Fair = new(0xFFDDBC, 0xF5BE92);
    private static readonly Tone Tan = new(0xEDB582, 0xD4935C);
    private static readonly Tone Deep = new(0xB07648, 0x8A5530);
    private static readonly Tone Chestnut = new(0x8A5632, 0x5C3620);
    private static readonly Tone Blond = new(0xFFE68A, 0xE8AE3C);
    private static readonly Tone Mud = new(0x9C6A3C, 0x6A4424);
    private static readonly Tone Mint = new(0xA8F5CF, 0x2DB47C);

    /// <summary>
    /// Moving or removing an entry changes which face a stored number stands for.
    /// </summary>
    public static readonly IReadOnlyList<Sprite> All =
    [
        Portrait(Sky, Fair, Red, front: Cap),
        Portrait(Gold, Tan, Purple, front: Fringe, behind: LongHair),
        Portrait(Green, Deep, Orange, front: Headband, behind: Curls),
        Portrait(Orange, Fair, Blue, front: RacingHelmet),
        Portrait(Cyan, Tan, Green, front: RanchHat),
        Portrait(Purple, Fair, Cyan, front: Goggles, behind: Bunches),
        Portrait(Red, Deep, White, front: Shades),
        Portrait(Blue, Fair, Gold, front: WoollyHat),
    ];

    /// <summary>More faces, for the computer drivers only: no player can choose them.</summary>
    public static readonly IReadOnlyList<Sprite> Crew =
    [
        Portrait(Mint, Fair, Bronze, front: MuddyMop),
        Portrait(Magenta, Tan, Rubber, front: Mohawk),
        Portrait(Slate, Deep, Red, front: Beard),
        Portrait(Pink, Fair, Green, front: BobFringe, behind: Bob),
        Portrait(Steel, Tan, Navy, front: FlatCap),
        Portrait(Navy, Fair, Cyan, front: Sweatband),
        Portrait(Bronze, Deep, Slate, front: WeldingMask),
        Portrait(Gold, Deep, Purple, front: Headphones, behind: Afro),
    ];

    /// <summary>
    /// WithOutline gives another Sketch on the same canvas, so the frame gets an outline of 4 and
    /// the features 2.2. Inside clips to the frame, which lets shirts run down to y = 100 although
    /// the frame ends at 96.
    /// </summary>
    private static Sprite Portrait(
        Tone backdrop,
        Tone skin,
        Tone shirt,
        Action<Sketch> front,
        Action<Sketch>? behind = null
    ) =>
        Sketch.Icon(sheet =>
            sheet
                .WithOutline(4)
                .Solid(Frame, backdrop)
                .WithOutline(FeatureOutline)
                .Inside(
                    Frame,
                    s =>
                    {
                        // The layer behind may be absent. The front goes last because it has to
                        // lie over the forehead, eyes or mouth.
                        behind?.Invoke(s);
                        Face(s, skin, shirt);
                        front(s);
                    }
                )
        );

    /// <summary>
    /// The head spans x 28 to 72 and y 24 to 77, with the eyes about y = 52 and the mouth from 64
    /// to 69, and the hair and hats are fitted to these numbers. The ears are centred on the head's
    /// edges and come before it, so that it hides their inner halves.
    /// </summary>
    private static void Face(Sketch s, Tone skin, Tone shirt) =>
        s.Solid("M14 100Q16 78 50 78T86 100Z", shirt)
            .Solid("M41 68H59V80Q50 90 41 80Z", skin.Sunken)
            .Solid(Circle(28, 53, 5) + Circle(72, 53, 5), skin)
            .Solid(Rounded(28, 24, 44, 53, 21), skin)
            .Flat(Oval(41, 52, 3, 4) + Oval(59, 52, 3, 4), Ink)
            .Flat(Circle(42, 50.5f, 1.1f) + Circle(60, 50.5f, 1.1f), White)
            .Flat(Oval(35, 61, 4, 2.5f) + Oval(65, 61, 4, 2.5f), Red, 0.25f)
            .Solid("M43 64H57Q55 69 50 69T43 64Z", White);

    private static void Cap(Sketch s) =>
        s.Solid("M27 40Q26 15 50 15T73 40Z", Red)
            .Solid("M24 42Q50 30 86 40Q88 45 80 45Q50 38 24 42Z", White)
            .Flat(Spiked(50, 26, 7, 3), White);

    private static void LongHair(Sketch s) => s.Solid("M21 48Q20 14 50 14T79 48L83 84H17Z", Chestnut);

    /// <summary>
    /// The hair is Flat because an ink line would part it from LongHair, which lies behind the face
    /// in the same tone.
    /// </summary>
    private static void Fringe(Sketch s) =>
        s.Flat("M25 50Q22 17 50 17T75 50Q62 44 56 32Q44 46 25 50Z", Chestnut)
            .Solid(Spiked(70, 30, 7, 3.5f), Pink);

    /// <summary>
    /// The circles are one path, so Solid leaves ink only around their common outer edge.
    /// </summary>
    private static void Curls(Sketch s) =>
        s.Solid(
            Circle(28, 38, 12)
                + Circle(35, 23, 12)
                + Circle(50, 19, 12)
                + Circle(65, 23, 12)
                + Circle(72, 38, 12),
            Rubber
        );

    /// <summary>
    /// The flat oval brings the tone of Curls over the top of the head before the band goes on.
    /// </summary>
    private static void Headband(Sketch s) =>
        s.Flat(Oval(50, 26, 22, 9), Rubber).Solid("M27 35Q50 26 73 35V42Q50 34 27 42Z", Gold);

    /// <summary>
    /// The second part of the path runs the opposite way to the first, so the fill leaves it open,
    /// from y 42 to 60, and the eyes show through. Run the same way, it would be filled in.
    /// </summary>
    private static void RacingHelmet(Sketch s) =>
        s.Solid("M21 48Q20 12 50 12T79 48V68Q76 84 50 84T21 68ZM31 42Q29 60 36 60H64Q71 60 69 42Z", White)
            .Flat("M44 12.5H56V39H44Z", Blue)
            .Mark("M43 70v6M50 70v7M57 70v6", 2.5f, Ink);

    private static void RanchHat(Sketch s) =>
        s.Solid("M50 60Q38 56 35 67Q45 68 50 63Q55 68 65 67Q62 56 50 60Z", Chestnut)
            .Solid("M31 34L35 13Q43 10 50 15Q57 10 65 13L69 34Z", Bronze)
            .Solid("M11 28Q24 35 50 33T89 28Q86 43 50 42T11 28Z", Bronze);

    private static void Bunches(Sketch s) => s.Solid(Oval(20, 54, 9, 17) + Oval(80, 54, 9, 17), Orange);

    private static void Goggles(Sketch s) =>
        s.Solid("M26 48Q23 16 50 16T74 48Q62 44 50 36Q38 44 26 48Z", Orange)
            .Line("M28 30H72", 4, Rubber)
            .Solid(Circle(41, 28, 7) + Circle(59, 28, 7), Sky);

    /// <summary>
    /// The second dark shape, from y 47 to 58, hides the eyes that Face drew at 48 to 56.
    /// </summary>
    private static void Shades(Sketch s) =>
        s.Solid("M28 42Q24 14 44 15L76 12Q70 20 72 42Q66 32 50 32T28 42Z", Rubber)
            .Solid("M31 47H69V52Q68 58 60 58T52 50H48Q48 58 40 58T31 52Z", Rubber)
            .Shine("M36 48H41L37 56H34ZM57 48H62L58 56H55Z");

    /// <summary>
    /// The white shape hides the mouth from Face, so an ink curve replaces it. The ball on top
    /// precedes the hat, which covers its lower part.
    /// </summary>
    private static void WoollyHat(Sketch s) =>
        s.Solid("M28 56Q36 62 50 60T72 56Q74 86 50 86T28 56Z", White)
            .Mark("M44 67Q50 72 56 67", 2.5f, Ink)
            .Solid(Circle(50, 13, 5), White)
            .Solid("M28 36Q28 16 50 16T72 36Z", Green)
            .Solid(Rounded(25, 33, 50, 10, 4), Green);

    private static void MuddyMop(Sketch s) =>
        s.Solid("M25 46Q21 14 50 15T75 46L69 36L63 42L57 31L49 39L42 30L35 40Z", Chestnut)
            .Flat(Circle(64, 66, 3.5f) + Circle(69, 60, 2) + Circle(35, 43, 2.5f), Mud)
            .Flat(Oval(30, 94, 6, 3) + Oval(70, 90, 5, 3), Mud);

    /// <summary>
    /// At 0.35 the skin shows through the sides, while the crest over them is opaque.
    /// </summary>
    private static void Mohawk(Sketch s) =>
        s.Flat("M29 44Q27 24 40 21H60Q73 24 71 44Q62 34 50 34T29 44Z", Rubber, 0.35f)
            .Solid("M42 32L38 4L47 13L51 1L56 14L64 8L58 32Z", Red)
            .Flat("M46 30L45 15L50 20L52 10L55 20L57 30Z", Gold);

    /// <summary>
    /// The beard covers the mouth, so the last step repeats the mouth path of Face. Change the two
    /// together.
    /// </summary>
    private static void Beard(Sketch s) =>
        s.Shine(Oval(42, 31, 7, 3))
            .Line("M35 44L46 46M54 46L65 44", 4, Rubber)
            .Solid("M28 54Q28 90 50 90T72 54Q68 62 60 61Q50 58 40 61Q32 62 28 54Z", Rubber)
            .Solid("M43 64H57Q55 69 50 69T43 64Z", White);

    private static void Bob(Sketch s) => s.Solid("M21 70Q16 14 50 14T79 70L70 72Q72 44 50 40T30 72Z", Blond);

    /// <summary>
    /// Like Fringe, it has no ink, so that it runs into Bob. The small circle goes last, over the
    /// point where the two red triangles meet.
    /// </summary>
    private static void BobFringe(Sketch s) =>
        s.Flat("M26 48Q24 18 50 18T74 48Q70 38 62 36Q56 42 50 36Q44 42 38 36Q30 38 26 48Z", Blond)
            .Solid("M60 18L70 12L72 24ZM72 24L82 18L80 30Z", Red)
            .Solid(Circle(72, 22, 3), Red);

    private static void FlatCap(Sketch s) =>
        s.Solid("M26 40Q24 16 50 16Q70 16 75 31L86 36Q82 42 70 39Q50 33 26 40Z", Slate)
            .Mark("M34 24Q50 19 66 25", 2, Ink)
            .Solid("M37 62Q44 56 50 60Q56 56 63 62Q57 66 50 63Q43 66 37 62Z", Chestnut);

    private static void Sweatband(Sketch s) =>
        s.Solid("M28 40L23 21L33 25L35 10L43 19L50 6L57 19L65 10L67 25L77 21L72 40Z", Blond)
            .Solid(Rounded(26, 33, 48, 8, 3), Red)
            .Flat(Rounded(44, 34, 12, 6, 2), White);

    private static void WeldingMask(Sketch s) =>
        s.Solid("M25 38Q24 8 50 8T75 38Q62 32 50 32T25 38Z", Slate)
            .Flat(Rounded(37, 15, 26, 9, 3), Cyan)
            .Shine("M40 16H46L42 23H38Z")
            .Line("M26 40L22 50M74 40L78 50", 3, Rubber);

    /// <summary>
    /// A radius of 31 against a head 44 wide leaves 9 of hair showing on either side.
    /// </summary>
    private static void Afro(Sketch s) => s.Solid(Circle(50, 38, 31), Rubber);

    /// <summary>
    /// As a front layer, the band lies over Afro, and the cups, at x 16 to 29 and 71 to 84, cover
    /// the ears.
    /// </summary>
    private static void Headphones(Sketch s) =>
        s.Line("M24 50Q22 10 50 10T76 50", 5, Steel)
            .Solid(Rounded(16, 42, 13, 22, 6) + Rounded(71, 42, 13, 22, 6), Red);
}
