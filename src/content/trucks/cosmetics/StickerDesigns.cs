/*
 * Draws five layered designs onto the panels of a truck body. Each entry of All holds a callback
 * that picks a panel and passes it with the MeshBuilder to a drawing method, so nothing is drawn
 * until that callback runs. The methods move the kit to the panel, then stack colours by multiples
 * of Coat. Placement, scale and glow last until their using scope ends.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Trucks.Bodies;

namespace TwinRuts.Content.Trucks.Cosmetics;

/// <summary>The five stickers. Each has a panel of its own on every body, so that all can be worn together.</summary>
public static class StickerDesigns
{
    /// <summary>The distance between one colour of a sticker and the next one over it.</summary>
    private const float Coat = -0.003f;

    /// <summary>Tongues of fire that trail toward -x, in a unit square about the origin.</summary>
    private static readonly Vector2[] Fire = Outlines.Of(
        (0.5f, -0.3f),
        (0.5f, 0.2f),
        (0.38f, 0.48f),
        (0.1f, 0.5f),
        (-0.25f, 0.44f),
        (0.02f, 0.3f),
        (0.1f, 0.16f),
        (-0.16f, 0.2f),
        (-0.5f, 0.06f),
        (-0.16f, -0.08f),
        (0.06f, -0.14f),
        (-0.06f, -0.27f),
        (-0.32f, -0.38f),
        (0.05f, -0.5f),
        (0.4f, -0.5f)
    );

    private static readonly Vector2[] Lightning = Outlines.Of(
        (-0.5f, 0.42f),
        (0.06f, 0.2f),
        (0, 0.02f),
        (0.5f, -0.46f),
        (-0.24f, -0.1f),
        (-0.16f, 0.04f),
        (-0.5f, 0.04f)
    );

    public static IReadOnlyList<Cosmetic> All { get; } =
    [
        new("Flames", (kit, body, _) => kit.BothSides(() => Flames(kit, body.Panels.FrontFlank))),
        new("Lucky Seven", (kit, body, _) => Roundels(kit, body.Panels.Door)),
        new("Chequers", (kit, body, _) => kit.BothSides(() => Chequers(kit, body.Panels.RearFlank))),
        new("Thunderbolts", (kit, body, _) => kit.BothSides(() => Bolt(kit, body.Panels.Bonnet))),
        new("Roof Star", (kit, body, _) => Star(kit, body.Panels.Roof)),
    ];

    private static void Flames(MeshBuilder kit, StickerPanel panel)
    {
        using var placed = kit.Within(panel.Placement);
        using var stretched = kit.Scaled(panel.Size.X, panel.Size.Y, 1);
        // The negative inset widens the outline into a navy border. It is taken in the unit
        // square, so the border stretches with the panel, and it is drawn before the glow begins.
        kit.Flat(Outlines.Inset(Fire, -0.035f), 0, Palette.Navy);
        using var bright = kit.Glow(0.6f);
        kit.Flat(Fire, Coat, Palette.Orange);
        kit.Flat(Shrunk(0.72f, 0.68f), 2 * Coat, Palette.Yellow);

        // Shrinks toward the front edge, not the centre: with a length of 0.72, x = 0.5 goes to
        // 0.485 and x = -0.5 to -0.235, which leaves more orange at the tails.
        static Vector2[] Shrunk(float length, float height) =>
            Array.ConvertAll(
                Fire,
                point => new Vector2(0.485f + (point.X - 0.5f) * length, point.Y * height)
            );
    }

    /// <summary>The far one is turned round rather than mirrored, so that its number reads properly.</summary>
    private static void Roundels(MeshBuilder kit, StickerPanel panel)
    {
        var radius = MathF.Min(panel.Size.X, panel.Size.Y) / 2;
        var centre = panel.Placement.Translation;
        Roundel(centre, 0);
        // Coats stack toward -z, so the half turn about y makes them stack toward +z on this side.
        Roundel(centre with { Z = -centre.Z }, 180);

        void Roundel(Vector3 position, float turn)
        {
            using var placed = kit.At(position, new(0, turn, 0));
            kit.Flat(Outlines.Circle(radius, 16), 3 * Coat, Palette.Navy);
            kit.Flat(Outlines.Circle(radius * 0.86f, 16), 4 * Coat, Palette.White);
            using (kit.At(0, 0, 5 * Coat))
                kit.Text("7", radius * 1.15f, Palette.Navy);
        }
    }

    private static void Chequers(MeshBuilder kit, StickerPanel panel)
    {
        var cell = panel.Size.Y / 2;
        // The cast drops a part column: a panel of 1.0 by 0.3 has cells of 0.15 and 6 columns,
        // with 0.05 left bare at each end.
        var columns = (int)(panel.Size.X / cell);
        using var placed = kit.Within(panel.Placement);
        for (var i = 0; i < columns * 2; i++)
        {
            // Goes through both rows of a column before the next: i = 5 is column 2, row 1, an odd
            // sum and so navy.
            var (column, row) = Math.DivRem(i, 2);
            var (x, y) = ((column - columns / 2f) * cell, (row - 1) * cell);
            kit.Flat(
                Outlines.Rectangle(x, y, x + cell, y + cell),
                0,
                (column + row) % 2 == 0 ? Palette.White : Palette.Navy
            );
        }
    }

    private static void Bolt(MeshBuilder kit, StickerPanel panel)
    {
        // Squeezes y from -0.46..0.42 to 0.04..0.48 of the panel's height. Sizing the points here,
        // not through the kit, keeps the border even all round.
        var outline = Array.ConvertAll(
            Lightning,
            point => new Vector2(point.X, 0.27f + point.Y * 0.5f) * panel.Size
        );
        using var placed = kit.Within(panel.Placement);
        kit.Flat(Outlines.Inset(outline, -0.014f), 0, Palette.Navy);
        kit.Flat(outline, Coat, Palette.Yellow);
    }

    private static void Star(MeshBuilder kit, StickerPanel panel)
    {
        var radius = MathF.Min(panel.Size.X, panel.Size.Y) / 2;
        using var placed = kit.Within(panel.Placement);
        // A quarter turn about z brings +y round to +x, the way ahead.
        using var pointingAhead = kit.Turned(0, 0, -90);
        kit.Flat(Outlines.Circle(radius, 16), 0, Palette.Navy);
        kit.Flat(Outlines.Star(radius * 0.95f, radius * 0.4f), Coat, Palette.Yellow);
    }
}
