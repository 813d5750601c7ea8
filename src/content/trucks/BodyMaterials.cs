namespace TwinRuts.Content.Trucks;

/// <summary>
/// Each truck's body material, by truck index, for the two classes of graphics level that the garage tells apart:
/// the lowest level and the others. One shader draws every level, so the two look alike. Never change one.
/// </summary>
public static class BodyMaterials
{
    public static IReadOnlyList<Material> Lowest { get; } = Paints();
    public static IReadOnlyList<Material> Higher { get; } = Paints();

    private static Material[] Paints() => [.. TruckCatalogue.All.Select(_ => new Material())];
}
