using TwinRuts.Content.Art;

namespace TwinRuts.Content.Maps;

/// <summary>The place of one feature while its piece is being built. Positions are in the piece's space.</summary>
public sealed class Site
{
    /// <summary>How far a drawing may reach beyond the feature's road, on any side.</summary>
    private const float DrawingMargin = 7;
    private const float DrapeStep = 0.5f;

    private readonly Stretch stretch;

    internal Site(PieceBuilder piece, Stretch stretch) => (Piece, this.stretch) = (piece, stretch);

    public float From => stretch.From;
    public float To => stretch.To;
    public Fittings Fittings => Piece.Map.Fittings;

    /// <summary>Chance for use while building. A drawing runs later, and must not touch it.</summary>
    public RandomSource Dice => Scenery.Dice;

    internal PieceBuilder Piece { get; }
    internal Scenery Scenery => Piece.Scenery;

    /// <summary>The x at a share (0 to 1) of the way along the feature.</summary>
    public float X(float share) => float.Lerp(From, To, share);

    /// <summary>The point at which a wheel would stand.</summary>
    public Vector3 OnRoad(float x, float z = Track.Middle) => new(x, Scenery.Terrain.Course.Surface(x), z);

    /// <summary>The point on the visible ground, under any deck.</summary>
    public Vector3 OnGround(float x, float z) => new(x, Scenery.Terrain.Height(x, z), z);

    /// <summary>An object that comes and goes with the piece, for anything that moves or is touched.</summary>
    public SceneObject Add(string name, Vector3 position) => Piece.Items.AddChild(name, position);

    /// <summary>Draws into the scenery on and around the feature's road; the drawing runs when it first comes into view.</summary>
    public void Draw(Action<MeshBuilder> drawing)
    {
        var batch = Scenery.BatchAt(X(0.5f), Track.Middle);
        foreach (var (from, to) in Scenery.Spans(From, To, DrawingMargin))
            batch.Reach(OnRoad((from + to) / 2), new Vector3(DrawingMargin));
        batch.Draw(drawing);
    }

    /// <summary>Merges a prop into the scenery.</summary>
    public void Place(Prop prop, Vector3 position, float turn = 0, float scale = 1) =>
        Scenery.Place(prop, position, turn, scale);

    /// <summary>Stands a prop on the ground and keeps other props away from it.</summary>
    public void Landmark(Prop prop, float x, float z, float turn = 0, float scale = 1)
    {
        var radius = Scenery.Place(prop, OnGround(x, z), turn, scale);
        Scenery.Claim(x, z, radius);

        // The camera comes from the left, so that is where a tree would hide it from.
        var gap = (z - Track.FarEdge) / 2;
        if (gap > 0)
            Scenery.Claim(x - gap, z - gap, gap + radius / 2, tallOnly: true);
    }

    public void Strew(Scatter scatter) => Scenery.Strew(scatter, From, To, yields: false);

    public void Line(Lining lining) => Scenery.Line(lining, From, To, yields: false);

    /// <summary>Sets a lining end to end along the surface that the wheels run on: planks, rails, books.</summary>
    public void Pave(Lining lining)
    {
        var number = 0;
        foreach (var (from, to) in Scenery.Spans(From, To, lining.Span))
            Scenery.Stretch(
                lining.Props[number++ % lining.Props.Length],
                lining.Span,
                OnRoad(from, lining.Z),
                OnRoad(to, lining.Z)
            );
    }

    /// <summary>Lays a pool with ragged, rounded ends on the road, a little above it.</summary>
    public void Spill(
        float from,
        float to,
        float nearZ,
        float farZ,
        float lift,
        Color color,
        float glow = 0
    ) =>
        Draw(kit =>
        {
            using (kit.Glow(glow))
            {
                foreach (var (start, end) in Scenery.Spans(from, to, DrapeStep))
                {
                    var shade = color.Shaded(1 + 0.02f * Jitter.At(new Vector3(start)));
                    kit.Quad(Shore(start, -1), Shore(start, 1), Shore(end, 1), Shore(end, -1), shade);
                }
            }

            Vector3 Shore(float x, int side)
            {
                var half = (farZ - nearZ) / 2;
                var tip =
                    1 - Ease.ClampToUnit(MathF.Min(x - from, to - x) / MathF.Min(half, (to - from) / 2));
                var width =
                    half
                    * MathF.Sqrt(1 - tip * tip * 0.92f)
                    * (1.18f - 0.45f * Noise.Perlin(x * 0.8f, side + 0.4f));
                return OnRoad(x, nearZ + half + side * width) + new Vector3(0, lift, 0);
            }
        });

    public void Coin(float x) => Pickups.AddCoin(this, x);

    public void Gem(float x) => Pickups.AddGem(this, x);
}
