namespace TwinRuts.Game.Shared;

/// <summary>The values under <see cref="Keys.Season"/> that are not a count of duels won.</summary>
public static class SeasonProgress
{
    /// <summary>How many seasons there are; each has its arena.</summary>
    public const int Seasons = 5;

    public const int Locked = -2;

    /// <summary>A duel was begun with no win to lose.</summary>
    public const int SteppedDown = -1;

    public const int Completed = 11;
}
