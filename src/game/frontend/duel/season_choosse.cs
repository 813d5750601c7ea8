using TwinRuts.Game.Services;

namespace TwinRuts.Game.Frontend;

/// <summary>
/// The row of one season of the online duel. Its children are the stages; the place of its grandparent among
/// its siblings says which season it is. It slides to the current stage, and its button asks for a duel.
/// </summary>
public sealed class season_choosse : Component
{
    /// <summary>The distance between two stages, which the row covers in a second.</summary>
    public const float StageSpacing = 300;

    private const float ScrollSeconds = 10;
    private const int PassedMark = 0;
    private const int CurrentMark = 1;
    private const int Marks = 3;

    private bool scrolling;

    /// <summary>Carries the <see cref="networkManager"/>.</summary>
    public SceneObject newtork_manager = null!;

    /// <summary>Shown when a duel is asked for.</summary>
    public SceneObject loading_screen = null!;

    /// <summary>Says that there is too little money for the entry fee.</summary>
    public SceneObject yetersiz_panel = null!;

    private int Season => Owner.Parent!.Parent!.SiblingIndex;

    private int Progress => Store.GetInt(Keys.Season(Season));

    /// <summary>Asks for a duel, if the player can afford the fee. The fee is taken when the duel starts.</summary>
    public void choose(int _)
    {
        var fee = Store.GetInt(Keys.EntryFee);
        Log.Debug($"{Keys.EntryFee} {fee}");
        if (Store.GetInt(Keys.Money) < fee)
        {
            yetersiz_panel.Active = true;
            return;
        }
        Store.SetInt(Keys.GameMode, (int)GameMode.Duel);
        loading_screen.Active = true;
        newtork_manager.Get<networkManager>().quickRace();
    }

    protected override void OnStart()
    {
        ForgiveStepsDown();
        if (Season >= SeasonProgress.Seasons)
            return;
        StandAtLastShownStage();
        Run(Scroll());
        MarkStages();
    }

    protected override void OnFrame()
    {
        if (!scrolling)
            return;
        var row = Owner.Get<UiRect>();
        var rest = row.LocalPosition with { X = -StageSpacing * Progress };
        row.LocalPosition = Ease.Step(row.LocalPosition, rest, StageSpacing * Time.FrameTime);
    }

    private void ForgiveStepsDown()
    {
        for (var season = 0; season < SeasonProgress.Seasons; season++)
        {
            if (Store.GetInt(Keys.Season(season)) == SeasonProgress.SteppedDown)
                Store.SetInt(Keys.Season(season), 0);
        }
    }

    /// <summary>However far the progress moved, the row starts one stage from it.</summary>
    private void StandAtLastShownStage()
    {
        var change = Progress.CompareTo(Store.GetInt(MenuKeys.SeasonShown(Season)));
        var row = Owner.Get<UiRect>();
        row.LocalPosition = row.LocalPosition with { X = -StageSpacing * (Progress - change) };
        if (change != 0)
            Store.SetInt(MenuKeys.SeasonShown(Season), Progress);
    }

    private IEnumerable<Wait> Scroll()
    {
        scrolling = true;
        yield return Wait.RealSeconds(ScrollSeconds);
        scrolling = false;
    }

    private void MarkStages()
    {
        for (var stage = 0; stage < Owner.ChildCount && stage <= Progress; stage++)
            Carousel.ShowOnly(Owner.Child(stage), stage < Progress ? PassedMark : CurrentMark, Marks);
    }
}
