using System.Runtime.InteropServices;

namespace TwinRuts.Engine.Ui;

/// <summary>A visible element and its place on the screen.</summary>
public readonly record struct PlacedElement(UiElement Element, Placement Placement);

/// <summary>Everything that the canvases show, from back to front.</summary>
internal sealed class UiLayout(RunningGame game)
{
    /// <summary>Where a control is tried when asking whether it can be reached, in shares of its rectangle.</summary>
    private static readonly Vector2[] TrialPoints =
    [
        new(0.5f),
        new(0.15f),
        new(0.85f),
        new(0.15f, 0.85f),
        new(0.85f, 0.15f),
    ];

    private readonly List<PlacedElement> placed = [];
    private readonly List<Canvas> canvases = [];

    public ReadOnlySpan<PlacedElement> Elements => CollectionsMarshal.AsSpan(placed);

    public void Refresh()
    {
        canvases.Clear();
        foreach (var canvas in (game.Overlay?.Scene ?? game.Scene).Live<Canvas>())
        {
            var index = canvases.Count;
            while (index > 0 && canvases[index - 1].Order > canvas.Order)
                index--;
            canvases.Insert(index, canvas);
        }

        placed.Clear();
        var screen = new Box(Vector2.Zero, game.ScreenSize);
        foreach (var canvas in canvases)
            Place(canvas.Owner, PlacementOf(canvas.Owner.Parent) with { Clip = screen });
    }

    /// <summary>The rectangle of an object, or the whole screen for none.</summary>
    public Placement PlacementOf(SceneObject? node) =>
        node is null ? Placement.OfScreen(game.ScreenSize) : Within(node, PlacementOf(node.Parent));

    /// <summary>The control that a press at a screen point would go to.</summary>
    public Control? ControlAt(Vector2 point)
    {
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            var (element, placement) = placed[i];
            if (element.CatchesPointer && placement.Contains(point))
                return Nearest<Control>(element.Owner);
        }
        return null;
    }

    /// <summary>A screen point at which a press reaches a control, unless it is covered or off the screen.</summary>
    public Vector2? PointOn(Control control, in Placement placement)
    {
        foreach (var share in TrialPoints)
        {
            var point = placement.VisibleArea.At(share);
            if (!placement.VisibleArea.IsEmpty && ControlAt(point) == control)
                return point;
        }
        return null;
    }

    /// <summary>The first enabled component of a type on an object or above it.</summary>
    public static T? Nearest<T>(SceneObject? node)
        where T : Component =>
        node is null ? null
        : node.TryGet<T>() is { IsLive: true } found ? found
        : Nearest<T>(node.Parent);

    private static Placement Within(SceneObject node, in Placement parent) =>
        node.TryGet<UiRect>()?.Within(parent) ?? parent;

    private void Place(SceneObject node, in Placement parent)
    {
        var own = Within(node, parent);
        // A control keeps its own area while it looks pressed, so that a press at its edge does not slip off.
        var shown = node.TryGet<Control>()?.Look(own) ?? own;
        foreach (var component in node.ComponentSpan)
        {
            if (component is UiElement { IsLive: true } element)
                placed.Add(new PlacedElement(element, element is Control ? own : shown));
        }
        foreach (var child in node.ChildSpan)
        {
            if (child.Active && child.TryGet<Canvas>() is null)
                Place(child, shown);
        }
    }
}
