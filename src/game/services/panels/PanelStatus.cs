namespace TwinRuts.Game.Services;

/// <summary>Told of a success reply; the panels give its first field as the name and 0 for the rest.</summary>
public delegate void LoginEvent(string name, int kills, int deaths, int score);

/// <summary>The class-wide side of a status class: the label that its panels write to, and its login event.</summary>
public abstract class StatusLine
{
    /// <summary>The key under which the panels remember the sender's name.</summary>
    public const string SavedUser = "UserName";

    public event LoginEvent? OnLogin;

    /// <summary>The status label, once a component of the status class has been set up.</summary>
    internal Label? mDescrip;

    public void UpdateDescription(string t) => mDescrip?.Text = t;

    public void OnLoginEvent(string name, int kills, int deaths, int score) =>
        OnLogin?.Invoke(name, kills, deaths, score);
}

/// <summary>A status class: it lends its label to the server-fed panels that write through <typeparamref name="TSelf"/>.</summary>
public abstract class PanelStatus<TSelf> : Component
    where TSelf : PanelStatus<TSelf>
{
    /// <summary>A scene value that nothing reads.</summary>
    public SceneObject? PlayerInfo;

    /// <summary>Slides the login form in and out.</summary>
    public ClipPlayer? LoginAnim;

    /// <summary>Slides the registration form in and out.</summary>
    public ClipPlayer? RegisterAnim;

    /// <summary>The label that becomes the class's status label.</summary>
    public Label? Description;

    /// <summary>A scene value that nothing reads.</summary>
    public Image? BlackScreen;

    /// <summary>The key under which the panels remember the sender's name.</summary>
    public const string SavedUser = StatusLine.SavedUser;

    /// <summary>The status line that all components of this class share.</summary>
    public static StatusLine Line(RunningGame game) => game.Shared<OwnLine>();

    public void ShowLogin() => Switch("Login_Show", "Register_Hide");

    public void ShowRegister() => Switch("Login_Hide", "Register_Show");

    protected override void OnSetUp()
    {
        Line(Game).mDescrip = Description;
        Line(Game).OnLogin += onLogin;
    }

    protected override void OnDisable() => Line(Game).OnLogin -= onLogin;

    /// <summary>Lets go of the label as its scene ends, or the line would keep the whole scene alive.</summary>
    protected override void OnDestroy()
    {
        if (Line(Game).mDescrip == Description)
            Line(Game).mDescrip = null;
    }

    /// <summary>The class's own handler of the login event, which has no use for it.</summary>
    private void onLogin(string name, int kills, int deaths, int score) { }

    private void Switch(string loginClip, string registerClip)
    {
        LoginAnim?.Play(loginClip);
        RegisterAnim?.Play(registerClip);
        Line(Game).UpdateDescription("");
    }

    private sealed class OwnLine : StatusLine;
}

/// <summary>The status class of the promotion and the multiplayer notice.</summary>
public sealed class mul_panel_login : PanelStatus<mul_panel_login>;

/// <summary>The status class of the contact form.</summary>
public sealed class bl_mesaj_gonder : PanelStatus<bl_mesaj_gonder>;

/// <summary>The status class of the welcome message.</summary>
public sealed class WelcomeStatus : PanelStatus<WelcomeStatus>;

/// <summary>A status class named for the promotion, which no panel writes to.</summary>
public sealed class kendireklamimizlogin : PanelStatus<kendireklamimizlogin>;
