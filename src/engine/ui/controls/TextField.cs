using System.Text;

namespace TwinRuts.Engine.Ui;

/// <summary>A text that the player types once it has been clicked. The hint shows while it is empty.</summary>
public sealed class TextField(Label label, SceneObject? hint = null) : Control
{
    private const double BlinkSeconds = 1;

    private bool focused;

    /// <summary>Raised when the player changes the text.</summary>
    public event Action? Changed;

    public int MaxLength { get; init; } = 200;

    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        label.ShowsCaret = focused && Time.RealNow % BlinkSeconds < BlinkSeconds / 2;
        hint?.Active = !focused && Text.Length == 0;
    }

    internal void ShowFocus(bool hasFocus) => focused = hasFocus;

    internal void Append(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (!Rune.IsControl(letter) && Text.Length + letter.Utf16SequenceLength <= MaxLength)
                Text += letter;
        }
        Changed?.Invoke();
    }

    internal void Erase()
    {
        Rune.DecodeLastFromUtf16(Text, out _, out var length);
        Text = Text[..^length];
        Changed?.Invoke();
    }
}
