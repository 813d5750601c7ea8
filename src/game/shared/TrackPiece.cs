namespace TwinRuts.Game.Shared;

/// <summary>The layout of a track piece, whose root is also its start anchor.</summary>
public static class TrackPiece
{
    /// <summary>Holds the ground colliders and the chunks of scenery, which a piece switches on in turn.</summary>
    public const int Stages = 0;
}
