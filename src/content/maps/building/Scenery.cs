namespace TwinRuts.Content.Maps;

/// <summary>Sets props on a terrain, keeps them out of each other's way, and sorts everything into chunks along x.</summary>
internal sealed class Scenery
{
    /// <summary>Nothing of the map's usual props stands where a channel is deeper than this.</summary>
    private const float DryDepth = 0.05f;

    /// <summary>A prop whose box measures less than this from corner to corner is litter.</summary>
    private const float LitterSize = 0.6f;
    private const float TallProp = 1.8f;

    private readonly float chunkLength;
    private readonly Func<float, bool> isNear;
    private readonly List<(Vector2 Centre, float Radius, bool TallOnly)> claims = [];

    /// <param name="isNear">Tells the depths that go in a chunk's near batch, which alone casts and takes shadows.</param>
    public Scenery(Terrain terrain, float chunkLength, int seed, Func<float, bool> isNear)
    {
        (Terrain, Dice, this.chunkLength, this.isNear) = (
            terrain,
            new RandomSource(seed),
            chunkLength,
            isNear
        );
        var count = (int)MathF.Ceiling(Length / chunkLength - 0.001f);
        Chunks =
        [
            .. Enumerable
                .Range(0, count)
                .Select(i => new Chunk(i * chunkLength, MathF.Min(Length, (i + 1) * chunkLength))),
        ];
    }

    public Terrain Terrain { get; }
    public RandomSource Dice { get; }
    public Chunk[] Chunks { get; }

    private float Length => Terrain.Course.Length;

    public Batch BatchAt(float x, float z) => isNear(z) ? ChunkAt(x).Near : ChunkAt(x).Far;

    /// <summary>Adds the ground and the landscape's own props, around whatever has been placed so far.</summary>
    public void Complete()
    {
        var landscape = Terrain.Landscape;
        foreach (var lining in landscape.Linings)
            Line(lining, 0, Length, yields: true);
        foreach (var scatter in landscape.Scatter)
            Strew(scatter, 0, Length, yields: true);
        foreach (var chunk in Chunks)
        {
            foreach (var (near, far) in landscape.Rows.Zip(landscape.Rows.Skip(1)))
                GroundMesh.AddBand(
                    isNear((near.Z + far.Z) / 2) ? chunk.NearGround : chunk.Far,
                    Terrain,
                    near,
                    far,
                    chunk.From,
                    chunk.To
                );
        }
    }

    /// <summary>Sets a prop down and gives the radius of its footprint.</summary>
    public float Place(Prop prop, Vector3 position, float turn, float scale) =>
        Place(prop, prop.Pick(Dice), position, turn, scale);

    /// <summary>Keeps props off a circle; with <paramref name="tallOnly"/>, only those that would hide something.</summary>
    public void Claim(float x, float z, float radius, bool tallOnly = false) =>
        claims.Add((new Vector2(x, z), radius, tallOnly));

    /// <param name="yields">Whether it keeps off channels and the features' own plots.</param>
    public void Strew(Scatter scatter, float from, float to, bool yields)
    {
        var count = (int)(scatter.PerHundred * (to - from) / 100 + Dice.Range(0f, 1f));
        var channel = Dice.Range(2, 100);
        for (var i = 0; i < count; i++)
        {
            var x = float.Lerp(from, to, (i + Dice.Range(0f, 1f)) / count);
            var z = Dice.Range(scatter.FromZ, scatter.ToZ);
            var prop = Dice.Pick(scatter.Props);
            var model = prop.Pick(Dice);
            var scale = Dice.Range(scatter.Scale.Least, scatter.Scale.Most);
            var radius = Footprint(model) * scale;
            if (
                !Grows(scatter.Cover, x, z, channel)
                || IsTaken(x, z, radius * 0.7f, model.Bounds.Max.Y * scale > TallProp, yields)
            )
                continue;
            var y = Terrain.Height(x, z) + Dice.Range(scatter.Lift.Least, scatter.Lift.Most);
            Place(prop, model, new Vector3(x, y, z), Dice.Range(-scatter.Turn, scatter.Turn), scale);
            if (scatter.ClaimsRoom)
                Claim(x, z, radius);
        }
    }

    /// <inheritdoc cref="Strew"/>
    public void Line(Lining lining, float from, float to, bool yields)
    {
        var channel = Dice.Range(2, 100);
        foreach (var (number, (start, end)) in Spans(from, to, lining.Span).Index())
        {
            var middle = (start + end) / 2;
            if (
                Grows(lining.Cover, middle, lining.Z, channel)
                && !IsTaken(middle, lining.Z, 0, isTall: false, yields)
            )
                Stretch(
                    lining.InTurn ? lining.Props[number % lining.Props.Length] : Dice.Pick(lining.Props),
                    lining.Span,
                    Ground(start),
                    Ground(end)
                );
        }

        Vector3 Ground(float x) => new(x, Terrain.Height(x, lining.Z), lining.Z);
    }

    /// <summary>Fits a prop that is drawn from x = 0 to a span between two points, with its uprights kept upright.</summary>
    public void Stretch(Prop prop, float span, Vector3 from, Vector3 to)
    {
        var placement = Matrix4x4.CreateTranslation(from);
        placement.X = new Vector4((to - from) / span, 0);
        BatchAt(from.X, from.Z).Place(prop.Pick(Dice), placement);
        if (prop.Enliven is { } enliven)
            ChunkAt(from.X).Living.Add(new LivingProp(enliven, from, 0, 1));
    }

    /// <summary>Cuts a stretch into equal parts, as near a span long as can be.</summary>
    public static IEnumerable<(float From, float To)> Spans(float from, float to, float span)
    {
        var count = Math.Max(1, (int)MathF.Round((to - from) / span));
        for (var i = 0; i < count; i++)
            yield return (float.Lerp(from, to, (float)i / count), float.Lerp(from, to, (i + 1f) / count));
    }

    private static float Footprint(MeshData model) => MathF.Max(model.Bounds.Size.X, model.Bounds.Size.Z) / 2;

    public Chunk ChunkAt(float x) => Chunks[Math.Clamp((int)(x / chunkLength), 0, Chunks.Length - 1)];

    private float Place(Prop prop, MeshData model, Vector3 position, float turn, float scale)
    {
        var placement =
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateRotationY(float.DegreesToRadians(turn));
        placement.Translation = position;
        var isLitter = isNear(position.Z) && model.Bounds.Size.Length() * scale < LitterSize;
        (isLitter ? ChunkAt(position.X).Litter : BatchAt(position.X, position.Z)).Place(model, placement);
        if (prop.Enliven is { } enliven)
            ChunkAt(position.X).Living.Add(new LivingProp(enliven, position, turn, scale));
        return Footprint(model) * scale;
    }

    private bool Grows(float cover, float x, float z, int channel) =>
        cover >= 1 || Terrain.Wander(x, z, channel) < (cover - 0.5f) * 2;

    private bool IsTaken(float x, float z, float radius, bool isTall, bool yields)
    {
        foreach (var (centre, claimed, tallOnly) in claims)
        {
            if (
                (isTall || !tallOnly)
                && MathF.Abs(centre.X - x) < claimed + radius
                && Vector2.Distance(centre, new Vector2(x, z)) < claimed + radius
            )
                return true;
        }
        if (!yields)
            return false;
        var isWet = MathF.Max(Terrain.CutDepth(x - radius, z), Terrain.CutDepth(x + radius, z)) > DryDepth;
        return isWet || Terrain.Course.At(x).Feature.Plots.Any(plot => plot.Covers(z));
    }
}
