namespace TwinRuts.Game.Vehicle;

/// <summary>A truck part that makes one of a few sounds, and never cuts one short.</summary>
public abstract class PartSound : Component
{
    public required AudioClip[] clip;

    protected override void OnSetUp() => Game.Audio.Prepare(clip);

    protected void PlayUnlessPlaying()
    {
        var source = Owner.Get<AudioSource>();
        if (source.IsPlaying)
            return;
        source.Clip = Random.Pick(clip);
        source.Play();
    }
}

/// <summary>A spring that sounds when its part is pushed far from where it began.</summary>
public sealed class susSound : PartSound
{
    private const float QuietTravel = 0.2f;

    /// <summary>The part's local position at the start.</summary>
    private Vector3 esk;

    protected override void OnStart() => esk = Owner.LocalPosition;

    protected override void OnStep()
    {
        if (Vector3.Distance(Owner.LocalPosition, esk) > QuietTravel)
            PlayUnlessPlaying();
    }
}

/// <summary>The bang of the chassis hitting something.</summary>
public sealed class saseVur : PartSound
{
    protected override void OnContactBegin(Contact contact) => PlayUnlessPlaying();
}
