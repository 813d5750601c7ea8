namespace TwinRuts.Engine.Physics;

/// <summary>What a joint allows along or about one of its axes.</summary>
public enum JointMotion
{
    Locked,
    Limited,
    Free,
}

/// <summary>A spring toward a joint's target position and a damper toward its target velocity.</summary>
/// <param name="Spring">Newtons a metre, or newton metres a radian.</param>
public readonly record struct JointDrive(float Spring, float Damper, float MaximumForce = float.MaxValue)
{
    internal bool Acts => (Spring > 0 || Damper > 0) && MaximumForce > 0;
}

/// <summary>How far a joint's limited axes may slide either way.</summary>
/// <param name="Bounciness">The share of its speed with which the body comes back from the limit.</param>
/// <param name="ContactDistance">How near the limit begins to be watched; at 0 it always is.</param>
public readonly record struct LinearLimit(float Distance, float Bounciness = 0, float ContactDistance = 0);

/// <summary>Makes a limit give way like a spring. With no spring the limit is hard.</summary>
public readonly record struct LimitSpring(float Spring, float Damper);

/// <summary>How far a joint may turn about an axis, in degrees.</summary>
public readonly record struct AngularLimit(float Low, float High);
