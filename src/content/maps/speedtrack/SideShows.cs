/*
 * Builds the infield's amusements: balloons, a big wheel, a carousel and a stage. The two rides
 * come in two parts: the prop's builder draws what stands still, and Enliven hangs a separately
 * built mesh on the stand through Spinners so that it can turn. Those moving meshes are drawn
 * about their own axis at the origin, and their heights and radii must fit the still parts they
 * meet.
 */
using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;

namespace TwinRuts.Content.Maps.Speedtrack;

/// <summary>The fair and the concert in the infield.</summary>
internal static class SideShows
{
    /// <summary>
    /// The rim's lowest point is 3.5 - 2.9 = 0.6, a little above the red base, whose top is at 0.4.
    /// Raise the hub if the radius grows.
    /// </summary>
    private const float WheelHub = 3.5f,
        WheelRadius = 2.9f;

    private static readonly Mesh Wheel = MeshBuilder.Lazy(DrawWheel);
    private static readonly Mesh Roundabout = MeshBuilder.Lazy(DrawRoundabout);

    public static Prop Balloons { get; } =
        new(
            (kit, dice) =>
            {
                using var glow = kit.Glow(0.4f);
                for (var balloon = 0; balloon < 5; balloon++)
                {
                    var centre = new Vector3(0, 2, 0) + dice.Within(new Vector3(0.45f));
                    // The string is a sliver of a triangle, a point at the ground and 0.03 wide at
                    // the balloon, which is far cheaper than a tube.
                    kit.Sheet(Palette.White, Vector3.Zero, centre, centre + new Vector3(0.03f, 0, 0));
                    kit.Blob(
                        centre,
                        new(0.22f, 0.27f, 0.22f),
                        Paint.Grounded(dice.Pick(Grandstand.Shirts)),
                        jitter: 0
                    );
                }
            }
        );

    public static Prop BigWheel { get; } =
        new(kit =>
        {
            kit.BothEnds(() =>
                kit.Tube(new(1.7f, -0.2f, -0.3f), new(0, WheelHub, -0.3f), 0.11f, Palette.White, sides: 4)
            );
            kit.Box(new(0, 0.1f, 0), new(4.2f, 0.6f, 1.4f), Palette.Red);
        })
        {
            // The wheel is drawn round its own origin, so it is lifted to WheelHub here, where the
            // legs above also meet.
            Enliven = stand => Spinners.Add(stand, Wheel, new(0, WheelHub, 0), 14),
        };

    public static Prop Carousel { get; } =
        new(kit => kit.Tube(new(0, -0.2f, 0), new(0, 0.4f, 0), 2.1f, Palette.Blue, sides: 12))
        {
            Enliven = stand => Spinners.Add(stand, Roundabout, Vector3.Zero, 40, RotationAxis.Yaxis),
        };

    /// <summary>A band's stage: a wall of light between stacks of loudspeakers.</summary>
    public static Prop Stage { get; } =
        new(kit =>
        {
            kit.Box(new(0, 0.3f, 0), new(9, 1, 3), Palette.Navy);
            Lights.Truss(kit, new(-4.3f, 4.2f, -1), new(4.3f, 4.2f, -1), 0.45f, Palette.Chrome);
            kit.BothEnds(() =>
            {
                Lights.Truss(kit, new(4.3f, 0.8f, -1), new(4.3f, 4.4f, -1), 0.45f, Palette.Chrome);
                kit.Box(new(3.4f, 1.8f, -0.6f), new(1, 2, 0.8f), Palette.Charcoal);
                // Cones sit at z -1.02, just ahead of the cabinet's front at -0.6 - 0.4 = -1, and
                // their dark centres another 0.02 ahead, so the flat discs don't sink into the box
                // or each other.
                foreach (var y in (ReadOnlySpan<float>)[1.3f, 2.25f])
                {
                    using var speaker = kit.At(3.4f, y, -1.02f);
                    kit.Flat(Outlines.Circle(0.38f), 0, Palette.Steel);
                    kit.Flat(Outlines.Circle(0.2f), -0.02f, Palette.Navy);
                }
            });
            kit.Box(new(0, 2.4f, 1.2f), new(8.2f, 3.4f, 0.2f), Palette.Navy);
            // Opened only now, so that the glow covers the light bars and not the stage, trusses
            // and cabinets drawn before it.
            using var glow = kit.Glow();
            // Twelve bars, 0.4 wide with gaps of 0.1, run from x -3 to 2.9. They stand at z 1.05,
            // just ahead of the back wall's face at 1.1, and Jitter.Of(bar) gives their tops
            // uneven heights.
            for (var bar = 0; bar < 12; bar++)
                kit.Flat(
                    Outlines.Rectangle(bar * 0.5f - 3, 1, bar * 0.5f - 2.6f, 2.9f + Jitter.Of(bar)),
                    1.05f,
                    new Paint(Lights.Cyan, Lights.Neon[1])
                );
        });

    private static void DrawWheel(MeshBuilder kit)
    {
        const int cars = 12;
        using var glow = kit.Glow(0.9f);
        kit.Extrude(Outlines.Star(0.7f, 0.35f, 6), -0.5f, 0, Palette.Yellow);
        // The far end of a rim piece, one car further round. It is worked out once, in unturned
        // coordinates, because the turn inside the loop carries both ends of the piece with it;
        // twelve pieces of 30 degrees then close the ring.
        var next = new Vector3(Outlines.Direction(360f / cars) * WheelRadius, 0);
        for (var car = 0; car < cars; car++)
        {
            using var spoke = kit.Turned(0, 0, 360f * car / cars);
            var end = new Vector3(WheelRadius, 0, 0);
            kit.Tube(Vector3.Zero, end, 0.04f, Palette.LampLight, sides: 3);
            kit.Tube(end, next, 0.07f, Lights.Neon[1], sides: 3);
            kit.Tube(end * 0.6f, next * 0.6f, 0.05f, Lights.Cyan, sides: 3);
            // A car is a short drum lying along the axle, 0.6 deep and centred on the rim, with
            // colours that start again when Lights.Neon runs out.
            kit.Tube(
                end - Vector3.UnitZ * 0.3f,
                end + Vector3.UnitZ * 0.3f,
                0.34f,
                Lights.Neon[car % Lights.Neon.Length],
                sides: 8
            );
        }
    }

    private static void DrawRoundabout(MeshBuilder kit)
    {
        const int seats = 8;
        using var glow = kit.Glow(0.6f);
        kit.Tube(Vector3.Zero, new(0, 2, 0), 0.5f, Palette.LampLight, sides: 8);
        // Sixteen sides give two stripes to a seat. The count must stay even, or two stripes of
        // one colour would meet where the roof closes. Band 0, the upright edge from 1.9 to 2.2,
        // is yellow all round.
        kit.Lathe(
            Outlines.Of((2.2f, 1.9f), (2.2f, 2.2f), (0.7f, 2.8f), (0, 3.5f)),
            seats * 2,
            (band, side) =>
                band == 0 ? Palette.Yellow
                : side % 2 == 0 ? Palette.Red
                : Palette.White
        );
        for (var seat = 0; seat < seats; seat++)
        {
            using var arm = kit.Turned(0, 360f * seat / seats, 0);
            // Poles start at 0.4, the top of the still platform in Carousel, and end at 2, hidden
            // behind the roof's edge.
            kit.Tube(new(1.7f, 0.4f, 0), new(1.7f, 2, 0), 0.04f, Palette.Gold, sides: 3);
            // Odd seats ride 0.3 higher, at 1.2 instead of 0.9. A seat is longest along z, which
            // is its direction of travel once it is out on the x axis.
            kit.Blob(
                new(1.7f, 0.9f + seat % 2 * 0.3f, 0),
                new(0.22f, 0.25f, 0.45f),
                Lights.Neon[seat % Lights.Neon.Length],
                detail: 0
            );
        }
    }
}
