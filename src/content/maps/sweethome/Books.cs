/*
 * Draws books in three forms: closed ones to lie flat, upright rows, and an open one whose pages
 * follow the road. Titles and covers come from one shelf list, which must stay above the closed
 * books because they are built from it during static initialisation. The pile does no drawing of
 * its own but appends the closed books' finished meshes, so a change to a closed book reaches it
 * too. The open book takes its heights from the site, so its paper bends with the deck.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>Books to drive on and to drive past.</summary>
internal static class Books
{
    public const float Length = 9,
        Thickness = 0.8f;

    private const float Width = 7.2f,
        Board = 0.09f;

    /// <summary>
    /// Position matters as well as content: the open book takes its cover from index 2, and a pile
    /// walks the list in order.
    /// </summary>
    private static readonly (string Title, Color Cover)[] Shelf =
    [
        ("ATLAS", Color.Hex(0x2274D8)),
        ("FAIRY TALES", Color.Hex(0x23A58C)),
        ("PIRATES", Color.Hex(0xC8384A)),
        ("SPACE", Color.Hex(0x3A4A9C)),
        ("DINOSAURS", Color.Hex(0x5BB23A)),
        ("BIG TRUCKS", Color.Hex(0xF07A2A)),
    ];

    /// <summary>Each lies below its origin, with its spine to the camera.</summary>
    public static Prop[] Closed { get; } =
    [.. Shelf.Select(book => new Prop(kit => DrawClosed(kit, book.Title, book.Cover)))];

    public static Prop Pile { get; } =
        new(
            (kit, dice) =>
            {
                // Levels start at 1 because a book hangs below its origin: at scale 0.7 the first
                // origin is at 0.56, which puts its underside on the floor. Stepping through
                // consecutive books from a random first one keeps a pile of up to six free of
                // repeats.
                for (
                    int level = 1, top = dice.Range(3, 7), first = dice.Range(0, Closed.Length);
                    level <= top;
                    level++
                )
                {
                    using (
                        kit.At(
                            new Vector3(dice.Range(-0.3f, 0.3f), level * Thickness * 0.7f, 0),
                            new Vector3(0, dice.Range(-14f, 14), 0),
                            0.7f
                        )
                    )
                        kit.Append(Closed[(first + level) % Closed.Length].Mesh.Data);
                }
            }
        )
        {
            Enliven = FloorShade.Of(4.8f),
        };

    /// <summary>Books that stand side by side from x = 0 to a length.</summary>
    public static void DrawRow(MeshBuilder kit, RandomSource dice, float length)
    {
        // No book is thicker than 1.3, so stopping that far short keeps the row within its length.
        // A length of 1.3 or less draws nothing.
        for (var x = 0f; x < length - 1.3f; )
        {
            var (thickness, height) = (dice.Range(0.7f, 1.3f), dice.Range(3.4f, 5));
            // The box is 0.06 narrower than its slot, which leaves a dark line between neighbours.
            kit.Box(
                new(x + thickness / 2, height / 2, 0),
                new(thickness - 0.06f, height, 3.4f),
                Paint.Grounded(dice.Pick(Shelf).Cover.Paled(dice.Range(0, 0.3f)))
            );
            kit.Panel(x + 0.15f, height - 1.3f, x + thickness - 0.15f, height - 0.6f, -1.73f, Palette.Cream);
            x += thickness;
        }
    }

    /// <summary>Draws a book that lies open along a feature whose deck is the curve of its pages.</summary>
    public static void DrawOpen(MeshBuilder kit, Site site)
    {
        const float near = Track.Middle - Width / 2,
            far = Track.Middle + Width / 2,
            step = 0.5f;
        var (floor, middle) = (site.OnRoad(site.From).Y, site.X(0.5f));
        kit.Box(
            new(middle, floor - 0.03f, Track.Middle),
            new(site.To - site.From + 0.7f, 0.08f, Width + 0.7f),
            Shelf[2].Cover
        );
        foreach (var (column, (from, to)) in Scenery.Spans(site.From, site.To, step).Index())
        {
            var fromGutter = MathF.Abs((from + to) / 2 - middle);
            Print(near, far, 0.012f, Paper.Shaded(0.8f + 0.2f * Ease.Smooth(fromGutter / 1.2f)));
            // Must come before the skip below, or the blank margins would lose their cut edges.
            DrawPageEdges(kit, site, from, to, near);
            // Leaves one unit clear of print beside the gutter and at both outer ends; middle less
            // From is half the book's length.
            if (fromGutter < 1 || fromGutter > middle - site.From - 1)
                continue;
            for (var line = 0; line < 11; line++)
            {
                if (Jitter.Of(column, line) < 0.6f)
                    Print(
                        near + 0.7f + line * 0.56f,
                        near + 0.88f + line * 0.56f,
                        0.018f,
                        line == 10 ? Palette.Red : Palette.Steel
                    );
            }

            // Lays a strip over the current span, following the road at its four corners. Paper is
            // lifted 0.012 and print 0.018, so print stays above the page.
            void Print(float nearZ, float farZ, float lift, Color color)
            {
                var up = Vector3.UnitY * lift;
                kit.Quad(
                    site.OnRoad(from, nearZ) + up,
                    site.OnRoad(from, farZ) + up,
                    site.OnRoad(to, farZ) + up,
                    site.OnRoad(to, nearZ) + up,
                    color
                );
            }
        }
    }

    /// <summary>The cut edges of an open book's leaves, on the side that faces the camera.</summary>
    private static void DrawPageEdges(MeshBuilder kit, Site site, float from, float to, float z)
    {
        const int leaves = 5;
        var floor = site.OnRoad(site.From).Y;
        for (var leaf = 0; leaf < leaves; leaf++)
            kit.Quad(
                Edge(from, leaf),
                Edge(from, leaf + 1),
                Edge(to, leaf + 1),
                Edge(to, leaf),
                Paper.Shaded(leaf % 2 == 0 ? 0.97f : 0.84f)
            );

        // Leaf 0 is at the floor and leaf 5 at the paper's own lift of 0.012, so the edges meet
        // the page. The cast matters: whole-number division would give 0 for leaves 0 to 4.
        Vector3 Edge(float x, int leaf) =>
            new(x, float.Lerp(floor, site.OnRoad(x).Y + 0.012f, (float)leaf / leaves), z);
    }

    private static void DrawClosed(MeshBuilder kit, string title, Color cover)
    {
        const float spine = -Width / 2;
        kit.Box(new(0, -Board / 2, 0), new(Length, Board, Width), cover);
        kit.Box(new(0, Board / 2 - Thickness, 0), new(Length, Board, Width), cover);
        // Two boards of 0.09 leave 0.62 of the 0.8 thickness, which the pages fill exactly.
        kit.Box(
            new(0, -Thickness / 2, 0),
            new(Length - 0.35f, Thickness - 2 * Board, Width - 0.3f),
            new Paint(Paper, Palette.Canvas)
        );
        kit.Box(
            new(0, -Thickness / 2, spine),
            new(Length, Thickness - 0.04f, 0.2f),
            Paint.Grounded(cover, 0.85f)
        );
        // The spine is 0.2 deep, so its face is 0.1 out and the lettering sits 0.01 beyond it.
        using (kit.At(0, -Thickness / 2, spine - 0.11f))
        {
            kit.Text(title, 0.42f, Palette.Cream);
            kit.BothEnds(() => kit.Panel(3.4f, -0.37f, 3.7f, 0.37f, 0, Palette.Gold));
        }
        // In this lying frame -z points up, so the lower z values below stack the inner panel and
        // the star above the cream border.
        using var front = kit.Lying(0, 0.004f, 0);
        kit.Panel(-3.9f, -3, 3.9f, 3, 0, Palette.Cream);
        kit.Panel(-3.78f, -2.88f, 3.78f, 2.88f, -0.004f, cover.Paled(0.12f));
        kit.Flat(Outlines.Star(2.2f, 1), -0.008f, cover.Paled(0.45f));
    }
}
