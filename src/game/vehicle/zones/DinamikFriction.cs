namespace TwinRuts.Game.Vehicle;

/// <summary>A tyre's grip: once started, it keeps drawing a new friction from the range of its level.</summary>
public sealed class DinamikFriction : Component
{
    /// <summary>The seconds between two draws.</summary>
    private const float ShortestPause = 0.5f,
        LongestPause = 1;

    /// <summary>The materials of the tyre's colliders.</summary>
    public required PhysicsMaterial[] physic;

    /// <summary>The <see cref="FrictionLevel"/>.</summary>
    public float seviye;

    /// <summary>Starts the friction loop.</summary>
    public void baslangic() => Run(KeepDrawing());

    private IEnumerable<Wait> KeepDrawing()
    {
        while (true)
        {
            yield return Wait.Seconds(Random.Range(ShortestPause, LongestPause));
            if (FrictionLevel.Range(seviye) is not var (low, high))
                continue;
            foreach (var material in physic)
                material.DynamicFriction = Random.Range(low, high);
        }
    }
}

/// <summary>How well a tyre grips, from 0 to 4.</summary>
public static class FrictionLevel
{
    public const float Grip = 0;
    public const float Ice = 4;

    /// <summary>The range of a level's dynamic friction; none for a number that is no level.</summary>
    public static (float Low, float High)? Range(float level) =>
        level switch
        {
            Grip => (5, 10),
            1 => (3, 5),
            2 => (1, 3),
            3 => (0.1f, 0.6f),
            Ice => (0, 0.1f),
            _ => null,
        };
}
