namespace TwinRuts.Engine.Platform;

/// <summary>Web requests. They run beside the game and never fail: a routine looks at the task each frame.</summary>
public interface IWebClient
{
    /// <summary>
    /// Posts a URL-encoded form. A redirect is followed only within the address's own site (scheme, host and
    /// port), so that the form reaches no other. The text is empty if the transfer failed.
    /// </summary>
    Task<WebReply> PostForm(WebAddress address, IReadOnlyList<KeyValuePair<string, string>> fields);

    /// <summary>The picture at an address, or null if it cannot be fetched or read.</summary>
    Task<Pixels?> FetchPicture(WebAddress address);
}
