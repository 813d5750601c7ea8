namespace TwinRuts.Engine.Ui;

/// <summary>An element that the player works. It takes presses on its rectangle and on the pictures below it.</summary>
public abstract class Control : UiElement
{
    private const float HoverScale = 1.04f;
    private const float PressScale = 0.94f;
    private const float LookRate = 28;
    private static readonly Vector4 PressTint = new(0.88f, 0.88f, 0.88f, 1);
    private static readonly Vector4 DisabledTint = new(0.6f, 0.63f, 0.7f, 1);

    private int holders;
    private float scale = 1;

    /// <summary>A control that is not interactable looks dull, and swallows presses.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>A key that presses the control while a pointer could.</summary>
    public Key Key { get; set; }

    /// <summary>Whether it swells under the mouse and shrinks when pressed.</summary>
    public bool ShowsState { get; set; }

    public bool IsPressed => holders > 0;

    internal bool IsHovered { get; set; }

    internal Placement Placement => Game.Ui.PlacementOf(Owner);

    internal Vector2 Centre => Placement.VisibleArea.Centre;

    protected override void OnEnable() => scale = 1;

    protected override void OnLateFrame()
    {
        var wanted =
            !ShowsState ? 1
            : IsPressed ? PressScale
            : IsHovered && Interactable ? HoverScale
            : 1;
        scale =
            MathF.Abs(wanted - scale) < 0.001f
                ? wanted
                : Ease.Lerp(scale, wanted, LookRate * Time.RealFrameTime);
    }

    /// <summary>How the control's state changes the look of its object and all below it.</summary>
    internal Placement Look(in Placement placement) =>
        placement with
        {
            ToScreen = Matrix3x2.CreateScale(scale, placement.Area.Centre) * placement.ToScreen,
            Tint =
                placement.Tint
                * (
                    !Interactable ? DisabledTint
                    : IsPressed && ShowsState ? PressTint
                    : Vector4.One
                ),
        };

    /// <summary>Several pointers and a key may hold one control; it is down from the first press to the last release.</summary>
    internal void Press(Vector2 position)
    {
        if (holders++ == 0)
            Guard(static (control, at) => control.OnPress(at), position);
    }

    /// <summary>A key clicks as it goes down.</summary>
    internal void PressByKey(Vector2 position)
    {
        Press(position);
        Click();
    }

    internal void Move(Vector2 position) => Guard(static (control, at) => control.OnDrag(at), position);

    internal void Release(Vector2 position, bool clicked)
    {
        if (--holders == 0)
            Guard(static (control, at) => control.OnRelease(at), position);
        if (clicked && Interactable)
            Click();
    }

    private protected virtual void OnPress(Vector2 position) { }

    private protected virtual void OnDrag(Vector2 position) { }

    private protected virtual void OnRelease(Vector2 position) { }

    private protected virtual void OnClick() { }

    private void Click() => Guard(static (control, _) => control.OnClick(), default);

    /// <summary>A handler that throws is logged like any other callback.</summary>
    private void Guard(Action<Control, Vector2> handler, Vector2 position)
    {
        try
        {
            if (!IsDestroyed)
                handler(this, position);
        }
        catch (Exception error)
        {
            Report(error, "a handler");
        }
    }
}
