namespace TwinRuts.Game.Services;

/// <summary>How far the advert provider has been brought into the game.</summary>
public enum SdkState
{
    /// <summary>The provider starts, but no unit is set up.</summary>
    Integration,
    Test,
    Release,
}

/// <summary>
/// The ad wrapper: the game's only way to the advert provider. The first one to be set up lives through
/// every scene; it keeps the units loaded, shows them on request and pays their rewards.
/// </summary>
public sealed partial class AdsManager_A(IAdvertProvider sdk) : Component
{
    private const string SdkKeySetting = "TWINRUTS_AD_SDK_KEY";
    private const int SdkKeyLength = 86;
    private const float RetrySeconds = 2;

    /// <summary>The key that the provider is started with; when left empty, the installation's setting.</summary>
    public string? sdkKey;

    /// <summary>Decides whether the units are set up.</summary>
    public SdkState sdkState;

    // The units' identifiers, which AdvertUnits describes.
    private string interstitialAdUnitId = "";
    private string rewardedAdUnitId = "";
    private string bannerAdUnitId = "";
    private string tryAgainAfterDeadRewardedAdID = "";
    private string bonusRewardedAdID = "";
    private string bonusDoubleRewardedAdID = "";

    /// <summary>The live wrapper, once a scene has set one up.</summary>
    public static AdsManager_A? Instance(RunningGame game) =>
        game.Shared<CurrentInstance<AdsManager_A>>().Live;

    public void InitializeAndLoadBanner() => InitializeBannerAds();

    public void InitializeBannerAds() => sdk.CreateBanner(bannerAdUnitId, background: new Color(0, 0, 0, 0));

    public void ShowBanner() => sdk.SetBannerShown(bannerAdUnitId, true);

    public void HideBanner() => sdk.SetBannerShown(bannerAdUnitId, false);

    protected override void OnSetUp()
    {
        if (!Game.Shared<CurrentInstance<AdsManager_A>>().Claim(this))
            return;
        Owner.KeptAcrossScenes = true;
        Log.Debug("SINGLETON AWAKENED");
        (
            interstitialAdUnitId,
            rewardedAdUnitId,
            bannerAdUnitId,
            tryAgainAfterDeadRewardedAdID,
            bonusRewardedAdID,
            bonusDoubleRewardedAdID
        ) = AdvertUnits.Of(Game);
        sdk.Initialised += OnSdkReady;
        sdk.Start(sdkKey ?? Game.Platform.Setting(SdkKeySetting) ?? new string('0', SdkKeyLength));
    }

    private void OnSdkReady()
    {
        if (sdkState == SdkState.Integration)
            return;
        InitializeInterstitialAds();
        InitializeRewardedAds();
        InitializeBannerAds();
        sdk.ShowMediationDebugger();
    }

    /// <summary>One retry waits at a time: with one for each failure, the loads of a dead unit would grow without end.</summary>
    private void RetryLater(ref Routine? pending, Action load)
    {
        if (pending is not { IsRunning: true })
            pending = After(RetrySeconds, load);
    }
}
