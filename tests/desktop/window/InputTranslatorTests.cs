/*
 * Sends hand-made SDL events through an InputTranslator and reads the outcome from the InputState
 * it writes to. The helpers Click, Button and Touch fill in the event fields and pass them to
 * Send, which fixes the window at 2000 by 1000 pixels with a density of 2. Tests then look at the
 * pointers still held and at the list of events, which grows in order of arrival. The test class
 * is built anew for every test, so no key or finger carries over.
 */
using SDL;
using TwinRuts.Desktop.Window;
using static SDL.SDL_EventType;

namespace TwinRuts.Tests.Desktop.Window;

public sealed class InputTranslatorTests
{
    private readonly InputState input = new();
    private readonly InputTranslator translator;

    /// <summary>
    /// A field initialiser cannot read another instance field, so the translator is made here,
    /// where input already exists.
    /// </summary>
    public InputTranslatorTests() => translator = new InputTranslator(input);

    [Fact]
    public void MouseAndFingersAreSeparatePointersInPixelsFromTheBottomLeft()
    {
        Click(x: 100, y: 50);
        Touch(SDL_EVENT_FINGER_DOWN, finger: 0, x: 0.25f);
        Touch(SDL_EVENT_FINGER_DOWN, finger: 7, x: 0.5f);
        Touch(SDL_EVENT_FINGER_MOTION, finger: 7, x: 0.75f);
        // Mouse positions are scaled by the density and flipped: (100, 50) becomes (200, 100) from
        // the top, so 900 from the bottom. Finger positions are fractions of the window: 0.25 of
        // 2000 is 500, and 0.75 down from the top of 1000 leaves 250.
        Assert.Equal([new(200, 900), new(500, 250), new Vector2(1500, 250)], HeldPositions());

        Touch(SDL_EVENT_FINGER_UP, finger: 0, x: 0.25f);
        Touch(SDL_EVENT_FINGER_CANCELED, finger: 7, x: 0.75f);
        Assert.Equal([new Vector2(200, 900)], HeldPositions());
        // A cancelled finger must end in its own kind of event, since a PointerUp would count as a
        // click.
        Assert.Equal(InputEventKind.PointerCancel, input.Events[^1].Kind);
    }

    [Theory]
    [InlineData(2, Key.MouseMiddle)]
    [InlineData(3, Key.MouseSecondary)]
    public void TheOtherMouseButtonsAreKeysAndNoPointers(byte button, Key key)
    {
        foreach (var type in (SDL_EventType[])[SDL_EVENT_MOUSE_BUTTON_DOWN, SDL_EVENT_MOUSE_BUTTON_UP])
            Send(
                new SDL_Event
                {
                    button = new() { type = type, button = button },
                }
            );

        Assert.Equal(
            [new(InputEventKind.KeyDown, key), new(InputEventKind.KeyUp, key)],
            input.Events.ToArray()
        );
    }

    [Fact]
    public void LosingTheFocusLetsGoOfEverythingWithoutClicking()
    {
        Send(
            new SDL_Event
            {
                key = new() { type = SDL_EVENT_KEY_DOWN, scancode = SDL_Scancode.SDL_SCANCODE_W },
            }
        );
        Click(x: 100, y: 50);
        Touch(SDL_EVENT_FINGER_DOWN, finger: 1, x: 0.5f);

        Send(new SDL_Event { type = (uint)SDL_EVENT_WINDOW_FOCUS_LOST });

        var events = input.Events.ToArray();
        Assert.Empty(HeldPositions());
        Assert.Contains(new InputEvent(InputEventKind.KeyUp, Key.W), events);
        // Held pointers have to vanish without a PointerUp, or losing the focus would press
        // whatever lies under them.
        Assert.DoesNotContain(events, happened => happened.Kind == InputEventKind.PointerUp);
        // The same finger id must be able to start again, which shows that the translator has
        // forgotten the earlier touch.
        Touch(SDL_EVENT_FINGER_DOWN, finger: 1, x: 0.5f);
        Assert.Single(HeldPositions());
    }

    /// <summary>What a window manager that passes a focusing click on can send: the same click again at once.</summary>
    [Theory]
    [InlineData(1, 0.3, 1)]
    [InlineData(1, 80, 2)]
    [InlineData(3, 0.3, 1)]
    public void AClickRepeatedWithinAMomentOfItsEndCountsOnce(
        byte button,
        double laterMilliseconds,
        int clicks
    )
    {
        // The first click lasts from 1000 to 1000.1 ms, so the second starts exactly
        // laterMilliseconds after that release: 0.3 ms is taken as a repeat, 80 ms as a new click.
        foreach (var start in (double[])[1000, 1000.1 + laterMilliseconds])
        {
            Button(SDL_EVENT_MOUSE_BUTTON_DOWN, button, start);
            Button(SDL_EVENT_MOUSE_BUTTON_UP, button, start + 0.1);
        }
        // This press is never released, hence one more press than releases below; it also shows
        // that dropping a repeat does not block later clicks.
        Button(SDL_EVENT_MOUSE_BUTTON_DOWN, button, 2000);

        // Button 1 gives pointer events and button 3 key events, so both kinds are counted.
        var presses = input
            .Events.ToArray()
            .Count(happened => happened.Kind is InputEventKind.PointerDown or InputEventKind.KeyDown);
        var releases = input
            .Events.ToArray()
            .Count(happened => happened.Kind is InputEventKind.PointerUp or InputEventKind.KeyUp);
        Assert.Equal((clicks + 1, clicks), (presses, releases));
    }

    /// <summary>
    /// SDL timestamps are in nanoseconds, hence the factor of a million.
    /// </summary>
    private void Button(SDL_EventType type, byte button, double atMilliseconds) =>
        Send(
            new SDL_Event
            {
                button = new()
                {
                    type = type,
                    button = button,
                    timestamp = (ulong)(atMilliseconds * 1_000_000),
                },
            }
        );

    private Vector2[] HeldPositions() => [.. input.Pointers.ToArray().Select(pointer => pointer.Position)];

    private void Click(float x, float y) =>
        Send(
            new SDL_Event
            {
                button = new()
                {
                    type = SDL_EVENT_MOUSE_BUTTON_DOWN,
                    button = 1,
                    x = x,
                    y = y,
                },
            }
        );

    private void Touch(SDL_EventType type, int finger, float x) =>
        Send(
            new SDL_Event
            {
                tfinger = new()
                {
                    type = type,
                    fingerID = (SDL_FingerID)finger,
                    x = x,
                    y = 0.75f,
                },
            }
        );

    private void Send(SDL_Event happened) =>
        translator.Translate(happened, new Vector2(2000, 1000), density: 2);
}
