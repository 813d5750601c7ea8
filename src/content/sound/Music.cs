using TwinRuts.Content.Sound.Scores;
using TwinRuts.Content.Sound.Songs;

namespace TwinRuts.Content.Sound;

/// <summary>The music of the menu and of each map, as loops.</summary>
public static class Music
{
    private static Recording? latest;

    public static AudioClip Menu => ForScene(SceneIndex.Menu);

    /// <summary>A recorded song takes ten megabytes, so only the latest is kept.</summary>
    public static AudioClip ForScene(int buildIndex)
    {
        var song = SongOf(buildIndex);
        var recording = latest is { } last && last.Song == song ? last : new(song, song.ToClip());
        latest = recording;
        return recording.Clip;
    }

    private static Song SongOf(int buildIndex) =>
        buildIndex switch
        {
            SceneIndex.Menu => MenuSong.Score,
            SceneIndex.Speedtrack or SceneIndex.Duel => SpeedtrackSong.Score,
            SceneIndex.Hills => HillsSong.Score,
            SceneIndex.Snow => SnowSong.Score,
            SceneIndex.Sweethome => SweethomeSong.Score,
            _ => VillageSong.Score,
        };

    private sealed record Recording(Song Song, AudioClip Clip);
}
