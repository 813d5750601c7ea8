namespace TwinRuts.Game.Shared;

/// <summary>The object layout that every truck follows: the places of the root's children.</summary>
public static class TruckRig
{
    public const int Chassis = 0;
    public const int WheelGroup = 1;
    public const int SuspensionGroup = 3;

    /// <summary>The track builder's probe, among the children of the chassis.</summary>
    public const int Probe = 0;

    /// <summary>Among the children of the chassis: the holder whose first child shows the body.</summary>
    public const int Bodywork = 1;

    /// <summary>Among the children of the chassis: the holder of the five stickers.</summary>
    public const int Stickers = 2;

    /// <summary>Among the children of the chassis: the holder of the five extra parts.</summary>
    public const int ExtraParts = 3;

    public static SceneObject ChassisOf(SceneObject truck) => truck.Child(Chassis);

    /// <summary>The truck of a part that hangs two levels below its root, such as a wheel or a probe.</summary>
    public static SceneObject TruckOfPart(SceneObject part) => part.Parent!.Parent!;

    /// <summary>The truck of a tyre collider, which hangs below its wheel.</summary>
    public static SceneObject TruckOfTyre(SceneObject tyre) => TruckOfPart(tyre.Parent!);
}
