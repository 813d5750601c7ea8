namespace TwinRuts.Engine.Ui;

/// <summary>
/// The immediate-mode GUI: each call draws one control for this frame and answers for it. Behind it stand
/// retained objects, which are matched to the calls by their order.
/// </summary>
public sealed class Gui
{
    private const int CanvasOrder = 90;
    private const float LineHeight = 1.25f;

    /// <summary>The room that a label with a size of its own leaves around its text, as a share of that size.</summary>
    private const float LabelInset = 0.45f;

    private static readonly Color Ink = Color.Hex(0x14203A);
    private static readonly Color PlainBox = new(0, 0, 0, 0.55f);
    private static readonly Color PlainButton = new(0.25f, 0.28f, 0.35f);

    private readonly SceneObject root;
    private readonly List<GuiWidget> widgets = [];
    private SceneObject parent;
    private int used;

    internal Gui(Scene scene)
    {
        parent = root = scene.AddRoot("Gui");
        root.Add(new Canvas { Order = CanvasOrder });
    }

    public GuiSkin Skin { get; set; } = new();

    /// <summary>The GUI's pixels to one canvas unit.</summary>
    private float Density => 1 / Skin.UnitsPerPixel ?? Placement.DensityOf(root.Scene.Game.ScreenSize);

    public void Box(GuiArea area, string title = "", GuiStyle style = default)
    {
        var box = Next(GuiWidgetKind.Box, area.Grown(Skin.BoxRim));
        Paint(box.Face, Skin.Box, PlainBox);
        Write(box, title, style);
    }

    public void Label(GuiArea area, string text, GuiStyle style = default)
    {
        var label = Next(GuiWidgetKind.Label, area.Grown(-LabelInset * style.FontSize ?? 0));
        label.Text.Color = style.Color ?? Color.White;
        label.Text.Outline = style.Color is null ? null : Ink;
        label.Text.Alignment = style.Alignment ?? new Vector2(0, Skin.LabelLevel);
        Write(label, text, style);
    }

    /// <summary>Whether the button has been clicked since the last pass.</summary>
    public bool Button(GuiArea area, string text, GuiStyle style = default) =>
        NextButton(area, text, style).TakeUse();

    /// <summary>Whether the button is held, by a pointer or by its key, or was clicked since the last pass.</summary>
    public bool RepeatButton(GuiArea area, string text, GuiStyle style = default, Key key = Key.None)
    {
        var widget = NextButton(area, text, style);
        var button = widget.Owner.Get<Button>();
        button.Key = key;
        return widget.TakeUse() || button.IsPressed;
    }

    /// <summary>Shows a text and returns it, or what the player has made of it since the last pass.</summary>
    public string TextField(GuiArea area, string text, string name)
    {
        var field = Next(GuiWidgetKind.TextField, area);
        field.Owner.Name = name;
        Paint(field.Face, Skin.Field, Color.White);
        Write(field, field.TakeUse() ? field.Text.Text : text);
        return field.Text.Text;
    }

    /// <summary>Shows a value and returns it, or where the player has moved it since the last pass.</summary>
    public float Slider(GuiArea area, float value, float least, float most, string name)
    {
        var slider = Next(GuiWidgetKind.Slider, area);
        slider.Owner.Name = name;
        Paint(slider.Face, Skin.Groove, PlainButton);
        Paint(slider.Knob, Skin.Knob, Color.White);
        var bar = slider.Owner.Get<ScrollBar>();
        if (slider.TakeUse())
            return float.Lerp(least, most, bar.Value);
        bar.Value = (value - least) / (most - least);
        return value;
    }

    /// <summary>The height that a label needs for a text's own lines.</summary>
    public float HeightOf(string text) => (text.AsSpan().Count('\n') + 1) * Skin.FontSize * LineHeight;

    /// <summary>
    /// Puts the controls up to <see cref="CloseScrollView"/> on a sheet that scrolls behind a window.
    /// Returns the scroll position, as the player has moved it and kept within the sheet.
    /// </summary>
    public Vector2 OpenScrollView(GuiArea window, Vector2 position, float sheetHeight)
    {
        var view = Next(GuiWidgetKind.ScrollView, window);
        var dragged = view.TakeScrolling() * Density;
        var top = Math.Clamp(position.Y + dragged, 0, Math.Max(0, sheetHeight - window.Height));
        view.PlaceSheet(new GuiArea(0, -top, window.Width, sheetHeight), Density);
        parent = view.Sheet.Owner;
        return new Vector2(0, top);
    }

    public void CloseScrollView() => parent = root;

    internal void BeginPass() => used = 0;

    internal void EndPass() => DropUnused();

    internal void Remove() => root.Destroy();

    private GuiWidget Next(GuiWidgetKind kind, GuiArea area)
    {
        if (used < widgets.Count && (widgets[used].Kind != kind || widgets[used].Owner.Parent != parent))
            DropUnused();
        if (used == widgets.Count)
            widgets.Add(new GuiWidget(parent, kind));
        widgets[used].Place(area, Density);
        return widgets[used++];
    }

    private GuiWidget NextButton(GuiArea area, string text, GuiStyle style)
    {
        var button = Next(GuiWidgetKind.Button, area);
        button.Owner.Name = text;
        Paint(button.Face, Skin.Button, PlainButton);
        Write(button, text, style);
        return button;
    }

    private void DropUnused()
    {
        for (var i = used; i < widgets.Count; i++)
            widgets[i].Owner.Destroy();
        widgets.RemoveRange(used, widgets.Count - used);
    }

    private static void Paint(Image face, Sprite? sprite, Color plain)
    {
        face.Sprite = sprite;
        face.Color = sprite is null ? plain : Color.White;
    }

    private void Write(GuiWidget widget, string text, GuiStyle style = default)
    {
        widget.Text.Text = text;
        widget.Text.FontSize = MathF.Max((style.FontSize ?? Skin.FontSize) / Density, Skin.SmallestText);
    }
}
