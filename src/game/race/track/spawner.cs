namespace TwinRuts.Game.Race;

/// <summary>The end trigger of a track piece: asks for the next piece when the player reaches it.</summary>
public sealed class spawner : Component
{
    /// <summary>The player's truck.</summary>
    public SceneObject? araba;

    /// <summary>The HUD object, which carries the race manager.</summary>
    public SceneObject Canvas = null!;

    /// <summary>The trigger has not fired since it came on.</summary>
    private bool once;

    protected override void OnEnable() => once = true;

    protected override void OnFrame() => araba ??= Canvas.Get<oyunici>().player;

    protected override void OnOverlapBegin(Collider other)
    {
        if (!once || araba is null || other.Owner.Layer != PhysicsLayer.TruckPart)
            return;
        var chassis = TruckRig.ChassisOf(araba);
        if (chassis.Tag != Tags.Player || Store.Mode is not (GameMode.FreeRun or GameMode.Mission))
            return;
        chassis.Child(TruckRig.Probe).Get<level_yapici>().spawn();
        Owner.Active = once = false;
    }
}
