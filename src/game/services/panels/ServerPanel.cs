namespace TwinRuts.Game.Services;

/// <summary>A panel that posts a form of two fields to the panel server and acts on its <see cref="PanelReply"/>.</summary>
public abstract class ServerPanel : Component
{
    private const float SettleSeconds = 1;

    /// <summary>The server's address. While it is not a web address, nothing is sent.</summary>
    public string LoginPHP_URL = "";

    /// <summary>A scene value that nothing reads.</summary>
    public string NextLevel = "";

    /// <summary>Whether a success stores the sender's name.</summary>
    public bool KeepMe;

    /// <summary>The player's switch for <see cref="KeepMe"/>, if the panel has one.</summary>
    public Toggle? mToggle;

    /// <summary>A request is running.</summary>
    private bool isLogin;

    /// <summary>A success reply has been handled.</summary>
    private bool AlredyLogin;

    protected abstract StatusLine Status { get; }

    /// <summary>The form's two fields; the first names the sender.</summary>
    protected abstract KeyValuePair<string, string>[] Form { get; }

    /// <summary>How many fields a success reply has, its mark included.</summary>
    protected abstract int LeastFields { get; }

    /// <summary>Wraps a text in a colour mark.</summary>
    public static string RichColor(string text, string color) => $"<color={color}>{text}</color>";

    /// <summary>Sends the form.</summary>
    public virtual void Login() => Run(LoginProcess());

    protected override void OnSetUp() => mToggle?.IsOn = Store.GetString(StatusLine.SavedUser) != "";

    protected override void OnFrame() => KeepMe = mToggle?.IsOn ?? KeepMe;

    /// <summary>The panel's own steps for a success reply; returns the text for its status label.</summary>
    protected abstract string Accept(PanelReply reply);

    /// <summary>What the form sends that no reply may give away.</summary>
    protected virtual string Secret => "";

    /// <summary>Told of each reply as it arrives.</summary>
    protected virtual void Receive() { }

    protected IEnumerable<Wait> LoginProcess()
    {
        if (WebAddress.From(LoginPHP_URL) is not { } server)
            yield break;
        if (isLogin || AlredyLogin)
            yield return Wait.NextFrame;

        isLogin = true;
        Status.UpdateDescription("Login...");
        var form = Form;
        var request = Game.Platform.Web.PostForm(server, form);
        do yield return Wait.NextFrame;
        while (!request.IsCompleted);

        Receive();
        var shown = QuotedSecret.Remove(request.Result.Text, Secret);
        var reply = new PanelReply(shown);
        if (reply.Succeeded(LeastFields))
        {
            Succeed(reply, sender: form[0].Value);
            yield return Wait.Seconds(SettleSeconds);
        }
        else
        {
            var said =
                shown == ""
                    ? QuotedSecret.Remove(request.Result.Fault ?? "the reply is empty", Secret)
                    : shown;
            Log.LogWarning("The panel server's reply is not a success: {Reply}", said);
            Status.UpdateDescription(shown);
        }
        isLogin = false;
    }

    private void Succeed(PanelReply reply, string sender)
    {
        AlredyLogin = true;
        Status.UpdateDescription(Accept(reply));
        Store.SetString(StatusLine.SavedUser, KeepMe ? sender : "");
        Status.OnLoginEvent(reply[1], kills: 0, deaths: 0, score: 0);
    }
}
