namespace TwinRuts.Content.Maps;

/// <summary>
/// A stretch of track that can follow any other: features in driving order, between
/// <see cref="Track.ShortestPiece"/> and <see cref="Track.LongestPiece"/> long, whose climbs and drops cancel.
/// </summary>
public sealed record Piece(string Name, params Feature[] Features)
{
    public float Length => Features.Sum(feature => feature.Length);
}
