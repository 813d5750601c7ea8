namespace TwinRuts.Game.Vehicle;

/// <summary>A wheel's contact with the ground: tells the drive, plays the wheel's sound and throws dust.</summary>
public sealed class IsGround : Component
{
    private const float DustSize = 2;
    private const float DustEmission = 300;
    private const float DustLifetime = 0.5f;
    private const float DustRate = 10;

    /// <summary>The dust's strength for each radian a second of the wheel, and the strength up to which there is none.</summary>
    private const float StrengthPerSpin = 0.5f,
        LeastStrength = 0.1f;

    private const float SizePerStrength = DustSize * 0.041f;
    private const float EmissionPerStrength = DustEmission * 0.003f;

    private static readonly Vector3 DustOffset = new(0.3f, 0, 0);

    /// <summary>The wheel touches something.</summary>
    public bool Ground;

    /// <summary>The object of the wheel's dust.</summary>
    public SceneObject tozlar = null!;

    /// <summary>Entry 1 is the contact sound.</summary>
    public required AudioClip[] clip;

    /// <summary>The colour of the dust on each map.</summary>
    public Color level1 = Color.White,
        level2 = Color.Bytes(88, 54, 12),
        level3 = Color.Bytes(159, 154, 137),
        level4 = Color.Bytes(159, 154, 137),
        level5 = Color.Bytes(159, 154, 137);

    public int maxParticles = 10000;

    /// <summary>The number of the scene's map.</summary>
    private int sahne_no;

    private bool battle;

    /// <summary>The wheel is one of the player's.</summary>
    private bool Player;

    private int contacts;

    /// <summary>The computer trucks of a battle do without contact, sound and dust.</summary>
    private bool IsIgnored => battle && !Player;

    private ParticleEmitter Dust => tozlar.Get<ParticleEmitter>();

    private Color? MapColor =>
        sahne_no switch
        {
            SceneIndex.Village => level1,
            SceneIndex.Speedtrack => level2,
            SceneIndex.Hills => level3,
            SceneIndex.Snow => level4,
            SceneIndex.Sweethome => level5,
            _ => null,
        };

    protected override void OnSetUp() => Game.Audio.Prepare(clip);

    protected override void OnStart()
    {
        if (Store.IsOnlineDuel && Scene.BuildIndex == SceneIndex.Duel)
            tozlar = Scene.FindTagged(Tags.DuelDust[Owner.SiblingIndex])!;
        Owner.Get<AudioSource>().Clip = clip[1];
        sahne_no = Scene.Map;
        battle = Store.Mode == GameMode.Battle;
        Player = TruckRig.ChassisOf(TruckRig.TruckOfPart(Owner)).Tag == Tags.Player;
    }

    // A wheel that is switched off hears nothing of its contacts ending.
    protected override void OnDisable() => (contacts, Ground) = (0, false);

    protected override void OnContactBegin(Contact contact)
    {
        if (IsIgnored)
            return;
        contacts++;
        Ground = true;
        // The source takes the "Sound" level itself.
        var sound = Owner.Get<AudioSource>();
        sound.Play();
        sound.Volume = 1;
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (contacts == 0 || --contacts > 0)
            return;
        if (Owner.Get<AudioSource>() is { IsPlaying: true } sound)
            sound.Volume = 0;
        Dust.StartSpeed = 0;
        StopDust();
        Ground = false;
    }

    protected override void OnLateFrame()
    {
        if (Store.IsOnlineDuel || IsIgnored)
            return;
        tozlar.Position = Owner.Position + DustOffset;
        if (!Ground)
            return;
        var strength = Owner.Get<RigidBody>().AngularVelocity.Length() * StrengthPerSpin;
        if (strength <= LeastStrength)
            StopDust();
        else
            ThrowDust(strength);
    }

    private void ThrowDust(float strength)
    {
        var (dust, factor) = (Dust, Time.FrameTime * DustRate);
        dust.MostParticles = maxParticles;
        dust.StartSize = Ease.Lerp(dust.StartSize, strength * SizePerStrength, factor);
        dust.EmissionRate = Ease.Lerp(dust.EmissionRate, strength * EmissionPerStrength, factor);
        dust.StartLifetime = DustLifetime;
        dust.StartColor = MapColor ?? dust.StartColor;
    }

    private void StopDust() => (Dust.EmissionRate, Dust.StartLifetime) = (0, 0);
}
