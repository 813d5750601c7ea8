namespace TwinRuts.Game.Shared;

/// <summary>The two pages of a completed season: the race manager writes to the labels at these places.</summary>
public static class SeasonPages
{
    /// <summary>The page's child that holds its labels.</summary>
    public const int Body = 0;

    /// <summary>Among the labels of the first page.</summary>
    public const int Money = 0,
        Tickets = 1,
        Season = 2;

    /// <summary>Among the labels of the second page.</summary>
    public const int NextSeason = 3;

    public static Label LineOf(SceneObject page, int line) => page.Child(Body).Child(line).Get<Label>();
}
