namespace TwinRuts.Game.Shared;

/// <summary>Which map a race scene shows.</summary>
public static class SceneMaps
{
    private const string Resource = "Map";

    extension(Scene scene)
    {
        /// <summary>
        /// The map's <see cref="SceneIndex"/>. That is the scene's own build index, unless a scene list with
        /// another numbering sets it before the scene is built.
        /// </summary>
        public int Map
        {
            get => scene.Resources.GetValueOrDefault(Resource) as int? ?? scene.BuildIndex;
            set => scene.Resources[Resource] = value;
        }
    }
}
