/*
 * Supplies the moves from which TakeStep picks: a stretch of driving, or one of the weighted
 * gestures. A gesture draws its choices from the seeded random source, notes them for the failure
 * report and acts on the game's input, window or clock, mostly followed by a frame in which the
 * game can react. Gestures at a control go through Aim, which weighs what is within reach by
 * Appeal and remembers each choice in presses. Fingers and keys may stay down from one gesture to
 * the next. The number and order of random draws decide what a seed replays, so changing either
 * changes every later step.
 */
namespace TwinRuts.Playtest;

// What the monkey does with its hands, and to the window.
public sealed partial class Monkey
{
    private const int Fingers = 3;

    /// <summary>
    /// Enum.GetValues sorts by number, so the slice leaves out the lowest value.
    /// </summary>
    private static readonly Key[] AllKeys = Enum.GetValues<Key>()[1..];
    /// <summary>
    /// W is listed twice to double its share of the picks.
    /// </summary>
    private static readonly Key[] UsualKeys =
    [
        Key.Escape,
        Key.Enter,
        Key.Space,
        Key.Left,
        Key.Right,
        Key.W,
        Key.W,
        Key.S,
        Key.A,
        Key.D,
    ];
    /// <summary>
    /// The rates listed twice, 20 and 30, come up twice as often as the others.
    /// </summary>
    private static readonly float[] FrameRates = [10, 15, 20, 20, 30, 30, 47, 60];

    /// <summary>
    /// FindWayHome sets the first size before it searches, so the first entry must be one at which
    /// the menus can be used.
    /// </summary>
    private static readonly Vector2[] ScreenSizes =
    [
        new(1280, 720),
        new(1920, 1080),
        new(1024, 768),
        new(2560, 1080),
        new(320, 180),
        new(320, 1400),
        new(3000, 180),
    ];

    private static readonly string[] Texts =
    [
        "Mira",
        " ",
        "0",
        "-1",
        "1e39",
        "NaN",
        "ğüşİı",
        "🚚🚚",
        "\ud83d",
        "\0\t\n",
        "{0} \"<b>\\",
        "a@b.c",
        new('W', 300),
    ];

    /// <summary>
    /// How often this monkey has aimed at each control path, kept across launches. Appeal divides
    /// by the root of one more than this: an ordinary button weighs 1 at first and 0.5 after three
    /// presses.
    /// </summary>
    private readonly Dictionary<string, int> presses = [];

    /// <summary>
    /// The weights are relative, not percentages: they add up to 103.5, so Tap gets about 58 in
    /// 100. The list is built on first use, as a field initialiser could not refer to instance
    /// methods.
    /// </summary>
    private (float Weight, Action Make)[] Gestures =>
        field ??= [
            (60, Tap),
            (5, TapTwiceInOneFrame),
            (6, PutFingerDown),
            (6, LiftFinger),
            (3, Drag),
            (2, TapAnywhere),
            (6, TapKey),
            (2, HoldKey),
            (3, Type),
            (1, TurnWheel),
            (2, Look),
            (1, Resize),
            (1, Minimise),
            (2, LoseFocus),
            (2, ChangeFrameRate),
            (1, Stall),
            (0.5f, MoveWallClock),
        ];

    private int AnyFinger => random.Range(InputState.Mouse, Fingers);

    /// <summary>
    /// Reaches a tenth of the screen beyond each edge: at a width of 1280, x runs from -128 to
    /// 1408.
    /// </summary>
    private Vector2 AnyPoint =>
        Game.ScreenSize * new Vector2(random.Range(-0.1f, 1.1f), random.Range(-0.1f, 1.1f));

    /// <summary>The point of a control, most likely one that has seldom been pressed; any point if none appeals.</summary>
    private Vector2 Aim(string gesture)
    {
        var reachable = Game.Ui.ReachableControls();
        // The summed appeal is used as a chance. A lone Pause button, at 0.03, is therefore aimed
        // at about 3 times in 100, and a random point is taken otherwise. With nothing in reach
        // the sum is 0, which keeps an empty list from Choose, whose fallback is the last element.
        if (!random.Chance(reachable.Sum(choice => Appeal(choice.Control))))
            return AnyPoint;
        var (control, point) = Choose(reachable, choice => Appeal(choice.Control));
        var path = control.Owner.Path;
        // Counted when aimed at, before any input is sent, so holds, drags and wheel turns count
        // as presses too.
        presses[path] = presses.GetValueOrDefault(path) + 1;
        coverage.CountPress(path);
        Note($"{gesture} {path}");
        return point;
    }

    /// <summary>Left alone, a monkey would close every screen and quit every race long before its end.</summary>
    private float Appeal(Control control) =>
        control.Owner.Name switch
        {
            "Play" or "Start" or "Resume" or "Pay" or "Garage" or "Buy" or "Upgrade" => 3,
            "Race" or "Battle" or "Missions" => 1,
            "Pause" or "Quit" => 0.03f,
            "Menu" or "Restart" => Game.Scene.BuildIndex < 0 ? 0.02f : 0.3f,
            _ => (control.Key == Key.Escape ? 0.4f : 1)
                / MathF.Sqrt(1 + presses.GetValueOrDefault(control.Owner.Path)),
        };

    /// <summary>A stretch with the gas down, as a reckless player drives, or of standing about.</summary>
    private void Drive()
    {
        Note("drive");
        var pedal = random.Chance(0.9f) ? Key.Right : Key.Left;
        Game.Input.PressKey(pedal);
        // IsDriving is asked before each beat, so the stretch ends early when an overlay appears
        // or the brake goes out of reach.
        for (var beats = random.Range(1, 8); beats > 0 && IsDriving; beats--)
        {
            if (random.Chance(0.2f))
                driver.Tap(Key.Space);
            // The maps are kind to a truck that only holds the gas, and crashes are wanted.
            else if (random.Chance(0.02f))
                driver.Toss(random.Range(8f, 18f));
            Wait(random.Range(0.3f, pedal == Key.Right ? 2 : 0.6f));
        }
        // The brake is always let go, but the gas stays down half the time, so that the truck
        // drives on under the gestures that follow.
        if (pedal == Key.Left || random.Chance(0.5f))
            Game.Input.ReleaseKey(pedal);
    }

    private void Tap()
    {
        Click(Aim("tap"));
        driver.Frames();
    }

    private void TapTwiceInOneFrame()
    {
        var first = Aim("tap");
        // Half the time the same point is hit twice, otherwise a second target is aimed at. Both
        // clicks land before the single frame below.
        var second = random.Chance(0.5f) ? first : Aim("and at once");
        Note("(twice)");
        Click(first);
        Click(second);
        driver.Frames();
    }

    private void TapAnywhere()
    {
        Note("tap anywhere");
        Click(AnyPoint);
        driver.Frames();
    }

    private void Click(Vector2 point)
    {
        var finger = AnyFinger;
        // The finger may still be down from an earlier hold, so it is cancelled before it presses
        // again.
        Game.Input.CancelPointer(finger);
        Game.Input.PressPointer(finger, point);
        Game.Input.ReleasePointer(finger, point);
    }

    private void PutFingerDown()
    {
        // The finger stays down until it is lifted, reused by a click or drag, or let go by
        // ReleaseAll.
        Game.Input.PressPointer(AnyFinger, Aim("hold"));
        driver.Frames();
    }

    private void LiftFinger()
    {
        Note("lift a finger");
        // Lifts the first pointer that is down, where it is now. With none down, only a frame
        // passes.
        if (Game.Input.Pointers is [var (finger, point, _), ..])
            Game.Input.ReleasePointer(finger, point);
        driver.Frames();
    }

    private void Drag()
    {
        var (finger, from, to, moves) = (AnyFinger, Aim("drag"), AnyPoint, random.Range(1, 8));
        Game.Input.PressPointer(finger, from);
        for (var move = 1; move <= moves; move++)
        {
            // Counting from 1 makes the last move end exactly on the target: four moves reach 25,
            // 50, 75 and 100 percent of the way, one frame each.
            Game.Input.MovePointer(finger, Vector2.Lerp(from, to, (float)move / moves));
            driver.Frames();
        }
        Game.Input.ReleasePointer(finger, to);
    }

    private Key AnyKey(string gesture)
    {
        var key = random.Pick(random.Chance(0.7f) ? UsualKeys : AllKeys);
        Note($"{gesture} key {key}");
        return key;
    }

    private void TapKey() => driver.Tap(AnyKey("tap"));

    private void HoldKey()
    {
        // Nothing here releases the key, so it stays down into later steps.
        Game.Input.PressKey(AnyKey("hold"));
        driver.Frames();
    }

    private void Type()
    {
        // Pressing a field first gives the text somewhere to go. Without one the text is typed all
        // the same, to test a screen that expects none.
        if (driver.Controls.FindAll(control => control is TextField) is { Count: > 0 } fields)
            driver.Press(random.Pick(fields));
        Note("type");
        Game.Input.Type(random.Pick(Texts));
        // Zero and negative draws erase nothing, so at least half the time the text stays whole.
        for (var erased = random.Range(-3, 4); erased > 0; erased--)
            driver.Tap(Key.Backspace);
        driver.Frames();
        // Painting while the field is still being edited puts the odd text through the drawing
        // code.
        if (Game.Ui.IsTyping)
            Look();
    }

    /// <summary>Paints the interface, which a game without a window otherwise never does.</summary>
    private void Look() => Game.Ui.Draw();

    private void TurnWheel()
    {
        // The pointer is moved first, so that the wheel turns over the chosen control.
        Game.Input.MovePointer(InputState.Mouse, Aim("wheel over"));
        Game.Input.TurnWheel(random.Range(-20f, 20f));
        driver.Frames();
    }

    private void Resize()
    {
        Game.ScreenSize = random.Pick(ScreenSizes);
        Note($"resize to {Game.ScreenSize}");
        driver.Frames();
    }

    private void Minimise()
    {
        Note("minimise");
        // Held keys and fingers are let go before the window goes, and a few frames run in the
        // background.
        Game.Input.ReleaseAll();
        Game.InBackground = true;
        driver.Frames(random.Range(1, 4));
        Game.InBackground = false;
    }

    private void LoseFocus()
    {
        Note("lose focus");
        Game.Input.ReleaseAll();
        driver.Frames();
    }

    private void ChangeFrameRate()
    {
        driver.FramesPerSecond = random.Pick(FrameRates);
        Note($"{driver.FramesPerSecond} fps");
    }

    /// <summary>One frame of no length, or of several seconds. Neither counts as time played.</summary>
    private void Stall()
    {
        var seconds = random.Chance(0.5f) ? 0 : random.Range(1f, 30f);
        Note($"a frame of {seconds:0} s");
        // Advances the game directly, not through the driver. The ordinary frame after it lets the
        // FrameEnded checks see the outcome.
        Game.Advance(seconds);
        driver.Frames();
    }

    private void MoveWallClock()
    {
        // The clock may go back half a day or ahead by more than two, so the date can repeat or
        // skip. Game time is untouched.
        var hours = random.Range(-12, 60);
        Note($"wall clock {hours:+0;-0} h");
        driver.Platform.Clock.Advance(TimeSpan.FromHours(hours));
    }
}
