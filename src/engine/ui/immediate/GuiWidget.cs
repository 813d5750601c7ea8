namespace TwinRuts.Engine.Ui;

internal enum GuiWidgetKind
{
    Box,
    Label,
    Button,
    ScrollView,
}

/// <summary>The retained object behind one call of the immediate-mode GUI. It keeps the input that came between passes.</summary>
internal sealed class GuiWidget
{
    private static readonly Vector2 TopLeft = new(0, 1);

    private readonly UiRect rect;
    private bool clicked;
    private float sheetTop;

    public GuiWidget(SceneObject parent, GuiWidgetKind kind)
    {
        Kind = kind;
        Sheet = rect = AddRect(parent, kind.ToString());
        switch (kind)
        {
            case GuiWidgetKind.Box:
                Owner.Add(new Image());
                break;
            case GuiWidgetKind.Label:
                Owner.Add(new Label { Alignment = TopLeft });
                break;
            case GuiWidgetKind.Button:
                Owner.Add(new Image());
                Owner.Add(new Label());
                Owner.Add(new Button()).Clicked += () => clicked = true;
                break;
            case GuiWidgetKind.ScrollView:
                rect.Clips = true;
                Sheet = AddRect(Owner, "Sheet");
                Owner.Add(new ScrollView(Sheet));
                break;
        }
    }

    public GuiWidgetKind Kind { get; }
    public SceneObject Owner => rect.Owner;

    /// <summary>What a scroll view moves behind its window.</summary>
    public UiRect Sheet { get; }

    public void Place(GuiArea area, float density) => Place(rect, area, density);

    public void PlaceSheet(GuiArea area, float density)
    {
        Place(Sheet, area, density);
        sheetTop = Sheet.AnchoredPosition.Y;
    }

    /// <summary>How far the player has moved the sheet up since it was placed, in canvas units.</summary>
    public float TakeScrolling() => Sheet.AnchoredPosition.Y - sheetTop;

    public bool TakeClick()
    {
        var wasClicked = clicked;
        clicked = false;
        return wasClicked;
    }

    private static UiRect AddRect(SceneObject parent, string name) =>
        parent
            .AddChild(name)
            .Add(
                new UiRect
                {
                    AnchorMin = TopLeft,
                    AnchorMax = TopLeft,
                    Pivot = TopLeft,
                }
            );

    private static void Place(UiRect rect, GuiArea area, float density)
    {
        rect.AnchoredPosition = new Vector2(area.X, -area.Y) / density;
        rect.Size = new Vector2(area.Width, area.Height) / density;
    }
}
