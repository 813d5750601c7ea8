using TwinRuts.Game.Race;

namespace TwinRuts.Playtest;

/// <summary>Watches a run frame by frame for what must never happen on a good track, and takes its figures.</summary>
public sealed class RunWatch
{
    /// <summary>A change that is still under way after this many metres has failed.</summary>
    private const float LongestChange = 40;

    /// <summary>How far beside the two lanes the chassis may get and still be on the road.</summary>
    private const float Verge = 0.7f;

    private const float SeamReach = 0.15f;

    private readonly GameDriver driver;
    private readonly SceneObject container;
    private readonly HashSet<SceneObject> pieces = [];
    private readonly List<Vector3> seamsAhead = [];
    private readonly List<SceneObject> unseen = [];
    private (int From, float BeganAt)? change;

    public RunWatch(GameDriver driver)
    {
        this.driver = driver;
        container = driver.Scene.FindTagged(Tags.PieceContainer)!;
        pieces.UnionWith(container.Children.Where(piece => piece.Active));
        driver.FrameEnded += Look;
    }

    public float Seconds { get; private set; }
    public float TopSpeed { get; private set; }
    public int LaneChanges { get; private set; }
    public int FailedLaneChanges { get; private set; }
    public int FramesOffRoad { get; private set; }
    public int FramesOutOfPicture { get; private set; }
    public int PiecesAppearedInView { get; private set; }

    /// <summary>Pieces that came into the picture before all their stages and ground were on.</summary>
    public int PiecesSeenUnfinished { get; private set; }

    /// <summary>The largest difference in the road's height across a joint between two pieces, in metres.</summary>
    public float WorstSeam { get; private set; }

    /// <summary>The least road that was in the picture ahead of the truck, in metres.</summary>
    public float ShortestView { get; private set; } = float.PositiveInfinity;

    /// <summary>The piece that the truck is on, and how far into it.</summary>
    public string Place
    {
        get
        {
            var x = driver.Chassis.Position.X;
            return pieces.Where(piece => piece.Position.X <= x).MaxBy(piece => piece.Position.X) is { } under
                ? $"{x - under.Position.X:0} m into {under.Name}"
                : "at the start";
        }
    }

    private oyunici Race => driver.Race;

    private void Look()
    {
        if (Race.Ending != RunEnding.None)
        {
            change = null;
            return;
        }
        var camera = Camera.Showing(driver.Scene)!;
        var chassis = driver.Chassis.Position;
        var speed = driver.Chassis.Get<RigidBody>().Velocity.X;
        Seconds += driver.Game.Time.FrameTime;
        TopSpeed = MathF.Max(TopSpeed, speed);
        if (chassis.Z < Race.LaneZ(0) - Verge || chassis.Z > Race.LaneZ(1) + Verge)
            FramesOffRoad++;
        if (!IsInPicture(camera, chassis))
            FramesOutOfPicture++;
        ShortestView = MathF.Min(ShortestView, ViewAhead(camera, chassis));
        FollowLaneChange(chassis.X);
        NoticeNewPieces(camera);
        MeasureSeam(chassis);
    }

    private void FollowLaneChange(float x)
    {
        if (change is var (from, beganAt) && (!Race.yerdegis || Race.yer_deger != from))
        {
            LaneChanges++;
            if (Race.yer_deger == from || x - beganAt > LongestChange)
                FailedLaneChanges++;
            change = null;
        }
        if (Race.yerdegis)
            change ??= (Race.yer_deger, x);
    }

    private void NoticeNewPieces(Camera camera)
    {
        pieces.RemoveWhere(static piece => !piece.Active);
        for (var i = 0; i < container.ChildCount; i++)
        {
            var piece = container.Child(i);
            if (!piece.Active || !pieces.Add(piece))
                continue;
            var start = piece.Get<level_ic>().bas.Position;
            seamsAhead.Add(start);
            unseen.Add(piece);
            if (IsInPicture(camera, start with { Z = Content.Maps.Track.LandDepth }))
                PiecesAppearedInView++;
        }
        unseen.RemoveAll(piece =>
        {
            if (!piece.Active)
                return true;
            var start = piece.Get<level_ic>().bas.Position;
            if (camera.ToViewport(start with { Z = Content.Maps.Track.LandDepth }).X > 1)
                return false;
            if (!IsWhole(piece))
                PiecesSeenUnfinished++;
            return true;
        });
    }

    private static bool IsWhole(SceneObject piece) =>
        piece.Child(0).Children.All(stage => stage.Active)
        && piece.GetAllBelow<MeshCollider>().All(collider => collider.Enabled);

    /// <summary>Measured as the truck gets there, when both pieces are whole.</summary>
    private void MeasureSeam(Vector3 chassis)
    {
        if (seamsAhead is not [var seam, ..] || chassis.X < seam.X - 10)
            return;
        seamsAhead.RemoveAt(0);
        var road = new RoadReader(driver.Scene);
        for (var lane = 0; lane < 2; lane++)
        {
            var (joint, reach) = (seam with { Z = Race.LaneZ(lane) }, SeamReach * Vector3.UnitX);
            WorstSeam = MathF.Max(
                WorstSeam,
                MathF.Abs(road.HeightAt(joint + reach) - road.HeightAt(joint - reach))
            );
        }
    }

    private static float ViewAhead(Camera camera, Vector3 chassis)
    {
        const float Pace = 0.25f;
        var ahead = 0f;
        while (ahead < 100 && camera.ToViewport(chassis + (ahead + Pace) * Vector3.UnitX).X < 1)
            ahead += Pace;
        return ahead;
    }

    private static bool IsInPicture(Camera camera, Vector3 point) =>
        camera.ToViewport(point) is { X: > 0 and < 1, Y: > 0 and < 1, Z: > 0 };
}
