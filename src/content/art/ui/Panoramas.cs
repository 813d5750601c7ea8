/*
 * Paints one stretch of countryside and reuses it for several sprites. Countryside runs Sky,
 * Distance, Farmland and Roadside in that order, from far to near, because later shapes cover
 * earlier ones. Veiled lays blue over the result and Postcard adds trucks and coins, while Truck
 * is a separate icon. The road, its rails, the fence posts and the tufts of grass take their place
 * from Lane, directly or through LaneAt.
 */
using static TwinRuts.Content.Art.Ui.Shapes;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Art.Ui;

/// <summary>The countryside, wide enough for any screen. At 4:3 only x from 213 to 747 is seen.</summary>
public static class Panoramas
{
    /// <summary>How far up the picture the road runs, as a share of its height.</summary>
    public const float RoadLevel = 0.16f;

    /// <summary>
    /// T mirrors the pull point 240, 352 about 480, 330, which gives 720, 308. LaneAt repeats these
    /// heights as numbers, so change both together.
    /// </summary>
    private const string Lane = "M-20 338Q240 352 480 330T980 326";

    /// <summary>
    /// Must stay above the sprites: static fields are set in textual order, and the sprites take
    /// this value while they are made.
    /// </summary>
    private static readonly Vector2 Sheet = new(960, 400);
    private static readonly Tone Haze = new(0x9DB9E8, 0xBBD5F2);
    private static readonly Tone Meadow = new(0x9AD645, 0x4A9E32);

    /// <summary>In full daylight, with an empty road across the lower fifth.</summary>
    public static readonly Sprite Summer = Illustration.Unframed(Sheet, Countryside);

    /// <summary>The same land sunk in blue, so that it does not compete with what stands before it.</summary>
    public static readonly Sprite Veiled = Illustration.Unframed(
        Sheet,
        s =>
        {
            Countryside(s);
            s.Flat($"M0 0H{Sheet.X}V{Sheet.Y}H0Z", new(0x1A70EA, 0x082470), 0.85f);
        }
    );

    /// <summary>Framed, with a race on its road.</summary>
    public static readonly Sprite Postcard = Illustration.Landscape(
        Sheet,
        s =>
        {
            Countryside(s);
            s.Truck(250, 346, 1.15f, Blue).Truck(480, 334, 1.45f, Red, 10);
            s.Coin(630, 262, 17).Coin(676, 256, 17).Coin(722, 262, 17);
        }
    );

    /// <summary>The first truck at speed, to stand on the road.</summary>
    public static readonly Sprite Truck = Sketch.Icon(s =>
        s.WithOutline(1.6f).Flat(Oval(58, 77, 34, 3), Ink, 0.22f).Truck(58, 75, 0.53f, Red, 7)
    );

    private static void Countryside(Sketch s)
    {
        Sky(s);
        Distance(s);
        Farmland(s);
        Roadside(s);
    }

    private static void Sky(Sketch s)
    {
        s.Fill(new(0x2F86EA, 0xD6EEFB), down: 240, across: Sheet.X).Sun(772, 62, 22, new(0xFFFBD0, 0xFFE96B));
        s.Cloud(60, 70, 0.9f).Cloud(196, 56, 0.75f).Cloud(268, 124, 0.5f).Cloud(520, 150, 0.45f);
        s.Cloud(716, 120, 0.6f).Cloud(880, 92, 0.9f);
    }

    private static void Distance(Sketch s)
    {
        // Remainders vary the size without chance, so the picture is the same at each drawing: x =
        // 330 gives 0.575 and x = 930 gives 0.7.
        foreach (var x in (int[])[10, 330, 470, 590, 930])
            s.Mountain(x, 232, 0.55f + x % 7 * 0.025f, Haze);
        s.Mountain(190, 232, 1, Doodles.FarRock).Mountain(668, 232, 0.85f, Doodles.FarRock);
        s.Mountain(826, 232, 0.95f, Doodles.FarRock);
        s.Flat("M0 214Q110 186 250 212T520 214T760 206T960 210V400H0Z", new(0x68BF62, 0x2F8A44));
        foreach (var x in (int[])[70, 84, 100, 330, 344, 360, 372, 520, 536, 590, 604, 790, 806, 900, 914])
            s.Pine(x, 228 + x % 5, 0.22f + x % 3 * 0.04f);
    }

    private static void Farmland(Sketch s)
    {
        s.Flat("M0 236Q150 214 320 236T640 232T960 228V400H0Z", new(0x7FCB4C, 0x4A9E32));
        s.Flat("M400 243Q520 250 640 232Q720 222 790 224L830 250Q620 240 470 268Z", new(0xF6DC62, 0xDDB53E));
        s.Flat("M0 262Q200 238 400 262T780 256T960 258V400H0Z", Meadow);
        s.Windmill(704, 252).House(286, 268, 0.72f, Doodles.Cream, Red).House(366, 254, 0.42f, Red, Slate);
        s.House(872, 266, 0.6f, Doodles.Cream, Blue)
            .Tree(336, 270, 0.5f, Doodles.Autumn)
            .Tree(630, 270, 0.55f);
        // These come after the buildings because they stand nearer, at y 286 to 292 against 252 to
        // 268.
        s.Pine(150, 290, 1.15f).Tree(206, 292, 1.15f).Tree(70, 286, 0.95f, Doodles.Autumn).Pine(14, 290, 1);
        s.Tree(772, 286, 0.95f, Doodles.Autumn).Pine(822, 286, 1.1f).Tree(936, 292, 1.1f);
    }

    private static void Roadside(Sketch s)
    {
        s.Placed(0, -48, 1, rail => rail.Mark(Lane, 3, Doodles.Cream));
        s.Placed(0, -40, 1, rail => rail.Mark(Lane, 3, Doodles.Cream));
        // Posts run from 54 to 32 above the lane, so they cross both rails, at 48 and 40.
        for (var x = 12; x < Sheet.X; x += 36)
            s.Mark($"M{x} {(int)LaneAt(x) - 54}v22", 5, Doodles.Cream);
        s.Road(Lane, 50, Doodles.Dirt, Doodles.Rut, Flat(0x8A5630));
        // This edge is the lane's own curve lowered by 28, so the near verge follows the road.
        s.Flat("M-20 366Q240 380 480 358T980 354V400H-20Z", Meadow);

        Tone[] petals = [White, Gold, Red];
        for (var i = 0; i < 44; i++)
        {
            var x = 8 + i * 22;
            var y = (int)LaneAt(x) + 38 + i * i * 7 % 26;
            s.Flat($"M{x} {y}l-4-7l5 4l1-7l2 7l5-4l-3 7Z", new(0x5DB336, 0x2F7A2A));
            if (i % 2 == 0)
                s.Flat(Circle(x + 13, y - 4, 2.4f), petals[i % 3]).Flat(Circle(x + 13, y - 4, 0.9f), Orange);
        }
    }

    /// <summary>The y of the middle of <see cref="Lane"/>, whose two curves each run 500 along x.</summary>
    private static float LaneAt(float x)
    {
        // Treats x as growing evenly along the curve. That is at most 5 out, as the pull points
        // lie 10 from the middle of their spans. x = 230 gives t = 0.5 and y = 343, while x = 480
        // gives t = 1 and starts the second curve at 330.
        var t = (x + 20) / 500;
        return t < 1 ? Curve(338, 352, 330, t) : Curve(330, 308, 326, t - 1);

        static float Curve(float from, float pull, float to, float t) =>
            float.Lerp(float.Lerp(from, pull, t), float.Lerp(pull, to, t), t);
    }
}
