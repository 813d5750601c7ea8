using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Hills;

/// <summary>The parts that the town, the mine and the railway have in common.</summary>
internal static class Carpentry
{
    /// <summary>Four legs that lean together, braced crosswise; foot and top are half widths.</summary>
    public static void Derrick(MeshBuilder kit, float foot, float top, float height, Color color, float gauge)
    {
        const int tiers = 3;
        kit.Around(
            4,
            () =>
            {
                kit.Tube(Leg(-1, 1), Leg(tiers, 1), gauge, color, sides: 4);
                for (var tier = 0; tier < tiers; tier++)
                {
                    var side = tier % 2 * 2 - 1;
                    kit.Tube(Leg(tier, side), Leg(tier + 1, -side), gauge * 0.55f, color, sides: 3);
                    kit.Tube(Leg(tier + 1, -1), Leg(tier + 1, 1), gauge * 0.55f, color, sides: 3);
                }
            }
        );

        Vector3 Leg(float tier, int side)
        {
            var half = foot + (top - foot) * tier / tiers;
            return new Vector3(side * half, height * tier / tiers, -half);
        }
    }

    /// <summary>A spoked wheel that faces the camera.</summary>
    public static void Wheel(MeshBuilder kit, Vector3 hub, float radius, Color color)
    {
        using var place = kit.At(hub, default, radius);
        kit.Pipe(Outlines.AtZ(Outlines.Arc(Vector2.Zero, 0.92f, 0, 360, 10), 0), 0.11f, color, sides: 3);
        for (var spoke = 0; spoke < 3; spoke++)
        {
            var tip = new Vector3(Outlines.Direction(60 * spoke) * 0.9f, 0);
            kit.Tube(-tip, tip, 0.07f, color, sides: 3);
        }
    }

    /// <summary>A lettered board on a wall at z = 0.</summary>
    public static void NameBoard(MeshBuilder kit, string name, float y, float letters)
    {
        var width = BlockLetters.Width(name, letters) + letters;
        using var glow = kit.Glow(0.5f);
        using var place = kit.At(0, y, -0.1f);
        kit.Box(new(0, 0, 0.07f), new(width, letters * 1.7f, 0.1f), Frontier.Timber);
        kit.Text(name, letters, Palette.Cream);
    }
}
