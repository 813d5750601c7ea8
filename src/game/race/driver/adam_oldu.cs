namespace TwinRuts.Game.Race;

/// <summary>"The man died": a truck's driver, who is flung out as a ragdoll at a crash and again after a continue.</summary>
public sealed class adam_oldu : Component
{
    private const float PushSeconds = 0.2f;
    private static readonly Vector3 Push = new(0, 20, 0);

    /// <summary>The seated driver. Like the ragdolls, it has one child for each driver model.</summary>
    public SceneObject adam_son = null!;

    /// <summary>The ragdoll of the first crash. A computer's driver has none, and stays in the seat.</summary>
    public SceneObject? adam2;

    /// <summary>The ragdoll of a crash after the continue; none for a computer's driver.</summary>
    public SceneObject? adam3;

    /// <summary>The run's one continue has been used.</summary>
    public bool oldu;

    /// <summary>The second ragdoll is out.</summary>
    public bool oldu2;

    /// <summary>The first ragdoll is being flung.</summary>
    public bool firlat;

    /// <summary>The second ragdoll is being flung.</summary>
    public bool firlat2;

    /// <summary>Asks for the first ragdoll to be flung.</summary>
    public bool dead;

    /// <summary>Asks for the second ragdoll to be flung.</summary>
    public bool dead2;

    // Before the truck's start, which lists the meshes that turn see-through.
    protected override void OnSetUp()
    {
        if (Owner.Tag == Tags.PlayerDriver)
            return;
        var models = Owner.Child(DriverRig.Seated);
        models.Child(Random.Range(0, models.ChildCount - 1)).Active = true;
    }

    protected override void OnStart() => oldu = oldu2 = firlat = firlat2 = dead = dead2 = false;

    protected override void OnFrame()
    {
        if (dead && !firlat)
            FlingFirst();
        if (firlat)
            PushUp(adam2);
        if (oldu && dead2 && !firlat2)
            FlingSecond();
        if (oldu2)
        {
            adam2?.Active = false;
            Release(adam3);
        }
        if (firlat2)
            PushUp(adam3);
    }

    // Only the player's driver is ever flung, and only it has ragdolls.
    private static void Release(SceneObject? ragdoll)
    {
        if (ragdoll is null)
            return;
        ragdoll.SetParent(null);
        ragdoll.Active = true;
    }

    private static void PushUp(SceneObject? ragdoll) =>
        ragdoll?.Child(ragdoll.ChildCount - 1).Get<RigidBody>().AddForce(Push);

    private void FlingFirst()
    {
        Release(adam2);
        firlat = true;
        Run(firlatma());
        dead = false;
        adam_son.Active = false;
    }

    private void FlingSecond()
    {
        adam_son.Active = false;
        Run(firlatma2());
        firlat2 = true;
        dead2 = false;
        oldu2 = true;
    }

    /// <summary>Ends the first fling.</summary>
    private IEnumerable<Wait> firlatma()
    {
        yield return Wait.RealSeconds(PushSeconds);
        firlat = false;
    }

    /// <summary>Ends the second fling.</summary>
    private IEnumerable<Wait> firlatma2()
    {
        yield return Wait.RealSeconds(PushSeconds);
        firlat2 = false;
    }
}
