namespace TwinRuts.Game.Shared;

/// <summary>The layout of the flag capture: where a truck carries its flag, and where a rival does.</summary>
public static class FlagRig
{
    /// <summary>Among the children of the chassis: the holder of what the truck carries.</summary>
    public const int Mount = 0;

    /// <summary>Among the children of the mount.</summary>
    public const int Flag = 0;

    /// <summary>Among the children of a rival's root.</summary>
    public const int RivalFlag = 0;

    public static SceneObject FlagOf(SceneObject truck) => TruckRig.ChassisOf(truck).Child(Mount).Child(Flag);
}
