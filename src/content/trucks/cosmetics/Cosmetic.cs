using TwinRuts.Content.Art;
using TwinRuts.Content.Trucks.Bodies;

namespace TwinRuts.Content.Trucks.Cosmetics;

/// <summary>A wheel style, a sticker or an extra part: its name in the shop, and how it is drawn for a truck.</summary>
public sealed class Cosmetic
{
    internal Cosmetic(string name, Action<MeshBuilder, TruckBody, Livery> draw) =>
        (Name, Draw) = (name, draw);

    public string Name { get; }

    internal Action<MeshBuilder, TruckBody, Livery> Draw { get; }
}
