namespace TwinRuts.Game.Shared;

/// <summary>The bounds of the player's money.</summary>
public static class Balance
{
    /// <summary>The most money that the menu's guard finds plausible.</summary>
    public const int Largest = 99_999_999;
}
