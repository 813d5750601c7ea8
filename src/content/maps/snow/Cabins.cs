/*
 * Draws the houses, chapel, fishing hut and lantern of the snowy map. Home turns a Plan into a
 * prop: DrawShell raises walls and roof, the chimney goes on, then DrawFront and Window dress a
 * wall once the origin has been moved to it. The chapel and the hut reuse parts of that path
 * without a chimney. Fronts face -z. Static members are initialised from top to bottom, so the
 * colours must stay above Plans, and Plans above the props made from it.
 */
using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps.Snow;

/// <summary>The buildings of the pass, gable to the road, with snow on their roofs and their lamps lit.</summary>
internal static class Cabins
{
    public static readonly Paint Lamplight = new(Color.Hex(0xFFB22E), Color.Hex(0xFFF09A));

    private const float LogHeight = 0.32f;
    private const float Overhang = 0.5f;

    private static readonly Color Timber = Color.Hex(0xB5682F);
    private static readonly Color Beam = Color.Hex(0x5E3520);
    private static readonly Color Masonry = Color.Hex(0x8F93A8);

    private static readonly Plan[] Plans =
    [
        new(3.6f, Eaves: 1.9f, Pitch: 1.3f, Timber, Shutters: Palette.Green),
        new(3.4f, Eaves: 1.9f, Pitch: 1.6f, Color.Hex(0xCB3A30), Shutters: Palette.White),
        new(4.6f, Eaves: 3.2f, Pitch: 1.2f, Color.Hex(0xD58A42), Shutters: Palette.Red),
        new(3.8f, Eaves: 1.9f, Pitch: 1.4f, Color.Hex(0x2F8C96), Shutters: Palette.Cream),
    ];

    public static Prop[] Homes { get; } = Array.ConvertAll(Plans, plan => Home(plan, smokes: true));

    /// <summary>The same houses without their smoke, for the distance.</summary>
    public static Prop[] FarHomes { get; } = Array.ConvertAll(Plans, plan => Home(plan, smokes: false));

    public static Prop Lodge { get; } =
        Home(new(7, Eaves: 3.2f, Pitch: 1.5f, Timber, Shutters: Palette.Red), smokes: true);

    public static Prop Chapel { get; } = new(DrawChapel);

    public static Prop FishingHut { get; } =
        new(
            (kit, dice) =>
            {
                var wall = dice.Pick<Color>([Palette.Red, Palette.Yellow, Palette.Orange]);
                DrawShell(kit, new Plan(1.7f, Eaves: 1.6f, Pitch: 0.6f, wall, wall));
                // The -0.85 is half the hut's depth, which equals its width of 1.7, so a new width
                // needs a new offset.
                using (kit.At(0, 0, -0.85f))
                    Window(kit, 0, 1, Palette.White);
            }
        );

    public static Prop Lantern { get; } =
        new(kit =>
        {
            kit.Tube(new(0, -0.4f, 0), new(0, 2.2f, 0), 0.07f, Palette.Navy, sides: 5, endRadius: 0.04f);
            using (kit.Glow())
                kit.Lathe(Outlines.Of((0.12f, 2.2f), (0.22f, 2.6f)), 4, Lamplight);
            kit.Lathe(Outlines.Of((0.3f, 2.6f), (0.24f, 2.68f)), 4, Palette.Navy);
            Frost.Cap(kit, new(0, 2.68f, 0), 0.24f, 0.16f);
        })
        {
            Enliven = stand =>
                stand
                    .AddChild("Halo", new(0, 2.4f, -0.3f))
                    .Add(new LensFlare { Color = Palette.Amber, Size = 1.3f }),
        };

    private static Prop Home(Plan plan, bool smokes)
    {
        // This is the top of the stack, and the box, its snow and the plume are all placed from
        // it. With a width of 3.6, eaves at 1.9 and a pitch of 1.3 it is (0.86, 3.65, 0). The
        // stack reaches down 1.2 to 2.45, under the roof line at 2.58, so its foot is hidden.
        var chimney = new Vector3(plan.Width * 0.24f, plan.Eaves + plan.Pitch + 0.45f, 0);
        return new Prop(kit =>
        {
            DrawShell(kit, plan);
            kit.Box(chimney - Vector3.UnitY * 0.6f, new(0.5f, 1.2f, 0.5f), Paint.Grounded(Masonry));
            kit.Box(chimney, new(0.64f, 0.14f, 0.64f), Frost.Blanket);
            using (kit.At(0, 0, -plan.Depth / 2))
                DrawFront(kit, plan);
            using (kit.At(new Vector3(-plan.Width / 2, 0, 0), new Vector3(0, 90, 0)))
                Window(kit, 0, 1.05f, plan.Shutters);
        })
        {
            Enliven = smokes ? stand => Frost.AddPlume(stand, chimney, width: 0.42f) : null,
        };
    }

    /// <summary>Log walls under a deep roof.</summary>
    private static void DrawShell(MeshBuilder kit, Plan plan)
    {
        // The front is a negative z, so -front is the back wall, and subtracting from front moves
        // outwards.
        var (half, ridge, front) = (plan.Width / 2, plan.Eaves + plan.Pitch, -plan.Depth / 2);
        using (kit.Glow(0.3f))
        {
            kit.Box(new(0, -0.6f, 0), new(plan.Width + 0.1f, 1.5f, plan.Depth + 0.1f), Masonry);
            // The courses are laid from the eaves down, so the top one meets the gable whatever
            // the height. Eaves at 1.9 give five courses.
            for (var y = plan.Eaves; y > LogHeight; y -= LogHeight)
                kit.Loft([Walls(y - LogHeight), Walls(y)], Paint.Grounded(plan.Wall, 0.74f), capped: false);
            kit.Extrude(
                Outlines.Of((-half, plan.Eaves), (half, plan.Eaves), (0, ridge)),
                front,
                -front,
                plan.Wall.Shaded(0.8f)
            );
        }

        // The overhang carries on the slope of the roof, so the eave hangs lower than the wall
        // top. For a width of 3.6 and a pitch of 1.3 it lies at x 2.3 and y 1.9 - 0.5 * 1.3 / 1.8
        // = 1.54.
        var eave = new Vector2(half + Overhang, plan.Eaves - Overhang * plan.Pitch / half);
        Vector2[] roof = [eave with { X = -eave.X }, new(0, ridge), eave];
        kit.Extrude(Outlines.Stroke(roof, 0.16f), front - 0.35f, 0.35f - front, Beam);
        using (kit.At(0, 0.26f, 0))
        using (kit.Glow(0.2f))
            kit.Extrude(
                Outlines.Stroke(roof, 0.34f),
                front - 0.45f,
                0.45f - front,
                Frost.Blanket,
                bevel: 0.09f
            );
        // Both coordinates of the upper end lie 0.3 of the way from ridge to eave, which keeps the
        // fringe on the slope. Its z is just in front of the beams, which end 0.35 out, and under
        // the lip of the snow, which ends 0.45 out.
        kit.BothEnds(() =>
            Frost.Icicles(
                kit,
                new(eave, front - 0.37f),
                new(eave.X * 0.3f, float.Lerp(ridge, eave.Y, 0.3f), front - 0.37f),
                9,
                0.5f
            )
        );

        Vector3[] Walls(float y) =>
            [new(-half, y, front), new(half, y, front), new(half, y, -front), new(-half, y, -front)];
    }

    /// <summary>
    /// Expects the origin at the foot of the front wall, with the wall in the plane z = 0.
    /// </summary>
    private static void DrawFront(MeshBuilder kit, Plan plan)
    {
        Houses.Door(kit, Beam);
        // Windows stop 0.5 short of the corner. A width of 3.6 sets the limit at 1.3, so only 1.12
        // fits, while the lodge's limit of 3 lets in 2.57 too. The passes share one x, so BothEnds
        // has to run its callback before the loop moves on.
        for (var x = 1.12f; x < plan.Width / 2 - 0.5f; x += 1.45f)
        {
            kit.BothEnds(() => Window(kit, x, 1.05f, plan.Shutters));
            if (plan.HasUpperFloor)
                kit.BothEnds(() => Window(kit, x, 2.6f, plan.Shutters));
        }
        using (kit.At(new Vector3(0, plan.Eaves + 0.38f, 0), default, 0.75f))
            Window(kit, 0, 0, plan.Shutters);
        if (!plan.HasUpperFloor)
            return;
        // The beam reaches out to z -0.6. The snow's underside at 2.08 dips into its top at 2.09
        // to leave no gap, and the lights hang just clear of its face at -0.62.
        kit.Box(new(0, 1.88f, -0.3f), new(plan.Width, 0.42f, 0.6f), Beam);
        kit.Box(new(0, 2.13f, -0.5f), new(plan.Width + 0.1f, 0.1f, 0.26f), Frost.Blanket);
        DrawFairyLights(kit, new(-plan.Width / 2, 1.88f, -0.62f), new(plan.Width / 2, 1.88f, -0.62f));
    }

    /// <summary>
    /// Stacks flat shapes in steps towards -z, since shapes at one depth would fight for the same
    /// pixels. The shutters are a single strip 1.08 wide, and the frame of 0.7 covers its middle,
    /// leaving 0.19 on either side. The glow opens after these two, so it does not reach them.
    /// </summary>
    private static void Window(MeshBuilder kit, float x, float y, Color shutters)
    {
        using var place = kit.At(x, y, 0);
        kit.Flat(Outlines.Rectangle(-0.54f, -0.33f, 0.54f, 0.33f), -0.02f, shutters);
        kit.Flat(Outlines.Rectangle(-0.35f, -0.38f, 0.35f, 0.38f), -0.04f, Beam);
        using var glow = kit.Glow();
        kit.Flat(Outlines.Rectangle(-0.3f, -0.33f, 0.3f, 0.33f), -0.06f, Lamplight);
        kit.Flat(Outlines.Rectangle(-0.02f, -0.33f, 0.02f, 0.33f), -0.08f, Timber);
        kit.Flat(Outlines.Rectangle(-0.3f, -0.02f, 0.3f, 0.02f), -0.08f, Timber);
        kit.Flat(Outlines.Rectangle(-0.42f, -0.44f, 0.42f, -0.33f), -0.1f, Frost.Fresh);
    }

    private static void DrawFairyLights(MeshBuilder kit, Vector3 from, Vector3 to)
    {
        using var glow = kit.Glow();
        // A line of 4.6 gets 13 bulbs, each in the middle of an equal slice. One shorter than 0.35
        // gets none, and the loop with its division by the count is skipped.
        var bulbs = (int)(Vector3.Distance(from, to) / 0.35f);
        for (var bulb = 0; bulb < bulbs; bulb++)
        {
            using (
                kit.At(
                    Vector3.Lerp(from, to, (bulb + 0.5f) / bulbs) + Vector3.UnitY * (bulb % 2 * 0.1f - 0.05f)
                )
            )
                kit.Flat(Outlines.Circle(0.07f, 5), 0, Resort.Brights[bulb % Resort.Brights.Length]);
        }
    }

    private static void DrawChapel(MeshBuilder kit)
    {
        var nave = new Plan(3.6f, Eaves: 2.2f, Pitch: 1.7f, Palette.Cream, Palette.Red);
        DrawShell(kit, nave);
        using (kit.At(0, 0, -nave.Depth / 2))
            DrawFront(kit, nave);

        using var tower = kit.At(-2.6f, 0, -0.6f);
        using (kit.Glow(0.35f))
            kit.Box(new(0, 1.5f, 0), new(1.5f, 5, 1.5f), Paint.Grounded(Palette.Cream, 0.85f));
        kit.Box(new(0, 4.05f, 0), new(1.8f, 0.2f, 1.8f), Frost.Blanket);
        // Five points make four bands, and band 2, the shoulder from 5 to 5.45, carries the snow.
        // The lowest point is sunk in the slab below, whose top is at 4.15.
        kit.Lathe(
            Outlines.Of((0.5f, 4.1f), (0.9f, 4.55f), (0.75f, 5), (0.2f, 5.45f), (0, 6.3f)),
            8,
            (band, _) => band == 2 ? Frost.Blanket : Color.Hex(0xC8402F)
        );
        kit.Around(
            4,
            () =>
            {
                using (kit.At(0, 0, -0.75f))
                    Window(kit, 0, 3.2f, Palette.Red);
            }
        );
    }

    /// <param name="Pitch">How far the ridge stands above the eaves.</param>
    private sealed record Plan(float Width, float Eaves, float Pitch, Color Wall, Color Shutters)
    {
        public float Depth => MathF.Min(Width, 3.4f);
        /// <summary>
        /// The upper windows are centred at 2.6, so they fit under eaves at 3.2 but not under the
        /// chapel's at 2.2.
        /// </summary>
        public bool HasUpperFloor => Eaves > 3;
    }
}
