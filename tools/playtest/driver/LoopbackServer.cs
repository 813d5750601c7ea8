using System.Collections.Concurrent;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using SkiaSharp;

namespace TwinRuts.Playtest;

/// <summary>A request as it came over the wire.</summary>
public sealed record ReceivedRequest(string Method, string Path, string ContentType, string Body);

/// <summary>A real HTTP server on this machine, which stands in for the panel server and can misbehave.</summary>
public sealed class LoopbackServer : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private const string Success = "200 OK";

    private readonly TcpListener listener;
    private readonly ConcurrentDictionary<string, (string Status, Func<Stream, Task> WriteBody)> routes = [];
    private readonly CancellationTokenSource closing = new();

    /// <summary>Listens on a free port of a loopback address, 127.0.0.1 unless told otherwise.</summary>
    public LoopbackServer(IPAddress? address = null)
    {
        listener = new(address ?? IPAddress.Loopback, 0);
        listener.Start();
        _ = Task.Run(Accept);
    }

    public ConcurrentQueue<ReceivedRequest> Requests { get; } = [];

    /// <summary>Plays frames until something is so. The network takes real time, which the driver's clock does not.</summary>
    public static void Await(GameDriver driver, Func<bool> condition)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            if (waited.Elapsed > Patience)
                throw new PlaytestFailure("The game did not act on the server's reply.");
            driver.Frames();
        }
    }

    /// <summary>A PNG file of a sunset.</summary>
    public static byte[] Picture(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        using var sun = new SKPaint { Color = SKColors.Gold, IsAntialias = true };
        surface.Canvas.Clear(SKColors.Coral);
        surface.Canvas.DrawCircle(width / 2f, height, height * 0.7f, sun);
        return surface.Snapshot().Encode().ToArray();
    }

    /// <summary>Answers a path with a text, and returns the path's address.</summary>
    public string Serve(string path, string text) => Serve(path, Encoding.UTF8.GetBytes(text));

    public string Serve(string path, byte[] body) => Route(path, stream => stream.WriteAsync(body).AsTask());

    /// <summary>Sends a path's requests on to another address with a redirect of the given status.</summary>
    public string Redirect(string path, string to, int status = 307) =>
        Route(path, _ => Task.CompletedTask, $"{status} Moved\r\nLocation: {to}");

    /// <summary>Begins a reply and then drips blanks for ever.</summary>
    public string ServeWithoutEnd(string path, string beginning) =>
        Route(
            path,
            async stream =>
            {
                await stream.WriteAsync(Encoding.UTF8.GetBytes(beginning));
                while (true)
                {
                    await Task.Delay(20, closing.Token);
                    stream.WriteByte((byte)' ');
                }
            }
        );

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    /// <summary>The status may be followed by header lines.</summary>
    private string Route(string path, Func<Stream, Task> writeBody, string status = Success)
    {
        routes[path] = (status, writeBody);
        return $"http://{listener.LocalEndpoint}{path}";
    }

    private async Task Accept()
    {
        while (true)
            _ = Answer(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task Answer(TcpClient client)
    {
        using var connection = client;
        var stream = client.GetStream();
        var request = await Read(new StreamReader(stream));
        Requests.Enqueue(request);
        var (status, writeBody) = routes[request.Path];
        stream.Write(Encoding.ASCII.GetBytes($"HTTP/1.1 {status}\r\nConnection: close\r\n\r\n"));
        await writeBody(stream);
    }

    private static async Task<ReceivedRequest> Read(StreamReader reader)
    {
        var opening = (await reader.ReadLineAsync())!.Split(' ');
        Dictionary<string, string> headers = [];
        while ((await reader.ReadLineAsync())?.Split(": ", 2) is [var name, var value])
            headers[name] = value;

        var body = new char[Numbers.Parse(headers.GetValueOrDefault("Content-Length"))];
        if (body.Length > 0)
            await reader.ReadBlockAsync(body);
        return new(opening[0], opening[1], headers.GetValueOrDefault("Content-Type", ""), new string(body));
    }
}
