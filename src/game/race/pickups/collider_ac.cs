namespace TwinRuts.Game.Race;

/// <summary>A lane hazard, such as a geyser: solid, and heard, while its emitter has exactly one particle out.</summary>
public sealed class collider_ac : LaneItem
{
    protected override void OnStart()
    {
        var lane = MoveToRandomLane();
        Log.Debug($"rand{lane}");
    }

    protected override void OnLateFrame()
    {
        var erupting = Owner.Get<ParticleEmitter>().Particles.Length == 1;
        Owner.Get<BoxCollider>().Enabled = erupting;
        if (erupting && Owner.Get<AudioSource>() is { IsPlaying: false } sound)
            sound.Play();
    }
}
