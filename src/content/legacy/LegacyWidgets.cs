using TwinRuts.Content.Art.Ui;
using TwinRuts.Content.Menu;

namespace TwinRuts.Content.Legacy;

/// <summary>The pieces that the legacy menu's screens share.</summary>
internal static class LegacyWidgets
{
    /// <summary>A screen over the dimmed workshop, with a heading and a way back; switched off.</summary>
    public static SceneObject AddDimScreen(this SceneObject canvas, string name, string title, Action back)
    {
        var screen = canvas.AddShield(name).Hidden();
        screen.AddHeader(title, back);
        return screen;
    }

    /// <summary>A panel with a close button, and the shield behind it, which the menu switches one by one.</summary>
    public static (SceneObject Panel, SceneObject Background) AddSidePanel(
        this SceneObject canvas,
        string title,
        Vector2 size,
        Action close
    )
    {
        var background = canvas.AddShield($"Behind {title}").Hidden();
        var dialog = canvas.AddHeadedPanel($"{title} panel", title.ToUpperInvariant(), size.X, size.Y);
        return (dialog.WithClose(close).Root.Hidden(), background);
    }

    /// <summary>The large green button that goes on, which Enter presses too.</summary>
    public static Button AddGoButton(this SceneObject parent, string name, Spot spot, Action go) =>
        parent.AddButton(name, name.ToUpperInvariant(), spot, Tone.Green, go, Icons.Play).WithKey(Key.Enter);

    /// <summary>A golden rim with a tick round a chosen widget; switched off.</summary>
    public static SceneObject AddHighlight(this SceneObject widget)
    {
        var rim = widget.AddImage("Highlight", LegacyIcons.Rim, At.Fill(-8)).Owner.Hidden();
        rim.AddPlate("Badge", At.TopRight(-14, -14, 60, 60), Tone.Green, 30)
            .AddImage("Tick", Icons.Tick, At.Fill(11));
        return rim;
    }

    /// <summary>A label that is never shown: it holds words for the menu to put somewhere else.</summary>
    public static Label AddWording(this SceneObject parent, string text) =>
        parent.AddChild("Wording").Hidden().Add(new Label { Text = text });

    /// <summary>A row of a panel with an icon and a name on its left, and room on its right.</summary>
    public static SceneObject AddSettingRow(this SceneObject panel, string name, Sprite icon, Spot spot)
    {
        var row = panel.AddWell($"{name} row", spot);
        row.AddImage("Icon", icon, At.Left(18, 0, 64, 64));
        row.AddTitle("Name", name.ToUpperInvariant(), At.Left(96, 0, 260, 60), 38).AlignLeft();
        return row;
    }
}
