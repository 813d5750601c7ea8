namespace TwinRuts.Game.Services;

/// <summary>A page that the game opens in the browser. Its address is a setting of the installation.</summary>
public sealed record Link(string Setting, string DefaultAddress)
{
    public void Open(RunningGame game) => Links.Open(game, game.Platform.Setting(Setting) ?? DefaultAddress);
}

/// <summary>The game's own pages. The defaults lie under a name that is reserved and belongs to nobody.</summary>
public static class Links
{
    public static readonly Link Privacy = new(
        "TWINRUTS_PRIVACY_URL",
        "https://twinruts.example/PrivacyPolicy.html"
    );
    public static readonly Link Channel = new("TWINRUTS_CHANNEL_URL", "https://twinruts.example/videos");
    public static readonly Link StorePage = new("TWINRUTS_STORE_URL", "https://twinruts.example/store");

    /// <summary>Opens an http or https address. Anything else could start a local file or program, and is refused.</summary>
    public static void Open(RunningGame game, string address)
    {
        if (WebAddress.From(address) is { } checkedAddress)
            game.Platform.Browser.Open(checkedAddress);
        else
            game.Log.LogWarning("A link was not opened, since it is not a web address.");
    }
}
