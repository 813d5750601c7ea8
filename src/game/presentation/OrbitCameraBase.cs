namespace TwinRuts.Game.Presentation;

/// <summary>A camera that can be turned round its target.</summary>
public abstract class OrbitCameraBase : Component
{
    /// <summary>The requested yaw, in degrees. Writing adds to it.</summary>
    public abstract float Horizontal { get; set; }

    /// <summary>The requested pitch, in degrees. Writing adds to it.</summary>
    public abstract float Vertical { get; set; }

    /// <summary>Positive when the wheel turns forward; a notch is a tenth.</summary>
    protected float ScrollWheel => Input.Wheel / 10;
}
