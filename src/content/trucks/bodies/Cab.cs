using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>A roofed cab with leaning sides, whose side windows show the driver.</summary>
/// <param name="Belt">The height it stands on.</param>
/// <param name="Ceiling">The height of the roof's underside.</param>
internal sealed record Cab(
    float Belt,
    float Ceiling,
    float Rear,
    float Front,
    float RoofRear,
    float RoofFront,
    float HalfWidth = 0.39f
)
{
    private const float Lean = 0.11f;
    private const float Wall = 0.045f;
    private const float FrontPillar = 0.065f;
    private const float RoofThickness = 0.075f;

    /// <summary>How far forward the rear pillar reaches, at the belt and at the roof.</summary>
    public (float Foot, float Head) RearPillar { get; init; } = (0.09f, 0.08f);

    public float RoofTop => Ceiling + RoofThickness;

    public StickerPanel RoofPanel =>
        StickerPanel.Top(
            new(RoofRear + 0.04f, RoofTop),
            new(RoofFront - 0.1f, RoofTop),
            RoofHalfWidth * 1.6f
        );

    public Vector3 LightBarMount => new(RoofFront - 0.06f, RoofTop, 0);

    private float RoofHalfWidth => HalfWidth - Lean * (Ceiling - Belt);

    public void Draw(MeshBuilder kit, Paint pillars, Paint roof)
    {
        kit.Loft(
            [RoofRing(0, -0.015f), RoofRing(RoofThickness * 0.55f, -0.008f), RoofRing(RoofThickness, 0.04f)],
            roof
        );
        Pane(kit, Front - 0.02f, RoofFront - 0.02f);
        Pane(kit, Rear + 0.02f, RoofRear + 0.02f);
        kit.BothSides(() =>
        {
            using (OnSide(kit))
                Side(kit, pillars);
        });
    }

    /// <summary>Makes z = 0 the outside of the near wall, with x and y unchanged.</summary>
    public MeshBuilder.Scope OnSide(MeshBuilder kit) =>
        kit.Within(Matrix4x4.Identity with { M23 = Lean, M43 = -HalfWidth - Lean * Belt });

    private void Side(MeshBuilder kit, Paint pillars)
    {
        kit.Extrude(
            Outlines.Of(
                (Rear, Belt),
                (Rear + RearPillar.Foot, Belt),
                (RoofRear + RearPillar.Head, Ceiling),
                (RoofRear, Ceiling)
            ),
            0,
            Wall,
            pillars
        );
        kit.Extrude(
            Outlines.Of(
                (Front - FrontPillar, Belt),
                (Front, Belt),
                (RoofFront, Ceiling),
                (RoofFront - FrontPillar, Ceiling)
            ),
            0,
            Wall,
            pillars
        );

        using var shine = kit.Glow(Fittings.GlassShine);

        // The glass faces inward only: the near window is open, and the far one is a backdrop for the driver.
        kit.Facing(
            Vector3.UnitZ,
            Palette.Glass,
            InWindow(0, 0, 0),
            InWindow(1, 0, 0),
            InWindow(1, 1, 0),
            InWindow(0, 1, 0)
        );
        kit.Facing(
            Vector3.UnitZ,
            Palette.Glint,
            InWindow(0.7f, 0, 1),
            InWindow(0.77f, 0, 1),
            InWindow(0.94f, 1, 1),
            InWindow(0.84f, 1, 1)
        );
    }

    private Vector3 InWindow(float forward, float up, int coat) =>
        new(
            float.Lerp(float.Lerp(Rear, Front, forward), float.Lerp(RoofRear, RoofFront, forward), up),
            float.Lerp(Belt, Ceiling, up),
            Wall / 2 + coat * 0.004f
        );

    private void Pane(MeshBuilder kit, float foot, float head) =>
        kit.Windscreen(new(foot, Belt, 0.02f - HalfWidth), new(head, Ceiling, 0.02f - RoofHalfWidth));

    private Vector3[] RoofRing(float rise, float inset)
    {
        var (rear, front, half, y) = (
            RoofRear + inset,
            RoofFront - inset,
            RoofHalfWidth - inset,
            Ceiling + rise
        );
        return [new(rear, y, -half), new(front, y, -half), new(front, y, half), new(rear, y, half)];
    }
}
