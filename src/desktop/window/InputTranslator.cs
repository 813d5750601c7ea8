/*
 * Translates each SDL event into calls on the shared InputState, so that later code sees only
 * keys, pointers, text and wheel turns. Translate first asks IsEcho whether to drop a repeated
 * click, then dispatches on the event's type. Positions are given in pixels with y counted upward
 * from the bottom, for mouse and fingers alike. Between events it remembers the pointer number of
 * each finger that is down and, for each mouse button, when it was last released. Events must
 * therefore arrive once each and in order.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Scancode;

namespace TwinRuts.Desktop.Window;

/// <summary>Turns the events of keyboard, mouse and touch screen into the engine's input.</summary>
internal sealed class InputTranslator(InputState input)
{
    /// <summary>
    /// A window manager that takes a click to focus the window and then passes it on can make a quick click arrive
    /// twice, the second a fraction of a millisecond after the first has ended. No hand clicks again that soon.
    /// </summary>
    private const ulong EchoNanoseconds = 5_000_000;

    /// <summary>
    /// The length of both arrays below, which are indexed by button number. A button numbered 8 or
    /// more skips the echo check.
    /// </summary>
    private const int MouseButtons = 8;

    /// <summary>
    /// Holds a finger from its touch until it lifts, is cancelled or the window loses focus.
    /// </summary>
    private readonly Dictionary<(SDL_TouchID, SDL_FingerID), int> fingers = [];
    private readonly ulong[] releasedAt = new ulong[MouseButtons];
    private readonly bool[] echoing = new bool[MouseButtons];
    /// <summary>
    /// Raised before each use, so the first finger gets the number after the mouse's and no later
    /// finger takes over an earlier one's.
    /// </summary>
    private int lastPointer = InputState.Mouse;

    /// <param name="screen">The size of the picture in pixels.</param>
    /// <param name="density">Pixels in each unit of the mouse's position.</param>
    public void Translate(in SDL_Event happened, Vector2 screen, float density)
    {
        // Call this once per event, because it also records releases and echoes.
        if (IsEcho(happened))
            return;
        switch (happened.Type)
        {
            // A key without a mapping fails the guard and is ignored.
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
            // A finger still on the glass is forgotten too, so its later motion or lift does
            // nothing until it touches anew.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                input.ReleaseAll();
                fingers.Clear();
                break;
        }

        // SDL counts y downward from the top. With density 2 and a picture 1440 pixels high, (100,
        // 50) becomes (200, 1340).
        Vector2 MouseAt(float x, float y) => new(x * density, screen.Y - y * density);
    }

    /// <summary>Whether a mouse button's press, or the release that follows it, repeats a click that has just ended.</summary>
    private bool IsEcho(in SDL_Event happened)
    {
        if (happened.Type is not (SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP))
            return false;
        var (button, at) = (happened.button.button, happened.button.timestamp);
        if (button >= MouseButtons)
            return false;
        // A stored time of 0 means no release yet. After a release at 100 ms, a press at 100.4 ms
        // is an echo, but one at 105 ms is not.
        if (happened.Type == SDL_EVENT_MOUSE_BUTTON_DOWN)
            return echoing[button] = releasedAt[button] != 0 && at - releasedAt[button] < EchoNanoseconds;
        // The release of a dropped press must be dropped too. It leaves releasedAt alone, so the
        // gap is still measured from the genuine release.
        if (echoing[button])
        {
            echoing[button] = false;
            return true;
        }
        releasedAt[button] = at;
        return false;
    }

    /// <summary>
    /// Goes by a key's place on the keyboard, not the letter printed there. The letter range needs
    /// Key.A onward to run in scancode order.
    /// </summary>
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
        // Touch positions are fractions of the window: (0.25, 0.25) on 1280 by 720 becomes (320,
        // 540).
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
