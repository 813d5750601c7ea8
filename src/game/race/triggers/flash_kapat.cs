namespace TwinRuts.Game.Race;

/// <summary>Vanishes at any touch, until its track piece is used again.</summary>
public sealed class flash_kapat : Component
{
    protected override void OnOverlapBegin(Collider other) => Owner.Active = false;
}
