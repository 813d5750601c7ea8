namespace TwinRuts.Game.Shared;

/// <summary>The layout of a track piece, whose root is also its start anchor.</summary>
public static class TrackPiece
{
    /// <summary>Holds the ground colliders and the chunks of scenery, which a piece switches on in turn.</summary>
    public const int Stages = 0;
}

/// <summary>The layout of the finish piece of a race, before the pieces that its builder adds.</summary>
public static class FinishPiece
{
    /// <summary>Stands on the line, where the progress bars put the flag.</summary>
    public const int Line = 0;
}
