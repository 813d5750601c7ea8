namespace TwinRuts.Content.Maps;

/// <summary>Makes its object's mesh burst open, sink and fade, again and again in another colour.</summary>
public sealed class Firework(Color[] colors) : Component
{
    private const float BurnSeconds = 1.7f;
    private const float LongestPause = 1.2f;
    private const float Sink = 0.25f;

    private RandomSource dice = null!;
    private Material material = null!;
    private Color color;
    private float age;

    // Its own sequence, so that the display never changes the course of a run.
    protected override void OnSetUp()
    {
        dice = new RandomSource(Random.Range(0, int.MaxValue));
        material = Owner.Get<MeshRenderer>().OwnMaterial;
        (color, age) = (dice.Pick(colors), dice.Range(-LongestPause, BurnSeconds));
    }

    protected override void OnFrame()
    {
        age += Time.FrameTime;
        if (age > BurnSeconds)
            (color, age) = (dice.Pick(colors), -dice.Range(0, LongestPause));
        var life = Ease.ClampToUnit(age / BurnSeconds);
        Owner.LocalScale = new Vector3(1.01f - MathF.Pow(1 - life, 4));
        Owner.LocalPosition = new Vector3(0, -Sink * life * life, 0);
        material.Color = Color
            .Lerp(Color.White, color, life * 5)
            .WithAlpha(age > 0 ? 1 - life * life * life : 0);
    }
}
