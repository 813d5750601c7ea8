namespace TwinRuts.Content.Art.Ui;

/// <summary>Turns a widget steadily, anticlockwise.</summary>
public sealed class Spin(float degreesPerSecond) : Component
{
    protected override void OnLateFrame() => Owner.Tilted((float)(Time.RealNow * degreesPerSecond % 360));
}
