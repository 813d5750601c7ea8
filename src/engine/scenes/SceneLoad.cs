namespace TwinRuts.Engine.Scenes;

/// <summary>A scene on its way in. The old scene runs on meanwhile, so that it can show a loading screen.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is ready and waits for <see cref="AllowActivation"/>.</summary>
    public const float Ready = 0.9f;

    private readonly int frames;
    private int framesRun;

    internal SceneLoad(SceneDefinition scene, int frames) => (Scene, this.frames) = (scene, frames);

    /// <summary>Clear it to hold the new scene back.</summary>
    public bool AllowActivation { get; set; } = true;

    public bool IsDone { get; internal set; }

    public float Progress =>
        IsDone ? 1
        : framesRun >= frames ? Ready
        : Ready * framesRun / frames;

    internal SceneDefinition Scene { get; }

    /// <summary>Counts a frame, and tells whether the scene should take over now.</summary>
    internal bool Advance() => framesRun++ >= frames && AllowActivation;
}
