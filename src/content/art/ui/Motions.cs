namespace TwinRuts.Content.Art.Ui;

/// <summary>Springs a widget to its size each time it is switched on. Like the other motions it runs on through a pause.</summary>
public sealed class PopIn(float fromScale = 0.8f, float seconds = 0.22f) : Component
{
    private const float Overshoot = 1.7f;

    private float elapsed;

    protected override void OnEnable() => Show(elapsed = 0);

    protected override void OnLateFrame()
    {
        if (elapsed < seconds)
            Show(Ease.Clamp01((elapsed += Time.RealFrameTime) / seconds));
    }

    private void Show(float progress)
    {
        var left = progress - 1;
        var eased = 1 + left * left * ((Overshoot + 1) * left + Overshoot);
        Owner.LocalScale = new Vector3(progress >= 1 ? 1 : fromScale + (1 - fromScale) * eased);
        Owner.Get<UiRect>().Opacity = Ease.Clamp01(0.3f + 2 * progress);
    }
}

/// <summary>Swells and shrinks a widget, to draw the eye.</summary>
public sealed class Pulse(float amount = 0.05f, float beatsPerSecond = 1.2f) : Component
{
    protected override void OnLateFrame() =>
        Owner.LocalScale = new Vector3(
            1 + amount * (float)Math.Sin(Time.RealNow * beatsPerSecond * Math.Tau)
        );
}

/// <summary>Turns a widget steadily, anticlockwise.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnLateFrame() => Owner.Tilted((float)(Time.RealNow * degreesPerSecond % 360));
}
