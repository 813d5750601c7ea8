/*
 * Builds one warning board for each Sign value and stands it beside the road ahead of the feature
 * it announces. Board makes the shared pole and diamond and runs a callback for the symbol. The
 * finished props are kept in Boards, so Add only works out a foot point and places the matching
 * one. A new Sign value needs an entry there, or the lookup in Add throws.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>What a roadside sign warns of.</summary>
public enum Sign
{
    Jump,
    Mud,
    Water,
    Ice,
    Drift,
    Bumps,
    Danger,
}

/// <summary>The yellow diamonds that stand at the far edge of the road before a feature.</summary>
internal static class Signs
{
    private const float Notice = 9;
    private const float MostSunk = 0.1f;

    private static readonly Dictionary<Sign, Prop> Boards = new()
    {
        [Sign.Jump] = Board(kit => Mark(kit, Palette.Navy, (-0.3f, -0.17f), (0.24f, -0.17f), (0.24f, 0.18f))),
        [Sign.Mud] = Board(kit => kit.Text("MUD", 0.27f, Color.Hex(0x4A2A12))),
        [Sign.Water] = Board(kit =>
            Mark(
                kit,
                Palette.Blue,
                (0, 0.32f),
                (-0.2f, -0.04f),
                (-0.17f, -0.19f),
                (0, -0.27f),
                (0.17f, -0.19f),
                (0.2f, -0.04f)
            )
        ),
        [Sign.Ice] = Board(kit => kit.Flat(Outlines.Star(0.33f, 0.11f, 6), 0, Palette.Blue)),
        [Sign.Drift] = Board(kit => kit.Text("SLOW", 0.22f, Palette.Navy)),
        [Sign.Bumps] = Board(kit =>
            Mark(
                kit,
                Palette.Navy,
                (-0.34f, -0.12f),
                (-0.22f, 0.1f),
                (-0.12f, 0.1f),
                (0, -0.04f),
                (0.12f, 0.1f),
                (0.22f, 0.1f),
                (0.34f, -0.12f)
            )
        ),
        [Sign.Danger] = Board(kit => kit.Text("!", 0.56f, Palette.Navy)),
    };

    public static void Add(Site site, Sign sign, float? at = null)
    {
        // A feature at 50 gets its sign at 41, while one at 5, which would give -4, gets it at 1.
        var x = MathF.Max(1, (at ?? site.From) - Notice);
        var foot = site.OnGround(x, Track.FarEdge + 0.3f);

        // Where the land does not climb with the road, the sign stands on whatever carries it.
        foot.Y = MathF.Max(foot.Y, site.Scenery.Terrain.Course.At(x).Lie(x) - MostSunk);
        site.Place(Boards[sign], foot, turn: 35);
    }

    private static Prop Board(Action<MeshBuilder> symbol) =>
        new(kit =>
        {
            kit.Tube(new(0, -0.4f, 0.08f), new(0, 1.7f, 0.08f), 0.05f, Palette.Steel);
            using var head = kit.At(0, 1.65f, 0);
            using var glow = kit.Glow(0.7f);
            // A two-point star with equal radii has four corners at one distance, which makes the
            // diamond. The layers step towards -z, from the plate's face at -0.02 through the
            // yellow at -0.03 to the symbol at -0.045, so each lies clear of the one behind.
            kit.Extrude(Outlines.Star(0.64f, 0.64f, 2), -0.02f, 0.02f, Palette.Navy);
            kit.Flat(Outlines.Star(0.55f, 0.55f, 2), -0.03f, Palette.Yellow);
            using (kit.At(0, 0, -0.045f))
                symbol(kit);
        });

    private static void Mark(MeshBuilder kit, Color color, params (float X, float Y)[] outline) =>
        kit.Flat(Outlines.Of(outline), 0, color);
}
