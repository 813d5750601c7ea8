using System.Net;
using System.Text;
using SkiaSharp;

namespace TwinRuts.Engine.Platform;

/// <summary>Web requests over HTTP, each on a worker and each bounded in time and size.</summary>
public sealed class HttpWebClient : IWebClient
{
    private const int LongestText = 16 * 1024;
    private const int LargestPictureFile = 4 * 1024 * 1024;
    private const int MostRedirects = 10;

    /// <summary>A small file can claim to hold a vast picture.</summary>
    private const int LongestPictureSide = 2048;

    /// <summary>What makes two addresses one site.</summary>
    private const UriComponents Site = UriComponents.Scheme | UriComponents.Host | UriComponents.StrongPort;

    /// <summary>How long a request may take, from connecting to the last byte.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    public Task<WebReply> PostForm(WebAddress address, IReadOnlyList<KeyValuePair<string, string>> fields) =>
        Task.Run(async () =>
        {
            var (body, fault) = await Transfer(address, () => new FormUrlEncodedContent(fields), LongestText);
            return new WebReply(Encoding.UTF8.GetString(body), fault);
        });

    public Task<Pixels?> FetchPicture(WebAddress address) =>
        Task.Run(async () => Decode((await Transfer(address, form: null, LargestPictureFile)).Body));

    /// <summary>
    /// The body of the reply, whatever its status, or nothing and what went wrong: it was refused, late, cut off,
    /// too long or empty, or a form was to be sent on to another site. A request without a form is a GET, which
    /// follows redirects anywhere on the web.
    /// </summary>
    private async Task<(byte[] Body, string? Fault)> Transfer(
        WebAddress address,
        Func<HttpContent>? form,
        int limit
    )
    {
        using var client = new HttpClient(new SocketsHttpHandler { AllowAutoRedirect = false })
        {
            Timeout = System.Threading.Timeout.InfiniteTimeSpan,
        };
        using var deadline = new CancellationTokenSource(Timeout);
        var (uri, method) = (address.Uri, form is null ? HttpMethod.Get : HttpMethod.Post);
        try
        {
            for (var redirects = 0; ; redirects++)
            {
                using var request = new HttpRequestMessage(method, uri);
                if (method == HttpMethod.Post)
                    request.Content = form!();
                using var reply = await client.SendAsync(
                    request,
                    HttpCompletionOption.ResponseHeadersRead,
                    deadline.Token
                );
                if ((int)reply.StatusCode is < 300 or > 399 || reply.Headers.Location is not { } location)
                    return await Read(reply, limit, deadline.Token);

                var next = new Uri(uri, location);
                if (WhyNotFollowed(uri, next, carriesForm: form is not null, redirects) is { } fault)
                    return ([], fault);
                if (
                    reply.StatusCode
                    is not (HttpStatusCode.TemporaryRedirect or HttpStatusCode.PermanentRedirect)
                )
                    method = HttpMethod.Get;
                uri = next;
            }
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            return ([], $"no reply came within {Timeout.TotalSeconds:0.###} s");
        }
        catch (HttpRequestException error)
        {
            return ([], $"the server cannot be reached: {error.Message}");
        }
        catch (Exception error) when (error is IOException or UriFormatException)
        {
            return ([], $"the transfer broke off: {error.Message}");
        }
    }

    /// <summary>Reads one byte past the limit, to tell a reply that just fits from one that is too long.</summary>
    private static async Task<(byte[] Body, string? Fault)> Read(
        HttpResponseMessage reply,
        int limit,
        CancellationToken deadline
    )
    {
        await using var stream = await reply.Content.ReadAsStreamAsync(deadline);
        var body = new byte[limit + 1];
        var length = 0;
        while (
            length < body.Length
            && await stream.ReadAsync(body.AsMemory(length), deadline) is > 0 and var read
        )
            length += read;
        if (length > limit)
            return ([], $"the reply is longer than {limit / 1024} KB");
        if (length == 0)
            return ([], $"the reply is empty (HTTP status {(int)reply.StatusCode})");
        return (body[..length], null);
    }

    /// <summary>Why a redirect from one address to the next is not followed, or nothing if it is.</summary>
    private static string? WhyNotFollowed(Uri from, Uri next, bool carriesForm, int redirects)
    {
        if (WebAddress.From(next.AbsoluteUri) is null)
            return "it is sent on to an address that is not a web address";
        if (carriesForm && !IsSameSite(from, next))
            return $"it sends the form on to another site, {SiteOf(next)}, which is not followed";
        if (redirects == MostRedirects)
            return $"it is sent on more than {MostRedirects} times";
        return null;
    }

    private static bool IsSameSite(Uri one, Uri other) =>
        Uri.Compare(one, other, Site, UriFormat.SafeUnescaped, StringComparison.OrdinalIgnoreCase) == 0;

    private static string SiteOf(Uri address) => address.GetComponents(Site, UriFormat.SafeUnescaped);

    private static Pixels? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec is not { Info: { Width: <= LongestPictureSide, Height: <= LongestPictureSide } size })
            return null;

        var wanted = new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        return codec.GetPixels(wanted, out var rgba) == SKCodecResult.Success
            ? new Pixels(size.Width, size.Height, rgba)
            : null;
    }
}
