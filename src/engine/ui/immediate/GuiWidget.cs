/*
 * Builds the scene objects behind one immediate-mode control and carries the player's input over
 * to the next pass. The constructor assembles the parts that the kind calls for; Gui then places
 * the widget in each pass and fills in its look and values. Clicks, edits and slider moves set a
 * flag through NoteUse, which TakeUse hands over once. Scrolling is instead measured as the
 * distance between where PlaceSheet left the sheet and where it is now, so TakeScrolling has to
 * come before the next PlaceSheet.
 */
namespace TwinRuts.Engine.Ui;

/// <summary>The controls of the immediate-mode GUI.</summary>
internal enum GuiWidgetKind
{
    Box,
    Label,
    Button,
    TextField,
    Slider,
    ScrollView,
}

/// <summary>The retained object behind one call of the immediate-mode GUI. It keeps the input that came between passes.</summary>
internal sealed class GuiWidget
{
    /// <summary>Measures inside a control, in canvas units.</summary>
    private const float Padding = 7,
        GrooveHeight = 14,
        KnobSize = 32;

    private static readonly Vector2 TopLeft = new(0, 1);
    private static readonly Vector2 MiddleLeft = new(0, 0.5f);
    private static readonly Color TypedText = Color.Hex(0x14203A);
    private static readonly Color Selection = Color.Hex(0x9CCBFF);

    private readonly UiRect rect;
    /// <summary>
    /// Several events between two passes count as one use.
    /// </summary>
    private bool used;
    private float sheetTop;

    public GuiWidget(SceneObject parent, GuiWidgetKind kind)
    {
        Kind = kind;
        // Owner reads rect, so this has to come before the switch. Sheet stays the control's own
        // rectangle except in a scroll view, which replaces it below.
        Sheet = rect = AddRect(parent, kind.ToString());
        switch (kind)
        {
            case GuiWidgetKind.Box:
                Face = Owner.Add(new Image());
                Text = AddInset("Title", 3 * Padding)
                    .Add(new Label { Alignment = new(0.5f, 1), Slanted = true });
                break;
            case GuiWidgetKind.Label:
                Text = Owner.Add(new Label());
                break;
            case GuiWidgetKind.Button:
                Face = Owner.Add(new Image());
                Text = Owner.Add(new Label());
                Owner.Add(new Button()).Clicked += NoteUse;
                break;
            case GuiWidgetKind.TextField:
                BuildTextField();
                break;
            case GuiWidgetKind.Slider:
                BuildSlider();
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
    /// <summary>
    /// Face, Text and Knob stay null where the kind has no such part: a label has only Text, a
    /// slider only Face and Knob, a scroll view none of them.
    /// </summary>
    public Image Face { get; private set; } = null!;
    public Label Text { get; private set; } = null!;
    public Image Knob { get; private set; } = null!;

    /// <summary>What a scroll view moves behind its window.</summary>
    public UiRect Sheet { get; }

    public void Place(GuiArea area, float density) => Place(rect, area, density);

    public void PlaceSheet(GuiArea area, float density)
    {
        Place(Sheet, area, density);
        // Read back after placing, so that it is in canvas units and Gui's own move of the sheet
        // does not count as the player's.
        sheetTop = Sheet.AnchoredPosition.Y;
    }

    /// <summary>How far the player has moved the sheet up since it was placed, in canvas units.</summary>
    public float TakeScrolling() => Sheet.AnchoredPosition.Y - sheetTop;

    /// <summary>Whether the player has clicked, edited or moved the control since this was last asked.</summary>
    public bool TakeUse()
    {
        var wasUsed = used;
        used = false;
        return wasUsed;
    }

    private static UiRect AddRect(SceneObject parent, string name) =>
        parent
            .AddChild(name)
            .Add(
                new UiRect
                {
                    LowerAnchor = TopLeft,
                    UpperAnchor = TopLeft,
                    Pivot = TopLeft,
                }
            );

    private static void Place(UiRect rect, GuiArea area, float density)
    {
        // Areas measure y downwards and the anchors upwards, hence the minus. At a density of 2,
        // an area at (10, 20) of 100 by 40 lands at (5, -10) with a size of 50 by 20.
        rect.AnchoredPosition = new Vector2(area.X, -area.Y) / density;
        rect.Size = new Vector2(area.Width, area.Height) / density;
    }

    private void NoteUse() => used = true;

    private void BuildTextField()
    {
        Face = Owner.Add(new Image());
        var highlight = AddInset("Highlight", Padding).Add(new Image { Color = Selection }).Owner;
        highlight.Active = false;
        Text = AddInset("Typed", Padding).Add(new Label { Alignment = MiddleLeft, Color = TypedText });
        Owner.Add(new TextField(Text) { Highlight = highlight }).Changed += NoteUse;
    }

    private void BuildSlider()
    {
        Face = AddBand("Groove", new(0, GrooveHeight)).Add(new Image());
        // The knob's travel is one knob narrower than the slider: 168 units in a slider 200 wide.
        var knob = AddBand("Travel", new(-KnobSize, 0))
            .AddChild("Knob")
            .Add(new UiRect { Size = new(KnobSize) });
        Knob = knob.Owner.Add(new Image());
        Owner.Add(new ScrollBar(knob)).Changed += NoteUse;
    }

    /// <summary>
    /// With the anchors at opposite corners, Size is added to the parent's, so a margin of 7 makes
    /// the part 14 smaller each way.
    /// </summary>
    private SceneObject AddInset(string name, float margin) =>
        AddStretched(name, Vector2.Zero, Vector2.One, new Vector2(-2 * margin));

    /// <summary>
    /// The anchors span the width but meet at mid-height, so X is added to the parent's width while
    /// Y is the height itself.
    /// </summary>
    private SceneObject AddBand(string name, Vector2 size) =>
        AddStretched(name, MiddleLeft, new(1, 0.5f), size);

    private SceneObject AddStretched(string name, Vector2 from, Vector2 to, Vector2 size)
    {
        var part = Owner.AddChild(name);
        part.Add(
            new UiRect
            {
                LowerAnchor = from,
                UpperAnchor = to,
                Size = size,
            }
        );
        return part;
    }
}
