namespace TwinRuts.Engine.Physics;

/// <summary>A round shape with half a ball at each end, such as a limb.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    private protected override ConvexKind Kind => ConvexKind.Capsule;
}
