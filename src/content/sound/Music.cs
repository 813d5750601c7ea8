using TwinRuts.Content.Sound.Songs;

namespace TwinRuts.Content.Sound;

/// <summary>The music of the menu and of each map, as loops.</summary>
public static class Music
{
    public static AudioClip Menu { get; } = MenuSong.Score.ToClip();
    public static AudioClip Village { get; } = VillageSong.Score.ToClip();
    public static AudioClip Speedtrack { get; } = SpeedtrackSong.Score.ToClip();
    public static AudioClip Hills { get; } = HillsSong.Score.ToClip();
    public static AudioClip Snow { get; } = SnowSong.Score.ToClip();
    public static AudioClip Sweethome { get; } = SweethomeSong.Score.ToClip();

    public static AudioClip ForScene(int buildIndex) =>
        buildIndex switch
        {
            SceneIndex.Menu => Menu,
            SceneIndex.Speedtrack or SceneIndex.Duel => Speedtrack,
            SceneIndex.Hills => Hills,
            SceneIndex.Snow => Snow,
            SceneIndex.Sweethome => Sweethome,
            _ => Village,
        };
}
