namespace TwinRuts.Game.Presentation;

/// <summary>How the orbit camera gets to its pose.</summary>
public enum CameraMovement
{
    AtOnce,
    Smooth,
    ConstantRate,
}

/// <summary>The showroom's camera: circles a target, follows a drag, and spins slowly while left alone.</summary>
public sealed partial class bl_CameraOrbitx : OrbitCameraBase
{
    private const float IdleSeconds = 3;
    private const float IdlePitch = 40;
    private const float FarDistance = 100;
    private const float SlowRate = 0.125f;

    /// <summary>The applied yaw and pitch, which follow the requested ones.</summary>
    private float x,
        y;

    private float horizontal,
        vertical;

    /// <summary>The requested yaw after the last drag; its sign picks the way of the spin.</summary>
    private float lastHorizontal;

    private Quaternion CurrentRotation = Quaternion.Identity;

    public SceneObject? Target;

    /// <summary>Takes the distance and the angles from where the camera stands at the start.</summary>
    public bool AutoTakeInfo = true;

    /// <summary>The least and the greatest pitch, in degrees.</summary>
    public Vector2 YLimitClamp = new(-20, 80);

    /// <summary>The rate at which the applied angles follow the requested ones.</summary>
    public float InputLerp = 7;

    public CameraMovement MovementType;

    /// <summary>The rate of a smooth movement, or the step of a constant one.</summary>
    public float LerpSpeed = 7;

    /// <summary>Scales the yaw when the camera is far away.</summary>
    public float DistanceInfluence = 2;

    /// <summary>Lets the camera return behind its target when it has been left alone.</summary>
    public bool timmer;

    /// <summary>Seconds since the last <see cref="Bas"/>.</summary>
    public float zaman;

    /// <summary>Follows at the fast rates rather than the slow ones.</summary>
    public bool others = true;

    /// <summary>When false, only the distance is kept up.</summary>
    public bool CanRotate { get; set; } = true;

    public override float Horizontal
    {
        get => horizontal;
        set => lastHorizontal = horizontal += value;
    }

    public override float Vertical
    {
        get => vertical;
        set => vertical += value;
    }

    /// <summary>A press: restarts the idle time and slows the camera's following.</summary>
    public void Bas() => (zaman, others) = (0, false);

    /// <summary>A release: the camera follows fast again.</summary>
    public void Cek() => others = true;

    protected override void OnStart()
    {
        if (AutoTakeInfo && Target is not null)
        {
            Distance = Vector3.Distance(Owner.Position, Target.Position);
            x = horizontal = Owner.EulerAngles.Y;
            y = vertical = Owner.EulerAngles.Z;
        }
        distance = Distance;
        AutoRotationSpeed = AutoRotSpeed;
    }

    protected override void OnLateFrame()
    {
        if (timmer)
            zaman += Time.FrameTime;
        if (Target is null)
            Log.LogWarning("Target is not assigned to orbit camera!");
        else if (!isSwitchingTarget)
            Follow(Target);
        DrawFade();
    }

    /// <summary>Wraps only beyond a whole turn, so that 350 is limited to the greatest angle.</summary>
    private static float ClampAngle(float angle, Vector2 limits)
    {
        if (angle < -360)
            angle += 360;
        if (angle > 360)
            angle -= 360;
        return Math.Clamp(angle, limits.X, limits.Y);
    }

    private void Follow(SceneObject target)
    {
        Zoom(target);
        if (CanRotate)
        {
            Orbit(target);
            MoveToPose(target, fast: others);
            if (AutoRotate && !IsRotateHeld)
                Spin();
        }
        else
        {
            MoveToPose(target, fast: true);
        }

        if (Interact)
            FlingOnRelease();
    }

    private void Orbit(SceneObject target)
    {
        vertical = ClampAngle(vertical, YLimitClamp);
        x = Ease.Lerp(x, horizontal, Time.FrameTime * InputLerp);
        y = ClampAngle(Ease.Lerp(y, vertical, Time.FrameTime * InputLerp), YLimitClamp);
        if (distance > FarDistance)
        {
            x /= distance / (DistanceInfluence * 10);
            horizontal = MathF.Min(horizontal, x);
        }
        CurrentRotation = Rotations.Euler(y, x, 0);
        if (timmer && zaman > IdleSeconds)
            ReturnBehind(target.EulerAngles);
    }

    private void ReturnBehind(Vector3 targetAngles)
    {
        x = horizontal = targetAngles.Y;
        y = vertical = targetAngles.X + IdlePitch;
        CurrentRotation = Rotations.Euler(y, x, targetAngles.Z);
    }

    private void MoveToPose(SceneObject target, bool fast)
    {
        var ZoomVector = new Vector3(0, 0, -Distance);
        var CurrentPosition = Vector3.Transform(ZoomVector, CurrentRotation) + target.Position;
        var rate = LerpSpeed * Time.FrameTime;
        switch (MovementType)
        {
            case CameraMovement.AtOnce:
                Owner.SetPose(CurrentPosition, CurrentRotation);
                break;
            case CameraMovement.Smooth:
                Owner.SetPose(
                    Ease.Lerp(Owner.Position, CurrentPosition, fast ? rate : rate * SlowRate),
                    Ease.Lerp(Owner.Rotation, CurrentRotation, fast ? rate * 2 : rate * SlowRate)
                );
                break;
            case CameraMovement.ConstantRate:
                Owner.SetPose(
                    Ease.Step(Owner.Position, CurrentPosition, LerpSpeed),
                    Ease.Turn(Owner.Rotation, CurrentRotation, LerpSpeed)
                );
                break;
        }
    }
}
