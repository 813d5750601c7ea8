namespace TwinRuts.Engine.Scenes;

/// <summary>Replaces the running scene with another of the list, always at the end of a frame.</summary>
public sealed class SceneLoader
{
    /// <summary>A fixed count of frames rather than a time, so that a run repeats exactly.</summary>
    private const int BackgroundFrames = 4;

    private readonly RunningGame game;
    private SceneDefinition? currentDefinition;
    private SceneLoad? pending;

    internal SceneLoader(RunningGame game, SceneList list)
    {
        this.game = game;
        List = list;
        Current = new Scene(game, "", -1);
    }

    public SceneList List { get; }
    internal Scene Current { get; private set; }

    /// <summary>Loads a scene at the end of this frame, in place of any load under way.</summary>
    public void Load(int buildIndex) => pending = new SceneLoad(List.Numbered[buildIndex], frames: 0);

    /// <summary>Loads the running scene again at the end of this frame.</summary>
    public void Reload() => pending = new SceneLoad(currentDefinition!, frames: 0);

    public SceneLoad LoadInBackground(int buildIndex) =>
        pending = new SceneLoad(List.Numbered[buildIndex], BackgroundFrames);

    internal void EndFrame()
    {
        if (pending is not { } load || !load.Advance())
            return;
        pending = null;
        load.IsDone = true;
        Open(load.Scene);
    }

    internal void Open(SceneDefinition definition)
    {
        var kept = Current.End();
        game.Store.Save();
        game.Time.RestoreDefaultTiming();
        currentDefinition = definition;
        Current = new Scene(game, definition.Name, List.IndexOf(definition));
        definition.Build(Current);
        Current.Begin(kept);
        Current.RemoveDestroyed();
        game.Time.DiscountLoad();
    }

    internal void Close()
    {
        foreach (var root in Current.Roots)
            root.KeptAcrossScenes = false;
        Current.End();
    }
}
