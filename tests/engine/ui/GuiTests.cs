/*
 * Types into a text field on a GuiPanel that feeds the field's result back in as its text, and
 * checks that typing first replaces the old text and then edits at the caret.
 */
namespace TwinRuts.Tests.Engine.Ui;

public sealed class GuiTests
{
    [Fact]
    public void ATextFieldIsTypedOverAndThenEditedAtItsCaret()
    {
        var panel = new Panel();
        using var driver = new GameDriver().Start(scene => scene.AddRoot("Panel").Add(panel));
        driver.Frames();

        driver.Type("Field", "1234");
        Assert.Equal("1234", panel.Text);

        // From the end of 1234, two steps left and a backspace remove the 2; one step right puts
        // the caret after 13.
        foreach (var key in (Key[])[Key.Left, Key.Left, Key.Backspace, Key.Right])
            driver.Tap(key);
        driver.Game.Input.Type("x");
        driver.Frames();
        Assert.Equal("13x4", panel.Text);

        // The area counts down from the top and the pointer up from the bottom, hence the
        // subtraction. Two pixels in, the caret lands before the first letter.
        driver.PressAt(new Vector2(Panel.Area.X + 2, driver.Game.ScreenSize.Y - Panel.Area.Y - 10));
        driver.Game.Input.Type("-");
        driver.Frames();
        Assert.Equal("-13x4", panel.Text);
    }

    private sealed class Panel : GuiPanel
    {
        public static readonly GuiArea Area = new(10, 10, 200, 30);

        public string Text { get; private set; } = "old";

        protected override void Describe(Gui gui) => Text = gui.TextField(Area, Text, "Field");
    }
}
