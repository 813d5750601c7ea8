namespace TwinRuts.Engine.Scenes;

/// <summary>A scene's name, as the command line knows it, and the code that builds its objects.</summary>
public sealed record SceneDefinition(string Name, Action<Scene> Build);

/// <summary>The scenes of a game: those that it loads by build index, and those opened by name only.</summary>
public sealed record SceneList(
    IReadOnlyList<SceneDefinition> Numbered,
    IReadOnlyList<SceneDefinition> Unnumbered
)
{
    public IEnumerable<SceneDefinition> All => Numbered.Concat(Unnumbered);

    public SceneDefinition? Find(string name) =>
        All.FirstOrDefault(scene => scene.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    internal int IndexOf(SceneDefinition scene) => Numbered.ToList().IndexOf(scene);
}
