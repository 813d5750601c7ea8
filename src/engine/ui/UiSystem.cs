namespace TwinRuts.Engine.Ui;

/// <summary>The retained interface of one running game: it hands input to the controls and tells the host what to draw.</summary>
public sealed class UiSystem
{
    private readonly RunningGame game;
    private readonly UiLayout layout;
    private readonly InputRouter router;
    private readonly QuadBatch batch = new();

    internal UiSystem(RunningGame game)
    {
        this.game = game;
        layout = new UiLayout(game);
        router = new InputRouter(game.Input, layout);
    }

    /// <summary>A text field has the keyboard.</summary>
    public bool IsTyping => router.Typing is not null;

    /// <summary>The mouse is over something that can be clicked.</summary>
    public bool IsOverControl => router.Hovered is { Interactable: true, ShowsState: true };

    /// <summary>The quads of the present picture, from back to front. Only this call paints anything.</summary>
    public ReadOnlySpan<UiQuad> Draw()
    {
        batch.Begin(Placement.DensityOf(game.ScreenSize), game.Scene);
        foreach (var (element, placement) in VisibleElements())
        {
            if (placement.Tint.W > 0 && !placement.VisibleArea.IsEmpty)
                element.Draw(batch, placement);
        }
        return batch.Quads;
    }

    /// <summary>What the canvases show now, from back to front. Valid until the next call or frame.</summary>
    public ReadOnlySpan<PlacedElement> VisibleElements()
    {
        layout.Refresh();
        return layout.Elements;
    }

    /// <summary>The controls that a pointer can work now, each with a screen point that reaches it, topmost first.</summary>
    public List<(Control Control, Vector2 Point)> ReachableControls()
    {
        List<(Control, Vector2)> reachable = [];
        foreach (var (element, placement) in VisibleElements())
        {
            if (
                element is Control { Interactable: true } control
                && layout.PointOn(control, placement) is { } point
            )
                reachable.Insert(0, (control, point));
        }
        return reachable;
    }

    /// <summary>Gives the keyboard to a text field, or to none.</summary>
    public void Focus(TextField? field) => router.Typing = field;

    internal void HandleInput() => router.HandleEvents();

    internal Placement PlacementOf(SceneObject? node) => layout.PlacementOf(node);
}
