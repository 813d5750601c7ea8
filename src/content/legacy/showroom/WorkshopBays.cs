/*
 * Draws the furniture that goes along the workshop's walls, as four kinds of bay that each appear
 * twice. All lists them in wall order, and Workshop makes one mesh from each entry. A bay method
 * moves the kit's origin with At and calls a smaller method, such as Bench or Shelves, that draws
 * around its own origin; the using ends the shift before the next item. The floor is 0.06 below a
 * wall's origin, which is why many items are placed at y = -0.06.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Menu.Showroom;
using TwinRuts.Content.Trucks;
using TwinRuts.Content.Trucks.Cosmetics;

namespace TwinRuts.Content.Legacy.Showroom;

/// <summary>What stands and hangs along each of the workshop's walls. A bay has its wall at z = 0 and faces -z.</summary>
internal static class WorkshopBays
{
    private static readonly Paint Sky = new(Color.Hex(0xDEF0FA), Color.Hex(0x4FA3F0));

    /// <summary>
    /// ToolBoard takes its hammer handles from the first three, so the list must not get shorter
    /// than that.
    /// </summary>
    private static readonly Color[] Tins =
    [
        Palette.Red,
        Palette.Yellow,
        Palette.Blue,
        Palette.White,
        Palette.Lime,
    ];

    /// <summary>
    /// Indexed by the wall's side. The four kinds repeat in the same order, so opposite walls, such
    /// as 0 and 4, match.
    /// </summary>
    public static IReadOnlyList<Action<MeshBuilder>> All { get; } =
    [BenchBay, WindowBay, StoreBay, DoorBay, BenchBay, WindowBay, StoreBay, DoorBay];

    private static void BenchBay(MeshBuilder kit)
    {
        // Stays at y = 0, unlike the items placed at -0.06, because the bench's cabinets reach
        // down to the floor by themselves.
        using (kit.At(-0.6f, 0, -0.4f))
            Bench(kit);
        using (kit.At(-0.6f, 1.95f, -0.05f))
            ToolBoard(kit);
        using (kit.At(new(1.7f, 0, -0.4f), scale: 1.35f))
            PitProps.ToolChest(kit);
        using (kit.At(1.8f, 2.2f, -0.05f))
            Roundel(kit);
        // Hangs over the middle of the bench; its cord ends at 5.65, just above the wall's top at
        // 5.6.
        using (kit.At(-0.6f, 3.05f, -0.6f))
            Lamp(kit);
    }

    private static void WindowBay(MeshBuilder kit)
    {
        kit.BothEnds(() =>
        {
            using (kit.At(1.35f, 2.4f, -0.04f))
                Window(kit);
        });
        // The numbers are tyres per stack, and the index sets the place: stacks of 4, 2 and 3 at x
        // = -2.1, -1.32 and -0.54, clear of the drums on the right.
        foreach (var (place, tyres) in ((int[])[4, 2, 3]).Index())
        {
            using (kit.At(place * 0.78f - 2.1f, -0.06f, -0.5f))
                PitProps.TyreStack(kit, tyres);
        }
        using (kit.At(1.2f, -0.06f, -0.4f))
            PitProps.Drum(kit, Palette.Red);
        using (kit.At(1.85f, -0.06f, -0.45f))
            PitProps.Drum(kit, Palette.Blue);
    }

    private static void StoreBay(MeshBuilder kit)
    {
        kit.BothEnds(() =>
        {
            using (kit.At(1.2f, -0.06f, -0.35f))
                Shelves(kit);
        });
        // Hangs one wheel per style, each from a different truck. Style numbers start at one,
        // hence place + 1. The spacing centres a row of four, from -1.65 to 1.65; with another
        // count the row would sit off centre.
        foreach (var (place, truck) in TruckCatalogue.All.Take(WheelStyles.All.Count).Index())
        {
            using (kit.At(1.1f * place - 1.65f, 2.9f, -0.16f))
                kit.Append(truck.Model.Wheel(place + 1).Data);
        }
    }

    private static void DoorBay(MeshBuilder kit)
    {
        RollerDoor(kit);
        // The rolled-up part of the door: its underside at 2.64 hides the top edge of the slats at
        // 2.7, and its length matches the door with both posts.
        kit.Tube(new(-2, 2.9f, -0.2f), new(2, 2.9f, -0.2f), 0.26f, Palette.Steel, sides: 8);
        kit.BothEnds(() =>
        {
            using (kit.At(2.3f, -0.06f, -0.7f))
                PitProps.Cone(kit);
        });
    }

    /// <summary>
    /// Slat 0 spans -0.05 to 0.2 and slat 10 ends at 2.7. The posts use the same height and offset,
    /// so their stripes line up with the slats; a change to either must be made in both loops.
    /// </summary>
    private static void RollerDoor(MeshBuilder kit)
    {
        const int Slats = 11;
        const float SlatHeight = 0.25f;
        const float Width = 3.6f;
        using var glow = kit.Glow(0.3f);
        for (var slat = 0; slat < Slats; slat++)
        {
            // Two neighbouring slats make one red stripe, from 0.95 to 1.45.
            var color = slat is 4 or 5 ? Palette.Red : Palette.Chrome;
            kit.Box(
                new(0, (slat + 0.3f) * SlatHeight, -0.08f),
                new(Width, SlatHeight, 0.1f),
                Paint.Grounded(color, 0.8f)
            );
        }
        kit.BothEnds(() =>
        {
            for (var band = 0; band < Slats; band++)
            {
                var color = band % 2 == 0 ? Palette.Yellow : Palette.Charcoal;
                kit.Box(
                    new(Width / 2 + 0.1f, (band + 0.3f) * SlatHeight, -0.1f),
                    new(0.2f, SlatHeight, 0.2f),
                    color
                );
            }
        });
    }

    private static void Window(MeshBuilder kit)
    {
        // This glow ends with the block, so the view keeps its own and the frame below gets 0.5.
        using (kit.Glow())
        {
            kit.Flat(Outlines.Rectangle(-1, -0.8f, 1, 0.8f), 0, Sky);
            var hills = Outlines.Of(
                (-1, -0.8f),
                (-1, -0.35f),
                (-0.4f, -0.15f),
                (0.3f, -0.45f),
                (1, -0.25f),
                (1, -0.8f)
            );
            // Slightly nearer to the hall than the sky, which would otherwise lie in the same
            // plane.
            kit.Flat(hills, -0.01f, new Paint(Palette.Green, Palette.Lime));
        }
        using var glow = kit.Glow(0.5f);
        // One pass draws an upright and a crossbar, so three passes give the outer frame and a
        // cross that parts four panes.
        for (var bar = -1; bar <= 1; bar++)
        {
            kit.Box(new(bar, 0, -0.04f), new(0.09f, 1.68f, 0.08f), Palette.White);
            kit.Box(new(0, 0.8f * bar, -0.04f), new(2.08f, 0.09f, 0.08f), Palette.White);
        }
    }

    private static void Bench(MeshBuilder kit)
    {
        kit.Box(new(0, 0.9f, 0), new(3, 0.1f, 0.75f), Palette.Wood, bevel: 0.02f);
        kit.BothEnds(() =>
        {
            // Spans -0.06 to 0.86, from the floor to just inside the bench top, whose underside is
            // at 0.85.
            kit.Box(new(1, 0.4f, 0), new(0.85f, 0.92f, 0.62f), Paint.Grounded(Palette.Blue), bevel: 0.02f);
            for (var drawer = 0; drawer < 3; drawer++)
                kit.Box(new(1, 0.2f + 0.24f * drawer, -0.32f), new(0.45f, 0.04f, 0.03f), Palette.Chrome);
        });
        kit.Box(new(-0.9f, 1.07f, -0.1f), new(0.55f, 0.24f, 0.26f), Palette.Red, bevel: 0.03f);
        // Tins stand at 0.95, the upper face of the bench top.
        Tin(kit, new(0.7f, 0.95f, -0.1f), Palette.Yellow);
        Tin(kit, new(1.05f, 0.95f, 0), Palette.White);
    }

    private static void ToolBoard(MeshBuilder kit)
    {
        using var glow = kit.Glow(0.35f);
        kit.Box(Vector3.Zero, new(2.9f, 1.15f, 0.05f), Palette.Canvas, bevel: 0.02f);
        for (var size = 0; size < 5; size++)
        {
            // The spanners shrink from 1 to 0.56. Scaling works about the spanner's origin, which
            // is at its head, so the heads stay level at 0.3 and only the handles get shorter.
            using (kit.At(new(-1.15f + 0.28f * size, 0.3f, -0.04f), scale: 1 - 0.11f * size))
                Spanner(kit);
        }
        for (var hammer = 0; hammer < 3; hammer++)
        {
            var x = 0.4f + 0.38f * hammer;
            kit.Box(new(x, -0.05f, -0.04f), new(0.07f, 0.68f, 0.04f), Tins[hammer]);
            kit.Box(new(x, 0.3f, -0.05f), new(0.28f, 0.14f, 0.07f), Palette.Iron);
        }
    }

    /// <summary>
    /// Head and handle share one plane and overlap, which does not show because both have the same
    /// colour.
    /// </summary>
    private static void Spanner(MeshBuilder kit)
    {
        kit.Flat(Outlines.Rectangle(-0.035f, -0.75f, 0.035f, 0), 0, Palette.Iron);
        kit.Flat(
            Outlines.Of(
                (-0.06f, -0.08f),
                (-0.11f, 0.02f),
                (-0.05f, 0.14f),
                (-0.04f, 0.02f),
                (0.04f, 0.02f),
                (0.05f, 0.14f),
                (0.11f, 0.02f),
                (0.06f, -0.08f)
            ),
            0,
            Palette.Iron
        );
    }

    private static void Roundel(MeshBuilder kit)
    {
        // The disc, circle and star are each set 0.01 nearer to the hall than the last, so none
        // hides the next.
        using var glow = kit.Glow(0.5f);
        kit.Extrude(Outlines.Circle(0.55f, 20), -0.02f, 0.03f, Palette.White);
        kit.Flat(Outlines.Circle(0.46f, 20), -0.03f, Palette.Blue);
        kit.Flat(Outlines.Star(0.38f, 0.17f), -0.04f, Palette.Yellow);
    }

    /// <summary>
    /// The origin is at the bulb. The glow starts only after the cord and shade are drawn, so they
    /// stay unlit by it.
    /// </summary>
    private static void Lamp(MeshBuilder kit)
    {
        kit.Tube(new(0, 0.2f, 0), new(0, 2.6f, 0), 0.015f, Palette.Charcoal, sides: 4);
        kit.Lathe(Outlines.Of((0.4f, 0), (0.3f, 0.16f), (0.06f, 0.28f)), 12, Palette.Green);
        using var glow = kit.Glow();
        kit.Ball(Vector3.Zero, 0.13f, Palette.LampLight);
    }

    private static void Shelves(MeshBuilder kit)
    {
        const int Levels = 4;
        const float Spacing = 0.6f;
        kit.BothEnds(() =>
            kit.BothSides(() => kit.Box(new(1, 1.1f, 0.22f), new(0.07f, 2.2f, 0.07f), Palette.Navy))
        );
        for (var level = 0; level < Levels; level++)
        {
            // Boards at 0.2, 0.8, 1.4 and 2, the last still below the tops of the 2.2 high posts.
            var height = 0.2f + level * Spacing;
            kit.Box(new(0, height, 0), new(2.05f, 0.07f, 0.52f), Palette.Yellow);
            for (var place = 0; place < 5; place++)
            {
                // Half the board's thickness above its centre, so goods rest on it.
                var foot = new Vector3(-0.74f + 0.37f * place, height + 0.035f, -0.05f);
                // Level and place decide between a box and a tin, and also the tin's colour: level
                // 1, place 0 gives index 2, blue. The boxes are 0.32 wide at a pitch of 0.37, so
                // neighbours do not touch.
                if (Jitter.Of(level, place) > 0.2f)
                    kit.Box(foot + new Vector3(0, 0.16f, 0), new(0.32f), Palette.Canvas, bevel: 0.015f);
                else
                    Tin(kit, foot, Tins[(level * 2 + place) % Tins.Length]);
            }
        }
    }

    /// <summary>
    /// The thin inner tube is 0.05 taller than the tin and shows on top as its lid.
    /// </summary>
    private static void Tin(MeshBuilder kit, Vector3 foot, Color color)
    {
        kit.Tube(foot, foot + new Vector3(0, 0.26f, 0), 0.12f, color, sides: 8);
        kit.Tube(foot, foot + new Vector3(0, 0.31f, 0), 0.05f, Palette.Chrome);
    }
}
