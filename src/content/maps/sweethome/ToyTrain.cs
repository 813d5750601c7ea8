/*
 * Builds a ring of track as a still mesh and a five-wagon train as a second mesh that turns about
 * the ring's centre. Circuit ties them together: its own drawing is the rails, and its Enliven
 * hook hangs the train on the placed object as a spinner. The radius and height constants are
 * shared by both drawings, so the train stays on the rails when they change.
 */
using TwinRuts.Content.Art;
using TwinRuts.Game.Presentation;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>A wooden train that goes round and round its circle of rails.</summary>
internal static class ToyTrain
{
    private const float RailRadius = 5.5f;
    private const float RailHeight = 0.2f;

    /// <summary>Degrees of the circle from one wagon to the next.</summary>
    private const float WagonPitch = 33;

    /// <summary>
    /// One mesh holds the whole train, because all the wagons turn as a single rigid body.
    /// </summary>
    private static readonly Mesh Train = MeshBuilder.Lazy(DrawTrain);

    /// <summary>
    /// The spinner is raised by RailHeight, so DrawTrain can treat the top of the rails as y = 0.
    /// At 50 degrees a second a lap takes 7.2 seconds.
    /// </summary>
    public static Prop Circuit { get; } =
        new(DrawRails)
        {
            Enliven = stand =>
                Spinners.Add(
                    stand,
                    Train,
                    new Vector3(0, RailHeight, 0),
                    degreesPerSecond: 50,
                    RotationAxis.Yaxis
                ),
        };

    private static void DrawRails(MeshBuilder kit)
    {
        // Offsets from the rail's centre line, outermost first. With a foot point added at each
        // end they give eight points and seven bands; bands 2 and 4, between 0.6 and 0.4 on either
        // side, are the dark grooves, which are colour only, as the top is flat.
        float[] edges = [0.9f, 0.6f, 0.4f, -0.4f, -0.6f, -0.9f];
        kit.Lathe(
            [
                new(RailRadius + edges[0], 0),
                .. edges.Select(edge => new Vector2(RailRadius + edge, RailHeight)),
                new(RailRadius + edges[^1], 0),
            ],
            24,
            (band, _) => band is 2 or 4 ? Walnut : Beech,
            capped: false
        );
    }

    private static void DrawTrain(MeshBuilder kit)
    {
        for (var wagon = 0; wagon < 5; wagon++)
        {
            // Turn first, then move out to the radius. Both frames close at the end of each pass,
            // so angles don't add up. The minus sign puts the wagons behind the engine, which
            // faces +x, the way the spinner carries it. A pitch of 33 degrees is about 3.1 units,
            // leaving a small gap between wagons 2.8 long.
            using var around = kit.Turned(0, -WagonPitch * wagon, 0);
            using var onRails = kit.At(0, 0, RailRadius);
            kit.Box(new(0, 0.55f, 0), new(2.8f, 0.35f, 1.2f), Beech);
            kit.BothEnds(() =>
                kit.Tube(
                    new(0.8f, 0.42f, -0.75f),
                    new(0.8f, 0.42f, 0.75f),
                    0.44f,
                    wagon == 0 ? Palette.Red : Palette.Navy,
                    sides: 8
                )
            );
            // Wagon 0 is the engine, 2 and 4 are tankers, 1 and 3 are vans.
            if (wagon == 0)
                DrawEngine(kit);
            else if (wagon % 2 == 0)
                kit.Tube(new(-1.2f, 1.35f, 0), new(1.2f, 1.35f, 0), 0.66f, Hue(wagon), sides: 8);
            else
            {
                kit.Box(new(0, 1.35f, 0), new(2.4f, 1.3f, 1.25f), Hue(wagon * 5));
                kit.Box(new(0, 2.05f, 0), new(2.7f, 0.2f, 1.5f), Paper);
                // Slightly deeper than the van body, 1.3 against 1.25, so a single box shows as a
                // window on both sides.
                kit.BothEnds(() => kit.Box(new(0.55f, 1.5f, 0), new(0.65f, 0.55f, 1.3f), Palette.Glint));
            }
        }
    }

    private static void DrawEngine(MeshBuilder kit)
    {
        kit.Tube(new(-0.3f, 1.3f, 0), new(1.35f, 1.3f, 0), 0.62f, Palette.Green, sides: 10);
        kit.Tube(new(0.9f, 1.8f, 0), new(0.9f, 2.7f, 0), 0.2f, Palette.Yellow, sides: 8, endRadius: 0.4f);
        kit.Box(new(-0.8f, 1.55f, 0), new(1.15f, 1.7f, 1.25f), Palette.Red);
        kit.Box(new(-0.8f, 1.85f, 0), new(0.65f, 0.6f, 1.3f), Palette.Glint);
        kit.Box(new(-0.8f, 2.5f, 0), new(1.5f, 0.22f, 1.5f), Palette.Blue);
    }
}
