namespace TwinRuts.Engine.Ui;

/// <summary>
/// The immediate-mode GUI: each call draws one control for this frame and answers for it. Behind it stand
/// retained objects, which are matched to the calls by their order.
/// </summary>
public sealed class Gui
{
    private const int CanvasOrder = 90;
    private const float LineHeight = 1.25f;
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

    private float Density => Placement.DensityOf(root.Scene.Game.ScreenSize);

    public void Box(GuiArea area) => Paint(Next(GuiWidgetKind.Box, area), Skin.Box, PlainBox);

    public void Label(GuiArea area, string text) => Write(Next(GuiWidgetKind.Label, area), text);

    /// <summary>Whether the button has been clicked since the last pass.</summary>
    public bool Button(GuiArea area, string text)
    {
        var button = Next(GuiWidgetKind.Button, area);
        button.Owner.Name = text;
        Paint(button, Skin.Button, PlainButton);
        Write(button, text);
        return button.TakeClick();
    }

    /// <summary>The height that a label needs for a text's own lines.</summary>
    public float HeightOf(string text) => (text.AsSpan().Count('\n') + 1) * Skin.FontSize * LineHeight;

    /// <summary>
    /// Puts the controls up to <see cref="EndScrollView"/> on a sheet that scrolls behind a window.
    /// Returns the scroll position, as the player has moved it and kept within the sheet.
    /// </summary>
    public Vector2 BeginScrollView(GuiArea window, Vector2 position, float sheetHeight)
    {
        var view = Next(GuiWidgetKind.ScrollView, window);
        var dragged = view.TakeScrolling() * Density;
        var top = Math.Clamp(position.Y + dragged, 0, Math.Max(0, sheetHeight - window.Height));
        view.PlaceSheet(new GuiArea(0, -top, window.Width, sheetHeight), Density);
        parent = view.Sheet.Owner;
        return new Vector2(0, top);
    }

    public void EndScrollView() => parent = root;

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

    private void DropUnused()
    {
        for (var i = used; i < widgets.Count; i++)
            widgets[i].Owner.Destroy();
        widgets.RemoveRange(used, widgets.Count - used);
    }

    private static void Paint(GuiWidget widget, Sprite? sprite, Color plain)
    {
        var face = widget.Owner.Get<Image>();
        face.Sprite = sprite;
        face.Color = sprite is null ? plain : Color.White;
    }

    private void Write(GuiWidget widget, string text)
    {
        var label = widget.Owner.Get<Label>();
        label.Text = text;
        label.FontSize = Skin.FontSize / Density;
    }
}
