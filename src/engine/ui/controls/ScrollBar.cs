namespace TwinRuts.Engine.Ui;

/// <summary>A value from 0 to 1, set by dragging a handle along the longer side of the rectangle.</summary>
public sealed class ScrollBar(UiRect? handle = null) : Control
{
    /// <summary>Raised when the player moves the handle.</summary>
    public event Action? Changed;

    public event Action? Released;

    /// <summary>The number of values that the handle stops at; 0 for any.</summary>
    public int Steps { get; init; }

    public float Value
    {
        get;
        set
        {
            var share = Ease.ClampToUnit(value);
            field = Steps > 1 ? MathF.Round(share * (Steps - 1)) / (Steps - 1) : share;
        }
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        if (handle is not null)
            handle.LowerAnchor = handle.UpperAnchor = IsUpright
                ? new Vector2(0.5f, Value)
                : new Vector2(Value, 0.5f);
    }

    private bool IsUpright => Placement.Area.Size is var size && size.Y > size.X;

    private protected override void OnPress(Vector2 position) => OnDrag(position);

    private protected override void OnDrag(Vector2 position)
    {
        var (placement, before) = (Placement, Value);
        var share = (placement.ToLocal(position) - placement.Area.Min) / placement.Area.Size;
        Value = IsUpright ? share.Y : share.X;
        if (Value != before)
            Changed?.Invoke();
    }

    private protected override void OnRelease(Vector2 position) => Released?.Invoke();
}
