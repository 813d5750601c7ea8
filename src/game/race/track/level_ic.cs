namespace TwinRuts.Game.Race;

/// <summary>The anchors and marks of a stretch of track.</summary>
public abstract class TrackAnchors : Component
{
    /// <summary>The start anchor. Moving it places the piece, so the whole piece hangs below it.</summary>
    public SceneObject bas = null!;

    /// <summary>The end anchor, where the next piece starts.</summary>
    public SceneObject son = null!;

    /// <summary>Switched on when the piece is appended to the endless track.</summary>
    public SceneObject? spawnnok;

    /// <summary>A marker for the scene's own use.</summary>
    public SceneObject? Level_spawn;

    /// <summary>Marks for the scene's own use: the piece is in use, and it is the last one.</summary>
    public bool kullanimda,
        sonuncu;
}

/// <summary>The descriptor of a track piece.</summary>
public sealed class level_ic : TrackAnchors
{
    /// <summary>Hangs this piece on the end of another and switches it on.</summary>
    public void AppendTo(level_ic previous)
    {
        bas.Position = previous.son.Position;
        Owner.Active = true;
    }

    protected override void OnLateFrame() => Log.Debug(Erased.Networking);
}

/// <summary>The descriptor of a duel's track piece.</summary>
public sealed class level_multi : TrackAnchors;

/// <summary>Once matched the two players' tracks in a duel; it does nothing now.</summary>
public sealed class level_Esle : Component;
