using System.Runtime.InteropServices;

namespace TwinRuts.Engine.Input;

/// <summary>Keys and pointers. The host reports events between frames, and components read the result.</summary>
public sealed class InputState
{
    /// <summary>The pointer number of the mouse. Fingers have other numbers.</summary>
    public const int Mouse = 0;

    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> pressed = [];
    private readonly List<HeldPointer> pointers = [];
    private readonly List<InputEvent> events = [];

    /// <summary>All that happened since the last frame, in order, so that no quick click is lost.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(events);

    public ReadOnlySpan<HeldPointer> Pointers => CollectionsMarshal.AsSpan(pointers);

    public Vector2 MousePosition { get; private set; } = new(-1);

    /// <summary>Notches that the wheel turned away from the player since the last frame.</summary>
    public float Wheel { get; private set; }

    /// <summary>-1 to 1, from A and D or the arrows.</summary>
    public float Horizontal => Axis(Key.A, Key.Left, Key.D, Key.Right);

    /// <summary>-1 to 1, from S and W or the arrows.</summary>
    public float Vertical => Axis(Key.S, Key.Down, Key.W, Key.Up);

    /// <summary>A tap that fell between two frames counts as held for one.</summary>
    public bool IsHeld(Key key) => held.Contains(key) || pressed.Contains(key);

    public bool WasPressed(Key key) => pressed.Contains(key);

    /// <summary>A key that is already down repeats: it gives an event, but no new press.</summary>
    public void PressKey(Key key)
    {
        if (held.Add(key))
            pressed.Add(key);
        events.Add(new InputEvent(InputEventKind.KeyDown, key));
    }

    public void ReleaseKey(Key key)
    {
        if (held.Remove(key))
            events.Add(new InputEvent(InputEventKind.KeyUp, key));
    }

    public void Type(string text) => events.Add(new InputEvent(InputEventKind.Text, Text: text));

    public void TurnWheel(float notches) => Wheel += notches;

    public void PressPointer(int id, Vector2 position)
    {
        if (IndexOf(id) >= 0)
            return;
        pointers.Add(new HeldPointer(id, position, default));
        Record(InputEventKind.PointerDown, id, position);
    }

    public void MovePointer(int id, Vector2 position)
    {
        if (IndexOf(id) is >= 0 and var index)
        {
            var before = pointers[index];
            pointers[index] = new HeldPointer(id, position, before.Motion + position - before.Position);
        }
        Record(InputEventKind.PointerMove, id, position);
    }

    public void ReleasePointer(int id, Vector2 position)
    {
        if (IndexOf(id) is not (>= 0 and var index))
            return;
        pointers.RemoveAt(index);
        Record(InputEventKind.PointerUp, id, position);
    }

    /// <summary>Lets go of a pointer without a click, as when the system takes a touch for a gesture.</summary>
    public void CancelPointer(int id)
    {
        if (IndexOf(id) is not (>= 0 and var index))
            return;
        Record(InputEventKind.PointerCancel, id, pointers[index].Position);
        pointers.RemoveAt(index);
    }

    /// <summary>Lets go of everything, for when the window will not hear of the real releases.</summary>
    public void ReleaseAll()
    {
        foreach (var key in held.ToArray())
            ReleaseKey(key);
        while (pointers.Count > 0)
            CancelPointer(pointers[0].Id);
    }

    internal void EndFrame()
    {
        events.Clear();
        pressed.Clear();
        Wheel = 0;
        for (var i = 0; i < pointers.Count; i++)
            pointers[i] = pointers[i] with { Motion = default };
    }

    private void Record(InputEventKind kind, int id, Vector2 position)
    {
        if (id == Mouse)
            MousePosition = position;
        events.Add(new InputEvent(kind, Pointer: id, Position: position));
    }

    private int IndexOf(int id)
    {
        var index = pointers.Count - 1;
        while (index >= 0 && pointers[index].Id != id)
            index--;
        return index;
    }

    private float Axis(Key less, Key alsoLess, Key more, Key alsoMore) =>
        (IsHeld(more) || IsHeld(alsoMore) ? 1 : 0) - (IsHeld(less) || IsHeld(alsoLess) ? 1 : 0);
}
