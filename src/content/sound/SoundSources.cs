namespace TwinRuts.Content.Sound;

/// <summary>
/// Puts sounds on objects. These sources follow the player's "Sound" or "Music" level whatever is written
/// to their volume; one whose volume the game scales by the level itself is a plain <see cref="AudioSource"/>.
/// </summary>
public static class SoundSources
{
    /// <summary>A little more than the distance from the race camera to the player's truck, in metres.</summary>
    private const float RaceCameraRange = 10;

    /// <summary>An effect that waits to be played.</summary>
    public static AudioSource AddSound(this SceneObject owner, AudioClip clip) =>
        owner.Add(new EffectSource { Clip = clip });

    /// <summary>An effect that plays once each time its object is switched on, such as a panel's jingle.</summary>
    public static AudioSource AddCue(this SceneObject owner, AudioClip clip, float volume = 1) =>
        owner.Add(
            new EffectSource
            {
                Clip = clip,
                Volume = volume,
                PlayOnEnable = true,
            }
        );

    /// <summary>An effect that repeats while its object is on.</summary>
    public static AudioSource AddLoop(this SceneObject owner, AudioClip clip, float volume = 1) =>
        owner.Add(
            new EffectSource
            {
                Clip = clip,
                Volume = volume,
                Loop = true,
                PlayOnEnable = true,
            }
        );

    /// <summary>Music that repeats while its object is on.</summary>
    public static AudioSource AddMusic(this SceneObject owner, AudioClip clip) =>
        owner.Add(
            new MusicSource
            {
                Clip = clip,
                Loop = true,
                PlayOnEnable = true,
            }
        );

    /// <summary>Makes a source part of the world: heard from where it stands, and hushed by a pause.</summary>
    public static AudioSource InWorld(this AudioSource source)
    {
        source.Range = RaceCameraRange;
        source.SilentWhilePaused = true;
        return source;
    }

    private sealed class EffectSource : AudioSource
    {
        protected override float Trim => Store.SoundVolume;
    }

    private sealed class MusicSource : AudioSource
    {
        protected override float Trim => Store.MusicVolume;
    }
}
