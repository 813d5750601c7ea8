/*
 * Lists the extra parts and draws each from a single mount point of the truck's body. A Cosmetic's
 * draw action picks the mount from body.Mounts and passes it to the matching method, so one
 * drawing serves every body. The methods open a kit scope at the mount and work in coordinates
 * relative to it. Mounts of paired parts are given for the near side, with negative z, and
 * mirroring supplies the far side.
 */
using TwinRuts.Content.Art;
using TwinRuts.Content.Trucks.Bodies;

namespace TwinRuts.Content.Trucks.Cosmetics;

/// <summary>The five extra parts. Each has a mount of its own on every body, so that all can be worn together.</summary>
public static class ExtraParts
{
    /// <summary>
    /// The stacks are mirrored here, outside their method, because Stack moves the kit to the near
    /// side's z. The other paired parts mirror inside their own scope.
    /// </summary>
    public static IReadOnlyList<Cosmetic> All { get; } =
    [
        new("Bull Bar", (kit, body, _) => BullBar(kit, body.Mounts.Nose)),
        new("Light Bar", (kit, body, _) => LightBar(kit, body.Mounts.RoofFront)),
        new("Rear Wing", (kit, body, livery) => RearWing(kit, body.Mounts.Wing, livery)),
        new("Twin Stacks", (kit, body, _) => kit.BothSides(() => Stack(kit, body.Mounts.Stack))),
        new("Pirate Flag", (kit, body, _) => Flag(kit, body.Mounts.Flag)),
    ];

    private static void BullBar(MeshBuilder kit, Vector3 foot)
    {
        // Z is left at zero so that the kit's origin stays on the centre line and BothSides
        // mirrors about the middle of the truck. The foot's z is then used as a plain coordinate.
        using var placed = kit.At(foot with { Z = 0 });
        var z = foot.Z;
        kit.Hoop(new(0.08f, 0.02f, z), new(0.06f, 0.4f, z), 0.04f, Palette.Iron);
        // The crossbar passes the uprights by 0.16 on each side. With z = -0.17 it runs from -0.33
        // to 0.33.
        kit.Tube(new(0.08f, 0.14f, z - 0.16f), new(0.08f, 0.14f, 0.16f - z), 0.036f, Palette.Iron, sides: 5);
        kit.BothSides(() =>
        {
            kit.Tube(new(0.08f, 0.03f, z), new(-0.08f, -0.04f, z), 0.034f, Palette.Charcoal, sides: 4);
            kit.Pipe(
                [
                    new(0.06f, 0.4f, -0.06f),
                    new(0.07f, 0.41f, -0.25f),
                    new(0.12f, 0.48f, -0.35f),
                    new(0.17f, 0.68f, -0.33f),
                ],
                0.075f,
                Palette.Cream,
                sides: 5,
                endRadius: 0
            );
        });
    }

    private static void LightBar(MeshBuilder kit, Vector3 mount)
    {
        using var placed = kit.At(mount);
        kit.Box(new(0, 0.012f, 0), new(0.07f, 0.04f, 0.54f), Palette.Charcoal);
        kit.BothSides(() =>
        {
            // With its neighbour and their mirror images this gives four lamps 0.15 apart, at
            // 0.075 and 0.225 either side of the middle.
            kit.SpotLamp(new(0.04f, 0.09f, -0.075f), 0.13f, Palette.Charcoal);
            kit.SpotLamp(new(0.04f, 0.09f, -0.225f), 0.13f, Palette.Charcoal);
        });
    }

    private static void RearWing(MeshBuilder kit, Vector3 foot, Livery livery)
    {
        using var placed = kit.At(foot with { Z = 0 });
        // The foot's z is negative, so subtracting it widens the wing: -0.32 gives 0.44, which is
        // 0.12 beyond each post.
        var halfSpan = 0.12f - foot.Z;
        kit.Extrude(
            Outlines.Of((0.06f, 0.25f), (-0.04f, 0.24f), (-0.26f, 0.33f), (-0.02f, 0.29f)),
            -halfSpan,
            halfSpan,
            livery.Stripe
        );
        kit.BothSides(() =>
        {
            // The posts start 0.03 below the mount and end inside the blade, so neither joint
            // shows a gap.
            kit.Extrude(
                Outlines.Of((0.06f, -0.03f), (-0.04f, -0.03f), (-0.1f, 0.27f), (-0.04f, 0.26f)),
                foot.Z - 0.015f,
                foot.Z + 0.015f,
                Palette.Charcoal
            );
            kit.Extrude(
                Outlines.Of((0.1f, 0.22f), (-0.22f, 0.22f), (-0.31f, 0.4f), (-0.02f, 0.35f)),
                -halfSpan - 0.02f,
                -halfSpan,
                livery.Accent
            );
        });
    }

    private static void Stack(MeshBuilder kit, Vector3 foot)
    {
        using var placed = kit.At(foot);
        // The pipe starts 0.12 toward the truck's middle, which hides its open end inside the
        // bodywork, then bends upward at the mount.
        kit.Pipe(
            [
                new(0, 0.02f, 0.12f),
                new(0, 0.02f, 0.03f),
                new(0, 0.08f, 0),
                new(0, 0.72f, 0),
                new(-0.03f, 0.79f, 0),
            ],
            0.038f,
            Palette.Chrome
        );
        kit.Tube(new(0, 0.16f, 0), new(0, 0.46f, 0), 0.055f, Palette.Steel);
        // The outlet begins just below the pipe's end, so the two overlap at the bend.
        kit.OpenPipe(new(-0.02f, 0.77f, 0), new(-0.11f, 0.88f, 0), 0.038f, 0.05f);
    }

    private static void Flag(MeshBuilder kit, Vector3 foot)
    {
        // The mast is at least 0.65 long and reaches at least 1.5. A foot at 0.58 would give 1.23
        // and is raised to 1.5, while one at 1.22 gives 1.87.
        var top = new Vector3(foot.X - 0.12f, MathF.Max(foot.Y + 0.65f, 1.5f), foot.Z);
        kit.Tube(foot, foot + new Vector3(-0.01f, 0.08f, 0), 0.028f, Palette.Charcoal, sides: 4);
        kit.Tube(foot, top, 0.014f, Palette.White, sides: 4);
        // The scope opens after the mast is drawn, since the mast uses chassis coordinates and the
        // cloth its own tilted ones.
        using var placed = kit.At(top + new Vector3(-0.19f, -0.16f, 0), new(0, 0, 7));
        kit.Extrude(
            Outlines.Of((0.21f, 0.13f), (-0.23f, 0.14f), (-0.16f, 0), (-0.24f, -0.13f), (0.21f, -0.13f)),
            -0.004f,
            0.004f,
            Palette.Charcoal
        );
        kit.BothSides(() => Skull(kit));
    }

    private static void Skull(MeshBuilder kit)
    {
        // The cloth's face is at z = -0.004, so the skull lies 0.004 in front of it, and the eyes
        // a further 0.003 out.
        using var placed = kit.At(0.03f, 0.025f, -0.008f);
        kit.Flat(Outlines.Circle(0.07f, 8), 0, Palette.White);
        // One slanting bone and one eye are drawn, and the repeat at the other end completes the
        // crossed bones and the pair of eyes.
        kit.BothEnds(() =>
        {
            kit.Flat(
                Outlines.Stroke(Outlines.Of((-0.11f, -0.125f), (0.11f, -0.025f)), 0.026f),
                0,
                Palette.White
            );
            kit.Flat(Outlines.Rectangle(0.012f, -0.02f, 0.046f, 0.016f), -0.003f, Palette.Charcoal);
        });
    }
}
