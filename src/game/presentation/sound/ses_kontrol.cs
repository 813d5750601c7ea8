namespace TwinRuts.Game.Presentation;

/// <summary>Scales the sound on its object by the "Music" level.</summary>
public sealed class ses_kontrol : Component
{
    protected override void OnStart() => Owner.Get<AudioSource>().Volume *= Store.MusicVolume;
}
