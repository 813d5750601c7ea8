namespace TwinRuts.Game.Shared;

/// <summary>A button with a text: the text is its first child, or its second after an icon.</summary>
public static class ButtonFace
{
    public const int Text = 0;
    public const int TextBesideIcon = 1;
}

/// <summary>A button that pays: its first child is the price.</summary>
public static class PriceButton
{
    public const int Price = 0;

    public static Label PriceOf(SceneObject button) => button.Child(Price).Get<Label>();
}

/// <summary>A balance on the screen: an icon, and then the figure.</summary>
public static class BalancePill
{
    public const int Icon = 0;
    public const int Amount = 1;
}

/// <summary>A pedal of the race's HUD: its first child is the face that the pointer presses.</summary>
public static class Pedal
{
    public const int Face = 0;
}

/// <summary>A lamp of an upgrade's level: its first child is the light.</summary>
public static class UpgradeLamp
{
    public const int Light = 0;
}

/// <summary>The lucky wheel's notice to wait: its first child is the text.</summary>
public static class LuckyWait
{
    public const int Text = 0;
}

/// <summary>The HUD's points counter, <see cref="ObjectNames.Points"/>: its first child is its coin.</summary>
public static class PointsCounter
{
    public const int Coin = 0;
}

/// <summary>A coin on the track: its first child holds what taking it switches off.</summary>
public static class CoinPickup
{
    public const int Trimmings = 0;
}

/// <summary>The holder of the server's promotion: its first child is the promotion's dialog.</summary>
public static class PromotionHolder
{
    public const int Dialog = 0;
}
