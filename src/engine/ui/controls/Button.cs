namespace TwinRuts.Engine.Ui;

/// <summary>Clicks when a pointer is pressed and released on it, or when its key goes down.</summary>
public class Button : Control
{
    public Button() => ShowsState = true;

    public event Action? Clicked;

    private protected override void OnClick() => Clicked?.Invoke();
}
