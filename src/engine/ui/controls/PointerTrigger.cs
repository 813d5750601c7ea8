namespace TwinRuts.Engine.Ui;

/// <summary>Reports a press, its moves and its release, in screen pixels: a pedal, or an area to drag on.</summary>
public sealed class PointerTrigger : Control
{
    public event Action<Vector2>? Down;
    public event Action<Vector2>? Drag;
    public event Action<Vector2>? Up;

    private protected override void OnPress(Vector2 position) => Down?.Invoke(position);

    private protected override void OnDrag(Vector2 position) => Drag?.Invoke(position);

    private protected override void OnRelease(Vector2 position) => Up?.Invoke(position);
}
