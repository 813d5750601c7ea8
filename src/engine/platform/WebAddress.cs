namespace TwinRuts.Engine.Platform;

/// <summary>An http or https address: the only kind that the game opens or fetches.</summary>
public sealed record WebAddress
{
    private WebAddress(Uri uri) => Uri = uri;

    public Uri Uri { get; }

    /// <summary>The address in a text, or null for anything else, such as a file or a program.</summary>
    public static WebAddress? From(string? text) =>
        Uri.TryCreate(text?.Trim(), UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https"
            ? new WebAddress(uri)
            : null;

    public override string ToString() => Uri.AbsoluteUri;
}
