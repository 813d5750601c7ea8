using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>
/// The shape and colour of the ground that a landscape's rows make along a course. Whatever the seed, both
/// ends have the same cross-section, so any terrain of a landscape joins any other.
/// </summary>
internal sealed class Terrain(Landscape landscape, Course course, int seed, Color bank)
{
    /// <summary>The metres at each end over which the ground's own noise gives way to the common one.</summary>
    private const float SeamLength = 10;

    /// <summary>The outer share of a channel's reach, over which it closes.</summary>
    private const float ClosingShare = 0.4f;

    private const float ReliefFade = 0.9f;
    private const float PlotFade = 1.5f;
    private const float FullBankDepth = 0.3f;

    public Landscape Landscape => landscape;
    public Course Course => course;

    /// <summary>The height of the ground anywhere, as its mesh has it.</summary>
    public float Height(float x, float z)
    {
        var rows = landscape.Rows;
        if (rows.Length == 0)
            return 0;
        var next = 1;
        while (next < rows.Length - 1 && rows[next].Z < z)
            next++;
        var (near, far) = (rows[next - 1], rows[next]);
        var share = far.Z > near.Z ? (z - near.Z) / (far.Z - near.Z) : 1;
        return Ease.Lerp(BetweenCorners(near, x), BetweenCorners(far, x), share);
    }

    /// <summary>The height that a row would have if no channel were cut in it.</summary>
    public float Uncut(Row row, float x)
    {
        var stretch = course.At(x);
        var offRoad = MathF.Max(Track.NearEdge - row.Z, row.Z - Track.FarEdge);
        var swell = row.Roll == 0 ? 0 : row.Roll * Wander(x, row.Z, 0);
        return row.Rise
            + swell
            + row.Follow * stretch.Lie(x)
            + stretch.Relief(x) * (1 - Ease.Smooth(offRoad / ReliefFade));
    }

    public float CutDepth(float x, float z)
    {
        var stretch = course.At(x);
        return stretch.Cut(x)
            * Ease.Smooth((1 - MathF.Abs(z - Track.Middle) / stretch.Feature.CutReach) / ClosingShare);
    }

    public Vector3 Corner(Row row, float x)
    {
        var along = x < 1 || x > course.Length - 1 ? 0 : x + seed;
        var stray = row.Rough * Jitter.At(new Vector3(along, 0, row.Z));
        return new Vector3(x, Height(row, x), row.Z + stray);
    }

    public Color Tint(Row row, float x)
    {
        var color = row.Patch is { } patch
            ? Color.Lerp(row.Color, patch, Ease.Smooth(0.5f + Wander(x, row.Z, 1) * 1.2f))
            : row.Color;
        var stretch = course.At(x);
        foreach (var plot in stretch.Feature.Plots)
        {
            if (plot.Covers(row.Z))
                color = Color.Lerp(color, plot.Color, MathF.Min(x - stretch.From, stretch.To - x) / PlotFade);
        }
        var isRoad = row.Z is >= Track.NearEdge and <= Track.FarEdge;
        return Color.Lerp(
            color,
            bank,
            Ease.ClampToUnit(CutDepth(x, row.Z) / FullBankDepth) * (isRoad ? 0.5f : 0.9f)
        );
    }

    /// <summary>Smooth noise from about -1 to 1; each channel is a pattern of its own.</summary>
    public float Wander(float x, float z, int channel)
    {
        var across = z / landscape.Wavelength + channel * 31.7f;
        var own = Noise.Perlin(x / landscape.Wavelength + seed * 17.3f, across);
        var inland = Ease.Smooth(
            MathF.Min(x, course.Length - x) / MathF.Max(SeamLength, landscape.Wavelength / 2)
        );
        return 3 * (float.Lerp(Noise.Perlin(0.5f, across), own, inland) - 0.5f);
    }

    private float Height(Row row, float x) => Uncut(row, x) - CutDepth(x, row.Z);

    private float BetweenCorners(Row row, float x)
    {
        if (row.Step <= 1)
            return Height(row, x);
        var before = MathF.Floor(x / row.Step) * row.Step;
        return float.Lerp(Height(row, before), Height(row, before + row.Step), (x - before) / row.Step);
    }
}
