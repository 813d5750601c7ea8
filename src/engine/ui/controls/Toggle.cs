namespace TwinRuts.Engine.Ui;

/// <summary>A button that is on or off, and shows its mark while on.</summary>
public sealed class Toggle(SceneObject? mark = null) : Button
{
    public bool IsOn
    {
        get;
        set
        {
            field = value;
            mark?.Active = value;
        }
    }

    protected override void OnSetUp() => mark?.Active = IsOn;

    private protected override void OnClick()
    {
        IsOn = !IsOn;
        base.OnClick();
    }
}
