using TwinRuts.Game.Race;

namespace TwinRuts.Game.Presentation;

/// <summary>The side-view camera: tracks the chassis, and pulls in on the driver once he is thrown out.</summary>
public sealed class SmoothFollow2D : Component
{
    /// <summary>How far the camera stays behind the chassis along the track.</summary>
    public const float Lag = 0.16f;

    private const float IdleSeconds = 5;
    private const float RagdollDistance = 2.5f;

    /// <summary>The height catches up faster while the chassis is more than this above or below the camera.</summary>
    private const float LevelWithin = 1;

    private const float RisingRate = 2.4f;
    private const float SinkingRate = 3.8f;
    private const float LevelRate = 1;

    /// <summary>The height above the chassis that the camera aims for.</summary>
    public float m_YOffset;

    /// <summary>The player's chassis.</summary>
    public SceneObject? m_Target;

    /// <summary>The rate at which the height catches up in this frame.</summary>
    public float m_DampTime;

    /// <summary>The driver's first and second ragdoll.</summary>
    public SceneObject? karakter1,
        karakter2;

    private SceneObject canvas = null!;

    /// <summary>The camera's position at the start; it keeps that depth.</summary>
    private Vector3 temp_pos;

    /// <summary>The camera's rotation at the start.</summary>
    private Quaternion temp_rot;

    /// <summary>Following has begun.</summary>
    private bool once;

    protected override void OnStart()
    {
        canvas = Scene.Find(ObjectNames.Canvas)!;
        (temp_pos, temp_rot) = (Owner.Position, Owner.Rotation);
        After(IdleSeconds, bek);
    }

    protected override void OnFrame()
    {
        if (!once)
            return;
        if (m_Target is not { IsDestroyed: false })
        {
            m_Target = Scene.FindTagged(Tags.Player);
            return;
        }
        var driver = canvas.Get<oyunici>().arac_karakteri?.TryGet<adam_oldu>();
        (karakter1, karakter2) = (driver?.adam2, driver?.adam3);
        if (karakter2 is { Active: true })
            FollowRagdoll(karakter2.Position);
        else if (karakter1 is { Active: true })
            FollowRagdoll(karakter1.Position);
        else
            FollowChassis(m_Target.Position);
    }

    /// <summary>Ends the idle time.</summary>
    private void bek() => once = true;

    private void FollowRagdoll(Vector3 ragdoll)
    {
        Owner.Position = Ease.Lerp(Owner.Position, ragdoll - RagdollDistance * Vector3.UnitZ, Time.FrameTime);
        Owner.EulerAngles = Ease.Lerp(Owner.EulerAngles, Vector3.Zero, Time.FrameTime);
    }

    private void FollowChassis(Vector3 chassis)
    {
        var height = Owner.Position.Y;
        m_DampTime =
            chassis.Y > height + LevelWithin ? RisingRate
            : chassis.Y < height - LevelWithin ? SinkingRate
            : LevelRate;
        height = Ease.Lerp(height, chassis.Y + m_YOffset, m_DampTime * Time.FrameTime);
        Owner.SetPose(new Vector3(chassis.X - Lag, height, temp_pos.Z), temp_rot);
    }
}
