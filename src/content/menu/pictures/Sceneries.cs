/*
 * Paints the backdrops of the five maps, which the posters of maps, modes and duels then draw
 * over. Each method works on a sheet 400 units wide and high with y running down, and paints from
 * the sky to the foreground, so the order of calls decides what hides what. The small helpers at
 * the end take a position and draw one thing there. Other classes place trucks by fixed
 * coordinates on these roads, so a changed road calls for changes there too.
 */
using TwinRuts.Content.Art.Ui;
using static TwinRuts.Content.Art.Ui.Doodles;
using static TwinRuts.Content.Art.Ui.Shapes;
using static TwinRuts.Content.Art.Ui.Tone;

namespace TwinRuts.Content.Menu.Pictures;

/// <summary>The five maps as pictures on a poster's sheet, each from the sky forward.</summary>
internal static class Sceneries
{
    public static void Village(Sketch s)
    {
        s.Fill(new(0x3A92EB, 0xDEF0FA), down: 200).Sun(300, 52, 22, new(0xFFFBD0, 0xFFE96B));
        s.Cloud(110, 70, 0.9f).Cloud(232, 104, 0.55f).Cloud(372, 96, 0.7f);
        s.Mountain(70, 190, 0.7f, FarRock).Mountain(290, 190, 0.62f, FarRock);
        s.Flat("M0 176Q90 146 190 174T400 160V400H0Z", new(0x7CC95A, 0x3F9A3A));
        // A field of another colour, painted between the far hills and the near meadow, whose
        // upper edge covers its foot.
        s.Flat("M190 190Q290 160 400 186V222Q300 196 170 214Z", new(0xF3D85C, 0xDDB53E));
        s.Flat("M0 214Q120 186 230 214T400 206V400H0Z", new(0x8CCB3E, 0x4A9E32));
        s.Windmill(286, 204);
        s.Pine(190, 190, 0.4f).Pine(208, 194, 0.32f).House(140, 224, 0.85f, Cream, Red);
        s.Tree(66, 250, 1.15f).Tree(350, 240, 0.95f, Autumn).Pine(14, 256, 1);
        Fence(s);
        s.Road("M-20 344Q100 344 200 316T420 310", 58, Dirt, Rut, Flat(0x8A5630));
        s.Flat("M0 386Q140 372 230 362T400 356V400H0Z", new(0x8CCB3E, 0x4A9E32));
    }

    public static void Speedtrack(Sketch s)
    {
        s.Fill(new(0x241A66, 0xFF8A66), down: 210);
        foreach (var (x, y) in ((int, int)[])[(40, 30), (150, 22), (196, 58), (250, 26), (372, 40)])
            s.Flat(Spiked(x, y, 5, 1.6f, 4), White);
        // The lights come before the stands, which hide the feet of their poles; they lean toward
        // each other, so their beams cross.
        Floodlight(s, 104, lean: 1);
        Floodlight(s, 298, lean: -1);
        Stands(s);
        s.Flat("M0 262H400V400H0Z", new(0xB9693F, 0x6E3A30));
        s.Road("M-20 336H420", 62, new(0xD98F55, 0xC57A45), Flat(0xA45F38), White);
        // The stripes run past the ramp above and below and are cut to its shape by Inside. The
        // outline is written twice and both copies have to agree.
        s.Solid("M30 322L176 270V322Z", Gold)
            .Inside(
                "M30 322L176 270V322Z",
                ramp => ramp.Mark("M70 330l24-60M110 330l24-60M150 330l24-60", 14, Ink)
            );
        // Three arrowheads from y 322 to 350, centred on the road's middle at 336.
        s.Mark("M262 322l16 14l-16 14M290 322l16 14l-16 14M318 322l16 14l-16 14", 8, Cyan);
    }

    public static void Hills(Sketch s)
    {
        s.Fill(new(0x5B8FD8, 0xFFD08A), down: 230).Sun(130, 150, 32, new(0xFFFBD0, 0xFFD35C));
        s.Cloud(270, 60, 0.8f, new(0xFFF1DC, 0xFFC9A0)).Cloud(90, 66, 0.55f, new(0xFFF1DC, 0xFFC9A0));
        s.Flat("M0 170H40L52 190H150L162 176H214L226 200H400V400H0Z", new(0xE59A78, 0xD9825C));
        // The right mesa and then the left; both take their shading from the same bands in Mesa.
        Mesa(s, "M226 300L250 150L262 142L268 104H330L338 136L360 146L372 120H400V300Z");
        Mesa(s, "M0 330V130H48L56 164L78 172L104 330Z");
        s.Flat("M0 280Q120 236 220 256T400 220V400H0Z", new(0xC96A3C, 0x9C4226));
        s.Pine(112, 268, 0.75f).Pine(142, 258, 0.5f).Pine(344, 232, 0.85f).Pine(40, 300, 1.1f);
        s.Road(
            "M-20 380Q90 360 200 310T420 246",
            50,
            new(0xF0B070, 0xE0985A),
            Flat(0xC47640),
            Flat(0x7E3820)
        );
        // Rocks in front of the road, with darker facets laid on them along the same corner
        // points.
        s.Flat("M150 400L230 346L300 330L400 292V400Z", new(0xB5502C, 0x7E3820))
            .Shade("M230 346L262 400H150ZM300 330L350 400H400V292Z");
    }

    public static void Alps(Sketch s)
    {
        var rock = new Tone(0x5F7FBC, 0x9FBCE6);
        s.Fill(new(0x3F86DE, 0xE4F3FF), down: 240);
        s.Mountain(60, 232, 1.15f, FarRock).Mountain(350, 232, 1.2f, FarRock).Mountain(196, 236, 1.6f, rock);
        s.Flat("M0 226Q100 196 210 228T400 214V400H0Z", new(0xFFFFFF, 0xA9CBF2));
        s.House(116, 246, 0.7f, Bronze, Snow);
        s.Pine(50, 268, 1.1f, snowy: true)
            .Pine(318, 262, 0.95f, snowy: true)
            .Pine(362, 278, 1.25f, snowy: true)
            .Pine(8, 280, 0.9f, snowy: true);
        s.Road("M-20 330Q90 296 200 326T420 344", 58, new(0xD6F1FF, 0xB2DFFA), Flat(0x86BDEA), White);
        s.Flat("M0 372Q110 350 220 376T400 384V400H0Z", Snow);
        // Scatters the flakes by arithmetic rather than chance, so the picture is the same each
        // time. Flake 5 falls at x 485 % 400 = 85 and y 775 % 330 = 115, with radius 3.6. As 97
        // shares no factor with 400, no two of the 46 flakes have the same x.
        for (var flake = 0; flake < 46; flake++)
            s.Flat(Circle(flake * 97 % 400, flake * flake * 31 % 330, 1.6f + flake % 3), White, 0.85f);
    }

    public static void Sweethome(Sketch s)
    {
        s.Fill(new(0xFFD9C4, 0xF7B3A6), down: 290);
        // Wallpaper stripes 20 wide with 24 between them, nine in all, the last at x 362. The
        // white strip painted later covers their lower ends.
        for (var x = 10; x < 400; x += 44)
            s.Flat($"M{x} 0h20v290h-20Z", White, 0.25f);
        // Frame, pane, cloud and then the bars, so that the cloud appears to be outside the
        // window.
        s.Solid(Rounded(84, 30, 130, 130, 6), White)
            .Flat("M94 40H204V150H94Z", Sky.Sunken)
            .Cloud(134, 92, 0.55f)
            .Mark("M149 40V150M94 100H204", 7, White);
        s.Flat("M0 262H400V290H0Z", White).Flat("M0 290H400V400H0Z", new(0xE0A364, 0xB87438));
        s.Mark("M0 316H400M0 352H400M90 290l-10 26M300 316l12 36M150 352l-8 48", 2, Flat(0x99592A));
        Mug(s, 312, 232);
        // The stack is built from the bottom: each book is 27 thick and stands 30 above the last.
        // The mug's foot at 232 is set to meet the top book at 235.
        Book(s, 232, 322, 160, Blue);
        Book(s, 246, 292, 150, Red);
        Book(s, 238, 262, 150, Green);
        s.Placed(
            60,
            348,
            1,
            degrees: -17,
            draw: ruler =>
            {
                ruler.Solid("M0 0H196V13H0Z", Gold);
                // Marks 12 apart from 12 to 180, the even ones longer than the odd.
                for (var mark = 1; mark < 16; mark++)
                    ruler.Mark($"M{mark * 12} 1v{(mark % 2 == 0 ? 7 : 4)}", 1.5f, Ink);
            }
        );
        Block(s, 62, 300, "A", Purple);
        Block(s, 14, 306, "B", Orange);
        // Rests across the other two: its foot at 254 is just above their tops at 256 and 262.
        Block(s, 40, 254, "C", Cyan);
    }

    private static void Fence(Sketch s)
    {
        s.Mark("M0 284Q100 284 200 258T400 250M0 296Q100 296 200 270T400 262", 4, Cream);
        // Posts stand 52 apart from x 20 to 384. Their tops are listed by hand to rise a little
        // above the bending upper rail, so a new curve for the rails needs new tops.
        foreach (var (post, top) in ((int[])[276, 274, 268, 258, 246, 238, 235, 238]).Index())
            s.Mark($"M{20 + post * 52} {top}v34", 7, Cream);
    }

    /// <summary>
    /// A beam, a pole and a box of lamps about x. The sign of lean says which way the beam falls, 1
    /// to the right and -1 to the left.
    /// </summary>
    private static void Floodlight(Sketch s, float x, int lean)
    {
        // The beam widens from 44 at the lamps to 180 at y 300, with its foot 150 to the side: for
        // x 104 and lean 1 it lands from 164 to 344.
        s.Flat(
            $"M{x - 22} 78L{x + lean * 150 - 90} 300H{x + lean * 150 + 90}L{x + 22} 78Z",
            Flat(0xFFF6C8),
            0.16f
        );
        s.Mark($"M{x} 90V190", 6, Navy)
            .Sun(x, 76, 20, Flat(0xFFF6C8))
            .Solid(Rounded(x - 26, 60, 52, 32, 5), Navy);
        // Two rows of three lamps, from the remainder and the quotient by 3.
        for (var lamp = 0; lamp < 6; lamp++)
            s.Flat(Circle(x - 16 + lamp % 3 * 16, 69 + lamp / 3 * 14, 6), Flat(0xFFFBD0));
    }

    private static void Stands(Sketch s)
    {
        Tone[] shirts = [Red, Gold, Sky, White, Green, Pink, Orange];
        s.Flat("M0 150Q200 178 400 150V262H0Z", Navy).Mark("M0 150Q200 178 400 150", 9, Purple);
        for (var seat = 0; seat < 4 * 34; seat++)
        {
            // Four rows of 34 seats, with every second row moved half a seat. Seat 40 is in row 1
            // at x 6 * 12 + 6 = 78. The term in x * (400 - x) below lowers the middle of a row by
            // about 13, to follow the sagging rim of the stands, and the squared seat number mixes
            // the shirt colours without chance.
            var (row, x) = (seat / 34, seat % 34 * 12 + seat / 34 % 2 * 6);
            s.Flat(
                Circle(x, 168 + row * 15 + x * (400 - x) / 3000f, 4.4f),
                shirts[seat * seat / 3 % shirts.Length]
            );
        }
        // Eight banners of 50 fill the width and end at y 262, where the ground begins.
        for (var banner = 0; banner < 8; banner++)
            s.Flat($"M{banner * 50} 238h50v24h-50Z", banner % 2 == 0 ? Red : White);
    }

    /// <summary>
    /// The bands span the whole sheet and are clipped to the outline, so the layers of rock line up
    /// from one mesa to the other. The large shaded side starts near x 300 and so touches the right
    /// mesa alone.
    /// </summary>
    private static void Mesa(Sketch s, string outline) =>
        s.Flat(outline, new(0xE2703C, 0xA8422A))
            .Inside(
                outline,
                rock => rock.Shade("M0 150H400v12H0ZM0 186H400v7H0ZM0 214H400v16H0ZM310 100L296 300H400V100Z")
            );

    /// <summary>
    /// The pages are a strip 15 high with 6 of cover above and below; it starts 14 from the spine
    /// and runs to the open end.
    /// </summary>
    private static void Book(Sketch s, float x, float foot, float length, Tone cover) =>
        s.Solid(Rounded(x, foot - 27, length, 27, 5), cover)
            .Flat($"M{x + 14} {foot - 21}h{length - 14}v15h{14 - length}Z", Cream);

    /// <summary>
    /// Here x is the middle and foot the bottom edge. The handle is drawn first so that the body
    /// covers its ends, and the steam starts 12 above the rim.
    /// </summary>
    private static void Mug(Sketch s, float x, float foot) =>
        s.Line($"M{x - 34} {foot - 70}c-34 0-34 46 0 46", 9, White)
            .Solid(Rounded(x - 36, foot - 88, 72, 88, 10), White)
            .Flat(Spiked(x, foot - 42, 22, 10), Pink)
            .Mark(
                $"M{x - 12} {foot - 100}q-10-12 0-22t0-22M{x + 12} {foot - 100}q-10-12 0-22t0-22",
                4,
                White
            );

    /// <summary>
    /// A square of 44 standing on foot, with the letter in its middle.
    /// </summary>
    private static void Block(Sketch s, float x, float foot, string letter, Tone tone) =>
        s.Solid(Rounded(x - 22, foot - 44, 44, 44, 6), tone).Word(letter, x, foot - 22, 30);
}
