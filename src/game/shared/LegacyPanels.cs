namespace TwinRuts.Game.Shared;

/// <summary>A message of the legacy menu: its panel holds the heading's bar, and then the text.</summary>
public static class LegacyMessage
{
    /// <summary>The message's panel, behind the warning's shield.</summary>
    public const int InWarning = 1;

    /// <summary>The message's panel, alone in the purchase's group.</summary>
    public const int InPurchase = 0;

    /// <summary>Among the children of the panel: the bar whose first child is the heading.</summary>
    public const int Heading = 0;

    /// <summary>Among the children of the panel.</summary>
    public const int Text = 1;
}

/// <summary>A level's button on the legacy career map, whose children are in this order.</summary>
public static class CareerLevelButton
{
    /// <summary>The map's medallion, which the next level to play hides.</summary>
    public const int Map = 0;

    /// <summary>The shade, badge and padlock of a locked level.</summary>
    public const int Shade = 1,
        Badge = 2,
        Padlock = 3;
}
