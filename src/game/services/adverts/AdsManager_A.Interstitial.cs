/*
 * Keeps an advert loaded for the gap between races and shows it on request. Once the provider is
 * ready, OnSdkReady calls InitializeInterstitialAds, which subscribes to the provider's events and
 * starts the first load. After that the events drive the cycle: an advert that was hidden or
 * failed to display is replaced at once, while a failed load waits for RetryLater.
 */
namespace TwinRuts.Game.Services;

// The advert between races.
public sealed partial class AdsManager_A
{
    private Routine? interstitialCheck;
    private Routine? interstitialRetry;

    public void InitializeInterstitialAds()
    {
        // The handlers are attached before the first load, so that its outcome reaches them.
        sdk.Interstitials.Loaded += OnInterstitialLoadedEvent;
        sdk.Interstitials.LoadFailed += OnInterstitialFailedEvent;
        sdk.Interstitials.DisplayFailed += InterstitialFailedToDisplayEvent;
        sdk.Interstitials.Displayed += InterstitialDisplayed;
        sdk.Interstitials.Hidden += OnInterstitialDismissedEvent;
        LoadInterstitial();
    }

    public void LoadInterstitial() => sdk.Interstitials.Load(interstitialAdUnitId);

    /// <summary>The twin of <see cref="LoadInterstitial"/>.</summary>
    public void LoadIntersitial() => LoadInterstitial();

    /// <summary>Whether the interstitial is loaded.</summary>
    public bool IsIntersitialReady() => sdk.Interstitials.IsLoaded(interstitialAdUnitId);

    /// <summary>Shows the interstitial. One that is not loaded is skipped, and made ready for the next time.</summary>
    public void ShowIntersitial()
    {
        interstitialCheck?.Stop();
        if (IsIntersitialReady())
        {
            sdk.Interstitials.Show(interstitialAdUnitId);
            return;
        }
        Log.Debug("Interstitial is not ready.");
        interstitialCheck = Run(CheckInterstitial());
    }

    /// <summary>
    /// Loads at once, then again every 2 seconds until an advert is ready. It never shows that
    /// advert; the next call to ShowIntersitial does.
    /// </summary>
    private IEnumerable<Wait> CheckInterstitial()
    {
        do
        {
            LoadInterstitial();
            yield return Wait.Seconds(RetrySeconds);
        } while (!IsIntersitialReady());
    }

    private static void OnInterstitialLoadedEvent(string unit) { }

    private void OnInterstitialFailedEvent(string unit, int errorCode) =>
        RetryLater(ref interstitialRetry, LoadInterstitial);

    private void InterstitialFailedToDisplayEvent(string unit, int errorCode) => LoadInterstitial();

    private static void InterstitialDisplayed(string? unit) { }

    private void OnInterstitialDismissedEvent(string unit) => LoadInterstitial();
}
