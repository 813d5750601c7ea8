/*
 * Draws large household pieces into a MeshBuilder that the caller supplies; nothing is kept
 * between calls. The room lies towards negative z, so a detail that must show on a front gets a
 * slightly lower z than the surface behind it, and equal depths would make the two fight.
 * Placement and glow last as long as their using scope, so the order of statements decides what is
 * moved or lit. The dining table is the exception to the wall rule: it is centred on z = 0 and
 * borrows its legs and chairs from Furniture.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>The furniture along the far wall. Each piece is drawn about x = 0 with its back to the wall at z = 0.</summary>
internal static class Furnishings
{
    public static void DrawSofa(MeshBuilder kit, Color cloth, int seats)
    {
        const float seatWidth = 9.5f;
        // Everything across the sofa is measured from this half width. Two seats give 9.5, with
        // cushions centred at -4.75 and 4.75. The arms start at half - 0.2, so they overlap the
        // outer cushions and leave no gap.
        var half = seats * seatWidth / 2;
        kit.Box(new(0, 2.9f, -7), new(2 * half + 2, 3, 12), Paint.Grounded(cloth, 0.6f), bevel: 0.5f);
        for (var seat = 0; seat < seats; seat++)
        {
            var x = (seat + 0.5f) * seatWidth - half;
            kit.Box(new(x, 5.4f, -8), new(seatWidth, 2.4f, 11), cloth.Paled(0.12f), bevel: 0.8f);
            kit.Box(new(x, 9.6f, -3), new(seatWidth, 8, 4), Paint.Grounded(cloth), bevel: 1.1f);
        }
        kit.BothEnds(() =>
        {
            kit.Box(new(half + 1.6f, 5.3f, -7), new(3.6f, 7.8f, 13), Paint.Grounded(cloth), bevel: 1.1f);
            // The feet rise to 1.8 while the arm above begins at 1.4, so their tops are buried in
            // it.
            foreach (var z in (ReadOnlySpan<float>)[-11.5f, -2.5f])
                kit.Peg(new(half + 1.6f, 0, z), 0.7f, 1.8f, Walnut, sides: 6);
        });
        using (kit.At(new Vector3(half - 3.4f, 9, -6.5f), new Vector3(18, 10, 12)))
            kit.Box(Vector3.Zero, new(5, 5, 1.8f), Palette.Yellow, bevel: 0.7f);
    }

    public static void DrawLamp(MeshBuilder kit)
    {
        using var stand = kit.At(0, 0, -6);
        kit.Lathe(Outlines.Of((2.4f, 0), (2.2f, 0.5f), (0.3f, 1), (0.3f, 13)), 8, Palette.Gold);
        // Only the shade is lit. It begins at height 12 and the pole ends at 13, so the end of the
        // pole is hidden inside.
        using (kit.Glow())
            kit.Lathe(
                Outlines.Of((3.8f, 12), (2.2f, 17)),
                10,
                new Paint(Palette.LampLight, Color.Hex(0xFFC868))
            );
    }

    public static void DrawBookcase(MeshBuilder kit, RandomSource dice)
    {
        const float half = 9,
            pitch = 6;
        const int shelves = 5;
        kit.Panel(-half, 0, half, shelves * pitch, -0.7f, Walnut.Shaded(0.6f));
        kit.BothEnds(() =>
            kit.Box(new(half, shelves * pitch / 2, -2.8f), new(0.9f, shelves * pitch, 5.6f), Walnut)
        );
        // Five bays need six boards, hence the inclusive limit. The last pass draws only the top
        // board and leaves before any books are placed on it.
        for (var shelf = 0; shelf <= shelves; shelf++)
        {
            kit.Box(new(0, shelf * pitch + 0.3f, -2.8f), new(2 * half, 0.7f, 5.4f), Walnut.Paled(0.1f));
            if (shelf == shelves)
                break;
            // A board is centred 0.3 above its step and is 0.7 thick, so 0.65 is exactly its upper
            // face, where the books stand.
            using (kit.At(0.6f - half, shelf * pitch + 0.65f, -3.2f))
                Books.DrawRow(kit, dice, dice.Range(12f, 17));
        }
    }

    /// <summary>A chest of drawers, or a run of cupboards if it has one row.</summary>
    public static void DrawCabinet(
        MeshBuilder kit,
        Vector3 size,
        int columns,
        int rows,
        Color body,
        Func<int, Color> front
    )
    {
        // The fronts share the height between 0.9 and size.Y - 0.5, which leaves a plinth below
        // and room for the worktop, whose underside is at size.Y - 0.4. That is where the 1.4
        // comes from.
        var cell = new Vector2(size.X / columns, (size.Y - 1.4f) / rows);
        kit.Box(new(0, size.Y / 2, -size.Z / 2), size, Paint.Grounded(body, 0.6f));
        kit.Box(new(0, size.Y, -size.Z / 2 - 0.3f), new(size.X + 1, 0.8f, size.Z + 0.6f), Beech);
        for (var door = 0; door < columns * rows; door++)
        {
            // Doors are numbered along a row and then upwards from the bottom, and front receives
            // that number. With three columns, door 4 is the middle one of the second row.
            var (row, column) = Math.DivRem(door, columns);
            var centre = new Vector3(
                (column + 0.5f) * cell.X - size.X / 2,
                0.9f + (row + 0.5f) * cell.Y,
                -size.Z
            );
            kit.Box(centre, new(cell - new Vector2(0.6f), 0.6f), Paint.Grounded(front(door), 0.9f));
            kit.Ball(centre + new Vector3(0, cell.Y * 0.2f, -0.6f), 0.45f, Palette.Gold, detail: 0);
        }
    }

    public static void DrawFireplace(MeshBuilder kit)
    {
        var brick = Color.Hex(0xD0664A);
        kit.Box(new(0, 6, -2), new(20, 12, 4), Palette.Cream);
        for (var course = 0; course < 8; course++)
        {
            // Odd courses start half a brick pitch later, so the joints are staggered. An even
            // course runs from -9.8 to a last brick at 7 that ends at 9.6, inside the block's half
            // width of 10. Bricks are 0.2 shorter than their pitch, and the cream block shows
            // through as mortar.
            for (var x = -9.8f + course % 2 * 1.4f; x < 8; x += 2.8f)
                kit.Panel(
                    x,
                    course * 1.5f + 0.1f,
                    x + 2.6f,
                    course * 1.5f + 1.4f,
                    -4.1f,
                    brick.Shaded(1 + 0.12f * Jitter.Of(course, (int)x))
                );
        }
        kit.Box(new(0, 12.5f, -2.6f), new(23, 1.2f, 5.2f), Paper);
        // The layers step forward from the block's face at -4: bricks at -4.1, this opening at
        // -4.3 and the flames at -4.5. The log reaches further out still, so it crosses in front
        // of the fire.
        kit.Flat(
            [new(5.5f, 0), .. Outlines.Arc(new(0, 4), 5.5f, 0, 180, 8), new(-5.5f, 0)],
            -4.3f,
            new Paint(Walnut, Palette.Charcoal)
        );
        kit.Tube(new(-4, 0.8f, -5.2f), new(4, 0.8f, -5.2f), 0.8f, Walnut);
        // Opened last so that only the flames glow; anything drawn below this line would be lit as
        // well.
        using var glow = kit.Glow();
        kit.Flat(
            Outlines.Of(
                (-3.2f, 1),
                (-3.6f, 4.4f),
                (-1.9f, 3.2f),
                (-0.4f, 7.4f),
                (1.2f, 3.8f),
                (2.8f, 5.4f),
                (3.3f, 1)
            ),
            -4.5f,
            new Paint(Palette.Yellow, Palette.Red)
        );
    }

    public static void DrawFridge(MeshBuilder kit)
    {
        kit.Box(
            new(0, 12, -5),
            new(11, 24, 10),
            Paint.Grounded(Palette.Red.Paled(0.15f), 0.85f),
            bevel: 1.1f
        );
        kit.Panel(-4.6f, 14.8f, 4.6f, 15.2f, -10.1f, Palette.Navy);
        kit.Box(new(-3.6f, 11.5f, -10.4f), new(0.6f, 5, 0.8f), Palette.Chrome);
        using (kit.At(new Vector3(0.8f, 9, -10.1f), new Vector3(-90, 0, 0)))
            kit.Append(Clutter.Drawing.Mesh.Data);
    }

    public static void DrawCooker(MeshBuilder kit)
    {
        kit.Box(new(0, 5.7f, -5), new(11, 11.4f, 10), Paint.Grounded(Paper, 0.85f), bevel: 0.4f);
        kit.Panel(-4.3f, 1.8f, 4.3f, 7.8f, -10.1f, Palette.Navy);
        // Gives four knobs, at -3.6, -1.2, 1.2 and 3.6. The limit of 4 leaves room for rounding in
        // the repeated addition.
        for (var x = -3.6f; x < 4; x += 2.4f)
            kit.Disc(new(x, 9.7f, -10.1f), 0.6f, Palette.Iron);
        using (kit.Glow())
            kit.Panel(-3.5f, 2.6f, 3.5f, 7, -10.2f, new Paint(Palette.Yellow, Palette.Orange));
    }

    public static void DrawDiningTable(MeshBuilder kit)
    {
        kit.Box(new(0, 10.6f, 0), new(28, 1.6f, 14), Palette.Red.Paled(0.2f), bevel: 0.3f);
        kit.BothEnds(() =>
        {
            kit.BothSides(() =>
            {
                // Scaled by 1.5, a leg of 6.8 reaches 10.2, which is inside the top that spans 9.8
                // to 11.4. The two nested repeats turn this one leg into four.
                using (kit.At(new Vector3(12, 0, 5.5f), scale: 1.5f))
                    Furniture.DrawLeg(kit, 6.8f, Walnut);
            });
            using (kit.At(new Vector3(18, 0, 0), new Vector3(0, 90, 0)))
                Furniture.DrawChair(kit, Beech, Palette.Mint);
        });
    }

    public static void DrawBed(MeshBuilder kit)
    {
        kit.Box(new(0, 4.6f, -8), new(34, 4, 15), Paper, bevel: 0.8f);
        // Six stripes of width 4 cover x from -16.5 to 7.5 and leave the rest of the mattress bare
        // for the pillow. Each is taller and deeper than the mattress by 1, so it wraps over the
        // edges instead of sharing a face with it.
        for (var stripe = 0; stripe < 6; stripe++)
            kit.Box(
                new(-14.5f + 4 * stripe, 4.9f, -8),
                new(4, 5, 16),
                Paint.Grounded(stripe % 2 == 0 ? Palette.Blue : Palette.Sky)
            );
        kit.Plump(new(12, 7.6f, -8), new(4, 1.9f, 6), Paper);
        foreach (var (x, height) in (ReadOnlySpan<(float, float)>)[(-17.5f, 9), (17.5f, 14)])
        {
            // Whatever the height of the posts, the board runs from 3 up to height - 1: 3 to 8 at
            // the foot and 3 to 13 at the head.
            kit.Box(new(x, height / 2 + 1, -8), new(1, height - 4, 15), Beech);
            foreach (var z in (ReadOnlySpan<float>)[-16, -1])
            {
                kit.Peg(new(x, 0, z), 0.9f, height, Beech, sides: 8);
                kit.Ball(new(x, height + 0.8f, z), 1.3f, Palette.Red);
            }
        }
    }

    public static void DrawDoor(MeshBuilder kit, Color paint)
    {
        kit.Box(new(0, 17, -0.5f), new(18, 34, 1.6f), Paper);
        kit.Panel(-7.5f, 0.3f, 7.5f, 32.5f, -1.4f, Paint.Grounded(paint, 0.85f));
        kit.BothEnds(() =>
        {
            kit.Panel(1, 2.5f, 5.8f, 12, -1.5f, paint.Shaded(0.78f));
            kit.Panel(1, 16, 5.8f, 30, -1.5f, paint.Shaded(0.85f));
        });
        // Kept outside the repeat above, since a door has a handle on one side only.
        kit.Ball(new(-6, 14, -2.2f), 0.9f, Palette.Gold);
    }

    /// <summary>A sunny window with its curtains, over a radiator.</summary>
    public static void DrawWindow(MeshBuilder kit, Color curtains)
    {
        const float sill = 8.5f,
            top = 32,
            half = 9;
        for (var x = -7f; x <= 7; x += 1.4f)
            kit.Box(new(x, 4.4f, -1.4f), new(1, 5, 1.2f), Paint.Grounded(Paper, 0.85f));
        kit.Box(new(0, sill, -1.2f), new(2 * half + 3, 0.9f, 2.4f), Paper);
        kit.BothEnds(() =>
        {
            for (var fold = 0; fold < 4; fold++)
                kit.Tube(
                    new(half + 0.6f + fold, 3, -2),
                    new(half - 1.5f + 1.7f * fold, top + 2, -2),
                    0.7f,
                    curtains.Shaded(1 - fold % 2 * 0.14f),
                    sides: 5,
                    endRadius: 1.2f
                );
        });
        // From here to the end of the method everything glows, including the patch of sun on the
        // floor, so the radiator, sill and curtains have to be drawn before it.
        using var daylight = kit.Glow();
        kit.Panel(-half, sill, half, top, -0.6f, new Paint(Color.Hex(0xFFFDE8), Color.Hex(0x7FD0FF)));
        DrawSunPatch(kit);
        for (var bar = -1; bar <= 1; bar++)
            kit.Panel(bar * 8.4f - 0.45f, sill, bar * 8.4f + 0.45f, top, -0.9f, Palette.Canvas);
        // The crossbars fall at 14.3, 20.1, 25.9 and 31.7. The last one is 0.3 thick above its
        // centre and so finishes level with the top at 32.
        for (var y = sill + 5.8f; y < top; y += 5.8f)
            kit.Panel(-half, y - 0.3f, half, y + 0.3f, -0.8f, Palette.Canvas);
    }

    /// <summary>The panes of a window, as the sun throws them on the floor.</summary>
    private static void DrawSunPatch(MeshBuilder kit)
    {
        const float width = 8.4f,
            length = 13,
            slant = 4;
        using var floor = kit.Lying(-width, FloorLevel, -6);
        for (var pane = 0; pane < 6; pane++)
        {
            // Three rows of two panes. Each further row moves 13 out from the wall and 4 sideways,
            // following the slant of the panes, so pane 3 (row 1, column 1) starts at (4.4, -13).
            // Panes are cut 1 narrower and 2 shorter than their pitch, which leaves the shadow of
            // the bars.
            var (row, column) = Math.DivRem(pane, 2);
            using (kit.At(column * width - row * slant, -row * length, 0))
                kit.Flat(
                    Outlines.Of(
                        (0, 0),
                        (width - 1, 0),
                        (width - 1 - slant, 2 - length),
                        (-slant, 2 - length)
                    ),
                    0,
                    Color.Hex(0xFFE9B0)
                );
        }
    }

    public static void DrawPicture(MeshBuilder kit, float y, Color ground)
    {
        using var hung = kit.At(0, y, -0.6f);
        kit.Box(Vector3.Zero, new(8, 6.4f, 0.6f), Walnut);
        kit.Panel(-3.4f, -2.6f, 3.4f, 2.6f, -0.4f, new Paint(ground, ground.Paled(0.6f)));
        kit.Flat(Outlines.Of((-2, -1.2f), (2, -1.2f), (1.3f, -2), (-1.3f, -2)), -0.5f, Palette.Red);
        kit.Flat(Outlines.Of((-1.6f, -0.9f), (0.2f, 2.1f), (1.5f, -0.9f)), -0.5f, Paper);
    }
}
