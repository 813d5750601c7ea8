namespace TwinRuts.Content.Trucks;

/// <summary>The running gear's measurements, the same on every truck, in chassis space: x forward, y up, metres.</summary>
public static class TruckFrame
{
    public const int WheelCount = 4;
    public const float WheelRadius = 0.36f;
    public const float WheelWidth = 0.3f;
    public const float AxleX = 0.68f;
    public const float HubZ = 0.48f;

    /// <summary>Height of a hub with no weight on its spring.</summary>
    private const float HubY = -0.34f;

    /// <summary>How far the truck's own weight presses the springs in.</summary>
    public const float Sag = 0.11f;

    /// <summary>Height of the chassis origin above the ground at rest.</summary>
    public const float RideHeight = WheelRadius - HubY - Sag;

    /// <summary>An unloaded hub: the rear pair first, and in each pair the one nearer the camera first.</summary>
    public static Vector3 Hub(int wheel) =>
        new(wheel < 2 ? -AxleX : AxleX, HubY, IsFarSide(wheel) ? HubZ : -HubZ);

    public static bool IsFarSide(int wheel) => wheel % 2 == 1;
}
