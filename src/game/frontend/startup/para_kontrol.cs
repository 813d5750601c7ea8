namespace TwinRuts.Game.Frontend;

/// <summary>
/// The money guard. Earnings stop at the largest integer and nothing is sold on credit, so only a negative
/// balance cannot have come from play.
/// </summary>
public sealed class para_kontrol : Component
{
    /// <summary>Tells the player that the balance was set to 0.</summary>
    public SceneObject WarningPanel = null!;

    /// <summary>Wipes the whole store and starts the menu as for a new player.</summary>
    public void StartAfresh()
    {
        Store.DeleteAll();
        Scenes.Load(SceneIndex.Menu);
    }

    protected override void OnStart()
    {
        if (Store.GetInt(Keys.Money) >= 0)
            return;
        Store.SetInt(Keys.Money, 0);
        WarningPanel.Active = true;
    }
}
