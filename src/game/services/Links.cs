namespace TwinRuts.Game.Services;

/// <summary>A page that the game opens in the browser. Its address is a setting of the installation.</summary>
public sealed record Link(string Setting)
{
    /// <summary>Whether there is an address to open.</summary>
    public bool IsSet(RunningGame game) => WebAddress.From(game.Platform.Setting(Setting)) is not null;

    public void Open(RunningGame game)
    {
        if (game.Platform.Setting(Setting) is { } address)
            Links.Open(game, address);
    }
}

/// <summary>The game's own pages.</summary>
public static class Links
{
    /// <summary>The policy's page, "PrivacyPolicy.html" on the makers' site.</summary>
    public static readonly Link Privacy = new("TWINRUTS_PRIVACY_URL");
    public static readonly Link Channel = new("TWINRUTS_CHANNEL_URL");
    public static readonly Link StorePage = new("TWINRUTS_STORE_URL");

    /// <summary>Opens an http or https address. Anything else could start a local file or program, and is refused.</summary>
    public static void Open(RunningGame game, string address)
    {
        if (WebAddress.From(address) is { } checkedAddress)
            game.Platform.Browser.Open(checkedAddress);
        else
            game.Log.LogWarning("A link was not opened, since it is not a web address.");
    }
}
