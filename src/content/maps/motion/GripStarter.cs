using TwinRuts.Game.Vehicle;

namespace TwinRuts.Content.Maps;

/// <summary>Starts the friction loop of the player's tyres, without which ice would do nothing.</summary>
internal sealed class GripStarter : Component
{
    protected override void OnStart()
    {
        foreach (var tyre in Scene.FindAll<DinamikFriction>())
            tyre.baslangic();
    }
}
