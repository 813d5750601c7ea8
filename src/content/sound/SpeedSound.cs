using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Sound;

/// <summary>Makes the loop on its object swell and rise with a truck's speed; at rest it is silent.</summary>
public sealed class SpeedSound(truckk_yeni truck) : Component
{
    /// <summary>Metres a second at which the sound is at full volume.</summary>
    private const float FullSpeed = 10;

    /// <summary>Metres a second that raise the pitch by its own value again, as for the player's engine.</summary>
    private const float OctaveSpeed = 30;
    private const float FollowRate = 8;

    public float FullVolume { get; init; } = 1;

    /// <summary>Whether it falls silent in the air, as tyres do.</summary>
    public bool NeedsGround { get; init; }

    private bool IsOnGround => Array.Exists(truck.Wheels, static wheel => wheel.Get<IsGround>().Ground);

    protected override void OnLateFrame()
    {
        var source = Owner.Get<AudioSource>();
        var speed = truck.MainMesh.Get<RigidBody>().Velocity.Length();
        var volume = NeedsGround && !IsOnGround ? 0 : FullVolume * Ease.ClampToUnit(speed / FullSpeed);
        source.Volume = Ease.Lerp(source.Volume, volume, FollowRate * Time.FrameTime);
        source.Pitch = Ease.Lerp(source.Pitch, 1 + speed / OctaveSpeed, FollowRate * Time.FrameTime);
    }
}
