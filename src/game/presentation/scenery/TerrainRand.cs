namespace TwinRuts.Game.Presentation;

/// <summary>A note of how an object is scattered over a terrain. It does nothing itself.</summary>
public sealed class TerrainRand : Component
{
    public SceneObject? template;
    public int count = 1000;
    public bool randomRotationX,
        randomRotationY,
        randomRotationZ;
}
