namespace TwinRuts.Game.Presentation;

/// <summary>A backdrop that travels with the main camera.</summary>
public sealed class camera_takip : Component
{
    protected override void OnFrame()
    {
        if (Camera.Main(Scene)?.Owner.Position is { } camera)
            Owner.Position = new Vector3(camera.X + 1, camera.Y, Owner.Position.Z);
    }
}

/// <summary>A marker that stays with a selected object, at depth 0.</summary>
public sealed class secili_alti_takip : Component
{
    /// <summary>The selected object.</summary>
    public required SceneObject secili_alti;

    protected override void OnLateFrame() => Owner.Position = secili_alti.Position with { Z = 0 };
}

/// <summary>Stays at the position of another object.</summary>
public sealed class backpoint : Component
{
    public required SceneObject BackPoint;

    protected override void OnFrame() => Owner.Position = BackPoint.Position;
}
