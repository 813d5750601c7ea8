namespace TwinRuts.Game.Presentation;

/// <summary>Rocks its object about z in bursts of a second, with a random rest between them.</summary>
public sealed class vibirationOrlune : Component
{
    private const float Degrees = 15;
    private const float RadiansPerSecond = 50;
    private const float BurstSeconds = 1;
    private const float ShortestRest = 1;
    private const float LongestRest = 2;

    /// <summary>A burst is running.</summary>
    private bool bekle;

    /// <summary>Seconds into the burst.</summary>
    private float zaman;

    protected override void OnEnable()
    {
        if (!bekle)
            RestFor(Random.Range(0, LongestRest));
    }

    protected override void OnFrame()
    {
        if (!bekle)
            return;
        zaman += Time.FrameTime;
        if (zaman > BurstSeconds)
        {
            (bekle, zaman) = (false, 0);
            RestFor(Random.Range(ShortestRest, LongestRest));
        }
        Owner.EulerAngles = new Vector3(0, 0, Degrees * MathF.Sin(RadiansPerSecond * zaman));
    }

    private void RestFor(float seconds) => After(seconds, () => bekle = true);
}
