namespace TwinRuts.Game.Race;

// The two pedals, and the automatic throttle that stands in for one of them.
public sealed partial class oyunici
{
    private static readonly Vector3 PressedTilt = new(30, 0, 0);

    /// <summary>The gas pedal; its first child carries the image.</summary>
    public SceneObject gas_ust = null!;

    /// <summary>The brake pedal.</summary>
    public SceneObject fren_ust = null!;

    /// <summary>The brake pedal's lit state, on while it is held.</summary>
    public SceneObject fren_turuncu = null!;

    /// <summary>The automatic throttle is on.</summary>
    private bool acce;

    /// <summary>The gas pedal has been pressed at least once.</summary>
    private bool gassdown;

    private bool wheelsFrozen;

    public void GasDown()
    {
        FreezeWheels(false);
        gas_ust.LocalEulerAngles = PressedTilt;
        truck.gas = gassdown = true;
    }

    public void GasUp()
    {
        truck.gas = false;
        gas_ust.LocalEulerAngles = Vector3.Zero;
    }

    /// <summary>The brake pedal is pressed.</summary>
    public void FrenDown()
    {
        fren_turuncu.Active = true;
        FreezeWheels(false);
        fren_ust.LocalEulerAngles = PressedTilt;
        truck.fren = true;
    }

    /// <summary>The brake pedal is let go.</summary>
    public void FrenUp()
    {
        fren_turuncu.Active = false;
        fren_ust.LocalEulerAngles = Vector3.Zero;
        truck.fren = false;
    }

    private void ArrangePedals()
    {
        acce = Store.GetInt(Keys.AutomaticThrottle) == 1;
        if (Store.GetInt(Keys.SwapPedals) != 1)
            return;
        // The anchors change sides too, so that the pedals keep to their corners when the window is resized.
        var (gas, brake) = (gas_ust.Get<UiRect>(), fren_ust.Get<UiRect>());
        (gas.LowerAnchor, brake.LowerAnchor) = (brake.LowerAnchor, gas.LowerAnchor);
        (gas.UpperAnchor, brake.UpperAnchor) = (brake.UpperAnchor, gas.UpperAnchor);
        (gas.Pivot, brake.Pivot) = (brake.Pivot, gas.Pivot);
        (gas.AnchoredPosition, brake.AnchoredPosition) = (brake.AnchoredPosition, gas.AnchoredPosition);
    }

    private void ShowPedals(bool shown) => gas_ust.Active = fren_ust.Active = shown;

    private void HoldAutomaticThrottle()
    {
        if (!acce)
            return;
        gas_ust.Child(Pedal.Face).Get<Image>().Enabled = false;
        if (!bassss)
            return;
        gas_ust.Active = false;
        truck.gas = !fren_turuncu.Active;
    }

    /// <summary>A crash continue holds the wheels until the player drives, in whatever way.</summary>
    private void FreeWheelsOnDrive()
    {
        if (wheelsFrozen && (truck.gas || truck.fren || Input.IsHeld(Key.W) || Input.IsHeld(Key.S)))
            FreezeWheels(false);
    }

    private void FreezeWheels(bool frozen)
    {
        wheelsFrozen = frozen;
        foreach (var wheel in truck.Wheels)
            wheel.Get<RigidBody>().RotationFrozen = frozen;
    }
}
