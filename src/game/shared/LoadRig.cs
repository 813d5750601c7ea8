namespace TwinRuts.Game.Shared;

/// <summary>The layout of a truck's load group, <see cref="ObjectNames.LoadGroup"/>.</summary>
public static class LoadRig
{
    /// <summary>The carrier, which the pieces join when they are switched on.</summary>
    public const int Carrier = 0;
}
