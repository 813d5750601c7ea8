namespace TwinRuts.Engine.Input;

/// <summary>What a key or a pointer did, or that text was typed.</summary>
public enum InputEventKind
{
    KeyDown,
    KeyUp,
    PointerDown,
    PointerMove,
    PointerUp,

    /// <summary>A pointer let go without the player's doing, as when the window loses the focus. It clicks nothing.</summary>
    PointerCancel,
    Text,
}

/// <summary>Something that the player did. Positions are in pixels from the bottom left corner.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Key Key = Key.None,
    int Pointer = 0,
    Vector2 Position = default,
    string Text = ""
);

/// <summary>A pointer that is down: where it is, and how far it has moved in this frame.</summary>
public readonly record struct HeldPointer(int Id, Vector2 Position, Vector2 Motion);
