using System.Text.Json.Serialization;

namespace TwinRuts.Playtest.Bench;

/// <summary>What a figure has to reach, or to stay under.</summary>
internal sealed record Bar(double Value, string Unit, bool IsFloor = false)
{
    public static Bar Launch { get; } = new(1.5, "s");
    public static Bar MenuToRace { get; } = new(1, "s");
    public static Bar SlowFrames { get; } = new(2, "x median");
    public static Bar Headless { get; } = new(10, "x real time", IsFloor: true);
    public static Bar Allocation { get; } = new(1024, "bytes a frame");
    public static Bar PeakMemory { get; } = new(300, "MB");

    /// <summary>Memory counts as flat while it grows by less than this.</summary>
    public static Bar Growth { get; } = new(3, "%");

    public static Bar FrameRate(SettingLevel level) =>
        new(
            level switch
            {
                SettingLevel.Low => 75,
                SettingLevel.Medium => 60,
                _ => 25,
            },
            "frames a second",
            IsFloor: true
        );
}

/// <summary>One measurement, with whatever else helps to understand it.</summary>
internal sealed record Figure(string What, double Value, Bar Bar, string Detail = "")
{
    /// <summary>Above 0 by as much as the figure falls short.</summary>
    [JsonIgnore]
    public double Shortfall => Bar.IsFloor ? Bar.Value - Value : Value - Bar.Value;

    [JsonIgnore]
    public bool MeetsBar => Shortfall <= 0;

    public override string ToString() =>
        $"{(MeetsBar ? "ok" : "SHORT"), -6}{What, -52}{Value, 8:0.##} {Bar.Unit, -16}bar {Bar.Value, -6}{Detail}";
}
