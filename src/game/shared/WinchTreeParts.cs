namespace TwinRuts.Game.Shared;

/// <summary>The places of a winch tree's children. Its origin is where the rope is tied.</summary>
public static class WinchTreeParts
{
    /// <summary>The tree that falls, with its body.</summary>
    public const int Physical = 0;

    /// <summary>What is shown from far away, and once the tree is felled.</summary>
    public const int Static = 1;

    /// <summary>What only a standing tree has: the strap.</summary>
    public const int Trimming = 2;

    public const int Stump = 3;
}
