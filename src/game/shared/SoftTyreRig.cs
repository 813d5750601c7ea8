namespace TwinRuts.Game.Shared;

/// <summary>The layout of a soft tyre's model: its first child holds the segments of the tread, in their order.</summary>
public static class SoftTyreRig
{
    public const int Segments = 0;
}
