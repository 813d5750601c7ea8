namespace TwinRuts.Game.Services;

/// <summary>The contact form: sends the typed mail address and subject to the panel server.</summary>
public sealed class mesaj_gonder : ServerPanel
{
    private const string IdKey = "myid";
    private const float SendDelaySeconds = 1;

    /// <summary>The mail address that is sent.</summary>
    public string m_Mail = "";

    /// <summary>The subject that is sent.</summary>
    public string m_Subject = "";

    /// <summary>A version, which nothing reads.</summary>
    public int versiyon;

    /// <summary>A panel, which nothing reads.</summary>
    public SceneObject? panel_multi;

    /// <summary>The mail address as typed.</summary>
    public Label mail = null!;

    /// <summary>The subject as typed.</summary>
    public Label subje = null!;

    protected override StatusLine Status => bl_mesaj_gonder.Line(Game);

    protected override KeyValuePair<string, string>[] Form =>
        [new("mail", m_Mail), new("subject", m_Subject)];

    protected override int LeastFields => 2;

    /// <summary>The send button: takes the typed texts and sends them a moment later.</summary>
    public void mesajj_gonder()
    {
        m_Mail = mail.Text;
        m_Subject = subje.Text;
        Run(bekle());
    }

    protected override void Receive() => Log.Debug("arkadas");

    protected override string Accept(PanelReply reply)
    {
        Store.SetInt(IdKey, reply.Number(1));
        return "1";
    }

    /// <summary>Waits, then sends.</summary>
    private IEnumerable<Wait> bekle()
    {
        yield return Wait.Seconds(SendDelaySeconds);
        Login();
    }
}
