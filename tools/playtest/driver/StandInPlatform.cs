namespace TwinRuts.Playtest;

/// <summary>A made-up machine for a driven game: it opens nothing, and its clock follows the frames.</summary>
public sealed class StandInPlatform : IDevice, IBrowser, ISignIn, IDisposable
{
    public GraphicsInterface Graphics { get; set; } = GraphicsInterface.OpenGL;
    public int MemoryMegabytes { get; set; } = 8192;
    public int ProcessorCount { get; set; } = 8;
    public int ProcessorMegahertz { get; set; }
    public int GraphicsMemoryMegabytes { get; set; }
    public bool IsOnline { get; set; } = true;
    public SteppedClock Clock { get; } = new();
    public HttpWebClient Web { get; } = new();
    public Dictionary<string, string> Settings { get; } = [];
    public List<WebAddress> Opened { get; } = [];

    /// <summary>Who a sign-in finds; with nobody, it fails as on a desktop.</summary>
    public SignedInUser? User { get; set; }

    /// <summary>A scratch folder, which exists only once something is written there.</summary>
    public string DataFolder { get; } = Path.Combine(Path.GetTempPath(), $"twinruts-{Guid.NewGuid():N}");

    public PlatformServices Services() =>
        new()
        {
            Device = this,
            Browser = this,
            SignIn = this,
            Web = Web,
            Clock = Clock,
            Setting = Settings.GetValueOrDefault,
            DataFolder = DataFolder,
        };

    public void Open(WebAddress address) => Opened.Add(address);

    public void Authenticate(Action<bool> report) => report(User is not null);

    public bool ShowLeaderboard() => User is not null;

    public void Dispose()
    {
        if (Directory.Exists(DataFolder))
            Directory.Delete(DataFolder, recursive: true);
    }
}
