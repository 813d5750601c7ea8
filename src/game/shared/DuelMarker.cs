namespace TwinRuts.Game.Shared;

/// <summary>The arrow over a duel's truck: the arrow holds a board, and the board holds a word.</summary>
public static class DuelMarker
{
    /// <summary>Among the children of the arrow.</summary>
    public const int Board = 0;

    /// <summary>Among the children of the board.</summary>
    public const int Word = 0;

    /// <summary>The arrow, its board and its word.</summary>
    public static SceneObject[] PartsOf(SceneObject arrow)
    {
        var board = arrow.Child(Board);
        return [arrow, board, board.Child(Word)];
    }
}
