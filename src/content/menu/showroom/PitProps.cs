/*
 * Models the pit clutter out of simple solids. Corners lists whole groups, from which Paddock
 * takes one for each sector, and the group methods place the single pieces by moving the builder's
 * origin with kit.At. Each such move lasts as long as its using scope, so pieces are modelled
 * about their own origin and know nothing of the group.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Menu.Showroom;

/// <summary>A racing team's clutter. Each piece stands on its origin and faces -z.</summary>
internal static class PitProps
{
    private static readonly Color[] Bright =
    [
        Palette.Red,
        Palette.Yellow,
        Palette.Blue,
        Palette.White,
        Palette.Orange,
    ];

    /// <summary>Groups of props, one for each stretch of the fence.</summary>
    public static IReadOnlyList<Action<MeshBuilder>> Corners { get; } =
    [
        kit => Pit(kit, Palette.Blue),
        TyreWall,
        Depot,
        kit => Pit(kit, Palette.Red),
        Hoarding,
        TyreWall,
        Depot,
        Hoarding,
    ];

    /// <summary>A pole, and a string of pennants that hangs from it along +x.</summary>
    public static void Bunting(MeshBuilder kit, float span)
    {
        const int Pennants = 18;
        const float Top = 2.9f;
        kit.Tube(Vector3.Zero, new(0, Top + 0.15f, 0), 0.045f, Palette.White);
        kit.Ball(new(0, Top + 0.2f, 0), 0.09f, Palette.Gold, detail: 0);
        // Opened after the pole and its ball, so the glow covers just the string and the pennants,
        // up to the end of the method.
        using var glow = kit.Glow(0.5f);
        for (var i = 0; i < Pennants; i++)
        {
            var (from, to) = (OnString(i), OnString(i + 1));
            kit.Tube(from, to, 0.012f, Palette.White, sides: 3);
            // A triangle whose top edge leaves 12% of the section free at each end, so that
            // pennants do not touch, and whose tip hangs 0.36 below the middle.
            kit.Sheet(
                Bright[i % Bright.Length],
                OnString(i + 0.12f),
                OnString(i + 0.88f),
                (from + to) / 2 - Vector3.UnitY * 0.36f
            );
        }

        Vector3 OnString(float place)
        {
            var along = place / Pennants;
            // A parabola for the sag: the ends stay at 2.9 and the middle, where along × (1 -
            // along) is 0.25, drops by 0.55 to 2.35.
            return new(along * span, Top - 2.2f * along * (1 - along), 0);
        }
    }

    private static void Pit(MeshBuilder kit, Color team)
    {
        Tent(kit, team);
        using (kit.At(-0.3f, 0, 0.4f))
            ToolChest(kit);
        using (kit.At(0.6f, 0, 0.3f))
            Drum(kit, Palette.Yellow);
        using (kit.At(-1.9f, 0, -0.3f))
            TyreStack(kit, 3);
        using (kit.At(1.8f, 0, -0.8f))
            Cone(kit);
    }

    private static void TyreWall(MeshBuilder kit)
    {
        // The index sets the place and the number the height of the stack. Tyres are 0.74 across
        // and stacks 0.76 apart, so they nearly touch, and odd ones stand 0.2 further back.
        foreach (var (place, tyres) in ((int[])[2, 4, 3, 1]).Index())
        {
            using (kit.At(place * 0.76f - 1.3f, 0, place % 2 * 0.2f))
                TyreStack(kit, tyres);
        }
        using (kit.At(-2.1f, 0, -0.7f))
            Cone(kit);
    }

    private static void Depot(MeshBuilder kit)
    {
        // The yellow drum's height of 0.74 is the height of a Drum, so it rests on the two below;
        // change one and the other must follow.
        foreach (
            var (x, y, z, color) in ((float, float, float, Color)[])
                [
                    (-0.3f, 0, 0, Palette.Red),
                    (0.3f, 0, 0, Palette.Blue),
                    (0, 0.74f, 0, Palette.Yellow),
                    (1.2f, 0, -0.3f, Palette.Red),
                ]
        )
        {
            using (kit.At(x, y, z))
                Drum(kit, color);
        }
        using (kit.At(-1.3f, 0, -0.6f))
            Cone(kit);
    }

    private static void Hoarding(MeshBuilder kit)
    {
        kit.BothEnds(() => kit.Box(new(1.2f, 0.5f, 0.08f), new(0.1f, 1, 0.1f), Palette.Wood));
        kit.Box(new(0, 0.72f, 0), new(3.1f, 0.72f, 0.08f), Palette.Navy, bevel: 0.03f);
        // The board's front is at -0.04, so the lettering lies just before it and is not buried in
        // the wood.
        using var face = kit.At(0, 0.72f, -0.05f);
        using var glow = kit.Glow(0.7f);
        kit.Text("TWIN RUTS", 0.34f, Palette.Yellow);
    }

    private static void Tent(MeshBuilder kit, Color team)
    {
        const int Stripes = 16;
        kit.BothEnds(() =>
            kit.BothSides(() =>
                kit.Tube(new(0.95f, 0, 0.95f), new(0.95f, 1.6f, 0.95f), 0.035f, Palette.Chrome)
            )
        );
        using var glow = kit.Glow(0.25f);
        // The posts stand 1.34 from the middle, inside the canopy's 1.45, and end at 1.6, behind
        // its hanging edge. Stripes must be even, or two of one colour would meet where the circle
        // closes.
        kit.Lathe(
            Outlines.Of((1.45f, 1.42f), (1.45f, 1.62f), (0.5f, 2.05f), (0, 2.45f)),
            Stripes,
            (_, side) => side % 2 == 0 ? team : Palette.White
        );
    }

    public static void ToolChest(MeshBuilder kit)
    {
        kit.Box(new(0, 0.42f, 0), new(0.85f, 0.74f, 0.45f), Paint.Grounded(Palette.Red), bevel: 0.03f);
        // The chest's front is at -0.225, so these strips stand out from it by 0.02. Their heights
        // run from 0.2 to 0.65.
        for (var drawer = 0; drawer < 4; drawer++)
            kit.Box(new(0, 0.2f + 0.15f * drawer, -0.23f), new(0.62f, 0.035f, 0.03f), Palette.Chrome);
    }

    public static void TyreStack(MeshBuilder kit, int tyres)
    {
        const float Thickness = 0.25f;
        var profile = Outlines.Of(
            (0.3f, 0),
            (0.37f, 0.06f),
            (0.37f, Thickness - 0.06f),
            (0.3f, Thickness),
            (0.18f, Thickness),
            (0.17f, 0.1f)
        );
        Color[] paints = [Palette.Rubber, Palette.White, Palette.Red];
        for (var tyre = 0; tyre < tyres; tyre++)
        {
            // Adding the stack's height shifts the colours, so that stacks differ: three tyres
            // start with rubber, four with white. With no tyres nothing is built.
            using (kit.At(0.03f * Jitter.Of(tyre, tyres), tyre * Thickness, 0))
                kit.Lathe(profile, 12, paints[(tyre + tyres) % paints.Length]);
        }
    }

    /// <summary>
    /// Six points make five bands, counted from the bottom; band 2, from 0.25 to 0.49, is the white
    /// one between the ribs.
    /// </summary>
    public static void Drum(MeshBuilder kit, Color color) =>
        kit.Lathe(
            Outlines.Of(
                (0.26f, 0),
                (0.26f, 0.22f),
                (0.28f, 0.25f),
                (0.28f, 0.49f),
                (0.26f, 0.52f),
                (0.26f, 0.74f)
            ),
            12,
            (band, _) => band == 2 ? Palette.White : color
        );

    public static void Cone(MeshBuilder kit)
    {
        kit.Box(new(0, 0.02f, 0), new(0.36f, 0.04f, 0.36f), Palette.Orange);
        // The cone starts at 0.04, the top of its base plate. Band 1, from 0.2 to 0.32, is the
        // white stripe.
        kit.Lathe(
            Outlines.Of((0.14f, 0.04f), (0.1f, 0.2f), (0.07f, 0.32f), (0.025f, 0.5f)),
            8,
            (band, _) => band == 1 ? Palette.White : Palette.Orange
        );
    }
}
