using System.Text;
using SkiaSharp;

namespace TwinRuts.Engine.Platform;

/// <summary>Web requests over HTTP, each on a worker and each bounded in time and size.</summary>
public sealed class HttpWebClient : IWebClient
{
    private const int LongestText = 16 * 1024;
    private const int LargestPictureFile = 4 * 1024 * 1024;

    /// <summary>A small file can claim to hold a vast picture.</summary>
    private const int LongestPictureSide = 2048;

    /// <summary>How long a request may take, from connecting to the last byte.</summary>
    public TimeSpan Timeout { get; set; } = TimeSpan.FromSeconds(10);

    public Task<string> PostForm(WebAddress address, IReadOnlyList<KeyValuePair<string, string>> fields) =>
        Task.Run(async () =>
            Encoding.UTF8.GetString(
                await Transfer(HttpMethod.Post, address, new FormUrlEncodedContent(fields), LongestText)
            )
        );

    public Task<Pixels?> FetchPicture(WebAddress address) =>
        Task.Run(async () => Decode(await Transfer(HttpMethod.Get, address, body: null, LargestPictureFile)));

    /// <summary>The body of the reply, whatever its status; nothing if it is refused, late, cut off or too long.</summary>
    private async Task<byte[]> Transfer(HttpMethod method, WebAddress address, HttpContent? body, int limit)
    {
        using var client = new HttpClient { Timeout = Timeout, MaxResponseContentBufferSize = limit };
        using var request = new HttpRequestMessage(method, address.Uri) { Content = body };
        try
        {
            using var reply = await client.SendAsync(request);
            return await reply.Content.ReadAsByteArrayAsync();
        }
        catch (Exception error)
            when (error
                    is HttpRequestException
                        or OperationCanceledException
                        or IOException
                        or UriFormatException
            )
        {
            return [];
        }
    }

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
