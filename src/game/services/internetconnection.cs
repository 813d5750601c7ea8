namespace TwinRuts.Game.Services;

/// <summary>Shows an indicator while the machine is off the network.</summary>
public sealed class internetconnection : Component
{
    /// <summary>The objects that make up the indicator.</summary>
    public SceneObject[] kontrol_edilecekler = [];

    protected override void OnLateFrame()
    {
        var offline = !Game.Platform.Device.IsOnline;
        foreach (var indicator in kontrol_edilecekler)
            indicator.Active = offline;
    }
}
