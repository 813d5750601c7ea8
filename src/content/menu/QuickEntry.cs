namespace TwinRuts.Content.Menu;

/// <summary>Lets the player type into a field without clicking it first, and finish with Enter.</summary>
internal sealed class QuickEntry(TextField field, Action finish) : Component
{
    private bool justShown;
    private bool wasTyping;

    protected override void OnEnable() => (justShown, wasTyping) = (true, false);

    protected override void OnFrame()
    {
        if (justShown)
            Game.Ui.Focus(field);
        else if (wasTyping && Input.WasPressed(Key.Enter))
            finish();
        (justShown, wasTyping) = (false, field.HasFocus);
    }
}
