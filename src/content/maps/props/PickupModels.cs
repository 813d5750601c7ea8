/*
 * Draws three collectables out of simple solids, with details laid on as thin layers just off the
 * surface. Each mesh is a static property built through MeshBuilder.Lazy, so all users of a
 * property share one mesh. Flat details are drawn on the -z side and mirrored by BothSides, which
 * lets a turning pickup show them from behind as well.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>The coin, the gem and the fuel can, each one mesh about its own centre.</summary>
public static class PickupModels
{
    public static Mesh Coin { get; } = MeshBuilder.Lazy(DrawCoin);
    public static Mesh Gem { get; } = MeshBuilder.Lazy(DrawGem);
    public static Mesh FuelCan { get; } = MeshBuilder.Lazy(DrawFuelCan);

    private static void DrawCoin(MeshBuilder kit)
    {
        // The body ends at 0.045 either way. The discs and the star follow at 0.048, 0.052, 0.056
        // and 0.06; a layer moved behind its neighbour would vanish.
        kit.Extrude(Outlines.Circle(0.3f, 14), -0.045f, 0.045f, Color.Hex(0xD98410));
        kit.BothSides(() =>
        {
            kit.Flat(
                Outlines.Circle(0.29f, 14),
                -0.048f,
                new Paint(Color.Hex(0xFFC21F), Color.Hex(0xFFE55C))
            );
            kit.Flat(Outlines.Circle(0.235f, 14), -0.052f, Color.Hex(0xF09A12));
            kit.Flat(Outlines.Circle(0.205f, 14), -0.056f, Color.Hex(0xFFC928));
            var star = Outlines.AtZ(Outlines.Star(0.185f, 0.085f), -0.06f);
            // Joins each edge of the star to a centre raised to -0.09, and the modulo closes the
            // last edge to the first corner. Alternating tones make the points look folded.
            for (var i = 0; i < star.Length; i++)
                kit.Facing(
                    -Vector3.UnitZ,
                    Color.Hex(i % 2 == 0 ? 0xFFF7B8u : 0xFFE566u),
                    star[i],
                    star[(i + 1) % star.Length],
                    new(0, 0, -0.09f)
                );
        });
    }

    private static void DrawGem(MeshBuilder kit)
    {
        Color[] facets =
        [
            Color.Hex(0xB01FC9),
            Color.Hex(0xE24BF0),
            Color.Hex(0xC832DE),
            Color.Hex(0xFF8DFA),
            Color.Hex(0xFFC9FD),
        ];
        // Two tones alternate in the lower bands and one fills the top: band 1, side 3 gives 1 * 2
        // + 1 = 3, and band 2 is 4. The side count must be even, or two equal tones would meet.
        // Both ends have radius 0 and need no cap.
        kit.Lathe(
            Outlines.Of((0, -0.3f), (0.3f, 0.08f), (0.18f, 0.24f), (0, 0.25f)),
            8,
            (band, side) => facets[band == 2 ? 4 : band * 2 + side % 2],
            capped: false
        );
    }

    private static void DrawFuelCan(MeshBuilder kit)
    {
        using var glow = kit.Glow(0.55f);
        // The upper left corner is cut off to make room for the spout.
        var body = Outlines.Of(
            (-0.3f, -0.36f),
            (0.3f, -0.36f),
            (0.3f, 0.32f),
            (-0.1f, 0.32f),
            (-0.3f, 0.14f)
        );
        kit.Extrude(body, -0.13f, 0.13f, Paint.Grounded(Palette.Red, 0.82f), bevel: 0.04f);
        // Both ends of the handle stop at 0.3, inside the body whose top is at 0.32, so that no
        // gap shows.
        kit.Pipe(
            [new(-0.04f, 0.3f, 0), new(0, 0.45f, 0), new(0.21f, 0.45f, 0), new(0.25f, 0.3f, 0)],
            0.035f,
            Palette.Red
        );
        kit.Tube(new(-0.18f, 0.2f, 0), new(-0.29f, 0.35f, 0), 0.075f, Palette.Yellow, sides: 8);
        var drop = Outlines.Of(
            (0, 0.18f),
            (-0.13f, -0.07f),
            (-0.11f, -0.17f),
            (0, -0.23f),
            (0.11f, -0.17f),
            (0.13f, -0.07f)
        );
        // Lies 0.005 in front of the body's face at -0.13.
        kit.BothSides(() => kit.Flat(drop, -0.135f, Color.White));
    }
}
