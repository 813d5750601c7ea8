namespace TwinRuts.Engine.Platform;

/// <summary>
/// One kind of the game's own adverts. All the events of a showing arrive together when its card closes, so
/// that a listener which acts once a frame credits one video once.
/// </summary>
internal sealed class LocalAdverts(RunningGame game, AdvertCardBuilder buildCard, bool rewarded)
    : IFullScreenAdverts
{
    private const int NoSuchUnit = 1;
    private const int NotLoaded = 2;
    private const int ScreenTaken = 3;

    private readonly HashSet<string> loaded = [];

    public event Action<string>? Loaded;
    public event Action<string, int>? LoadFailed;
    public event Action<string, int>? DisplayFailed;
    public event Action<string?>? Displayed;
    public event Action<string>? Clicked;
    public event Action<string>? Hidden;
    public event Action<string>? RewardReceived;

    public void Load(string unit)
    {
        if (string.IsNullOrWhiteSpace(unit))
            game.Post(() => LoadFailed?.Invoke(unit, NoSuchUnit));
        else if (loaded.Add(unit))
            game.Post(() => Loaded?.Invoke(unit));
    }

    public bool IsLoaded(string unit) => loaded.Contains(unit);

    public void Show(string unit)
    {
        if (game.Overlay is not null)
            game.Post(() => DisplayFailed?.Invoke(unit, ScreenTaken));
        else if (!loaded.Remove(unit))
            game.Post(() => DisplayFailed?.Invoke(unit, NotLoaded));
        else
            game.Cover("advert", overlay => PutUpCard(overlay, unit));
    }

    private void PutUpCard(Overlay overlay, string unit)
    {
        var clicked = false;
        buildCard(overlay, rewarded, click: () => clicked = true, close: () => Close(overlay, unit, clicked));
    }

    private void Close(Overlay overlay, string unit, bool clicked)
    {
        if (game.Overlay != overlay)
            return;
        overlay.Close();
        var earned = rewarded && overlay.Seconds >= LocalAdvertProvider.RewardSeconds;

        // A race takes a displayed video for a watched one, so one that was cut short is not reported displayed.
        if (earned || !rewarded)
            game.Post(() => Displayed?.Invoke(unit));
        if (clicked)
            game.Post(() => Clicked?.Invoke(unit));
        if (earned)
            game.Post(() => RewardReceived?.Invoke(unit));
        game.Post(() => Hidden?.Invoke(unit));
    }
}
