namespace TwinRuts.Game.Frontend;

/// <summary>
/// The arenas of the online duel, one for each season: keeps them in step with the seasons, and opens the
/// season panel on one of them. It clears the key that the menu reads at its start, so it must start later.
/// </summary>
public sealed class arena_choose : Component
{
    private const int OpenMark = 1;
    private const int ClosedMark = 2;
    private const int OfferToOpen = 3;
    private const int SeasonsWithText = 4;

    private int temp_i;

    /// <summary>Asks whether an arena is to be opened.</summary>
    public SceneObject verify_panel = null!;

    /// <summary>The entry of each arena.</summary>
    public SceneObject[] arena = [];

    /// <summary>The two labels that show the price in that question.</summary>
    public Label price1 = null!,
        price2 = null!;

    /// <summary>The season panel: a child for each arena, and a last one that they share.</summary>
    public SceneObject season = null!;

    /// <summary>The progress of the first four seasons, twice over.</summary>
    public Label[] tamamlanan = [];

    /// <summary>The entry fee of each arena but the last, which keeps the fee before it.</summary>
    public static IReadOnlyList<int> ArenaEntryFee { get; } = [1000, 2000, 3000, 5000];

    /// <summary>The player holds the gold that opens the arena in question.</summary>
    public bool CanOpenArena => Store.Covers(Keys.Gold, Store.GetInt(MenuKeys.ArenaPrice(temp_i)));

    /// <summary>Opens the season panel on an arena.</summary>
    public void Choosing(int index)
    {
        season.Active = true;
        if (index < ArenaEntryFee.Count)
            Store.SetInt(Keys.EntryFee, ArenaEntryFee[index]);
        Carousel.ShowOnly(season, index, season.ChildCount - 1);
    }

    /// <summary>Asks whether to open an arena.</summary>
    public void Choose(int index)
    {
        price1.Number = price2.Number = Store.GetInt(MenuKeys.ArenaPrice(index));
        verify_panel.Active = true;
        temp_i = index;
    }

    /// <summary>Opens the arena in question for a player who has the gold. None of it is taken.</summary>
    public void Okey()
    {
        if (!CanOpenArena)
            return;
        Store.SetInt(Keys.Arena(temp_i), 1);
        verify_panel.Active = false;
        for (var index = 0; index < arena.Length; index++)
        {
            if (IsOpen(index))
                arena[index].Child(OfferToOpen).Active = false;
        }
    }

    /// <summary>Closes the question.</summary>
    public void Cancel() => verify_panel.Active = false;

    protected override void OnStart()
    {
        Log.Debug($"{Keys.Season(1)} {Store.GetInt(Keys.Season(1))}");
        ReturnFromDuel();
        MoveOnFromCompletedSeasons();
        CopyProgress();
        ShowProgress();
        MarkArenas();
    }

    private bool IsOpen(int index) => Store.GetInt(Keys.Arena(index)) == 1;

    private void ReturnFromDuel()
    {
        if (Store.GetInt(Keys.BackFromDuel) != 1)
            return;
        Store.SetInt(Keys.BackFromDuel, 0);
        var highest = Enumerable.Range(0, SeasonProgress.Seasons).LastOrDefault(IsOpen, -1);
        if (highest >= 0)
            Choosing(highest);
    }

    private void MoveOnFromCompletedSeasons()
    {
        for (var index = 0; index < SeasonProgress.Seasons - 1; index++)
        {
            if (Store.GetInt(Keys.Season(index)) != SeasonProgress.Completed)
                continue;
            Store.SetInt(Keys.Arena(index), 0);
            Store.SetInt(Keys.Arena(index + 1), 1);
        }
    }

    private void CopyProgress()
    {
        for (var index = 0; index < SeasonProgress.Seasons; index++)
        {
            var progress = Store.GetInt(Keys.Season(index));
            var notBegun =
                progress == SeasonProgress.Locked || (index == 0 && progress == SeasonProgress.SteppedDown);
            Store.SetInt(MenuKeys.ArenaPrice(index + 1), notBegun ? 0 : progress);
        }
    }

    private void ShowProgress()
    {
        for (var i = 0; i < 2 * SeasonsWithText; i++)
            tamamlanan[i].Text = $"{Store.GetInt(MenuKeys.ArenaPrice(i % SeasonsWithText + 1))}/10";
    }

    private void MarkArenas()
    {
        for (var index = 0; index < arena.Length; index++)
        {
            arena[index].Child(OpenMark).Active = IsOpen(index);
            arena[index].Child(ClosedMark).Active = !IsOpen(index);
        }
    }
}
