/*
 * Builds a stand bay by bay and fills it with spectators. Add places one shared bench prop per
 * bay, then lays the three group meshes of the map's Audience over it, each on its own hopping
 * object, and finally puts the noise in the middle. The Audience draws its meshes through
 * DrawCrowd, which seats the fans and calls the drawFan it was given; DrawFan is the one behind
 * People. DrawBay and DrawCrowd both take their heights from FloorOf, so that feet meet planks.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Sound;

namespace TwinRuts.Content.Maps;

/// <summary>Benches beyond the road, under bunting, with a crowd that jumps and waves.</summary>
public static class Grandstand
{
    private const float FrontZ = 7;
    private const float BayLength = 12;
    private const int Tiers = 3;
    private const float TierDepth = 0.9f;
    private const float TierRise = 0.45f;
    private const float SeatSpacing = 0.72f;

    /// <summary>The crowd of a bay is this many meshes, each hopping to its own beat.</summary>
    private const int Groups = 3;

    internal static readonly Color[] Shirts =
    [
        Palette.Red,
        Palette.Yellow,
        Palette.Blue,
        Palette.White,
        Palette.Orange,
        Palette.Green,
        Palette.Pink,
        Palette.Purple,
        Palette.Sky,
    ];

    internal static readonly Color[] Skins =
    [
        Color.Hex(0xFFD2AE),
        Color.Hex(0xF0B98A),
        Color.Hex(0xC98A58),
        Color.Hex(0x8E5A36),
    ];
    private static readonly Color[] Hair =
    [
        Color.Hex(0x3A2414),
        Color.Hex(0xE8B84A),
        Color.Hex(0x8A4520),
        Palette.Charcoal,
        Palette.Red,
    ];

    public static Audience People { get; } = new(DrawFan);

    /// <summary>Builds bays of 12 m from an x on, and gives the object that carries the crowd's noise.</summary>
    public static SceneObject Add(Site site, float from, int bays)
    {
        var benches = new Prop(kit => DrawBay(kit, site.Fittings));
        // The height is read once, at the start of the stand, so all bays stand level with each
        // other even where the road climbs.
        var level = site.OnRoad(from).Y;
        for (var bay = 0; bay < bays; bay++)
        {
            var corner = new Vector3(from + bay * BayLength, level, FrontZ);
            site.Place(benches, corner);
            // Claims 7 spots a bay, at 0, 2 and so on to 12, so that its whole length is covered.
            // Adjoining bays both claim their common edge.
            for (var x = 0; x <= BayLength; x += 2)
                site.Scenery.Claim(corner.X + x, FrontZ + 1.4f, 2.2f);
            var fans = site.Add("Fans", corner);
            for (var group = 0; group < Groups; group++)
            {
                var hopping = fans.AddChild("Group");
                hopping.Add(
                    new MeshRenderer(site.Fittings.Audience.Meshes[group], Materials.Painted)
                    {
                        CastsShadow = false,
                        ReceivesShadow = false,
                    }
                );
                // Higher hops are slower: in the first bay the groups reach 0.08, 0.13 and 0.18 at
                // 2.3, 1.95 and 1.6 hops a second. The 0.07 per bay keeps neighbouring bays, which
                // share the same meshes, from moving in step.
                hopping.Add(
                    new Hop(height: 0.08f + 0.05f * group, perSecond: 2.3f - 0.35f * group + 0.07f * bay)
                );
            }
        }
        // Half of the total length centres the sound: 3 bays from x = 100 put it at 118.
        var crowd = site.Add("Crowd", new Vector3(from + bays * BayLength / 2, level + 1, FrontZ));
        crowd.AddLoop(Sounds.Crowd).InWorld();
        return crowd;
    }

    private static void DrawBay(MeshBuilder kit, Fittings fittings)
    {
        const float poleHeight = 4;
        const float back = Tiers * TierDepth;
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (top, z) = (FloorOf(tier), (tier + 0.5f) * TierDepth);
            // The box reaches from 1.05 below the stand's level to 0.05 below the floor of its
            // tier, so no gap shows where the ground dips a little. The plank drawn next covers
            // its top.
            kit.Box(
                new(BayLength / 2, top / 2 - 0.55f, z),
                new(BayLength, top + 1, TierDepth),
                Paint.Grounded(tier % 2 == 0 ? fittings.Banner : Palette.White)
            );
            kit.Box(
                new(BayLength / 2, top - 0.03f, z),
                new(BayLength + 0.06f, 0.07f, TierDepth + 0.08f),
                fittings.Planks[0]
            );
        }
        // Poles stand at 0, 4, 8 and 12. The step adds up exactly for this length; one whose third
        // is rounded could overshoot the end and lose the last pole.
        for (var x = 0f; x <= BayLength; x += BayLength / 3)
            kit.Tube(new(x, -1, back), new(x, poleHeight, back), 0.06f, Palette.White);

        using var glow = kit.Glow(0.6f);
        const int pennants = 24;
        for (var i = 0; i < pennants; i++)
        {
            // Neighbouring pennants share a knot, so the cord has no gaps. Each point hangs 0.48
            // below the middle of its two knots.
            var (left, right) = (Cord(i), Cord(i + 1));
            kit.Sheet(Shirts[i % Shirts.Length], left, right, (left + right) / 2 - Vector3.UnitY * 0.48f);
        }

        // The absolute sine makes three swags over 24 knots. It is zero at knots 0, 8, 16 and 24,
        // which are the x of the poles, and the cord sags from 3.9 to 3.45 between them.
        static Vector3 Cord(int knot) =>
            new(
                knot * BayLength / pennants,
                poleHeight - 0.1f - 0.45f * MathF.Abs(float.SinPi(knot * 3f / pennants)),
                back
            );
    }

    /// <summary>
    /// Gives 0.45, 0.9 and 1.35 for the three tiers, so even the front row is raised.
    /// </summary>
    private static float FloorOf(int tier) => (tier + 1) * TierRise;

    /// <summary>
    /// Draws every third seat of each tier, so that the groups together fill each seat once.
    /// </summary>
    private static void DrawCrowd(MeshBuilder kit, int group, Action<MeshBuilder, RandomSource> drawFan)
    {
        // A fixed seed per group gives the same crowd at each drawing. The fans share this
        // sequence, so one more roll in drawFan changes the fans after it.
        var dice = new RandomSource(group + 1);
        using var glow = kit.Glow(0.25f);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Adding the tier shifts the start, so the fan straight behind belongs to another
            // group and hops differently. Group 1 takes seats 1, 4, 7 in the front tier and 2, 5,
            // 8 in the next. Seat 16 is the last, with its centre at 11.88.
            for (var seat = (group + tier) % Groups; (seat + 0.5f) * SeatSpacing < BayLength; seat += Groups)
            {
                var place = new Vector3(
                    (seat + 0.5f) * SeatSpacing,
                    FloorOf(tier),
                    (tier + 0.5f) * TierDepth
                );
                using (
                    kit.At(
                        place + dice.Within(new Vector3(0.14f, 0, 0.15f)),
                        new Vector3(0, dice.Range(-15f, 35), 0),
                        dice.Range(0.85f, 1.1f)
                    )
                )
                    drawFan(kit, dice);
            }
        }
    }

    private static void DrawFan(MeshBuilder kit, RandomSource dice)
    {
        var (shirt, skin, hair) = (dice.Pick(Shirts), dice.Pick(Skins), dice.Pick(Hair));
        var trousers = Color.Hex(0x35507F);
        // Flattens only the body from front to back; the scope ends before the head, which stays
        // round.
        using (kit.Scaled(1, 1, 0.7f))
            kit.Lathe(
                Outlines.Of((0.14f, 0), (0.2f, 0.34f), (0.21f, 0.68f), (0, 0.76f)),
                4,
                (band, _) => band == 0 ? trousers : shirt,
                capped: false
            );
        // Three bands lie between the four outline points, so band 2, from 0.97 up, is the hair.
        kit.Lathe(
            Outlines.Of((0.08f, 0.72f), (0.17f, 0.82f), (0.17f, 0.97f), (0, 1.08f)),
            6,
            (band, _) => band == 2 ? hair : skin,
            capped: false
        );
        DrawFace(kit);
        foreach (var side in (ReadOnlySpan<float>)[-1, 1])
        {
            var raised = dice.Chance(0.65f);
            var hand = new Vector3(side * (raised ? 0.34f : 0.27f), raised ? 1.08f : 0.35f, -0.06f);
            // A paint runs from its low colour to its high one, so the two swap with the pose to
            // keep the skin at the hand.
            kit.Tube(
                new(side * 0.17f, 0.64f, 0),
                hand,
                0.065f,
                raised ? new Paint(shirt, skin) : new Paint(skin, shirt),
                sides: 3
            );
            // The second roll happens only for a raised arm, which makes a flag in about 13 of 100
            // arms.
            if (raised && dice.Chance(0.2f))
                kit.Sheet(
                    dice.Pick(Shirts),
                    hand,
                    hand + new Vector3(0, 0.3f, 0),
                    hand + new Vector3(0.4f, 0.27f, 0.05f),
                    hand + new Vector3(0.4f, 0, 0.05f)
                );
        }
    }

    private static void DrawFace(MeshBuilder kit)
    {
        // Just in front of the head, whose radius is 0.17, so that the face is not buried in it.
        const float Front = -0.172f;
        kit.BothEnds(() => kit.Flat(Outlines.Rectangle(0.035f, 0.89f, 0.075f, 0.945f), Front, Palette.Navy));
        kit.Flat(Outlines.Of((-0.06f, 0.86f), (0.06f, 0.86f), (0, 0.8f)), Front, Color.Hex(0x8E2A24));
    }

    /// <summary>One kind of crowd.</summary>
    /// <param name="drawFan">Draws one spectator, about 1.1 high and 0.6 wide, who faces -z.</param>
    public sealed class Audience(Action<MeshBuilder, RandomSource> drawFan)
    {
        /// <summary>
        /// The index is the group that Add gives a hop to, so there must be exactly as many meshes
        /// as Groups. Each is drawn once for this audience and shared by all bays.
        /// </summary>
        internal Mesh[] Meshes { get; } =
        [
            .. Enumerable
                .Range(0, Groups)
                .Select(group => MeshBuilder.Lazy(kit => DrawCrowd(kit, group, drawFan))),
        ];
    }
}
