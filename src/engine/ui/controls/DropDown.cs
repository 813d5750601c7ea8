namespace TwinRuts.Engine.Ui;

/// <summary>A button that names the chosen option and opens a list, whose rows call <see cref="Choose"/>.</summary>
public sealed class DropDown(IReadOnlyList<string> options, Label caption, SceneObject list) : Button
{
    /// <summary>Raised when the player chooses another option.</summary>
    public event Action? Changed;

    public int Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, options.Count - 1);
            caption.Text = options[field];
        }
    }

    public void Choose(int option)
    {
        Close();
        if (option == Value)
            return;
        Value = option;
        Changed?.Invoke();
    }

    public void Close() => list.Active = false;

    protected override void OnSetUp()
    {
        caption.Text = options[Value];
        Close();
    }

    protected override void OnDisable() => Close();

    private protected override void OnClick()
    {
        list.Active = true;
        base.OnClick();
    }
}
