/*
 * Puts moving people on a snow map: a chair lift, a file of skiers, a turning skating ring and the
 * figures for a grandstand crowd. AddLift and AddSkiers take ground points from a Site and hand
 * each figure to Add, which pairs its mesh with a Shuttle holding path, speed and lead. Chairs,
 * Skiers and Skaters have one lazily drawn mesh per entry of Resort.Brights, so an index means the
 * same jacket colour in all three. Those three figures share DrawBody and DrawLegs and face +x,
 * which the seat and the ring rely on.
 */
using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>The people on the pass, all of them on the move: on the lift, on skis and on skates.</summary>
internal static class WinterSports
{
    private const float LiftZ = 8.5f;
    private const float PylonSpacing = 13;
    private const float CableHeight = 4.3f;

    /// <summary>Metres from a pylon to each of its cables.</summary>
    private const float Crossarm = 0.9f;

    private const float LiftSpeed = 2.2f;
    private const float SkiSpeed = 6;
    private const float SkierSpacing = 8;
    private const float RingRadius = 2.3f;

    private static readonly Color Skin = Color.Hex(0xFFC9A0);
    private static readonly Color Trousers = Color.Hex(0x2B3F78);

    /// <summary>
    /// Some callers use fixed indices: AddLift reads up to entry 2 and SkatingRing up to entry 4,
    /// so Resort.Brights needs at least five colours.
    /// </summary>
    private static readonly Mesh[] Chairs = InEveryColor(DrawChair);
    private static readonly Mesh[] Skiers = InEveryColor(DrawSkier);
    private static readonly Mesh[] Skaters = InEveryColor(DrawSkater);

    private static readonly Prop Pylon = new(kit =>
    {
        kit.Box(new(0, -0.1f, 0), new(0.8f, 0.8f, 0.8f), Frost.Granite);
        kit.Tube(Vector3.Zero, new(0, CableHeight + 0.3f, 0), 0.2f, Palette.Blue, endRadius: 0.13f);
        kit.Box(new(0, CableHeight + 0.3f, 0), new(0.24f, 0.22f, 2 * Crossarm + 0.4f), Palette.Blue);
        // The yellow blocks reach from 4.28 to 4.48, so the cables at 4.3 run just inside their
        // lower edge. CableHeight and Crossarm place blocks, cables and chairs alike, which keeps
        // the three in line.
        kit.BothSides(() =>
            kit.Box(new(0, CableHeight + 0.08f, Crossarm), new(1.2f, 0.2f, 0.14f), Palette.Yellow)
        );
    });

    /// <summary>
    /// One unit long in x, to match the length of 1 that AddLift passes to Stretch; the two must
    /// change together.
    /// </summary>
    private static readonly Prop Cables = new(kit =>
        kit.BothSides(() =>
            kit.Tube(
                new(0, CableHeight, Crossarm),
                new(1, CableHeight, Crossarm),
                0.03f,
                Palette.Navy,
                sides: 3
            )
        )
    );

    /// <summary>The hood over the wheel at which the chairs turn round.</summary>
    private static readonly Prop Station = new(kit =>
    {
        // The mast runs from -0.9 to 4.1: deep enough to hide its foot on a slope, and high enough
        // to end inside the hood, whose underside is at 4.05.
        kit.Box(new(0, 1.6f, 0), new(1.7f, 5, 2.7f), Paint.Grounded(Palette.Red, 0.8f));
        kit.Box(new(0, CableHeight + 0.1f, 0), new(3, 0.7f, 3), Palette.White, bevel: 0.15f);
        kit.Box(new(0, CableHeight + 0.55f, 0), new(3.1f, 0.3f, 3.1f), Frost.Blanket, bevel: 0.12f);
        Frost.Icicles(
            kit,
            new(-1.4f, CableHeight - 0.2f, -1.51f),
            new(1.4f, CableHeight - 0.2f, -1.51f),
            12,
            0.55f
        );
        // The mast's face is at -1.35, so the lettering stands 0.02 clear of it. Both scopes last
        // to the end of the lambda, so a part added below would be shifted and would glow as well.
        using var sign = kit.At(0, 2.5f, -1.37f);
        using var glow = kit.Glow();
        kit.Text("SKI", 0.55f, Color.White);
    });

    /// <summary>Three skaters who go round and round in their own tracks.</summary>
    public static Prop SkatingRing { get; } =
        new(kit =>
        {
            // The outline is drawn in the xy plane; the quarter turn about x lays it on the
            // ground.
            using var flat = kit.Turned(90, 0, 0);
            using var glow = kit.Glow(0.6f);
            kit.Flat(
                Outlines.Stroke(Outlines.Arc(Vector2.Zero, RingRadius, 0, 340, 16), 0.14f),
                0,
                Color.White
            );
        })
        {
            Enliven = stand =>
            {
                // The stand itself turns, and the spokes are its children, so this one component
                // carries the three skaters round.
                stand.Add(new Rotateobject { speed = 55 });
                for (var i = 0; i < 3; i++)
                {
                    var spoke = stand.AddChild("Spoke");
                    // Spokes at 0, 110 and 220 degrees leave a wider gap of 140 before the first
                    // comes round again.
                    spoke.LocalEulerAngles = new Vector3(0, i * 110, 0);
                    // Each skater is moved out along the z of its own spoke. As the figures face
                    // +x, they look along the tangent of the ring.
                    spoke.AddModel("Skater", Skaters[i * 2]).LocalPosition = new Vector3(0, 0, RingRadius);
                }
            },
        };

    /// <summary>A crowd in padded coats and woollen hats.</summary>
    public static Grandstand.Audience Spectators { get; } = new(DrawSpectator);

    /// <summary>A chair lift that runs the length of a feature, between two stations.</summary>
    public static void AddLift(Site site)
    {
        // Runs on from span to span, but with two outgoing chairs per span a given lead gets the
        // same mesh throughout: lead 0 takes Chairs[0] and lead 0.5 takes Chairs[1].
        var number = 0;
        site.Landmark(Station, site.From, LiftZ);
        foreach (var (from, to) in Scenery.Spans(site.From, site.To, PylonSpacing))
        {
            var (low, high) = (site.OnGround(from, LiftZ), site.OnGround(to, LiftZ));
            // Only the far end of a span is built here, since the near end was set by the span
            // before, or by the first station above. The span that reaches site.To closes with a
            // station.
            site.Landmark(to < site.To ? Pylon : Station, to, LiftZ);
            site.Scenery.Stretch(Cables, 1, low, high);

            // Chairs ride up the cable on the -z side and come back on the +z side, where the two
            // path points are swapped.
            var (near, far) = (new Vector3(0, CableHeight, -Crossarm), new Vector3(0, CableHeight, Crossarm));
            // Leads are fractions of the path: on a full 13 metre span the two chairs hang 6.5
            // metres apart.
            foreach (var lead in (ReadOnlySpan<float>)[0, 0.5f])
                Add(
                    site,
                    "Chair",
                    Chairs[number++ % 2],
                    new Shuttle([low + near, high + near], LiftSpeed, lead)
                );
            Add(site, "Chair", Chairs[2], new Shuttle([high + far, low + far], LiftSpeed, 0.25f));
        }
    }

    /// <summary>Skiers who weave down a feature, beyond the road.</summary>
    public static void AddSkiers(Site site)
    {
        const float stride = 1.5f;
        // Only the start of each span is used, so the path ends up to one stride short of site.To.
        // The sine swings z between 6.5 and 8.7 and repeats after about 15.7 metres, which the 1.5
        // metre stride samples some ten times.
        Vector3[] piste =
        [
            .. Scenery
                .Spans(site.From, site.To, stride)
                .Select(span => site.OnGround(span.From, 7.6f + 1.1f * MathF.Sin(span.From / 2.5f))),
        ];
        // Rounded down, so 40 metres get five skiers with leads 0, 0.2, 0.4, 0.6 and 0.8. Under 8
        // metres the count is 0, and the loop with its division is never entered.
        var count = (int)((site.To - site.From) / SkierSpacing);
        for (var i = 0; i < count; i++)
            Add(
                site,
                "Skier",
                Skiers[i % Skiers.Length],
                new Shuttle(piste, SkiSpeed, (float)i / count) { Steers = true }
            );
    }

    private static void Add(Site site, string name, Mesh mesh, Shuttle shuttle)
    {
        // Created at zero because the points of the Shuttle's path are already complete positions.
        var traveller = site.Add(name, Vector3.Zero);
        traveller.Add(new MeshRenderer(mesh, Materials.Painted) { Range = Track.DetailRange });
        traveller.Add(shuttle);
    }

    private static Mesh[] InEveryColor(Action<MeshBuilder, Color> draw) =>
        Array.ConvertAll(Resort.Brights, color => MeshBuilder.Lazy(kit => draw(kit, color)));

    /// <summary>It hangs from its origin.</summary>
    private static void DrawChair(MeshBuilder kit, Color jacket)
    {
        const float seat = -1.7f;
        kit.Pipe([Vector3.Zero, new(-0.3f, -0.4f, 0), new(-0.3f, seat, 0)], 0.04f, Palette.Navy, sides: 4);
        kit.Box(new(0, seat, 0), new(0.62f, 0.1f, 0.9f), Palette.Navy);
        kit.Box(new(-0.28f, seat + 0.28f, 0), new(0.08f, 0.5f, 0.9f), Palette.Navy);
        // The body's hips are 0.52 above its origin, so this offset brings them to seat + 0.07,
        // just over the top of the seat at seat + 0.05.
        using var rider = kit.At(-0.05f, seat - 0.45f, -0.15f);
        DrawBody(kit, jacket, lean: 0);
        // The knee is as high as the hip end of the leg, 0.55, which makes the thigh level and the
        // rider sit.
        DrawLegs(kit, knee: new(0.42f, 0.55f), foot: new(0.46f, 0.12f), runner: 1.2f);
    }

    private static void DrawSkier(MeshBuilder kit, Color jacket)
    {
        using var grown = kit.At(Vector3.Zero, scale: 1.25f);
        DrawBody(kit, jacket, lean: 32);
        DrawLegs(kit, knee: new(0.24f, 0.33f), foot: new(0.06f, 0.06f), runner: 1.5f);
        kit.BothSides(() =>
            kit.Tube(new(0.42f, 0.6f, 0.28f), new(-0.55f, 0.2f, 0.34f), 0.02f, Palette.Navy, sides: 3)
        );
    }

    private static void DrawSkater(MeshBuilder kit, Color jacket)
    {
        // Tips the head toward -z. SkatingRing puts the skater at +z on its spoke, so this leans
        // into the centre of the ring.
        using var bank = kit.Turned(-10, 0, 0);
        DrawBody(kit, jacket, lean: 20);
        DrawLegs(kit, knee: new(0.1f, 0.3f), foot: new(-0.05f, 0.03f), runner: 0.3f);
    }

    private static void DrawSpectator(MeshBuilder kit, RandomSource dice)
    {
        var (coat, wool) = (dice.Pick(Resort.Brights), dice.Pick(Resort.Brights));
        // One paint per band of the head outline below, from the chin up: face, white brim, hat.
        // Its four points make three bands, so a new point needs a new entry here.
        Paint[] bands = [Skin.Shaded(dice.Range(0.7f, 1)), Color.White, wool];
        using var glow = kit.Glow(0.5f);
        using (kit.Scaled(1, 1, 0.7f))
            kit.Lathe(
                Outlines.Of((0.12f, 0), (0.21f, 0.3f), (0.2f, 0.6f), (0, 0.7f)),
                5,
                (band, _) => band == 0 ? Trousers : coat,
                capped: false
            );
        kit.Lathe(
            Outlines.Of((0.12f, 0.66f), (0.19f, 0.92f), (0.19f, 0.99f), (0, 1.22f)),
            6,
            (band, _) => bands[band],
            capped: false
        );
        kit.BothEnds(() =>
            kit.Tube(
                new(0.17f, 0.55f, 0),
                new(0.35f, dice.Chance(0.6f) ? 0.98f : 0.3f, -0.06f),
                0.07f,
                coat,
                sides: 3
            )
        );
    }

    /// <summary>From the hips up, facing +x.</summary>
    private static void DrawBody(MeshBuilder kit, Color jacket, float lean)
    {
        using var glow = kit.Glow(0.35f);
        // The lean is negated because a negative turn about z tips the body toward +x, forward.
        // The scope closes when the method returns, so legs drawn afterwards stay in the caller's
        // upright frame.
        using var hips = kit.At(new Vector3(0, 0.52f, 0), new Vector3(0, 0, -lean));
        kit.Lathe(Outlines.Of((0.2f, -0.04f), (0.23f, 0.3f), (0.1f, 0.48f)), 6, jacket);
        kit.Ball(new(0.02f, 0.6f, 0), 0.18f, Skin, detail: 0);
        kit.Lathe(Outlines.Of((0.2f, 0.64f), (0.13f, 0.8f), (0, 0.92f)), 6, new Paint(jacket, Color.White));
        kit.BothSides(() => kit.Tube(new(0, 0.36f, 0.2f), new(0.33f, 0.2f, 0.3f), 0.075f, jacket, sides: 4));
    }

    /// <summary>
    /// Knee and foot are given in the xy plane and one leg is mirrored to make the other. The
    /// runner is the length along x of the red strip centred under the foot: 1.5 for the skier, 0.3
    /// for the skater.
    /// </summary>
    private static void DrawLegs(MeshBuilder kit, Vector2 knee, Vector2 foot, float runner) =>
        kit.BothSides(() =>
        {
            const float stance = 0.11f;
            kit.Pipe(
                [new(0, 0.55f, stance), new(knee, stance), new(foot, stance)],
                0.09f,
                Trousers,
                sides: 4
            );
            kit.Box(new(foot, stance), new(runner, 0.05f, 0.11f), Palette.Red);
        });
}
