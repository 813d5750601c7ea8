namespace TwinRuts.Content.Sound.Scores;

/// <summary>A stretch of a song: its chord symbols, one to a bar, and the parts played over them.</summary>
internal sealed record Section(string Chords, params Part[] Parts)
{
    public int Bars => Notation.Steps(Chords).Length;
}

/// <summary>A piece of music in four-four time whose end leads back into its beginning.</summary>
internal sealed record Song(string Name, float BeatsPerMinute, params Section[] Sections)
{
    /// <summary>How late the off-beat quavers fall, in beats: 0 is straight and a sixth a full shuffle.</summary>
    public float Swing { get; init; }

    public float BarSeconds => 4 * 60 / BeatsPerMinute;

    public float Seconds => Sections.Sum(section => section.Bars) * BarSeconds;

    public AudioClip ToClip() => new($"music-{Name}", Seconds, () => new Studio(this).Record());
}
