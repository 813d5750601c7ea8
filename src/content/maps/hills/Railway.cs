/*
 * Builds the mine's scenery and its railway, as props to place and as extension methods that add
 * to a Feature and return it for chaining. Railed lays the track at LineZ, Buffered closes it, and
 * WithCarts and WithTrain go through Roll, which sets a mesh on the rails and gives it a Shunt to
 * move it. Trestle joins a bridge, the track and the timber below. LineZ and RailTop tie these
 * parts together, so track, buffers and rolling stock stay in line when either changes. The Draw
 * methods only shape meshes; moving or shining parts are added to the placed object through
 * Enliven or Roll.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Hills.Carpentry;
using static TwinRuts.Content.Maps.Hills.Frontier;

namespace TwinRuts.Content.Maps.Hills;

/// <summary>The mine, its carts, and the line that takes the ore away over a trestle.</summary>
internal static class Railway
{
    /// <summary>The line runs beside the road at this depth.</summary>
    private const float LineZ = 7.6f;
    /// <summary>
    /// Length along x that one Rails prop covers, and also the spacing it is paved at, so that the
    /// tiles join end to end.
    /// </summary>
    private const float TrackSpan = 2;
    /// <summary>
    /// Height of the rails' upper face. DrawRails hangs the rails below it and Roll lifts the stock
    /// by it, so y = 0 in a cart or engine is the point where wheels meet rail.
    /// </summary>
    private const float RailTop = 0.24f;
    private const float BentSpacing = 2.4f;

    /// <summary>
    /// Kept out of the headframe's own mesh so that it can turn alone. It is drawn around the
    /// origin, which makes it spin about its hub; at 90 degrees a second one turn takes 4 seconds.
    /// </summary>
    private static readonly Mesh Sheave = MeshBuilder.Lazy(kit =>
        Wheel(kit, Vector3.Zero, 0.85f, Palette.Yellow)
    );
    private static readonly Mesh Carts = MeshBuilder.Lazy(DrawCarts);
    private static readonly Mesh Train = MeshBuilder.Lazy(DrawTrain);
    private static readonly Prop Rails = new(DrawRails);
    private static readonly Prop Buffer = new(DrawBuffer);

    /// <summary>A timbered adit in a cliff, with a lamp on either side.</summary>
    public static Prop Mine { get; } = new(DrawMine) { Enliven = LightLamps };

    public static Prop Headframe { get; } =
        new(DrawHeadframe)
        {
            Enliven = stand => Spinners.Add(stand, Sheave, new Vector3(0, 4.3f, -0.1f), degreesPerSecond: 90),
        };

    /// <summary>Lays track beside the road, at the road's own height.</summary>
    public static Feature Railed(this Feature feature) =>
        feature
            .Plot(Track.FarEdge + 0.5f, LineZ + 1.2f, Color.Hex(0xA8664C))
            .With(site => site.Pave(new(LineZ, TrackSpan, Rails)));

    /// <summary>Closes the track with a buffer stop.</summary>
    public static Feature Buffered(this Feature feature, float at) => feature.Landmark(Buffer, LineZ, at);

    /// <summary>Ore carts that trundle to and fro on level track.</summary>
    public static Feature WithCarts(this Feature feature, float at) =>
        feature.With(site => Roll(site, at, Carts, reach: 4, seconds: 7));

    /// <summary>A steam train that shunts on level track.</summary>
    public static Feature WithTrain(this Feature feature, float at) =>
        feature.With(site =>
            Roll(site, at, Train, reach: 7, seconds: 16)
                .Add(
                    new ParticleEmitter
                    {
                        EmissionRate = 7,
                        StartLifetime = 1.8f,
                        StartSpeed = 1.3f,
                        StartSize = 0.55f,
                        Growth = 3,
                        Softness = 0.5f,
                        Opacity = 0.85f,
                        Offset = new Vector3(1.35f, 2.4f, 0),
                        Acceleration = new Vector3(-1.6f, -0.3f, 0),
                    }
                )
        );

    /// <summary>Road and railway side by side on braced timber, over a dry gorge.</summary>
    public static Feature Trestle(float length, float depth) =>
        Features
            .Bridge(length, depth, arch: 0, dry: true)
            .Railed()
            .With(site =>
                site.Draw(kit =>
                {
                    // One row of bents stands under the road's near edge, and the other two at
                    // depths 7 and 8.2, on either side of the railway.
                    foreach (
                        var z in (ReadOnlySpan<float>)[Track.NearEdge - 0.12f, LineZ - 0.6f, LineZ + 0.6f]
                    )
                        DrawBents(kit, site, z);
                })
            );

    /// <summary>
    /// Uses two objects: a fixed siding at the resting point and the stock as its child. Shunt
    /// overwrites the child's local position each frame, so the resting point has to live in the
    /// parent. The moving child is returned, which lets WithTrain fasten its smoke to the engine.
    /// </summary>
    private static SceneObject Roll(Site site, float at, Mesh stock, float reach, float seconds)
    {
        // The road's height is read at this one spot and Shunt moves along x only, which is why
        // the track must be level over the whole reach.
        var siding = site.Add("Siding", site.OnRoad(site.X(at), LineZ) + Vector3.UnitY * RailTop);
        var rolling = siding.AddModel("Rolling stock", stock);
        rolling.Get<MeshRenderer>().Range = Track.DetailRange;
        rolling.Add(new Shunt(reach, seconds));
        return rolling;
    }

    private static void DrawBents(MeshBuilder kit, Site site, float z)
    {
        const float storey = 1.3f;
        foreach (var (from, to) in Scenery.Spans(site.From, site.To, BentSpacing))
        {
            // The deck follows the road and the floor follows the ground at this row's depth, so
            // posts grow longer towards the middle of the gorge.
            var (deck, floor) = (site.OnRoad(from).Y - 0.1f, site.OnGround(from, z).Y);
            // The foot goes 0.3 into the ground so that no gap shows on uneven floor.
            kit.Tube(new(from, floor - 0.3f, z), new(from, deck, z), 0.13f, Timber, sides: 4);
            // Works down from the deck while more than half a storey is left above the lower of
            // the two floors. With the deck at -0.1 and the floor at -6, y takes -0.1, -1.4, -2.7,
            // -4 and -5.3, and stops before -6.6. The last braces end underground.
            for (var y = deck; y > MathF.Min(floor, site.OnGround(to, z).Y) + storey / 2; y -= storey)
            {
                kit.Tube(new(from, y, z), new(to, y, z), 0.1f, Timber, sides: 4);
                kit.Tube(new(from, y, z), new(to, y - storey, z), 0.06f, Boards, sides: 3);
                kit.Tube(new(to, y, z), new(from, y - storey, z), 0.06f, Boards, sides: 3);
            }
        }
    }

    private static void DrawRails(MeshBuilder kit)
    {
        // Three sleepers to a tile, at 0.33, 1 and 1.66. The next tile's first one falls at 2.33,
        // so the even spacing carries across the joint.
        for (var x = 0.33f; x < TrackSpan; x += TrackSpan / 3)
            kit.Box(new(x, 0.04f, 0), new(0.26f, 0.22f, 1.5f), Timber);
        kit.BothSides(() =>
            kit.Box(new(TrackSpan / 2, RailTop - 0.05f, 0.45f), new(TrackSpan, 0.1f, 0.08f), Palette.Chrome)
        );
    }

    private static void DrawBuffer(MeshBuilder kit)
    {
        kit.BothSides(() =>
            kit.Extrude(Outlines.Of((-0.6f, -0.2f), (0.6f, -0.2f), (0, 0.95f)), 0.35f, 0.55f, Timber)
        );
        // Five blocks, each as wide as their spacing, form one beam 1.6 across. Even numbers are
        // red, and -1 % 2 is -1 in C#, so the colours still alternate below zero.
        for (var stripe = -2; stripe <= 2; stripe++)
            kit.Box(
                new(0, 0.85f, stripe * 0.32f),
                new(0.36f, 0.32f, 0.32f),
                stripe % 2 == 0 ? Palette.Red : Palette.White
            );
    }

    private static void DrawMine(MeshBuilder kit)
    {
        using (kit.At(new Vector3(0, 0, 1.2f), default, 1.1f))
            kit.Append(Sandstone.Cliff.Mesh.Data);
        // Lasts to the end of the method, so what follows is measured from the portal, 2.3 in
        // front of the prop's centre. The cliff's own placing and scale have already ended.
        using var portal = kit.At(0, 0, -2.3f);
        kit.Box(new(0, 0.9f, 1), new(2.7f, 2.8f, 2), Timber);
        // The dark opening lies 0.02 in front of the timber box, whose face is at 0; in the same
        // plane the two would flicker.
        using (kit.Glow())
            kit.Flat(
                Outlines.Rectangle(-1.2f, -0.4f, 1.2f, 2.2f),
                -0.02f,
                new Paint(Color.Hex(0x4A2418), Color.Hex(0x160C14))
            );
        kit.Box(new(0, 2.3f, -0.1f), new(3.4f, 0.34f, 0.4f), Boards);
        kit.BothEnds(() =>
        {
            kit.Box(new(1.3f, 0.9f, -0.1f), new(0.32f, 2.8f, 0.32f), Boards);
            kit.Tube(new(1.2f, 1.55f, -0.1f), new(0.6f, 2.2f, -0.1f), 0.11f, Boards, sides: 4);
            using var glow = kit.Glow();
            kit.Box(new(1.3f, 1.7f, -0.38f), new(0.18f, 0.26f, 0.18f), Palette.LampLight);
        });
        NameBoard(kit, "GOLD MINE", 2.9f, 0.42f);
    }

    private static void LightLamps(SceneObject stand)
    {
        // Matches the lamp boxes of DrawMine: they sit at z = -2.3 - 0.38 = -2.68 in the prop's
        // space, and the flares just in front of them. Move both together.
        foreach (var x in (ReadOnlySpan<float>)[-1.3f, 1.3f])
            stand
                .AddChild("Lamp", new Vector3(x, 1.7f, -2.9f))
                .Add(new LensFlare { Color = Palette.Amber, Size = 1.4f });
    }

    private static void DrawHeadframe(MeshBuilder kit)
    {
        Derrick(kit, foot: 1.1f, top: 0.5f, height: 3.9f, Timber, 0.11f);
        // Both ropes start near the sheave's rim, about 0.8 from its hub at (0, 4.3), whose radius
        // is 0.85. Moving or resizing the wheel means moving these ends too.
        kit.Tube(new(0.5f, 4.95f, -0.1f), new(3.2f, 1.8f, -0.1f), 0.025f, Palette.Charcoal, sides: 3);
        kit.Tube(new(-0.8f, 4.3f, -0.1f), new(-0.8f, 0, -0.1f), 0.025f, Palette.Charcoal, sides: 3);
        using var windingHouse = kit.At(3.4f, 0, 0);
        Houses.Shell(kit, 2.8f, 2.2f, 1.6f, 0.8f, Boards, Teal);
        using (kit.At(0, 0, -1.1f))
            kit.BothEnds(() => Houses.Window(kit, 0.65f, 0.85f));
    }

    private static void DrawCarts(MeshBuilder kit)
    {
        for (var cart = -1; cart <= 1; cart++)
            DrawCart(kit, cart * 1.65f);
    }

    private static void DrawCart(MeshBuilder kit, float x)
    {
        using var place = kit.At(x, 0, 0);
        kit.Extrude(
            Outlines.Of((-0.5f, 0.25f), (0.5f, 0.25f), (0.68f, 0.9f), (-0.68f, 0.9f)),
            -0.42f,
            0.42f,
            Paint.Grounded(Palette.Steel)
        );
        kit.Box(new(0, 0.88f, 0), new(1.46f, 0.1f, 0.94f), Palette.Iron);
        // The coupling bar is as long as the spacing of 1.65 used by DrawCarts and DrawTrain, so
        // the bars of neighbouring carts meet.
        kit.Box(new(0, 0.25f, 0), new(1.65f, 0.08f, 0.12f), Palette.Charcoal);
        kit.BothEnds(() =>
        {
            kit.Tube(new(0.34f, 0.2f, -0.5f), new(0.34f, 0.2f, 0.5f), 0.2f, Palette.Charcoal, sides: 8);
            using var glitter = kit.Glow(0.4f);
            // The cast cuts x to a whole number that differs from cart to cart: -1, 0 and 1 for
            // the ore carts, -2, -4, -5 and -7 behind the engine.
            kit.Blob(
                new(0.25f, 0.95f, 0),
                new(0.38f, 0.3f, 0.36f),
                Palette.Gold,
                (int)x,
                jitter: 0.3f,
                detail: 0
            );
        });
    }

    private static void DrawTrain(MeshBuilder kit)
    {
        DrawEngine(kit);
        for (var cart = 0; cart < 4; cart++)
            DrawCart(kit, -2.5f - cart * 1.65f);
    }

    private static void DrawEngine(MeshBuilder kit)
    {
        kit.Box(new(0, 0.55f, 0), new(3.5f, 0.2f, 1), Palette.Charcoal);
        kit.Tube(new(-0.5f, 1.1f, 0), new(1.7f, 1.1f, 0), 0.48f, Teal, sides: 10);
        foreach (var x in (ReadOnlySpan<float>)[0, 0.8f, 1.62f])
            kit.Tube(new(x, 1.1f, 0), new(x + 0.1f, 1.1f, 0), 0.5f, Palette.Gold, sides: 10);
        kit.Ball(new(0.4f, 1.62f, 0), 0.24f, Palette.Gold, detail: 0);
        // The chimney's mouth is at x = 1.35 and y = 1.5 + 0.85 = 2.35. The emitter in WithTrain
        // is offset to just above it and must move with it.
        using (kit.At(1.35f, 1.5f, 0))
            kit.Lathe(
                Outlines.Of((0.15f, 0), (0.15f, 0.35f), (0.38f, 0.7f), (0.26f, 0.85f)),
                8,
                Palette.Iron
            );
        kit.Extrude(Outlines.Of((1.7f, 0.05f), (2.4f, 0.05f), (1.7f, 0.65f)), -0.5f, 0.5f, Palette.Red);
        kit.Box(new(-1.05f, 1.35f, 0), new(1.2f, 1.45f, 1.1f), Teal.Shaded(0.85f));
        kit.Box(new(-1.05f, 2.12f, 0), new(1.55f, 0.12f, 1.3f), Palette.Charcoal);
        using (kit.At(0, 0, -0.55f))
            Houses.Window(kit, -1.05f, 1.55f);
        foreach (var x in (ReadOnlySpan<float>)[-1.05f, 0, 1.05f])
            Wheel(kit, new(x, 0.45f, -0.56f), 0.46f, Palette.Red);
    }

    /// <summary>Rolls its object to and fro along x, about its parent.</summary>
    private sealed class Shunt(float reach, float seconds) : Component
    {
        /// <summary>
        /// Share of the present cycle that has passed, from 0 up to 1. It starts at 0, so stock
        /// sets out from its resting point towards +x.
        /// </summary>
        private float turns;

        protected override void OnFrame()
        {
            // The remainder keeps the number small, so precision doesn't fade over a long session.
            // A cycle of zero seconds would turn it into NaN.
            turns = (turns + Time.FrameTime / seconds) % 1;
            // For the train, with reach 7 and 16 seconds, x is 7 after 4 seconds, 0 after 8 and -7
            // after 12. The sine slows the stock gently before each turn.
            Owner.LocalPosition = new Vector3(reach * float.SinPi(2 * turns), 0, 0);
        }
    }
}
