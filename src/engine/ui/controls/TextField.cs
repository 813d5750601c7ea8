using System.Text;

namespace TwinRuts.Engine.Ui;

/// <summary>A text that the player types once it has been clicked. The hint shows while it is empty.</summary>
public sealed class TextField(Label label, SceneObject? hint = null) : Control
{
    private const double BlinkSeconds = 1;

    private bool justFocused;
    private bool allSelected;

    /// <summary>When the caret last moved: it shows steadily from then, and blinks only once the player stops.</summary>
    private double movedAt;

    /// <summary>Raised when the player changes the text.</summary>
    public event Action? Changed;

    public bool HasFocus { get; private set; }

    public int MaxLength { get; init; } = 200;

    /// <summary>Shown while the whole text is selected. With one, the first click selects it, to be typed over.</summary>
    internal SceneObject? Highlight { get; init; }

    /// <summary>Setting it leaves the caret at its place, so a text can be reformatted while it is typed.</summary>
    public string Text
    {
        get => label.Text;
        set => label.Text = value;
    }

    private int Caret
    {
        get => Math.Min(field, Text.Length);
        set => (field, allSelected, movedAt) = (value, false, Time.RealNow);
    }

    private int LetterBefore
    {
        get
        {
            Rune.DecodeLastFromUtf16(Text.AsSpan(0, Caret), out _, out var length);
            return Caret - length;
        }
    }

    private int LetterAfter
    {
        get
        {
            Rune.DecodeFromUtf16(Text.AsSpan(Caret), out _, out var length);
            return Caret + length;
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        var blinksOn = HasFocus && !allSelected && (Time.RealNow - movedAt) % BlinkSeconds < BlinkSeconds / 2;
        label.Caret = blinksOn ? Caret : null;
        hint?.Active = !HasFocus && Text.Length == 0;
        Highlight?.Active = allSelected;
    }

    internal void ShowFocus(bool hasFocus)
    {
        Caret = Text.Length;
        HasFocus = justFocused = hasFocus;
        allSelected = hasFocus && Highlight is not null;
    }

    internal void Insert(string typed)
    {
        if (allSelected)
            Erase();
        foreach (var letter in typed.EnumerateRunes())
        {
            if (Rune.IsControl(letter) || Text.Length + letter.Utf16SequenceLength > MaxLength)
                continue;
            var at = Caret;
            Text = Text.Insert(at, letter.ToString());
            Caret = at + letter.Utf16SequenceLength;
        }
        Changed?.Invoke();
    }

    internal void Edit(Key key)
    {
        if (key == Key.Left)
            Caret = allSelected ? 0 : LetterBefore;
        else if (key == Key.Right)
            Caret = LetterAfter;
        else if (key == Key.Backspace)
        {
            Erase();
            Changed?.Invoke();
        }
    }

    private protected override void OnPress(Vector2 position)
    {
        if (!justFocused)
            Caret = label.IndexAt(position);
        justFocused = false;
    }

    private void Erase()
    {
        var (from, to) = allSelected ? (0, Text.Length) : (LetterBefore, Caret);
        Text = Text[..from] + Text[to..];
        Caret = from;
    }
}
