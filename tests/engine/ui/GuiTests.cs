namespace TwinRuts.Tests.Engine.Ui;

public sealed class GuiTests
{
    [Fact]
    public void A_text_field_is_typed_over_and_then_edited_at_its_caret()
    {
        var panel = new Panel();
        using var game = new GameDriver().Start(scene => scene.AddRoot("Panel").Add(panel));
        game.Frames();

        game.Type("Field", "1234");
        Assert.Equal("1234", panel.Text);

        foreach (var key in (Key[])[Key.Left, Key.Left, Key.Backspace, Key.Right])
            game.Tap(key);
        game.Game.Input.Type("x");
        game.Frames();
        Assert.Equal("13x4", panel.Text);

        game.PressAt(new Vector2(Panel.Area.X + 2, game.Game.ScreenSize.Y - Panel.Area.Y - 10));
        game.Game.Input.Type("-");
        game.Frames();
        Assert.Equal("-13x4", panel.Text);
    }

    private sealed class Panel : GuiPanel
    {
        public static readonly GuiArea Area = new(10, 10, 200, 30);

        public string Text { get; private set; } = "old";

        protected override void OnGui(Gui gui) => Text = gui.TextField(Area, Text, "Field");
    }
}
