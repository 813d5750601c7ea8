namespace TwinRuts.Game.Vehicle;

/// <summary>When a fuel can is dropped: the further the truck has come, the emptier its tank must be.</summary>
public static class FuelCanDropTable
{
    /// <summary>After a drop, the next one needs the tank to have been above this level.</summary>
    public const float ArmedAbove = 20;

    private static readonly (float BelowX, float Fuel)[] Rows =
    [
        (300, 20),
        (500, 15),
        (700, 12),
        (1000, 9),
        (1500, 7),
        (200000, 4),
    ];

    public static bool Drops(float x, float fuel)
    {
        foreach (var row in Rows)
        {
            if (x < row.BelowX)
                return fuel <= row.Fuel;
        }
        return false;
    }
}
