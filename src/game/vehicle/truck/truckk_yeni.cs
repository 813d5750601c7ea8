namespace TwinRuts.Game.Vehicle;

/// <summary>
/// The controller on the root of every truck: the player's, or a computer truck if the root is tagged so.
/// The rest of the game acts on a truck only through these public fields.
/// </summary>
public sealed partial class truckk_yeni : Component
{
    /// <summary>The wheels are held until the countdown ends.</summary>
    private const float HoldSeconds = RaceStart.GoSeconds;

    private const float Moment = 0.01f;

    /// <summary>So stiff that a wheel cannot lean on its axle.</summary>
    private static readonly JointDrive RigidAxle = new(1e10f, 0, 2e9f);

    /// <summary>The objects of the truck's meshes that were active at set-up.</summary>
    public readonly List<SceneObject> materialler = [];

    /// <summary>The normal body material.</summary>
    public required Material gles2;

    /// <summary>The see-through body material.</summary>
    public required Material seffaf_mat;

    /// <summary>The wheel material.</summary>
    public required Material mat_teker;

    /// <summary>Carries the sound of a fuel can picked up; a truck that never meets one has none.</summary>
    public SceneObject? benzin_ses;

    /// <summary>Carries the sound of a coin or a gem picked up; a truck that never meets one has none.</summary>
    public SceneObject? coin_ses;

    /// <summary>Carry the sounds of the engine idling and starting.</summary>
    public SceneObject idleSound = null!,
        StartSound = null!;

    /// <summary>Carries the running engine's sound, which follows the throttle.</summary>
    public SceneObject NormalSound = null!;

    /// <summary>The wheels, with the braked and always driven ones before the last two.</summary>
    public SceneObject[] Wheels = [];

    /// <summary>The chassis.</summary>
    public SceneObject MainMesh = null!;

    /// <summary>The start has been given: the computer drive and the unstick test are running.</summary>
    public bool yapay_basladi;

    /// <summary>1 in an online duel, where the controller does not drive.</summary>
    private int multii;

    private RigidBody chassis = null!;
    private RigidBody[] wheelBodies = [];

    private bool IsComputer => Owner.Tag == Tags.ComputerTruck;
    private bool IsInert => multii == 1;

    protected override void OnStart()
    {
        chassis = MainMesh.Get<RigidBody>();
        wheelBodies = [.. Wheels.Select(wheel => wheel.Get<RigidBody>())];
        SetWheelsFrozen(true);
        canvas = Scene.Find(ObjectNames.Canvas);
        benzin_spawn = Scene.FindTagged(Tags.FuelCan);
        StartEngineSounds();
        multii = Store.GetInt(Keys.Multi);
        Run(yapay_baslat());
        ApplyMaterials();
        Benzin = FullTank;
        Run(kitle());
        foreach (var wheel in Wheels)
            wheel.Get<ConfigurableJoint>().AngularXDrive = RigidAxle;
    }

    protected override void OnStep()
    {
        if (IsInert)
            Log.Debug(Erased.Networking);
        else if (IsComputer)
            Motor_yapay();
        else
            Motor();
    }

    protected override void OnLateFrame()
    {
        CapWheelSpeed();
        TestIfStuck();
        if (IsInert)
        {
            Log.Debug(Erased.Networking);
        }
        else if (!IsComputer)
        {
            NoticeRefill();
            CarryEffects();
            ShowFuel();
            DropFuelCan();
            NoticeEmptyTank();
        }
        if (Input.IsHeld(Key.R) && !Game.Ui.IsTyping)
            Scenes.Load(SceneIndex.Menu);
        SwitchLampsOn();
        if (!IsInert)
            ShowReverseLamps();
    }

    private void StartEngineSounds()
    {
        NormalSound.Get<AudioSource>().Volume = 0;
        var start = StartSound.Get<AudioSource>();
        start.PlayOnEnable = true;
        start.Play();
        After(Moment, Startsoundkapat);
    }

    /// <summary>Cuts the start sound off.</summary>
    private void Startsoundkapat()
    {
        var start = StartSound.Get<AudioSource>();
        start.Enabled = false;
        start.Stop();
    }

    private void ApplyMaterials()
    {
        foreach (var renderer in Owner.GetAllBelow<MeshRenderer>())
        {
            materialler.Add(renderer.Owner);
            if (renderer.Owner.Tag != Tags.KeepsMaterial)
                renderer.Material = renderer.Owner.Tag == Tags.Wheel ? mat_teker : gles2;
        }
    }

    /// <summary>Gives the start: frees the wheels and lets the computer drive.</summary>
    private IEnumerable<Wait> yapay_baslat()
    {
        yield return Wait.Seconds(HoldSeconds);
        yapay_basladi = true;
        SetWheelsFrozen(false);
    }

    /// <summary>Stands where a duel locked the other player's truck.</summary>
    private IEnumerable<Wait> kitle()
    {
        yield return Wait.Seconds(Moment);
        if (IsInert)
            Log.Debug(Erased.Networking);
    }

    private void SetWheelsFrozen(bool frozen)
    {
        foreach (var wheel in wheelBodies)
            wheel.RotationFrozen = frozen;
    }
}
