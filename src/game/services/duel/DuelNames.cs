namespace TwinRuts.Game.Services;

/// <summary>The marker above a duel truck. It puts the player's name on the HUD, and shows only over the rival.</summary>
public sealed class sase_Takip : Component
{
    /// <summary>The HUD's labels of the player's name and of the rival's.</summary>
    public SceneObject benimisim = null!,
        rakipisim = null!;

    /// <summary>Only the network layer used these: the driver's name, language and last language.</summary>
    public string isim = "",
        dil = "",
        temp_dil = "";

    /// <summary>The marker's material, which only the network layer used.</summary>
    public Material? material;

    protected override void OnStart()
    {
        benimisim = Scene.Find(ObjectNames.DuelPlayerName)!;
        rakipisim = Scene.Find(ObjectNames.DuelRivalName)!;
        benimisim.Get<Label>().Text = Store.GetString(Keys.PlayerName);
        if (Owner.Parent!.Name != ObjectNames.DuelPlayer)
            return;
        foreach (var part in DuelMarker.PartsOf(Owner))
            part.Get<MeshRenderer>().Enabled = false;
    }
}

/// <summary>A label that takes the rival's name for as long as it is empty.</summary>
public class rakipisim : Component
{
    /// <summary>The label that the rival's name comes from.</summary>
    public required Label rakip;

    protected override void OnFrame()
    {
        if (Owner.Get<Label>() is { Text: "" } label)
            label.Text = rakip.Text;
    }
}

/// <summary>The twin of <see cref="rakipisim"/>.</summary>
public sealed class rakipisim2 : rakipisim;
