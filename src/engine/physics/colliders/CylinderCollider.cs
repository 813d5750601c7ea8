namespace TwinRuts.Engine.Physics;

/// <summary>A round shape with flat ends, such as a tyre or a drum.</summary>
public sealed class CylinderCollider : RoundCollider
{
    private protected override ConvexKind Kind => ConvexKind.Cylinder;
}
