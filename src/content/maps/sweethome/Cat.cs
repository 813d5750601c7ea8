/*
 * Draws a sleeping cat as one still mesh of cushion, tail and head, with two moving models added
 * when the prop is enlivened. The flank and the snore have meshes of their own because each bobs
 * separately from the rest. Both are placed in the same space as the still parts, so moving the
 * cat on its cushion means changing the drawing methods and the snore's offset together.
 */
using TwinRuts.Content.Art;
using static TwinRuts.Content.Maps.Sweethome.Nursery;

namespace TwinRuts.Content.Maps.Sweethome;

/// <summary>The cat of the house.</summary>
internal static class Cat
{
    private static readonly Color Ginger = Color.Hex(0xF59A3C);

    private static readonly Mesh Body = MeshBuilder.Lazy(DrawBody);
    private static readonly Mesh Snore = MeshBuilder.Lazy(DrawSnore);

    /// <summary>Fast asleep on its cushion, whatever drives past.</summary>
    public static Prop Asleep { get; } =
        new(Draw)
        {
            Enliven = stand =>
            {
                // The flank and the snore share the rate of 0.45 so that breath and snore keep
                // time; change both together.
                stand.AddModel("Flank", Body).Add(new Hop(height: 0.22f, perSecond: 0.45f));
                stand
                    .AddChild("Dream", new Vector3(-5.6f, 3.4f, -2.6f))
                    .AddModel("Snore", Snore, Materials.Unlit)
                    .Add(new Hop(height: 0.5f, perSecond: 0.45f));
            },
        };

    private static void DrawBody(MeshBuilder kit)
    {
        using var along = kit.At(new Vector3(0.8f, 1.9f, 0.3f), new Vector3(0, 0, 90));
        // Squashes the ball inside the turned frame, where local x is the cat's height: 3.9 * 0.52
        // gives about 2.03. With its centre at 1.9 the belly reaches below the cushion's top,
        // which hides the join as the flank rises 0.22.
        using var oval = kit.Scaled(0.52f, 1, 0.68f);
        kit.Lathe(
            Outlines.Arc(Vector2.Zero, 3.9f, -90, 90, 15),
            14,
            (band, _) => band % 2 == 0 ? Ginger : Ginger.Shaded(0.83f)
        );
    }

    private static void Draw(MeshBuilder kit)
    {
        DrawCushion(kit);
        DrawTail(kit);
        DrawHead(kit);
    }

    private static void DrawCushion(MeshBuilder kit)
    {
        // Odd and even sides are paled by 0.35 and 0.1. The number of sides must stay even, or two
        // like panels would meet at the seam.
        using (kit.Scaled(1, 1, 0.72f))
            kit.Lathe(
                Outlines.Of((5.4f, 0), (6.1f, 0.45f), (5.6f, 0.95f), (0, 0.8f)),
                18,
                (_, side) => Palette.Blue.Paled(side % 2 * 0.25f + 0.1f)
            );
    }

    private static void DrawTail(MeshBuilder kit)
    {
        kit.Pipe(
            [
                new(4, 1.4f, 0),
                new(4.7f, 1.3f, -1.4f),
                new(3.7f, 1.25f, -2.7f),
                new(1.9f, 1.25f, -3.2f),
                new(0.4f, 1.35f, -3.1f),
            ],
            0.6f,
            Paint.Grounded(Ginger, 0.85f),
            sides: 8,
            endRadius: 0.45f
        );
        // The white tip overlaps the end of the pipe and is slightly fatter than its 0.45 radius,
        // so it covers the cut.
        kit.Plump(new(0.2f, 1.35f, -3.1f), new(0.7f, 0.48f, 0.48f), Paper);
    }

    private static void DrawHead(MeshBuilder kit)
    {
        // Everything below is placed relative to the head, so this one line moves or tilts the
        // whole face.
        using var head = kit.At(new Vector3(-2.7f, 2.35f, -1.7f), new Vector3(0, 12, 10));
        kit.Plump(Vector3.Zero, new(1.85f, 1.5f, 1.5f), Ginger, detail: 2);
        kit.Extrude(Outlines.Of((-0.22f, -0.15f), (0.22f, -0.15f), (0, -0.42f)), -1.72f, -1.4f, Palette.Pink);
        kit.BothEnds(() =>
        {
            // Four sides narrowing to a radius of 0 make a pyramid for the ear.
            kit.Tube(new(1, 0.8f, -0.2f), new(1.45f, 2.25f, -0.2f), 0.75f, Ginger, sides: 4, endRadius: 0);
            kit.Flat(Outlines.Of((0.8f, 1.15f), (1.35f, 1.95f), (1.45f, 0.95f)), -0.76f, Palette.Pink);
            kit.Plump(new(0.35f, -0.6f, -1.25f), new(0.52f, 0.4f, 0.42f), Paper);
            kit.Plump(new(1.05f, -1.25f, -1.2f), new(0.65f, 0.42f, 0.9f), Paper);
            kit.Pipe(
                [
                    new(0.38f, 0.28f, -1.47f),
                    new(0.58f, 0.1f, -1.45f),
                    new(0.85f, 0.1f, -1.36f),
                    new(1.08f, 0.3f, -1.22f),
                ],
                0.06f,
                Palette.Navy,
                sides: 4
            );
            // The three whiskers leave one point and fan out to heights of -0.85, -0.5 and -0.15.
            for (var whisker = -1; whisker <= 1; whisker++)
                kit.Tube(
                    new(0.7f, -0.55f, -1.55f),
                    new(2.3f, -0.5f + 0.35f * whisker, -1.6f),
                    0.025f,
                    Color.White,
                    sides: 3
                );
        });
    }

    private static void DrawSnore(MeshBuilder kit)
    {
        // Each letter is 0.6 further up and away and 0.2 larger: 0.5, 0.7, then 0.9.
        for (var puff = 0; puff < 3; puff++)
        {
            using (kit.At(new Vector3(-0.6f * puff, 0.6f * puff, 0), new Vector3(0, 0, 12)))
                kit.Text("Z", 0.5f + 0.2f * puff, Palette.Blue, depth: 0.1f);
        }
    }
}
