/*
 * Builds four bays of grandstand, each a fixed mesh of tiers, walls and balcony plus moving parts.
 * Bay makes the crowd meshes once and captures them, DrawBay draws the structure, and Fill hangs
 * the crowd and the camera flashes on a stand when it is enlivened. DrawBay and DrawCrowd both
 * take their heights from FloorOf, so steps and spectators stay together. Smaller z is nearer the
 * viewer throughout, and small z offsets decide what covers what.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>The stadium's wall of spectators, in bays. They are far enough away to be cut-outs.</summary>
internal static class Stands
{
    public const float BayLength = 12;
    public const float Depth = Tiers * TierDepth;
    /// <summary>
    /// The top of the back wall: 1 + 2.64 + 0.5 + 0.55 = 4.69, which is 0.78 above the highest
    /// tier's floor at 3.91. Raising the tiers or the balcony must keep this above FloorOf of the
    /// last tier.
    /// </summary>
    public const float Height = WallHeight + Tiers * TierRise + BalconyHeight + 0.55f;

    private const int Tiers = 8;
    private const int LowerTiers = 4;
    private const float WallHeight = 1;
    private const float BalconyHeight = 0.5f;
    private const float TierDepth = 0.9f;
    private const float TierRise = 0.33f;
    private const float SeatSpacing = 0.5f;
    private const float AisleWidth = 1;

    /// <summary>The crowd of a bay is this many meshes, each hopping to its own beat.</summary>
    private const int Groups = 2;

    private static readonly Color Concrete = Color.Hex(0x4A4690);
    private static readonly Color Stair = Color.Hex(0x7A74BE);
    private static readonly Color Shadow = Color.Hex(0x221E56);

    public static Prop[] Bays { get; } =
    [Bay(Palette.Blue, 0), Bay(Palette.Red, 1), Bay(Palette.Mint, 2), Bay(Palette.Orange, 3)];

    private static Prop Bay(Color team, int number)
    {
        Mesh[] crowd =
        [
            .. Enumerable
                .Range(0, Groups)
                .Select(group => MeshBuilder.Lazy(kit => DrawCrowd(kit, team, group, number))),
        ];
        return new Prop(kit => DrawBay(kit, team, number)) { Enliven = stand => Fill(stand, crowd, number) };
    }

    /// <summary>
    /// Tiers rise by 0.33, but the first balcony tier gains a further 0.8: tier 3 is at 1.79 and
    /// tier 4 at 2.92.
    /// </summary>
    private static float FloorOf(int tier) =>
        WallHeight - 0.2f + tier * TierRise + (tier >= LowerTiers ? BalconyHeight + 0.3f : 0);

    private static void DrawBay(MeshBuilder kit, Color team, int number)
    {
        using var glow = kit.Glow();
        for (var tier = 0; tier < Tiers; tier++)
        {
            Step(tier, 0, BayLength, 0, Color.Lerp(Shadow, team, 0.25f));
            // The stair overlays the first metre of the tier, 0.02 higher and 0.02 nearer, so it
            // covers the tier's own colour without sharing its plane.
            Step(tier, 0, AisleWidth, 0.02f, Stair);
        }
        Band(0, Height, Depth, new Paint(Shadow, Concrete));
        Band(Height - 0.1f, Height + 0.04f, Depth - 0.05f, Lights.Neon[1]);
        Band(-0.3f, WallHeight, -0.1f, Paint.Grounded(Concrete));
        Band(WallHeight - 0.08f, WallHeight, -0.14f, team);

        // The balcony's front hangs from 3.12 down to 2.62, just ahead of tier 4. The cyan strip
        // and the pennants are set slightly nearer than it so that they show.
        var balcony = FloorOf(LowerTiers) + 0.2f;
        Band(balcony - BalconyHeight, balcony, LowerTiers * TierDepth - 0.1f, Palette.Navy);
        Band(balcony - 0.06f, balcony, LowerTiers * TierDepth - 0.14f, Lights.Cyan);
        for (var x = 0.3f; x < BayLength; x += 0.6f)
        {
            using (kit.At(x, balcony - 0.28f, LowerTiers * TierDepth - 0.15f))
                kit.Flat(Outlines.Of((-0.12f, 0.12f), (0.16f, 0), (-0.12f, -0.12f)), 0, team);
        }
        // The bay number plus one picks the sponsor, so four bays need at least five entries in
        // Sponsor.All.
        using (kit.At(BayLength / 2, 0.48f, -0.16f))
            Sponsor.All[number + 1].Write(kit, 0.5f, Stair);
        kit.Flat(Outlines.Rectangle(0.1f, 0, AisleWidth - 0.1f, 0.8f), -0.16f, Shadow);

        void Band(float bottom, float top, float z, Paint paint) =>
            kit.Flat(Outlines.Rectangle(0, bottom, BayLength, top), z, paint);

        void Step(int tier, float from, float to, float proud, Color color)
        {
            // The riser drops 1.2 below the tread, more than the largest step between floors
            // (1.13, at the balcony), so no gap opens there.
            var (y, z) = (FloorOf(tier) + proud, tier * TierDepth - proud);
            kit.Flat(Outlines.Rectangle(from, y - 1.2f, to, y), z, color.Shaded(0.75f));
            kit.Quad(
                new(from, y, z),
                new(from, y, z + TierDepth),
                new(to, y, z + TierDepth),
                new(to, y, z),
                color
            );
        }
    }

    private static void Fill(SceneObject stand, Mesh[] crowd, int number)
    {
        foreach (var (group, mesh) in crowd.Index())
        {
            var fans = stand.AddChild("Fans");
            fans.Add(new MeshRenderer(mesh, Materials.Unlit) { CastsShadow = false, ReceivesShadow = false });
            // Group 0 of bay 0 gets height 0.08 at 2.2 per second and group 1 gets 0.18 at 1.7.
            // The bay number shifts the rate a little, so neighbouring bays drift out of step.
            fans.Add(new Hop(height: 0.08f + 0.1f * group, perSecond: 2.2f - 0.5f * group + 0.09f * number));
        }
        stand
            .AddChild("Camera flashes", new Vector3(BayLength / 2, (WallHeight + Height) / 2, 0))
            .Add(
                new ParticleEmitter
                {
                    EmissionRate = 11 + number,
                    StartLifetime = 0.16f,
                    StartSize = 0.75f,
                    Extent = new Vector3(BayLength / 2, (Height - WallHeight) / 2 - 0.4f, 0),
                    Blend = Blend.Additive,
                    Softness = 0.8f,
                }
            );
    }

    private static void DrawCrowd(MeshBuilder kit, Color team, int group, int number)
    {
        // Gives each pair of bay and group its own seed, 0 to 7, so every mesh has a different but
        // repeatable crowd. Adding or reordering dice calls changes all the fans after that point.
        var dice = new RandomSource(number * Groups + group);
        for (var tier = 0; tier < Tiers; tier++)
        {
            // Groups take alternate seats and swap on the next tier. On tier 0, group 0 starts at
            // 1.25 and group 1 at 1.75, both in steps of 1, so together they fill each 0.5 seat
            // once and leave the aisle clear.
            var first = AisleWidth + (0.5f + (group + tier) % Groups) * SeatSpacing;
            for (var x = first; x < BayLength; x += Groups * SeatSpacing)
            {
                var seat = new Vector3(x + dice.Range(-0.1f, 0.1f), FloorOf(tier), (tier + 0.4f) * TierDepth);
                using (kit.At(seat, new Vector3(0, 8, dice.Range(-6f, 6)), dice.Range(0.85f, 1.1f)))
                    DrawFan(kit, dice, team, dusk: 0.27f + 0.025f * tier);
            }
        }
    }

    private static void DrawFan(MeshBuilder kit, RandomSource dice, Color team, float dusk)
    {
        // Dim mixes every colour toward Shadow, by 0.27 on the lowest tier and 0.445 on the
        // highest, so the crowd fades with height. The parts are layered by z: arms behind the
        // shirt, head in front, placard foremost.
        var shirt = Dim(dice.Chance(0.6f) ? team : dice.Pick(Grandstand.Shirts));
        var skin = Dim(dice.Pick(Grandstand.Skins));
        kit.Flat(
            Outlines.Of((-0.21f, -0.1f), (0.21f, -0.1f), (0.17f, 0.44f), (-0.17f, 0.44f)),
            0,
            Paint.Grounded(shirt, 0.55f)
        );
        using (kit.At(0, 0.55f, 0))
            kit.Flat(Outlines.Circle(0.135f, 6), -0.02f, skin);
        if (dice.Chance(0.45f))
            kit.BothEnds(() =>
                kit.Flat(
                    Outlines.Of((0.08f, 0.38f), (0.2f, 0.3f), (0.33f, 0.8f)),
                    0.02f,
                    new Paint(shirt, skin)
                )
            );
        if (dice.Chance(0.03f))
            kit.Flat(Outlines.Rectangle(-0.32f, 0.72f, 0.32f, 1.08f), -0.04f, Dim(Color.White));

        Color Dim(Color color) => Color.Lerp(color, Shadow, dusk);
    }
}
