namespace TwinRuts.Game.LegacyFrontend;

/// <summary>Shows one of the loading screen's pictures, chosen by chance.</summary>
public sealed class loading_rastgele : Component
{
    /// <summary>The pictures, all switched off.</summary>
    public required SceneObject[] loading_panel;

    protected override void OnEnable() => Random.Pick(loading_panel).Active = true;
}
