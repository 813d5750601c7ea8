namespace TwinRuts.Engine.Platform;

/// <summary>Stands in for an advert network: it contacts nothing, and every advert is a card of the game's own.</summary>
public sealed class LocalAdvertProvider(RunningGame game, AdvertCardBuilder buildCard) : IAdvertProvider
{
    /// <summary>How long a rewarded video must be watched to pay.</summary>
    public const float RewardSeconds = 3;

    public event Action? Initialised;

    public IFullScreenAdverts Interstitials { get; } = new LocalAdverts(game, buildCard, rewarded: false);
    public IFullScreenAdverts RewardedVideos { get; } = new LocalAdverts(game, buildCard, rewarded: true);

    public void Start(string sdkKey) => game.Post(() => Initialised?.Invoke());

    public void ShowMediationDebugger() =>
        game.Log.Debug("Mediation debugger: the only network is the game's own cards.");

    public void CreateBanner(string unit, Color background) => game.Log.Debug($"Banner {unit} is created.");

    public void SetBannerShown(string unit, bool shown) => game.Log.Debug($"Banner {unit} shown: {shown}.");
}

/// <summary>Fills an overlay with an advert card, whose picture calls <paramref name="click"/> and whose button calls <paramref name="close"/>.</summary>
public delegate void AdvertCardBuilder(Overlay overlay, bool rewarded, Action click, Action close);
