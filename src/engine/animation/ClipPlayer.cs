namespace TwinRuts.Engine.Animation;

/// <summary>Plays one of its clips on its object, in the late pass.</summary>
public sealed class ClipPlayer(params AnimationClip[] clips) : Component
{
    private AnimationClip? playing;

    /// <summary>The moment of the clip in seconds. Set it after <see cref="Stop"/> to play from there.</summary>
    public float Position { get; set; }

    /// <summary>Plays the clip of a name; one that was playing already goes on.</summary>
    public void Play(string name)
    {
        if (playing is not null && playing.Name != name)
            Stop();
        foreach (var clip in clips)
        {
            if (clip.Name == name)
                playing = clip;
        }
    }

    public void Stop() => (playing, Position) = (null, 0);

    protected override void OnLateFrame()
    {
        if (playing is null)
            return;
        playing.Apply(Owner, Position);
        if (!playing.Loops && Position >= playing.Length)
            Stop();
        else
            Position += Time.FrameTime;
    }
}
