namespace TwinRuts.Game.Shared;

/// <summary>The body material that the garage has given each truck for its races. It outlasts the menu.</summary>
public sealed class RaceBodies
{
    private readonly Dictionary<int, Material> worn = [];

    /// <summary>The material for a truck's body, or null while the garage has given it none.</summary>
    public Material? Of(int truck) => worn.GetValueOrDefault(truck);

    public void Give(int truck, Material material) => worn[truck] = material;
}
