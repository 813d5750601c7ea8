namespace TwinRuts.Game.Shared;

/// <summary>The places of the children of a duel's emoji picker.</summary>
public static class EmojiPickerParts
{
    /// <summary>The button that opens the tray.</summary>
    public const int Opener = 0;

    public const int Tray = 1;

    /// <summary>Holds one bubble for each emoji, in the order of the tray.</summary>
    public const int Bubbles = 2;
}
