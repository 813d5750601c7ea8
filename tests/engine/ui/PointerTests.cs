using TwinRuts.Content.Art.Ui;

namespace TwinRuts.Tests.Engine.Ui;

public sealed class PointerTests : IDisposable
{
    private readonly GameDriver driver = new();
    private readonly List<string> heard = [];
    private SceneObject canvas = null!;
    private SceneObject pedal = null!;
    private Dialog dialog = null!;

    public PointerTests() =>
        driver.Start(scene =>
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
            AddButton(dialog.Body, "Resume", At.Centre(0, 0, 300, 90)).WithKey(Key.Escape);
        });

    private InputState Input => driver.Game.Input;

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_dialog_keeps_pointers_and_keys_from_what_is_behind_it()
    {
        var pause = PointOn("Pause");
        dialog.Root.Active = true;

        driver.PressAt(pause);
        driver.Tap(Key.Space);
        driver.Tap(Key.Right);
        driver.Tap(Key.Escape);

        Assert.Equal(["Resume"], driver.Buttons);
        Assert.Equal(["Resume"], heard);
    }

    [Fact]
    public void A_button_clicks_only_when_released_on_itself_and_interactable()
    {
        var lane = PointOn("Lane");
        driver.Drag("Lane", new Vector2(500, 0));
        driver.Hold("Lane");
        Input.ReleaseAll();
        driver.Frames();
        driver.Scene.Find("Lane")!.Get<Button>().Interactable = false;
        driver.PressAt(lane);
        driver.Tap(Key.Space);

        driver.Press("Pause");

        Assert.Equal(["Pause"], heard);
    }

    [Fact]
    public void What_was_pressed_gets_its_release_once_the_last_holder_lets_go_even_if_hidden()
    {
        driver.Hold("Pedal");
        Input.PressKey(Key.Right);
        driver.Press("Lane");
        canvas.Get<Canvas>().Enabled = false;
        driver.Release("Pedal");
        driver.Frames();
        Assert.Equal(["down", "Lane"], heard);

        Input.ReleaseKey(Key.Right);
        driver.Frames();
        Assert.Equal(["down", "Lane", "up"], heard);
    }

    [Fact]
    public void A_held_key_presses_a_pedal_that_appears_but_neither_it_nor_its_repeats_click_a_button()
    {
        canvas.Active = false;
        Input.PressKey(Key.Right);
        Input.PressKey(Key.Escape);
        driver.Frames();

        canvas.Active = true;
        Input.PressKey(Key.Escape);
        driver.Frames(3);

        Assert.Equal(["down"], heard);
    }

    [Fact]
    public void Typing_takes_the_keys_until_it_ends_and_keeps_whole_letters_within_the_limit()
    {
        driver.Type("Name", "Şu\n😀lexyz");
        driver.Tap(Key.Space);
        driver.Tap(Key.Backspace);
        driver.Tap(Key.Backspace);
        driver.Tap(Key.Escape);
        Assert.Equal("Şu", driver.Read("Typed"));
        Assert.Empty(heard);

        driver.Tap(Key.Space);
        Assert.Equal(["Lane"], heard);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_with_its_object()
    {
        canvas
            .AddGroup("Broken", At.Centre(0, 0, 100, 100))
            .MakeButton(() => throw new InvalidOperationException());

        Assert.Contains(
            "Screen/Broken",
            Assert.Throws<PlaytestFailure>(() => driver.Press("Broken")).Message
        );
    }

    [Fact]
    public void Dragging_a_row_scrolls_its_list_as_far_as_the_end_and_clicks_nothing()
    {
        var window = canvas.AddGroup("List", At.Centre(0, 0, 400, 300));
        var list = window.AddGroup("Content", At.Top(0, 0, 400, 900));
        window.Get<UiRect>().Clips = true;
        window.Add(new ScrollView(list.Get<UiRect>()));
        AddButton(list, "First", At.Top(0, 0, 400, 100));
        AddButton(list, "Last", At.Bottom(0, 0, 400, 100));
        Assert.False(driver.CanPress("Last"));

        driver.Drag("First", new Vector2(50, 2000));
        driver.Press("Last");

        Assert.Equal(0, list.Get<UiRect>().AnchoredPosition.X);
        Assert.Equal(600, list.Get<UiRect>().AnchoredPosition.Y, tolerance: 0.01);
        Assert.Equal(["Last"], heard);
    }

    [Fact]
    public void A_drop_down_opens_over_later_widgets_and_a_stepped_bar_snaps()
    {
        var quality = canvas.AddDropDown("Quality", ["LOW", "HIGH"], At.Centre(0, 200, 400, 80));
        quality.Changed += () => heard.Add($"quality {quality.Value}");
        canvas.AddPanel("Cover", At.Centre(0, -100, 600, 500));
        var bar = canvas.AddScrollBar("Bar", At.Left(50, 0, 60, 600), steps: 3);

        driver.Press("Quality");
        driver.Press("HIGH");
        driver.Drag("Bar", new Vector2(0, 130));

        Assert.Equal(["quality 1"], heard);
        Assert.Equal("HIGH", driver.Read("Chosen"));
        Assert.Equal(1, bar.Value);
    }

    [Fact]
    public void AButtonIsNoLongerHoveredOnceTheMouseHasLeftTheWindow()
    {
        Input.MovePointer(InputState.Mouse, PointOn("Lane"));
        driver.Frames();
        Assert.True(driver.Game.Ui.IsOverControl);

        Input.MovePointer(InputState.Mouse, new Vector2(-5, 40));
        driver.Frames();
        Assert.False(driver.Game.Ui.IsOverControl);
    }

    private Button AddButton(SceneObject parent, string name, Spot spot) =>
        parent.AddButton(name, name, spot, Tone.Blue, () => heard.Add(name));

    private Vector2 PointOn(string name) =>
        driver.Scene.Find(name)!.Get<UiRect>().Placement.VisibleArea.Centre;
}
