namespace TwinRuts.Game.Shared;

/// <summary>The player's money and tickets.</summary>
public static class Balance
{
    /// <summary>The most money that the menu's guard finds plausible: earnings stop there.</summary>
    public const int Largest = int.MaxValue;

    /// <summary>Whether the balance under a key holds a price.</summary>
    public static bool Covers(this Preferences store, string balance, int price) =>
        store.GetInt(balance) >= price;

    /// <summary>Takes a price from the balance under a key if it holds that much, and tells whether it did.</summary>
    public static bool TrySpend(this Preferences store, string balance, int price)
    {
        if (!store.Covers(balance, price))
            return false;
        store.AddInt(balance, -price);
        return true;
    }
}
