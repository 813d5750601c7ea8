using TwinRuts.Game.Services;

namespace TwinRuts.Game.Frontend;

// The video that pays money and its gift, the links, and the problem report.
public sealed partial class Mainmenu
{
    /// <summary>The child of the problem report that answers it.</summary>
    public const int ReportAnswer = 5;

    private const int LeastGiftHundreds = 3;
    private const int MostGiftHundreds = 7;

    /// <summary>The gift panel.</summary>
    public SceneObject hediye_panel = null!;

    /// <summary>The amount of the gift.</summary>
    public Label hediye_puan = null!;

    /// <summary>A video has been watched, and its gift is still to be paid.</summary>
    public bool izlendi;

    /// <summary>The problem report.</summary>
    public SceneObject bug_report = null!;

    /// <summary>Shows the video that pays money.</summary>
    public void reklam_izle()
    {
        AdsManager_A.Instance(Game)?.ShowRewarded(AdvertUnits.Of(Game).Rewarded);
        Log.Debug("The earlier ad mediator's rewarded call is erased; the ad wrapper is used instead.");
    }

    /// <summary>The ad wrapper's message that the video is over.</summary>
    public void OnVideoComplete(string? message)
    {
        Log.Debug($"The earlier ad mediator reports a completed video: {message}");
        izlendi = true;
        Log.Debug("The earlier ad mediator's video loading is erased.");
    }

    /// <summary>Closes the gift panel.</summary>
    public void hediye_panel_kapat() => Hide(hediye_panel);

    /// <summary>Opens the game's store page.</summary>
    public void playe_gonder() => Links.StorePage.Open(Game);

    /// <summary>Opens the privacy policy.</summary>
    public void privacy_policy() => Links.Privacy.Open(Game);

    /// <summary>Opens the problem report.</summary>
    public void bug_reportt() => Show(bug_report);

    /// <summary>Closes the problem report.</summary>
    public void exit_bug() => Hide(bug_report);

    /// <summary>Replaces the problem report with its answer. Nothing is sent.</summary>
    public void submit_bug() => bug_report.ShowOnlyChild(ReportAnswer);

    private void PayGift()
    {
        if (!izlendi)
            return;
        var amount = Random.Range(LeastGiftHundreds, MostGiftHundreds + 1) * 100;
        Store.AddInt(Keys.Money, amount);
        hediye_puan.Number = amount;
        Show(hediye_panel);
        izlendi = false;
    }
}
