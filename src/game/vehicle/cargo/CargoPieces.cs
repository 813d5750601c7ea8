namespace TwinRuts.Game.Vehicle;

/// <summary>A piece of a truck's load. One that lies loose in the load group joins the carrier when it is switched on.</summary>
public abstract class CargoPiece : Component
{
    protected override void OnEnable()
    {
        if (Owner.Parent is { Name: ObjectNames.LoadGroup } group && group.Child(LoadRig.Carrier) != Owner)
            Owner.SetParent(group.Child(LoadRig.Carrier));
    }
}

/// <summary>A cargo piece that is back at its rest pose after being switched off and on.</summary>
public sealed class @local : CargoPiece
{
    /// <summary>The local position at rest.</summary>
    private Vector3 eski;

    /// <summary>The local Euler angles at rest.</summary>
    private Vector3 eskiEular;

    /// <summary>The rest pose is still to be taken.</summary>
    private bool orl = true;

    protected override void OnStart()
    {
        if (orl)
            (eski, eskiEular, orl) = (Owner.LocalPosition, Owner.LocalEulerAngles, false);
    }

    protected override void OnDisable()
    {
        if (!orl)
            Owner.SetLocalPose(eski, Rotations.Euler(eskiEular));
    }
}

/// <summary>A cargo piece that leaves the carrier the first time it touches the ground.</summary>
public sealed class yuk_kontrol : CargoPiece
{
    /// <summary>The piece is still on board.</summary>
    private bool once = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        once = true;
    }

    protected override void OnContactBegin(Contact contact)
    {
        if (!once || contact.Other.Owner.Layer != PhysicsLayer.Loose)
            return;
        Owner.SetParent(Owner.Parent?.Parent);
        once = false;
    }
}
