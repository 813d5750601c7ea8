using TwinRuts.Game.Race;

namespace TwinRuts.Game.Presentation;

/// <summary>The close follow camera: holds a fixed offset from the player's chassis.</summary>
public sealed class kamera_takip : Component
{
    public static readonly Vector3 Offset = new(-0.3f, 1.4f, -4.5f);

    private const float ClosingRate = 3;

    /// <summary>The seconds until the take-over in a race, and in a duel.</summary>
    private const float RaceDelay = 0.1f,
        DuelDelay = 2;

    /// <summary>
    /// The followed chassis: in a race it is taken at the take-over; a scene without a race manager names it.
    /// </summary>
    public SceneObject? araba;

    /// <summary>The race HUD, which carries the race manager; empty in a scene that has no race.</summary>
    public SceneObject? canvas;

    /// <summary>The camera's rotation at the take-over.</summary>
    private Quaternion temp_rot;

    /// <summary>The take-over has happened; until then the camera waits where it stands.</summary>
    private bool following;

    protected override void OnStart() => After(Store.IsOnlineDuel ? DuelDelay : RaceDelay, Arac_bekle);

    protected override void OnFrame()
    {
        if (!following || araba is not { IsDestroyed: false })
            return;
        // By the step and not by the frame, so it keeps closing in while the game is paused.
        var factor = ClosingRate * Time.StepLength;
        Owner.SetPose(
            Ease.Lerp(Owner.Position, araba.Position + Offset, factor),
            Ease.Lerp(Owner.Rotation, temp_rot, factor)
        );
    }

    /// <summary>The take-over: jumps to the player's truck, if there is one.</summary>
    private void Arac_bekle()
    {
        if (canvas is not null)
        {
            if (canvas.Get<oyunici>().player is not { } player)
                return;
            araba = TruckRig.ChassisOf(player);
        }
        if (araba is null)
            return;
        following = true;
        Owner.Position = araba.Position + Offset;
        temp_rot = Owner.Rotation;
    }
}
