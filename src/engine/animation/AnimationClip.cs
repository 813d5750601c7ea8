namespace TwinRuts.Engine.Animation;

/// <summary>A motion: code that poses an object, and those below it, for a moment of the clip in seconds.</summary>
public sealed record AnimationClip(string Name, float Length, Action<SceneObject, float> Pose)
{
    /// <summary>A clip that does not loop holds its last pose.</summary>
    public bool Loops { get; init; }

    internal void Apply(SceneObject target, float seconds) =>
        Pose(
            target,
            Loops ? seconds - MathF.Floor(seconds / Length) * Length : Math.Clamp(seconds, 0, Length)
        );
}
