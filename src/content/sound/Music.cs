using TwinRuts.Content.Sound.Scores;
using TwinRuts.Content.Sound.Songs;

namespace TwinRuts.Content.Sound;

/// <summary>The music of the menu and of each map, as loops.</summary>
public static class Music
{
    private static Recording? lastMap;

    public static AudioClip Menu { get; } = MenuSong.Score.ToClip();

    /// <summary>A recorded song takes ten megabytes, so of the maps' songs only the latest is kept.</summary>
    public static AudioClip ForScene(int buildIndex)
    {
        if (buildIndex == SceneIndex.Menu)
            return Menu;
        var song = SongOfMap(buildIndex);
        var recording = lastMap is { } last && last.Song == song ? last : new(song, song.ToClip());
        lastMap = recording;
        return recording.Clip;
    }

    private static Song SongOfMap(int buildIndex) =>
        buildIndex switch
        {
            SceneIndex.Speedtrack or SceneIndex.Duel => SpeedtrackSong.Score,
            SceneIndex.Hills => HillsSong.Score,
            SceneIndex.Snow => SnowSong.Score,
            SceneIndex.Sweethome => SweethomeSong.Score,
            _ => VillageSong.Score,
        };

    private sealed record Recording(Song Song, AudioClip Clip);
}
