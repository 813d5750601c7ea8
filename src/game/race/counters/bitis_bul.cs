namespace TwinRuts.Game.Race;

/// <summary>A marker that keeps facing a target, such as the finish.</summary>
public sealed class bitis_bul : Component
{
    public SceneObject Target = null!;

    protected override void OnFrame() => Owner.LookAt(Target.Position);
}
