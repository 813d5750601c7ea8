namespace TwinRuts.Game.Race;

/// <summary>Pins a rock's rigid body to one place.</summary>
public sealed class tasssi : Component
{
    public static readonly Vector3 Place = new(0, 10, 4);

    protected override void OnFrame() => Owner.Position = Place;
}
