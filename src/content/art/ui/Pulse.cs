namespace TwinRuts.Content.Art.Ui;

/// <summary>Swells and shrinks a widget, to draw the eye.</summary>
public sealed class Pulse(float amount = 0.05f, float beatsPerSecond = 1.2f) : Component
{
    protected override void OnLateFrame() =>
        Owner.LocalScale = new Vector3(
            1 + amount * (float)Math.Sin(Time.RealNow * beatsPerSecond * Math.Tau)
        );
}
