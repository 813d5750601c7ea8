using TwinRuts.Game.Services;

namespace TwinRuts.Content.Services;

/// <summary>Where one server-fed panel posts its form, as the installation's settings give it.</summary>
internal sealed class PanelSettings(Scene scene, string panelName)
{
    public string Address => Setting("URL");

    /// <summary>Gives a panel its address and account.</summary>
    public T Connect<T>(T panel)
        where T : AccountPanel
    {
        (panel.LoginPHP_URL, panel.m_User, panel.m_Password) = (
            Address,
            Setting("USER"),
            Setting("PASSWORD")
        );
        return panel;
    }

    private string Setting(string name) => scene.Game.Platform.Setting($"TWINRUTS_{panelName}_{name}") ?? "";
}
