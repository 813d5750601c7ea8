/*
 * Assembles houses from a gabled shell with flat windows and doors laid on its walls. Cottage
 * calls Shell first, then moves the builder to the front wall for Door and Window, and turns it
 * for the gable ends. Window and Door draw towards -z from z = 0, so a caller must first place
 * that plane on the wall. The scopes returned by the builder undo each placement.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>Houses, and the parts that other buildings share with them.</summary>
public static class Houses
{
    /// <summary>
    /// Walls start this far below the ground, so that a house on a slope shows no gap.
    /// </summary>
    private const float Foundation = -1.2f;

    /// <summary>A gabled house with a chimney, its door on the camera's side.</summary>
    public static Prop Cottage(Color wall, Color roof, float length = 3.8f, float eaves = 1.9f) =>
        new(kit =>
        {
            const float depth = 2.9f;
            Shell(kit, length, depth, eaves, 1.25f, wall, roof);
            // The chimney starts at 0.7 above the eaves, under the roof slope at that depth, and
            // ends at 1.7, clear of the ridge at 1.25. The cap overlaps its top by 0.03.
            kit.Box(new(length * 0.27f, eaves + 1.2f, 0.3f), new(0.4f, 1, 0.4f), Color.Hex(0xB9A79B));
            kit.Box(new(length * 0.27f, eaves + 1.72f, 0.3f), new(0.52f, 0.1f, 0.52f), Color.Hex(0x8B7A70));
            using (kit.At(0, 0, -depth / 2))
            {
                Door(kit, Palette.Leather);
                // Scaled by the length: at 3.8 the windows sit at 1.14 either side, clear of the
                // door. Below a length of about 2.5 they would run into its frame.
                kit.BothEnds(() => Window(kit, length * 0.3f, 1.05f));
                // Adds no row for the usual eaves of 1.9; eaves of 3.2 give one row of three
                // windows, at 2.4.
                for (var storey = 2.4f; storey < eaves; storey += 1.3f)
                {
                    for (var bay = -1; bay <= 1; bay++)
                        Window(kit, bay * length * 0.3f, storey);
                }
            }
            kit.BothEnds(() =>
            {
                // The quarter turn makes the window, drawn towards -z, look out of the end wall.
                using (kit.At(new Vector3(-length / 2, 0, 0), new Vector3(0, 90, 0)))
                    Window(kit, 0, eaves - 0.75f);
            });
        });

    /// <summary>Walls and an overhanging roof whose ridge runs along x.</summary>
    public static void Shell(
        MeshBuilder kit,
        float length,
        float depth,
        float eaves,
        float pitch,
        Color wall,
        Color roof
    )
    {
        const float overhang = 0.28f;
        var (half, ridge) = (depth / 2, eaves + pitch);
        // Carries the roof's slope on past the wall, so that its underside is one straight line
        // from the ridge through the eaves. A depth of 2.9, a pitch of 1.25 and eaves of 1.9 give
        // about 1.66.
        var droop = eaves - overhang * pitch / half;
        // The outlines are cross-sections, extruded along z; this turn lays that direction along
        // x. It lasts to the end of the method, as the roof needs it too.
        using var across = kit.Turned(0, 90, 0);
        using (kit.Glow(0.4f))
            kit.Extrude(
                Outlines.Of(
                    (-half, Foundation),
                    (half, Foundation),
                    (half, eaves),
                    (0, ridge),
                    (-half, eaves)
                ),
                -length / 2,
                length / 2,
                Paint.Grounded(wall, 0.88f)
            );
        // Only one slope is outlined, and mirroring it gives the other.
        kit.BothEnds(() =>
            kit.Extrude(
                Outlines.Of(
                    (0, ridge),
                    (half + overhang, droop),
                    (half + overhang, droop + 0.15f),
                    (0, ridge + 0.18f)
                ),
                -length / 2 - overhang,
                length / 2 + overhang,
                Paint.Grounded(roof, 0.85f)
            )
        );
    }

    /// <summary>A framed window of four panes on a wall at z = 0.</summary>
    public static void Window(MeshBuilder kit, float x, float y)
    {
        using var place = kit.At(x, y, 0);
        // Frame, panes and bars lie at -0.03, -0.05 and -0.07, each nearer the viewer, so that
        // they do not flicker in one plane with each other or the wall.
        kit.Flat(Outlines.Rectangle(-0.36f, -0.38f, 0.36f, 0.38f), -0.03f, Palette.White);
        kit.Flat(
            Outlines.Rectangle(-0.27f, -0.29f, 0.27f, 0.29f),
            -0.05f,
            new Paint(Color.Hex(0x3C79B8), Color.Hex(0x8CCBF2))
        );
        kit.Flat(Outlines.Rectangle(-0.025f, -0.3f, 0.025f, 0.3f), -0.07f, Palette.White);
        kit.Flat(Outlines.Rectangle(-0.3f, -0.025f, 0.3f, 0.025f), -0.07f, Palette.White);
    }

    /// <summary>A framed door on a wall at z = 0.</summary>
    public static void Door(MeshBuilder kit, Color color)
    {
        // The frame and the leaf both reach 0.3 below the ground, so uneven terrain leaves no slit
        // under the door.
        kit.Flat(Outlines.Rectangle(-0.38f, -0.3f, 0.38f, 1.38f), -0.03f, Palette.White);
        kit.Flat(Outlines.Rectangle(-0.3f, -0.3f, 0.3f, 1.3f), -0.05f, color);
    }
}
