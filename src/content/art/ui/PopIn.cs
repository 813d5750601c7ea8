namespace TwinRuts.Content.Art.Ui;

/// <summary>Springs a widget to its size each time it is switched on. It runs on through a pause.</summary>
public sealed class PopIn(float fromScale = 0.8f, float seconds = 0.22f) : Component
{
    private const float Overshoot = 1.7f;

    private float elapsed;

    protected override void OnEnable() => Show(elapsed = 0);

    protected override void OnLateFrame()
    {
        if (elapsed < seconds)
            Show(Ease.ClampToUnit((elapsed += Time.RealFrameTime) / seconds));
    }

    private void Show(float progress)
    {
        var left = progress - 1;
        var eased = 1 + left * left * ((Overshoot + 1) * left + Overshoot);
        Owner.LocalScale = new Vector3(progress >= 1 ? 1 : fromScale + (1 - fromScale) * eased);
        Owner.Get<UiRect>().Opacity = Ease.ClampToUnit(0.3f + 2 * progress);
    }
}
