namespace TwinRuts.Game.Samples;

/// <summary>Keeps a camera as far from the ball as it stood at the start.</summary>
public sealed class CameraController : Component
{
    public required SceneObject Ball;

    private Vector3 offset;

    protected override void OnStart() => offset = Owner.Position - Ball.Position;

    protected override void OnLateFrame() => Owner.Position = Ball.Position + offset;
}
