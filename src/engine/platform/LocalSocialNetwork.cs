namespace TwinRuts.Engine.Platform;

/// <summary>Stands in for a social network: it initialises, writes debug lines and sends nothing.</summary>
internal sealed class LocalSocialNetwork(ILogger log) : ISocialNetwork
{
    public bool IsInitialised { get; private set; }

    public void Initialise(Action initialised, Action<bool> gameShown)
    {
        IsInitialised = true;
        initialised();
    }

    public void ActivateApp() => log.Debug("Social network: the app is active.");

    public void RequestAppLink(Action<string?> received) => received(null);

    public void LogAppEvent(AppEvent appEvent) => log.Debug($"Social network: {appEvent}");
}
