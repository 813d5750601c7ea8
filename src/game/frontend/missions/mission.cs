namespace TwinRuts.Game.Frontend;

/// <summary>
/// The markers of the mission map, its children 1 to 18: keeps only that of the next mission, and
/// scrolls its parent to the page on which it lies.
/// </summary>
public sealed class mission : Component
{
    /// <summary>How many missions share a page.</summary>
    public const int PerPage = 6;

    /// <summary>The parent's anchored y at which each page is in view.</summary>
    public static IReadOnlyList<float> PageHeights { get; } = [0, 1063.249f, 2346.597f];

    /// <summary>The page, from 0, that shows a mission.</summary>
    public static int PageOf(int number) => Math.Clamp((number - 1) / PerPage, 0, PageHeights.Count - 1);

    protected override void OnStart()
    {
        var next = Store.GetInt(Keys.CompletedMission);
        for (var number = 1; number <= MissionTable.Count; number++)
        {
            if (number != next)
                Owner.Child(number).Active = false;
        }

        var page = Owner.Parent!.Get<UiRect>();
        page.AnchoredPosition = page.AnchoredPosition with { Y = PageHeights[PageOf(next)] };
    }
}
