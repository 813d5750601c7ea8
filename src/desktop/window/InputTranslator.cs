using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace TwinRuts.Desktop.Window;

/// <summary>Turns the events of keyboard, mouse and touch screen into the engine's input.</summary>
internal sealed class InputTranslator(InputState input)
{
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];
    private int lastPointer = InputState.Mouse;

    /// <param name="screen">The size of the picture in pixels.</param>
    /// <param name="density">Pixels in each unit of the mouse's position.</param>
    public void Translate(in SDL_Event happened, Vector2 screen, float density)
    {
        switch (happened.Type)
        {
            case SDL_EVENT_KEY_DOWN when KeyAt(happened.key.scancode) is not Key.None and var key:
                input.PressKey(key);
                break;
            case SDL_EVENT_KEY_UP:
                input.ReleaseKey(KeyAt(happened.key.scancode));
                break;
            case SDL_EVENT_TEXT_INPUT:
                input.Type(happened.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                input.MovePointer(InputState.Mouse, MouseAt(happened.motion.x, happened.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PressPointer(InputState.Mouse, MouseAt(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.ReleasePointer(InputState.Mouse, MouseAt(happened.button.x, happened.button.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN when KeyOf(happened.button.Button) is { } pressed:
                input.PressKey(pressed);
                break;
            case SDL_EVENT_MOUSE_BUTTON_UP when KeyOf(happened.button.Button) is { } released:
                input.ReleaseKey(released);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                input.TurnWheel(happened.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN
            or SDL_EVENT_FINGER_MOTION
            or SDL_EVENT_FINGER_UP
            or SDL_EVENT_FINGER_CANCELED:
                TranslateFinger(happened.tfinger, screen);
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                input.ReleaseAll();
                fingers.Clear();
                break;
        }

        Vector2 MouseAt(float x, float y) => new(x * density, screen.Y - y * density);
    }

    private static Key KeyAt(SDL_Scancode place) =>
        place switch
        {
            >= SDL_SCANCODE_A and <= SDL_SCANCODE_Z => Key.A + (place - SDL_SCANCODE_A),
            SDL_SCANCODE_LEFT => Key.Left,
            SDL_SCANCODE_RIGHT => Key.Right,
            SDL_SCANCODE_UP => Key.Up,
            SDL_SCANCODE_DOWN => Key.Down,
            SDL_SCANCODE_SPACE => Key.Space,
            SDL_SCANCODE_RETURN or SDL_SCANCODE_KP_ENTER => Key.Enter,
            SDL_SCANCODE_ESCAPE => Key.Escape,
            SDL_SCANCODE_BACKSPACE => Key.Backspace,
            SDL_SCANCODE_TAB => Key.Tab,
            _ => Key.None,
        };

    private void TranslateFinger(in SDL_TouchFingerEvent touch, Vector2 screen)
    {
        var finger = (touch.touchID, touch.fingerID);
        var position = new Vector2(touch.x, 1 - touch.y) * screen;
        if (touch.type == SDL_EVENT_FINGER_DOWN && fingers.TryAdd(finger, ++lastPointer))
            input.PressPointer(lastPointer, position);
        else if (touch.type == SDL_EVENT_FINGER_MOTION && fingers.TryGetValue(finger, out var moved))
            input.MovePointer(moved, position);
        else if (touch.type == SDL_EVENT_FINGER_UP && fingers.Remove(finger, out var lifted))
            input.ReleasePointer(lifted, position);
        else if (touch.type == SDL_EVENT_FINGER_CANCELED && fingers.Remove(finger, out var lost))
            input.CancelPointer(lost);
    }

    /// <summary>Only the left button is a pointer; the others count as keys.</summary>
    private static Key? KeyOf(SDLButton button) =>
        button switch
        {
            SDLButton.SDL_BUTTON_RIGHT => Key.MouseSecondary,
            SDLButton.SDL_BUTTON_MIDDLE => Key.MouseMiddle,
            _ => null,
        };
}
