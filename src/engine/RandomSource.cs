namespace TwinRuts.Engine;

/// <summary>Seeded random numbers: one seed gives one sequence.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random random = new(seed);

    /// <summary>A uniform whole number from <paramref name="low"/> up to, but not including, the top.</summary>
    public int Range(int low, int top) => top <= low ? low : random.Next(low, top);

    /// <summary>A uniform number between two ends, both included.</summary>
    public float Range(float low, float high) => (float)(low + (high - low) * random.NextDouble());

    public bool Chance(float probability) => random.NextDouble() < probability;

    public T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    /// <summary>A uniform point in the box from -<paramref name="reach"/> to +<paramref name="reach"/>.</summary>
    public Vector3 Within(Vector3 reach) =>
        reach * new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
}
