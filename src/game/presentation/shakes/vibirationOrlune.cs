namespace TwinRuts.Game.Presentation;

/// <summary>Rocks its object about z in bursts of a second, with a random rest between them.</summary>
public sealed class vibirationOrlune : Component
{
    private const float Degrees = 15;
    private const float RadiansPerSecond = 50;

    /// <summary>A burst is running.</summary>
    private bool bekle;

    /// <summary>Seconds into the burst.</summary>
    private float zaman;

    protected override void OnStart() => RestFor(Random.Range(0f, 2f));

    protected override void OnFrame()
    {
        if (!bekle)
            return;
        zaman += Time.FrameTime;
        if (zaman > 1)
        {
            (bekle, zaman) = (false, 0);
            RestFor(Random.Range(1f, 2f));
        }
        Owner.EulerAngles = new Vector3(0, 0, Degrees * MathF.Sin(RadiansPerSecond * zaman));
    }

    private void RestFor(float seconds) => After(seconds, () => bekle = true);
}
