namespace TwinRuts.Game.Presentation;

/// <summary>Shows one of its children, chosen at random.</summary>
public sealed class resim_ac : Component
{
    protected override void OnSetUp() => Random.Pick(Owner.Children).Active = true;
}
