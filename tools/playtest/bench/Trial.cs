namespace TwinRuts.Playtest.Bench;

/// <summary>One run of one measurement. Each gets a fresh process, so that none finds things warmed by another.</summary>
internal sealed record Trial(string Row, int Map, SettingLevel Level = SettingLevel.Medium)
{
    public static IReadOnlyDictionary<string, Func<Trial, IEnumerable<Figure>>> Rows { get; } =
        new Dictionary<string, Func<Trial, IEnumerable<Figure>>>
        {
            ["launch"] = LaunchTrials.Launch,
            ["load"] = RaceTrials.Load,
            ["battle"] = RaceTrials.Battle,
            ["endless"] = RaceTrials.Endless,
            ["headless"] = RaceTrials.Headless,
            ["distance"] = MemoryTrials.Distance,
            ["reloads"] = MemoryTrials.Reloads,
        };

    public List<Figure> Run() => [.. Rows[Row](this)];
}
