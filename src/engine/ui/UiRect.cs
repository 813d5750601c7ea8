namespace TwinRuts.Engine.Ui;

/// <summary>
/// Lays an object out in its parent's rectangle, in canvas units with y up. Scale and rotation are
/// the object's own. An object without one simply fills its parent.
/// </summary>
public sealed class UiRect : Component
{
    private static readonly Vector2 Middle = new(0.5f);

    /// <summary>Lower left anchor, in shares of the parent's rectangle.</summary>
    public Vector2 LowerAnchor { get; set; } = Middle;

    /// <summary>Upper right anchor. Where the two differ, the rectangle stretches with its parent.</summary>
    public Vector2 UpperAnchor { get; set; } = Middle;

    /// <summary>The point that is positioned and that it turns about, in shares of its own rectangle.</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>From the anchor to the pivot.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>The size, beyond the span between the anchors.</summary>
    public Vector2 Size { get; set; }

    /// <summary>Fades the object and everything below it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Whether what lies below the object is cut off at its edges.</summary>
    public bool Clips { get; set; }

    /// <summary>From the parent's pivot to its own.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorIn(ParentPlacement.Area) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorIn(ParentPlacement.Area);
    }

    /// <summary>The pivot in screen pixels.</summary>
    public Vector2 ScreenPosition
    {
        get => Placement.ToScreen.Translation;
        set => LocalPosition = ParentPlacement.ToLocal(value);
    }

    /// <summary>Where the object is on the screen now.</summary>
    public Placement Placement => Within(ParentPlacement);

    private Placement ParentPlacement => Game.Ui.PlacementOf(Owner.Parent);

    internal Placement Within(in Placement parent)
    {
        var size = (UpperAnchor - LowerAnchor) * parent.Area.Size + Size;
        var area = new Box(-Pivot * size, (Vector2.One - Pivot) * size);
        var toScreen = ToParent(AnchorIn(parent.Area) + AnchoredPosition) * parent.ToScreen;
        var clip = Clips ? parent.Clip.Intersect(area.Transformed(toScreen)) : parent.Clip;
        return new Placement(area, toScreen, clip, parent.Tint with { W = parent.Tint.W * Opacity });
    }

    private Vector2 AnchorIn(Box parent) => parent.At(LowerAnchor + (UpperAnchor - LowerAnchor) * Pivot);

    /// <summary>The object's rotation is seen from straight ahead, so a tilt about x shortens it.</summary>
    private Matrix3x2 ToParent(Vector2 position)
    {
        var right = Vector3.Transform(Vector3.UnitX * Owner.LocalScale.X, Owner.LocalRotation);
        var up = Vector3.Transform(Vector3.UnitY * Owner.LocalScale.Y, Owner.LocalRotation);
        return new Matrix3x2(right.X, right.Y, up.X, up.Y, position.X, position.Y);
    }
}
