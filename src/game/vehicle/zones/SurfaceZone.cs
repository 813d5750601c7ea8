namespace TwinRuts.Game.Vehicle;

/// <summary>A pool that drags at the player's truck, pushes it, muffles its engine and splashes under its tyres.</summary>
public abstract class SurfaceZone(float dragInside, float lookUpDelay) : TyreZone(lookUpDelay)
{
    private const float PushSeconds = 3;
    private const float SplashSeconds = 2;
    private const float DragRate = 0.6f;

    /// <summary>The splash of each tyre.</summary>
    public required SceneObject[] particles;

    /// <summary>The zone's late work runs.</summary>
    public bool kontrol = true;

    /// <summary>The push along the track and across it.</summary>
    public float kuvvetx,
        kuvvetz;

    /// <summary>The height of the surface.</summary>
    private float tempwater;

    /// <summary>A push window is running.</summary>
    private bool forcc;

    /// <summary>A new push window may start.</summary>
    private bool oncec = true;

    /// <summary>Tyre 0 is inside.</summary>
    private bool sure;

    /// <summary>For tyres 0 to 3: the splash is waiting to be hidden.</summary>
    private bool particle,
        particle1,
        particle2,
        particle3;

    private SceneObject Chassis => TruckRig.ChassisOf(TruckRig.TruckOfTyre(Tyre(0)));

    protected override void OnStart()
    {
        tempwater = Owner.Position.Y;
        base.OnStart();
    }

    protected override void OnLateFrame()
    {
        if (!kontrol)
            return;
        base.OnLateFrame();
        if (sure && oncec)
            Run(PushWindow());
        if (!forcc)
            return;
        Chassis.Get<ReverbFilter>().Enabled = true;
        Log.Debug("force uyulanıyor");
        Chassis.Get<RigidBody>().AddForce(new Vector3(kuvvetx, 0, kuvvetz));
    }

    // Its waits end with its track piece, and the next use of the piece must not begin in mid-push.
    protected override void OnDisable()
    {
        base.OnDisable();
        if (forcc)
            EndPush();
        sure = false;
        for (var tyre = 0; tyre < ObjectNames.Tyres.Count; tyre++)
            HideSplash(tyre);
    }

    protected override void OnOverlapStay(Collider other)
    {
        if (TyreNumber(other) is not (>= 0 and var tyre))
            return;
        if (tyre == 0)
            Wade();
        particles[tyre].Active = true;
        Log.Debug(Erased.Particles);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        if (TyreNumber(other) is not (>= 0 and var tyre))
            return;
        if (tyre == 0)
        {
            Chassis.Get<RigidBody>().Drag = 0;
            sure = false;
        }
        Run(HideSplashLater(tyre));
    }

    private void Wade()
    {
        sure = true;
        var body = Chassis.Get<RigidBody>();
        body.Drag = Ease.Lerp(body.Drag, dragInside, Time.StepLength * DragRate);
        for (var tyre = 0; tyre < TyreCount; tyre++)
        {
            particles[tyre].Position = Tyre(tyre).Position with { Y = tempwater };
            if (Waiting(tyre))
                Log.Debug(Erased.Particles);
        }
    }

    private IEnumerable<Wait> PushWindow()
    {
        (forcc, oncec) = (true, false);
        yield return Wait.Seconds(PushSeconds);
        EndPush();
    }

    private void EndPush()
    {
        forcc = false;
        Chassis.Get<ReverbFilter>().Enabled = false;
        oncec = true;
    }

    private IEnumerable<Wait> HideSplashLater(int tyre)
    {
        Waiting(tyre) = true;
        yield return Wait.Seconds(SplashSeconds);
        HideSplash(tyre);
    }

    private void HideSplash(int tyre) => particles[tyre].Active = Waiting(tyre) = false;

    private ref bool Waiting(int tyre)
    {
        switch (tyre)
        {
            case 0:
                return ref particle;
            case 1:
                return ref particle1;
            case 2:
                return ref particle2;
            default:
                return ref particle3;
        }
    }
}

/// <summary>A pool of mud.</summary>
public sealed class particle_camur() : SurfaceZone(dragInside: 9, lookUpDelay: 1);

/// <summary>A pool of water.</summary>
public sealed class ParticleCollision() : SurfaceZone(dragInside: 5, lookUpDelay: 3);
