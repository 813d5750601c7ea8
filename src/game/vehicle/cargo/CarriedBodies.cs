namespace TwinRuts.Game.Vehicle;

/// <summary>A carried body: takes its place on the truck, is jointed to it, and then lets further bodies go.</summary>
public sealed class Tasi : Component
{
    private const float SettleSeconds = 0.2f;

    /// <summary>The mount point.</summary>
    public required SceneObject BestPos;

    /// <summary>The bodies that are held until this one has settled.</summary>
    public SceneObject[] Rigid = [];

    /// <summary>What the joint connects to.</summary>
    public required RigidBody Body;

    protected override void OnStart()
    {
        Owner.Position = BestPos.Position;
        Owner.Get<RigidBody>().Kinematic = false;
        Owner.Get<ConfigurableJoint>().ConnectedBody = Body;
        After(SettleSeconds, ReleaseBodies);
    }

    private void ReleaseBodies()
    {
        foreach (var held in Rigid)
            held.Get<RigidBody>().Kinematic = false;
    }
}

/// <summary>Keeps its body's centre of mass on a marker.</summary>
public sealed class localCom : Component
{
    /// <summary>The marker, a child of the body.</summary>
    public required SceneObject Com;

    protected override void OnFrame() => Owner.Get<RigidBody>().CentreOfMass = Com.LocalPosition;
}
