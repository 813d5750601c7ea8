namespace TwinRuts.Content.Maps;

/// <summary>A feature at its place in a course.</summary>
internal sealed record Stretch(Feature Feature, float From, float Level)
{
    public float To => From + Feature.Length;

    public float Lie(float x) => Level + Sample(Feature.Lie, x);

    public float Relief(float x) => Sample(Feature.Relief, x);

    public float Cut(float x) => Sample(Feature.Cut, x);

    /// <summary>The height of the road's own ground, under any deck.</summary>
    public float Bed(float x) => Lie(x) + Relief(x) - Cut(x);

    public float Surface(float x) => Feature.Deck is null ? Bed(x) : Lie(x) + Sample(Feature.Deck, x);

    private float Sample(Profile? profile, float x) =>
        profile?.Invoke(Ease.ClampToUnit((x - From) / Feature.Length)) ?? 0;
}
