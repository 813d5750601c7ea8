namespace TwinRuts.Game.Samples;

/// <summary>Pushes its body away from the camera once a frame, and so harder at a higher frame rate.</summary>
public sealed class platformMove : Component
{
    private static readonly Vector3 Push = new(0, 0, 0.5f);

    protected override void OnFrame() => Owner.Get<RigidBody>().AddForce(Push);
}
