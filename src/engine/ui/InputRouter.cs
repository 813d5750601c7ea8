/*
 * Handles the frame's events in order, then gives idle keys a late chance to press, updates the
 * hovered control and passes on the wheel. A pressed pointer or key is tied to its control in a
 * dictionary until it is released, so later events reach that control wherever the pointer has
 * gone. Hits are looked up in the layout, which has to be refreshed first because controls may
 * have moved or gone.
 */
namespace TwinRuts.Engine.Ui;

/// <summary>Turns the frame's pointer, key and text events into presses, drags and releases of controls.</summary>
internal sealed class InputRouter(InputState input, UiLayout layout)
{
    /// <summary>Pixels that a pointer travels on a button before the scroll view around it takes over.</summary>
    private const float DragThreshold = 14;

    private readonly Dictionary<int, (Control Control, Vector2 From)> pointers = [];
    private readonly Dictionary<Key, Control> keys = [];

    /// <summary>Keys that are down and have pressed nothing yet: a pedal that appears under one goes down.</summary>
    private readonly List<Key> idleKeys = [];

    private TextField? typing;

    public Control? Hovered { get; private set; }

    public TextField? Typing
    {
        get => typing is { IsLive: true } ? typing : null;
        set
        {
            // Compares the stored field, not the getter's result, so that setting null still takes
            // the focus off a field that is no longer live.
            if (value == typing)
                return;
            typing?.ShowFocus(false);
            typing = value;
            typing?.ShowFocus(true);
        }
    }

    public void HandleEvents()
    {
        foreach (var happening in input.Events)
            Handle(happening);
        if (typing is { IsLive: false })
            Typing = null;
        // With no idle key, nothing hovered and the mouse left of the screen, the layout need not
        // be rebuilt.
        if (idleKeys.Count == 0 && Hovered is null && input.MousePosition.X < 0)
            return;

        layout.Refresh();
        // Runs backwards because RemoveAt shifts the keys after the removed one.
        for (var i = idleKeys.Count - 1; i >= 0; i--)
        {
            if (Typing is null && TryPress(idleKeys[i], late: true))
                idleKeys.RemoveAt(i);
        }
        Hover(layout.ControlAt(input.MousePosition));
        if (input.Wheel != 0)
            UiLayout.Nearest<ScrollView>(Hovered?.Owner)?.TurnWheel(input.Wheel);
    }

    private void Handle(in InputEvent happening)
    {
        switch (happening.Kind)
        {
            case InputEventKind.PointerDown:
                PointerDown(happening.Pointer, happening.Position);
                break;
            case InputEventKind.PointerMove:
                PointerMove(happening.Pointer, happening.Position);
                break;
            case InputEventKind.PointerUp or InputEventKind.PointerCancel:
                PointerUp(happening.Pointer, happening.Position, happening.Kind == InputEventKind.PointerUp);
                break;
            case InputEventKind.KeyDown:
                KeyDown(happening.Key);
                break;
            case InputEventKind.KeyUp:
                idleKeys.Remove(happening.Key);
                // Releases the control that the key pressed, even if another now names that key. A
                // key's release is never passed on as a click.
                if (keys.Remove(happening.Key, out var control))
                    control.Release(control.Centre, clicked: false);
                break;
            case InputEventKind.Text:
                Typing?.Insert(happening.Text);
                break;
        }
    }

    private void PointerDown(int pointer, Vector2 position)
    {
        layout.Refresh();
        var control = layout.ControlAt(position) is { Interactable: true } hit ? hit : null;
        // A press on anything but an interactable text field ends typing.
        Typing = control as TextField;
        if (control is not null)
            Capture(pointer, control, position);
    }

    private void Capture(int pointer, Control control, Vector2 position)
    {
        pointers[pointer] = (control, position);
        control.Press(position);
    }

    private void PointerMove(int pointer, Vector2 position)
    {
        if (!pointers.TryGetValue(pointer, out var held))
            return;
        // Distance counts from where the press began, not from the last move: 14 pixels away the
        // button keeps the pointer, at 15 the scroll view takes it and the button is released
        // without a click.
        if (
            held.Control is Button
            && Vector2.Distance(held.From, position) > DragThreshold
            && UiLayout.Nearest<ScrollView>(held.Control.Owner) is { } view
        )
        {
            held.Control.Release(position, clicked: false);
            Capture(pointer, view, position);
        }
        else
            held.Control.Move(position);
    }

    private void PointerUp(int pointer, Vector2 position, bool mayClick)
    {
        if (!pointers.Remove(pointer, out var held))
            return;
        layout.Refresh();
        // A click needs the release to land on the control that was pressed; a cancelled pointer
        // never clicks.
        held.Control.Release(position, mayClick && layout.ControlAt(position) == held.Control);
    }

    private void KeyDown(Key key)
    {
        // Held keys repeat. Repeats still edit a text field, but neither press a control again nor
        // enter the idle list twice.
        var isRepeat = keys.ContainsKey(key) || idleKeys.Contains(key);
        if (Typing is { } field)
        {
            if (key is Key.Enter or Key.Escape or Key.Tab)
                Typing = null;
            else
                field.Edit(key);
        }
        else if (!isRepeat)
        {
            layout.Refresh();
            if (TryPress(key, late: false))
                return;
        }
        // Keys used for typing are listed too, so one still held when typing ends can press a
        // trigger late.
        if (!isRepeat)
            idleKeys.Add(key);
    }

    /// <summary>Presses the topmost control that names the key and is not covered.</summary>
    private bool TryPress(Key key, bool late)
    {
        var elements = layout.Elements;
        // Elements run from back to front, so the search starts at the end to find the topmost.
        // Key.None never matches.
        for (var i = elements.Length - 1; i >= 0 && key != Key.None; i--)
        {
            if (
                elements[i].Element is not Control { Interactable: true } control
                || control.Key != key
                || (late && control is not PointerTrigger)
                || layout.PointOn(control, elements[i].Placement) is not { } point
            )
                continue;
            keys[key] = control;
            control.PressByKey(point);
            return true;
        }
        return false;
    }

    private void Hover(Control? control)
    {
        // Clearing before setting leaves the flag true when the control is unchanged.
        Hovered?.IsHovered = false;
        Hovered = control;
        Hovered?.IsHovered = true;
    }
}
