using TwinRuts.Content.Art;

namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>A lower body with upright flanks and chamfered shoulders, lofted between a top and a bottom line that both run from tail to nose.</summary>
internal sealed record Hull(Vector2[] Top, Vector2[] Bottom, float HalfWidth, float Shoulder = 0.05f)
{
    private const float CornerCut = 0.05f;
    private const int Underside = 5;

    /// <summary>A bottom line that rises over both wheels.</summary>
    public static Vector2[] Arched(float sill = 0.1f, float arch = 0.32f, float length = 1.1f) =>
        [
            .. Arch(sill, arch, length).Reverse().Select(point => point with { X = -point.X }),
            .. Arch(sill, arch, length),
        ];

    private float TopAt(float x) => HeightAt(Top, x);

    public void Draw(MeshBuilder kit, Paint paint)
    {
        float[] corners = [Top[0].X + CornerCut, Top[^1].X - CornerCut];
        var stations = Top.Concat(Bottom)
            .Select(point => point.X)
            .Concat(corners)
            .DistinctBy(x => MathF.Round(x, 3))
            .Order();
        kit.Loft([.. stations.Select(Section)], (_, side) => side == Underside ? Palette.Charcoal : paint);
    }

    /// <summary>Paints an outline on both flanks.</summary>
    public void PaintFlanks(MeshBuilder kit, Vector2[] outline, Paint paint, int coat = 1) =>
        kit.BothSides(() => kit.Flat(outline, -HalfWidth - 0.003f * coat, paint));

    /// <summary>Paints a strip of the top, between two x and two z, following its slopes.</summary>
    public void PaintTop(MeshBuilder kit, float rear, float front, float nearZ, float farZ, Paint paint)
    {
        float[] stations = [rear, .. Top.Select(point => point.X).Where(x => x > rear && x < front), front];
        foreach (var (from, to) in stations.Zip(stations.Skip(1)))
            kit.Facing(
                Vector3.UnitY,
                paint,
                OnTop(from, nearZ),
                OnTop(to, nearZ),
                OnTop(to, farZ),
                OnTop(from, farZ)
            );

        Vector3 OnTop(float x, float z) => new(x, TopAt(x) + 0.004f, z);
    }

    /// <summary>Darkens the top between two x, so that it reads as an open well: a cockpit or a load bed.</summary>
    public void Well(MeshBuilder kit, float rear, float front)
    {
        var half = HalfWidth - Shoulder - 0.035f;
        PaintTop(kit, rear, front, -half, half, Palette.Charcoal);
    }

    /// <summary>Flares along the wheel arches of an <see cref="Arched"/> hull.</summary>
    public void ArchTrims(MeshBuilder kit, Paint paint, float reach = 0.06f)
    {
        var trim = Outlines.Stroke(Bottom.AsSpan()[^5..^1], 0.055f);
        kit.BothEnds(() =>
            kit.BothSides(() => kit.Extrude(trim, -HalfWidth - reach, -HalfWidth + 0.03f, paint))
        );
    }

    public StickerPanel Flank(float rear, float bottom, float front, float top) =>
        StickerPanel.Side(rear, bottom, front, top, HalfWidth);

    public StickerPanel Deck(float rear, float front, float width) =>
        StickerPanel.Top(new(rear, TopAt(rear)), new(front, TopAt(front)), width);

    private static Vector2[] Arch(float sill, float arch, float length) =>
        Outlines.Of(
            (0.32f, sill),
            (0.48f, arch),
            (0.88f, arch),
            (1.02f, sill + 0.07f),
            (length, sill + 0.07f)
        );

    private static float HeightAt(Vector2[] line, float x)
    {
        var next = 1;
        while (next < line.Length - 1 && line[next].X < x)
            next++;
        var (from, to) = (line[next - 1], line[next]);
        return float.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }

    private Vector3[] Section(float x)
    {
        var (bottom, top) = (HeightAt(Bottom, x), TopAt(x));
        var fromEnd = MathF.Min(x - Top[0].X, Top[^1].X - x);
        var half = HalfWidth - MathF.Max(0, CornerCut - fromEnd);
        var shoulder = MathF.Max(bottom, top - Shoulder);
        return
        [
            new(x, bottom, -half),
            new(x, shoulder, -half),
            new(x, top, Shoulder - half),
            new(x, top, half - Shoulder),
            new(x, shoulder, half),
            new(x, bottom, half),
        ];
    }
}
