namespace TwinRuts.Game.Frontend;

// The player's name and picture, entered once.
public sealed partial class Mainmenu
{
    /// <summary>The profile panel, and its second step, where a picture is chosen.</summary>
    public SceneObject kayit_panel = null!,
        fotolar = null!;

    /// <summary>Where the name is typed.</summary>
    public TextField oyuncu_adi = null!;

    /// <summary>The picture chosen but not yet saved.</summary>
    public int temp_foto;

    /// <summary>Saves the name and goes on to the pictures.</summary>
    public void kayit()
    {
        Store.SetString(Keys.PlayerName, oyuncu_adi.Text);
        Show(fotolar);
    }

    /// <summary>Notes which picture a button stands for.</summary>
    public void foto_sec(int picture) => temp_foto = picture;

    /// <summary>Saves the picture, which completes the profile.</summary>
    public void foto_kayit()
    {
        Store.SetInt(Keys.Portrait, temp_foto);
        Hide(kayit_panel);
        Store.SetInt(MenuKeys.ProfileEntered, 1);
    }

    private void AskForProfile()
    {
        if (Store.GetInt(MenuKeys.ProfileEntered) != 1)
            Show(kayit_panel);
    }
}
