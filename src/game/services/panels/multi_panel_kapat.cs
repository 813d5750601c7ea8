namespace TwinRuts.Game.Services;

/// <summary>The multiplayer notice: it stays up unless the server names the version that the menu stored.</summary>
public sealed class multi_panel_kapat : OneVisitPanel
{
    /// <summary>The version that the server named.</summary>
    public int versiyon;

    /// <summary>The notice panel.</summary>
    public SceneObject panel_multi = null!;

    protected override int LeastFields => 3;

    protected override void OnStart()
    {
        panel_multi.Active = true;
        Login();
    }

    protected override string Accept(PanelReply reply)
    {
        Log.Debug($"Login {reply[1]}");
        Log.Debug($"Versiyon{reply[2]}");
        versiyon = reply.Number(2);
        if (versiyon == Store.GetInt(Keys.NoticeVersion))
            panel_multi.Active = false;
        return reply[1];
    }
}
