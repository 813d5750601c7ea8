namespace TwinRuts.Game.Race;

/// <summary>A trigger that acts whenever a truck's body enters it.</summary>
public abstract class TruckBodyTrigger : Component
{
    protected abstract void Fire();

    protected sealed override void OnOverlapBegin(Collider other)
    {
        if (other.Owner.Layer == PhysicsLayer.TruckBody)
            Fire();
    }
}

/// <summary>Stores its own pose as the last checkpoint, with a sound the first time.</summary>
public sealed class checkpoint : TruckBodyTrigger
{
    /// <summary>The stored position.</summary>
    public Vector3 check_pos;

    /// <summary>The stored rotation.</summary>
    public Quaternion check_rot;

    /// <summary>No truck has come by yet.</summary>
    private bool deg = true;

    protected override void Fire()
    {
        if (deg)
            Owner.Get<AudioSource>().Play();
        deg = false;
        (check_pos, check_rot) = (Owner.Position, Owner.Rotation);
        Store.SetFloat("check_posx", check_pos.X);
        Store.SetFloat("check_posy", check_pos.Y);
        Store.SetFloat("check_posz", check_pos.Z);
        Store.SetFloat("check_rotx", check_rot.X);
        Store.SetFloat("check_roty", check_rot.Y);
        Store.SetFloat("check_rotz", check_rot.Z);
        Store.SetFloat("check_rotw", check_rot.W);
        Store.SetInt(Keys.CheckpointReached, 1);
    }
}

/// <summary>Shows a lost panel.</summary>
public sealed class kaybettin : TruckBodyTrigger
{
    /// <summary>The panel, and its backdrop.</summary>
    public SceneObject KaybetPanel = null!,
        KaybetPanelbg = null!;

    protected override void Fire() => KaybetPanelbg.Active = KaybetPanel.Active = true;
}

/// <summary>Replaces a rock with another object.</summary>
public sealed class level7taskapat : TruckBodyTrigger
{
    /// <summary>The rock, and what takes its place.</summary>
    public SceneObject level7tas = null!,
        level7sol = null!;

    protected override void Fire() => (level7tas.Active, level7sol.Active) = (false, true);
}

/// <summary>Lets a rock loose by switching it on.</summary>
public abstract class RockTrigger : TruckBodyTrigger
{
    /// <summary>The rock.</summary>
    public SceneObject tas = null!;

    protected sealed override void Fire() => tas.Active = true;
}

/// <inheritdoc/>
public sealed class tas_kapat : RockTrigger;

/// <inheritdoc/>
public sealed class tas_trigger1 : RockTrigger;
