namespace TwinRuts.Game.Samples;

/// <summary>Tumbles a pick-up about its own axes.</summary>
public sealed class Rotator : Component
{
    private static readonly Vector3 DegreesPerSecond = new(15, 30, 45);

    protected override void OnFrame() => Owner.Turn(DegreesPerSecond * Time.FrameTime);
}
