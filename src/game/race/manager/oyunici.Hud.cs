namespace TwinRuts.Game.Race;

// The counters that the manager itself keeps up to date.
public sealed partial class oyunici
{
    private const float LowFuel = 20;

    /// <summary>The distance in whole metres. Rewards and goals read it back from here.</summary>
    public Label mesafe = null!;

    /// <summary>The points.</summary>
    public Label Puan_yazi = null!;

    /// <summary>The record of this map; it and its parent show in a free run only.</summary>
    public Label rekor_text = null!;

    /// <summary>The gem counter; its second child carries the count.</summary>
    public SceneObject toplanan_particle = null!;

    /// <summary>The low-fuel icon.</summary>
    public SceneObject fuel_image = null!;

    /// <summary>The point from which the distance is measured.</summary>
    public Vector3 ilk_pos;

    private string? recordKey;

    public Label GemCount => toplanan_particle.Child(BalancePill.Amount).Get<Label>();

    private bool EndPanelIsUp =>
        kaybettin_panel.Active
        || kaybettin_panel_battle.Active
        || kaybettin_panel_vs.Active
        || gecis_benzin.Active
        || gecis_oldun.Active;

    private void ResetHud()
    {
        mesafe.Number = GemCount.Number = 0;
        if (!Store.IsOnlineDuel)
            hud.HideForIntro();
    }

    private void ShowLowFuel() => fuel_image.Active = !EndPanelIsUp && truck.Benzin < LowFuel;

    private void ShowRun()
    {
        mesafe.Number = (int)(Chassis.Position.X - ilk_pos.X);
        Puan_yazi.Number = puan;
        if (Oyun_modu != GameMode.FreeRun)
            rekor_text.Owner.Active = rekor_text.Owner.Parent!.Active = false;
        else if (Scene_val is >= SceneIndex.Village and <= SceneIndex.Sweethome)
            KeepRecord();
    }

    private void KeepRecord()
    {
        recordKey ??= Keys.Record(Scene_val);
        if (Chassis.Position.X > Store.GetInt(recordKey))
            Store.SetInt(recordKey, (int)Chassis.Position.X);
        var record = Store.GetInt(recordKey);
        ShowMetres(rekor_text, record);
        ShowMetres(best_end, record);
    }

    private static void ShowMetres(Label label, int metres) => label.SetNumber(metres, suffix: "M");
}
