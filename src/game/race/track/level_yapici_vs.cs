namespace TwinRuts.Game.Race;

/// <summary>The fixed-route builder: lays one of the map's routes, and the finish after it, for a race or a battle.</summary>
public sealed class level_yapici_vs : Component
{
    /// <summary>The container of the pieces.</summary>
    public SceneObject level = null!;

    /// <summary>The routes.</summary>
    public yapi[] tur = [];

    /// <summary>The finish piece.</summary>
    public SceneObject finish = null!;

    protected override void OnStart()
    {
        if (Store.Mode is GameMode.Race or GameMode.Battle || Store.IsMission(MissionGoal.FinishFirst))
            Lay(Random.Pick(tur).Tur1);
    }

    /// <summary>Lays the pieces of these indices one after another, and then the finish.</summary>
    public void Lay(int[] route)
    {
        level = Scene.FindTagged(Tags.PieceContainer)!;
        foreach (var piece in level.Children)
        {
            var reset = piece.Get<spawner_ac>();
            reset.Enabled = reset.spawner.Active = false;
        }

        var last = Owner.Get<level_ic>();
        foreach (var piece in route.Select(level.Child).Append(finish))
        {
            piece.Get<level_ic>().AppendTo(last);
            last = piece.Get<level_ic>();
            if (piece != finish)
                SwitchOnInFull(piece);
        }
    }

    private static void SwitchOnInFull(SceneObject piece)
    {
        foreach (var stage in piece.Child(TrackPiece.Stages).Children)
            stage.Active = true;
        foreach (var collider in piece.GetAllBelow<MeshCollider>())
            collider.Enabled = true;
    }

    /// <summary>A route.</summary>
    /// <param name="Tur1">The indices of its pieces, in driving order.</param>
    public sealed record yapi(int[] Tur1);
}
