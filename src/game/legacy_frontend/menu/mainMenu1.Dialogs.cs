namespace TwinRuts.Game.LegacyFrontend;

// The warning, the notice of a purchase and the question before a profile reset.
public sealed partial class mainMenu1
{
    private const float KeepsakeSeconds = 0.2f;

    /// <summary>The warning. A purchase switches it on where it is; it is seen only once it is moved in.</summary>
    public SceneObject panel_uyari = null!;

    /// <summary>The notice of a purchase, and its background.</summary>
    public SceneObject panel_satin_alindi = null!,
        bg_panel_satin_alindi = null!;

    /// <summary>The question before a reset, and its background.</summary>
    public SceneObject panel_reset_onay = null!,
        bg_panel_reset_onay = null!;

    /// <summary>The warning, the notice or the question is on the screen.</summary>
    public bool uyari_panel,
        satin_alindi,
        reset_onay;

    private Label WarningText =>
        panel_uyari.Child(LegacyMessage.InWarning).Child(LegacyMessage.Text).Get<Label>();

    private Label PurchaseText =>
        panel_satin_alindi.Child(LegacyMessage.InPurchase).Child(LegacyMessage.Text).Get<Label>();

    /// <summary>Closes the warning.</summary>
    public void UyariBack()
    {
        panel_uyari.Active = false;
        MoveWarningOut();
    }

    /// <summary>Closes the notice of a purchase.</summary>
    public void SatinalindiBack() => ShowPurchase(false);

    /// <summary>Asks whether to wipe the profile. What it does itself is not undone by a no.</summary>
    public void reset_profile()
    {
        Store.SetInt(Keys.KeepMaterials, 1);
        silinmicek?.Destroy(KeepsakeSeconds);
        ShowResetQuestion(true);
    }

    /// <summary>Wipes the store, and starts again as on the first day.</summary>
    public void Resetonay()
    {
        Store.DeleteAll();
        ShowResetQuestion(false);
        Scenes.Reload();
    }

    /// <summary>Cancels the reset.</summary>
    public void OnayBack() => ShowResetQuestion(false);

    private void Warn(string text)
    {
        panel_uyari.Active = uyari_panel = true;
        MoveTo(inside, panel_uyari);
        WarningText.Text = text;
    }

    private void MoveWarningOut()
    {
        MoveTo(outSide, panel_uyari);
        uyari_panel = false;
    }

    private void ShowPurchase(bool on)
    {
        panel_satin_alindi.Active = satin_alindi = on;
        MoveTo(on ? inside : outSide, bg_panel_satin_alindi, panel_satin_alindi);
    }

    private void ShowResetQuestion(bool on)
    {
        panel_reset_onay.Active = reset_onay = on;
        MoveTo(on ? inside : outSide, bg_panel_reset_onay, panel_reset_onay);
    }

    private void ShowDialogBackgrounds()
    {
        bg_panel_satin_alindi.Active = satin_alindi;
        bg_panel_reset_onay.Active |= reset_onay;
    }
}
