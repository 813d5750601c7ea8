namespace TwinRuts.Game.Presentation;

/// <summary>One jolt of a <see cref="Shaker"/>: it swells, dies away and is then forgotten.</summary>
public sealed class Shake(float magnitude, float roughness, float fadeIn, float fadeOut)
{
    /// <summary>Noise features a second for each unit of roughness.</summary>
    private const float Pace = 7;

    private float age;

    public Vector3 PositionInfluence { get; set; } = Vector3.One;
    public Vector3 RotationInfluence { get; set; } = Vector3.One;

    internal bool IsOver => age >= fadeIn + fadeOut;

    /// <summary>Moves on in time, and gives the swing along each axis: about -1 to 1 times the magnitude.</summary>
    internal Vector3 Advance(float seconds)
    {
        age += seconds;
        var strength = Ease.ClampToUnit(age < fadeIn ? age / fadeIn : 1 - (age - fadeIn) / fadeOut);
        var along = age * roughness * Pace;
        var noise = new Vector3(
            Noise.Perlin(along, 0.3f),
            Noise.Perlin(along, 7.6f),
            Noise.Perlin(along, 15.4f)
        );
        return (2 * noise - Vector3.One) * magnitude * strength * strength;
    }
}

/// <summary>Jolts its object, normally a camera below a follower, about its rest pose.</summary>
public sealed class Shaker : Component
{
    /// <summary>Metres for each unit of swing and influence; a rotation takes a degree for each.</summary>
    private const float Travel = 0.06f;

    private readonly List<Shake> running = [];
    private Vector3 restPosition;
    private Quaternion restRotation;

    /// <summary>While this is set the object is left as it is.</summary>
    public bool shake = true;

    public Shake ShakeOnce(float magnitude, float roughness, float fadeIn, float fadeOut)
    {
        running.Add(new Shake(magnitude, roughness, fadeIn, fadeOut));
        return running[^1];
    }

    protected override void OnSetUp() =>
        (restPosition, restRotation) = (Owner.LocalPosition, Owner.LocalRotation);

    protected override void OnFrame()
    {
        Vector3 shift = default,
            turn = default;
        foreach (var jolt in running)
        {
            var swing = jolt.Advance(Time.FrameTime);
            shift += swing * jolt.PositionInfluence * Travel;
            turn += swing * jolt.RotationInfluence;
        }
        running.RemoveAll(static jolt => jolt.IsOver);
        if (!shake)
            Owner.SetLocalPose(restPosition + shift, restRotation * Rotations.Euler(turn));
    }
}
