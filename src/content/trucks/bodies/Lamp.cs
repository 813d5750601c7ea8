namespace TwinRuts.Content.Trucks.Bodies;

/// <summary>A lamp at the nose or the tail: a block of the given size, or a round one whose diameter is its height.</summary>
internal sealed record Lamp(Vector3 Position, Vector3 Size, bool IsRound = false)
{
    public static Lamp Round(Vector3 position, float diameter) => new(position, new(diameter), IsRound: true);
}
