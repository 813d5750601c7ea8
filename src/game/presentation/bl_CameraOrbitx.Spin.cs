namespace TwinRuts.Game.Presentation;

// The spin while the camera is left alone, and the fling that a release gives it.
public sealed partial class bl_CameraOrbitx
{
    private const float SpinEasing = 0.5f;

    private bool LastHaveInput;

    public bool AutoRotate = true;

    /// <summary>The spin just now, in degrees a second.</summary>
    public float AutoRotSpeed = 5;

    /// <summary>The spin right after a release, in degrees a second.</summary>
    public float OutInputSpeed = 20;

    /// <summary>Allows the fling on release.</summary>
    public bool LockCursorOnRotate = true;

    /// <summary>Either of these rules the fling out.</summary>
    public bool useKeys,
        isForMobile;

    /// <summary>Which buttons count as turning the camera: 1 secondary, 3 middle, 2 and 4 primary or secondary, 5 any, else primary.</summary>
    public int RotateInputKey = 2;

    /// <summary>Whether presses and releases are watched.</summary>
    public bool Interact { get; set; } = true;

    /// <summary>The spin to which the camera settles.</summary>
    public float AutoRotationSpeed { get; set; }

    private bool IsRotateHeld
    {
        get
        {
            var primary = !Input.Pointers.IsEmpty;
            var secondary = Input.IsHeld(Key.MouseSecondary);
            var middle = Input.IsHeld(Key.MouseMiddle);
            return RotateInputKey switch
            {
                1 => secondary,
                2 or 4 => primary || secondary,
                3 => middle,
                5 => primary || secondary || middle,
                _ => primary,
            };
        }
    }

    private void Spin()
    {
        var settled = lastHorizontal > 0 ? AutoRotationSpeed : -AutoRotationSpeed;
        AutoRotSpeed = Ease.Lerp(AutoRotSpeed, settled, SpinEasing * Time.FrameTime);
        horizontal += Time.FrameTime * AutoRotSpeed;
    }

    private void FlingOnRelease()
    {
        if (!LockCursorOnRotate || useKeys || isForMobile)
            return;
        if (LastHaveInput && !IsRotateHeld)
            AutoRotSpeed = lastHorizontal >= 0 ? OutInputSpeed : -OutInputSpeed;
        LastHaveInput = IsRotateHeld;
    }
}
