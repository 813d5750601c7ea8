namespace TwinRuts.Game.Race;

/// <summary>
/// The endless track builder, on the probe below a truck's chassis. On the player's truck it chains the map's
/// pieces at random, keeping two of them on; on every truck it applies the boost pads.
/// </summary>
public sealed partial class level_yapici : Component
{
    private const float LookUpSeconds = 2;
    private const int GroundLayers = 1 << PhysicsLayer.Ground | 1 << PhysicsLayer.RoughGround;

    /// <summary>How near, squared, a piece's start lies to the end of the piece that it hangs on: a tenth of a metre.</summary>
    private const float HungWithinSquared = 0.01f;

    /// <summary>The pause between the stages of a new piece, so that no frame bears all of it.</summary>
    private static readonly Wait suree = Wait.Seconds(0.03f);

    /// <summary>The container of the pieces, found only by the player's truck in an endless run.</summary>
    public SceneObject? Level;

    /// <summary>The fixed first piece, found with <see cref="Level"/>.</summary>
    public SceneObject? ilk_seviye;

    /// <summary>The pieces, in the container's order.</summary>
    public List<SceneObject> seviye = [];

    /// <summary>The index of the piece under the truck.</summary>
    public int son;

    /// <summary>For the scene's own use: a second piece index.</summary>
    public int temp_son;

    /// <summary>The mesh colliders of the piece that is being switched on.</summary>
    public List<MeshCollider> Meshler = [];

    /// <summary>The index of the piece drawn at the start.</summary>
    private int seviyeilk;

    /// <summary>The index of the newest piece.</summary>
    private int x;

    /// <summary>For each piece, the index of the piece that it was last hung on, or -1 for the first piece.</summary>
    private int[] hungOn = [];

    /// <summary>For each piece, the wall that stands on it while nothing is laid behind it.</summary>
    private SceneObject?[] rearWalls = [];

    private SceneObject Chassis => Owner.Parent!;

    /// <summary>Appends the next piece and switches off those behind.</summary>
    public void spawn()
    {
        // Over a gap there is no piece to find, but the end trigger that calls is always the newest piece's.
        son = PieceBelow() ?? x;
        if (
            Physics.CastRay(Owner.Position, -Owner.Up, out var hit)
            && PhysicsLayer.IsGround(hit.Collider.Owner.Layer)
        )
            KeepOnlyNewest();
        while (x == son)
            x = Random.Range(0, seviye.Count);

        // A piece that was left on must still come on anew, or its end trigger would stay spent.
        seviye[x].Active = false;
        Append(after: seviye[son]);
        seviye[x].Get<level_ic>().spawnnok?.Active = true;
    }

    protected override void OnStart()
    {
        if (!Store.IsOnlineDuel && Chassis.Tag == Tags.Player && Store.IsEndlessRun)
            LayFirstPiece();
        NoteTopSpeed();
        Every(LookUpSeconds, Level_kontrol, first: LookUpSeconds);
    }

    private void LayFirstPiece()
    {
        Level = Scene.FindTagged(Tags.PieceContainer)!;
        ilk_seviye = Scene.FindTagged(Tags.FirstPiece)!;
        seviye.AddRange(Level.Children);
        hungOn = new int[seviye.Count];
        rearWalls =
        [
            .. seviye.Select(piece => piece.Children.FirstOrDefault(child => child.Tag == Tags.RearWall)),
        ];
        seviyeilk = Random.Range(0, seviye.Count);
        x = seviyeilk;
        Append(after: ilk_seviye);
    }

    private void Append(SceneObject after)
    {
        Fold(seviye[x]);
        seviye[x].Get<level_ic>().AppendTo(after.Get<level_ic>());
        hungOn[x] = seviye.IndexOf(after);
        StandRearWall();
        Run(ac());
    }

    /// <summary>
    /// Follows the pieces back from the newest for as long as each still hangs on one that is on, and stands the
    /// wall on the last of them, so that no truck backs off the end. Behind the first piece the start has a wall.
    /// </summary>
    private void StandRearWall()
    {
        var oldest = x;
        for (var step = 0; step < seviye.Count && hungOn[oldest] is >= 0 and var before; step++)
        {
            if (!seviye[before].Active || !Hangs(seviye[oldest], on: seviye[before]))
                break;
            oldest = before;
        }
        var bare = hungOn[oldest] >= 0;
        for (var i = 0; i < rearWalls.Length; i++)
            rearWalls[i]?.Active = bare && i == oldest;
    }

    private static bool Hangs(SceneObject piece, SceneObject on) =>
        Vector3.DistanceSquared(piece.Get<level_ic>().bas.Position, on.Get<level_ic>().son.Position)
        < HungWithinSquared;

    private void KeepOnlyNewest()
    {
        for (var i = 0; i < seviye.Count; i++)
        {
            if (i != x)
                seviye[i].Active = false;
        }
    }

    /// <summary>Notes which piece is under the truck, when the first thing below is its ground.</summary>
    private void Level_kontrol()
    {
        if (
            !Store.IsOnlineDuel
            && Physics.CastRay(Owner.Position, -Vector3.UnitY, out var hit)
            && Chassis.Tag == Tags.Player
            && PhysicsLayer.IsGround(hit.Collider.Owner.Layer)
        )
            son = PieceOf(hit) ?? son;
    }

    /// <summary>The piece whose ground is below the truck, looking past pads and whatever else lies on it.</summary>
    private int? PieceBelow() =>
        Physics.CastRay(Owner.Position, -Vector3.UnitY, out var hit, float.PositiveInfinity, GroundLayers)
            ? PieceOf(hit)
            : null;

    private int? PieceOf(RayHit ground) =>
        ground.Collider.Owner.Parent?.Parent is { } piece && seviye.IndexOf(piece) is >= 0 and var index
            ? index
            : null;

    /// <summary>
    /// Switches off, while the piece is off, the stages that its last use switched on, so that it comes on again
    /// stage by stage rather than all in one frame. Its ground stays, as the pieces are built.
    /// </summary>
    private static void Fold(SceneObject piece)
    {
        var stages = piece.Child(TrackPiece.Stages);
        for (var i = 0; i < stages.ChildCount; i++)
            stages.Child(i).Active = stages.Child(i).TryGet<MeshCollider>() is not null;
    }

    /// <summary>Switches the newest piece on in stages: its sub-objects, then its mesh colliders.</summary>
    private IEnumerable<Wait> ac()
    {
        var stages = seviye[x].Child(TrackPiece.Stages);
        for (var i = 0; i < stages.ChildCount; i++)
        {
            stages.Child(i).Active = true;
            yield return suree;
        }
        Meshler = seviye[x].GetAllBelow<MeshCollider>();
        foreach (var collider in Meshler)
        {
            collider.Enabled = true;
            yield return suree;
        }
    }
}
