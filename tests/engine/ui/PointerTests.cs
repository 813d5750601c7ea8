/*
 * Checks how pointers and keys reach buttons, a pedal, a text field, a list and a dialog. The
 * constructor builds one screen for each test, with handlers that write into heard: buttons add
 * their name, the pedal adds down and up. A test then acts through the Driver or directly on
 * Input, where pressing a key does not release it, and compares heard with the expected events.
 * The dialog stays hidden until a test switches it on.
 */
using TwinRuts.Content.Art.Ui;

namespace TwinRuts.Tests.Engine.Ui;

public sealed class PointerTests : GameTest
{
    private readonly List<string> heard = [];
    private SceneObject canvas = null!;
    private SceneObject pedal = null!;
    private Dialog dialog = null!;

    public PointerTests() =>
        Driver.Start(scene =>
        {
            canvas = scene.AddCanvas("Screen");
            pedal = canvas.AddGroup("Pedal", At.BottomRight(20, 20, 200, 200));
            var trigger = pedal.Add(new PointerTrigger { Key = Key.Right });
            trigger.Down += _ => heard.Add("down");
            trigger.Up += _ => heard.Add("up");
            AddButton(canvas, "Pause", At.TopRight(20, 20, 200, 90)).WithKey(Key.Escape);
            AddButton(canvas, "Lane", At.BottomLeft(20, 20, 200, 90)).WithKey(Key.Space);
            canvas.AddTextField("Name", "Your name", At.Top(0, 20, 600, 80), maxLength: 5);
            dialog = canvas.AddDialog("Dialog", "PAUSED", 600, 400);
            // Shares Escape with the Pause button behind it, so a test can see which of the two
            // gets the key.
            AddButton(dialog.Body, "Resume", At.Centre(0, 0, 300, 90)).WithKey(Key.Escape);
        });

    private InputState Input => Driver.Game.Input;

    [Fact]
    public void ADialogKeepsPointersAndKeysFromWhatIsBehindIt()
    {
        // Taken while the dialog is still hidden, so that the press afterwards goes to the place
        // where Pause lies behind it.
        var pause = PointOn("Pause");
        dialog.Root.Active = true;

        Driver.PressAt(pause);
        Driver.Tap(Key.Space);
        Driver.Tap(Key.Right);
        Driver.Tap(Key.Escape);

        Assert.Equal(["Resume"], Driver.Buttons);
        Assert.Equal(["Resume"], heard);
    }

    [Fact]
    public void AButtonClicksOnlyWhenReleasedOnItselfAndInteractable()
    {
        var lane = PointOn("Lane");
        // Three ways not to click: letting go away from the button, having all input released
        // while holding it, and pressing it by pointer or key when it is not interactable. The
        // press on Pause at the end shows that input still works.
        Driver.Drag("Lane", new Vector2(500, 0));
        Driver.Hold("Lane");
        Input.ReleaseAll();
        Driver.Frames();
        Driver.Scene.Find("Lane")!.Get<Button>().Interactable = false;
        Driver.PressAt(lane);
        Driver.Tap(Key.Space);

        Driver.Press("Pause");

        Assert.Equal(["Pause"], heard);
    }

    [Fact]
    public void WhatWasPressedGetsItsReleaseOnceTheLastHolderLetsGoEvenIfHidden()
    {
        Driver.Hold("Pedal");
        // The pedal now has two holders, the pointer and the key, yet it goes down once. Releasing
        // the pointer is not enough for up; that comes with the key, even though the canvas is
        // disabled by then.
        Input.PressKey(Key.Right);
        Driver.Press("Lane");
        canvas.Get<Canvas>().Enabled = false;
        Driver.Release("Pedal");
        Driver.Frames();
        Assert.Equal(["down", "Lane"], heard);

        Input.ReleaseKey(Key.Right);
        Driver.Frames();
        Assert.Equal(["down", "Lane", "up"], heard);
    }

    [Fact]
    public void AHeldKeyPressesAPedalThatAppearsButNeitherItNorItsRepeatsClickAButton()
    {
        canvas.Active = false;
        Input.PressKey(Key.Right);
        Input.PressKey(Key.Escape);
        Driver.Frames();

        canvas.Active = true;
        // Pressed again without a release, as a keyboard repeats a held key. Pause must take
        // neither this nor the earlier press for a click.
        Input.PressKey(Key.Escape);
        Driver.Frames(3);

        Assert.Equal(["down"], heard);
    }

    [Fact]
    public void TypingTakesTheKeysUntilItEndsAndKeepsWholeLettersWithinTheLimit()
    {
        // The emoji takes two of the five chars allowed. Backspace must remove it whole, so that
        // two of them leave Şu with no half letter behind.
        Driver.Type("Name", "Şu\n😀lexyz");
        Driver.Tap(Key.Space);
        Driver.Tap(Key.Backspace);
        Driver.Tap(Key.Backspace);
        // Escape ends the typing and is used up by that, so Pause is not clicked. Only then does
        // Space reach Lane.
        Driver.Tap(Key.Escape);
        Assert.Equal("Şu", Driver.Read("Typed"));
        Assert.Empty(heard);

        Driver.Tap(Key.Space);
        Assert.Equal(["Lane"], heard);
    }

    [Fact]
    public void AHandlerThatThrowsIsLoggedWithItsObject()
    {
        canvas
            .AddGroup("Broken", At.Centre(0, 0, 100, 100))
            .MakeButton(() => throw new InvalidOperationException());

        // The exception from the handler comes out of Press as a PlaytestFailure that names the
        // object's path.
        Assert.Contains(
            "Screen/Broken",
            Assert.Throws<PlaytestFailure>(() => Driver.Press("Broken")).Message
        );
    }

    [Fact]
    public void DraggingARowScrollsItsListAsFarAsTheEndAndClicksNothing()
    {
        var window = canvas.AddGroup("List", At.Centre(0, 0, 400, 300));
        var list = window.AddGroup("Content", At.Top(0, 0, 400, 900));
        window.Get<UiRect>().Clips = true;
        window.Add(new ScrollView(list.Get<UiRect>()));
        AddButton(list, "First", At.Top(0, 0, 400, 100));
        AddButton(list, "Last", At.Bottom(0, 0, 400, 100));
        // Last sits at the bottom of the 900 high content, of which the window shows the top 300,
        // so it is clipped at first.
        Assert.False(Driver.CanPress("Last"));

        Driver.Drag("First", new Vector2(50, 2000));
        Driver.Press("Last");

        // The list can travel 900 - 300 = 600, so a drag of 2000 stops there, and the sideways 50
        // is ignored. First is missing from heard because a drag is no click.
        Assert.Equal(0, list.Get<UiRect>().AnchoredPosition.X);
        Assert.Equal(600, list.Get<UiRect>().AnchoredPosition.Y, tolerance: 0.01);
        Assert.Equal(["Last"], heard);
    }

    [Fact]
    public void ADropDownOpensOverLaterWidgetsAndASteppedBarSnaps()
    {
        var quality = canvas.AddDropDown("Quality", ["LOW", "HIGH"], At.Centre(0, 200, 400, 80));
        quality.Changed += () => heard.Add($"quality {quality.Value}");
        // Added later and reaching from 350 below the centre to 150 above it, this panel lies
        // right under the closed box. The opened choices must still be on top for HIGH to be
        // pressed.
        canvas.AddPanel("Cover", At.Centre(0, -100, 600, 500));
        var bar = canvas.AddScrollBar("Bar", At.Left(50, 0, 60, 600), steps: 3);

        Driver.Press("Quality");
        Driver.Press("HIGH");
        Driver.Drag("Bar", new Vector2(0, 130));

        Assert.Equal(["quality 1"], heard);
        Assert.Equal("HIGH", Driver.Read("Chosen"));
        Assert.Equal(1, bar.Value);
    }

    [Fact]
    public void AButtonIsNoLongerHoveredOnceTheMouseHasLeftTheWindow()
    {
        // The pointer is only moved, never pressed. The later -5 lies just left of the window, at
        // a height where Lane still stands.
        Input.MovePointer(InputState.Mouse, PointOn("Lane"));
        Driver.Frames();
        Assert.True(Driver.Game.Ui.IsOverControl);

        Input.MovePointer(InputState.Mouse, new Vector2(-5, 40));
        Driver.Frames();
        Assert.False(Driver.Game.Ui.IsOverControl);
    }

    /// <summary>
    /// The name serves as object name, label and entry in heard.
    /// </summary>
    private Button AddButton(SceneObject parent, string name, Spot spot) =>
        parent.AddButton(name, name, spot, Tone.Blue, () => heard.Add(name));

    /// <summary>
    /// Uses the part left after clipping. The object must be switched on, as Find passes over what
    /// is off.
    /// </summary>
    private Vector2 PointOn(string name) =>
        Driver.Scene.Find(name)!.Get<UiRect>().Placement.VisibleArea.Centre;
}
