/*
 * Makes the ground mesh from rings of coloured corners, and gives the ground's height at any
 * place. Mesh joins neighbouring rings with pairs of triangles, whose corners get their heights
 * from HeightAt. Paddock calls the same HeightAt to stand its props, so a change to the formula
 * moves ground and props together.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Menu.Showroom;

/// <summary>A dirt yard with twin ruts driven round the podium, in a meadow that rises to hills.</summary>
internal static class PaddockGround
{
    private const int Sides = 56;
    private const float FlatRadius = 14;
    private const float HillRadius = 88;

    private static readonly Color Dirt = Color.Hex(0xD8A465);
    private static readonly Color Rut = Color.Hex(0xB47943);
    private static readonly Color Meadow = Color.Hex(0x72BE3A);
    private static readonly Color Lush = Color.Hex(0x4FA63C);

    /// <summary>
    /// Radii must rise from the centre outward. Two neighbours of one colour make a plain band, and
    /// two different colours blend across the gap between them.
    /// </summary>
    private static readonly (float Radius, Color Color)[] Rings =
    [
        (1.9f, Rut),
        (2.7f, Dirt),
        (3.3f, Dirt),
        (3.6f, Rut),
        (3.9f, Dirt),
        (4.4f, Dirt),
        (4.7f, Rut),
        (5, Dirt),
        (6.6f, Dirt),
        (7, Color.Hex(0x8A5630)),
        (7.15f, Color.Hex(0x8CCB3E)),
        (9, Meadow),
        (11.5f, Meadow),
        (14, Lush),
        (18, Meadow),
        (23, Color.Hex(0x93CF45)),
        (29, Meadow),
        (36, Lush),
        (44, Color.Hex(0xB9CF4A)),
        (53, Meadow),
        (63, Lush),
        (75, Color.Hex(0x3E9A48)),
        (HillRadius, Color.Hex(0x3E9A48)),
    ];

    public static Mesh Mesh { get; } =
        MeshBuilder.Lazy(kit =>
        {
            for (var ring = 0; ring < Rings.Length - 1; ring++)
            {
                for (var side = 0; side < Sides; side++)
                {
                    Facet(kit, (ring, side), (ring + 1, side + 1), (ring + 1, side));
                    Facet(kit, (ring, side), (ring, side + 1), (ring + 1, side + 1));
                }
            }
        });

    public static float HeightAt(Vector3 place)
    {
        // From 0 at radius 14 to 1 at radius 88, so the yard is level. At radius 51 it is 0.5,
        // giving 1.25 of steady slope and up to 1.5 of roll either way.
        var rise = Ease.ClampToUnit(
            ((place with { Y = 0 }).Length() - FlatRadius) / (HillRadius - FlatRadius)
        );
        var roll = MathF.Sin(place.X / 13 + 1) * MathF.Cos(place.Z / 17) + 0.5f * MathF.Sin(place.Z / 8);
        return rise * rise * 5 + rise * roll * 2;
    }

    private static void Facet(
        MeshBuilder kit,
        (int Ring, int Side) a,
        (int Ring, int Side) b,
        (int Ring, int Side) c
    )
    {
        // One shade serves all three corners, so each facet looks flat. The ring of b differs
        // between the two triangles of a quad and so tells them apart.
        var shade = 1 + 0.025f * Jitter.Of(a.Ring, a.Side, b.Ring);
        kit.Triangle(Corner(a), Corner(c), Corner(b), Tint(a), Tint(c), Tint(b));

        Color Tint((int Ring, int Side) corner) => Rings[corner.Ring].Color.Shaded(shade);
    }

    private static Vector3 Corner((int Ring, int Side) corner)
    {
        // The wobble depends on the side alone, so a spoke's rings shift in proportion and cannot
        // cross. The remainder gives side 56 the wobble of side 0, which closes the circle.
        var wobble = 1 + 0.012f * Jitter.Of(corner.Side % Sides);
        var round = Outlines.Direction(-360f * corner.Side / Sides) * Rings[corner.Ring].Radius * wobble;
        var place = new Vector3(round.X, 0, round.Y);
        return place with { Y = HeightAt(place) };
    }
}
