namespace TwinRuts.Content.Maps;

/// <summary>Shows a lane hazard's spout, shooting up, for as long as its collider is on.</summary>
internal sealed class HazardSpout(Collider danger, SceneObject spout) : Component
{
    private const float RiseSeconds = 0.15f;
    private const float Flutter = 0.08f;

    private float age;

    protected override void OnFrame()
    {
        spout.Active = danger.Enabled;
        age = danger.Enabled ? age + Time.FrameTime : 0;
        if (danger.Enabled)
            spout.LocalScale = new Vector3(
                1,
                0.01f
                    + Ease.Smooth(age / RiseSeconds)
                    + Flutter * MathF.Sin(age * 30) * Ease.ClampToUnit(age),
                1
            );
    }
}
