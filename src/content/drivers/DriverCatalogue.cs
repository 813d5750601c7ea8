using TwinRuts.Content.Drivers.Characters;

namespace TwinRuts.Content.Drivers;

/// <summary>A driver as the garage sells them.</summary>
public sealed record DriverEntry(string Name, string Description, int Price, DriverModel Model);

/// <summary>The drivers, by driver index. A new player starts with driver 2.</summary>
public static class DriverCatalogue
{
    public static IReadOnlyList<DriverEntry> All { get; } =
    [
        new("Dusty", "Sold the horse, kept the hat.", 3000, new(new Cowboy())),
        new("Roxy", "Builds her own engines and never reads the manual.", 6000, new(new Mechanic())),
        new("Ace", "New to the job, and the only one who brought a helmet.", 0, new(new Rookie())),
        new("Granny Gears", "Sixty years on the road and yet to find the brake.", 10000, new(new Granny())),
        new("Sprocket", "Made for crash tests. Enjoyed them far too much.", 16000, new(new Robot())),
        new("Bamboo", "Sleeps twenty hours a day and races the other four.", 25000, new(new Panda())),
    ];
}
