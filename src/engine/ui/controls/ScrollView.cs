namespace TwinRuts.Engine.Ui;

/// <summary>A window onto a larger child, which the player drags or moves with the wheel.</summary>
public sealed class ScrollView(UiRect content) : Control
{
    private const float UnitsPerNotch = 140;

    private Vector2 grip;

    internal void TurnWheel(float notches)
    {
        var isTall = content.Placement.Area.Size.Y > Placement.Area.Size.Y;
        Shift(notches * UnitsPerNotch * (isTall ? -Vector2.UnitY : Vector2.UnitX));
    }

    private protected override void OnPress(Vector2 position) => grip = Placement.ToLocal(position);

    private protected override void OnDrag(Vector2 position)
    {
        var point = Placement.ToLocal(position);
        Shift(point - grip);
        grip = point;
    }

    /// <summary>Moves the content as far as it can go without opening a gap at an edge.</summary>
    private void Shift(Vector2 distance)
    {
        var (window, area) = (Placement.Area, content.Placement.Area);
        var least = Vector2.Min(window.Max - area.Max - content.LocalPosition, Vector2.Zero);
        var most = Vector2.Max(window.Min - area.Min - content.LocalPosition, Vector2.Zero);
        var overflows = Vector2.GreaterThan(area.Size, window.Size);
        content.AnchoredPosition += Vector2.ConditionalSelect(
            overflows,
            Vector2.Clamp(distance, least, most),
            Vector2.Zero
        );
    }
}
