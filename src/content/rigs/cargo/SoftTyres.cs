using TwinRuts.Content.Art;
using TwinRuts.Content.Trucks;
using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Rigs;

/// <summary>Balloon tyres made of segments, each of which gives way as it meets the ground.</summary>
internal static class SoftTyres
{
    /// <summary>The share of its speed that a truck on them loses in a second.</summary>
    public const float RollingDrag = 0.4f;

    private const int Segments = 12;
    private const float Tread = TruckFrame.WheelRadius + 0.03f;
    private const float RimRadius = 0.19f;
    private const float HalfWidth = TruckFrame.WheelWidth / 2;

    /// <summary>How far the tread stands out beyond the solid wheel, and so how far it is pushed in.</summary>
    private const float Give = Tread - TruckFrame.WheelRadius + 0.01f;

    /// <summary>Across the tyre and out from the axle.</summary>
    private static readonly Vector2[] Section = Outlines.Of(
        (-0.11f, RimRadius - 0.03f),
        (-HalfWidth, 0.28f),
        (-0.12f, Tread - 0.03f),
        (0.12f, Tread - 0.03f),
        (HalfWidth, 0.28f),
        (0.11f, RimRadius - 0.03f)
    );

    private static readonly Mesh Segment = MeshBuilder.Lazy(DrawSegment);
    private static readonly Mesh Rim = MeshBuilder.Lazy(DrawRim);

    public static void Fit(SceneObject wheel)
    {
        foreach (var style in wheel.Children.Where(child => child.Tag == Tags.Wheel))
            style.Active = false;
        var model = wheel.AddModel("Soft tyre", Rim);
        // The model's first child, as SoftTyreRig has it.
        var ring = model.AddChild("Segments");
        for (var i = 0; i < Segments; i++)
        {
            var turn = Rotations.Euler(0, 0, 360f * i / Segments);
            ring.AddModel("Segment", Segment)
                .SetLocalPose(
                    Vector3.Transform(-Vector3.UnitY * Tread, turn),
                    turn * Rotations.Euler(0, 90, 0)
                );
        }

        // Thin, and in the tyre's outer wall, where no other part of the truck sets it off.
        var outward = MathF.Sign(wheel.LocalPosition.Z);
        wheel
            .AddChild("Feeler", new(0, 0, outward * 0.1f))
            .Add(
                new CylinderCollider
                {
                    IsTrigger = true,
                    Radius = Tread,
                    Height = 0.06f,
                    Axis = Axis.Z,
                }
            );
        wheel.Add(
            new TekerYapis
            {
                tekerler = [model],
                Teker = new SceneObject[Segments],
                kaymaoranı = Give,
                speed = 16,
            }
        );
    }

    /// <summary>The origin is on the tread, y points at the axle and x along it.</summary>
    private static void DrawSegment(MeshBuilder kit)
    {
        const float HalfArc = 180f / Segments + 2;
        kit.Loft([Ring(-HalfArc), Ring(HalfArc)], Palette.Rubber);
        kit.BothEnds(() =>
            kit.Box(new(0.08f, 0.04f, 0), new(0.13f, 0.08f, 0.1f), Palette.Rubber.Shaded(1.25f))
        );

        static Vector3[] Ring(float degrees)
        {
            var along = Outlines.Direction(degrees);
            return
            [
                .. Section.Select(point => new Vector3(
                    point.X,
                    Tread - point.Y * along.X,
                    point.Y * along.Y
                )),
            ];
        }
    }

    private static void DrawRim(MeshBuilder kit) =>
        kit.BothSides(() =>
        {
            using var upright = kit.Turned(-90, 0, 0);
            kit.Lathe(
                Outlines.Of((RimRadius, 0), (RimRadius, 0.15f), (0.16f, 0.15f), (0.13f, 0.1f)),
                Segments,
                Palette.Yellow
            );
            kit.Lathe(Outlines.Of((0.06f, 0.1f), (0.045f, 0.17f)), 6, Palette.Chrome);
            kit.Around(5, () => kit.Box(new(0.1f, 0.11f, 0), new(0.03f), Palette.Iron));
        });
}
