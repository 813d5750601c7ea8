using TwinRuts.Game.Race;
using TwinRuts.Game.Services._18_11_2019_Update;

namespace TwinRuts.Game.Services;

// The videos that pay.
public sealed partial class AdsManager_A
{
    private const int RewardMoney = 1000;
    private const string NotReady = "Rewarded is not ready.";

    /// <summary>The object that is sent one of the two messages below, if any.</summary>
    public SceneObject? rewardCallingObject;

    /// <summary>The name of the method to call when a video is hidden.</summary>
    public string rewardVideoCompleteMessage = "";

    /// <summary>The name of the method to call when a video fails to display.</summary>
    public string rewardVideoFailMessage = "";

    private Routine? rewardedRetry;

    public void InitializeRewardedAds()
    {
        sdk.RewardedVideos.Loaded += OnRewardedAdLoadedEvent;
        sdk.RewardedVideos.LoadFailed += OnRewardedAdFailedEvent;
        sdk.RewardedVideos.DisplayFailed += OnRewardedAdFailedToDisplayEvent;
        sdk.RewardedVideos.Displayed += OnRewardedAdDisplayedEvent;
        sdk.RewardedVideos.Clicked += OnRewardedAdClickedEvent;
        sdk.RewardedVideos.Hidden += OnRewardedAdDismissedEvent;
        sdk.RewardedVideos.RewardReceived += OnRewardedAdReceivedRewardEvent;
        LoadRewardedAd();
    }

    /// <summary>Loads all four rewarded units.</summary>
    public void LoadRewardedAd()
    {
        sdk.RewardedVideos.Load(rewardedAdUnitId);
        sdk.RewardedVideos.Load(tryAgainAfterDeadRewardedAdID);
        sdk.RewardedVideos.Load(bonusRewardedAdID);
        sdk.RewardedVideos.Load(bonusDoubleRewardedAdID);
    }

    public bool IsRewardedAdReady() => sdk.RewardedVideos.IsLoaded(rewardedAdUnitId);

    /// <summary>Shows a unit's video. One that is not loaded is skipped, and loaded for the next time.</summary>
    public void ShowRewarded(string rewardedAdId)
    {
        if (sdk.RewardedVideos.IsLoaded(rewardedAdId))
        {
            sdk.RewardedVideos.Show(rewardedAdId);
            return;
        }
        TextDebugController.Instance(Game)?.SetText(NotReady);
        Log.Debug(NotReady);
        sdk.RewardedVideos.Load(rewardedAdId);
    }

    /// <summary>Shows the plain video, and tells the caller how it went by calling one of two named methods.</summary>
    public void ShowRewarded(
        SceneObject _rewardCaller,
        string _mesageToBeCalledVideoCOmplete,
        string _messageToBeCalledVideoFail
    )
    {
        rewardCallingObject = _rewardCaller;
        rewardVideoCompleteMessage = _mesageToBeCalledVideoCOmplete;
        rewardVideoFailMessage = _messageToBeCalledVideoFail;
        if (IsRewardedAdReady())
            sdk.RewardedVideos.Show(rewardedAdUnitId);
        else
            Log.Debug(NotReady);
    }

    private static void OnRewardedAdLoadedEvent(string unit) { }

    private void OnRewardedAdFailedEvent(string unit, int errorCode) =>
        RetryLater(ref rewardedRetry, LoadRewardedAd);

    private void OnRewardedAdFailedToDisplayEvent(string unit, int errorCode)
    {
        rewardCallingObject?.Send(rewardVideoFailMessage);
        LoadRewardedAd();
    }

    private void OnRewardedAdDisplayedEvent(string? unit)
    {
        if (unit is not null)
            Game.Shared<AdvertEvents>().Raise(unit);
        LoadRewardedAd();
    }

    private static void OnRewardedAdClickedEvent(string unit) { }

    private void OnRewardedAdDismissedEvent(string unit)
    {
        rewardCallingObject?.Send(rewardVideoCompleteMessage);
        LoadRewardedAd();
    }

    private void OnRewardedAdReceivedRewardEvent(string unit)
    {
        Game.Shared<AdvertEvents>().Raise(unit);
        if (unit == rewardedAdUnitId)
            Store.AddInt(Keys.Money, RewardMoney);
        if (unit == bonusRewardedAdID)
        {
            Store.AddInt(Keys.Money, RewardMoney);
            Game.Shared<CurrentRace>().oyunic?.bonus_complete = true;
        }
        if (unit == bonusDoubleRewardedAdID)
        {
            Store.AddInt(Keys.Money, RewardMoney);
            Game.Shared<CurrentRace>().oyunic?.bonus2_complete = true;
        }
        TextDebugController.Instance(Game)?.SetText("Received Reward.");
    }
}
