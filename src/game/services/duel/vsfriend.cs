namespace TwinRuts.Game.Services;

/// <summary>
/// A row for a friend's room, or the button that joins it. The label on its parent holds the room's name for a
/// row, and the password for the button.
/// </summary>
public sealed class vsfriend : Component
{
    /// <summary>The panel that asks for the room's password.</summary>
    public SceneObject passwordPanel = null!;

    /// <summary>The room to join.</summary>
    public string name = "",
        password = "";

    /// <summary>Carries the <see cref="networkManager"/>.</summary>
    public SceneObject networkMan = null!;

    /// <summary>The join button, which has a <see cref="vsfriend"/> of its own.</summary>
    public SceneObject Buttton = null!;

    private string ParentText => Owner.Parent!.Get<Label>().Text;

    /// <summary>Chooses this row's room, unless the row is empty.</summary>
    public void tikla()
    {
        if (Owner.Get<Label>().Text.Length == 0)
            return;
        passwordPanel.Active = true;
        Buttton.Get<vsfriend>().name = ParentText;
    }

    /// <summary>Closes the password panel.</summary>
    public void kapat() => passwordPanel.Active = false;

    /// <summary>Asks the lobby for the room.</summary>
    public void giris()
    {
        Buttton.Get<vsfriend>().password = ParentText;
        var lobby = networkMan.Get<networkManager>();
        (lobby.roomName2, lobby.password2) = (name, password);
        lobby.vsJoinOrCreate();
    }
}
