namespace TwinRuts.Game.Services;

/// <summary>The emoji picker. Its children are the button that opens it, the open tray, and the holder of the emojis.</summary>
public sealed class emoji : Component
{
    internal const float ShownSeconds = 6;

    /// <summary>The emoji on show, counted from 1; 0 for none.</summary>
    public int temp_emoji;

    /// <summary>Another emoji may be shown.</summary>
    private bool bek = true;

    private SceneObject Opener => Owner.Child(EmojiPickerParts.Opener);
    private SceneObject Tray => Owner.Child(EmojiPickerParts.Tray);
    private SceneObject Shown => Owner.Child(EmojiPickerParts.Bubbles).Child(temp_emoji - 1);

    /// <summary>Opens the tray; or closes it, showing emoji <paramref name="i"/> unless that is 0.</summary>
    public void acgonder(int i)
    {
        if (!bek)
            return;
        var opening = Opener.Active;
        (Opener.Active, Tray.Active) = (!opening, opening);
        if (opening || i == 0)
            return;
        temp_emoji = i;
        Shown.Active = true;
        After(ShownSeconds, bekle);
        bek = false;
    }

    /// <summary>Takes the emoji down.</summary>
    private void bekle()
    {
        Shown.Active = false;
        (bek, temp_emoji) = (true, 0);
    }
}

/// <summary>An emoji: hides itself six seconds after it is shown.</summary>
public sealed class emoji_kapali() : SelfHiding(emoji.ShownSeconds);
