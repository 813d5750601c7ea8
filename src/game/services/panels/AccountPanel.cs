namespace TwinRuts.Game.Services;

/// <summary>A server-fed panel that asks for its content under the game's account.</summary>
public abstract class AccountPanel : ServerPanel
{
    /// <summary>The account's name.</summary>
    public string m_User = "";

    /// <summary>The account's password, which is sent and never logged or shown.</summary>
    public string m_Password = "";

    protected override KeyValuePair<string, string>[] Form =>
        [new("name", m_User), new("password", m_Password)];

    /// <summary>A server's reply, a success or an error page, may quote the form that it was sent.</summary>
    protected override string Secret => m_Password;
}

/// <summary>A panel that gives up for good, abandoning its request, as soon as it is switched off.</summary>
public abstract class OneVisitPanel : AccountPanel
{
    protected override StatusLine Status => mul_panel_login.Line(Game);

    /// <summary>A removed component runs no routine, so it neither asks nor hears any more.</summary>
    protected override void OnDisable()
    {
        Log.Debug("multi panel kod iptal");
        Owner.Remove(this);
    }
}
