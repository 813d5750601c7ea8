namespace TwinRuts.Game.Presentation;

/// <summary>Turns an orbit camera as a pointer is dragged over an element of the interface.</summary>
public abstract class OrbitDrag<TCamera> : Component
    where TCamera : OrbitCameraBase
{
    private const float DegreesPerPixel = 0.25f;

    /// <summary>The pointer's position that the camera has already followed, and its latest one.</summary>
    private Vector2 fingerStartPos,
        pos;

    private bool cantouch;

    public TCamera CameraOrbit = null!;

    /// <summary>The element that takes the pointer.</summary>
    public SceneObject UI_Element = null!;

    protected override void OnStart()
    {
        var trigger = UI_Element.TryGet<PointerTrigger>() ?? UI_Element.Add(new PointerTrigger());
        trigger.Down += pointer => pos = fingerStartPos = pointer;
        trigger.Drag += pointer => (cantouch, pos) = (true, pointer);
        trigger.Up += _ => cantouch = false;
    }

    protected override void OnFrame()
    {
        if (!cantouch)
            return;
        var travel = pos - fingerStartPos;
        CameraOrbit.Horizontal = travel.X * DegreesPerPixel;
        CameraOrbit.Vertical = -travel.Y * DegreesPerPixel;
        fingerStartPos = pos;
    }
}

/// <summary>The drag of the showroom's camera.</summary>
public sealed class TouchControlx : OrbitDrag<bl_CameraOrbitx>;

/// <summary>The same drag for any orbit camera.</summary>
public sealed class TouchControl : OrbitDrag<OrbitCameraBase>;
