namespace TwinRuts.Content.Maps;

/// <summary>
/// Scenery beyond the pieces' land. It stays where it is as the camera passes, and is laid again ahead
/// in tiles. Each tile in view is one draw call, so make far tiles long.
/// </summary>
/// <param name="Depth">The greatest z of anything in it, which decides how far ahead it must be laid.</param>
public sealed record BackdropLayer(float Depth, float TileLength, Landscape Landscape)
{
    /// <summary>Also lies behind the race camera, where only the flight over the start sees it.</summary>
    public bool BothSides { get; init; }

    public bool Fogged { get; init; } = true;
}
