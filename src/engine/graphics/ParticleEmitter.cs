using System.Runtime.InteropServices;

namespace TwinRuts.Engine.Graphics;

/// <summary>Throws out particles that face the camera, drift, grow and fade. Switching it off clears them.</summary>
public sealed class ParticleEmitter : Component
{
    private const float FadeInShare = 0.1f;

    private readonly List<Particle> particles = [];
    private RandomSource random = null!;
    private float owed;

    /// <summary>Particles a second.</summary>
    public float EmissionRate { get; set; }

    /// <summary>Particles thrown at once each time the emitter comes on.</summary>
    public int OpeningBurst { get; init; }

    public int MostParticles { get; set; } = 200;
    public float StartSize { get; set; } = 0.3f;
    public float StartSpeed { get; set; }
    public float StartLifetime { get; set; } = 1;
    public Color StartColor { get; set; } = Color.White;

    /// <summary>The way a new particle flies, in the object's own axes.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The most that chance adds to a new particle's velocity along each axis.</summary>
    public Vector3 Scatter { get; init; }

    /// <summary>From the object to where particles appear, along the world's axes.</summary>
    public Vector3 Offset { get; init; }

    /// <summary>Scales <see cref="StartSize"/>.</summary>
    public float SizeScale { get; init; } = 1;

    /// <summary>Half the size of the box in which particles appear.</summary>
    public Vector3 Extent { get; init; }

    public Vector3 Acceleration { get; init; }

    /// <summary>A particle's last size as a multiple of its first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>Scales the alpha of <see cref="StartColor"/>.</summary>
    public float Opacity { get; init; } = 1;

    /// <summary>0 for a disc with a hard edge, 1 for a soft puff.</summary>
    public float Softness { get; init; } = 1;

    public Blend Blend { get; init; } = Blend.Alpha;

    /// <summary>Keeps moving while the game is paused.</summary>
    public bool RealTime { get; init; }

    /// <summary>For an emitter that a setting may leave out, which must not draw its seed from the game's chance.</summary>
    public int? Seed { get; init; }

    public ReadOnlySpan<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    // Its own sequence, so that the amount of dust never changes the course of a run.
    protected override void OnSetUp() => random = new RandomSource(Seed ?? Random.Range(0, int.MaxValue));

    protected override void OnEnable() => Emit((int)(OpeningBurst * Scene.ParticleDensity));

    protected override void OnDisable() => particles.Clear();

    protected override void OnLateFrame()
    {
        var seconds = RealTime ? Time.RealFrameTime : Time.FrameTime;
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
            Move(ref particle, seconds);
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        owed += EmissionRate * Scene.ParticleDensity * seconds;
        Emit((int)owed);
        owed %= 1;
    }

    private void Emit(int count)
    {
        var most = MostParticles * Scene.ParticleDensity;
        for (; count > 0 && particles.Count < most && StartLifetime > 0; count--)
        {
            var particle = new Particle
            {
                Position = Owner.Position + Offset + random.Within(Extent),
                Velocity = Vector3.Transform(Direction, Owner.Rotation) * StartSpeed + random.Within(Scatter),
                Lifetime = StartLifetime,
                StartSize = StartSize * SizeScale * random.Range(0.75f, 1.25f),
                StartAlpha = StartColor.A * Opacity,
                Color = StartColor,
            };
            Move(ref particle, 0);
            particles.Add(particle);
        }
    }

    private void Move(ref Particle particle, float seconds)
    {
        particle.Age += seconds;
        particle.Velocity += Acceleration * seconds;
        particle.Position += particle.Velocity * seconds;
        var life = particle.Age / particle.Lifetime;
        var visibility = Ease.ClampToUnit(0.5f + life / FadeInShare) * (1 - life * life);
        particle.Size = particle.StartSize * Ease.Lerp(1, Growth, life);
        particle.Color = particle.Color.WithAlpha(particle.StartAlpha * visibility);
    }
}
