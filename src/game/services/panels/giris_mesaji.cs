namespace TwinRuts.Game.Services;

/// <summary>The welcome message: asked for on every visit of its scene, and shown with a link.</summary>
public sealed class giris_mesaji : AccountPanel
{
    private const string VersionKey = "giris_mesaj";

    /// <summary>The version of the message.</summary>
    public int versiyon;

    /// <summary>The welcome panel, shown by a success reply.</summary>
    public SceneObject giris_panel = null!;

    public string link = "";

    /// <summary>What the two buttons hide.</summary>
    public SceneObject panel = null!;

    protected override StatusLine Status => WelcomeStatus.Line(Game);

    protected override int LeastFields => 4;

    /// <summary>Closes the panel and follows the message's link.</summary>
    public void yonlendir()
    {
        kapat();
        Links.Open(Game, link);
    }

    /// <summary>Closes the panel.</summary>
    public void kapat() => panel.Active = false;

    protected override void OnStart() => Login();

    protected override string Accept(PanelReply reply)
    {
        Log.Debug($"Login {reply[1]}");
        Log.Debug($"Versiyon{reply[2]}");
        versiyon = reply.Number(2);
        Store.SetInt(VersionKey, versiyon);
        Log.Debug($"giris mesaj :{reply[2]}");
        link = reply[3];
        giris_panel.Active = true;
        return reply[1];
    }
}
