namespace TwinRuts.Game.Presentation;

/// <summary>An older side follower: eases toward its target along the track and in height.</summary>
public sealed class smootFollow2D : Component
{
    /// <summary>Slows the easing along x, and quickens it along y.</summary>
    public float m_DampTime = 10;

    public SceneObject? m_Target;
    public float m_XOffset;
    public float m_YOffset;

    /// <summary>An axis that is this close to its goal lands on it.</summary>
    public float margin = 0.1f;

    protected override void OnStart() => m_Target ??= Scene.FindTagged(Tags.Player);

    protected override void OnFrame()
    {
        if (m_Target is not { IsDestroyed: false })
            return;
        var position = Owner.Position;
        position.X = Approach(position.X, m_Target.Position.X + m_XOffset, Time.FrameTime / m_DampTime);
        position.Y = Approach(position.Y, m_Target.Position.Y + m_YOffset, m_DampTime * Time.FrameTime);
        Owner.Position = position;
    }

    private float Approach(float from, float goal, float factor) =>
        MathF.Abs(from - goal) > margin ? Ease.Lerp(from, goal, factor) : goal;
}

/// <summary>An older follower that closes in on its target in each physics step.</summary>
public sealed class Folloecamera : Component
{
    private const float SpeedPerMetre = 5;
    private const float SharePerStep = 0.25f;

    /// <summary>The speed at which it is closing in.</summary>
    public float interpVelocity;

    public SceneObject? target;
    public Vector3 offset;

    /// <summary>Where this step's closing in would take it, before the offset.</summary>
    public Vector3 targetPos;

    protected override void OnStep()
    {
        if (target is not { IsDestroyed: false })
            return;
        var gap = (target.Position - Owner.Position) with { Z = 0 };
        var direction = gap == Vector3.Zero ? gap : Vector3.Normalize(gap);
        interpVelocity = gap.Length() * SpeedPerMetre;
        targetPos = Owner.Position + direction * interpVelocity * Time.StepLength;
        Owner.Position = Ease.Lerp(Owner.Position, targetPos + offset, SharePerStep);
    }
}

/// <summary>A camera that watches a car.</summary>
public sealed class CarCamera : Component
{
    public required SceneObject PlayerCar { get; init; }
}

/// <summary>What is left of a chooser of car cameras: it only notes which car is watched.</summary>
public sealed class CarCamManager : Component
{
    public CarCamera? carCamera;
    public SceneObject? target;
    public int cameraChangeCount;
    public float dist = 10;
    public float height = 5;
    public bool useOrbitCamera;
    public bool useFixedCamera;

    protected override void OnStart()
    {
        cameraChangeCount = 0;
        carCamera = Owner.Get<CarCamera>();
        target = carCamera.PlayerCar;
    }
}
