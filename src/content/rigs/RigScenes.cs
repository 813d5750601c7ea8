namespace TwinRuts.Content.Rigs;

/// <summary>The stand-alone scenes, which open by name only: no menu leads to them.</summary>
public static class RigScenes
{
    public static IReadOnlyList<SceneDefinition> Trucks { get; } =
    [
        new(TestTrack.Name, TestTrack.Build),
        new(WinchRig.Name, WinchRig.Build),
        new(CargoRig.Name, CargoRig.Build),
        new(TuningRig.Name, TuningRig.Build),
    ];

    /// <summary>Everything that is not one of the game's trucks.</summary>
    public static IReadOnlyList<SceneDefinition> Machines { get; } =
    [
        new(PistonShow.Name, PistonShow.Build),
        new(ExcavatorSite.Name, ExcavatorSite.Build),
        new(MotorYard.Name, MotorYard.Build),
        new(BallCourt.Name, BallCourt.Build),
        new(Workshop.Name, Workshop.Build),
    ];
}
