namespace TwinRuts.Engine.Platform;

/// <summary>A source of adverts, kept in units that identifiers name. Its events arrive between frames.</summary>
public interface IAdvertProvider
{
    event Action? Initialised;

    IFullScreenAdverts Interstitials { get; }
    IFullScreenAdverts RewardedVideos { get; }

    void Start(string sdkKey);

    void ShowMediationDebugger();

    /// <summary>Makes a banner at the top centre of the screen, hidden until it is shown.</summary>
    void CreateBanner(string unit, Color background);

    void SetBannerShown(string unit, bool shown);
}
