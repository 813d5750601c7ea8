namespace TwinRuts.Engine.Physics;

/// <summary>How well a surface grips.</summary>
public sealed class PhysicsMaterial
{
    private const float UsualFriction = 0.6f;

    public float DynamicFriction { get; set; } = UsualFriction;

    /// <summary>The smaller friction of a pair. A collider without a material leaves it to the other.</summary>
    internal static float Between(PhysicsMaterial? a, PhysicsMaterial? b) =>
        (a ?? b) is { } first
            ? MathF.Min(first.DynamicFriction, (b ?? first).DynamicFriction)
            : UsualFriction;
}
